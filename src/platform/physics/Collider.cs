using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Skarrow.Platform;

/// <summary>A shape of the nearest body at or above its object. It touches what its object's layer touches.</summary>
public abstract class Collider : Component
{
    const float Negligible = 1e-3f;

    Pose fitted;

    private protected Collider() { }

    /// <summary>Reports overlaps and pushes nothing. One of the two must have a dynamic body.</summary>
    public bool IsTrigger { get; set { field = value; Fixture?.IsSensor = value; } }

    /// <summary>A mask of layers that it passes through although its layer touches them.</summary>
    public int IgnoredLayers { get; set { field = value; Refilter(); } }

    public Vector2 Offset { get; set { field = value; Refit(force: true); } }
    public float Friction { get; init; } = 0.5f;
    public float Bounce { get; init; }

    /// <summary>The body it last belonged to.</summary>
    public Body? Body { get; private set; }

    internal Fixture? Fixture { get; private set; }
    internal override int Rank => 1;

    /// <summary>The shape at a pose in its body's space; <paramref name="existing"/> is changed in place to keep its contacts.</summary>
    private protected abstract Shape Fit(Shape? existing, Pose pose, float density);

    private protected override void Wake()
    {
        var holder = Node;
        while (holder is { Body: null }) holder = holder.Parent;
        Body = holder?.Body ?? Node.Add(new Body { Type = BodyType.Static });
        Body.Sync();
        if (Body.Solid is null) return;

        fitted = PoseOnBody();
        Fixture = Body.Solid.CreateFixture(Fit(null, fitted, IsTrigger ? 0 : 1));
        (Fixture.Tag, Fixture.IsSensor, Fixture.Friction, Fixture.Restitution) = (this, IsTrigger, Friction, Bounce);
        Refilter();
        Body.ApplyMass();
    }

    private protected override void Sleep()
    {
        if (Fixture is not null && Fixture.Body == Body!.Solid)
        {
            Body.Solid!.Remove(Fixture);
            Body.ApplyMass();
        }

        Fixture = null;
    }

    internal void Refilter()
    {
        if (Fixture is null) return;
        Fixture.CollisionCategories = (Category)(1 << Node.Layer);
        Fixture.CollidesWith = (Category)(Node.Stage.App.Solver.Touches[Node.Layer] & ~IgnoredLayers);
    }

    internal void Refit(bool force = false)
    {
        if (Fixture is null || Body!.Solid is not { } solid) return;
        var pose = PoseOnBody();
        if (!force && Vector2.Distance(pose.Position, fitted.Position) < Negligible && pose.Scale == fitted.Scale
            && MathF.Abs(pose.Rotation - fitted.Rotation) < Negligible) return;

        Fit(Fixture.Shape, fitted = pose, 0);
        Body.ApplyMass();

        // The broad phase only notices a new size when the body is placed.
        solid.SetTransform(solid.Position, solid.Rotation);
    }

    Pose PoseOnBody()
    {
        var pose = Pose.Identity with { Position = Offset };
        for (var node = Node; node != Body!.Node; node = node.Parent!) pose = node.LocalPose.Out(pose);
        return (Pose.Identity with { Scale = Body.Node.WorldPose.Scale }).Out(pose);
    }
}
