/*
 * Plans the reminders that call the player back and logs a tap on one. On creation it looks for a
 * waiting tap, clears the displayed reminders, cancels the scheduled ones and plans new ones by
 * local time. Later taps arrive through the reminder event or are picked up when a pause ends.
 * Scheduling and cancelling go through MyNotification, whose saved ids let a new run cancel an
 * earlier run's reminders.
 */
namespace Skarrow.Game;

/// <summary>At every start, replaces the old reminders with a week of new ones; and reports the one that the player taps.</summary>
public sealed class NotificationControl : OnDemandSingleton<NotificationControl>
{
    const string Title = "Skarrow Fendors";
    const string Rested = "Morning, Your Skarrow fighter are well rest, come and conquer the world !!!";
    const string Waiting = "Hey captain. Enemies are waiting for you!";
    const string Help = "Hey captain. We need your help!";
    const string Ready = "Hey captain. Skarrows are ready to fight!";
    const string Gift = "Don't forget to get your Reward from Gift Box. It has so much benefit for you!";
    const string Chest = "Hey captain. Free chest are available, open it now!";
    const int BaseHour = 8;

    /// <summary>The days count from today at <see cref="BaseHour"/>.</summary>
    static readonly (float Days, string CallBack, string Text)[]
        EarlyStart = [(0.167f, "d1", Rested), (0.5f, "d1-1", Waiting)],
        DaytimeStart = [(0.5f, "d1-1", Help)],
        Week =
        [
            (1, "d1", Rested), (1.1666666f, "d1-1", Help), (1.5f, "d1-2", Ready),
            (2, "d2", Gift), (3, "d3", Waiting), (5, "d5", Ready), (7, "d7", Help),
        ];

    public static NotificationControl GetInstance() => Instance;

    public void SendNoti(string title, string message, int seconds, string callBackMessage) =>
        MyNotification.SendPush(title, message, seconds, isSpecial: false, callBackMessage);

    public void SendNotiSpecial(string title, string message, int seconds, string callBackMessage) =>
        MyNotification.SendPush(title, message, seconds, isSpecial: true, callBackMessage);

    /// <param name="time">Seconds from now.</param>
    public void SendNotiFreeChest(int time) => SendNotiSpecial(Title, Chest, time, "open_chest");

    public void CancelDisplay() => MyNotification.CancelAllDisplayNotification();

    public void CancelNoti() => MyNotification.CancelAllScheduleNotification();

    public void CheckCallBack()
    {
        // Taking the text uses it up, so one tap is logged once although three paths lead here;
        // empty means no tap.
        if (MyNotification.GetNotificationCallback() is { Length: > 0 } callBack)
            Ombrel.Constant.LogFirebaseEvent("push_notification", ("action_name", "notification_enter"), ("value", callBack));
    }

    protected override void OnCreate()
    {
        CheckCallBack();
        Node.KeepAcrossScenes();
        CancelDisplay();
        // Must precede the scheduling below, which saves its ids in the same list. A free chest
        // reminder from an earlier run is cancelled too.
        CancelNoti();
        SendDefaultNoty();
    }

    protected override void OnEnable() => Device.Reminders.Tapped += CheckCallBack;

    protected override void OnDisable() => Device.Reminders.Tapped -= CheckCallBack;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) CheckCallBack();
    }

    void SendDefaultNoty()
    {
        var now = Time.LocalNow;
        // Picks only times still ahead: before 9:00 about 12:00 and 20:00, before 15:00 just
        // 20:00, later none today.
        var today = now.Hour switch { < 9 => EarlyStart, < 15 => DaytimeStart, _ => [] };
        foreach (var (days, callBack, text) in today.Concat(Week))
        {
            // Days are fractions counted from 8:00, so 1.5 is 20:00 tomorrow. Started at 10:30,
            // today's 0.5 is 9.5 hours off, or 34200 seconds.
            var due = now.Date.AddHours(BaseHour).AddDays(days);
            SendNotiSpecial(Title, text, (int)(due - now).TotalSeconds, callBack);
        }
    }
}
