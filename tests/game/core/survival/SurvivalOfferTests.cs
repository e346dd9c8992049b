/*
 * Plays survival runs through GameDriver and checks what is offered between rounds: free items,
 * the heal video and the trial weapon of the VIP offer. A test fixes what the player owns, starts
 * a run at a chosen round, clears rounds and clicks offers by label, then reads the outcome from
 * Run, GameParameter and GameManager. Own decides which items can turn up, so it has to run before
 * the round is cleared. Where an item may or may not appear, runs are started over until it does.
 */
using static Skarrow.Driver.Survivor;

namespace Skarrow.Tests;

public class SurvivalOfferTests
{
    /// <summary>
    /// Has to differ from the hero in use, or the head sprite would match before any item is taken.
    /// </summary>
    static readonly string OtherHero = HeroCatalogue.All[5].Id;

    /// <summary>
    /// Each case pairs the label on the button with the name expected in the logged event. The
    /// cases share one body, so each also checks that the effects of the other four items did not
    /// happen.
    /// </summary>
    [Theory]
    [InlineData("Full heal", "FullHeal")]
    [InlineData("Damage", "AddDame")]
    [InlineData("Armour", "AddArmor")]
    [InlineData("New hero", "ChangeCharacter")]
    [InlineData("New weapon", "ChangeWeapon")]
    public void A_free_item_is_granted_and_the_run_goes_on(string offer, string logged)
    {
        using var game = GameDriver.Returning(new() { Record = record => Own(record, hero: OtherHero, weapon: 7) });
        do
        {
            // The items shown vary between runs, so the run restarts at round 3 until the wanted
            // one turns up. Health is lowered on each pass, so that a full heal shows as 0.4
            // becoming 1.
            game.StartSurvival(round: 3);
            Run.hpPlayer.Hp = 0.4f;
            game.ClearRound();
        }
        while (!game.IsShown(offer));

        // Read after the loop, so that loads made by the repeated starts are not counted.
        int loads = Scene.Loads;
        game.Click(offer);
        game.Frames(3);
        Assert.Equal((4, 9f, offer == "Full heal" ? 1 : 0.4f), (Run.currentRound, Run.hpPlayer.TimeRecord, Run.hpPlayer.Hp));
        Assert.Equal(offer == "Damage" ? 1.25f : 1, GameParameter.coefficientDamePlayerSurvival);
        Assert.Equal(offer == "Armour" ? 1.25f : 1, GameParameter.coefficientArmorPlayerSurvival);
        Assert.Equal(offer == "New hero", Sparring.Left.Outfit.sprHead.Sprite == HeroArt.Atlas[OtherHero + "_head"]);
        // GameManager counts weapons from one and Own takes a row from zero, so row 7 reads as 8
        // and row 0 as 1. Of these items, the new weapon alone reloads the scene.
        Assert.Equal(offer == "New weapon" ? (8, loads + 1) : (1, loads), (GameManager.instance.weaponB, Scene.Loads));
        Assert.Contains(game.Events, line => line.Contains(logged) && line.Contains('3'));
    }

    [Theory]
    [InlineData("Armour")]
    [InlineData("Damage")]
    public void A_bonus_lasts_the_run_through_the_reload_of_a_new_weapon(string bonus)
    {
        using var game = GameDriver.Returning(new() { Record = record => Own(record, hero: null, weapon: 7) });
        // An attempt may take the bonus and then find no weapon on offer. The next start must wipe
        // that bonus, as the factor expected below is 1.25, that of a single one.
        while (!BonusThenWeaponOffered(game, bonus)) { }
        game.Click("New weapon");
        game.UntilPlaying();
        Assert.Equal((7, 8), (Run.currentRound, GameManager.instance.weaponB));
        Assert.Equal(bonus == "Armour" ? (1, 1.25f) : (1.25f, 1), Factors());

        // The bonus has to outlast the death and still count at the end popup; it is the replay
        // that sets both factors back to 1.
        Run.hpPlayer.Hp = 0;
        game.Frames();
        game.Press(Key.Escape);
        game.Until(() => game.CanClick("Replay"));
        Assert.NotEqual((1f, 1f), Factors());
        game.Click("Replay");
        game.UntilPlaying();
        Assert.Equal((1, (1f, 1f)), (Run.currentRound, Factors()));

        static (float Damage, float Armour) Factors() =>
            (GameParameter.coefficientDamePlayerSurvival, GameParameter.coefficientArmorPlayerSurvival);
    }

    /// <summary>Takes the bonus at round 3 and plays on to round 6, whose items are then on offer. False if either is not offered.</summary>
    static bool BonusThenWeaponOffered(GameDriver game, string bonus)
    {
        game.StartSurvival(round: 3);
        game.ClearRound();
        if (!game.IsShown(bonus)) return false;
        game.Click(bonus);
        // Taking the bonus has already led to round 4, so the loop clears 4 and 5, and round 6 is
        // cleared below.
        for (int round = 4; round < 6; round++)
        {
            game.ClearRound();
            game.Click("Next round");
        }

        game.ClearRound();
        return game.IsShown("New weapon");
    }

