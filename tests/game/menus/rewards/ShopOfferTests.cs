/*
 * Covers the two offers in the shop: a locked weapon that is won by videos, and a chest opened by
 * coins or by a video. RewardPlay's Start gives a returning player with set coins and no gems, and
 * the tests then open the shop and watch, buy, claim or decline. The prize is read from the chest
 * panel and compared with what the database gained. A video opening starts a three-hour wait, so
 * those tests also move the wall clock and leave the game, to see how much of the wait is left.
 */
using static Skarrow.Tests.RewardPlay;

namespace Skarrow.Tests;

public class ShopOfferTests
{
    const string WeaponVideo = "Free weapon video", Count = "Free weapon count";
    const string ByCoins = "Chest by coins", Claim = "Chest claim", ReOpen = "Chest reopen", Decline = "Chest decline";
    const string ByVideo = "Chest by video", Wait = "Chest countdown";

    /// <summary>
    /// Holds a prize once the chest has been opened, so read it after an opening.
    /// </summary>
    static Prize Shown => UIFreeChestManager.Instance.panelFreeChest.Shown!;

    [Fact]
    public void The_last_free_weapon_is_won_by_its_videos_and_ends_the_offer()
    {
        const int Row = 42;
        int price = WeaponCatalogue.All[Row].Price.Videos;
        using var game = Start(record: saved =>
        {
            // With the other free weapons unlocked, row 42 is the one weapon left to offer,
            // whatever the draw.
            foreach (int row in ShopManager.listFreeWeapon) saved.weapons[row].isUnlock = row != Row;
            // Two full videos remain, so the test can see one that counts and then the one that
            // wins.
            saved.weapons[Row].countVideo = price - 2;
        });
        game.Tap("Shop");
        game.Click(WeaponVideo);
        game.LeaveVideoEarly();
        Assert.Equal($"{price - 2}/{price}", game.TextOf(Count));
        game.TapAndWatch(WeaponVideo);
        Assert.Equal($"{price - 1}/{price}", game.TextOf(Count));
        game.TapAndWatch(WeaponVideo);
        Assert.False(game.IsShown(WeaponVideo));

        // The back key puts the weapon away first, and then the shop.
        game.Press(Key.Escape);
        game.Settle();
        Assert.True(game.IsShown("Shop popup"));
        game.Press(Key.Escape);
        game.Settle();
        Assert.False(game.IsShown("Shop popup"));

        game.Restart();
        Assert.True(Manager.database.weapons[Row].isUnlock);
        // Winning the weapon does not equip it: the chosen row is still 0.
        Assert.Equal((5000, 0), (Coins, Manager.database.idWeapon));
    }

    [Fact]
    public void Each_opening_offers_one_of_the_eight_still_locked_and_keeps_its_videos_through_a_restart()
    {
        int[] owned = [38, 40];
        using var game = Start(record: saved => Array.ForEach(owned, row => saved.weapons[row].isUnlock = true));
        HashSet<int> offered = [];
        // The weapon is drawn afresh at each opening. Forty draws with Start's default seed are
        // enough for each of the eight to turn up.
        for (int opening = 0; opening < 40; opening++)
        {
            game.Tap("Shop");
            offered.Add(ShopManager.Instance.currentFreeWeapon!.Number);
            game.Press(Key.Escape);
            game.Settle();
        }

        Assert.Equal(ShopManager.listFreeWeapon.Except(owned).Order(), offered.Order());

        game.Tap("Shop");
        var weapon = ShopManager.Instance.currentFreeWeapon!;
        game.TapAndWatch(WeaponVideo);
        game.Restart();
        // The one video watched is still counted after the restart, though the weapon is not yet
        // won.
        Assert.Equal((1, false), (Manager.database.weapons[weapon.Number].countVideo, weapon.IsOwned));
    }

    [Fact]
    public void A_weapon_that_is_won_elsewhere_is_no_longer_offered()
    {
        using var game = Start();
        game.Tap("Shop");
        var offered = ShopManager.Instance.currentFreeWeapon!;
        offered.Grant(UIMenuManager.Instance);
        // The grant does not go through the shop, which gets a frame to change its offer.
        game.Frames();
        Assert.DoesNotContain(offered.Caption, game.TextOf("Free weapon"));
    }

    /// <summary>
    /// The price is 2000. With 9000 the second click could be paid for as well, and still must not
    /// open another chest.
    /// </summary>
    [Theory]
    [InlineData(1999, 0)]
    [InlineData(2000, 1)]
    [InlineData(9000, 1)]
    public void A_double_click_buys_one_chest_and_only_with_enough_coins(int coins, int openings)
    {
        using var game = Start(coins);
        game.Tap("Shop");
        // Spending is measured instead of the balance, because the chest may itself pay out coins.
        int spent = Manager.database.SpendCoin;
        game.DoubleTap(ByCoins);
        Assert.Equal(2000 * openings, Manager.database.SpendCoin - spent);
        Assert.Equal(openings == 0, game.Toasts.Contains("Not enough coins!"));
    }

