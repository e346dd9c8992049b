namespace Skarrow.Tests;

/// <summary>Clicks that wait for the screen to come to rest.</summary>
static class MenuPlay
{
    /// <summary>Long enough for a popup to open or close.</summary>
    public static void Settle(this GameDriver game) => game.Seconds(0.6f);

    public static void Tap(this GameDriver game, string button)
    {
        game.Click(button);
        game.Settle();
    }

    /// <summary>The second click lands on whatever is there by then.</summary>
    public static void DoubleTap(this GameDriver game, string button)
    {
        var point = game.Find(button).Position;
        game.Click(button);
        game.ClickAt(point);
        game.Settle();
    }

    public static void TapAndWatch(this GameDriver game, string button)
    {
        game.Click(button);
        game.WatchVideo();
        game.Settle();
    }
}
