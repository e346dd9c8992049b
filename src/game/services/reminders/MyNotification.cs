namespace Skarrow.Game;

/// <summary>Schedules and cancels reminders, keeping their ids so that a later run can cancel them too.</summary>
public static class MyNotification
{
    /// <param name="timeDelay">Seconds from now.</param>
    public static void SendPush(string title, string des, int timeDelay, bool isSpecial, string callBack)
    {
        int id = Dice.Looks.Int(0, int.MaxValue);
        var data = NotificationData.GetInstance();
        data.notificationID.Add(id);
        NotificationData.SaveInstance(data);
        Device.Reminders.Schedule(id, title, des, timeDelay, isSpecial, callBack);
    }

    public static void CancelAllDisplayNotification() => Device.Reminders.ClearDisplayed();

    public static void CancelAllScheduleNotification()
    {
        foreach (int id in NotificationData.GetInstance().notificationID) Device.Reminders.Cancel(id);
        NotificationData.SaveInstance(new());
    }

    /// <summary>The call-back text of the reminder that was tapped, once; else empty.</summary>
    public static string GetNotificationCallback() => Device.Reminders.TakeCallBack();
}

/// <summary>The ids of the reminders that are scheduled and not cancelled.</summary>
public sealed class NotificationData
{
    const string Key = "notification_data";

    public List<int> notificationID { get; set; } = [];

    public static NotificationData GetInstance() => Records.Read(Key, new NotificationData(), Fit) ?? new();

    public static void SaveInstance(NotificationData data) => Records.Write(Key, data);

    static void Fit(NotificationData data, Fitting fit) => data.notificationID ??= fit.Replaced<List<int>>([], nameof(notificationID));
}
