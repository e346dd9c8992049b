/*
 * Keeps a list of reminders in the preferences and shows those that fall due as a toast. Schedule
 * and Cancel replace the whole list through the setter of Scheduled, which also saves it. Watch
 * polls that list, takes out what is due and hands the latest to Show. A click stores the
 * reminder's CallBack and raises Tapped, and TakeCallBack then hands it out once.
 */
using System.Text.Json;

namespace Skarrow.Game;

/// <summary>
/// Also the stored format: Strict refuses unknown or missing members, so a renamed one makes Load
/// drop every reminder saved before.
/// </summary>
public sealed record Reminder(int Id, DateTime Due, string Title, string Text, bool IsSpecial, string CallBack);

/// <summary>Reminders kept with the preferences. One that falls due while the game runs shows as a toast that can be clicked.</summary>
public sealed class LocalReminders : Behaviour, IReminders
{
    public const string ToastName = "Reminder";

    const string Key = "local_reminders";
    const float CheckSeconds = 0.5f, ShownSeconds = 8;

    Widget? toast;
    string tapped = "";

    public event Action? Tapped;

    public IReadOnlyList<Reminder> Scheduled
    {
        get => field ??= Load();
        private set => Prefs.SetString(Key, JsonSerializer.Serialize(field = value));
    }

    /// <summary>
    /// An id may occur twice: a second call adds another entry, and Cancel removes both.
    /// </summary>
    public void Schedule(int id, string title, string text, int delaySeconds, bool isSpecial, string callBack) =>
        Scheduled = [.. Scheduled, new(id, Time.LocalNow.AddSeconds(delaySeconds), title, text, isSpecial, callBack)];

    public void Cancel(int id) => Scheduled = [.. Scheduled.Where(reminder => reminder.Id != id)];

    public void ClearDisplayed() => toast?.Destroy();

    public string TakeCallBack() => Interlocked.Exchange(ref tapped, "");

    protected override void OnStart() => Run(Watch());

    static List<Reminder> Load()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Reminder?[]>(Prefs.GetString(Key, "[]"), JsonSerializerOptions.Strict);
            return [.. stored?.OfType<Reminder>() ?? []];
        }
        catch (JsonException fault)
        {
            // The damaged text stays in the preferences until Scheduled is next set.
            Log.Warning($"The stored reminders are damaged and are dropped: {fault.Message}");
            return [];
        }
    }

    /// <summary>Of several that fall due together, as after a long sleep, only the latest is shown.</summary>
    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckSeconds);
            // Read once, so that one instant decides both what is due and what stays; a second
            // reading could drop a reminder unseen. At 10:06, with reminders for 10:00, 10:05 and
            // 10:30, the second shows and only the third is kept.
            var now = Time.LocalNow;
            if (Scheduled.Where(reminder => reminder.Due <= now).MaxBy(reminder => reminder.Due) is not { } latest) continue;
            Scheduled = [.. Scheduled.Where(reminder => reminder.Due > now)];
            Show(latest);
        }
    }

    void Show(Reminder reminder)
    {
        ClearDisplayed();
        Spot spot = new(Anchor.Top, 0, -250, 960, 150);
        var plate = Plates.Button(spot.Width, spot.Height, Palette.Violet);
        toast = ((Widget)Node).PlateButton(ToastName, spot, plate, () => Tap(reminder)).Widget;
        toast.Picture(new(Anchor.Left, 80, 5, 100), reminder.IsSpecial ? Icons.Gift : Icons.Clock);
        toast.Text(new(60, 44, 780, 44), reminder.Title, 34, Palette.Yellow, TextAlign.Left);
        toast.PaperText(new(60, -14, 780, 76), reminder.Text, 34, Palette.White, TextAlign.Left);
        toast.Add(new Notice(ShownSeconds));
    }

    void Tap(Reminder reminder)
    {
        ClearDisplayed();
        // Set before the event, so that a handler can already call TakeCallBack.
        tapped = reminder.CallBack;
        Tapped?.Invoke();
    }
}
