/*
 * Plays on from damaged copies of one lived-in save, and checks that coin counts stop at their
 * limit.
 */
namespace Skarrow.Tests;

public class DamagedSaveTests
{
    [Fact]
    public void No_damage_to_a_save_keeps_the_game_from_being_played()
    {
        string save = DamagedSaves.LivedIn(seed: 1, inputs: 500);
        Assert.All(Enumerable.Range(1, 8), seed => Assert.Null(DamagedSaves.Try(save, seed, monkeyInputs: 20)));
    }

    [Fact]
    public void Coins_stop_growing_before_they_overflow()
    {
        using var game = GameDriver.Returning();
        // The first gift can already reach the limit, so the later ones must change neither count.
        for (int gift = 0; gift < 4; gift++) Manager.database.Coin += Records.LargestCount;
        Assert.Equal((Records.LargestCount, Records.LargestCount), (Manager.database.Coin, Manager.database.TotalCoin));
    }
}
