using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skarrow.Platform;

/// <summary>A pin that two bodies turn about.</summary>
public sealed class Hinge : Joint
{
    float? builtAngle;

    /// <summary>The range of <see cref="Angle"/> that is allowed; none lets it turn freely.</summary>
    public (float Least, float Most)? Limits { get; set; }

    /// <summary>Drives <see cref="Angle"/> at a speed in degrees a second, with at most this torque.</summary>
    public (float Speed, float Torque)? Motor { get; set; }

    /// <summary>The connected body's rotation minus its own, zero in the built pose. It grows as its own body turns clockwise.</summary>
    public float Angle => Geometry.Wrap(Between - builtAngle.GetValueOrDefault());

    float Between => (Connected?.Rotation ?? 0) - Node.Body!.Rotation;

    /// <summary>
    /// Puts its own body back on the pin in the built pose, moving with the connected one, so that rejoining jerks nothing.
    /// </summary>
    public void Seat()
    {
        float rotation = Connected!.Rotation - builtAngle.GetValueOrDefault();
        var pin = Connected.Node.WorldPose.PointOut(ConnectedAnchor.GetValueOrDefault());
        Node.Place(pin - (Anchor * Node.Body!.Scale).Turned(rotation), rotation);
        (Node.Body.Velocity, Node.Body.AngularVelocity) = (Connected.Velocity, Connected.AngularVelocity);
    }

    private protected override void Wake()
    {
        builtAngle ??= Between;
        base.Wake();
    }

    private protected override SolverJoint Create(SolverBody own, SolverBody other) =>
        new RevoluteJoint(own, other, default, default, useWorldCoordinates: false);

    private protected override void Update(Vector2 anchor, Vector2 connectedAnchor)
    {
        var pin = (RevoluteJoint)Link!;
        (pin.LocalAnchorA, pin.LocalAnchorB) = (anchor.ToSolver(), connectedAnchor.ToSolver());

        // Whole turns between the two bodies, left by a free spin or by placing one, must not count against the limits.
        pin.ReferenceAngle = float.DegreesToRadians(Between - Angle);
        pin.LimitEnabled = Limits is not null;
        if (Limits is var (least, most)) pin.SetLimits(float.DegreesToRadians(least), float.DegreesToRadians(most));
        pin.MotorEnabled = Motor is not null;
        if (Motor is var (speed, torque)) (pin.MotorSpeed, pin.MaxMotorTorque) = (float.DegreesToRadians(speed), torque);
    }
}
