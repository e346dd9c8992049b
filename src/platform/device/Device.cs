using System.Globalization;

namespace Skarrow.Platform;

/// <summary>The running app's device.</summary>
public static class Device
{
    static IDevice Current => App.Current.Device ?? throw new InvalidOperationException("This app was given no device.");

    /// <summary>Stays the same from run to run of one install.</summary>
    public static string Id => Current.Id;

    public static string AppId => Settings.AppId;
    public static CultureInfo Language => Current.Language;
    public static RegionInfo Region => Current.Region;
    public static bool IsDevelopmentBuild => Current.IsDevelopmentBuild;

    /// <summary>There is a network of some kind.</summary>
    public static bool IsReachable => Current.IsReachable;

    public static bool KeepAwake { get => Current.KeepAwake; set => Current.KeepAwake = value; }

    /// <summary>Where files that outlive a run are kept.</summary>
    public static DataFolder DataFolder => Current.DataFolder;

    public static DeploymentSettings Settings => Current.Settings;

    public static IHttp Http => Current.Http;
    public static IAdNetwork Ads => Current.Ads;
    public static IAnalytics Analytics => Current.Analytics;
    public static IRemoteConfig RemoteConfig => Current.RemoteConfig;
    public static ISocialLogin Social => Current.Social;
    public static IReminders Reminders => Current.Reminders;

    /// <summary>Shows a short message over everything for a moment.</summary>
    public static void Toast(string message) => Current.Toast(message);

    /// <summary>Hands a link to the system. One that is not set is only logged.</summary>
    public static void OpenLink(string link) => Current.OpenLink(link);

    /// <summary>Opens this game's own page in the store.</summary>
    public static void OpenStorePage() => OpenLink(Settings.StorePageOf(AppId));

    public static bool IsInstalled(string packageName) => Current.IsInstalled(packageName);

    public static VideoClip? LoadClip(string path) => Current.LoadClip(path);
}
