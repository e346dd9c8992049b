/*
 * Holds the fixed texts, and one number, that other code names instead of repeating: the save's
 * preference key, toasts, ad placements, analytics properties and the free chest's settings.
 * Nothing here runs or keeps state. The prefix of an ad name tells the two kinds apart, fa_ for
 * interstitials and ra_ for rewarded videos, so one game mode can appear in both groups without a
 * clash. Identifiers and values do not always agree in spelling, so look up the value before
 * searching saved data or reports for it.
 */
namespace Skarrow.Game;

/// <summary>Texts that the whole game shares. Saves and reports rely on them as they are spelt.</summary>
public static class Constant
{
    /// <summary>The preference key of the saved <see cref="Database"/>.</summary>
    public const string DATABASE = "zelphire";

    /// <summary>
    /// This is text, not a number: an ordinal string comparison would put 1.3.9 after 1.3.15, so
    /// versions must be compared part by part.
    /// </summary>
    public const string VERSION = "1.3.15";

    // Toasts.
    public const string NOTI_NOT_ENOUGH_COIN = "Not enough coins!";
    public const string NOTI_NOT_ENOUGH_GEM = "Not enough gems!";
    /// <summary>
    /// Manager.CheckInternet toasts this when the device is not reachable and its caller passed no
    /// action for that case.
    /// </summary>
    public const string NOTI_NO_INTERNET = "No internet connection!";
    public const string NOTI_COMMING_SOON = "Coming Soon!";
    /// <summary>
    /// Constants.NOTI_SUCCESSFULLY holds a similar text in another spelling, so the two are not
    /// equal when compared.
    /// </summary>
    public const string NOTI_SUCESSFULLY = "Sucessfully!";
    public const string NOTI_NETWORK_ERROR = "Network Error!";

    // Where an interstitial may be shown.
    public const string FORCEADS_END_ROUND = "fa_end_round";
    public const string FORCEADS_STORY_MODE = "fa_story_mode";
    public const string FORCEADS_QUICK_MODE = "fa_quick_mode";
    public const string FORCEADS_SURVIVAL_MODE = "fa_survival_mode";
    public const string FORCEADS_2PLAYER_MODE = "fa_2player_mode";
    public const string FORCEADS_PAUSE_GAME = "fa_pause_game";
    public const string FORCEADS_OPEN_CLOSE_POPUP = "fa_pop_up";
    public const string FORCEADS_SELECT_CHARACTER_WEAPON = "fa_select_character_weapon";
    public const string FORCEADS_OPEN_GAME = "fa_open_game";
    public const string FORCEADS_OPEN_SLOTMACHINE = "fa_open_slotmachine";
    public const string FORCEADS_ITEMS_SURVIVAL = "fa_item_survival";
    public const string FORCEADS_NEXTROUND_SURVIVAL = "fa_endround_survival";
    public const string FORCEADS_CLICK_SURVIVAL = "fa_click_survival";
    public const string FORCEADS_CLICK_2PLAYER = "fa_click_2player";
    public const string FORCEADS_CLOSE_SETTING = "fa_close_setting";
    public const string FORCEADS_CLOSE_RANKING = "fa_close_ranking";
    public const string FORCEADS_CLOSE_SLOTMACHINE = "fa_close_slotmachine";
    public const string FORCEADS_CLOSE_SHOP = "fa_close_shop";
    public const string FORCEADS_START_STORYMODE = "fa_start_storymode";
    public const string FORCEADS_CLOSE_STORYMODE = "fa_close_storymode";
    public const string FORCEADS_CLICK_EMOJI = "fa_click_emoji";

    // What a rewarded video is watched for.
    public const string REWARDADS_X2_STORY_MODE = "ra_x2coin_story_mode";
    public const string REWARDADS_X2_QUICK_MODE = "ra_x2coin_quick_mode";
    public const string REWARDADS_X2_SURVIVAL_MODE = "ra_x2coin_survival_mode";
    public const string REWARDADS_X2_2PLAYER_MODE = "ra_x2coin_2player_mode";
    public const string REWARDADS_TRY_CHARACER = "ra_try_character";
    public const string REWARDADS_TRY_WEAPON = "ra_try_weapon";
    public const string REWARDADS_UNLOCK_WEAPON = "ra_unlock_weapon";
    public const string REWARDADS_UNLOCK_CHARACTER = "ra_unlock_character";
    /// <summary>
    /// The value says chest where the identifier says CHESS, and so does the reopening below;
    /// reports carry the value.
    /// </summary>
    public const string REWARDADS_OPEN_FREE_CHESS = "ra_open_free_chest";
    public const string REWARDADS_REOPEN_FREE_CHESS = "ra_reopen_free_chest";
    public const string REWARDADS_OPEN_X3_REWARDLOGIN = "ra_open_x3_rewardlogin";
    public const string REWARDADS_REVIVAL_SRUVIVAL_MODE = "ra_revival_survival_mode";
    public const string REWARDADS_REVIVAL_STORY_MODE = "ra_revival_story_mode";
    public const string REWARDADS_TRY_CHARACTER_WEAPON_INGAME = "ra_try_character_weapon_ingame";
    public const string REWARDADS_FREE_COIN_MENU = "ra_free_coin_menu";
    public const string REWARDADS_HEALING_SURVIVAL = "ra_headling_survival";
    public const string REWARDADS_FREEWEAPON_SHOP = "ra_freeweapon_shop";
    public const string REWARDADS_UNLOCK_WING = "ra_unlock_wing";
    public const string REWARDADS_UNLOCK_PET = "ra_unlock_pet";

    // User properties of the analytics.
    public const string FIREBASE_USER_LEVEL = "level";
    public const string FIREBASE_USER_SOCIAL_ID = "social_id";
    /// <summary>
    /// The counts of unlocked heroes, weapons, wings and pets are not in this group:
    /// Manager.CountUnlock names those through USER_PROPERTIES_TYPE.
    /// </summary>
    public const string FIREBASE_USER_CURRENT_COIN = "current_coin";
    public const string FIREBASE_USER_TOTAL_COIN = "total_coin";
    public const string FIREBASE_USER_SPEND_COIN = "spend_coin";
    public const string FIREBASE_USER_TIME_PLAY = "time_play";
    public const string FIREBASE_USER_TIME_PLAY_LEVEL = "time_play_level";
    public const string FIREBASE_USER_CURRENT_GEM = "current_gem";
    public const string FIREBASE_USER_ADS_COUNT = "ads_count";

    // The free chest's preference keys and its period.
    public const string CHEST_FREE_TIME_COUNTDOWN = "chest_free_timecd";
    public const string CHEST_FREE_TIME_RECEIVE_REMAIN = "chest_free_timeremain";
    /// <summary>
    /// Counted in minutes, so 180 is 3 hours; code that works in seconds has to multiply by 60,
    /// which gives 10,800.
    /// </summary>
    public const float CHEST_FREE_TIME_RECEIVE_MINUTE = 180;
}
