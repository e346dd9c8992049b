/*
 * Starts the game with hand-written remote-config.json and settings.json files and checks which
 * values it ends up using. A test passes its files to GameDriver.Returning, which yields a game
 * that has already read them, and then looks at singletons such as RemoteConfigControl.instance,
 * at Prefs and at the driver's warnings. Bad input must leave the cached or shipped value in force
 * and be logged. The last tests follow the settings further, to the links handed to the browser
 * and to the tile that promotes another game, which WithTile builds.
 */
using System.Globalization;

namespace Skarrow.Tests;

public class ConfigurationTests
{
    /// <summary>
    /// INSTALLED is no JSON: WithTile must replace it, with nothing or with a further list entry,
    /// before the game reads the text. As a.coins is installed either way, a.gems is the one game
    /// left to promote.
    /// </summary>
    const string Promoting = """
        {
          "storeLink": "https://store.example/details?id={id}",
          "promotedGames": [{ "packageName": "a.coins", "clip": "clips/coins" }, { "packageName": "a.gems", "clip": "clips/gems" }],
          "installedPackages": ["a.coins" INSTALLED]
        }
        """;

    /// <summary>
    /// Looks the instance up on each use, so a test that starts a second game reads that game's
    /// values and not those of the first.
    /// </summary>
    static RemoteConfigControl Remote => RemoteConfigControl.instance;

    [Fact]
    public void RemoteValuesOverrideTheShippedOnesAndAreTruncatedAndCached()
    {
        // Fractions are cut towards zero, so 2.9 becomes 2 and -0.5 becomes 0, not -1. The other
        // two values compared below are missing from this file and come from the shipped settings.
        const string Overrides = """{ "time_load_startapp": 2.9, "joystick": -0.5 }""";
        using var game = GameDriver.Returning(new() { Files = { ["remote-config.json"] = Overrides } });
        Assert.Equal((2, 0, 120, 0), (Remote.time_load_startapp, Remote.joystick, Remote.ads_interval, Remote.startapp_enable));
        // The fallback of -1 tells a stored 0 from a key that was never written. The joystick
        // value is cached under a key of another name.
        Assert.Equal(0, Prefs.GetInt("remove_joystick", -1));
        Assert.True(GameManager.instance.loadRemoveConfigSuccess);
    }

    /// <summary>
    /// The flag tells whether the fetch counts as a success. Text that is cut off, is no object or
    /// repeats a key fails as a whole; an object with one unusable value still succeeds, and just
    /// that value is passed over.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads_interval": """, false)]
    [InlineData("[1]", false)]
    [InlineData("""{ "ads_interval": 1, "ads_interval": 2 }""", false)]
    [InlineData("""{ "ads_interval": "soon" }""", true)]
    [InlineData("""{ "ads_interval": null }""", true)]
    [InlineData("""{ "ads_interval": 1e999 }""", true)]
    public void ABadRemoteValueIsLoggedAndTheCachedOneStays(string file, bool fetched)
    {
        using var game = GameDriver.Returning(new()
        {
            Files = { ["remote-config.json"] = file },
            Arrange = () => Prefs.SetInt("ads_interval", 45),
        });
        Assert.Equal((45, fetched), (Remote.ads_interval, GameManager.instance.loadRemoveConfigSuccess));
        Assert.Contains(game.Warnings, line => line.StartsWith("remote-config.json", StringComparison.Ordinal));
    }

    /// <summary>
    /// Bounding isn't plain clamping: -5 seconds gives 6, though the first test shows 2 being
    /// accepted, and an ads_interval of -1 gives 20 while 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData("time_load_startapp", "1e9", 10)]
    [InlineData("time_load_startapp", "10.9", 10)]
    [InlineData("time_load_startapp", "-5", 6)]
    [InlineData("ads_interval", "1e12", 3600)]
    [InlineData("ads_interval", "-1e12", 20)]
    [InlineData("ads_interval", "-1", 20)]
    [InlineData("ads_interval", "0", 0)]
    [InlineData("ads_interval", "3600", 3600)]
    public void ACountOfSecondsOutOfRangeIsBoundedAndLoggedAndSoIsItsCachedCopy(string key, string remote, int applied)
    {
        double number = double.Parse(remote, CultureInfo.InvariantCulture);
        // The block ends the first game before the offline one starts below.
        using (var fetched = GameDriver.Returning(new() { Files = { ["remote-config.json"] = $$"""{ "{{key}}": {{remote}} }""" } }))
        {
            Assert.Equal((applied, applied), (Seconds(key), Prefs.GetInt(key)));
            // A warning is due just where bounding changed the number. For 10.9 the cast gives 10,
            // which is also what is applied, so the cut fraction alone logs nothing.
            Assert.Equal(applied != (int)number, fetched.Warnings.Any(line => line.Contains(key)));
        }

        // Prefs takes an int, so 1e12 is first brought down to int.MaxValue, still far out of
        // range.
        int cached = (int)Math.Clamp(number, int.MinValue, int.MaxValue);
        using var offline = GameDriver.Returning(new()
        {
            Arrange = () =>
            {
                // With no network the remote file isn't fetched, so the value can come only from
                // the cache, which has to be bounded as well.
                SkarrowGame.Current.Device.IsReachable = false;
                Prefs.SetInt(key, cached);
            },
        });
        Assert.Equal(applied, Seconds(key));
        Assert.False(GameManager.instance.loadRemoveConfigSuccess);

        static int Seconds(string key) => key == "ads_interval" ? Remote.ads_interval : Remote.time_load_startapp;
    }

