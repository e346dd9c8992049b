namespace Skarrow.Driver;

/// <summary>How a round between two computer players went.</summary>
/// <param name="LeftWon">None if it was still undecided when its time ran out.</param>
public sealed record Bout(bool? LeftWon, float Seconds);

/// <summary>Single rounds in the real fight scene, for tests and measurements.</summary>
public static class Sparring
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

    /// <summary>
    /// Puts player 1, on the arrows and the two buttons, on the flat tutorial arena with an unarmed opponent who stands still,
    /// and waits until every weapon would be ready.
    /// </summary>
    public static void StartPractice(GameDriver game, int weapon)
    {
        game.StartFight(GameMode.TwoPlayer, weapon, map: GameBegin.TutorialMap);
        Disarm(Right);
        (GameManager.instance.OnePlayer, GameParameter.controllVersion) = (true, ControllVersion.TwoHand);
        Left.Steering.leftJoystick!.Node.Active = false;
        Left.Steering.CheckControlPlayer();
        Right.Steering.rightJoystick = null;
        game.Seconds(5);
    }

    /// <summary>Plays the loaded round to its end. Its length leaves the countdown out.</summary>
    public static Bout Finish(GameDriver game)
    {
        game.UntilPlaying();
        int leftWins = GameManager.instance.GaucheVictory;
        float start = Time.Now;
        game.Until(
            () => Manager.Instance.gameState != GameState.Playing || Time.Now - start >= LongestRoundSeconds,
            LongestRoundSeconds + 1);
        CheckInOnePiece(Left);
        CheckInOnePiece(Right);
        bool decided = Manager.Instance.gameState != GameState.Playing;
        return new(decided ? GameManager.instance.GaucheVictory > leftWins : null, Time.Now - start);
    }

    public static void Disarm(Fighter fighter) => WeaponsOf(fighter).ForEach(weapon => weapon.Node.Active = false);

    public static int SpecialAttacksOf(Fighter fighter) => WeaponsOf(fighter).Sum(weapon => weapon.SpecialAttacks);

    public static List<Weapon> WeaponsOf(Fighter fighter) => [.. fighter.Node.All<Weapon>(true), .. fighter.Gear.All<Weapon>(true)];

    static void CheckInOnePiece(Fighter fighter)
    {
        var (head, chest) = (fighter.Parts.Head.Position, fighter.Parts.Chest.Position);
        if (!float.IsFinite((head - chest).Length())) throw new DriverException($"The position of '{fighter.Node}' is not a number.");
    }
}
