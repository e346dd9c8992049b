namespace Skarrow.Game;

/// <summary>
/// A piece that is thrown from its hinge and drawn back by a spring. It has no cooldown: it can be thrown again
/// as soon as it has been caught.
/// </summary>
public sealed class Boomerang : AimedWeapon
{
    const float Reach = 5, TopSpeed = 50, SpinFactor = 5, KickFactor = 3, ReboundDivisor = 7;
    const int ShortestFlightSteps = 20, PassThroughSteps = 20, KickAfterBodySteps = 80, KickSteps = 40, TimersEndAt = 2;

    static readonly (float Damage, float Clash) HeldValues = (0.145f, 11.5f), ThrownValues = (0.15f, 13);

    CollisionWeapon BoomStat = null!;
    int InitialLayer;

    /// <summary>Steps since the throw.</summary>
    int timeToRetakeBoomerang;

    /// <summary>Counts down while it passes through fighters after a hit.</summary>
    int TimeRepear;

    /// <summary>Counts down to the next kick towards home.</summary>
    int timeRecoverBoomerang;

    float Distance;

    /// <summary>The arm that it returns to.</summary>
    public required Node bras { get; init; }

    /// <summary>The throw's impulse.</summary>
    public required float speed { get; init; }

    /// <summary>The gain of the spring and of the kicks.</summary>
    public required float retrunspeed { get; init; }

    public required Hinge BoomGrab { get; init; }
    public required Node AutreBoomerang { get; init; }
    public required Node explosion { get; init; }
    public required Glide Picture { get; init; }
    public Particles? effectSkill { get; init; }

    /// <summary>Each throw shows <see cref="effectSkill"/>.</summary>
    public bool isXien { get; init; }

    /// <summary>It is thrown against the aim.</summary>
    public bool isXienNoMove { get; init; }

    public bool IsHeld => BoomGrab.Enabled;

    Vector2 WayHome => bras.Position - Node.Position;

    public override void DoAttack()
    {
        if (IsHeld) AimByDefault();
        Throw();
    }

    protected override void OnMount() => (BoomStat, InitialLayer, BoomGrab.Enabled) = (Node.Require<CollisionWeapon>(), Node.Layer, true);

    protected override void OnStep()
    {
        timeFirsAtt++;
        Distance = WayHome.Length();
        rb.AddForce(WayHome * retrunspeed * Distance / Reach);
        ReadAim();
        if (IsHeld) WatchGesture();
        if (GestureFires) Throw();
        if (!IsHeld) Fly();

        float Veloce = rb.Velocity.Length();
        if (Veloce > TopSpeed) rb.Velocity /= Veloce / TopSpeed;
        if (TimeRepear > 0 && --TimeRepear <= TimersEndAt) Node.Layer = AutreBoomerang.Layer = InitialLayer;
        if (timeRecoverBoomerang > 0 && --timeRecoverBoomerang == TimersEndAt) KickHome();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (IsHeld) return;
        if (Layers.IsBody(contact.Other.Layer)) PassThrough(contact, KickAfterBodySteps);
        if (contact.Other.Tag != Tags.Weapon) return;
        PassThrough(contact, KickSteps);
        rb.AddImpulse(WayHome * retrunspeed / ReboundDivisor * Distance / Reach * contact.PointCount);
    }

    void Throw()
    {
        if (isXien)
        {
            effectSkill!.Node.Active = true;
            effectSkill.Play();
        }

        Play(PowerAbility);
        if (!IsHeld) return;

        SpecialAttacks++;
        (directionChosen, BoomGrab.Enabled, timeRecoverBoomerang) = (false, false, 0);
        (BoomStat.DAMAGE, BoomStat.chocpowerWeapon) = ThrownValues;
        float strength = isXienNoMove ? -speed : speed;
        rb.AddImpulse(power * strength);
        rb.AddTorque(strength * SpinFactor);
        Ignore(layers: 0);
    }

    void Fly()
    {
        if (++timeToRetakeBoomerang <= ShortestFlightSteps) return;

        // Walls stop it on its way out only: the spring could hold it behind one for ever.
        if (Distance >= Reach) Ignore(Layers.Scenery);
        else Catch();
    }

    void Catch()
    {
        var seenAt = Picture.Node.Position;
        BoomGrab.Seat();
        Picture.From(seenAt);
        (BoomGrab.Enabled, directionChosen, timeToRetakeBoomerang) = (true, false, 0);
        (BoomStat.DAMAGE, BoomStat.chocpowerWeapon) = HeldValues;
        Ignore(Physics.Mask(Layers.Ground));
    }

    void KickHome()
    {
        rb.AddImpulse(WayHome * retrunspeed * KickFactor);
        if (!IsHeld) timeRecoverBoomerang = KickSteps;
    }

    void PassThrough(Contact contact, int kickSteps)
    {
        Node.Layer = AutreBoomerang.Layer = Layers.Intangible;
        (TimeRepear, timeRecoverBoomerang) = (PassThroughSteps, kickSteps);
        explosion.ShowAnewAt(contact.PointAt(contact.PointCount - 1));
    }

    void Ignore(int layers)
    {
        foreach (var shape in Node.All<Collider>())
            if (shape.IgnoredLayers != layers) shape.IgnoredLayers = layers;
    }
}
