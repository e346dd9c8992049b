/*
 * Checks how the player, story and statistics records are first written, read back, topped up, put
 * right and replaced when unreadable. Storing places texts in the preferences before the game
 * opens, so that the load itself does the work under test. The tests then look at the records in
 * memory, the texts stored again, and the toasts, warnings and files. A restart in a test shows
 * what the next run finds.
 */
using System.Text.Json.Nodes;

namespace Skarrow.Tests;

public class RecordTests
{
    /// <summary>What every saved record holds: a weapon, and the first hero.</summary>
    const string Owning = """ "weapons": [{"isUnlock": true}], "tempDictionary": [{"key": "char_default", "value": {"isUnlock": true}}]""";

    /// <summary>
    /// Looked up at each use and not held in a field, so that after a restart the tests see the
    /// objects of the new run.
    /// </summary>
    static Manager Manager => Manager.Instance;
    static Database Record => Manager.database;

    /// <summary>Opens the game on texts that an earlier run stored.</summary>
    static GameDriver Storing(params (string Key, string Text)[] records) => GameDriver.NewInstall(new()
    {
        Arrange = () =>
        {
            // Marks the install as one that has run before, as a first run does for itself.
            Prefs.SetInt(Manager.FirstTimeKey, 1);
            // Pairs are stored in order, so a later one with the same key replaces an earlier one;
            // the test of the damaged record relies on this.
            foreach (var (key, text) in records) Prefs.SetString(key, text);
        },
    });

    static JsonObject Stored(string key) => JsonNode.Parse(Prefs.GetString(key))!.AsObject();

    /// <summary>
    /// Gives positions in the list passed in, so for joined lists the numbers run on from one list
    /// into the next.
    /// </summary>
    static int[] Unlocked(List<CharacterDB> items) => [.. items.Index().Where(each => each.Item.isUnlock).Select(each => each.Index)];

    [Fact]
    public void A_first_run_stores_three_records_in_their_fixed_form()
    {
        using var game = GameDriver.NewInstall();
        // The keys are spelled out and not taken from the constants: if a constant changed,
        // existing saves would no longer be found, and this test has to fail.
        var stored = Stored("zelphire");
        // Names and order are both fixed, odd spellings included, since a renamed member would not
        // find its value in an older save.
        Assert.Equal(
            "_coin _gem idCharacter idCharacter2 idWeapon idWeaponGameplay idWeapon2 idWeaponGameplay2 isUnlockAllCharacter "
            + "isUnlockAllWeapon isUnlockAllPet isFirstTut isFirstLogin7Day countPlayNoAds countShowRate countShowRateDay2 "
            + "countShowRateDay3 idWing1 idWing2 idPet1 idPet2 isLikePageFB progressStory control weapons tempDictionary wings pets "
            + "_levelStoryy _socialID _totalCoin _spendCoin _timePlay _timePlayLevel _adsCount",
            string.Join(' ', stored.Select(member => member.Key)));
        Assert.Equal(
            """{"key":"char_default","value":{"id":"char_default","countVideo":0,"isUnlock":true}}""",
            stored["tempDictionary"]![0]!.ToJsonString());
        Assert.Equal((1, 1, 1), ((int)stored["control"]!, Prefs.GetInt("FirstTime"), Prefs.GetInt("AddPet")));
        Assert.Equal([0, 1, 2], Unlocked(Record.weapons));
        // Heroes, wings and pets are joined into one list, so a lone 0 means the first hero is
        // open and no wing or pet is.
        Assert.Equal([0], Unlocked([.. Record.characters.Values, .. Record.wings, .. Record.pets]));

        string worlds = string.Join(',', Enumerable.Repeat("""{"level":[0,0,0,0,0,0,0,0,0,0]}""", 5));
        Assert.Equal(
            $$"""{"worldMap":[{{worlds}}],"curWorldMap":0,"curProgress":0,"progressReward":0,"curIndexReward":0}""",
            Prefs.GetString("data_storymode"));
        // Only the head is compared, because the lengths of the lists that follow depend on the
        // catalogue.
        Assert.StartsWith(
            """{"maxRound":0,"totalSurvival":0,"total":0,"totalWin":0,"characters":[0,""", Prefs.GetString("data_tracking"));
    }

