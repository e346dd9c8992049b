namespace Skarrow.Game;

// Finding out whether the network works, so that the automatic login can go ahead as soon as it does.
public sealed partial class FacebookManager
{
    const int MostRetries = 5;
    const float RetryDelay = 2;

    int failTime;
    bool isProbing;

    /// <summary>The last probe got its page.</summary>
    public bool hasInternet { get; private set; }

    void RestartProbing()
    {
        failTime = 0;
        if (!isProbing) Run(InternetChecking(0));
    }

    IEnumerable<Wait> InternetChecking(float waiting)
    {
        isProbing = true;
        yield return waiting > 0 ? Wait.Seconds(waiting) : Wait.Frame;
        var probe = Device.Http.Get(Device.Settings.ProbeUrl);
        yield return probe.Reply;
        (hasInternet, isProbing) = (probe.Error is null, false);
        OnDoneInternetChecking();
    }

    void OnDoneInternetChecking()
    {
        if (!hasInternet && failTime++ < MostRetries) Run(InternetChecking(RetryDelay));
        if (hasInternet && canLogin && !Social.IsLoggedIn && !loginUnderWay) OnLoginClick();
    }
}
