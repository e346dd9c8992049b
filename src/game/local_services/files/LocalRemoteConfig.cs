/*
 * Fetch has TryRead combine the shipped numbers with the data folder's overrides in fetched,
 * Activate puts that result in force, and Number looks there before the defaults. A fetch alone
 * therefore changes nothing that Number returns.
 */
using System.Text.Json.Nodes;

namespace Skarrow.Game;

/// <summary>Remote configuration whose server is the file remote-config.json. A damaged file is a failed fetch.</summary>
sealed class LocalRemoteConfig(DataFolder folder) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    readonly ConfigFile file = new(FileName, folder);

    IReadOnlyDictionary<string, double> defaults = new Dictionary<string, double>();
    /// <summary>
    /// After Activate both fields hold the same dictionary; TryRead starts a new one, so a later
    /// fetch leaves the active numbers alone.
    /// </summary>
    Dictionary<string, double> fetched = [], active = [];

    public void SetDefaults(IReadOnlyDictionary<string, double> values) => defaults = values;

    public void Fetch(Action<FetchInfo> done) => App.Current.Post(() =>
        done(new(Device.IsReachable && TryRead() ? FetchStatus.Success : FetchStatus.Failure, Time.LocalNow)));

    public void Activate() => active = fetched;

    public double Number(string key) => active.TryGetValue(key, out double number) ? number : defaults.GetValueOrDefault(key);

    bool TryRead()
    {
        // Stops before fetched is replaced, so a damaged file keeps the earlier result; a missing
        // file gives an empty object and passes.
        if (file.Overrides() is not { } overrides) return false;
        fetched = file.Shipped().ToDictionary(pair => pair.Key, pair => (double)pair.Value!);
        foreach (var (key, value) in overrides)
        {
            if (!fetched.Remove(key)) file.Refuse(key, "is not a switch");
            else if (value is JsonValue plain && plain.TryGetValue(out double number) && double.IsFinite(number)) fetched[key] = number;
            else file.Refuse(key, "is not a number");
        }

        return true;
    }
}
