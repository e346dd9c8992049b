using nkast.Aether.Physics2D.Collision;

namespace Skarrow.Platform;

/// <summary>Each step, pushes every dynamic body of some layers that has a solid collider inside an area.</summary>
public abstract class Effector : Component
{
    readonly List<Body> pushed = [];

    private protected Effector() { }

    /// <summary>Usually a trigger on the same object.</summary>
    public required Collider Area { get; init; }

    /// <summary>The mask of layers that it acts on, whatever its own layer touches.</summary>
    public required int Mask { get; set; }

    public float Force { get; set; }

    /// <summary>The share of their speed that bodies inside lose each second.</summary>
    public float Drag { get; set; }

    internal override int Rank => 2;

    private protected abstract Vector2 DirectionAt(Vector2 point);

    private protected override void Wake() => Node.Stage.App.Solver.Effectors.Add(this);

    private protected override void Sleep() => Node.Stage.App.Solver.Effectors.Remove(this);

    internal void Push()
    {
        if (Area.Fixture is not { } area) return;
        var here = area.Body.GetTransform();
        area.Shape.ComputeAABB(out var box, ref here, 0);
        pushed.Clear();
        foreach (var collider in Node.Stage.App.Solver.Near(box, Mask))
        {
            if (collider is not { IsTrigger: false, Body: { Type: BodyType.Dynamic, Solid: { } solid } body }) continue;
            var there = solid.GetTransform();
            if (body == Area.Body || pushed.Contains(body)) continue;
            if (!Collision.TestOverlap(area.Shape, 0, collider.Fixture!.Shape, 0, ref here, ref there)) continue;

            pushed.Add(body);
            body.AddForce(DirectionAt(solid.WorldCenter.FromSolver()) * Force);
            body.Velocity /= 1 + Drag * Time.Step;
        }
    }
}

/// <summary>Pushes away from its area's centre; a negative force pulls.</summary>
public sealed class PointEffector : Effector
{
    private protected override Vector2 DirectionAt(Vector2 point) => (point - Area.Node.WorldPose.PointOut(Area.Offset)).Normalized();
}

/// <summary>Pushes one way, like a wind.</summary>
public sealed class AreaEffector : Effector
{
    /// <summary>The push's direction in degrees from its object's x axis.</summary>
    public float Angle { get; set; }

    private protected override Vector2 DirectionAt(Vector2 point) => Geometry.Direction(Node.Rotation + Angle);
}