    [Fact]
    public void Quitting_saves_what_changed_only_in_memory()
    {
        using var game = GameDriver.NewInstall();
        // No save is called after these changes, so the quit within Restart has to store them.
        Record.Coin = 777;
        Manager.GetCharacterByIndex(4).countVideo = 2;
        GameParameter.controllVersion = ControllVersion.OneHand;
        game.Restart();
        Assert.Equal((777, 2), (Record.Coin, Manager.GetCharacterByIndex(4).countVideo));
        Assert.Equal(ControllVersion.OneHand, GameParameter.controllVersion);
    }

    /// <summary>A member that a later version may write, nested deeper than the serialiser follows.</summary>
    static readonly string Deep = $"{new string('[', 10_000)}{new string(']', 10_000)}";

    [Fact]
    public void Older_and_shorter_records_are_topped_up_and_keep_what_they_hold()
    {
        using var game = Storing(
            (Constant.DATABASE, $$$"""
                {"_coin": 40, "retired": 1, "later": {{{Deep}}}, "isUnlockAllPet": true, "weapons": [{"isUnlock": false, "countVideo": 1}, {"isUnlock": true}],
                 "tempDictionary": [{"key": "char_default", "value": {"isUnlock": true}},
                                    {"key": "char_tazzleman", "value": {"countVideo": 2, "isUnlock": true}}]}
                """),
            (Manager.jsonDataStory, """{"worldMap": [{"level": [3, 1]}], "curProgress": 2}"""),
            (Manager.jsonTracking, """{"characters": [4], "weapon": [0, 9]}"""));

        // The save names two heroes; the missing ones must be added so that the whole runs in
        // catalogue order.
        Assert.Equal(Manager.setting.listIdCharacter, Record.characters.Keys);
        Assert.Equal([0, 1], Unlocked([.. Record.characters.Values]));
        // A new player owns weapons 0, 1 and 2, but a save that owns one is not given the others:
        // weapon 0 stays locked as stored, and weapon 2 is added locked.
        Assert.Equal([1], Unlocked(Record.weapons));
        // The save has no list of pets, yet its isUnlockAllPet flag must open all six that are
        // added.
        Assert.Equal([0, 1, 2, 3, 4, 5], Unlocked(Record.pets));
        Assert.Equal((40, 45, 1), (Record.Coin, Record.weapons.Count, Record.weapons[0].countVideo));
        Assert.Equal(2, Manager.GetCharacterByIndex(1).countVideo);
        // Members the record does not know are skipped in reading and gone from the text that is
        // stored again.
        Assert.Equal((1, false), (Prefs.GetInt(Manager.AddPetKey), Stored(Constant.DATABASE).ContainsKey("retired") || Stored(Constant.DATABASE).ContainsKey("later")));
        // Five worlds of ten levels make 50 values: the two that were stored and 48 zeros.
        Assert.Equal([3, 1, .. new int[48]], Manager.dataStory.worldMap.SelectMany(world => world.level));
        Assert.Equal([0, 9, .. new int[43]], Manager.dataTracking.weapon);
        // Being short or old is not damage, so the player hears nothing of it.
        Assert.Empty(game.Warnings);
        Assert.Empty(game.Toasts);
    }

