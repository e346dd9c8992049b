/*
 * Checks the two ways to earn free coins on the home menu: a gift with an eight-hour wait, and a
 * ladder of five paid videos. Each test starts its own game, acts through on-screen buttons, and
 * compares the balance with fixed totals, so payments add up in order within a test.
 */
using static Skarrow.Tests.RewardPlay;

namespace Skarrow.Tests;

public sealed class FreeCoinTests
{
    const string GiftButton = "Home/Free coins";

    [Fact]
    public void TheGiftPaysOnceInEightHoursWhateverTheClockDoes()
    {
        using var game = Start();
        game.DoubleTap(GiftButton);
        Assert.Equal((1000, "1000"), (Coins, game.TextOf("Coins")));
        Assert.StartsWith("Free coins FREE : 7:59:5", game.TextOf(GiftButton));
        game.Until(() => game.Speakers.Heard.Contains(Sounds.Coin));

        // Setting the clock back two hours lengthens the wait from about 8 to about 10 hours, and
        // the tap pays nothing.
        game.WallClock.Advance(TimeSpan.FromHours(-2));
        game.Reopen();
        game.Tap(GiftButton);
        Assert.StartsWith("Free coins FREE : 9:59:", game.TextOf(GiftButton));
        Assert.Equal(1000, Coins);

        game.WallClock.Advance(TimeSpan.FromDays(4000));
        game.Frames();
        Assert.Equal("Free coins FREE", game.TextOf(GiftButton));
        // The first tap pays and restarts the wait, so the second adds nothing: 1000 + 1000 =
        // 2000.
        game.Tap(GiftButton);
        game.Tap(GiftButton);
        Assert.Equal(2000, Coins);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("the 32nd of never")]
    public void AStoredTimeThatDoesNotReadIsLongPast(string stored)
    {
        using var game = Start(arrange: () => Prefs.SetString("DateTimeFreeCoin", stored));
        game.Tap(GiftButton);
        Assert.Equal(1000, Coins);
    }

    /// <summary>
    /// Stored steps 0, -1 and 99 all begin at Watch 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(99)]
    public void TheLadderPaysItsStepsInTurnAndOnlyForWholeVideos(int storedStep)
    {
        using var game = Start(arrange: () => Prefs.SetInt("CountFreeCoin", storedStep));
        game.Tap("More coins");
        game.Tap("Watch 2");
        Assert.False(game.VideoIsShown);
        game.Until(() => Device.Ads.Rewarded.IsReady);
        game.Click("Watch 1");
        game.LeaveVideoEarly();
        Assert.Equal(0, Coins);

        // Steps pay 500, 800, 1200, 2000 and 3000, then the ladder wraps to 500, leaving a stored
        // count of 1.
        foreach (var (step, balance) in ((int, int)[])[(1, 500), (2, 1300), (3, 2500), (4, 4500), (5, 7500), (1, 8000)])
        {
            game.Until(() => Device.Ads.Rewarded.IsReady);
            game.TapAndWatch($"Watch {step}");
            Assert.Equal(balance, Coins);
        }

        game.Tap("Free coins popup close");
        Assert.True(game.CanClick("Story"));
        game.Restart();
        Assert.Equal((8000, 1), (Coins, Prefs.GetInt("CountFreeCoin")));
    }

    [Fact]
    public void SpendingDuringACountUpLeavesTheTrueBalanceOnTheCounter()
    {
        using var game = Start();
        game.Click(GiftButton);
        // No settling comes before this, so the counter is still climbing; it must end at 1000 -
        // 400 = 600.
        UIMenuManager.Instance.SetCoin(-400);
        game.Settle();
        Assert.Equal("600", game.TextOf("Coins"));
    }
}
