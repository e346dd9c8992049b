namespace Skarrow.Lab;

/// <summary>How a round between two computer players went.</summary>
/// <param name="LeftWon">None if it was still undecided when its time ran out.</param>
sealed record Bout(bool? LeftWon, float Seconds);

/// <summary>Single rounds in the real fight scene, for measuring.</summary>
static class Sparring
{
    public const float LongestRoundSeconds = 180;

    public static Fighter Left => weaponChoose.Instance.Player1;
    public static Fighter Right => weaponChoose.Instance.Player2;

    /// <summary>Loads a round that the computer plays on both sides.</summary>
    public static void Start(GameDriver game, (int Weapon, int Level) left, (int Weapon, int Level) right, int map)
    {
        game.StartFight(GameMode.TwoPlayer, left.Weapon, right.Weapon, map: map);
        Left.Steering.HandToComputer(left.Level);
        Right.Steering.HandToComputer(right.Level);
    }

    /// <summary>Plays the loaded round to its end. Its length leaves the countdown out.</summary>
    public static Bout Finish(GameDriver game)
    {
        game.Until(() => Manager.Instance.gameState == GameState.Playing);
        int leftWins = GameManager.instance.GaucheVictory;
        float start = Time.Now;
        game.Until(() => Manager.Instance.gameState != GameState.Playing || Time.Now - start >= LongestRoundSeconds, LongestRoundSeconds + 1);
        bool decided = Manager.Instance.gameState != GameState.Playing;
        return new(decided ? GameManager.instance.GaucheVictory > leftWins : null, Time.Now - start);
    }

    public static double Median(this IEnumerable<float> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<float> values, double percent)
    {
        float[] sorted = [.. values.Order()];
        return sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];
    }
}
