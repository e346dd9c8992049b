namespace Skarrow.Game;

/// <summary>The places of a survival arena, on its root.</summary>
public sealed class ContentMapSurvival : Behaviour
{
    /// <summary>Where enemies appear, by their soles.</summary>
    public required IReadOnlyList<Node> listPosCreateAI { get; init; }

    public required Node posItemHeal { get; init; }
    public required Node posItemShield { get; init; }
    public required Theme Theme { get; init; }

    /// <summary>What its walls, floor and lid enclose, in its own space.</summary>
    public required Rect Inside { get; init; }

    public bool Holds(Vector2 point) => Inside.Contains(point - Node.Position);
}
