namespace Skarrow.Game;

public enum GameMode
{
    Story,
    Survival,

    /// <summary>A match against the computer, staged as an online one.</summary>
    QuickPlay,

    TwoPlayer,
}

public enum GameState
{
    /// <summary>The fighters are frozen until the round begins.</summary>
    CountDown,

    Playing,
    Pause,

    /// <summary>The round has ended.</summary>
    EndGame,
}

/// <summary>How the special attack is fired. Saved as its number.</summary>
public enum ControllVersion
{
    /// <summary>By a flick and release of the stick.</summary>
    OneHand = 0,

    /// <summary>By the attack button.</summary>
    TwoHand = 1,
}

/// <summary>The screen or popup in front, which decides what the back key does.</summary>
public enum CurrentPopup
{
    Menu,
    MenuInfo,
    MenuSetting,
    MenuShop,
    MenuStoryMode,
    MenuSurvivalMode,
    MenuSlotMachine,
    MenuStartReward,
    Menu2PlayerMode = 9,
    MenuPopup7Day,
    MenuRanking,
    Ingame,
    IngamePause,
    IngameWinLose,
    SurvivalRevival,
    IngameRating,
    IngameRateGift,
}
