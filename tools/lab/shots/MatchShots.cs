/*
 * Plays matches in the different modes and photographs the screens that come up on the way. Most
 * shots enter through the local Fight, force results with EndRound, EndMatch or a health of zero,
 * and wait through SnapAfter for the screen to settle. Each shot is one continuous run, so a
 * picture depends on the steps before it, and moving a wait shifts the later ones.
 */
namespace Skarrow.Lab;

/// <summary>The screens along a match, from the splash to the reward.</summary>
static class MatchShots
{
    [Shot]
    static void FirstRun(Shoot shoot)
    {
        using var game = GameDriver.NewInstall(shoot.Setup with { Arrange = () => Prefs.SetInt(Splash.FirstOpenKey, 1) });
        SnapAfter(1.2f, shoot, game, "splash");
        game.UntilScene(SceneNames.Fight);
        SnapAfter(1, shoot, game, "controls");
        game.Click("Two hands");
        game.EndRound(player1Wins: true);
        SnapAfter(1, shoot, game, "round-won");
    }

    [Shot]
    static void Story(Shoot shoot)
    {
        using var game = Fight(shoot, GameMode.Story);
        game.EndRound(player1Wins: true);
        game.UntilPlaying();
        game.Seconds(1);
        (UIGamePlayManager.Instance.hpPlayer.Hp, UIGamePlayManager.Instance.hpEnemy.Hp) = (0.78f, 0.4f);
        SnapAfter(0.9f, shoot, game, "top-bar");
        game.Click("Pause");
        SnapAfter(0.1f, shoot, game, "pause");
        game.Click("Resume");
        // Player 1 already has a round, so two losses in a row bring the match to the revival
        // offer. The win after the video then ends it in victory.
        game.EndRound(player1Wins: false);
        game.EndRound(player1Wins: false);
        SnapAfter(3.6f, shoot, game, "revival");
        game.Click("Revive");
        game.WatchVideo();
        game.EndRound(player1Wins: true);
        SnapAfter(7, shoot, game, "victory");
    }

    [Shot]
    static void QuickPlay(Shoot shoot)
    {
        using var game = Fight(shoot, GameMode.QuickPlay);
        // Set before the match ends, so that the defeat screen has an avatar to show for the
        // opponent.
        ServicesManager.Instance.opponent.avatar = Icons.DefaultAvatar;
        game.EndMatch(player1Wins: false);
        shoot.Snap(game.App, "defeat");
    }

    [Shot]
    static void TwoPlayers(Shoot shoot)
    {
        using var game = Fight(shoot, GameMode.TwoPlayer);
        game.Seconds(1);
        game.Click("Right emoji");
        game.Seconds(0.4f);
        game.Click("Emoji 1");
        game.Click("Left emoji");
        SnapAfter(0.5f, shoot, game, "emoji");
        // Player 2 wins both times: the first win gives the picture of a round won, the second
        // that of the match.
        foreach (string round in (string[])["round", "match"])
        {
            // Once the start word has gone.
            game.UntilPlaying();
            game.Seconds(1);
            game.EndRound(player1Wins: false);
            SnapAfter(0.6f, shoot, game, $"{round}-to-player-2");
        }

        // The ways out appear some time after the last round, so the shot waits for them by name.
        game.Until(() => game.IsShown("Ways out"));
        shoot.Snap(game.App, "end");
    }

    [Shot]
    static void Survival(Shoot shoot)
    {
        using var game = Fight(shoot, GameMode.Survival);
        game.Seconds(5);
        // Emptying the health bar ends the run without waiting for an enemy to do it; Escape then
        // turns down the revival.
        UIGamePlayManager.Instance.hpPlayer.Hp = 0;
        SnapAfter(1.6f, shoot, game, "revival");
        game.Press(Key.Escape);
        SnapAfter(2.6f, shoot, game, "end");
    }

    /// <summary>The zoom on the winner, before the end popup: with survival's pickups and bars, then the charm of arena 23.</summary>
    [Shot]
    static void ClosingZoom(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup);
        game.StartSurvival(round: 2, twoPlayers: true);
        // With the enemies switched off, nothing attacks while the pickups and bars are being
        // arranged.
        foreach (var enemy in Survivor.Run.listAiCurrentRound) enemy.Node.Active = false;
        // The pickups are placed around the head, 7 units to one side and 5 to the other, so that
        // they are near the player when the camera closes in.
        var head = Sparring.Left.Parts.Head.Position;
        (Survivor.Run.itemHeal.Position, Survivor.Run.itemShield.Position) = (head + new Vector2(7, 1), head + new Vector2(-5, 1));
        game.Seconds(1);
        (Survivor.Run.hpPlayer.Hp, Sparring.Right.Health.Hp) = (0.3f, 0.6f);
        game.Frames(2);
        shoot.Cell(game.App, "survival: wounded");
        Survivor.Run.hpPlayer.Hp = 0;
        // One frame lets the game notice the empty health bar before Escape is pressed.
        game.Frames();
        game.Press(Key.Escape);
        game.Seconds(1.2f);
        shoot.Cell(game.App, "survival: zoomed");

        game.StartFight(GameMode.TwoPlayer, map: 23);
        // Winning exactly RoundsToWin rounds ends the match, so the waits below count from the
        // deciding round: the charm at 1.9 seconds, the zoom at 3.2.
        for (int round = 0; round < Manager.RoundsToWin; round++)
        {
            game.UntilPlaying();
            game.Seconds(3);
            game.EndRound(player1Wins: true);
        }

        game.Seconds(1.9f);
        shoot.Cell(game.App, "duel: the charm is up");
        game.Seconds(1.3f);
        shoot.Cell(game.App, "duel: zoomed");
        shoot.Sheet(columns: 2);
    }

    [Shot]
    static void Rating(Shoot shoot)
    {
        using var game = Fight(shoot, GameMode.Story);
        // Must be set before the match ends, because the rating popup is to follow once the gift
        // is claimed.
        Manager.database.countShowRate = 3;
        game.EndMatch(player1Wins: true);
        shoot.Snap(game.App, "gift");
        game.Click("Claim");
        game.Seconds(0.4f);
        game.Click("Star 4");
        SnapAfter(0.1f, shoot, game, "stars");
        SnapAfter(2.2f, shoot, game, "thanks");
    }

    /// <summary>
    /// Returns a game already in a fight, which the caller disposes. The enemy is chosen before
    /// StartFight, so that the fight opens with it.
    /// </summary>
    static GameDriver Fight(Shoot shoot, GameMode mode)
    {
        var game = GameDriver.Returning(shoot.Setup with { Record = record => record.idCharacter = Splash.TutorialHero });
        Manager.Instance.idCurEnemyStory = Manager.database.idCharacter2 = Splash.TutorialEnemy;
        game.StartFight(mode);
        return game;
    }

    /// <summary>
    /// The wait comes before the picture, so successive calls add up: after the click on the star,
    /// "stars" is taken at 0.1 seconds and "thanks" at 2.3.
    /// </summary>
    static void SnapAfter(float seconds, Shoot shoot, GameDriver game, string suffix)
    {
        game.Seconds(seconds);
        shoot.Snap(game.App, suffix);
    }
}
