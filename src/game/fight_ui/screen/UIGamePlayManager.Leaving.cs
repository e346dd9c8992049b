/*
 * Takes the player out of a match: to a replay, the next fight, a trial of the opponent's hero and
 * weapon, or the menu. Most buttons first call ChooseWayOut, which sets isLeaving and hides the
 * ways out, so that later presses do nothing. ActionShowAds then runs the chosen action, which
 * resets the match's state and loads a scene or starts a search. Only a quick-play replay without
 * internet gives the choice back, through StayOffline.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// The ways out of a match: replay, continue, a trial of the winner's loadout, and home. The first one chosen is the one taken.
public sealed partial class UIGamePlayManager
{
    const float CurtainSeconds = 1;
    const int LeastTrialAiLevel = 5;

    /// <summary>The opponent's row in the weapon catalogue, in story and quick play.</summary>
    public int indexWeaponEnemy { get; set; }

    public void ButtonReplay()
    {
        if (!ChooseWayOut()) return;
        BackKeyActsOn(CurrentPopup.Ingame);
        ActionShowAds(Replay);
        Tracker.LogEvent(new Feature_PLAY_MODE(ActionType._action, GetTypePlayMode(), PlayAction._replay, GetStatusPlayMode()));
    }

    public void ButtonContinueStory()
    {
        // The mode is tested first, so that a press in another mode does not use up the one
        // choice.
        if (Mode is not (GameMode.Story or GameMode.QuickPlay) || !ChooseWayOut()) return;
        ActionShowAds(Mode == GameMode.Story ? ContinueStory : ContinueQuickPlay);
    }

    public void ButtonHomeEndGame() => GoHome(PlayFrom._endgame, GetStatusPlayMode());

    public void ButtonTryCharacterAndWeapon()
    {
        Click();
        // Leaving is not set here but in TryEnemyLoadout, so the other ways out stay on offer
        // until the video's callback runs.
        AdsManager.instance.ShowRewardVideo(UnlessLeft(TryEnemyLoadout), Constant.REWARDADS_TRY_CHARACTER_WEAPON_INGAME);
    }

    /// <summary>False when one has been chosen already.</summary>
    bool ChooseWayOut()
    {
        if (isLeaving) return false;
        Click();
        SetLeaving(true);
        return true;
    }

    void SetLeaving(bool leaving)
    {
        // The back key's flag changes together with isLeaving, so that key and buttons agree on
        // whether a way out is taken.
        isLeaving = BackkeyManager.Instance.isClickButtonEndGame = leaving;
        End.WaysOut.Active = !leaving;
    }

    void GoHome(PlayFrom from, Outcome status)
    {
        if (!ChooseWayOut()) return;
        StopRoutines();
        // The pause popup stops the clock, and home can be chosen from it, so the clock must be
        // set going again.
        Time.Scale = 1;
        (Match.isShowStoryPopup, Match.gameState) = (false, GameState.EndGame);
        BackKeyActsOn(CurrentPopup.Menu);
        // During the tutorial the menu loads without an ad.
        if (TutorialIsOver) ActionShowAds(Match.LoadMenu);
        else Match.LoadMenu();
        Tracker.LogEvent(new Feature_PLAY_MODE(ActionType._action, GetTypePlayMode(), status: status, from: from));
        LogClick("back_home");
    }

    /// <summary>Runs the action behind the mode's closing interstitial, which a player who has watched the video is spared.</summary>
    void ActionShowAds(Action actionDone)
    {
        string placement = Mode switch
        {
            GameMode.Story => Constant.FORCEADS_STORY_MODE,
            GameMode.Survival => Constant.FORCEADS_SURVIVAL_MODE,
            GameMode.QuickPlay => Constant.FORCEADS_QUICK_MODE,
            _ => Constant.FORCEADS_2PLAYER_MODE,
        };
        if (isWatchedX2Coin) actionDone();
        else AdsManager.instance.ShowAdUnit(actionDone, placement, ignore_ads_interval: true);
    }

    void Replay()
    {
        // Only quick play needs a connection, since its replay searches for an opponent.
        if (Mode == GameMode.QuickPlay) Match.CheckInternet(ReplayOnline, noInternet: StayOffline);
        else if (Mode == GameMode.Survival) ReplaySurvival();
        else ReplayDuel();
    }

    void ReplayDuel()
    {
        Match.ResetStory();
        ReloadBehindCurtain();
        LogClick(Mode == GameMode.Story ? "replay_story_mode" : "replay_2player_mode");
    }

    static void ReplaySurvival()
    {
        Match.ResetStory();
        Match.ResetSurvival();
        LoadSceneGamePlay();
        LogClick("replay_survival_mode");
    }

    static void ReplayOnline()
    {
        SearchForOpponent();
        LogClick("replay_quick_mode");
    }

    static void ContinueStory()
    {
        Match.ResetStory();
        BackKeyActsOn(CurrentPopup.Menu);
        LoadSceneStory();
        LogClick("replay_story_mode");
    }

    /// <summary>Without a search: the same profile plays another hero.</summary>
    void ContinueQuickPlay()
    {
        BackKeyActsOn(CurrentPopup.Ingame);
        Match.ResetStory();
        Match.RandomIdEnemy();
        ReloadBehindCurtain();
        LogClick("replay_quick_mode");
    }

    void StayOffline()
    {
        Match.ShowMessage(Constant.NOTI_NO_INTERNET);
        // Undoes ChooseWayOut, bringing the buttons back; the next line undoes the back key state
        // that ButtonReplay had set.
        SetLeaving(false);
        BackKeyActsOn(CurrentPopup.IngameWinLose);
    }

    void TryEnemyLoadout()
    {
        SetLeaving(true);
        Match.isTryCharacer = Match.isTryCharacer1 = Match.isTryWeapon = Match.isTryPlayer1 = true;
        (Match.idTempCharacter, Match.idTempWeapon) = (Match.idCurEnemyStory, indexWeaponEnemy + 1);
        // The upper bound is exclusive, so the + 1 lets the highest level be drawn too.
        GameManager.instance.AiLevel = Dice.Rules.Int(LeastTrialAiLevel, GameManager.HighestAiLevel + 1);
        SearchForOpponent();
    }

    static void SearchForOpponent()
    {
        Match.ResetStory();
        Match.RandomIdEnemy();
        LoadingAnim.Instance.CallStartLoadingOnline();
    }

    void ReloadBehindCurtain()
    {
        // The curtain starts first, and the scene loads CurtainSeconds later, which gives it time
        // to show.
        LoadingAnim.Instance.CallStartLoading();
        After(CurtainSeconds, LoadSceneGamePlay);
    }

    static void LoadSceneGamePlay() => Scene.Load(SceneNames.Fight);

    static void LoadSceneStory() => Scene.Load(SceneNames.Story);
}
