namespace Skarrow.Driver;

/// <summary>Plays survival in a driven game: with the keys, as a steady player would, or by deciding its rounds outright.</summary>
public static class Survivor
{
    /// <summary>The player looks again this often, in frames.</summary>
    const int Reaction = 18;

    const float AttackRange = 9, Overhead = 5;

    public static MapSurvivalManager Run => MapSurvivalManager.Instance;

    /// <summary>Starts a run at a round, and waits out its countdown.</summary>
    public static void StartSurvival(this GameDriver game, int round = 1, int weapon = 0, bool twoPlayers = false, int secondWeapon = 0)
    {
        game.App.MakeCurrent();
        Manager.Instance.ResetSurvival();
        (Manager.Instance.currentRound, GameManager.instance.TwoPlayerSurvival) = (round, twoPlayers);
        game.StartFight(GameMode.Survival, weapon, secondWeapon);
        game.UntilPlaying();
    }

    /// <summary>Touches an enemy's head with player 1's weapon, wherever the two are.</summary>
    public static void Strike(AISurvival enemy) => Physics.ReportCollision(
        Sparring.Left.Node.All<Collider>().First(collider => collider.Node.Tag == Tags.Weapon),
        enemy.Parts.Head.Node.Require<Collider>(),
        enemy.Parts.Head.Position);

    /// <summary>Kills the wave, and waits until the popup between rounds has settled.</summary>
    public static void ClearRound(this GameDriver game)
    {
        Run.listAiCurrentRound.ForEach(Strike);
        game.Until(() => Run.listAiCurrentRound.Count == 0);
        game.Until(() => RoundChoices(game).Any());
        game.Seconds(0.5f);
    }

    /// <summary>The names of the buttons that lead to the next round without a video.</summary>
    public static IEnumerable<string> RoundChoices(this GameDriver game) =>
        ((string[])["Next round", "Full heal", "Armour", "Damage", "New hero", "New weapon"]).Where(game.IsShown);

    /// <summary>For a moment, runs at the nearest enemy and attacks if it is close.</summary>
    /// <param name="asPlayer2">With two players the arrows are player 2's, who attacks by letting go of them.</param>
    public static void FightOn(this GameDriver game, bool asPlayer2 = false)
    {
        var chest = (asPlayer2 ? Sparring.Right : Sparring.Left).Parts.Chest.Position;
        var gap = Run.listAiCurrentRound.Where(enemy => enemy.IsAlive).Select(enemy => enemy.Parts.Chest.Position - chest)
            .OrderBy(gap => gap.Length()).FirstOrDefault();
        Key[] keys = gap == Vector2.Zero ? [] : [gap.X < 0 ? Key.Left : Key.Right, .. gap.Y > Overhead ? [Key.Up] : (Key[])[]];
        game.Hold(keys);
        if (!asPlayer2 && keys.Length > 0 && gap.Length() < AttackRange) game.Press(Key.A);
        game.Frames(Reaction);
        game.Release(keys);
    }
}
