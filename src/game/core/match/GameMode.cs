namespace Skarrow.Game;

public enum GameMode
{
    Story,
    Survival,

    /// <summary>A match against the computer, staged as an online one.</summary>
    QuickPlay,

    TwoPlayer,
}