    [Fact]
    public void Wild_stored_values_are_put_right_and_every_scene_opens()
    {
        using var game = Storing(
            (Constant.DATABASE, """
                {"_coin": -5, "_gem": 2147483647, "idCharacter": null, "idCharacter2": "nobody", "idWeapon": 45, "idWeaponGameplay": -1,
                 "idWeaponGameplay2": 46, "idWing1": 7, "idPet2": -3, "control": 9, "_socialID": null, "weapons": [null], "wings": null,
                 "tempDictionary": [null, {"key": null}, {"key": "char_venom", "value": {}}, {"key": "char_goku", "value": null},
                                    {"key": "char_venom", "value": {"isUnlock": true}}]}
                """),
            (Manager.jsonDataStory, """
                {"worldMap": [null, {"level": [9, -1]}, {"level": null}], "curWorldMap": 80, "curProgress": -2}
                """),
            (Manager.jsonTracking, """{"total": -1, "totalWin": 3, "characters": null}"""));

        // A negative count becomes 0, and one at the top of the int range comes down to
        // Records.LargestCount.
        Assert.Equal((0, Records.LargestCount, ""), (Record.Coin, Record.Gem, Record.SocialID));
        Assert.Equal(("char_default", ""), (Record.idCharacter, Record.idCharacter2));
        // With 45 weapons, index 45 is the first past the end, and idWeapon falls to 0. The
        // gameplay number stands one above the index, so player 1 falls to 1, while player 2 falls
        // to 0.
        Assert.Equal((0, 1, 0), (Record.idWeapon, Record.idWeaponGameplay, Record.idWeaponGameplay2));
        Assert.Equal((0, 0, ControllVersion.TwoHand), (Record.idWing1, Record.idPet2, Record.control));
        // Of two entries for one hero the unlocked one counts. The first hero is missing from this
        // save, so it is added after the stored ones, and it is open.
        Assert.Equal(["char_venom", "char_default"], Record.characters.Values.Where(hero => hero.isUnlock).Select(hero => hero.id));
        // A list holding nothing but null gives the three starting weapons.
        Assert.Equal([0, 1, 2], Unlocked(Record.weapons));
        // A level's result is kept within 0 and 3, so 9 becomes 3 and -1 becomes 0.
        Assert.Equal([3, 0], Manager.dataStory.worldMap[1].level[..2]);
        // World 80 comes down to the last one, 4, and progress -2 up to 0, which makes 4 × 10 + 0
        // = 40. The total of -1 becomes 0, and totalWin, which may not exceed it, drops from 3 to
        // 0.
        Assert.Equal((40, 0), (Manager.GetIndexStoryMode(), Manager.dataTracking.totalWin));

        // The mended values must also be fit for use: the test fails if a scene throws on them.
        game.Load(SceneNames.Menu);
        game.Load(SceneNames.Story);
        game.StartFight(GameMode.Story);
    }

