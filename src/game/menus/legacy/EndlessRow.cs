namespace Skarrow.Game;

/// <summary>Makes a ring of a sliding row: a cell that has gone far out on one side comes back on the other.</summary>
public sealed class EndlessRow : Behaviour
{
    /// <summary>From one cell to the next.</summary>
    public required float Pitch { get; init; }

    protected override void OnLateFrame()
    {
        float length = Pitch * Node.Children.Count;
        foreach (var cell in Node.Children)
            cell.LocalPosition -= new Vector2(length * MathF.Round((Node.LocalPosition.X + cell.LocalPosition.X) / length), 0);
    }
}