    [Fact]
    public void The_chest_gives_what_it_shows_and_it_is_there_after_a_restart()
    {
        // Thirty openings cost 60,000, so the coins cannot run out whatever is drawn.
        using var game = Start(coins: 100_000);
        game.Tap("Shop");
        HashSet<PrizeKind> seen = [];
        for (int opening = 0; opening < 30; opening++)
        {
            // The price is taken off beforehand, so that what differs after the opening is the
            // prize alone.
            var (coins, gems, items) = (Coins - 2000, Gems, ItemsOwned);
            game.Tap(ByCoins);
            // A prize that can be claimed is new; an item already owned offers Decline instead and
            // must not add to the items.
            bool isNew = game.IsShown(Claim);
            seen.Add(Shown.Kind);
            Assert.Equal(Shown.Kind == PrizeKind.Coins ? Shown.Number : 0, Coins - coins);
            Assert.Equal(Shown.Kind == PrizeKind.Gems ? Shown.Number : 0, Gems - gems);
            Assert.Equal(Shown.IsOwned && isNew ? 1 : 0, ItemsOwned - items);
            game.Tap(isNew ? Claim : Decline);
        }

        Assert.Equal(4, seen.Count);
        // Openings paid in coins do not start the wait for the video opening.
        Assert.True(game.CanClick(ByVideo));
        var won = (Coins, Gems, ItemsOwned);
        game.Restart();
        Assert.Equal(won, (Coins, Gems, ItemsOwned));
    }

    [Fact]
    public void An_owned_item_may_be_drawn_again_once()
    {
        // With all weapons and heroes owned, any item drawn is a repeat, and just coins or gems
        // can be claimed.
        using var game = Start(record: saved => saved.isUnlockAllWeapon = saved.isUnlockAllCharacter = true);
        game.Tap("Shop");
        // Opens the chest until it shows a repeat. Each claimed prize in between costs a full
        // wait, without which the next video could not be used.
        for (game.TapAndWatch(ByVideo); game.IsShown(Claim); game.TapAndWatch(ByVideo))
        {
            game.Tap(Claim);
            SitOutTheWait(game);
        }

        var kind = Shown.Kind;
        Assert.Equal(kind == PrizeKind.Weapon, game.IsShown("Chest even chance"));
        game.TapAndWatch(ReOpen);
        // The second draw keeps to the same kind, so a weapon is replaced by a weapon, and it
        // cannot be repeated.
        Assert.Equal(kind, Shown.Kind);
        Assert.False(game.IsShown(ReOpen));
        game.Tap(Claim);
        Assert.False(game.IsShown(ByVideo));
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("kill")]
    public void A_video_opening_makes_the_chest_wait_three_hours_even_through_a_restart_or_a_kill(string leaving)
    {
        using var game = Start();
        game.Tap("Shop");
        game.TapAndWatch(ByVideo);
        game.Tap(game.IsShown(Claim) ? Claim : Decline);
        // The last digit is cut off, so any time from 02:59:50 to 02:59:59 passes and the seconds
        // spent on clicks do not matter.
        Assert.Equal((false, "02:59:5"), (game.IsShown(ByVideo), game.TextOf(Wait)[..7]));

        game.WallClock.Advance(TimeSpan.FromHours(1));
        if (leaving == "kill") game.Crash();
        else game.Restart();

        // The login gift greets every visit after the first.
        game.Press(Key.Escape);
        game.Settle();
        game.Tap("Shop");
        // The hour went by before the game was left, and a kill must not lose it any more than a
        // restart.
        Assert.Equal((false, "01:59:5"), (game.IsShown(ByVideo), game.TextOf(Wait)[..7]));

        // With the hour before, this makes up the three hours.
        game.WallClock.Advance(TimeSpan.FromHours(2));
        game.Seconds(1);
        game.TapAndWatch(ByVideo);
        Assert.True(game.IsShown(Claim) || game.IsShown(ReOpen));
        Assert.False(game.IsShown(ByVideo));
    }

    /// <summary>The clock is set back half an hour into the wait, again as the game closes, and later forward.</summary>
    [Fact]
    public void A_clock_set_back_never_lengthens_the_chest_wait()
    {
        using var game = Start();
        game.Tap("Shop");
        game.TapAndWatch(ByVideo);
        game.Tap(game.IsShown(Claim) ? Claim : Decline);
        game.WallClock.Advance(TimeSpan.FromMinutes(30));
        game.Seconds(1);
        Assert.Equal("02:29:5", game.TextOf(Wait)[..7]);

        game.WallClock.Advance(TimeSpan.FromHours(-1));
        game.Seconds(60);
        // The hour back is ignored and the 60 seconds of play count, which takes 02:29:5x to
        // 02:28:5x.
        Assert.Equal("02:28:5", game.TextOf(Wait)[..7]);
        game.WallClock.Advance(TimeSpan.FromHours(-1));
        game.Restart();
        game.Press(Key.Escape);
        game.Settle();
        game.Tap("Shop");
        // Set back again just before the restart, the clock neither adds to the wait nor shortens
        // it.
        Assert.Equal("02:28:5", game.TextOf(Wait)[..7]);

        // Slightly more than the 02:28:5x still to wait.
        game.WallClock.Advance(TimeSpan.FromHours(2.5));
        game.Seconds(1);
        Assert.True(game.CanClick(ByVideo));
    }

    [Fact]
    public void A_chest_that_is_told_to_wait_counts_down_what_was_left_and_is_then_ready()
    {
        using var game = Start(arrange: () => Prefs.SetInt(Constant.CHEST_FREE_TIME_RECEIVE_REMAIN, 3));
        game.Tap("Shop");
        // Of the 3 seconds stored, one has already run off by the time the shop is open.
        Assert.Equal(("00:00:02", false), (game.TextOf(Wait), game.IsShown(ByVideo)));
        game.Seconds(1);
        Assert.Equal(("00:00:01", false), (game.TextOf(Wait), game.IsShown(ByVideo)));
        game.Seconds(1);
        Assert.True(game.CanClick(ByVideo));
    }

    /// <summary>Plays on until the next video opening is due.</summary>
    static void SitOutTheWait(GameDriver game)
    {
        // Three hours is the whole wait, and the second after it lets the countdown catch up with
        // the clock.
        game.WallClock.Advance(TimeSpan.FromHours(3));
        game.Seconds(1);
    }
}
