using System.Globalization;

namespace Skarrow.Game;

// The wait after a video opening. It is kept in two preferences, so that a restart or a kill does not end it.
public sealed partial class UIFreeChestManager
{
    const int SecondsBetweenFreeOpenings = 3 * 60 * 60;

    /// <summary>The seconds left at <see cref="timeStartGameFree"/>, and those on the countdown.</summary>
    int timeRemainFree, currentTimeFree;

    bool isReadyFree, isRunningCouFree;

    /// <summary>When <see cref="timeRemainFree"/> was taken: the countdown follows the wall clock from there.</summary>
    DateTime timeStartGameFree;

    /// <summary>The wall clock when the wait was last read, by which a clock that has since been set back is seen.</summary>
    DateTime clockLastRead;

    /// <summary>The video button, and what stands in its place during a wait.</summary>
    public required Widget panelEnable { get; init; }

    public required Widget panelDisable { get; init; }
    public required Label txtTimeFree { get; init; }

    static DateTime UtcNow => App.Current.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// A clock that is set back does not lengthen the wait, here or in <see cref="CheckTimeWhenStart"/>: the start of the wait
    /// is set back as far, so that the countdown goes on from where it stood.
    /// </summary>
    int ReadSecondsLeft()
    {
        var now = UtcNow;
        if (now < clockLastRead) timeStartGameFree -= clockLastRead - now;
        clockLastRead = now;
        double since = Math.Floor((now - timeStartGameFree).TotalSeconds);
        return timeRemainFree - (int)Math.Clamp(since, 0, Math.Max(timeRemainFree, 0));
    }

    public void SetStateRewardFree(bool ready)
    {
        (isReadyFree, panelEnable.Active, panelDisable.Active) = (ready, ready, !ready);
        if (ready)
        {
            txtTimeFree.Text = "";
            return;
        }

        (timeStartGameFree, clockLastRead, currentTimeFree) = (UtcNow, UtcNow, timeRemainFree);
        if (!isRunningCouFree) Run(CountDownFree());
    }

    protected override void OnEnable()
    {
        isRunningCouFree = false;
        CheckTimeWhenStart();
    }

    protected override void OnDisable() => SaveWhenOutScene();

    protected override void OnApplicationQuit() => SaveWhenOutScene();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveWhenOutScene();
        else CheckTimeWhenStart();
    }

    void StartWait()
    {
        timeRemainFree = SecondsBetweenFreeOpenings;
        SetStateRewardFree(false);
        SaveWhenOutScene();
    }

    void SaveWhenOutScene()
    {
        if (!isReadyFree) currentTimeFree = ReadSecondsLeft();
        Prefs.SetString(Constant.CHEST_FREE_TIME_COUNTDOWN, UtcNow.ToString("G", CultureInfo.InvariantCulture));
        Prefs.SetInt(Constant.CHEST_FREE_TIME_RECEIVE_REMAIN, currentTimeFree);
    }

    void CheckTimeWhenStart()
    {
        string stored = Prefs.GetString(Constant.CHEST_FREE_TIME_COUNTDOWN);
        bool known = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var saved);
        long away = known ? Math.Max(0, (long)(UtcNow - saved).TotalSeconds) : 0;
        timeRemainFree = int.CreateSaturating(Prefs.GetInt(Constant.CHEST_FREE_TIME_RECEIVE_REMAIN) - away);
        SetStateRewardFree(timeRemainFree < 1);
    }

    IEnumerable<Wait> CountDownFree()
    {
        isRunningCouFree = true;
        while (!isReadyFree && (currentTimeFree = ReadSecondsLeft()) >= 1)
        {
            txtTimeFree.Text = Manager.Instance.ConvertTimeToString(currentTimeFree);
            yield return Wait.Seconds(1);
        }

        isRunningCouFree = false;
        if (!isReadyFree) SetStateRewardFree(true);
    }
}
