namespace Skarrow.Game;

/// <summary>Turns a gun in the wrist to its last aim. The arm alone is too slow and too shaky to shoot with.</summary>
public sealed class Sights : Behaviour
{
    /// <summary>Degrees a step.</summary>
    const float FastestTurn = 28;

    PlainWeapon gun = null!;
    PlayerDirection arm = null!;

    /// <summary>The gun's grip, in its own space.</summary>
    public required Vector2 Wrist { get; init; }

    Body rb => Node.Body!;

    /// <summary>A clash that stuns the arm spoils the aim too.</summary>
    bool IsSteady => rb.Frozen == Freeze.None && arm.stunBras <= 1;

    /// <summary>How far the barrel is off the aim.</summary>
    float Error => gun.Power == Vector2.Zero ? 0 : Geometry.Wrap(gun.Power.Angle() - Node.Up.Angle());

    /// <summary>Finishes the turn at once, for a shot that will not wait.</summary>
    public void Snap()
    {
        if (!IsSteady) return;
        float rotation = rb.Rotation + Error;
        Node.Place(Node.WorldPose.PointOut(Wrist) - Wrist.Turned(rotation), rotation);
    }

    protected override void OnCreate() => (gun, arm) = (Node.Require<PlainWeapon>(), Fighter.Above(Node)!.Steering);

    protected override void OnStep()
    {
        if (!IsSteady) return;
        rb.AngularVelocity = 0;
        rb.MoveRotation(rb.Rotation + Math.Clamp(Error, -FastestTurn, FastestTurn));
    }
}
