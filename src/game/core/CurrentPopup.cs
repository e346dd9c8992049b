namespace Skarrow.Game;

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
