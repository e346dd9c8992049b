using System.Globalization;

namespace Skarrow.Game;

/// <summary>A desktop standing in for a phone.</summary>
public sealed class LocalDevice : IDevice, IDisposable
{
    const string IdKey = "local_device_id";
    const string EndpointPath = "/pello/skarrowzel/skarrow_zel_new.php";

    /// <summary>The files that it reads or writes in the data folder.</summary>
    public static readonly string[] Files =
    [
        SettingsFile.Name, LocalRemoteConfig.FileName, LocalAnalytics.FileName, LocalAnalytics.OlderFileName, Manager.AvatarFile,
        DataFolder.DraftOf(Manager.AvatarFile),
    ];

    readonly GameOptions options;
    readonly LocalHttp http;
    readonly Toasts toasts;

    public LocalDevice(App app, DataFolder folder, GameOptions options)
    {
        (DataFolder, this.options) = (folder, options);
        Overlay overlay = new();
        toasts = new(overlay.Notices);
        http = new(app, options.EmbeddedScoreServer is null ? null : new(StartScoreServer), options.Language, options.RequestPatience);
        Ads = new HouseAds(overlay);
        Analytics = new(app, folder);
        RemoteConfig = new LocalRemoteConfig(folder);
        Social = new LocalSocialLogin(overlay);
        Reminders = overlay.Notices.Add(new LocalReminders());
    }

    public event Action<string>? Toasted;

    /// <summary>Random, and kept with the preferences.</summary>
    public string Id
    {
        get
        {
            if (!Prefs.Has(IdKey)) Prefs.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(IdKey);
        }
    }

    public CultureInfo Language => options.Language;
    /// <summary>That of the system's language, as the process itself formats in no region.</summary>
    public RegionInfo Region => field ??= RegionOf(options.Language);
    public bool IsDevelopmentBuild => options.DeveloperMode != DeveloperMode.None;

    /// <summary>With the score server on the same machine there is always a network, unless this is switched off.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Only remembered: a desktop that is being played on does not doze.</summary>
    public bool KeepAwake { get; set; }

    public DataFolder DataFolder { get; }

    /// <summary>Read on first use, by when the host is listening to the log.</summary>
    public DeploymentSettings Settings => field ??= WithScoreServer(SettingsFile.Read(DataFolder));

    /// <summary>No request is under way.</summary>
    public bool IsNetworkIdle => http.IsIdle;

    public IHttp Http => http;
    public IAdNetwork Ads { get; }
    public LocalAnalytics Analytics { get; }
    public IRemoteConfig RemoteConfig { get; }
    public ISocialLogin Social { get; }
    public LocalReminders Reminders { get; }

    IAnalytics IDevice.Analytics => Analytics;
    IReminders IDevice.Reminders => Reminders;

    public void Toast(string message)
    {
        toasts.Show(message);
        Toasted?.Invoke(message);
    }

    public void OpenLink(string link)
    {
        if (link == "") Log.Info("A link was asked for that settings.json does not set.");
        else if (LocalHttp.WebAddress(link) is { } page) options.OpenBrowser?.Invoke(page);
        else Log.Warning($"Only http and https links are opened, not '{link}'.");
    }

    public bool IsInstalled(string packageName) => Settings.InstalledPackages.Contains(packageName);

    public VideoClip? LoadClip(string path)
    {
        var clip = PromoClips.ByPath.GetValueOrDefault(path);
        if (clip is null) Log.Warning($"There is no clip '{path}'.");
        return clip;
    }

    public void Dispose()
    {
        http.Dispose();
        Analytics.Dispose();
    }

    Task<Uri> StartScoreServer() => options.EmbeddedScoreServer!(DataFolder.Location);

    /// <summary>The options go before the settings, and they before the embedded server. A bare host gets the usual path.</summary>
    DeploymentSettings WithScoreServer(DeploymentSettings read)
    {
        string chosen = options.ScoreServerUrl ?? (read.ScoreServerUrl == "" ? LocalHttp.EmbeddedOrigin : read.ScoreServerUrl);
        if (LocalHttp.WebAddress(chosen) is not { } server)
        {
            Log.Warning($"The score server's address '{chosen}' is not an http or https one, and is ignored.");
            server = new(LocalHttp.EmbeddedOrigin);
        }

        return read with
        {
            ScoreServerUrl = (server.AbsolutePath == "/" ? new(server, EndpointPath) : server).AbsoluteUri,
            ProbeUrl = read.ProbeUrl == "" ? new Uri(server, "/").AbsoluteUri : read.ProbeUrl,
        };
    }

    static RegionInfo RegionOf(CultureInfo language)
    {
        try
        {
            return new RegionInfo(language.Name);
        }
        catch (ArgumentException)
        {
            return RegionInfo.CurrentRegion;
        }
    }
}
