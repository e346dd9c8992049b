/*
 * Keeps the mute setting in Prefs and the control layout in GameParameter, and redraws the popup
 * after each change. The three music handlers meet in SetMuted and the two layout handlers in
 * ChangeLayout. Both store the new value first, because the set-up methods draw from what is
 * stored and take no argument. The menu's OnStart calls the same set-up methods, so the popup is
 * right before it first opens.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// The settings popup: music and the control layout.
public sealed partial class UIMenuManager
{
    public required SettingsView Settings { get; init; }

    static bool IsMuted => Prefs.GetInt(GameParameter.MusicMute) != 0;

    public void ButtonShowSetting()
    {
        PlayClick();
        Settings.popupSetting.Open();
        SetBackState(CurrentPopup.MenuSetting);
        LogClick("show_setting");
    }

    /// <summary>
    /// The popup closes in the ad's callback, not at the press. CloseAfterAd also returns the back
    /// key to the menu, and reports only if the popup was still open.
    /// </summary>
    public void ButtonCloseSetting() =>
        CloseAfterAd(Settings.popupSetting, HidePopupSetting, "fa_close_setting", () => LogClick("close_setting"));

    public void ButtonMusicOn() => SetMuted(false);

    public void ButtonMusicOff() => SetMuted(true);

    public void ButtonMusic() => SetMuted(!IsMuted);

    public void ChangeTypeControll1Hand() => ChangeLayout(ControllVersion.OneHand, ControlType._1hand);

    public void ChangeTypeControll2Hand() => ChangeLayout(ControllVersion.TwoHand, ControlType._2hand);

    void HidePopupSetting() => Settings.popupSetting.Close();

    void SetMuted(bool muted)
    {
        Prefs.SetInt(GameParameter.MusicMute, muted ? 1 : 0);
        SetupTextMusicSetting();
        SoundManager.Instance.SetupMusic();
        Acknowledge(TypeSoundClick.Button, "change_setting_sound");
    }

    void ChangeLayout(ControllVersion layout, ControlType reported)
    {
        PlayClick();
        GameParameter.controllVersion = layout;
        SetupButtonChangeControll();
        Tracker.LogEvent(new Feature_SETTING_CONTROL(ControlAction._change, reported));
        LogClick("change_control)");
    }

    void SetupTextMusicSetting()
    {
        var button = Settings.buttonMusic;
        (button.Icon.Sprite, button.Caption.Text) = IsMuted ? (Icons.MusicOff, "Off") : (Icons.MusicOn, "On");
        button.Face.Sprite = IsMuted ? Settings.MutedPlate : Settings.PlayingPlate;
    }

    void SetupButtonChangeControll()
    {
        Settings.button1HandSelected.Active = GameParameter.controllVersion == ControllVersion.OneHand;
        Settings.button2HandSelected.Active = GameParameter.controllVersion == ControllVersion.TwoHand;
    }

    /// <summary>
    /// Acts only while epControll2Player is set, and clears it, so a two-hand layout is put back
    /// once and a later choice of one hand survives the next call.
    /// </summary>
    public static void UndoForcedLayout()
    {
        if (!GameParameter.epControll2Player) return;
        GameParameter.epControll2Player = false;
        GameParameter.controllVersion = ControllVersion.TwoHand;
    }
}
