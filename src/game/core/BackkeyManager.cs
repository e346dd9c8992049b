/*
 * Each frame it checks for Escape and, when pressed, looks up the current popup in one of two
 * tables: the fight's if a fight UI exists, otherwise the menu's. The entry gives a handler to run
 * and the popup that is in front afterwards. Screens must report what they open through
 * ChangeCurrentPopup, or the lookup starts from a stale state.
 */
namespace Skarrow.Game;

/// <summary>Knows which screen or popup is in front, and turns the back key into its close, pause or decline.</summary>
public sealed class BackkeyManager : OnDemandSingleton<BackkeyManager>
{
    public CurrentPopup currentPopup { get; private set; } = CurrentPopup.Menu;

    /// <summary>A button of the end-of-match popup has been pressed, so the way out is already chosen.</summary>
    public bool isClickButtonEndGame { get; set; }

    public void ChangeCurrentPopup(CurrentPopup popup) => currentPopup = popup;

    /// <summary>
    /// The tracked popup has to outlive the change between menu and fight.
    /// </summary>
    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Escape)) return;
        // The follow-up state is read here, before the handler runs, so StateUnderGift is its
        // value from before the gift panel closes.
        var (action, afterwards) = UIGamePlayManager.Existing is { } fight ? InFight(fight) : InMenus();
        // Null means there is nothing to press; story mode still falls back to Menu.
        action?.Invoke();
        // Assigned last, so it overrides any popup the handler itself reported.
        currentPopup = afterwards;
    }

    (Action? Action, CurrentPopup Afterwards) InFight(UIGamePlayManager fight) => currentPopup switch
    {
        CurrentPopup.Ingame when fight.CanPause => (fight.ButtonPause, CurrentPopup.IngamePause),
        CurrentPopup.IngamePause => (fight.ButtonResum, CurrentPopup.Ingame),
        CurrentPopup.IngameWinLose when !isClickButtonEndGame => (fight.ButtonHome, CurrentPopup.Menu),
        CurrentPopup.SurvivalRevival => (fight.ButtonNoThank, CurrentPopup.IngameWinLose),
        _ => (null, currentPopup),
    };

    (Action? Action, CurrentPopup Afterwards) InMenus() => (currentPopup, UIMenuManager.Existing) switch
    {
        (CurrentPopup.MenuSetting, { } menu) => (menu.ButtonCloseSetting, CurrentPopup.Menu),
        (CurrentPopup.MenuShop, { } menu) => (menu.ButtonCloseShop, CurrentPopup.Menu),
        (CurrentPopup.MenuStartReward, { } menu) => (menu.ClosePanelFistGift, menu.StateUnderGift),
        (CurrentPopup.MenuPopup7Day, { } menu) => (menu.ClosePopupLogin7Day, CurrentPopup.Menu),
        (CurrentPopup.MenuSurvivalMode, not null) => (UICharacterManager.Instance.ButtonCloseSurvivalMode, CurrentPopup.Menu),
        (CurrentPopup.Menu2PlayerMode, not null) => (UICharacterManager.Instance.ButtonClose2Player, CurrentPopup.Menu),
        (CurrentPopup.MenuStoryMode, _) => (null, CurrentPopup.Menu),
        _ => (null, currentPopup),
    };
}
