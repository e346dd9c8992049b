namespace Skarrow.Game;

/// <summary>Shared names, of which the game reads only the login gift's. The others are reserved.</summary>
public static class Constants
{
    // The preference keys of the seven-day login gift.
    public const string LOGIN7DAY_COUNT = "count_login";
    public const string LOGIN7DAY_LAST_DAY_PLAY = "last_day_play";
    public const string LOGIN7DAY_CLAIMED = "login_7_claimed";

    // Tags.
    public const string HANDLE_TRIGGER = "HandleTrigger";
    public const string PLAYER = "Player";

    // Animation states.
    public const string ZOMBIE_IDLE = "Idle";
    public const string ZOMBIE_WALK = "Walk";
    public const string ZOMBIE_ATTACK = "Attack";
    public const string ZOMBIE_FOLLOW = "Follow";
    public const string ZOMBIE_DEAD = "Dead";

    public const string NOTI_SUCCESSFULLY = "Successfully!";
    public const string EFFECT_BLOOD = "effect_blood";
}