    [Theory]
    [InlineData(Constant.DATABASE, """{"_coin": 12, "weap""")]
    [InlineData(Manager.jsonDataStory, """[{"worldMap": 3}]""")]
    [InlineData(Manager.jsonTracking, "null")]
    public void Only_the_damaged_record_starts_afresh_and_a_copy_of_it_is_kept(string key, string damaged)
    {
        // Each healthy record holds a 4 where a new one has 0, so the numbers tell which record
        // was reset. The damaged pair comes last and replaces the healthy text of its key.
        using var game = Storing(
            (Constant.DATABASE, $$"""{"idWing2": 4, {{Owning}}}"""), (Manager.jsonDataStory, """{"curProgress": 4}"""),
            (Manager.jsonTracking, """{"total": 4}"""), (key, damaged));
        game.Restart();

        int Expected(string of) => of == key ? 0 : 4;
        Assert.Equal(
            (Expected(Constant.DATABASE), Expected(Manager.jsonDataStory), Expected(Manager.jsonTracking)),
            (Record.idWing2, Manager.dataStory.curProgress, Manager.dataTracking.total));
        Assert.Equal($"Damaged save data was reset.\nA copy is kept as {key}.damaged", Assert.Single(game.Toasts));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.Folder, key + ".damaged")));
    }

    /// <summary>
    /// Both values are texts where numbers belong. One bad value gives the singular wording; two
    /// are listed together with the plural.
    /// </summary>
    [Theory]
    [InlineData("\"_coin\": \"12\", \"_gem\": 3", "only _coin takes its default")]
    [InlineData("\"_coin\": \"12\", \"_gem\": \"3\"", "only _coin, _gem take their defaults")]
    public void The_log_says_how_many_values_of_a_record_take_their_defaults(string damaged, string cost)
    {
        using var game = Storing((Constant.DATABASE, $$"""{{{damaged}}, {{Owning}}}"""));
        game.Restart();
        Assert.Contains($"'{Constant.DATABASE}' is damaged and {cost}. A copy is kept as '{Constant.DATABASE}.damaged'.", game.Warnings);
    }

    [LinuxFact("Only Linux has /dev/full.")]
    public void A_damaged_record_whose_copy_finds_no_room_on_the_disk_is_kept_with_the_preferences_and_no_file_is_named()
    {
        const string Damaged = """{"_coin": 12, "weap""";
        using var game = Storing();
        // The game must be closed before its file is changed, since quitting saves the
        // preferences.
        game.Quit();
        var prefs = PrefStore.FromJson(File.ReadAllText(Path.Combine(game.Folder, PrefsFile.Name)));
        prefs.Set(Constant.DATABASE, Damaged);
        File.WriteAllText(Path.Combine(game.Folder, PrefsFile.Name), prefs.ToJson());
        // Writing to this device fails as a full disk does, once the file is made.
        File.CreateSymbolicLink(Path.Combine(game.Folder, $"{Constant.DATABASE}.damaged.tmp"), "/dev/full");
        game.Restart();

        // With no file made, the toast must not carry the second line that names one.
        Assert.Equal("Damaged save data was reset.", Assert.Single(game.Toasts));
        Assert.Contains(
            $"No file could be made for a copy of '{Constant.DATABASE}' (No space left on device), so it is kept in '{PrefsFile.Name}' as '{Constant.DATABASE}.damaged'.",
            game.Warnings);
        Assert.DoesNotContain(game.Warnings, line => line.Contains("A copy is kept"));
        game.Quit();
        // The copy has to be in the file on disk, so it is read only after the game has quit.
        var saved = PrefStore.FromJson(File.ReadAllText(Path.Combine(game.Folder, PrefsFile.Name)));
        Assert.Equal(Damaged, saved.Get($"{Constant.DATABASE}.damaged", ""));
        // The pattern also matches the .tmp link made above, so the failed attempt must clean up
        // after itself.
        Assert.Empty(Directory.GetFileSystemEntries(game.Folder, $"{Constant.DATABASE}.damaged*"));
    }

    [Fact]
    public void Setting_the_coins_books_what_was_earned_and_spent_and_reports_it()
    {
        using var game = Storing((Constant.DATABASE, """{"_coin": 100, "_totalCoin": 100}"""));
        // Drops the reports of the opening, so that only those of the two changes are compared.
        game.Reports.Clear();
        Record.Coin = 250;
        Record.Coin = 200;
        // Going from 100 to 250 earns 150 and brings the total to 250. Going down to 200 spends 50
        // and reports no total, as nothing was earned.
        Assert.Equal(
            [
                "sort_currency_current 250", "current_coin 250", "total_coin 250",
                "sort_currency_current 200", "current_coin 200", "spend_coin 50",
            ],
            game.Reports.Select(report => $"{report.Name} {report.Parameters["value"]}"));
    }

    [Fact]
    public void Statistics_count_matches_and_keep_the_best_round()
    {
        using var game = GameDriver.NewInstall();
        Manager.SaveDataTrackingOnline("nobody", idWeapon: 44, isWin: true);
        Manager.SaveDataTrackingOnline("char_venom", idWeapon: 2, isWin: false);
        Manager.SaveDataTrackingSurvival("char_venom", idWeapon: 2, maxRound: 9);
        Manager.SaveDataTrackingSurvival("char_venom", idWeapon: 2, maxRound: 7);
        game.Restart();

        var counted = Manager.dataTracking;
        Assert.Equal((2, 1, 2, 9), (counted.total, counted.totalWin, counted.totalSurvival, counted.maxRound));
        // The unknown id nobody is counted for hero 0. Hero 3 has one online match and two
        // survival ones.
        Assert.Equal([1, 0, 0, 3], counted.characters[..4]);
        Assert.Equal((3, 1), (counted.weapon[2], counted.weapon[44]));
        // Of equal largest values the last one counts: 5 stands at 1 and 2, and the answer is 2.
        Assert.Equal(2, Manager.GetIndexMaxOfList([3, 5, 5, 1]));
    }

    [Fact]
    public void What_player_1_wears_without_owning_it_is_taken_off_at_the_load()
    {
        using var game = GameDriver.Returning();
        var worn = Manager.database;
        (worn.idCharacter, worn.idWeapon, worn.idWeaponGameplay, worn.idWing1, worn.idPet1) = (Splash.TutorialEnemy, 20, 21, 2, 3);
        // With weapon 0 locked the fallback cannot simply be 0; it has to be the first weapon
        // owned, which is 1, with 2 as its gameplay number.
        worn.weapons[0].isUnlock = false;
        game.Restart();

        var read = Manager.database;
        Assert.Equal(("char_default", 1, 2, 0, 0), (read.idCharacter, read.idWeapon, read.idWeaponGameplay, read.idWing1, read.idPet1));
    }
}
