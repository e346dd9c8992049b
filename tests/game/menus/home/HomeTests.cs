/*
 * Covers the home screen from the first gift to the start of a match or the story map. Each test
 * describes a returning player through a Setup, lets the menu settle, and then checks both what is
 * shown and what the saved record holds. Restarting within a test separates what was stored from
 * what was only on screen, and Record follows the current database throughout.
 */
namespace Skarrow.Tests;

/// <summary>Arriving at the home screen, and leaving it for a mode.</summary>
public sealed class HomeTests
{
    const string Brine = UIMenuManager.FirstGiftHero;

    /// <summary>
    /// A false isFirstTut means the tutorial gift is still due; it turns true once the gift has
    /// been dealt with.
    /// </summary>
    static readonly Setup AfterTutorial = new() { Record = record => record.isFirstTut = false };

    /// <summary>
    /// Reads Manager.database at each use, so checks made after a restart do not hold on to an
    /// earlier record.
    /// </summary>
    static Database Record => Manager.database;

    [Theory]
    [InlineData("claim")]
    [InlineData("back key")]
    [InlineData("quit")]
    public void TheFirstGiftEndsTheTutorialHoweverItIsLeft(string way)
    {
        using var game = GameDriver.Returning(AfterTutorial);
        game.Settle();
        Assert.Equal("New hero! Brine Claim", game.TextOf("Gift popup"));
        Assert.Equal("Char/" + Brine, game.Find("Player 1 stand/Figure").Require<Figure>().Skin);
        // The stand already shows the new hero, but the record is not marked until the popup is
        // left.
        Assert.False(Record.isFirstTut);

        if (way == "claim") game.Click("Claim gift");
        if (way == "back key") game.Press(Key.Escape);
        // Quitting leaves the popup open, so in that case the restart alone has to complete the
        // gift.
        Assert.Equal(way == "quit", game.IsShown("Gift popup"));
        game.Restart();

        Assert.False(game.IsShown("Gift popup"));
        Assert.True(Record.isFirstTut && Record.characters[Brine].isUnlock);
        Assert.Equal((Brine, "char_default"), (Record.idCharacter, Record.idCharacter2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnIosBuildIsRestrictedUntilItsSwitchIsOn(int ios)
    {
        bool open = ios == 1;
        using var game = GameDriver.Returning(AfterTutorial with
        {
            Files = new() { ["settings.json"] = """{ "isIos": true }""" },
            RemoteConfig = new() { ["ios"] = ios },
        });
        game.Settle();
        // With the switch at 0 the tutorial is marked done without a gift and the default hero
        // stays; with 1 the gift popup waits as usual.
        Assert.Equal((open, !open), (game.IsShown("Gift popup"), Record.isFirstTut));
        Assert.Equal(open ? Brine : "char_default", Record.idCharacter);
        Assert.Equal((open, open, false), (game.IsShown("Slots"), Record.isFirstLogin7Day, game.IsShown("Follow us")));

        if (open) game.Click("Claim gift");
        game.Tap("Shop");
        // A tap on Shop is counted even where the restriction keeps the popup from opening.
        Assert.Equal((open, 1), (game.IsShown("Shop popup"), Prefs.GetInt("value_open_shop")));
    }

    [Fact]
    public void QuickPlayNeedsANetworkAndSearchesOnce()
    {
        using var game = GameDriver.Returning();
        game.Settle();
        game.IsReachable = false;
        game.Tap("Quick Play");
        game.Tap("No internet OK");

        game.IsReachable = true;
        // The second click must not start another search, hence the single quick_mode event below.
        game.DoubleTap("Quick Play");
        game.UntilScene(SceneNames.Fight, mostSeconds: 12);
        Assert.Equal(GameMode.QuickPlay, Manager.Instance.gameMode);
        Assert.InRange(GameManager.instance.AiLevel, 5, 9);
        Assert.Single(game.Events, sent => sent.Contains("quick_mode"));
        Assert.Single(game.Events, "level_user(value=value_open_online)");
    }

    [Fact]
    public void StoryOpensTheMapAndComingHomeUndoesAForcedLayout()
    {
        using var game = GameDriver.Returning();
        game.Settle();
        game.Click("Story");
        game.UntilScene(SceneNames.Story);

        (GameParameter.epControll2Player, GameParameter.controllVersion) = (true, ControllVersion.OneHand);
        // Loading the menu must clear the two-player flag and put back the two-hand layout set
        // aside just before.
        game.Load(SceneNames.Menu);
        Assert.Equal((false, ControllVersion.TwoHand), (GameParameter.epControll2Player, GameParameter.controllVersion));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryButtonCanBeReachedAndSounds(int width, int height)
    {
        using var game = GameDriver.Returning(new() { ScreenSize = new(width, height), RemoteConfig = new() { ["more_game"] = 1 } });
        game.Until(() => game.BannerIsShown);
        // The names are gathered from the menu as first loaded, and each is then looked up afresh
        // after a revisit.
        foreach (string name in UIMenuManager.Instance.Layers.Home.All<Button>().Select(button => button.Node.Name))
        {
            // A click may open a popup or leave the scene, so every button starts from a fresh
            // menu.
            game.Revisit();
            game.Speakers.Forget();
            game.Click("Home/" + name);
            Assert.True(game.Speakers.Heard.Count > 0, $"'{name}' is silent.");
            game.Frames();
            if (game.IsShown(SignInDialog.Name)) game.Click(SignInDialog.Cancel);
        }
    }

    [Fact]
    public void TheHiddenButtonUnlocksAllButWingsOnItsFifthPress()
    {
        using var game = GameDriver.Returning();
        game.Settle();
        game.Tap("Settings");
        for (int press = 0; press < 4; press++) game.Click("Cheat");
        Assert.Empty(game.Toasts);

        game.Click("Cheat");
        // The restart shows that the unlocks were saved and not merely applied in memory.
        game.Restart();
        Assert.All([.. Record.characters.Values, .. Record.weapons, .. Record.pets], item => Assert.True(item.isUnlock));
        Assert.DoesNotContain(Record.wings, wing => wing.isUnlock);
    }
}
