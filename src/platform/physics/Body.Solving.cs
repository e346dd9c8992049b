/*
 * Gives the body a solver counterpart from Wake until Sleep and keeps it in step with its node.
 * BeforeSolve turns requested moves into velocities that reach the target in one step. AfterSolve
 * then puts the former velocities back and hands the solved pose to the node, so the two must
 * enclose each step. An animated body is the exception: its node leads and is not written to.
 */
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Skarrow.Platform;

// The body's life inside the solver.
public sealed partial class Body
{
    /// <summary>The solver moves nothing further than this in a step, so a longer move places the body.</summary>
    const float LongestMove = 2;

    /// <summary>The solver cannot pin a position, but nothing shifts a body this heavy.</summary>
    const float ImmovableMass = 1e9f;

    /// <summary>
    /// Null when no move displaced the velocity, so a former velocity of zero is still restored.
    /// </summary>
    Vector2? velocityToRestore;
    float? spinToRestore;
    int depth;

    internal SolverBody? Solid { get; private set; }
    internal Vector2 Scale { get; private set; } = Vector2.One;
    internal override int Rank => 0;

    Solver Solver => Node.Stage.App.Solver;

    private protected override void Wake()
    {
        var pose = Node.WorldPose;
        var kind = Type switch
        {
            BodyType.Dynamic => SolverBodyType.Dynamic,
            BodyType.Static => SolverBodyType.Static,
            _ => SolverBodyType.Kinematic,
        };
        // Solid must be set before Velocity is assigned below, or the setter would only store the
        // value in restingVelocity again.
        Solid = Solver.World.CreateBody(pose.Position.ToSolver(), float.DegreesToRadians(pose.Rotation), kind);
        Solid.SleepingAllowed = false;
        (Solid.IsBullet, Solid.IgnoreCCD) = (IsBullet, IsGentle);
        (Scale, Velocity, positionTarget, rotationTarget) = (pose.Scale, restingVelocity, null, null);
        ApplyMass();
        if (Type == BodyType.Static) return;

        depth = 0;
        for (var above = Node.Parent; above is not null; above = above.Parent) depth++;
        // Keeps Moving sorted by depth, ancestors first: into depths 0, 1, 3 a new 1 goes at index
        // 2, after its equal.
        int place = Solver.Moving.Count;
        while (place > 0 && Solver.Moving[place - 1].depth > depth) place--;
        Solver.Moving.Insert(place, this);
    }

    private protected override void Sleep()
    {
        foreach (var joint in Solver.Joints) joint.Release(this);
        Solver.Moving.Remove(this);
        Solver.World.Remove(Solid);
        (Solid, restingVelocity) = (null, Vector2.Zero);
    }

    internal void TakeNodePose()
    {
        if (Solid is null) return;
        var pose = Node.WorldPose;
        Scale = pose.Scale;
        // An animated body is left to BeforeSolve, which closes shorter gaps by velocity instead
        // of a jump.
        if (Type != BodyType.Animated) Solid.SetTransform(pose.Position.ToSolver(), float.DegreesToRadians(pose.Rotation));
    }

    /// <summary>The library works the mass out from the shapes whenever they change; this puts ours back.</summary>
    internal void ApplyMass()
    {
        if (Solid is null || Type != BodyType.Dynamic) return;
        Solid.FixedRotation = RotationFrozen;
        Solid.ResetMassData();
        float offCentre = Solid.LocalCenter.LengthSquared();
        float inertiaPerMass = Solid.Inertia / Solid.Mass - offCentre;
        Solid.Mass = Mass;
        // The solver counts inertia about the body's origin, hence the offCentre terms. With Mass
        // 2, offCentre 0.25 and inertiaPerMass 0.5 this sets 2 * 0.5 + 2 * 0.25 = 1.5.
        Solid.Inertia = (Inertia ?? Mass * (inertiaPerMass > 1e-4f ? inertiaPerMass : 0.5f)) + Mass * offCentre;
        if (RotationFrozen) Solid.AngularVelocity = 0;
        if (!PositionFrozen) return;
        Solid.Mass = ImmovableMass;
        Solid.LinearVelocity = default;
    }

    internal void BeforeSolve(float seconds)
    {
        var solid = Solid!;
        if (Type == BodyType.Animated) (positionTarget, rotationTarget) = (Node.Position, Node.Rotation);
        (velocityToRestore, spinToRestore) = (null, null);

        if (positionTarget is { } target && !PositionFrozen)
        {
            // After a jump no distance is left, so the velocity below is zero; a target 0.5 away
            // in a step of 0.02 gives 25.
            if (Vector2.Distance(target, Position) > LongestMove) solid.SetTransform(target.ToSolver(), solid.Rotation);
            (velocityToRestore, Velocity) = (Velocity, (target - Position) / seconds);
        }

        if (rotationTarget is { } degrees && !RotationFrozen)
            (spinToRestore, AngularVelocity) = (AngularVelocity, Geometry.Wrap(degrees - Rotation) / seconds);

        bool free = velocityToRestore is null && !PositionFrozen;
        solid.LinearDamping = free ? Drag : 0;
        solid.AngularDamping = spinToRestore is null ? AngularDrag : 0;
        // At a scale of 0.5 the solver's gravity is off and the force below supplies half of it.
        solid.IgnoreGravity = !free || GravityScale != 1;
        if (free && GravityScale is not (0 or 1)) AddForce(Physics.Gravity * Mass * GravityScale);
        (positionTarget, rotationTarget) = (null, null);
    }

    internal void AfterSolve()
    {
        if (velocityToRestore is { } velocity) Velocity = velocity;
        if (spinToRestore is { } spin) AngularVelocity = spin;
        // Written directly, because the Velocity setter ignores a frozen body.
        if (PositionFrozen) Solid!.LinearVelocity = default;
        if (Type != BodyType.Animated) Node.Follow(Position, Rotation);
    }
}
