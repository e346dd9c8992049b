using static Skarrow.Game.Constants;

namespace Skarrow.Game;

// Counting the days. A day lasts until its gift is taken, and the next one begins on a later date.
public sealed partial class UILogin7Day
{
    /// <summary>The count goes on after the gifts are over, and turns back to the first day without one.</summary>
    const int LastCount = 14, FirstCountWithoutGift = 8;

    /// <summary>The day that the player is on, from 1; 0 before the first.</summary>
    public static int GetCountDayLogin() => Prefs.GetInt(LOGIN7DAY_COUNT);

    /// <summary>Whether today's gift was taken. Begins the next day when one is due.</summary>
    public static bool CheckClaimedLogin()
    {
        if (!Prefs.Has(LOGIN7DAY_LAST_DAY_PLAY)) BeginDay(1);
        if (Prefs.GetInt(LOGIN7DAY_CLAIMED) != 1) return false;

        // A clock that was set back brings no new day.
        if (StoredTime.Read(LOGIN7DAY_LAST_DAY_PLAY).Date >= Time.LocalNow.Date) return true;

        int count = GetCountDayLogin();
        BeginDay(count == LastCount ? FirstCountWithoutGift : count + 1);
        return false;
    }

    static void BeginDay(int count)
    {
        StoredTime.Stamp(LOGIN7DAY_LAST_DAY_PLAY);
        Prefs.SetInt(LOGIN7DAY_COUNT, count);
        Prefs.SetInt(LOGIN7DAY_CLAIMED, 0);
    }
}
