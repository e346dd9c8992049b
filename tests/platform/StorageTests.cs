namespace Skarrow.Tests;

public class StorageTests
{
    static PrefStore OnDisk(GameDriver game) => PrefStore.FromJson(File.ReadAllText(Path.Combine(game.Folder, PrefsFile.Name)));

    [Fact]
    public void Preferences_reach_the_disk_during_play_and_outlive_the_run()
    {
        using var game = GameDriver.NewInstall();
        Prefs.SetInt("whole", -7);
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
        Assert.Contains("prefs.json.damaged-2", Assert.Single(game.Toasts));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.Folder, "prefs.json.damaged-2")));
        Assert.Equal("earlier", File.ReadAllText(Path.Combine(game.Folder, "prefs.json.damaged")));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_told_once_and_is_tried_again()
    {
        using var game = GameDriver.NewInstall();
        var obstacle = BlockWrites(game);
        Prefs.SetInt("new", 1);
        for (int attempt = 0; attempt < 3; attempt++) PlayUntilRetried();
        Assert.StartsWith("Your progress could not be saved.", Assert.Single(game.Toasts));
        Assert.Equal((true, false), (OnDisk(game).Has(Constant.DATABASE), OnDisk(game).Has("new")));

        obstacle.Delete();
        PlayUntilRetried();
        Assert.True(OnDisk(game).Has("new"));

        // Nothing else changes the preferences while the game is suspended, so only the retry can write them.
        void PlayUntilRetried()
        {
            game.App.IsSuspended = true;
            game.Seconds(PrefsFile.RetrySeconds + 0.1f);
            game.Game.PrefsFile.AwaitWrites();
        }
    }

    [Fact]
    public void A_save_that_fails_at_quit_is_reported()
    {
        using var game = GameDriver.NewInstall();
        BlockWrites(game);
        Manager.database.Coin++;
        Assert.StartsWith("Cannot save", Assert.Throws<DataFolderException>(game.Quit).Message);
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_made_is_refused()
    {
        using var game = GameDriver.NewInstall();
        Assert.StartsWith("Another copy of the game", Refusal(game.Folder));
        Assert.StartsWith("Cannot write to the data folder", Refusal(Path.Combine(game.Folder, "game.lock", "below a file")));

        static string Refusal(string folder) =>
            Assert.Throws<DataFolderException>(() => new SkarrowGame(new() { DataFolder = folder, Seed = 1 })).Message;
    }

    /// <summary>A folder in the place of the draft stops even a user who may write everywhere.</summary>
    static DirectoryInfo BlockWrites(GameDriver game)
    {
        game.Game.PrefsFile.AwaitWrites();
        return Directory.CreateDirectory(Path.Combine(game.Folder, PrefsFile.Name + ".tmp"));
    }
}
