namespace Skarrow.Platform;

public enum BodyType
{
    /// <summary>Moved by forces, joints and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its own velocity and by moves.</summary>
    Kinematic,

    /// <summary>Follows its object wherever tweens and behaviours put it, and carries what stands on it.</summary>
    Animated,

    /// <summary>Stays put. A collider with no body above it gets one of these.</summary>
    Static,
}

[Flags]
public enum Freeze { None = 0, Position = 1, Rotation = 2, All = Position | Rotation }

/// <summary>A rigid body, shaped by the colliders on its object and below. Angles are in degrees. Hiding it clears its velocity.</summary>
public sealed partial class Body : Component
{
    Vector2 restingVelocity;
    Vector2? positionTarget;
    float? rotationTarget;

    public BodyType Type { get; init; }

    public float Mass { get; set { field = value; ApplyMass(); } } = 1;

    /// <summary>Resistance to turning; left out, it follows from the shape and the mass.</summary>
    public float? Inertia { get; set { field = value; ApplyMass(); } }

    public float GravityScale { get; set; } = 1;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Never passes through other moving bodies. It loosens joints, so keep it for projectiles.</summary>
    public bool IsBullet { get; init; }

    /// <summary>
    /// For a static body that grows round others. It eases them out along with their joints, where any other static body
    /// ejects each on its own and so tears a ragdoll apart. In return, only bullets are sure not to pass through it.
    /// </summary>
    public bool IsGentle { get; init; }

    /// <summary>What is frozen takes no velocity, from anything.</summary>
    public Freeze Frozen
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ApplyMass();
        }
    }

    public Vector2 Position => Solid?.Position.FromSolver() ?? Node.Position;

    /// <summary>Counts whole turns: it is not wrapped.</summary>
    public float Rotation => Solid is null ? Node.Rotation : float.RadiansToDegrees(Solid.Rotation);

    public Vector2 Velocity
    {
        get => Solid?.LinearVelocity.FromSolver() ?? restingVelocity;
        set
        {
            if (Solid is null) restingVelocity = value;
            else if (!PositionFrozen) Solid.LinearVelocity = value.ToSolver();
        }
    }

    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Solid?.AngularVelocity ?? 0);
        set => Solid?.AngularVelocity = RotationFrozen ? 0 : float.DegreesToRadians(value);
    }

    bool PositionFrozen => (Frozen & Freeze.Position) != 0;
    bool RotationFrozen => (Frozen & Freeze.Rotation) != 0;

    /// <summary>A force on the centre of mass, for one step.</summary>
    public void AddForce(Vector2 force) => Solid?.ApplyForce(force.ToSolver(), Solid.WorldCenter);

    public void AddForceAt(Vector2 force, Vector2 point) => Solid?.ApplyForce(force.ToSolver(), point.ToSolver());

    /// <summary>A force along the body's own axes.</summary>
    public void AddRelativeForce(Vector2 force) => AddForce(force.Turned(Rotation));

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    public void AddTorque(float torque) => Solid?.ApplyTorque(torque);

    /// <summary>
    /// Heads for a point during the next step, free of gravity and drag, and then takes its former velocity back.
    /// Joints carry the pull to the bodies it holds. The last move asked for in a step wins.
    /// </summary>
    public void MovePosition(Vector2 target) => positionTarget = target;

    /// <summary>As <see cref="MovePosition"/>, the short way round.</summary>
    public void MoveRotation(float degrees) => rotationTarget = degrees;
}
