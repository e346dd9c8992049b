namespace Skarrow.Platform;

/// <summary>Another game to advertise, and the path of its clip.</summary>
public sealed record PromotedGame(string PackageName, string Clip);

/// <summary>The values that are chosen where the game is deployed. An empty link is one that is not set.</summary>
public sealed record DeploymentSettings
{
    public string AppId { get; init; } = "";

    /// <summary>Behaves as an iOS build, with its restricted content mode.</summary>
    public bool IsIos { get; init; }

    /// <summary>The score server's endpoint.</summary>
    public string ScoreServerUrl { get; init; } = "";

    /// <summary>The page that is fetched to learn whether the network works; when not set, the score server is asked.</summary>
    public string ProbeUrl { get; init; } = "";

    /// <summary>An app's page in the store, with "{id}" where its identifier goes.</summary>
    public string StoreLink { get; init; } = "";

    public string SocialPageUrl { get; init; } = "";

    /// <summary>The same page in the social network's own app, which is the package <see cref="SocialAppPackage"/>.</summary>
    public string SocialAppLink { get; init; } = "";

    public string SocialAppPackage { get; init; } = "";

    public string AdSdkKey { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string RewardedUnitId { get; init; } = "";
    public string BannerUnitId { get; init; } = "";

    public IReadOnlyList<PromotedGame> PromotedGames { get; init; } = [];
    public IReadOnlyList<string> InstalledPackages { get; init; } = [];

    public string StorePageOf(string appId) => StoreLink.Replace("{id}", Uri.EscapeDataString(appId));
}
