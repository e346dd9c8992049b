using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

/// <summary>
/// The game's one way to its ads: an interstitial in front of an action, a reward after a video, and the banner.
/// A position names the place that asked, and is used only in analytics.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    const float LoadDelay = 1, BannerDelay = 2;
    const int MostDoublings = 6;
    const string TotalRevenueKey = "Total_Revenue";

    static readonly RunLocal<AdsManager> live = new();

    int bannerRetryAttempt;

    public static AdsManager instance => live.Value;

    /// <summary>The interval since the last ad is over.</summary>
    public bool doneAdsInterval { get; private set; } = true;

    /// <summary>An ad has been shown since the last <see cref="CheckResetAdsInterval"/>.</summary>
    public bool isAdsShowing { get; private set; }

    /// <summary>What <see cref="ToggleBannerVisibility"/> did last. The other banner calls leave it alone.</summary>
    public bool isBannerShowing { get; private set; }

    protected override void OnCreate()
    {
        if ((live.Value ??= this) == this) Node.KeepAcrossScenes();
        else Node.Destroy();
    }

    protected override void OnStart() => Device.Ads.Initialise(Device.Settings.AdSdkKey, () =>
    {
        Device.Ads.Interstitial.Reported += OnInterstitialEvent;
        Device.Ads.Rewarded.Reported += OnRewardedEvent;
        Device.Ads.Banner.Reported += OnBannerEvent;
        After(LoadDelay, LoadFullAds);
        After(LoadDelay, LoadRewardedAd);
        After(BannerDelay, DelayInitBanner);
    });

    public void ShowBanner()
    {
        if (RemoteConfigControl.instance.banner_enable > 0) Device.Ads.Banner.Show();
    }

    public void HideBanner() => Device.Ads.Banner.Hide();

    public void ToggleBannerVisibility()
    {
        if (isBannerShowing) HideBanner();
        else ShowBanner();
        isBannerShowing = !isBannerShowing;
    }

    /// <summary>Restarts the interval. An earlier wait is not cancelled: the interval opens when any of them ends.</summary>
    public void SetAdsInterval()
    {
        doneAdsInterval = false;
        Run(WaitEndAdsInterval());
    }

    public void CheckResetAdsInterval()
    {
        if (!isAdsShowing) return;
        isAdsShowing = false;
        SetAdsInterval();
    }

    public void ShowMessage(string msg) => Device.Toast(msg);

    public bool CheckInternet() => Device.IsReachable;

    void DelayInitBanner()
    {
        Device.Ads.Banner.Create(Device.Settings.BannerUnitId, adaptive: false);
        ShowBanner();
    }

    void OnBannerEvent(AdEvent news, AdInfo? ad)
    {
        switch (news)
        {
            case AdEvent.Loaded:
                bannerRetryAttempt = 0;
                Report("BannerAdLoadedEvent");
                break;
            case AdEvent.LoadFailed:
                RetryLater(ref bannerRetryAttempt, DelayInitBanner);
                Report("BannerAdLoadFailedEvent");
                break;
            case AdEvent.RevenuePaid:
                ImpressionSuccessEvent(ad);
                break;
        }
    }

    IEnumerable<Wait> WaitEndAdsInterval()
    {
        yield return Wait.RealSeconds(RemoteConfigControl.instance.ads_interval);
        doneAdsInterval = true;
    }

    /// <summary>After 2, 4, 8… and at most 64 seconds.</summary>
    void RetryLater(ref int failures, Action load) => After(1 << Math.Min(MostDoublings, ++failures), load);

    void ReportNotReady(string eventName, AdAction format, string? position)
    {
        bool reachable = CheckInternet();
        Report(eventName + (reachable ? "_InternetReady" : "_InternetNotReady"));
        Tracker.LogEvent(new Feature_AD_STATUS(format, AdResult._fail, reachable ? Internet._yes : Internet._no, position));
        Report(eventName);
    }

    static void ImpressionSuccessEvent(AdInfo? ad)
    {
        if (ad is null) return;
        Prefs.SetFloat(TotalRevenueKey, Prefs.GetFloat(TotalRevenueKey) + (float)ad.Revenue);
        Device.Analytics.LogEvent(
            "paid_ad_impression", ("ad_unit", ad.AdUnitId), ("ad_network", ad.NetworkName), ("currency", "usd"), ("value", ad.Revenue));
    }

    static void Report(string eventName) => Manager.Instance.LogFirebaseEvent(eventName);
}
