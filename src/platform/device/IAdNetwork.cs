namespace Skarrow.Platform;

public enum AdEvent { Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, Hidden, RewardReceived, RevenuePaid }

/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string NetworkName, double Revenue, string AdUnitId);

public interface IAdNetwork
{
    IFullScreenAd Interstitial { get; }
    IFullScreenAd Rewarded { get; }
    IBannerAd Banner { get; }

    void Initialise(string sdkKey, Action done);
}

public interface IFullScreenAd
{
    event Action<AdEvent, AdInfo?> Reported;

    bool IsReady { get; }

    void Load(string unitId);

    void Show();
}

/// <summary>A strip at the bottom centre of the screen.</summary>
public interface IBannerAd
{
    event Action<AdEvent, AdInfo?> Reported;

    /// <param name="adaptive">It takes the screen's width instead of its standard size.</param>
    void Create(string unitId, bool adaptive);

    void Show();

    void Hide();
}
