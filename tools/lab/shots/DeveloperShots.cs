/*
 * Drives the developers' panels and the playground scenes by clicks and keys, as a user would.
 * Snap takes a picture under its own suffix, while Cell adds to the sheet that the closing Sheet
 * call names.
 */
namespace Skarrow.Lab;

/// <summary>The developers' panels and their playground.</summary>
static class DeveloperShots
{
    [Shot]
    static void Panels(Shoot shoot)
    {
        using var game = GameDriver.AtPanels(shoot.Setup with { ScoreServer = true });
        game.Click("Sign in");
        game.SignIn("Marigold");
        game.Click("Score");
        game.Type("42");
        game.Click("Post score");
        game.Seconds(2);
        shoot.Snap(game.App);

        // Each pair is the button that opens a popup and the one that closes it. The closing click
        // must succeed before the next pair begins; the wide and tall popups both close by their
        // Rate button.
        foreach (var (open, close) in (ReadOnlySpan<(string, string)>)
            [("High scores", HighScoreRig.Name + " close"), ("Open log", "Close log"), ("Wide", "Rate"), ("Tall", "Rate")])
        {
            game.Click(open);
            game.Seconds(1);
            shoot.Cell(game.App, open);
            game.Click(close);
            game.Seconds(1);
        }

        shoot.Sheet(columns: 2, "popups");
    }

    [Shot]
    static void Playground(Shoot shoot)
    {
        using var game = GameDriver.AtPanels(shoot.Setup);
        game.Load(PlaygroundScenes.GaugeSwords);
        game.Seconds(5);
        shoot.Snap(game.App, "swords");
        game.Press(Key.F);
        game.Seconds(0.3f);
        shoot.Cell(game.App, "A dash");
        // Held until the game-over sign shows, so the run ends by what happens on screen and not
        // by a guessed time.
        game.Hold(Key.Right);
        game.Until(() => game.IsShown("Game over"));
        game.Release(Key.Right);
        game.Seconds(0.6f);
        shoot.Cell(game.App, "Game over");

        game.Load(PlaygroundScenes.OldCourse);
        game.Seconds(7);
        shoot.Cell(game.App, "The dock");
        // The key stays down through both stretches, so the pictures come 11 and 15 seconds after
        // the load, 4 seconds of running apart.
        game.Hold(Key.Right);
        for (int stretch = 1; stretch <= 2; stretch++)
        {
            game.Seconds(4);
            shoot.Cell(game.App, $"The course, {stretch}");
        }

        game.Release(Key.Right);
        game.Load(PlaygroundScenes.Spawner);
        game.Seconds(6.2f);
        shoot.Cell(game.App, "The spawner");
        shoot.Sheet(columns: 2);
    }
}
