namespace Skarrow.Platform;

public enum FetchStatus { Success, Failure, Throttled, Pending }

/// <param name="Time">When the fetch was made or, if it was throttled, when the throttling ends.</param>
public readonly record struct FetchInfo(FetchStatus Status, DateTime Time, bool WasCancelled = false);

public interface IRemoteConfig
{
    /// <summary>What <see cref="Number"/> answers for a key that has no usable remote value.</summary>
    void SetDefaults(IReadOnlyDictionary<string, double> values);

    void Fetch(Action<FetchInfo> done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate();

    double Number(string key);
}
