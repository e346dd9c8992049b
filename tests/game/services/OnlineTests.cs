/*
 * Plays whole sequences with the score server that runs inside the game when ScoreServer is true,
 * so both ends of the protocol are tested together. SignedIn brings a game to the point where a
 * player is logged in; Ranking then fetches what the server has stored, after waiting for earlier
 * posts. Other tests cover logging in at a restart or once the network returns, score files that
 * can't be used, and the search for an opponent.
 */
using Skarrow.Files;
using Skarrow.ScoreServer;

namespace Skarrow.Tests;

/// <summary>The game against the real score server.</summary>
public class OnlineTests
{
    static FacebookManager Facebook => FacebookManager.instance;

    static GameDriver SignedIn(string name)
    {
        // The fraction is there on purpose: the server is expected to hold 12.
        var game = GameDriver.Returning(new() { ScoreServer = true, Arrange = () => Prefs.SetFloat("HighScore", 12.9f) });
        // Opens the dialog that SignIn then fills in, so the two calls can't change places.
        Facebook.OnLoginClick();
        game.SignIn(name);
        return game;
    }

    static DataRanking Ranking(GameDriver game)
    {
        DataRanking? ranking = null;
        // Lets posts still under way arrive first, or the ranking might not count them. The second
        // wait is for the ranking itself.
        game.AwaitNetwork();
        Facebook.GetListHighScore(50, reply => ranking = reply);
        game.AwaitNetwork();
        return ranking!;
    }

