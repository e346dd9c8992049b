/*
 * Checks the reminders that a start of the game schedules for the coming week. They are worked out
 * at the start, so a test sets the driver's clock, restarts the game and reads the schedule;
 * advancing the clock instead makes one fall due. The ids of the scheduled reminders are also
 * saved under notification_data, and the last tests damage that saved list to see what is lost,
 * logged and kept.
 */
using System.Globalization;

namespace Skarrow.Tests;

public class ReminderTests
{
    /// <summary>
    /// Reminders fall at 8, 12 and 20 o'clock, and one that is too near is left out. At 8:30 noon
    /// is 3.5 hours off and comes first; at 9:00 it is only 3 hours off, so 20:00 is first, 11
    /// hours ahead. At 15:00 that evening's is dropped too, and the first comes at 8:00 next day,
    /// 17 hours ahead.
    /// </summary>
    [Theory]
    [InlineData(8.5, 9, "d1", 3.5)]
    [InlineData(9, 8, "d1-1", 11)]
    [InlineData(15, 7, "d1", 17)]
    public void EachStartReplacesTheWeeksReminders(double hour, int count, string first, double hoursAhead)
    {
        using var game = GameDriver.Returning();
        // Keeps the driver's date and sets just the time of day. The restart is needed because the
        // first start scheduled by the old time.
        game.WallClock.Now = new DateTimeOffset(game.WallClock.Now.Date, TimeSpan.Zero).AddHours(hour);
        game.Restart();

        var scheduled = game.Game.Device.Reminders.Scheduled;
        Assert.Equal((count, first), (scheduled.Count, scheduled[0].CallBack));
        // The clock moves on a little during the start, so 0.01 hours, or 36 seconds, are allowed.
        Assert.Equal(hoursAhead, (scheduled[0].Due - Time.LocalNow).TotalHours, tolerance: 0.01);
        Assert.Equal(scheduled.Select(reminder => reminder.Id), NotificationData.GetInstance().notificationID);
    }

    /// <summary>Each reminder of a start at these hours: the whole hours ahead, its callback and the start of its text.</summary>
    [Theory]
    [InlineData(8.5, "3.5 d1 Morning|11.5 d1-1 Hey captain. Enemies|23.5 d1 Morning|27.5 d1-1 Hey captain. We need|35.5 d1-2 Hey captain. Skarrows|47.5 d2 Don't forget|71.5 d3 Hey captain. Enemies|119.5 d5 Hey captain. Skarrows|167.5 d7 Hey captain. We need")]
    [InlineData(14.75, "5.25 d1-1 Hey captain. We need|17.25 d1 Morning|21.25 d1-1 Hey captain. We need|29.25 d1-2 Hey captain. Skarrows|41.25 d2 Don't forget|65.25 d3 Hey captain. Enemies|113.25 d5 Hey captain. Skarrows|161.25 d7 Hey captain. We need")]
    [InlineData(23, "9 d1 Morning|13 d1-1 Hey captain. We need|21 d1-2 Hey captain. Skarrows|33 d2 Don't forget|57 d3 Hey captain. Enemies|105 d5 Hey captain. Skarrows|153 d7 Hey captain. We need")]
    public void TheWeeksRemindersComeAtTheirHoursWithTheirTexts(double hour, string week)
    {
        using var game = GameDriver.Returning();
        game.WallClock.Now = new DateTimeOffset(game.WallClock.Now.Date, TimeSpan.Zero).AddHours(hour);
        game.Restart();

        var scheduled = game.Game.Device.Reminders.Scheduled;
        // Splitting into at most three parts keeps the spaces inside the text, which is the third.
        var expected = week.Split('|').Select(reminder => reminder.Split(' ', 3)).ToArray();
        // Zip stops at the shorter list, so without this check a missing or extra reminder at the
        // end would go unnoticed.
        Assert.Equal(expected.Length, scheduled.Count);
        foreach (var (reminder, (ahead, callBack, text)) in scheduled.Zip(expected.Select(parts => (parts[0], parts[1], parts[2]))))
        {
            Assert.Equal((callBack, true, "Skarrow Fendors"), (reminder.CallBack, reminder.Text.StartsWith(text, StringComparison.Ordinal), reminder.Title));
            Assert.Equal(double.Parse(ahead, CultureInfo.InvariantCulture), (reminder.Due - Time.LocalNow).TotalHours, tolerance: 0.01);
        }
    }

    [Fact]
    public void ADueReminderShowsAndItsTapIsReportedOnce()
    {
        using var game = GameDriver.Returning();
        // The reminders of the first two days fall due in the same jump, yet the toast expected is
        // the one of the third day.
        game.WallClock.Advance(TimeSpan.FromDays(3));
        game.Until(() => game.IsShown(LocalReminders.ToastName));
        Assert.Contains("Enemies are waiting", game.TextOf(LocalReminders.ToastName));

        game.Click(LocalReminders.ToastName);
        // Leaving the game after the tap must not report it a second time.
        game.Minimise();
        game.Seconds(1);
        Assert.False(game.IsShown(LocalReminders.ToastName));
        Assert.Single(game.Events, "push_notification(action_name=notification_enter, value=d3)");
    }

    [Fact]
    public void DamagedListsStartAfresh()
    {
        using var game = GameDriver.Returning(new()
        {
            Arrange = () => Array.ForEach(["notification_data", "local_reminders"], key => Prefs.SetString(key, "[{")),
        });
        // The count is that of a full schedule, so unreadable lists neither stop the start nor
        // leave reminders out.
        Assert.Equal(8, game.Game.Device.Reminders.Scheduled.Count);
    }

    /// <summary>
    /// The loss is kept as small as the damage allows: a null costs the whole list, one bad entry
    /// costs only itself, and text that is no JSON costs everything.
    /// </summary>
    [Theory]
    [InlineData("""{"notificationID": null}""", "only notificationID takes its default")]
    [InlineData("""{"notificationID": [7, "x"]}""", "only notificationID[1] takes its default")]
    [InlineData("[{", "starts afresh")]
    public void A_damaged_list_of_reminder_ids_is_told_and_kept(string damaged, string cost)
    {
        using var game = GameDriver.Returning(new() { Arrange = () => Prefs.SetString("notification_data", damaged) });

        Assert.Contains($"'notification_data' is damaged and {cost}. A copy is kept as 'notification_data.damaged'.", game.Warnings);
        Assert.Equal(
            "Some damaged saved values were reset. The rest of your progress is kept.\nA copy is kept as notification_data.damaged",
            Assert.Single(game.Toasts));
        // The copy must hold the damaged text unchanged, character for character.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.Folder, "notification_data.damaged")));
    }
}