    /// <summary>
    /// In the first case the text breaks off, so even its readable isIos is dropped. In the others
    /// isIos is taken while the bad entries beside it fall back.
    /// </summary>
    [Theory]
    [InlineData("""{ "isIos": true, """, false)]
    [InlineData("""{ "isIos": true, "bannerUnitId": 7, "promotedGames": [null] }""", true)]
    [InlineData("""{ "isIos": true, "bannerUnitId": null, "promotedGames": [{ "clip": "x" }], "colour": "red" }""", true)]
    public void ABadSettingIsLoggedAndTheShippedOneStays(string file, bool isIos)
    {
        using var game = GameDriver.Returning(new() { Files = { ["settings.json"] = file } });
        var settings = Device.Settings;
        Assert.Equal((isIos, "house-banner", 2), (settings.IsIos, settings.BannerUnitId, settings.PromotedGames.Count));
        // The promoted games must be the shipped ones, whose clips load; the clip "x" of the last
        // case must not get through.
        Assert.All(settings.PromotedGames, promoted => Assert.NotNull(Device.LoadClip(promoted.Clip)));
        Assert.Contains(game.Warnings, line => line.StartsWith("settings.json", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyWebLinksReachTheBrowser()
    {
        using var game = GameDriver.Returning();
        // With the shipped settings this opens nothing: the one link expected below comes from the
        // loop.
        Device.OpenStorePage();
        foreach (string link in (string[])["file:///etc/passwd", "/bin/sh", "--help", "https://example.org/a b"]) Device.OpenLink(link);
        // The space arrives escaped as %20, so the browser gets the link in its normal form rather
        // than as it was written.
        Assert.Equal(["https://example.org/a%20b"], game.OpenedLinks);
    }

    [Fact]
    public void TheTilePlaysAndLinksAGameThatIsNotInstalled()
    {
        using var game = WithTile(moreGame: 1, out var tile);
        var first = tile.videoPLayer.Screen.Sprite;
        // Long enough for the clip to move on to another picture, which shows that it plays.
        game.Seconds(0.3f);
        Assert.NotSame(first, tile.videoPLayer.Screen.Sprite);

        game.Click(tile.videoPLayer.Screen.Widget);
        // The package name has replaced {id}, and the referrer is joined with & because the link
        // already has a query. Its own equals sign is escaped as %3D.
        Assert.Equal(["https://store.example/details?id=a.gems&referrer=utm_source%3Dzelphire"], game.OpenedLinks);
        Assert.Contains("More_Game(packageName=a.gems)", game.Events);
    }

    [Fact]
    public void TheTileIsHiddenWhenSwitchedOffAndOpensNothingWithNoGameToShow()
    {
        using (var off = WithTile(moreGame: 0, out _)) Assert.False(off.IsShown(MoreGameTile.Name));

        // Now both promoted games are installed, so none is left to offer and the click must do
        // nothing.
        using var game = WithTile(moreGame: 1, out var tile, alsoInstalled: """, "a.gems" """);
        game.Click(tile.videoPLayer.Screen.Widget);
        Assert.Empty(game.OpenedLinks);
    }

    static GameDriver WithTile(int moreGame, out MoreGame tile, string alsoInstalled = "")
    {
        var game = GameDriver.Returning(new()
        {
            RemoteConfig = { ["more_game"] = moreGame },
            Files = { ["settings.json"] = Promoting.Replace("INSTALLED", alsoInstalled) },
        });
        // The canvas hangs from the scene of the running game, so the game has to be started
        // first. The frames that follow let the tile set itself up before a test looks at it.
        tile = MoreGameTile.Build(new Canvas("Test", Scene.Root, order: 1000), new(0, 0, 200, 150));
        game.Frames();
        return game;
    }
}
