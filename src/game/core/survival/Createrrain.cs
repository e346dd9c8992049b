namespace Skarrow.Game;

/// <summary>A simple spawner: on a timer, it drops one of a few pooled enemies at a random place.</summary>
public sealed class Createrrain : Behaviour
{
    AISurvival[] blocs = [];

    /// <summary>Builds one hidden enemy.</summary>
    public required Func<AISurvival> bloc { get; init; }

    // Where they may appear, in the world.
    public required float MinPosition { get; init; }
    public required float MaxPosition { get; init; }
    public required float hauteurObjectmin { get; init; }
    public required float hauteurObjectmax { get; init; }

    public int pooledAmount { get; init; } = 3;

    /// <summary>Seconds before the first drop.</summary>
    public float TimeDepartBloc { get; init; } = 5;

    /// <summary>Seconds between drops.</summary>
    public float fireTime { get; init; } = 10;

    /// <summary>Where the last one was dropped.</summary>
    public Vector2 blocPoolPosition { get; private set; } = new(10, 3);

    protected override void OnStart()
    {
        blocs = [.. Enumerable.Range(0, pooledAmount).Select(_ => bloc())];
        Every(fireTime, TimeDepartBloc, Drop);
    }

    void Drop()
    {
        float ypos = Dice.Rules.Real(hauteurObjectmin, hauteurObjectmax), xpos = Dice.Rules.Real(MinPosition, MaxPosition);
        if (Array.Find(blocs, static enemy => !enemy.Node.Active) is not { } enemy) return;
        enemy.Node.ShowAt(blocPoolPosition = new(xpos, ypos), Node.Rotation);
        enemy.ResetHP();
    }
}
