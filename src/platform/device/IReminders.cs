namespace Skarrow.Platform;

/// <summary>Local notifications: messages that the device shows later, to call the player back.</summary>
public interface IReminders
{
    /// <summary>The player tapped a reminder while the game was running.</summary>
    event Action? Tapped;

    /// <param name="callBack">What <see cref="TakeCallBack"/> answers once the player has tapped this reminder.</param>
    void Schedule(int id, string title, string text, int delaySeconds, bool isSpecial, string callBack);

    void Cancel(int id);

    /// <summary>Removes the reminders that are being shown.</summary>
    void ClearDisplayed();

    /// <summary>The call-back text of the reminder that opened the game, once; else empty.</summary>
    string TakeCallBack();
}
