namespace Skarrow.Game;

/// <summary>A tile that plays the clip of another game, one that is not installed, and opens its page in the store.</summary>
public sealed class MoreGame : Behaviour
{
    const string Referrer = "&referrer=utm_source%3Dzelphire";

    public required IReadOnlyList<PromotedGame> Games { get; init; }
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

        var listGameNotInstall = Games.Where(game => !Ombrel.Constant.CheckInstallPackage(game.PackageName)).ToList();
        if (listGameNotInstall.Count == 0) return;

        var chosen = Dice.Looks.Pick(listGameNotInstall);
        currentPackageName = chosen.PackageName;
        videoPLayer.Clip = Device.LoadClip(chosen.Clip);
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
