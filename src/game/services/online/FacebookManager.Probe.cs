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
        if (!isProbing) Run(InternetChecking());
    }

    IEnumerable<Wait> InternetChecking()
    {
        isProbing = true;
        yield return Wait.Frame;
        while (true)
        {
            var probe = Device.Http.Get(Device.Settings.ProbeUrl);
            yield return probe.Reply;
            hasInternet = probe.Error is null;
            if (hasInternet || failTime++ >= MostRetries) break;
            yield return Wait.Seconds(RetryDelay);
        }

        isProbing = false;
        if (hasInternet && canLogin && !Social.IsLoggedIn) OnLoginClick();
    }
}
