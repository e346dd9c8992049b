/*
 * Turns a seed into the Setup a monkey's game starts from. For draws the configuration and picks a
 * history, which the setup runs through Arrange to write saved progress. One Dice serves both, so
 * the order of draws matters: an added draw changes what the same seed gives from there on.
 */
using System.Globalization;

namespace Skarrow.Driver;

/// <summary>The states that a monkey finds the game in. Some screens lie hours of play away from a new install.</summary>
static class Installs
{
    static readonly Action<Dice>[] Histories = [_ => { }, Rich, Veteran, _ => { }, Veteran];

    public static Setup For(int seed)
    {
        Dice dice = new(seed);
        // The cast keeps a negative seed from giving a negative index. Seed 7 gives 7 % 5 = 2, a
        // Veteran.
        var history = Histories[(uint)seed % Histories.Length];
        var mode = (seed % 16) switch { 0 or 8 => DeveloperMode.Legacy, 12 => DeveloperMode.Panels, _ => DeveloperMode.None };
        var language = CultureInfo.GetCultureInfo(dice.Pick(["", "", "fr", "vi"]));
        return new()
        {
            Seed = seed,
            ScoreServer = dice.Int(0, 3) == 0,
            RemoteConfig = new()
            {
                [nameof(RemoteConfigControl.ads_interval)] = dice.Pick([0, 20, 120]),
                [nameof(RemoteConfigControl.startapp_enable)] = dice.Pick([0, 0, 1]),
                [nameof(RemoteConfigControl.forceads_endroud_survival)] = dice.Pick([0, 1]),
                [nameof(RemoteConfigControl.more_game)] = dice.Pick([0, 1]),
                [nameof(RemoteConfigControl.ios)] = dice.Pick([0, 1]),
            },
            Files = dice.Int(0, 8) == 0 ? new() { ["settings.json"] = """{ "isIos": true }""" } : [],
            Arrange = () => history(dice),
            Options = options => options with { DeveloperMode = mode, Language = language },
        };
    }

    static void Rich(Dice dice)
    {
        var record = Database.Starting(new());
        (record.isFirstTut, record.isFirstLogin7Day) = (true, true);
        (record.Coin, record.Gem) = (dice.Pick([5_000, 200_000, Records.LargestCount]), dice.Pick([50, 5_000]));
        record.countShowRate = dice.Pick([0, 3, 3]);
        // The gameplay number is one above the list index, since 0 means nothing is equipped:
        // index 4 is stored as 5. Own unlocks what it picks, so the loadout counts as owned.
        record.idWeaponGameplay = 1 + (record.idWeapon = Own(record.weapons));
        (record.idWing1, record.idPet1) = (1 + Own(record.wings), 1 + Own(record.pets));
        record.Save();
        Prefs.SetInt(Manager.FirstTimeKey, 1);

        int Own(List<CharacterDB> items)
        {
            int index = dice.Int(0, items.Count);
            items[index].isUnlock = true;
            return index;
        }
    }

    /// <summary>Rich, far into the story with rewards still to claim, and a few spins from the slot machine's hero.</summary>
    static void Veteran(Dice dice)
    {
        Rich(dice);
        Manager.Setting setting = new();
        var (worlds, levels) = (setting.totalWorldMapStory, setting.totalEnemyStory);
        // At most one level short of the whole story, so that won / levels is still a valid world.
        // With 10 levels a world, 23 won gives world 2, level 3.
        int won = dice.Pick([4, 9, dice.Int(0, worlds * levels), worlds * levels - 1]);
        Manager.DataStory story = new(worlds, levels) { curWorldMap = won / levels, curProgress = won % levels };
        for (int level = 0; level < won; level++)
            story.worldMap[level / levels].level[level % levels] = dice.Int(1, Manager.DataWorldMap.MostStars + 1);
        // Needs the stars dealt above, as the rewards earned are counted from this sum.
        story.progressReward = story.worldMap.Sum(world => world.level.Sum());
        int earned = RewardCatalogue.All.Count(reward => reward.target <= story.progressReward);
        // Leaves up to two earned rewards unclaimed: 5 earned gives 3, 4 or 5.
        story.curIndexReward = Math.Max(0, earned - dice.Int(0, 3));
        Records.Write(Manager.jsonDataStory, story);
        Prefs.SetInt(GameParameter.CountSlotMachine, dice.Int(25, 31));
    }
}
