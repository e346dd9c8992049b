namespace Skarrow.Game;

/// <summary>A ray along its object's y axis that ends at the first wall or shield bubble in its way.</summary>
public sealed class Beam : Behaviour
{
    public const float Reach = 20;

    /// <summary>It swells and thins out over this many steps at either end of its life.</summary>
    const float FadeSteps = 5;

    public required Node Picture { get; init; }
    public required BoxCollider Area { get; init; }
    public required DestroyInTime Life { get; init; }

    /// <summary>The sparks where it ends.</summary>
    public required Node Splash { get; init; }

    /// <summary>The layer of the other side's bubble.</summary>
    public required int ShieldLayer { get; init; }

    protected override void OnEnable() => OnStep();

    protected override void OnStep()
    {
        var (from, to) = (Node.Position, Node.Position + Node.Up * Reach);

        // Held weapons pass through the ground, and a ray that starts inside it would meet nothing.
        if (Physics.OverlapPoint(from, Layers.Scenery) is { IsTrigger: false }) to = from;
        if (Physics.Raycast(from, to, Layers.Scenery) is { } wall) to = wall.Point;
        if (Physics.Raycast(from, to, Physics.Mask(ShieldLayer)) is { } met && met.Collider.Node.Has<BouclierAbility>())
            to = met.Point;

        float length = Vector2.Distance(from, to);
        float swell = Math.Min(1, Math.Min(Life.time + 1, Life.timeToDesactive - Life.time) / FadeSteps);
        (Area.Size, Area.Offset) = (Area.Size with { Y = length }, new(0, length / 2));
        Picture.LocalScale = new(swell * (1 + 0.12f * MathF.Sin(Life.time * 1.3f)), length / Reach);
        Splash.LocalPosition = new(0, length);
    }
}
