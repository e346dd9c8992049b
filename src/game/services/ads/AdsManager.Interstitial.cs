/*
 * Puts an interstitial in front of an action, and runs the action at once when no ad can be shown.
 * ShowAdUnit parks the action in actionFullAds and shows the ad; the report of its closing or
 * failure reaches OnInterstitialEvent, which after a short delay calls one of two endings. Both go
 * through Release, which runs the action, restarts the interval and is shared with the rewarded
 * video. Loading feeds itself: each failure schedules a retry, and the end of an ad schedules the
 * next load.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// The full-screen ad between two actions of the player.
public sealed partial class AdsManager
{
    const float ContinueDelay = 0.25f;

    /// <summary>
    /// Set from the moment an ad is shown until Release takes it; null means that nothing waits.
    /// </summary>
    Action? actionFullAds;
    string? forceAdsPosition;
    int interstitialRetryAttempt;

    /// <summary>Runs the action exactly once: after an interstitial if one is due and ready, else inside this call.</summary>
    public void ShowAdUnit(Action actionDone, string position, bool ignore_ads_interval = false)
    {
        forceAdsPosition = position;
        if (RemoteConfigControl.instance.fullads_enable == 0)
        {
            actionDone();
        }
        else if (!doneAdsInterval && !ignore_ads_interval)
        {
            actionDone();
            Log.Info("Show Ads - Time out");
        }
        else if (Device.Ads.Interstitial.IsReady)
        {
            (doneAdsInterval, actionFullAds, isAdsShowing) = (false, actionDone, true);
            // Called last, so that the action is already in place if a report arrives while Show
            // is still running.
            Device.Ads.Interstitial.Show();
        }
        else
        {
            actionDone();
            ReportNotReady("InterstitialNotReady", AdAction._force_ads, position);
            Log.Info("Show Ads - Ads not ready");
        }
    }

    void LoadFullAds() => LoadInterstitial();

    void LoadInterstitial()
    {
        if (Device.Ads.Interstitial.IsReady) return;
        if (CheckInternet()) Device.Ads.Interstitial.Load(Device.Settings.InterstitialUnitId);
        else RetryLater(ref interstitialRetryAttempt, LoadInterstitial);
    }

    void OnInterstitialEvent(AdEvent news, AdInfo? ad)
    {
        switch (news)
        {
            case AdEvent.Loaded:
                interstitialRetryAttempt = 0;
                Report("InterstitialAdLoadedEvent");
                Log.Info($"Interstitial AdInfo : {ad?.NetworkName} : {ad?.Revenue}");
                break;
            case AdEvent.LoadFailed:
                RetryLater(ref interstitialRetryAttempt, LoadInterstitial);
                Report("InterstitialAdLoadFailedEvent");
                Log.Info("Interstitial Load Fail");
                break;
            case AdEvent.Displayed:
                AudioSource.MasterVolume = 0;
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                AudioSource.MasterVolume = 1;
                After(ContinueDelay, news == AdEvent.Hidden ? ActionFullAds : ActionFullAdsFail);
                break;
            case AdEvent.Clicked:
                Report("InterAdClickEvent");
                Report("InterAdClick_" + forceAdsPosition);
                break;
            case AdEvent.RevenuePaid:
                ImpressionSuccessEvent(ad);
                break;
        }
    }

    void ActionFullAds()
    {
        // With nothing pending, the load and the success record are skipped, but the two closing
        // reports still go out.
        if (Release(ref actionFullAds))
        {
            After(LoadDelay, LoadInterstitial);
            Tracker.LogEvent(new Feature_AD_STATUS(AdAction._force_ads, AdResult._succeed, Internet.NONE, forceAdsPosition));
        }

        Report("InterAdClosedEvent");
        Report("InterAdClosed_" + forceAdsPosition);
    }

    void ActionFullAdsFail()
    {
        // A failed ad must not hold the player up, so the action runs here too.
        Release(ref actionFullAds);
        After(LoadDelay, LoadInterstitial);
        Report("InterstitialAdShowFailedEvent");
        Tracker.LogEvent(new Feature_AD_STATUS(AdAction._force_ads, AdResult._fail, Internet._yes, forceAdsPosition));
    }

    /// <summary>Runs what waited behind an ad, if anything did, and restarts the interval.</summary>
    bool Release(ref Action? pending)
    {
        if (pending is not { } action) return false;

        // Cleared first, because the action may itself ask for an ad.
        pending = null;
        action();
        // The wait starts after the action, so time spent in the ad does not count towards it.
        SetAdsInterval();
        return true;
    }
}
