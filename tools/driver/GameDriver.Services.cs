using Skarrow.ScoreServer;

namespace Skarrow.Driver;

// The device round the game: ads, sign-in, toasts, links, analytics and the network.
public sealed partial class GameDriver
{
    /// <summary>Where the score server says that every player lives.</summary>
    public const string ServerCountry = "VN";

    /// <summary>Long enough for whatever waited behind an ad to have run.</summary>
    const float AfterAdSeconds = 0.4f;

    /// <summary>Enough for the longest chain of requests that lead to one another: probe, login, profile, picture.</summary>
    const int ExchangeFrames = 8;

    /// <summary>
    /// How long the driven game waits for a request on the clock: far above what a loaded machine needs, since one that
    /// stalls the whole process for half a minute would outlast a player's patience although nothing went wrong.
    /// </summary>
    public static readonly TimeSpan RequestPatience = TimeSpan.FromMinutes(4);

    /// <summary>The game ends every request within its patience, so only one that it fails to end outlasts this.</summary>
    static readonly TimeSpan NetworkCeiling = RequestPatience + TimeSpan.FromMinutes(1);

    EmbeddedServer? server;

    /// <summary>The events among the <see cref="Reports"/>, each as <c>name(key=value, key=value)</c> or as its bare name.</summary>
    public IReadOnlyList<string> Events => [.. from report in Reports where report.Kind == AnalyticsEntry.Event select report.ToString()];

    /// <summary>The latest value of each user property among the <see cref="Reports"/>.</summary>
    public IReadOnlyDictionary<string, string> UserProperties => Reports.Where(report => report.Kind == AnalyticsEntry.User)
        .GroupBy(report => report.Name).ToDictionary(all => all.Key, all => (string)all.Last().Parameters["value"]);

    public string? LastToast => Toasts.LastOrDefault();

    /// <summary>What a browser would have been given.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Without a network no ad is ready and every request fails.</summary>
    public bool IsReachable { get => Game.Device.IsReachable; set => Game.Device.IsReachable = value; }

    public bool InterstitialIsShown => IsShown($"Overlay/{HouseAds.InterstitialCard}");
    public bool VideoIsShown => IsShown($"Overlay/{HouseAds.VideoCard}");

    /// <summary>The banner first appears two seconds into a run.</summary>
    public bool BannerIsShown => IsShown(HouseAds.BannerStrip);

    /// <summary>An interstitial takes a second to load, at the start and after each one.</summary>
    public void UntilInterstitialLoaded() => Until(() => Device.Ads.Interstitial.IsReady);

    /// <summary>Closes the interstitial that is shown, and plays on until the action behind it has run.</summary>
    public void CloseInterstitial() => CloseAd(HouseAds.InterstitialClose);

    /// <summary>Watches the video that is shown to its end. By then its reward has run.</summary>
    public void WatchVideo()
    {
        Find(HouseAds.VideoCard);
        Until(() => !App.IsSuspended);
    }

    public void LeaveVideoEarly() => CloseAd(HouseAds.VideoLeave);

    /// <summary>Answers the sign-in dialog that is shown, and plays on until the login is complete.</summary>
    public void SignIn(string name)
    {
        Type(name);
        Click(SignInDialog.Confirm);
        Until(() => FacebookManager.instance.player is not null);
        AwaitNetwork();
    }

    /// <summary>Plays the few frames it takes for all requests, and those they lead to, to be answered.</summary>
    public void AwaitNetwork()
    {
        for (int frame = 0; frame < ExchangeFrames; frame++)
        {
            AwaitTransfers();
            Frames();
        }
    }

    void AwaitTransfers()
    {
        if (!SpinWait.SpinUntil(() => Game.Device.IsNetworkIdle, NetworkCeiling))
            throw new DriverException("A request outlasted the game's patience: the game never ended it.");
    }

    void CloseAd(string button)
    {
        // A card asked for between two frames comes to life in the next.
        Frames();
        Click(button);
        Seconds(AfterAdSeconds);
    }
}
