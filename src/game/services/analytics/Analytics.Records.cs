/*
 * Defines the vocabulary of the typed events: enums for the fixed choices and one record per
 * event, each passing its event name to Feature. TrackerController turns a record into JSON and
 * reads the properties back as texts, so a new event needs only a new record here and no sending
 * code. Properties must therefore be enums or strings. Renaming a member or a property changes the
 * data that is sent.
 */
namespace Skarrow.Game;

/// <summary>
/// The typed analytics events and the tracker that sends them. A member's name is what is sent, underscore and all;
/// <c>NONE</c> and an unset text leave their parameter out. <c>using static Skarrow.Game.Analytics;</c> keeps callers short.
/// </summary>
public static partial class Analytics
{
    /// <summary>
    /// NONE stands first in the enums used by the events, so that it equals default and an argument
    /// left out sends nothing. A member put before it would be sent in its place.
    /// </summary>
    public enum AdAction { NONE, _ads_reward, _force_ads }
    public enum AdResult { NONE, _fail, _succeed }
    public enum Internet { NONE, _yes, _no }
    public enum ActionType { NONE, _start, _end, _action }
    /// <summary>
    /// The underscore also makes names such as _2player legal, since an identifier cannot begin
    /// with a digit.
    /// </summary>
    public enum ModeType { NONE, _2player, _story, _online, _survival }
    public enum PlayAction { NONE, _quit, _replay }
    public enum Outcome { NONE, _win, _lose }
    public enum PlayFrom { NONE, _pause, _endgame }
    public enum ItemType { NONE, _character, _weapon, _wing, _pet }
    public enum UnlockAction { NONE, _unlock, _click_button }
    public enum UnlockType { NONE, _ads, _coin, _gem }
    public enum StarCount { NONE, _1, _2, _3 }
    public enum SlotAction { NONE, _spin }
    public enum SpinType { NONE, _coin, _ads }
    public enum ControlAction { NONE, _change, _choose }
    public enum ControlType { NONE, _1hand, _2hand }
    public enum LoginAction { NONE, _click_login, _auto_login }
    public enum EmotionMode { NONE, _2player, _online }

    /// <summary>
    /// Has no NONE: the member's name becomes the name of the user property.
    /// </summary>
    public enum USER_PROPERTIES_TYPE
    {
        level_story, hard_currency_current, sort_currency_current, time_play, count_character, count_weapon, count_wing, count_pet,
        round_survival, count_onlinebattle, login_fb, level_user,
    }

    /// <summary>
    /// The member's name is the whole event, sent without parameters.
    /// </summary>
    public enum ML_EVENT_TYPE { feature_selected_lost_coin_01, feature_selecterd_play_normal_01, feature_selecterd_level_fail_01 }

    /// <summary>An event. Its parameters are the properties of the derived record, in the order in which they are declared.</summary>
    public abstract record Feature(string eventName);

    /// <summary>
    /// For example, (_force_ads, _succeed, NONE, "shop") sends ad_status with action_name
    /// "_force_ads", status_result "_succeed" and status_Ad_position "shop", and no
    /// status_internet.
    /// </summary>
    public sealed record Feature_AD_STATUS(
        AdAction action_name = default, AdResult status_result = default, Internet status_internet = default,
        string? status_Ad_position = null) : Feature("ad_status");

    public sealed record Feature_PLAY_MODE(
        ActionType action_type = default, ModeType type_mode = default, PlayAction action_name = default, Outcome status = default,
        PlayFrom from = default) : Feature("play_mode");

    public sealed record Feature_UNLOCK_ITEM(
        ItemType type_item = default, UnlockAction action_name = default, UnlockType type_unlock = default, string? name_item = null)
        : Feature("unlock_item");

    /// <summary>
    /// The value is text even where it holds a number, because the tracker reads it with GetString,
    /// which throws on a JSON number.
    /// </summary>
    public sealed record Feature_LEVEL_STORY(
        string? value = null, ActionType action_type = default, StarCount star = default, Outcome status = default)
        : Feature("level_story");

    public sealed record Feature_SLOT_MACHINE(SlotAction action_name = default, SpinType type_spine = default) : Feature("slot_machine");

    public sealed record Feature_SETTING_CONTROL(ControlAction action_name = default, ControlType type_controll = default)
        : Feature("setting_control");

    public sealed record Feature_LOGIN_FB(LoginAction action_name = default) : Feature("login_fb");

    public sealed record Feature_LEVEL_USER(string? value = null) : Feature("level_user");

    public sealed record Feature_CLICK_ITEM_SURVIVAL(string? name_item = null, string? level_click = null) : Feature("click_item_survival");

    public sealed record Feature_CLICK_EMOTION(EmotionMode mode = default, string? value = null) : Feature("click_emotion");

    /// <summary>
    /// Not a Feature, so it cannot be passed to LogEvent; it goes through SetUserProperties.
    /// </summary>
    public sealed record USER_PROPERTIES(USER_PROPERTIES_TYPE user_properties, string value);
}
