namespace Skarrow.Game;

public enum GameState
{
    /// <summary>The fighters are frozen until the round begins.</summary>
    CountDown,

    Playing,
    Pause,

    /// <summary>The round has ended.</summary>
    EndGame,
}
