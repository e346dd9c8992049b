/*
 * Plays the start of the game as a player meets it: the splash, the first fight, the menu, and
 * from there a search for an opponent. GameDriver clicks by label, reads texts and lets game time
 * pass. Until and UntilScene give back the seconds they waited, which the tests hold against the
 * expected delays.
 */
namespace Skarrow.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData("One hand", true)]
    [InlineData("Two hands", false)]
    public void A_new_player_picks_the_controls_fights_one_round_and_reaches_the_menu(string layout, bool wins)
    {
        using var game = GameDriver.NewInstall();
        Assert.Contains("VERSION - " + Constant.VERSION, game.TextOf("Splash canvas"));
        game.Until(() => game.IsShown("Curtain"));
        Assert.Equal("BRINE CINDERHORN", game.TextOf("Curtain"));
        // The wait counts from the curtain, since the Until above has already used up the splash
        // before it.
        Assert.Equal(1, game.UntilScene(SceneNames.Fight), tolerance: 0.05);

        // The question waits, and the back key is no way round it.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Seconds(4);
        // After four seconds the fight is still in its count-down, so it has not begun behind the
        // open question.
        Assert.Equal((GameState.CountDown, GameBegin.TutorialMap), (Manager.Instance.gameState, Manager.Instance.idMap));
        game.Click(layout);
        Assert.Equal(layout == "Two hands", game.IsShown("Attack"));

        game.EndRound(wins);
        Assert.Equal(wins ? "YOU WIN" : "YOU LOSE", game.TextOf("Round result"));
        Assert.Equal(2.5, game.UntilScene(SceneNames.Menu), tolerance: 0.05);
        Assert.False(Manager.Instance.isTryWeapon || Manager.Instance.isTryCharacer);
        // The events are kept in order and cut to the first three, so that later ones of the same
        // name do not matter.
        Assert.Equal(
            ["level_user(value=0)", "level_user(value=1_start)", $"level_user(value=1_{(wins ? "win" : "lose")})"],
            game.Events.Where(name => name.StartsWith("level_user", StringComparison.Ordinal)).Take(3));

        game.Press(Key.Escape);
        game.Restart();
        // A restart goes straight to the menu: the first fight is not played a second time.
        Assert.Equal(2, game.UntilScene(SceneNames.Menu), tolerance: 0.1);
    }

    [Fact]
    public void The_opening_interstitial_comes_after_its_delay_when_the_configuration_asks_for_it()
    {
        using var game = GameDriver.NewInstall(new()
        {
            RemoteConfig = new() { ["startapp_enable"] = 1, ["time_load_startapp"] = -1 },
            Arrange = () => Prefs.SetInt(Splash.FirstOpenKey, 1),
        });
        // A delay of -1 does not bring it at once; it still comes 8 seconds after the start.
        Assert.Equal(8, game.Until(() => game.InterstitialIsShown), tolerance: 0.1);
        game.CloseInterstitial();
        Assert.True(game.IsShown("Curtain"));
    }

    [Fact]
    public void A_delay_of_the_opening_interstitial_that_would_hold_the_game_is_cut_to_ten_seconds()
    {
        using var game = GameDriver.NewInstall(new()
        {
            RemoteConfig = new() { ["startapp_enable"] = 1, ["time_load_startapp"] = 1_000_000_000 },
            Arrange = () => Prefs.SetInt(Splash.FirstOpenKey, 1),
        });
        // The 12 seconds are the cap of 10 and 2 more that pass outside the delay.
        Assert.Equal(12, game.Until(() => game.InterstitialIsShown, mostSeconds: 30), tolerance: 0.1);
        game.CloseInterstitial();
        Assert.True(game.IsShown("Curtain"));
    }

    [Fact]
    public void The_search_shows_an_opponent_who_is_then_met_in_the_fight()
    {
        using var game = GameDriver.Returning(new() { ScoreServer = true });
        game.Click("Quick Play");
        game.AwaitNetwork();
        Assert.False(game.CanClick("Story"));
        // The length of the search varies, so a range is checked.
        Assert.InRange(game.Until(() => game.IsShown("Right half/Profile")), 3.5, 6);
        string name = game.TextOf("Right half/Profile");
        Assert.Equal(ServicesManager.Instance.opponent.name, name);

        // The last chance to cancel passes when the change of scene begins.
        game.Until(() => GameManager.instance.InTransition);
        Assert.False(game.IsShown("Cancel search"));
        game.UntilScene(SceneNames.Fight);
        Assert.Equal(name, game.TextOf("Search curtain/Right half/Profile"));
        Assert.Contains(name, game.TextOf("Right side"));
        Assert.True(game.IsShown("Right side/Avatar"));
        Assert.Equal(1, Prefs.GetInt(GameParameter.CountBattleOnline));
        game.Until(() => game.CanClick("Pause"), mostSeconds: 1);
    }

    [Fact]
    public void A_cancelled_search_starts_no_fight()
    {
        using var game = GameDriver.Returning();
        game.Click("Quick Play");
        game.Seconds(3);
        game.Click("Cancel search");
        // An opponent would be shown within 6 seconds, so a search that still ran would have found
        // one by now.
        game.Seconds(6);
        Assert.Equal((SceneNames.Menu, 0), (Scene.Name, Prefs.GetInt(GameParameter.CountBattleOnline)));
        Assert.False(game.IsShown("Search curtain"));
    }
}
