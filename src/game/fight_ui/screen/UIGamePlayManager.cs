using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

/// <summary>The fight screen: the top bar and every popup over a fight. Each round builds a new one.</summary>
public sealed partial class UIGamePlayManager : Singleton<UIGamePlayManager>
{
    /// <summary>The player has chosen a way out of the scene, after which nothing else may be started in it.</summary>
    bool isLeaving;

    public required barre hpPlayer { get; init; }
    public required barre hpEnemy { get; init; }
    public required PlayerDirection playerDir1 { get; init; }
    public required weaponChoose weaponChooseManager { get; init; }
    public required cameraDualJoystick mainCam { get; init; }

    /// <summary>The portraits, names and round markers.</summary>
    public required Widget uiTopStoryMode { get; init; }

    public required HudSide Left { get; init; }
    public required HudSide Right { get; init; }
    public required Popup selectControl { get; init; }

    static Manager Match => Manager.Instance;
    static GameMode Mode => Match.gameMode;
    static bool TutorialIsOver => Manager.TutorialIsOver;

    /// <summary>Wraps what waits behind an ad: by the time that has closed, the player may have left.</summary>
    public Action UnlessLeft(Action action) => () =>
    {
        if (!isLeaving && !IsDestroyed) action();
    };

    public void ButtonSelectControl(bool isOneHand)
    {
        Click();
        GameParameter.controllVersion = isOneHand ? ControllVersion.OneHand : ControllVersion.TwoHand;
        Tracker.LogEvent(new Feature_SETTING_CONTROL(ControlAction._choose, isOneHand ? ControlType._1hand : ControlType._2hand));
        selectControl.Node.Active = false;
        playerDir1.CheckControlPlayer();
        Time.Scale = 1;
    }

    protected override void OnEnable()
    {
        // Two people have one stick each, and no buttons.
        if (!GameManager.instance.OnePlayer && GameParameter.controllVersion == ControllVersion.TwoHand)
        {
            (GameParameter.controllVersion, GameParameter.epControll2Player) = (ControllVersion.OneHand, true);
            playerDir1.CheckControlPlayer();
        }

        if (TutorialIsOver) return;
        selectControl.OpenAtOnce();
        Time.Scale = 0;
    }

    protected override void OnStart()
    {
        AdsManager.instance.ShowBanner();
        Manager.database.countPlayNoAds++;
        Match.SaveData();
        CheckShowFreeVipWeapon();
        SetupTextMusicSetting();
        SoundManager.Instance.PlaySoundBG(TypeSoundBG.Gameplay);
        SetUpEmoji();
        if (Mode == GameMode.Survival) SetUpSurvival();
        else SetUpDuel();

        BackKeyActsOn(CurrentPopup.Ingame);
        BackkeyManager.Instance.isClickButtonEndGame = false;
        EndCurtain();
    }

    /// <summary>However the scene ends, the next one must not find the clock stopped.</summary>
    protected override void OnDestroy() => Time.Scale = 1;

    void SetUpSurvival()
    {
        uiTopStoryMode.Active = false;
        SetupModeSurvival();
    }

    void SetUpDuel()
    {
        ShowFighters();
        Left.imgBo.Active = Match.playerBo == 1;
        Right.imgBo.Active = Match.enemyBo == 1;
        if (Match.playerBo == 0) Match.lastTimePlayBo3 = Time.Now;
        Match.lastTimePlayLevel = Time.Now;
        Match.SaveData();
        LogFightStart();
    }

    static void LogFightStart()
    {
        if (!TutorialIsOver)
        {
            Tracker.LogEvent(new Feature_LEVEL_USER("1_start"));
            return;
        }

        string firstPlay = Mode switch
        {
            GameMode.Story => GameParameter.VALUE_PLAY_STORY,
            GameMode.QuickPlay => GameParameter.VALUE_PLAY_ONLINE,
            _ => GameParameter.VALUE_PLAY_2PLAYER,
        };
        if (Prefs.GetInt(firstPlay) != 0) return;
        Prefs.SetInt(firstPlay, 1);
        Tracker.LogEvent(new Feature_LEVEL_USER(firstPlay));
    }

    /// <summary>Before the first picture is drawn, so that the curtain goes on from where the last scene's stood.</summary>
    void EndCurtain()
    {
        if (Mode == GameMode.Survival || showFreeVipWeapon) LoadingAnim.Instance.DisableLoading();
        else if (Mode == GameMode.QuickPlay && TutorialIsOver) LoadingAnim.Instance.CallEndLoadingOnline();
        else LoadingAnim.Instance.CallEndLoading();
    }

    static void Click() => SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);

    static void LogClick(string element) => Ombrel.Constant.LogUIInteraction("game_play", "click", element);

    static void BackKeyActsOn(CurrentPopup popup) => BackkeyManager.Instance.ChangeCurrentPopup(popup);
}
