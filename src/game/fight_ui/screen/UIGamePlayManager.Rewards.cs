using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// What a round and a match pay, and the popup that pays it.
public sealed partial class UIGamePlayManager
{
    /// <summary>A round's coins. The winner's health, in percent, is added for a win and taken off for a loss.</summary>
    const int WonRoundCoins = 200, LostRoundCoins = 150;

    const int CleanSweepCoins = 200, TwoPlayerCoins = 200;

    /// <summary>The video pays the match's coins this many times more.</summary>
    const int VideoMultiple = 2;

    const float ResultSeconds = 0.4f, RevealDelay = 3;

    int coinRewardStory, coinRewardSurvival;
    bool player1Win, isWatchedX2Coin;

    public required EndPopup End { get; init; }
    public required Label textWinEndGame { get; init; }
    public required Label textLoseEndGame { get; init; }

    /// <summary>The controls, and whatever else would be in the way of the end popup.</summary>
    public required IReadOnlyList<Node> listUIDisableEndGameStory { get; init; }

    /// <summary>The coins for each point of a survival score.</summary>
    public required float coinFactorSurvivalWin { get; init; }

    /// <summary>The match, or the survival run, is over: its end popup is open or on its way.</summary>
    bool IsDecided => End.uiEndGame.Active || (Mode == GameMode.Survival ? isRunOver : Match.IsMatchDecided);

    /// <summary>Adds the coins of a round that has already been counted.</summary>
    public void CaculateTotalCoinReward(bool isPlayerWin)
    {
        Match.totalCurCoinReward += isPlayerWin ? WonRoundCoins + Percent(hpPlayer) : LostRoundCoins - Percent(hpEnemy);
        if (isPlayerWin && Match.GetScoreStory() == Manager.RoundsToWin) Match.totalCurCoinReward += CleanSweepCoins;

        // A blow may have taken the bar below zero in this very step.
        static int Percent(barre bar) => (int)(Math.Max(bar.Hp, 0) * 100);
    }

    /// <summary>Between two people the round has a winner, whom the text names. Only a loss to the computer is a defeat.</summary>
    public void ShowTextWinLose(bool isWin)
    {
        bool festive = isWin || Mode == GameMode.TwoPlayer;
        var text = festive ? textWinEndGame : textLoseEndGame;
        if (Mode == GameMode.TwoPlayer) text.Text = Winner(isWin);
        (text.Node.Active, text.Node.LocalScale) = (true, Vector2.Zero);
        text.Node.TweenScale(1, ResultSeconds).Eased(Ease.InOutElastic);
        SoundManager.Instance.PlaySoundEffect(festive ? Sounds.RoundWon : Sounds.RoundLost);
    }

    public void ProcessCameraEndGame(bool isPlayerWin)
    {
        Match.gameState = GameState.EndGame;
        foreach (var control in listUIDisableEndGameStory) control.Active = false;
        mainCam.ZoomCamera(isPlayerWin);
    }

    /// <summary>Ends a story or quick-play match.</summary>
    public void ShowEndGameStoryMode(bool isWin) => ShowEndOfDuel(isWin, isWin ? "VICTORY" : "DEFEAT", StoryReward(isWin));

    public void ShowEndGameMultiplayerMode(bool isWin) => ShowEndOfDuel(isWin, Winner(isWin), TwoPlayerReward);

    public void ShowEndGameSurvivalMode()
    {
        int score = Match.scoreSurvival;
        ShowEndPopup(festive: true, "RUN OVER", $"Score {score}", SurvivalCoins);
        BookSurvival();
    }

    public void ButtonX2Coin()
    {
        Click();
        string battle = player1Win ? "x2coin_battle_win" : "x2_coin_battle_lose";
        var (flow, placement) = Mode switch
        {
            GameMode.Story => (battle, Constant.REWARDADS_X2_STORY_MODE),
            GameMode.Survival => ("x2coin_end_survival", Constant.REWARDADS_X2_SURVIVAL_MODE),
            GameMode.QuickPlay => (battle, Constant.REWARDADS_X2_QUICK_MODE),
            _ => ("x2coin_end_twoplayer", Constant.REWARDADS_X2_2PLAYER_MODE),
        };
        AdsManager.instance.ShowRewardVideo(() => PayForVideo(flow), placement);
        LogClick("x2_coin_endgame");
    }

    void ShowEndOfDuel(bool isWin, string title, (int Coins, string Flow) reward)
    {
        var (coins, flow) = reward;
        (player1Win, coinRewardStory) = (isWin, coins);
        CheckRatePrompt(isWin);
        textWinEndGame.Node.Active = textLoseEndGame.Node.Active = false;
        (isWin ? Left : Right).imgBo2.Active = true;
        ShowEndPopup(festive: isWin || Mode == GameMode.TwoPlayer, title, $"{Match.playerBo} - {Match.enemyBo}", coins);
        BookDuel(isWin, coins, flow);
    }

    void ShowEndPopup(bool festive, string title, string score, int coins)
    {
        AdsManager.instance.HideBanner();
        resetButtonEndGame();
        (End.imgBGWin.Active, End.imgBGLose.Active) = (festive, !festive);
        (festive ? End.TitleWin : End.TitleLose).Text = title;
        (End.textScore.Text, End.textX2CoinInButton.Text) = (score, $"{(1 + VideoMultiple) * coins}");
        AnimationPopup.Instance.ShowPopup(End.uiEndGame, TypePopup.RightToLeftDefault, AnimationPopup.UsualTime);
        CallStartEffectCoinDefault(coins);
        BackKeyActsOn(CurrentPopup.IngameWinLose);
        Run(Later(RevealDelay, ShowWaysOut));
    }

    /// <summary>A video that was watched pays even if the player has left in the moment before its reward.</summary>
    void PayForVideo(string flow)
    {
        if (isWatchedX2Coin) return;
        isWatchedX2Coin = true;
        int coins = VideoMultiple * (Mode == GameMode.Survival ? coinRewardSurvival : coinRewardStory);
        Pay(coins, flow);
        if (IsDestroyed) return;
        End.buttonX2Coin.Active = false;
        CallStartEffectCoin(coins);
    }

    static void Pay(int coins, string flow)
    {
        Manager.database.Coin += coins;
        Match.SaveData();
        Ombrel.Constant.LogCoinFlow(flow, "in", coins);
    }

    static string Winner(bool isPlayer1) => isPlayer1 ? "PLAYER1 WINS" : "PLAYER2 WINS";

    static ModeType GetTypePlayMode() => Match.GetTypePlayMode();

    Outcome GetStatusPlayMode() => player1Win ? Outcome._win : Outcome._lose;

    /// <summary>A routine rather than a delayed call, so that going home stops it.</summary>
    static IEnumerable<Wait> Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
