namespace Skarrow.Game;

/// <summary>The preference keys of the seven-day login gift.</summary>
public static class Constants
{
    public const string LOGIN7DAY_COUNT = "count_login";
    public const string LOGIN7DAY_LAST_DAY_PLAY = "last_day_play";
    public const string LOGIN7DAY_CLAIMED = "login_7_claimed";
}
