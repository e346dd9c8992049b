using System.Diagnostics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Skarrow.Platform;

/// <summary>Steps the physics library, which allows no change while it works: everything happens before or after.</summary>
sealed class Solver
{
    readonly Stopwatch solving = new();
    readonly List<Collider> found = [];
    readonly QueryReportFixtureDelegate collect;
    SolverIterations iterations = new()
    {
        VelocityIterations = 12,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };
    int wantedLayers;

    /// <param name="libraryBroadPhase">Pairs fixtures as the physics library does by itself, which ours must match.</param>
    public Solver(bool libraryBroadPhase = false)
    {
        World = libraryBroadPhase ? new(SolverVector.Zero) : new(new BroadPhase()) { Gravity = SolverVector.Zero };
        Contacts = new(World.ContactManager);
        Earth = World.CreateBody();
        collect = fixture =>
        {
            var collider = (Collider)fixture.Tag;
            if ((wantedLayers & 1 << collider.Node.Layer) != 0) found.Add(collider);
            return true;
        };
    }

    public World World { get; }

    public bool HasLibraryBroadPhase => World.ContactManager.BroadPhase is not BroadPhase;

    public ContactQueue Contacts { get; }

    /// <summary>What a joint without a second body holds on to.</summary>
    public nkast.Aether.Physics2D.Dynamics.Body Earth { get; }

    /// <summary>For each layer, the mask of the layers it touches.</summary>
    public int[] Touches { get; } = new int[31];

    /// <summary>The bodies that can move, each after any body above it in the tree.</summary>
    public List<Body> Moving { get; } = [];

    public List<Joint> Joints { get; } = [];
    public List<Effector> Effectors { get; } = [];
    public TimeSpan Time => solving.Elapsed;

    public void Step(float seconds)
    {
        foreach (var joint in Joints) joint.BeforeSolve();
        foreach (var effector in Effectors) effector.Push();
        foreach (var body in Moving) body.BeforeSolve(seconds);

        solving.Start();
        World.Step(seconds, ref iterations);
        solving.Stop();

        foreach (var body in Moving) body.AfterSolve();
        Contacts.Deliver();
    }

    /// <summary>The colliders of some layers whose bounds come near a box. The list is reused by the next call.</summary>
    public List<Collider> Near(AABB box, int mask)
    {
        found.Clear();
        wantedLayers = mask;
        World.QueryAABB(collect, ref box);
        return found;
    }
}

static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
