/*
 * Sets up the menu at the start of a visit and holds the small helpers that its other features
 * share. OnCreate handles a player still in the tutorial, OnStart fills the displays from the
 * saved record and preferences, and OnFrame keeps the free-coin countdown moving.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

/// <summary>Runs the home menu for one visit: its buttons and popups, and the coins and gems of every menu screen.</summary>
public sealed partial class UIMenuManager : Singleton<UIMenuManager>
{
    public required MenuLayers Layers { get; init; }
    public required HomeView Home { get; init; }

    static Database Record => Manager.database;
    static bool IsRestricted => RemoteConfigControl.instance.IsRestricted;

    /// <summary>Sends a level_user event the first time only; a preference of the same name remembers that it went.</summary>
    public static void LogOnce(string value)
    {
        if (Prefs.GetInt(value) != 0) return;
        Prefs.SetInt(value, 1);
        Tracker.LogEvent(new Feature_LEVEL_USER(value));
    }

    public static void LogClick(string element) => Ombrel.Constant.LogUIInteraction("menu", "click", element);

    protected override void OnCreate()
    {
        if (!Record.isFirstTut) SetUpFirstVisit();
    }

    protected override void OnEnable() => FacebookManager.onLoggedIn += OnLoggedIn;

    /// <summary>
    /// The event is static and outlives this menu; a handler left on it would keep the menu in
    /// memory and run OnLoggedIn on it after the visit.
    /// </summary>
    protected override void OnDisable() => FacebookManager.onLoggedIn -= OnLoggedIn;

    protected override void OnStart()
    {
        AdsManager.instance.ShowBanner();
        ShowBalances();
        // Has to precede SetupButtonChangeControll, which marks the layout that this call may
        // change.
        UndoForcedLayout();
        SetupTextMusicSetting();
        SetupButtonChangeControll();
        SoundManager.Instance.PlaySoundBG(TypeSoundBG.Menu);
        StateUnderGift = CurrentPopup.Menu;
        // SetUpFirstVisit may have opened the gift in OnCreate, so the back key must then act on
        // the gift, with the menu as the state to return to.
        SetBackState(Gift.panelFirstGift.IsOpen ? CurrentPopup.MenuStartReward : CurrentPopup.Menu);
        // The cast drops the fraction: a difference of 90.7 adds 90.
        Record.TimePlayLevel += (int)(Time.Now - Manager.Instance.lastTimePlayLevel);
        if (!IsRestricted) StartOrCheckLoginGift();
        BackkeyManager.Instance.isClickButtonEndGame = false;
        InitFacebook();
        ShowPageGift();
        CheckFreeCoin();
        if (Manager.Instance.isIos) Array.ForEach(Home.listButtonIOS, button => button.Active = false);
    }

    protected override void OnFrame() => CheckFreeCoin();

    /// <summary>
    /// The first call only sets the flag and saves it; CheckLogin7Day runs from the next start of
    /// the menu onwards.
    /// </summary>
    void StartOrCheckLoginGift()
    {
        if (Record.isFirstLogin7Day)
        {
            CheckLogin7Day();
            return;
        }

        Record.isFirstLogin7Day = true;
        Manager.Instance.SaveData();
    }

    static void PlayClick(TypeSoundClick sound = TypeSoundClick.Button) => SoundManager.Instance.PlaySoundClickButton(sound);

    static void SetBackState(CurrentPopup state) => BackkeyManager.Instance.ChangeCurrentPopup(state);
}
