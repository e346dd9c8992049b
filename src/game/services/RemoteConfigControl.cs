using System.Runtime.CompilerServices;

namespace Skarrow.Game;

/// <summary>
/// The switches that can be changed without a new build. The last values received are cached, and hold at the next start
/// until the new ones arrive. Readers test a switch at the moment they need it.
/// </summary>
public sealed class RemoteConfigControl : Behaviour
{
    static readonly RunLocal<RemoteConfigControl> live = new();

    static readonly OrderedDictionary<string, int> BuiltIn = new()
    {
        [nameof(fullads_enable)] = 1,
        [nameof(banner_enable)] = 1,
        [nameof(startapp_enable)] = 1,
        [nameof(ads_interval)] = 20,
        [nameof(joystick)] = 1,
        [nameof(ios)] = 0,
        [nameof(hide_ads_items)] = 0,
        [nameof(time_load_startapp)] = 6,
        [nameof(forceads_endroud_survival)] = 0,
        [nameof(more_game)] = 0,
    };

    /// <summary>
    /// The switches that count seconds, and the most of them that makes sense: a longer interval would as good as switch the
    /// interstitials off, which <see cref="fullads_enable"/> is for, and the splash holds the game while it waits.
    /// </summary>
    static readonly Dictionary<string, int> LongestSeconds = new()
    {
        [nameof(ads_interval)] = 3600,
        [nameof(time_load_startapp)] = 10,
    };

    readonly OrderedDictionary<string, int> values = new(BuiltIn);

    /// <summary>It stays readable after its scene has gone.</summary>
    public static RemoteConfigControl instance => live.Value;

    /// <summary>0 switches interstitials off.</summary>
    public int fullads_enable { get => Get(); set => Set(value); }

    public int banner_enable { get => Get(); set => Set(value); }

    /// <summary>Anything but 0 lets the splash wait for the opening interstitial.</summary>
    public int startapp_enable { get => Get(); set => Set(value); }

    /// <summary>Real seconds between two interstitials.</summary>
    public int ads_interval { get => Get(); set => Set(value); }

    public int joystick { get => Get(); set => Set(value); }

    /// <summary>On an iOS build, 0 keeps the restricted content mode.</summary>
    public int ios { get => Get(); set => Set(value); }

    public int hide_ads_items { get => Get(); set => Set(value); }

    /// <summary>Seconds that the splash waits before the opening interstitial.</summary>
    public int time_load_startapp { get => Get(); set => Set(value); }

    /// <summary>Above 0, an interstitial comes between survival rounds.</summary>
    public int forceads_endroud_survival { get => Get(); set => Set(value); }

    /// <summary>Above 0, the cross-promotion tile shows.</summary>
    public int more_game { get => Get(); set => Set(value); }

    /// <summary>The generic default hero is used, and the shop and the login gift are hidden.</summary>
    public bool IsRestricted => Device.Settings.IsIos && ios == 0;

    public Action? OnFetchDone { get; set; }
    public bool isDataFetched { get; private set; }
    public bool isFirebaseInitialized { get; private set; }
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    protected override void OnCreate() => live.Value = this;

    protected override void OnStart() => Device.Analytics.CheckDependencies(status =>
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Warning($"Analytics and remote configuration stay off: {status}");
            return;
        }

        Manager.Instance.firebaseIsReady = true;
        InitializeFirebase();
    });

    public void InitializeFirebase()
    {
        LoadData();
        Device.RemoteConfig.SetDefaults(values.ToDictionary(pair => pair.Key, pair => (double)pair.Value));
        Log.Info("RemoteConfig configured and ready!");
        isFirebaseInitialized = true;
        FetchDataAsync();
    }

    public void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Device.RemoteConfig.Fetch(FetchComplete);
    }

    public void FetchComplete(FetchInfo fetch)
    {
        bool faulted = fetch.Status is FetchStatus.Failure or FetchStatus.Throttled;
        Log.Info(fetch.WasCancelled ? "Fetch canceled." : faulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        Log.Info(fetch.Status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {fetch.Time}).",
            FetchStatus.Throttled => $"Fetch throttled until {fetch.Time}",
            FetchStatus.Pending => "Latest Fetch call still pending.",
            _ => "Fetch failed for unknown reason",
        });

        if (fetch.Status == FetchStatus.Success)
        {
            Device.RemoteConfig.Activate();
            RefrectProperties();
        }

        OnFetchDone?.Invoke();
    }

    public void RefrectProperties()
    {
        foreach (string key in values.Keys.ToList()) values[key] = Sane(key, (int)Device.RemoteConfig.Number(key), "remote");
        GameManager.instance.loadRemoveConfigSuccess = true;
        SaveData();
        Log.Info($"OnRemoteDone {fullads_enable} --");
        isDataFetched = true;
    }

    public void LoadData()
    {
        foreach (var (key, builtIn) in BuiltIn) values[key] = Sane(key, Prefs.GetInt(CacheKey(key), builtIn), "cached");
    }

    public void SaveData()
    {
        foreach (var (key, value) in values) Prefs.SetInt(CacheKey(key), value);
    }

    /// <summary>A count of seconds below 0 gives way to the built-in one, and one above its longest is cut to that.</summary>
    /// <param name="source">Where the value came from, for the log.</param>
    static int Sane(string key, int value, string source)
    {
        if (!LongestSeconds.TryGetValue(key, out int longest) || value is >= 0 && value <= longest) return value;
        int sane = value < 0 ? BuiltIn[key] : longest;
        Log.Warning($"The {source} {key} of {value} seconds is outside 0 to {longest}; {sane} holds instead.");
        return sane;
    }

    static string CacheKey(string key) => key == nameof(joystick) ? "remove_joystick" : key;

    int Get([CallerMemberName] string key = "") => values[key];

    void Set(int value, [CallerMemberName] string key = "") => values[key] = value;
}
