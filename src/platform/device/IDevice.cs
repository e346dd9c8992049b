using System.Globalization;

namespace Skarrow.Platform;

/// <summary>What the machine under the game offers. Every answer and event comes on the main thread. See <see cref="Device"/>.</summary>
public interface IDevice
{
    string Id { get; }
    CultureInfo Language { get; }
    RegionInfo Region { get; }
    bool IsDevelopmentBuild { get; }
    bool IsReachable { get; }
    bool KeepAwake { get; set; }
    DataFolder DataFolder { get; }
    DeploymentSettings Settings { get; }

    IHttp Http { get; }
    IAdNetwork Ads { get; }
    IAnalytics Analytics { get; }
    IRemoteConfig RemoteConfig { get; }
    ISocialLogin Social { get; }
    IReminders Reminders { get; }

    void Toast(string message);

    void OpenLink(string link);

    bool IsInstalled(string packageName);

    VideoClip? LoadClip(string path);
}
