using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skarrow.Platform;

/// <summary>Ties its object's body to another. It holds while both are live, and the two do not collide.</summary>
public abstract class Joint : Component
{
    private protected Joint() { }

    /// <summary>The other body; none ties it to the world.</summary>
    public Body? Connected { get; set { Drop(); field = value; } }

    /// <summary>The point that is held, in its own object's space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>
    /// The point it is held to, in the other body's space. Left out, it is where the anchor lies when the joint first wakes.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set; }

    internal override int Rank => 2;

    private protected SolverJoint? Link { get; private set; }

    Solver Solver => Node.Stage.App.Solver;

    private protected abstract SolverJoint Create(SolverBody own, SolverBody other);

    /// <summary>Hands the present settings, with the anchors in the bodies' scaled spaces, to the solver's joint.</summary>
    private protected abstract void Update(Vector2 anchor, Vector2 connectedAnchor);

    private protected override void Wake()
    {
        ConnectedAnchor ??= (Connected?.Node.WorldPose ?? Pose.Identity).PointIn(Node.WorldPose.PointOut(Anchor));
        Solver.Joints.Add(this);
    }

    private protected override void Sleep()
    {
        Drop();
        Solver.Joints.Remove(this);
    }

    private protected void Drop()
    {
        if (Link is not null) Solver.World.Remove(Link);
        Link = null;
    }

    internal void Release(Body leaving)
    {
        if (leaving == Connected || leaving == Node.Body) Drop();
    }

    internal void BeforeSolve()
    {
        if (Link is null)
        {
            if (Node.Body?.Solid is not { } own || (Connected is null ? Solver.Earth : Connected.Solid) is not { } other) return;
            Solver.World.Add(Link = Create(own, other));
        }

        Update(Anchor * Node.Body!.Scale, ConnectedAnchor.GetValueOrDefault() * (Connected?.Scale ?? Vector2.One));
    }
}
