namespace Skarrow.Game;

/// <summary>Marks an arena's root with its index in the <see cref="MapTable"/>.</summary>
public sealed class map : Behaviour
{
    public required int MapNum { get; init; }

    /// <summary>The level that unlocks it. Every arena is open from the start.</summary>
    public int LevelADebloquer { get; init; }
}
