/*
 * Turns a collider's size and its pose on the body into solver geometry, changing an existing
 * shape in place or making a new one when there is none.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Skarrow.Platform;

public sealed class CircleCollider : Collider
{
    public required float Radius { get; set { field = value; Refit(force: true); } }

    private protected override Shape Fit(Shape? existing, Pose pose, float density)
    {
        var circle = (CircleShape?)existing ?? new(1, density);
        // A circle cannot stretch, so the larger axis wins: radius 0.5 at scale (2, -3) becomes
        // 1.5.
        circle.Radius = Math.Max(0.01f, Radius * Math.Max(Math.Abs(pose.Scale.X), Math.Abs(pose.Scale.Y)));
        circle.Position = pose.Position.ToSolver();
        return circle;
    }
}

public sealed class BoxCollider : Collider
{
    /// <summary>The solver cannot take a box with no area.</summary>
    static readonly Vector2 Smallest = new(0.04f);

    public required Vector2 Size { get; set { field = value; Refit(force: true); } }

    private protected override Shape Fit(Shape? existing, Pose pose, float density)
    {
        // A mirrored scale must not give negative extents: size (2, 0) at scale (1.5, -1) gives
        // half extents (1.5, 0.02).
        var half = Vector2.Max(Vector2.Abs(Size * pose.Scale), Smallest) / 2;
        var box = (PolygonShape?)existing ?? new(density);
        box.Vertices = PolygonTools.CreateRectangle(half.X, half.Y, pose.Position.ToSolver(), float.DegreesToRadians(pose.Rotation));
        return box;
    }
}
