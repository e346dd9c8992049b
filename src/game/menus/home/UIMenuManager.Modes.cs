/*
 * Starts survival, quick play and two-player through EnterMode, and story mode by loading its
 * scene. Survival and two-player pass their start to ShowAdUnit as a callback, while quick play
 * passes its own to the internet check. The four handlers for the set-up screens only play a click
 * and log it.
 */
namespace Skarrow.Game;

// Starting the four modes.
public sealed partial class UIMenuManager
{
    const int LowestQuickPlayLevel = 5;

    /// <summary>A quick-play search is under way.</summary>
    bool oneClickButtonOnlineMode;

    public void ButtonShowStoryMode()
    {
        LogOnce(GameParameter.VALUE_OPEN_STORY);
        PlayClick();
        Scene.Load(SceneNames.Story);
        LogClick("show_story_mode");
    }

    public void ButtonSurvivalMode()
    {
        PlayClick();
        AdsManager.instance.ShowAdUnit(StartSurvival, "fa_click_survival");
    }

    public void ButtonQuickPlayMode()
    {
        // Runs ahead of the guard and the check, so a first press counts as an opening even
        // without internet. The "quick_mode" click is logged only once StartQuickPlay runs.
        LogOnce(GameParameter.VALUE_OPEN_ONLINE);
        if (oneClickButtonOnlineMode) return;
        // Set before the check begins, so that a second press meanwhile returns above. The
        // no-internet branch clears it to allow another try; StartQuickPlay leaves it set.
        oneClickButtonOnlineMode = true;
        PlayClick();
        Manager.Instance.CheckInternet(StartQuickPlay, noInternet: () =>
        {
            ShowPopupNoInternet();
            oneClickButtonOnlineMode = false;
        });
    }

    public void ButtonMultiplayMode()
    {
        PlayClick();
        AdsManager.instance.ShowAdUnit(StartTwoPlayer, "fa_click_2player");
    }

    // The set-up screens tell the menu when they open and close.
    public void ButtonShowSurvivalMode() => Acknowledge(TypeSoundClick.Button, "show_survival_mode");

    public void ButtonShow2PlayerMode() => Acknowledge(TypeSoundClick.Button, "show_2player_mode");

    public void ButtonCloseSurvivalMode() => Acknowledge(TypeSoundClick.Back, "close_survival_mode");

    public void ButtonClose2PlayerMode() => Acknowledge(TypeSoundClick.Back, "close_2player_mode");

    static void Acknowledge(TypeSoundClick sound, string element)
    {
        PlayClick(sound);
        LogClick(element);
    }

    static void StartSurvival()
    {
        EnterMode(GameMode.Survival);
        Manager.Instance.ResetSurvival();
        GameManager.instance.OnSurvivalClick();
        LogOnce(GameParameter.VALUE_OPEN_SURVIVAL);
        LogClick("survival_mode");
    }

    static void StartQuickPlay()
    {
        EnterMode(GameMode.QuickPlay);
        GameManager.instance.AiLevel = Dice.Rules.Int(LowestQuickPlayLevel, GameManager.HighestAiLevel + 1);
        Manager.Instance.RandomIdEnemy();
        LoadingAnim.Instance.CallStartLoadingOnline();
        LogClick("quick_mode");
    }

    static void StartTwoPlayer()
    {
        EnterMode(GameMode.TwoPlayer);
        LoadingAnim.Instance.CallStartLoading();
        GameManager.instance.OnMultiplayClick();
        LogClick("2player_mode");
    }

    /// <summary>
    /// Each of the three starters calls this first, so the mode is already set when they reach
    /// GameManager or LoadingAnim.
    /// </summary>
    static void EnterMode(GameMode mode)
    {
        Manager.Instance.gameMode = mode;
        Manager.Instance.ResetStory();
    }
}
