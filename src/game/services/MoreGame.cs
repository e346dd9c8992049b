namespace Skarrow.Game;

/// <summary>A tile that plays the clip of another game, one that is not installed, and opens its page in the store.</summary>
public sealed class MoreGame : Behaviour
{
    const string Referrer = "&referrer=utm_source%3Dzelphire";

    /// <summary>The promoted games.</summary>
    public required string[] packageName { get; init; }

    /// <summary>The clip of each.</summary>
    public required string[] path { get; init; }

    public required VideoPlayer videoPLayer { get; init; }

    /// <summary>Empty when there was no game to choose.</summary>
    public string currentPackageName { get; private set; } = "";

    protected override void OnCreate()
    {
        if (RemoteConfigControl.instance.more_game <= 0)
        {
            Node.Active = false;
            return;
        }

        var listGameNotInstall = Enumerable.Range(0, packageName.Length)
            .Where(game => !Ombrel.Constant.CheckInstallPackage(packageName[game])).ToList();
        if (listGameNotInstall.Count == 0) return;

        int chosen = Dice.Looks.Pick(listGameNotInstall);
        currentPackageName = packageName[chosen];
        videoPLayer.Clip = Device.LoadClip(path[chosen]);
    }

    public void OnClickBt()
    {
        if (currentPackageName == "") return;
        string page = Device.Settings.StorePageOf(currentPackageName), link = page == "" ? "" : page + Referrer;
        Device.OpenLink(link);
        Log.Info(link);
        Ombrel.Constant.LogFirebaseEvent("More_Game", ("packageName", currentPackageName));
    }
}
