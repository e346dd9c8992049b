using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// From the end of a round to the next scene. The waits run on the fight screen, so that none outlasts the round it belongs to.
public sealed partial class Manager
{
    public const int RoundsToWin = 2;

    const float NextRoundDelay = 2, TutorialEndDelay = 2.5f, EndCameraDelay = 2, EndPopupDelay = 1.5f;

    /// <summary>A player who has finished a match counts as having started at least this many fights.</summary>
    const int FightsOfAFinishedMatch = 4;

    static UIGamePlayManager FightScreen => UIGamePlayManager.Instance;

    /// <summary>One side has won the match, whose end popup is open or on its way.</summary>
    public bool IsMatchDecided => playerBo == RoundsToWin || enemyBo == RoundsToWin;

    public int GetScoreStory() => playerBo - enemyBo;

    /// <summary>Reports the end of a round, in any mode. Only the first report of a round that is being played counts.</summary>
    public void EndStoryMode(bool isPlayerWin, RoundEnd how)
    {
        if (gameState != GameState.Playing) return;
        gameState = GameState.EndGame;
        if (gameMode == GameMode.Survival) return;

        LogRound(isPlayerWin, how);
        bool losesTheMatch = !isPlayerWin && enemyBo == RoundsToWin - 1;
        bool mayRevive = gameMode == GameMode.Story && !isRevivalStoryOnce;
        if (losesTheMatch && mayRevive) FightScreen.ShowCountDownSurvival(UIGamePlayManager.NoScore);
        else ActionWhenEndRound(isPlayerWin);
    }

    /// <summary>Books the round, and moves on to the next one or to the end of the match.</summary>
    public void ActionWhenEndRound(bool isPlayerWin)
    {
        curBo++;
        if (isPlayerWin) playerBo++;
        else enemyBo++;

        if (IsMatchDecided) EndMatch(isPlayerWin);
        else FightScreen.Run(TutorialIsOver ? LoadScene(SceneNames.Fight, NextRoundDelay) : EndTutorial(isPlayerWin));
        FightScreen.CaculateTotalCoinReward(isPlayerWin);
        FightScreen.ShowTextWinLose(isPlayerWin);
    }

    /// <summary>How the log names a side of the duel.</summary>
    internal static string Side(bool player1) =>
        player1 ? "player 1" : GameManager.instance.OnePlayer ? "the computer" : "player 2";

    /// <summary>One line, so that a match can be followed in the log. A round that a revival replays is told again.</summary>
    void LogRound(bool isPlayerWin, RoundEnd how)
    {
        string loser = Side(!isPlayerWin);
        string lost = how switch
        {
            RoundEnd.Health => $"{loser}'s health ran out",
            RoundEnd.Fall => $"{loser} fell out of the arena",
            _ => $"{loser} touched something lethal",
        };
        Log.Info($"Round {curBo + 1} is won by {Side(isPlayerWin)}: {lost}.");
    }

    public void LoadMenu()
    {
        EndTrials();
        BackkeyManager.Instance.ChangeCurrentPopup(CurrentPopup.Menu);
        Scene.Load(SceneNames.Menu);
    }

    void EndMatch(bool isPlayerWin)
    {
        EndTrials();
        FightScreen.Run(ShowPopUpWinAfter(isPlayerWin));
        if (gameMode == GameMode.Story && isPlayerWin) WinStory();
        else if (gameMode == GameMode.Story) LoseStory();
        database.countPlayNoAds = Math.Max(database.countPlayNoAds, FightsOfAFinishedMatch);
    }

    static IEnumerable<Wait> LoadScene(string sceneName, float timeWait)
    {
        yield return Wait.Seconds(timeWait);
        AdsManager.instance.ShowAdUnit(FightScreen.UnlessLeft(() => Scene.Load(sceneName)), Constant.FORCEADS_END_ROUND);
    }

    IEnumerable<Wait> EndTutorial(bool isPlayerWin)
    {
        Tracker.LogEvent(new Feature_LEVEL_USER(isPlayerWin ? "1_win" : "1_lose"));
        yield return Wait.Seconds(TutorialEndDelay);
        LoadMenu();
    }

    IEnumerable<Wait> ShowPopUpWinAfter(bool isPlayerWin)
    {
        yield return Wait.Seconds(EndCameraDelay);
        FightScreen.ProcessCameraEndGame(isPlayerWin);
        yield return Wait.Seconds(EndPopupDelay);

        CountMatch();
        if (gameMode == GameMode.TwoPlayer) FightScreen.ShowEndGameMultiplayerMode(isPlayerWin);
        else FightScreen.ShowEndGameStoryMode(isPlayerWin);
    }

    /// <summary>Counts a finished match, as its end popup opens or, when the game is closed before that, as it quits.</summary>
    public void CountMatch()
    {
        int matches = Prefs.GetInt(GameParameter.CountBo, 1) + 1;
        Prefs.SetInt(GameParameter.CountBo, matches);
        Tracker.LogEvent(new Feature_LEVEL_USER($"{matches}"));
    }
}
