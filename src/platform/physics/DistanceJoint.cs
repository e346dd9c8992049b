/*
 * Builds a rope or a rod for the base class, which creates the link when it is missing and then
 * updates it before every step.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverRod = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;

namespace Skarrow.Platform;

/// <summary>Keeps two anchors a distance apart: a rod, or a rope when it may be slack.</summary>
public sealed class DistanceJoint : Joint
{
    const float Shortest = 0.01f;

    public required float Distance { get; set; }

    /// <summary>
    /// The kind is fixed at creation, so the link is dropped and the next step builds the other.
    /// </summary>
    public bool MayBeSlack { get; set { Drop(); field = value; } }

    /// <summary>
    /// The anchors can start at zero because Update sets them before the world steps.
    /// </summary>
    private protected override SolverJoint Create(SolverBody own, SolverBody other) =>
        MayBeSlack ? new RopeJoint(own, other, default, default) : new SolverRod(own, other, default, default);

    private protected override void Update(Vector2 anchor, Vector2 connectedAnchor)
    {
        // A distance of 0 is passed on as 0.01.
        var settings = (anchor.ToSolver(), connectedAnchor.ToSolver(), Math.Max(Distance, Shortest));
        if (Link is RopeJoint rope) (rope.LocalAnchorA, rope.LocalAnchorB, rope.MaxLength) = settings;
        if (Link is SolverRod rod) (rod.LocalAnchorA, rod.LocalAnchorB, rod.Length) = settings;
    }
}
