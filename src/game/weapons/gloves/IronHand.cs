namespace Skarrow.Game;

public enum StovePower { Flame, Flight, Laser }

/// <summary>An armoured glove with a flamethrower, a jet and a laser. The colour of its lamp shows which comes next.</summary>
public sealed class IronHand : RandomPowerWeapon<StovePower>
{
    const int CooldownSteps = 140, UnlocksAt = 125, PuffEvery = 15, FlameEndsAt = 30;
    const int FlightCooldownSteps = 100, FlightEndsAt = 20;
    const float PuffImpulse = 40, LaserImpulse = 140, Lift = 1.5f * 270;

    static readonly Color[] Colors = [new(1, 0, 0, 0.9f), new(0, 1, 0, 0.9f), new(1, 0, 1, 0.9f)];

    // The flamethrower is running; the jet is.
    bool flametrow, Flight;

    /// <summary>The flame at the chimney, which the glove carries.</summary>
    public required Node Flamme { get; init; }

    /// <summary>The puff of fire that is sent again and again.</summary>
    public required Body FlammeEffect { get; init; }

    /// <summary>The jet, which the glove carries.</summary>
    public required Node Propulsion { get; init; }

    public required Body Laser { get; init; }

    /// <summary>The torso that the jet lifts.</summary>
    public required Body Corps { get; init; }

    public required SpriteRenderer Indic { get; init; }
    public required AudioClip PowerAbilityFire { get; init; }
    public required AudioClip PowerAbilityFly { get; init; }
    public required AudioClip PowerAbilityLaser { get; init; }

    protected override void ShowReady() => Indic.Color = Colors[(int)StatePower];

    protected override void SpecialAttack()
    {
        Cooldown = CooldownSteps;
        switch (StatePower)
        {
            case StovePower.Flame:
                (Flamme.Active, flametrow, rb.Frozen) = (true, true, Freeze.Rotation);
                Play(PowerAbilityFire);
                break;
            case StovePower.Flight:
                (Propulsion.Active, Flight, Cooldown) = (true, true, FlightCooldownSteps);
                Play(PowerAbilityFly);
                break;
            case StovePower.Laser:
                if (ByButton) AimByDefault();
                Owner.Launch(Laser, Node, Power * LaserImpulse, Power.Angle() - 90);
                Play(PowerAbilityLaser);
                break;
        }

        Indic.Color = Color.White.WithAlpha(0.5f);
        DrawPower();
    }

    protected override void AfterAttack()
    {
        if (flametrow) StepFlame();
        if (Flight) StepFlight();
    }

    void StepFlame()
    {
        // Not only at that very step, which a flight begun during the lock would skip.
        if (Cooldown <= UnlocksAt) rb.Frozen &= ~Freeze.Rotation;
        if (Cooldown == FlameEndsAt) flametrow = Flamme.Active = FlammeEffect.Node.Active = false;
        else if (Cooldown % PuffEvery == 0) Owner.Launch(FlammeEffect, Node, Node.Up * PuffImpulse);
    }

    /// <summary>The jet pushes against the aim: pointing it down lifts its owner.</summary>
    void StepFlight()
    {
        if (Cooldown > FlightEndsAt) Corps.AddForce(new(0, -Power.Y * Lift));
        else Flight = Propulsion.Active = false;
    }
}
