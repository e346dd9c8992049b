namespace Skarrow.Platform;

/// <summary>A touch between two solid colliders, as one of them sees it. One that ends has no points.</summary>
/// <param name="Point">The first contact point, in the world.</param>
/// <param name="RelativeVelocity">The other body's velocity minus its own, before the touch slowed either.</param>
public readonly record struct Contact(
    Collider Own, Collider Collider, int PointCount, Vector2 Point, Vector2 SecondPoint, Vector2 RelativeVelocity)
{
    /// <summary>The object of the collider that was met.</summary>
    public Node Other => Collider.Node;

    public Vector2 PointAt(int index) => index == 0 ? Point : SecondPoint;

    internal Contact Reversed => this with { Own = Collider, Collider = Own, RelativeVelocity = -RelativeVelocity };
}
