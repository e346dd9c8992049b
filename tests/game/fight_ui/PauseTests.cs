/*
 * Drives whole games through the back key, buttons and simulated seconds, and checks pausing,
 * popups, leaving a match and emoji. Each test makes its own driver, whose disposal ends that
 * game. State is read from singletons such as Manager.Instance and from Scene, Prefs and Time, so
 * a check is only meaningful after the driver has played enough time for the effect.
 */
namespace Skarrow.Tests;

public class PauseTests
{
    [Theory]
    [InlineData(GameMode.Story)]
    [InlineData(GameMode.Survival)]
    public void The_back_key_pauses_and_resumes_however_fast_it_is_pressed(GameMode mode)
    {
        using var game = GameDriver.Returning();
        game.StartFight(mode);
        // An odd number of presses ends paused: pause, resume, pause. The countdown must therefore
        // still be standing three seconds later.
        for (int press = 0; press < 3; press++) game.Press(Key.Escape);
        game.Seconds(3);
        Assert.Equal(GameState.CountDown, Manager.Instance.gameState);

        game.Click("Music off");
        Assert.Equal((1, 0f), (Prefs.GetInt(GameParameter.MusicMute), game.Speakers.Music!.Gain));
        game.Press(Key.Escape);
        game.UntilPlaying();
        Assert.False(game.IsShown("Pause popup"));
    }

    [Theory]
    [InlineData("Settings", CurrentPopup.MenuSetting)]
    [InlineData("Shop", CurrentPopup.MenuShop)]
    [InlineData("Survival", CurrentPopup.MenuSurvivalMode)]
    [InlineData("2 Players", CurrentPopup.Menu2PlayerMode)]
    public void The_back_key_closes_what_the_home_menu_opened(string button, CurrentPopup state)
    {
        using var game = GameDriver.Returning();
        game.Click(button);
        game.Seconds(1);
        // The home button must be out of reach as well, or regaining it after the back key would
        // prove nothing.
        Assert.Equal((state, false), (BackkeyManager.Instance.currentPopup, game.CanClick("Quick Play")));
        game.Press(Key.Escape);
        game.Until(() => game.CanClick("Quick Play"), mostSeconds: 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void What_a_match_that_was_left_still_had_to_do_never_reaches_the_next(int roundsWon)
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.TwoPlayer);
        for (int round = 0; round < roundsWon; round++) game.EndRound(player1Wins: true);

        // With one round won the match is undecided and is left through the pause popup; once
        // RoundsToWin is reached, it is left from the end popup.
        if (roundsWon < Manager.RoundsToWin)
        {
            game.Click("Pause");
            game.Click("Home");
        }
        else
        {
            // A decided match is left from its end popup: here before that has shown its buttons.
            game.Until(() => game.IsShown("End popup"));
            game.Press(Key.Escape);
        }

        Assert.Equal((SceneNames.Menu, 1f), (Scene.Name, Time.Scale));

        game.StartFight(GameMode.TwoPlayer);
        // Counted after the new fight has loaded, so a scene load left over from the old match
        // would raise it within the four seconds.
        int loads = Scene.Loads;
        game.Seconds(4);
        Assert.Equal((loads, GameState.Playing), (Scene.Loads, Manager.Instance.gameState));
    }

    [Fact]
    public void Going_home_in_the_moment_after_the_interstitial_between_rounds_stays_home()
    {
        using var game = GameDriver.Returning(new() { Interstitials = true });
        game.StartFight(GameMode.TwoPlayer);
        game.EndRound(player1Wins: true);
        game.Until(() => game.InterstitialIsShown);
        game.Press(Key.Escape);
        game.Until(() => !game.InterstitialIsShown);
        game.Click("Pause");
        game.Click("Home");
        // Gives a pending load of the next round time to pull the game out of the menu.
        game.Seconds(1);
        Assert.Equal(SceneNames.Menu, Scene.Name);
    }

    [Fact]
    public void An_emoji_shows_for_four_seconds_and_the_computer_sends_its_own()
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.QuickPlay);
        UIGamePlayManager.Instance.hpPlayer.Enabled = false;
        game.Seconds(1);
        game.Click("Left emoji");
        game.Seconds(0.4f);
        game.Click("Emoji 2");
        // Until returns the seconds it waited, so this measures the bubble's life from the click.
        Assert.Equal(4, game.Until(() => !game.IsShown("Left bubble")), tolerance: 0.05);
        Assert.False(game.IsShown("Left emoji choice") || game.IsShown("Right emoji"));
        game.Until(() => game.IsShown("Right bubble"));
    }
}