    [Fact]
    public void A_player_with_one_hero_and_one_weapon_is_offered_the_three_other_items()
    {
        using var game = GameDriver.Returning();
        // No hero has a null id and row 0 stays unlocked anyway, so there is nothing to change to.
        // The check below also fixes the order of the three items.
        Own(Manager.database, hero: null, weapon: 0);
        game.StartSurvival(round: 3);
        game.ClearRound();
        Assert.Equal(["Full heal", "Armour", "Damage"], game.RoundChoices());
    }

    [Fact]
    public void The_heal_video_heals_only_when_watched_and_the_interstitial_waits_for_round_two()
    {
        using var game = GameDriver.Returning(new() { Interstitials = true, RemoteConfig = new() { ["forceads_endroud_survival"] = 1 } });
        game.StartSurvival();
        game.UntilInterstitialLoaded();
        game.ClearRound();
        game.Click("Next round");
        Assert.Equal((2, false), (Run.currentRound, game.InterstitialIsShown));
        game.ClearRound();
        game.Click("Next round");
        game.CloseInterstitial();
        game.Until(() => Run.currentRound == 3);

        game.StartSurvival();
        Run.hpPlayer.Hp = 0.3f;
        game.ClearRound();
        game.Click("Heal");
        // Leaving early must keep round 1, the health of 0.3 and a Heal button that still works.
        game.LeaveVideoEarly();
        game.Seconds(3);
        Assert.Equal((1, 0.3f), (Run.currentRound, Run.hpPlayer.Hp));
        game.Click("Heal");
        game.WatchVideo();
        game.Until(() => Run.currentRound == 2);
        Assert.Equal(1, Run.hpPlayer.Hp);
    }

    [Fact]
    public void The_vip_offer_holds_the_first_round_of_two_matches_and_lends_its_weapon()
    {
        using var game = GameDriver.Returning(new() { Arrange = () => Prefs.SetInt(GameParameter.CountShowPopupFreeVipWeapon, 0) });
        game.StartFight(GameMode.TwoPlayer);
        game.Seconds(4);
        // The match waits in its countdown with no weapon handed out until the offer is answered,
        // so the borrowed one can still be given.
        Assert.Equal((GameState.CountDown, null), (Manager.Instance.gameState, weaponChoose.Instance.currentWeapon));
        Assert.Contains("for this match", game.TextOf("VIP offer"));
        game.Click("Try Lamp Flail");
        Assert.Equal(43, GameManager.instance.weaponB);
        game.EndMatch(player1Wins: true);

        game.StartFight(GameMode.Survival);
        game.Click("VIP offer close");
        // The loan of weapon 43 ended with its match, so this one starts with weapon 1 again.
        Assert.Equal((1, 1f), (GameManager.instance.weaponB, Time.Scale));
        Assert.NotNull(weaponChoose.Instance.currentWeapon);
        game.StartFight(GameMode.Survival);
        Assert.False(game.IsShown("VIP offer"));
    }

    [Fact]
    public void A_vip_weapon_in_survival_lasts_the_rest_of_the_run_as_the_offer_says()
    {
        // A row counted from zero; GameManager holds the same weapon as 43.
        const int LampFlail = 42;
        using var game = GameDriver.Returning(new() { Arrange = () => Prefs.SetInt(GameParameter.CountShowPopupFreeVipWeapon, 0) });
        game.StartFight(GameMode.Survival);
        var offer = game.Find("VIP offer").All<Label>().Single(label => label.Text.StartsWith("Borrow", StringComparison.Ordinal));
        // Equal font sizes mean that the sentence fits its label without being shrunk.
        Assert.Equal(("Borrow one free for the rest of this run!", offer.FontSize), (offer.Text, offer.ShownFontSize));
        game.Click("Try Lamp Flail");
        game.UntilPlaying();
        Assert.Equal(WeaponRows.All[LampFlail].ObjectName, InHand);

        game.ClearRound();
        game.Click("Next round");
        game.Until(() => Run.currentRound == 2);
        Run.hpPlayer.Hp = 0;
        game.Until(() => game.CanClick("Revive"), mostSeconds: 30);
        game.Seconds(0.5f);
        game.Click("Revive");
        game.WatchVideo();
        game.Until(() => Run.hpPlayer.Hp > 0.4f);
        Assert.Equal((2, WeaponRows.All[LampFlail].ObjectName), (Run.currentRound, InHand));

        // The loan has outlasted a round change and a revival; a fresh fight ends it, and
        // declining the second offer gives row 0 back.
        game.Load(SceneNames.Fight);
        game.Click("VIP offer close");
        Assert.Equal(WeaponRows.All[0].ObjectName, InHand);
    }

    /// <summary>The name of player 1's weapon, without the side's number.</summary>
    static string InHand => weaponChoose.Instance.currentWeapon!.Name[..^1];

    /// <summary>Leaves the player with the hero and weapon in use, and these.</summary>
    static void Own(Database record, string? hero, int weapon)
    {
        // Each entry is written, so anything unlocked earlier is locked again unless it is kept
        // here.
        foreach (var (id, entry) in record.characters) entry.isUnlock = id == record.idCharacter || id == hero;
        foreach (var (row, entry) in record.weapons.Index()) entry.isUnlock = row == 0 || row == weapon;
    }
}
