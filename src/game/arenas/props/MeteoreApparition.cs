namespace Skarrow.Game;

/// <summary>Drops meteors from the sky above itself, for as long as it is switched on.</summary>
public sealed class MeteoreApparition : Behaviour
{
    const float DropHeight = 40;

    /// <summary>Builds one hidden meteor, under a parent that does not move.</summary>
    public required Func<Node> bloc { get; init; }

    // How far to the left and right of the spawner a meteor may fall.
    public required float MinPosition { get; init; }
    public required float MaxPosition { get; init; }

    /// <summary>Seconds between two meteors.</summary>
    public float fireTime { get; init; } = 10;

    public int pooledAmount { get; init; } = 3;
    public bool Enable { get; set; }
    public List<Node> blocs { get; } = [];

    public void CreaBlocs()
    {
        if (!Enable) return;
        float xpos = Dice.Rules.Real(MinPosition, MaxPosition);
        blocs.Find(static meteor => !meteor.Active)?.ShowAt(new(Node.Position.X + xpos, DropHeight), Node.Rotation);
    }

    protected override void OnStart()
    {
        for (int i = 0; i < pooledAmount; i++) blocs.Add(bloc());
        Every(fireTime, first: fireTime, CreaBlocs);
    }
}
