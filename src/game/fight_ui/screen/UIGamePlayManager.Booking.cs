using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// Booking a decided match or a finished run: its coins and statistics, once. The end popup books it as it opens; a game
// that is closed in the seconds before that books it as it quits, so that what was won is not lost with the window.
public sealed partial class UIGamePlayManager
{
    static readonly (int Coins, string Flow) TwoPlayerReward = (TwoPlayerCoins, "end_mode_2player");

    /// <summary>The survival revival was declined, by its button or by closing the game: the run is over.</summary>
    bool isRunOver;

    bool isBooked;

    int SurvivalCoins => (int)(coinFactorSurvivalWin * Match.scoreSurvival);

    protected override void OnApplicationQuit()
    {
        // A player who walks away from the revival offer has declined it.
        if (CloseOffer()) Decline();
        if (isBooked) return;
        if (Mode == GameMode.Survival && isRunOver) BookSurvival();
        else if (Mode != GameMode.Survival && Match.IsMatchDecided) BookUnseenDuel();
    }

    static (int Coins, string Flow) StoryReward(bool isWin) => (Match.totalCurCoinReward, isWin ? "win_battle" : "lose_battle");

    void BookDuel(bool isWin, int coins, string flow)
    {
        isBooked = true;
        LogBooking(isWin, coins);
        Pay(coins, flow);
        Tracker.LogEvent(new Feature_PLAY_MODE(ActionType._end, GetTypePlayMode(), status: isWin ? Outcome._win : Outcome._lose));
        Ombrel.Constant.LogLevelStatusFinishMode(Match.GetIndexStoryMode(), isWin);
    }

    /// <summary>One line, so that a match can be followed in the log.</summary>
    static void LogBooking(bool isWin, int coins)
    {
        string mode = Mode switch
        {
            GameMode.Story => "story",
            GameMode.QuickPlay => "quick-play",
            _ => "two-player",
        };
        string score = $"{Match.playerBo} - {Match.enemyBo}";
        Log.Info($"The {mode} match is booked: {Manager.Side(isWin)} won, {score}, and {coins} coins are paid.");
    }

    void BookSurvival()
    {
        isBooked = true;
        coinRewardSurvival = SurvivalCoins;
        Pay(coinRewardSurvival, "end_survival");
        Ombrel.Constant.LogLevelStatusFinishMode(Match.scoreSurvival, false, Round);
    }

    /// <summary>As the end popup would: the match is counted, and the mode's reward paid.</summary>
    void BookUnseenDuel()
    {
        bool isWin = Match.playerBo == Manager.RoundsToWin;
        Match.CountMatch();
        var (coins, flow) = Mode == GameMode.TwoPlayer ? TwoPlayerReward : StoryReward(isWin);
        BookDuel(isWin, coins, flow);
    }
}
