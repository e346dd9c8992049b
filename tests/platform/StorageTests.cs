/*
 * Checks how preferences get to disk and back, and what the player is told when that goes wrong.
 * Most tests run a whole game through GameDriver and look at prefs.json in its folder; the last
 * ones use DataFolder and PrefsFile directly. Writes may still be under way when a frame returns,
 * so a test calls AwaitWrites before it reads the file of a running game. A save goes through a
 * draft named prefs.json.tmp, and a damaged file is copied beside the first under a name ending in
 * .damaged.
 */
using System.Text.Json.Nodes;

namespace Skarrow.Tests;

public class StorageTests
{
    /// <summary>
    /// Parses the file afresh, so the answer comes from the disk and not from the values that the
    /// game holds in memory.
    /// </summary>
    static PrefStore OnDisk(GameDriver game) => PrefStore.FromJson(File.ReadAllText(Path.Combine(game.Folder, PrefsFile.Name)));

    [Fact]
    public void Preferences_reach_the_disk_during_play_and_outlive_the_run()
    {
        using var game = GameDriver.NewInstall();
        Prefs.SetInt("whole", -7);
        // Written to disk first, so that the later Delete has something to remove from the file.
        Prefs.SetInt("gone", 1);
        game.Frames();
        game.Game.PrefsFile.AwaitWrites();
        Assert.Equal(-7, OnDisk(game).Get("whole", 0));

        Prefs.SetFloat("real", 0.1f);
        Prefs.SetFloat("no number", float.NaN);
        Prefs.SetString("text", "\"Zoë\"\n\\ 火");
        Prefs.Delete("gone");
        game.Restart();
        Assert.Equal((-7, 0.1f, "\"Zoë\"\n\\ 火"), (Prefs.GetInt("whole"), Prefs.GetFloat("real"), Prefs.GetString("text")));
        // The NaN comes back as 0 and not as the fallback of 1. A text asked for as a whole number
        // counts as absent and gives the fallback of 5.
        Assert.Equal((false, 0, 5), (Prefs.Has("gone"), Prefs.GetFloat("no number", 1), Prefs.GetInt("text", 5)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"ints": {"FirstTime": 1, "Add""")]
    [InlineData("""{"ints": {"FirstTime": "yes"}}""")]
    public void A_damaged_file_is_kept_beside_earlier_copies_and_the_player_is_told(string damaged)
    {
        using var game = GameDriver.NewInstall(new() { Files = { [PrefsFile.Name] = damaged, ["prefs.json.damaged"] = "earlier" } });
        game.Restart();
        // The name prefs.json.damaged is taken by an earlier copy, so the new one gets the number
        // 2 and the earlier one keeps its content.
        Assert.Contains("prefs.json.damaged-2", Assert.Single(game.Toasts));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.Folder, "prefs.json.damaged-2")));
        Assert.Equal("earlier", File.ReadAllText(Path.Combine(game.Folder, "prefs.json.damaged")));
    }

    public static TheoryData<string, string, string> BadValues => new()
    {
        { "ints", "FirstTime", "\"abc\"" },
        { "ints", "ads_interval", "99999999999" },
        { "ints", "AddPet", "-2147483649" },
        { "ints", "auto_login", "1.5" },
        { "ints", "First_Open", "{\"a\": 1}" },
        { "ints", "Count_Unlock_Pet", "[1]" },
        { "ints", "remove_joystick", "true" },
        { "ints", "more_game", "null" },
        { "floats", "HighScore", "\"12\"" },
        { "floats", "HighScore", "1e39" },
        { "floats", "HighScore", "[12]" },
        { "floats", "HighScore", "{}" },
        { "strings", "fb_name", "7" },
        { "strings", "fb_name", "false" },
        { "strings", "fb_name", "[\"Ada\"]" },
        { "strings", "fb_name", "{\"name\": \"Ada\"}" },
        { "strings", "fb_name", "\"\\ud800\"" },
        { "strings", "fb_name", new string('[', 100) + new string(']', 100) },
        { "ints", "whole2", new string('[', 10_000) + new string(']', 10_000) },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_costs_that_value_alone_and_the_file_is_kept_beside(string table, string key, string value)
    {
        using var game = GameDriver.Returning();
        Manager.database.Coin = 6543;
        // With these, every table holds a good neighbour whose survival can be checked.
        Prefs.SetInt("whole", 3);
        Prefs.SetFloat("real", 0.5f);
        Prefs.SetString("text", "kept");
        game.Quit();

        string path = Path.Combine(game.Folder, PrefsFile.Name);
        var prefs = JsonNode.Parse(File.ReadAllText(path))!;
        // The value goes in as a marker that is then replaced in the text, since not every row
        // could be set as a node. The replacement changes each "BAD" string, so no saved value may
        // have that text.
        prefs[table]![key] = "BAD";
        string damaged = prefs.ToJsonString().Replace("\"BAD\"", value);
        File.WriteAllText(path, damaged);
        game.Restart();

        Assert.Equal((6543, true), (Manager.database.Coin, Manager.database.isFirstTut));
        Assert.Equal((3, 0.5f, "kept"), (Prefs.GetInt("whole"), Prefs.GetFloat("real"), Prefs.GetString("text")));
        Assert.Contains(game.Warnings, line => line.Contains($"{table}.{key}"));
        Assert.Equal(
            "Some damaged saved values were reset. The rest of your progress is kept.\nA copy is kept as prefs.json.damaged",
            Assert.Single(game.Toasts));
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
    }

    /// <summary>The player's record is one of the texts: a bad one is the progress, and the notice does not say it was kept.</summary>
    [Theory]
    [InlineData("{\"strings\": {\"zelphire\": 7}}")]
    [InlineData("{\"strings\": [\"zelphire\"]}")]
    public void A_bad_value_that_held_the_progress_is_told_as_a_reset(string damaged)
    {
        using var game = GameDriver.NewInstall(new() { Files = { [PrefsFile.Name] = damaged } });
        // In one case the record itself is bad, in the other the whole table that holds it. Either
        // way the notice must not open with the milder words used when progress survives.
        Assert.StartsWith("Damaged save data was reset.\n", Assert.Single(game.Toasts));
    }

    [Fact]
    public void A_table_that_is_no_table_costs_itself_alone()
    {
        List<string> damaged = [];
        var store = PrefStore.FromJson("""{"ints": {"a": 1, "a": 2}, "floats": [0.5], "strings": {"b": null}, "more": 3}""", damaged);
        // Of two equal keys the last wins, so a is 2. The floats are a list, so f gives its
        // fallback. A null text reads as empty, not as the fallback, and neither it nor the
        // unknown "more" is listed as damage.
        Assert.Equal((2, 7f, ""), (store.Get("a", 0), store.Get("f", 7f), store.Get("b", "x")));
        Assert.Equal(["floats"], damaged);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_told_once_and_is_tried_again()
    {
        using var game = GameDriver.NewInstall();
        var obstacle = BlockWrites(game);
        Prefs.SetInt("new", 1);
        // Three failed attempts must bring one notice, not three.
        for (int attempt = 0; attempt < 3; attempt++) PlayUntilRetried();
        Assert.StartsWith("Your progress could not be saved.", Assert.Single(game.Toasts));
        // The old file still holds the player's record and lacks the new value, so a failed save
        // has replaced nothing.
        Assert.Equal((true, false), (OnDisk(game).Has(Constant.DATABASE), OnDisk(game).Has("new")));

        obstacle.Delete();
        PlayUntilRetried();
        Assert.True(OnDisk(game).Has("new"));

        // Nothing else changes the preferences while the game is suspended, so only the retry can write them.
        void PlayUntilRetried()
        {
            game.App.IsSuspended = true;
            // Goes just past the wait between attempts, so that a retry is due on each call.
            game.Seconds(PrefsFile.RetrySeconds + 0.1f);
            game.Game.PrefsFile.AwaitWrites();
        }
    }

    [Fact]
    public void A_save_that_fails_at_quit_is_reported()
    {
        using var game = GameDriver.NewInstall();
        BlockWrites(game);
        // Changes the record, so that quitting has something to save and runs into the blocked
        // draft.
        Manager.database.Coin++;
        Assert.StartsWith("Cannot save", Assert.Throws<DataFolderException>(game.Quit).Message);
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_made_is_refused()
    {
        using var game = GameDriver.NewInstall();
        // The running game holds its own folder, so a second one on it is refused. The other path
        // lies below game.lock, which is a file, so no folder can be made there.
        Assert.StartsWith("Another copy of the game", Refusal(game.Folder));
        Assert.StartsWith("Cannot write to the data folder", Refusal(Path.Combine(game.Folder, "game.lock", "below a file")));

        static string Refusal(string folder) =>
            Assert.Throws<DataFolderException>(() => new SkarrowGame(new() { DataFolder = folder, Seed = 1 })).Message;
    }

    [UnixFact("Windows lets only an administrator, or a machine in developer mode, make links.")]
    public void A_file_that_is_a_link_stays_one_and_the_save_goes_where_it_leads()
    {
        var root = Directory.CreateTempSubdirectory("linked").FullName;
        try
        {
            var (folder, kept) = (Path.Combine(root, "data"), Path.Combine(root, "elsewhere", "mine.json"));
            Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
            File.WriteAllText(kept, """{"ints": {"old": 1}}""");
            Directory.CreateDirectory(folder);
            // The link's target is relative to the folder of the link, not to the working
            // directory, so the save must resolve it from there.
            File.CreateSymbolicLink(Path.Combine(folder, PrefsFile.Name), Path.Combine("..", "elsewhere", "mine.json"));

            using (var data = new DataFolder(folder))
            {
                var file = new PrefsFile(data);
                file.Store.Set("new", 2);
                file.Flush();
            }

            // ResolveLinkTarget gives null for an ordinary file, so this fails if the save put a
            // file in the link's place.
            Assert.NotNull(File.ResolveLinkTarget(Path.Combine(folder, PrefsFile.Name), returnFinalTarget: false));
            var saved = PrefStore.FromJson(File.ReadAllText(kept));
            Assert.Equal((1, 2), (saved.Get("old", 0), saved.Get("new", 0)));
            // Only the lock and the link are left, so no draft stays behind in the folder.
            Assert.Equal(["game.lock", PrefsFile.Name], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [LinuxFact("Only Linux has /dev/full.")]
    public void A_full_disk_leaves_no_draft_of_the_copy_of_a_damaged_file()
    {
        var folder = Directory.CreateTempSubdirectory("full").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, PrefsFile.Name), "damaged");
            // Writing to this device fails as a full disk does, once the file is made.
            File.CreateSymbolicLink(Path.Combine(folder, PrefsFile.Name + ".damaged.tmp"), "/dev/full");
            // The copy must be made before play goes on. When it fails, the constructor throws,
            // the draft is removed and the damaged file stays as the only record.
            using (var data = new DataFolder(folder))
                Assert.Contains("No space left", Assert.Throws<DataFolderException>(() => new PrefsFile(data)).Message);

            Assert.False(Path.Exists(Path.Combine(folder, PrefsFile.Name + ".damaged.tmp")));
            Assert.Equal("damaged", File.ReadAllText(Path.Combine(folder, PrefsFile.Name)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A folder in the place of the draft stops even a user who may write everywhere.</summary>
    static DirectoryInfo BlockWrites(GameDriver game)
    {
        // A write under way could have a draft file of that name, and a folder cannot be created
        // where a file exists.
        game.Game.PrefsFile.AwaitWrites();
        return Directory.CreateDirectory(Path.Combine(game.Folder, PrefsFile.Name + ".tmp"));
    }
}
