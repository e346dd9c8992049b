namespace Skarrow.Platform;

/// <summary>The running app's physics world.</summary>
public static class Physics
{
    public const int AllLayers = int.MaxValue;

    static Solver Solver => App.Current.Solver;

    public static Vector2 Gravity { get => Solver.World.Gravity.FromSolver(); set => Solver.World.Gravity = value.ToSolver(); }

    /// <summary>All the time spent inside the solver itself, for measurements.</summary>
    public static TimeSpan SolverTime => Solver.Time;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }

    /// <summary>Lets a layer and some others touch. Layers touch nothing until told, which is done before the first scene.</summary>
    public static void LetTouch(int layer, params ReadOnlySpan<int> others)
    {
        Solver.Touches[layer] |= Mask(others);
        foreach (int other in others) Solver.Touches[other] |= Mask(layer);
    }

    /// <summary>
    /// Tells both sides of a collision that moves neither, along with the step's real ones. This is how a trigger strikes.
    /// </summary>
    public static void ReportCollision(Collider own, Collider other, Vector2 point) =>
        Solver.Contacts.Report(new(own, other, PointCount: 1, point, default, RelativeVelocity: default));

    /// <summary>A collider that covers the point.</summary>
    public static Collider? OverlapPoint(Vector2 point, int mask = AllLayers)
    {
        var target = point.ToSolver();
        return Solver.Near(new(target, target), mask).Find(collider => collider.Fixture!.TestPoint(ref target));
    }

    /// <summary>Where a straight path first meets a solid collider of these layers.</summary>
    public static (Collider Collider, Vector2 Point)? Raycast(Vector2 from, Vector2 to, int mask)
    {
        if (from == to) return null;
        (Collider, Vector2)? nearest = null;
        Solver.World.RayCast((fixture, point, _, fraction) =>
        {
            if (fixture.Tag is not Collider { IsTrigger: false } collider || (mask & Mask(collider.Node.Layer)) == 0) return -1;
            nearest = (collider, point.FromSolver());
            return fraction;
        }, from.ToSolver(), to.ToSolver());
        return nearest;
    }
}
