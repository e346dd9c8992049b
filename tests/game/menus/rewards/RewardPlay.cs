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
}
