using System.Globalization;

namespace Skarrow.Game;

// The wait between two video openings. The chest can show one, but is marked ready wherever it might begin.
public sealed partial class UIFreeChestManager
{
    const int SecondsBetweenFreeOpenings = 3 * 60 * 60;

    /// <summary>The seconds that a wait would start from, and those on its countdown.</summary>
    int timeRemainFree, currentTimeFree;

    bool isReadyFree, isRunningCouFree;

    /// <summary>The video button, and what stands in its place during a wait.</summary>
    public required Widget panelEnable { get; init; }

    public required Widget panelDisable { get; init; }
    public required Label txtTimeFree { get; init; }

    static DateTime UtcNow => App.Current.WallClock.GetUtcNow().UtcDateTime;

    public void SetStateRewardFree(bool ready)
    {
        (isReadyFree, panelEnable.Active, panelDisable.Active) = (ready, ready, !ready);
        if (ready)
        {
            txtTimeFree.Text = "";
            return;
        }

        currentTimeFree = timeRemainFree;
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

    void SaveWhenOutScene()
    {
        Prefs.SetString(Constant.CHEST_FREE_TIME_COUNTDOWN, UtcNow.ToString("G", CultureInfo.InvariantCulture));
        Prefs.SetInt(Constant.CHEST_FREE_TIME_RECEIVE_REMAIN, currentTimeFree);
    }

    void CheckTimeWhenStart()
    {
        string stored = Prefs.GetString(Constant.CHEST_FREE_TIME_COUNTDOWN);
        long away = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var left) ? (long)(UtcNow - left).TotalSeconds : 0;
        timeRemainFree = int.CreateSaturating(Prefs.GetInt(Constant.CHEST_FREE_TIME_RECEIVE_REMAIN) - away);
        SetStateRewardFree(true);
    }

    IEnumerable<Wait> CountDownFree()
    {
        isRunningCouFree = true;
        for (; !isReadyFree && currentTimeFree >= 1; currentTimeFree--)
        {
            txtTimeFree.Text = Manager.Instance.ConvertTimeToString(currentTimeFree);
            yield return Wait.Seconds(1);
        }

        isRunningCouFree = false;
        SetStateRewardFree(true);
    }
}
