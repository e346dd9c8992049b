namespace Skarrow.Game;

/// <summary>An ad network with no advertisers: every ad is one of the game's own play tips, and earns nothing.</summary>
public sealed class HouseAds : IAdNetwork
{
    public const float VideoSeconds = 5;

    /// <summary>How long an interstitial stays unless the player goes on sooner.</summary>
    public const float InterstitialSeconds = 2;

    // The names of the widgets.
    public const string InterstitialCard = "Interstitial", InterstitialClose = "Interstitial close";
    public const string InterstitialGoOn = "Interstitial go on";
    public const string VideoCard = "Rewarded video", VideoLeave = "Rewarded video leave";
    public const string BannerStrip = "Ad banner";

    /// <summary>Screens keep this much clear at the bottom centre.</summary>
    public static readonly Vector2 BannerSize = new(702, 72);

    internal HouseAds(Overlay overlay)
    {
        PlayTips tips = new();
        Interstitial = new HouseInterstitial(overlay, tips);
        Rewarded = new HouseVideo(overlay, tips);
        Banner = new HouseBanner(overlay.Banners, tips);
    }

    public IFullScreenAd Interstitial { get; }
    public IFullScreenAd Rewarded { get; }
    public IBannerAd Banner { get; }

    public void Initialise(string sdkKey, Action done) => App.Current.Post(done);
}

/// <summary>What the three formats share: loading, and telling the game of it at the start of the next frame.</summary>
abstract class HouseAd
{
    AdInfo? info;

    public event Action<AdEvent, AdInfo?>? Reported;

    protected bool IsLoaded { get; set; }

    public void Load(string unitId)
    {
        info = new("house", Revenue: 0, unitId);
        IsLoaded |= Device.IsReachable;
        Report(Device.IsReachable ? AdEvent.Loaded : AdEvent.LoadFailed);
    }

    protected void Report(params AdEvent[] events)
    {
        foreach (var news in events) App.Current.Post(() => Reported?.Invoke(news, info));
    }
}
