/*
 * Walks through the week of login gifts by moving the game's clock and coming back to the menu.
 * The state under test is a day count, a claimed flag and the last day played, all kept in Prefs,
 * and OnDay writes them before the game starts so that a test can begin on any day. Visit then
 * stands for a later return. Gifts are checked through the balances and the heroes owned, and the
 * count through UILogin7Day.
 */
using static Skarrow.Tests.RewardPlay;

namespace Skarrow.Tests;

public class LoginGiftTests
{
    const string Popup = "Login gift", Claim = "Login gift claim", Video = "Login gift video", Cross = "Login gift close";

    [Fact]
    public void A_week_of_visits_pays_each_gift_once_and_then_the_button_goes()
    {
        using var game = Start();
        Assert.False(game.IsShown(Popup));

        (int Coins, int Gems)[] balances = [(2000, 0), (5000, 0), (5000, 0), (5000, 50), (10000, 50), (10000, 150), (10000, 150)];
        // The wait grows with the index, from 0 days to 6, so a gap of several days is also shown
        // to move the player on by a single gift.
        foreach (var (day, balance) in balances.Index())
        {
            Visit(game, TimeSpan.FromDays(day));
            // Indexes 2 and 6 are the hero gifts, which a video cannot multiply; the balances
            // stand still on those days.
            Assert.Equal(day is not (2 or 6), game.IsShown(Video));
            // The second tap and the cross after it must not pay the gift again.
            game.DoubleTap(Claim);
            game.Tap(Cross);
            Assert.Equal(balance, (Coins, Gems));
        }

        game.Restart();
        Assert.True(Manager.database.characters["char_venom"].isUnlock && Manager.database.characters["char_ironman"].isUnlock);
        Assert.True(game.IsShown("7 Days"));
        Visit(game, TimeSpan.FromDays(1));
        Assert.False(game.IsShown(Popup) || game.IsShown("7 Days"));
    }

    /// <summary>
    /// Dates are compared, not hours: an earlier time on the same date stays on day 2. A gap of
    /// decades still adds one day, a last day in the future adds none, and text that is no date
    /// counts as a new day.
    /// </summary>
    [Theory]
    [InlineData("03/10/2025 00:01:00", 2)]
    [InlineData("03/09/2025 23:59:00", 3)]
    [InlineData("02/10/2025 12:00:00", 3)]
    [InlineData("03/10/1990 12:00:00", 3)]
    [InlineData("03/12/2025 12:00:00", 2)]
    [InlineData("the day before", 3)]
    public void Only_a_later_date_begins_the_next_day(string lastDay, int expectedDay)
    {
        using var game = OnDay(2, claimed: true, lastDay);
        Assert.Equal(expectedDay, UILogin7Day.GetCountDayLogin());
        Assert.Equal(expectedDay == 3, game.IsShown(Popup));
    }

    /// <summary>
    /// The first gift is 2000 coins, so three times makes 6000; the fourth is 50 gems, so twice
    /// makes 100.
    /// </summary>
    [Theory]
    [InlineData(1, "X<size=45>3</size> REWARD 6.000", 6000, 0)]
    [InlineData(4, "X<size=45>2</size> REWARD 100", 0, 100)]
    public void A_video_multiplies_the_gift_only_when_it_is_watched(int day, string offer, int coins, int gems)
    {
        using var game = OnDay(day);
        Assert.Equal(offer, game.TextOf(Video));
        game.Click(Video);
        game.LeaveVideoEarly();
        Assert.Equal((0, 0), (Coins, Gems));

        game.TapAndWatch(Video);
        Assert.False(game.IsShown(Popup));
        // Opening the popup again and closing it by the cross would show a second payment if the
        // video had not settled the gift.
        game.Tap("7 Days");
        game.Tap(Cross);
        Assert.Equal((coins, gems), (Coins, Gems));
    }

    [Fact]
    public void The_back_key_leaves_the_gift_for_later_and_the_cross_takes_it()
    {
        using var game = OnDay(3);
        var hero = Prize.Hero("char_venom");
        game.Press(Key.Escape);
        game.Settle();
        Assert.False(game.IsShown(Popup) || hero.IsOwned);

        // Five days later the unclaimed third gift is still the one on offer, as the hero it
        // brings shows.
        Visit(game, TimeSpan.FromDays(5));
        game.DoubleTap(Cross);
        Assert.True(hero.IsOwned);
        Assert.True(UIMenuManager.Instance.Gift.panelFirstGift.IsOpen);
    }

    [Fact]
    public void The_last_gift_is_not_offered_again_when_midnight_passes_in_the_menu()
    {
        using var game = OnDay(7, claimed: true);
        // The menu is not loaded again, so the tap itself has to find that the week has ended.
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Tap("7 Days");
        Assert.False(game.IsShown(Popup) || game.IsShown("7 Days"));
    }

    /// <summary>The rating prompts go by the count, which rests on the first day without a gift, whatever the clock does.</summary>
    [Fact]
    public void Once_the_week_is_over_the_day_count_stays_on_the_eighth()
    {
        using var game = OnDay(7, claimed: true);
        // The first step moves the count from 7 to 8. The rest try a few minutes, a clock set
        // back, single days and a month.
        foreach (double daysOn in (double[])[1, 0.01, -3, 4, 1, 1, 1, 1, 1, 1, 30])
        {
            Visit(game, TimeSpan.FromDays(daysOn));
            Assert.Equal((8, false), (UILogin7Day.GetCountDayLogin(), game.IsShown(Popup)));
        }
    }

    /// <summary>
    /// The default last day shares the test clock's date, so starting the game does not move the
    /// count past the day asked for.
    /// </summary>
    static GameDriver OnDay(int day, bool claimed = false, string lastDay = "03/10/2025 08:00:00") => Start(
        record: saved => saved.isFirstLogin7Day = true,
        arrange: () =>
        {
            Prefs.SetInt(Constants.LOGIN7DAY_COUNT, day);
            Prefs.SetInt(Constants.LOGIN7DAY_CLAIMED, claimed ? 1 : 0);
            Prefs.SetString(Constants.LOGIN7DAY_LAST_DAY_PLAY, lastDay);
        });

    static void Visit(GameDriver game, TimeSpan later)
    {
        // The clock has to move before the menu loads, so that the new visit sees the later date.
        game.WallClock.Advance(later);
        game.Load(SceneNames.Menu);
        game.Settle();
    }
}
