/*
 * Checks how AdsManager shows interstitials, reward videos and the banner, and what becomes of the
 * action handed to it. An interstitial's action goes ahead whether or not a card could be shown,
 * while a video's action is a reward that has to be earned by watching to the end. Tests count the
 * actions in runs, steer the card or video through GameDriver, and move game time forward to
 * observe intervals and retries. Sound, reported events and the banner are checked along the way.
 */
namespace Skarrow.Tests;

public class AdTests
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so the count starts at
    /// zero without a reset.
    /// </summary>
    int runs;

    static AdsManager Ads => AdsManager.instance;

    static GameDriver WithInterstitials()
    {
        var game = GameDriver.Returning(new() { Interstitials = true, RemoteConfig = { ["ads_interval"] = 20 } });
        // Loading takes time; without this wait ShowAdUnit would have no card to show and would
        // run its action at once.
        game.UntilInterstitialLoaded();
        return game;
    }

    [Theory]
    [InlineData("waits", 2)]
    [InlineData("clicks the tip", 0.5)]
    [InlineData("clicks the cross", 0.5)]
    public void AnInterstitialSuspendsTheGameBrieflyAndThenRunsItsActionOnce(string player, float seconds)
    {
        using var game = WithInterstitials();
        bool ranBehindTheCard = false;
        // Also remembers whether the card was still on screen when the action ran, which must not
        // happen.
        Ads.ShowAdUnit(() => (runs, ranBehindTheCard) = (runs + 1, ranBehindTheCard || game.InterstitialIsShown), "fa_close_shop");
        float before = Time.Now;
        game.Seconds(0.5f);
        // Game time has not moved although half a second has gone by, so the game is suspended,
        // and muted as well.
        Assert.Equal((0, before, 0f, true), (runs, Time.Now, game.Speakers.MasterVolume, game.InterstitialIsShown));

        Players[player](game);
        // The half second already spent is added to what Until waited. Clicking closes the card at
        // once, giving 0.5; left alone, it closes after about two seconds.
        Assert.Equal(seconds, 0.5f + game.Until(() => !game.InterstitialIsShown), tolerance: 0.05);
        // Leaves time for a second run of the action to show up.
        game.Seconds(2);
        Assert.Equal((1, false, 1f), (runs, ranBehindTheCard, game.Speakers.MasterVolume));
        Assert.Contains("ad_status(action_name=_force_ads, status_result=_succeed, status_Ad_position=fa_close_shop)", game.Events);
        Assert.Contains("InterAdClosed_fa_close_shop", game.Events);
        Assert.Contains("paid_ad_impression(ad_unit=house-interstitial, ad_network=house, currency=usd, value=0)", game.Events);
    }

    /// <summary>What the player of each row above does while the card is shown.</summary>
    static readonly Dictionary<string, Action<GameDriver>> Players = new()
    {
        ["waits"] = _ => { },
        ["clicks the tip"] = game => game.ClickAt(game.Find($"{HouseAds.InterstitialCard}/Tip").Position),
        ["clicks the cross"] = game => game.Click(HouseAds.InterstitialClose),
    };

    [Fact]
    public void TheIntervalHoldsInterstitialsBackUnlessIgnoredAndEndsWithTheEarliestWait()
    {
        using var game = WithInterstitials();
        Ads.ShowRewardVideo(() => { }, "test");
        game.WatchVideo();
        // Half of the 20-second interval that the video started is over, so the next interstitial
        // is held back and its action runs immediately.
        game.Seconds(10);
        Ads.ShowAdUnit(() => runs++, "test");
        Assert.Equal((1, false), (runs, game.InterstitialIsShown));

        Ads.ShowAdUnit(() => runs++, "test", ignore_ads_interval: true);
        game.CloseInterstitial();
        Assert.Equal(2, runs);
        // About 10 of the video's 20 seconds are left, less the moment the card took. Had the
        // forced interstitial started the wait afresh, this would come near 20.
        Assert.InRange(game.Until(() => Ads.doneAdsInterval, mostSeconds: 30), 9, 10);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Space)]
    public void AKeyClosesACardWithoutTheGameSeeingIt(Key key)
    {
        using var game = WithInterstitials();
        Ads.ShowAdUnit(() => runs++, "test");
        var listener = Scene.Root.Child("Listener").Add(new KeyListener(key));
        game.Seconds(0.5f);
        game.Press(key);
        game.Seconds(0.3f);
        // The press that closed the card must not reach the listener; the next press, with the
        // card gone, does.
        Assert.Equal((1, false, 0), (runs, game.InterstitialIsShown, listener.Heard));

        game.Press(key);
        Assert.Equal(1, listener.Heard);
    }

    [Fact]
    public void AVideoPaysOnlyWhenWatchedToItsEndEvenBackToBackBehindAPause()
    {
        using var game = GameDriver.Returning();
        Time.Scale = 0;
        // A wrongly paid reward would add 100, which cannot be confused with the single steps
        // counted further down.
        Ads.ShowRewardVideo(() => runs += 100, "ra_try_weapon");
        // Stops just short of the end, the hardest case for telling a full view from an early
        // exit.
        game.Seconds(HouseAds.VideoSeconds - 0.2f);
        game.LeaveVideoEarly();
        game.Seconds(2);
        Assert.Equal((0, 1f), (runs, game.Speakers.MasterVolume));

        // The second video is requested as soon as the first has paid, so one must be ready again
        // without a pause.
        for (int watched = 1; watched <= 2; watched++)
        {
            Ads.ShowRewardVideo(() => runs++, "ra_unlock_pet");
            game.WatchVideo();
            Assert.Equal((watched, 1f), (runs, game.Speakers.MasterVolume));
        }

        // The closing bracket is left out so that the prefix matches whatever properties follow.
        const string Rewarded = "ad_status(action_name=_ads_reward, status_result=_succeed";
        Assert.Equal(2, game.Events.Count(line => line.StartsWith(Rewarded, StringComparison.Ordinal)));
    }

    [Fact]
    public void WithoutANetworkActionsGoAheadRewardsDoNotAndLoadsBackOff()
    {
        using var game = GameDriver.Returning(new() { Interstitials = true });
        game.IsReachable = false;
        Ads.ShowAdUnit(() => runs++, "test");
        Ads.ShowRewardVideo(() => runs += 100, "ra_try_weapon");
        Assert.Equal((1, "No internet connection!"), (runs, game.LastToast));
        Assert.Contains("InterstitialNotReady_InternetNotReady", game.Events);
        Assert.Contains(
            "ad_status(action_name=_ads_reward, status_result=_fail, status_internet=_no, status_Ad_position=ra_try_weapon)", game.Events);

        // This result is thrown away: it brings the clock to a failure, so that the gaps measured
        // next run from one failure to the next. They double from 2 seconds and stop growing at
        // 64.
        UntilFailure();
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => (int)MathF.Round(UntilFailure())));

        game.IsReachable = true;
        // After the longest gap, the next try may be up to 64 seconds away, so 70 leaves room for
        // it to succeed.
        game.Until(() => Device.Ads.Interstitial.IsReady && game.BannerIsShown, mostSeconds: 70);

        float UntilFailure()
        {
            // Clearing the reports makes sure that the event found is a new failure and not the
            // previous one.
            game.Reports.Clear();
            return game.Until(() => game.Events.Contains("RewardedVideoAdLoadFailedEvent"), mostSeconds: 70);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheBannerFollowsItsSwitchAndTakesNoPointer(int enabled)
    {
        using var game = GameDriver.Returning(new() { RemoteConfig = { ["banner_enable"] = enabled } });
        game.Seconds(2.2f);
        Assert.Equal(enabled == 1, game.BannerIsShown);
        // Comparing with true lets both false and null pass, null being the case where nothing
        // lies under the pointer.
        Assert.NotEqual(true, Pointer.TargetAt(new(960, 36))?.Node.RunsWhileSuspended);

        Ads.HideBanner();
        Assert.False(game.BannerIsShown);
        // Asking for the banner must not override the switch: with 0 it stays hidden.
        Ads.ShowBanner();
        Assert.Equal(enabled == 1, game.BannerIsShown);
    }

    sealed class KeyListener(Key key) : Behaviour
    {
        public int Heard { get; private set; }

        /// <summary>
        /// Counts the frames in which the key went down, not how long it is held.
        /// </summary>
        protected override void OnLateFrame() => Heard += Input.WentDown(key) ? 1 : 0;
    }
}