    [Fact]
    public void ASignedInPlayerIsRankedWithWhatTheirMatchesPosted()
    {
        // The name holds an ampersand, an equals sign and a letter outside ASCII, which all have
        // to survive the form and the reply.
        using var game = SignedIn("Zoë & Co=1");
        Facebook.Run(Facebook.LoadCountryCode());
        string hero = Manager.Instance.setting.listIdCharacter[2];
        Manager.Instance.SaveDataTrackingOnline(hero, 7, isWin: true);
        // The online posts carry running totals, so the first must land before the second is sent;
        // otherwise the older totals could arrive last.
        game.AwaitNetwork();
        Manager.Instance.SaveDataTrackingOnline(hero, 7, isWin: false);
        Manager.Instance.SaveDataTrackingSurvival(hero, 7, maxRound: 9);

        var ranking = Ranking(game);
        var row = Assert.Single(ranking.online);
        // Two matches with one win make a win rate of 50, and the one run gives a best round of 9.
        Assert.Equal(
            ("Zoë & Co=1", 12, 2, 50, 9, 1),
            (row.userName, row.score, row.onlineTotal, row.onlineWinrate, row.maxRound, row.totalSurvival));
        Assert.Equal((hero, 7, 1, "VN"), (row.topCharacter, row.topWeapon, ranking.user.positionSurvival, Prefs.GetString("country_code")));

        row.GetAvatarPicture();
        game.AwaitNetwork();
        // The player's own picture is put through PNG as well, so that both sides have been
        // encoded and decoded. Pixels are compared because the two are separate objects.
        Assert.Equal(row.avatar!.Paint().Rgba, Pictures.Decode("stored", Pictures.ToPng(Facebook.player!.avatar!))!.Paint().Rgba);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void AFinishedMatchAndAFinishedRunArePosted()
    {
        using var game = SignedIn("Ada");
        game.StartFight(GameMode.QuickPlay);
        game.EndMatch(player1Wins: true);
        game.StartSurvival();
        // Zero health ends the run without playing it out, and the 23 set as its time is the score
        // expected below.
        var run = MapSurvivalManager.Instance;
        (run.hpPlayer.Hp, run.hpPlayer.TimeRecord) = (0, 23);
        game.Until(() => game.CanClick("No thanks"));
        game.Click("No thanks");
        game.Until(() => game.CanClick("Replay"));

        var ranking = Ranking(game);
        var (online, survival) = (Assert.Single(ranking.online), Assert.Single(ranking.survival));
        // One match, won, makes a win rate of 100.
        Assert.Equal((1, 100, 23, 1), (online.onlineTotal, online.onlineWinrate, survival.score, survival.totalSurvival));
    }

    [Fact]
    public void ACancelledSignInChangesNothingAndNothingIsPosted()
    {
        using var game = GameDriver.Returning(new() { ScoreServer = true });
        Facebook.OnLoginClick();
        // A name of spaces must not be accepted: after Enter the dialog is still open, as the
        // click on its cancel button shows.
        game.Type("  ");
        game.Press(Key.Enter);
        game.Click(SignInDialog.Cancel);
        // Finishing a match with nobody signed in must post nothing, so the ranking below is
        // empty.
        Manager.Instance.SaveDataTrackingOnline("", 0, isWin: true);
        game.Seconds(2);

        Assert.Equal((null, false, false), (Facebook.player, Prefs.Has("auto_login"), game.App.IsSuspended));
        var ranking = Ranking(game);
        Assert.Equal((0, ""), (ranking.online.Count, ranking.user.userName));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void TheNextStartLogsInByItself()
    {
        using var game = SignedIn("Ada");
        string id = Facebook.player!.userID;
        game.Restart();
        // No click on the login button comes after the restart, so the player can come only from
        // what the first game stored.
        game.Until(() => Facebook.player is not null);
        Assert.Equal((id, "Ada", id), (Facebook.player.userID, Facebook.player.userName, game.UserProperties["social_id"]));
    }

    /// <summary>
    /// A network that returns after 9 seconds is found within the next four and one that returns
    /// after 11 isn't, so the last probe falls between the two.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(11, false)]
    public void ALateNetworkIsFoundWhileTheProbesLastOrElseAtTheNextResume(float offlineSeconds, bool found)
    {
        using var game = GameDriver.Returning(new()
        {
            ScoreServer = true,
            Arrange = () =>
            {
                SkarrowGame.Current.Device.IsReachable = false;
                Prefs.SetInt("auto_login", 1);
                Prefs.SetString("local_profile_id", "p1");
            },
        });
        List<string> heard = [];
        FacebookManager.onGetPlayerData += () => heard.Add("data");
        FacebookManager.onLoggedIn += () => heard.Add("login");
        game.Seconds(offlineSeconds);
        game.IsReachable = true;
        game.Seconds(4);
        Assert.Equal(found, Facebook.player is not null);

        // Where the probes had given up, the login comes from this step. Where they hadn't, it
        // must not bring a second one: both cases expect each event once.
        game.Minimise();
        game.AwaitNetwork();
        Assert.Equal(["login", "data"], heard);
    }

    [Fact]
    public void AScoreFileThatCannotBeReadIsKeptAsideAndTheServerInsideTheGameStillAnswers()
    {
        const string Notes = "These are somebody's notes, and no database.";
        using var game = GameDriver.Returning(new() { ScoreServer = true, Files = { [ScoreServerHost.DatabaseFile] = Notes } });
        Facebook.Run(Facebook.LoadCountryCode());
        game.AwaitNetwork();

        // The code arrives, so the server did start with a usable file although the one it found
        // was no database.
        Assert.Equal("VN", Prefs.GetString("country_code"));
        Assert.Equal(Notes, File.ReadAllText(Path.Combine(game.Folder, ScoreServerHost.DatabaseFile + ".damaged")));
        Assert.Empty(game.Warnings);
    }

    [LinuxFact("The server tells pipes, devices and sockets from files on Linux alone.")]
    public void AScoreFileThatIsNoPlainFileIsRefusedByTheServerInsideTheGameAndTheGameGoesOn()
    {
        using var game = GameDriver.Returning(new() { ScoreServer = true });
        var database = Path.Combine(game.Folder, ScoreServerHost.DatabaseFile);
        // The game has to quit before the file is swapped, so that the server meets the pipe at
        // its next start.
        game.Quit();
        File.Delete(database);
        NoPlainFile.Make(database, "a pipe");
        game.Restart();
        Facebook.Run(Facebook.LoadCountryCode());
        game.AwaitNetwork();

        Assert.Equal("", Prefs.GetString("country_code"));
        Assert.Contains($"get_countrycode failed: {NoPlainFile.Refusal(database, "a pipe")}", game.Warnings);
        // The pipe is still in its place: unlike the damaged file above, it is refused and not
        // moved aside.
        Assert.Equal("a pipe", FileKind.Unfit(database));
    }

    [Fact]
    public void TheOpponentComesWithNameFlagAndPictureAndStaysWhenTheNextSearchFails()
    {
        using var game = GameDriver.Returning(new() { ScoreServer = true });
        var services = ServicesManager.Instance;
        (services.name, services.flag, services.ava) = (new(), new(), new());
        // The label and pictures just assigned are the test's own, so what the search writes to
        // them can be compared with the opponent found.
        services.GetRandomOpponent();
        game.AwaitNetwork();

        var found = services.opponent;
        Assert.NotEmpty(found.name);
        Assert.NotNull(found.avatar);
        // The flag's sprite is named by the country code in small letters, while the opponent
        // keeps the code as it was sent.
        Assert.Equal(
            (found.name, found.country.ToLowerInvariant(), found.avatar),
            (services.name.Text, services.flag.Sprite?.Name, services.ava.Sprite));

        game.IsReachable = false;
        services.GetRandomOpponent();
        // The opponent must outlast both the failed search and the change of scene, as the very
        // same object.
        game.Load(SceneNames.Story);
        Assert.Same(found, ServicesManager.Instance.opponent);
    }
}
