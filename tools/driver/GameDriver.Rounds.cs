namespace Skarrow.Driver;

// Deciding rounds without fighting them.
public sealed partial class GameDriver
{
    /// <summary>Waits out the countdown.</summary>
    public void UntilPlaying() => Until(() => Manager.Instance.gameState == GameState.Playing, awaited: "the round to begin");

    /// <summary>Waits for the round to begin, then empties the loser's bar.</summary>
    public void EndRound(bool player1Wins, float winnerHealth = 1)
    {
        UntilPlaying();
        var screen = UIGamePlayManager.Instance;
        (screen.hpPlayer.Hp, screen.hpEnemy.Hp) = player1Wins ? (winnerHealth, 0f) : (0, winnerHealth);
        Frames();
    }

    /// <summary>Ends two rounds the same way, declines a revival, and waits until the end popup offers its ways out.</summary>
    public void EndMatch(bool player1Wins)
    {
        EndRound(player1Wins);
        EndRound(player1Wins);
        if (IsShown("Revival")) Press(Key.Escape);
        Until(() => IsShown("Ways out"));
    }
}
