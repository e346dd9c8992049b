using System.Globalization;
using System.Text.RegularExpressions;
using static Skarrow.Tests.RewardPlay;

namespace Skarrow.Tests;

/// <summary>The rewards that come back after a wait, each taken and sat out through a restart and the clock moving either way.</summary>
public partial class WaitTests
{
    /// <summary>
    /// A reward with a wait: how long it is, what one taking pays, whether a clock set back lengthens the wait, the screen where
    /// the player finds it, the label that shows the time left, and a try at taking it that gives what it paid.
    /// </summary>
    sealed record Timed(TimeSpan Length, int Pays, bool SetBackLengthens, string? Screen, string Timer, Func<GameDriver, int> Take);

    static readonly Dictionary<string, Timed> Waits = new()
    {
        ["the free coins"] = new(TimeSpan.FromHours(8), 1000, true, null, "Home/Free coins", TakeCoins),
        ["the free spin"] = new(TimeSpan.FromHours(2), 1, true, "Slots", "Free spin timer", Spin),
        ["the chest's video opening"] = new(TimeSpan.FromHours(3), 1, false, "Shop", "Chest countdown", OpenChest),
    };

    /// <summary>
    /// Taken, a quarter of the wait passes while the game is closed and another while it runs; then the clock is set back by a
    /// whole wait, and moved on to the end of what is left.
    /// </summary>
    [Theory]
    [InlineData("the free coins")]
    [InlineData("the free spin")]
    [InlineData("the chest's video opening")]
    public void A_reward_is_paid_once_a_wait_whatever_the_clock_does_and_the_wait_outlives_a_restart(string reward)
    {
        var wait = Waits[reward];
        var quarter = wait.Length / 4;
        // A jackpot would ask for a rating, which a player who has given the best one is spared.
        using var game = Start(arrange: () => Prefs.SetInt(GameParameter.KeyStar, UIGamePlayManager.MostStars));
        Visit(game, wait);
        Assert.Equal(TimeSpan.Zero, Left(game, wait));
        TakesOnce(game, wait);
        AssertLeft(game, wait, wait.Length);

        game.Restart(closedFor: quarter);
        game.Press(Key.Escape);
        game.Settle();
        Visit(game, wait);
        AssertLeft(game, wait, 3 * quarter);
        Assert.Equal(0, wait.Take(game));

        game.WallClock.Advance(quarter);
        game.Seconds(1);
        AssertLeft(game, wait, 2 * quarter);

        game.WallClock.Advance(-wait.Length);
        game.Seconds(1);
        var left = wait.SetBackLengthens ? 2 * quarter + wait.Length : 2 * quarter;
        AssertLeft(game, wait, left);

        game.WallClock.Advance(left);
        game.Seconds(1);
        Assert.Equal(TimeSpan.Zero, Left(game, wait));
        TakesOnce(game, wait);
    }

    static void TakesOnce(GameDriver game, Timed wait) => Assert.Equal((wait.Pays, 0), (wait.Take(game), wait.Take(game)));

    /// <summary>The label shows whole seconds, and a few frames have gone since the clock was last moved.</summary>
    static void AssertLeft(GameDriver game, Timed wait, TimeSpan expected) =>
        Assert.InRange(Left(game, wait), expected - TimeSpan.FromMinutes(1), expected);

    static void Visit(GameDriver game, Timed wait)
    {
        if (wait.Screen is { } screen) game.Tap(screen);
    }

    /// <summary>The time left that the label shows, as in 7:5:3 or 07:05:03; none when the reward is ready.</summary>
    static TimeSpan Left(GameDriver game, Timed wait) =>
        game.IsShown(wait.Timer) && TimeRegex().Match(game.TextOf(wait.Timer)) is { Success: true } left
            ? new(Number(left.Groups[1]), Number(left.Groups[2]), Number(left.Groups[3]))
            : TimeSpan.Zero;

    static int Number(Group digits) => int.Parse(digits.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(\d+):(\d+):(\d+)")]
    private static partial Regex TimeRegex();

    static int TakeCoins(GameDriver game)
    {
        int before = Coins;
        game.Tap("Home/Free coins");
        return Coins - before;
    }

    /// <summary>A player without coins, who has spent what the last spin won, spins only when a spin is free.</summary>
    static int Spin(GameDriver game)
    {
        UIMenuManager.Instance.SetCoin(-Coins);
        int spins = Prefs.GetInt(GameParameter.CountSlotMachine);
        game.Tap("Spin");
        if (UIMenuManager.Instance.Ladder.popupFreeCoin.IsOpen)
        {
            game.Tap("Free coins popup close");
            return 0;
        }

        game.Until(() => SlotMachine.Instance.popupReward.Popup.IsOpen);
        game.Settle();
        game.Tap("Slot prize collect");
        return Prefs.GetInt(GameParameter.CountSlotMachine) - spins;
    }

    /// <summary>During the wait the video button is not there to be tapped.</summary>
    static int OpenChest(GameDriver game)
    {
        if (!game.CanClick("Chest by video")) return 0;
        game.TapAndWatch("Chest by video");
        bool isNew = game.IsShown("Chest claim");
        game.Tap(isNew ? "Chest claim" : "Chest decline");
        return 1;
    }
}
