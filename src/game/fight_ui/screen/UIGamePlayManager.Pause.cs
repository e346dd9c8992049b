using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// The pause popup and its music switch.
public sealed partial class UIGamePlayManager
{
    /// <summary>The opacity of the half of the switch that is not in force.</summary>
    const float Dimmed = 0.3f;

    public required PausePopup Pause { get; init; }

    /// <summary>Nothing else has stopped the clock or is waiting for an answer, and the match is still to be decided.</summary>
    public bool CanPause => Time.Scale > 0 && !isLeaving && !Revival.popupRevival.IsOpen && !IsDecided;

    public void ButtonPause()
    {
        if (!CanPause) return;
        Click();
        AdsManager.instance.ShowAdUnit(UnlessLeft(ShowPopupPause), Constant.FORCEADS_PAUSE_GAME);
    }

    public void ButtonResum()
    {
        if (!Pause.poupPause.IsOpen || isLeaving) return;
        Time.Scale = 1;
        HidePopupPause();
        Click();
        BackKeyActsOn(CurrentPopup.Ingame);
        LogClick("resume_game");
    }

    /// <summary>The sheet shrinks away, and then its backdrop goes.</summary>
    public void HidePopupPause() => Pause.poupPause.Close();

    /// <summary>Also the back key on the end popup. A decided match is left only from that popup, which pays it.</summary>
    public void ButtonHome()
    {
        if (IsDecided && !End.uiEndGame.Active) return;
        GoHome(PlayFrom._pause, Outcome.NONE);
    }

    public void ButtonMusicOn() => SwitchMusic(mute: false);

    public void ButtonMusicOff() => SwitchMusic(mute: true);

    void ShowPopupPause()
    {
        if (!CanPause) return;
        Pause.poupPause.OpenAtOnce();
        BackKeyActsOn(CurrentPopup.IngamePause);
        Time.Scale = 0;
    }

    void SwitchMusic(bool mute)
    {
        Click();
        Prefs.SetInt(GameParameter.MusicMute, mute ? 1 : 0);
        SetupTextMusicSetting();
        SoundManager.Instance.SetupMusic();
        LogClick("change_sound");
    }

    void SetupTextMusicSetting()
    {
        bool mute = Prefs.GetInt(GameParameter.MusicMute) != 0;
        Pause.buttonMusicOn.Tint = Color.White.WithAlpha(mute ? Dimmed : 1);
        Pause.buttonMusicOff.Tint = Color.White.WithAlpha(mute ? 1 : Dimmed);
    }
}

public sealed record PausePopup(Popup poupPause, Widget buttonMusicOn, Widget buttonMusicOff);
