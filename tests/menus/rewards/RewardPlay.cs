namespace Skarrow.Tests;

/// <summary>What the tests of the reward screens share.</summary>
static class RewardPlay
{
    public static int Coins => Manager.database.Coin;
    public static int Gems => Manager.database.Gem;
    public static int ItemsOwned => Prize.AllWeapons.Concat(Prize.AllHeroes).Count(item => item.IsOwned);

    /// <summary>A returning player in the menu, with these coins and no gems.</summary>
    public static GameDriver Start(int coins = 0, Action? arrange = null, Action<Database>? record = null, int seed = 1)
    {
        var game = GameDriver.Returning(new()
        {
            Seed = seed,
            Arrange = arrange,
            Record = saved =>
            {
                (saved.Coin, saved.Gem) = (coins, 0);
                record?.Invoke(saved);
            },
        });
        game.Settle();
        return game;
    }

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
