namespace Skarrow.Game;

/// <summary>Throws three stars. The fourth special attack turns its owner into a flying ball of fire.</summary>
public sealed class Shuriken : PlainWeapon
{
    const int Stars = 3, ThrowCooldownSteps = 50, MostSpin = 200;
    const int DashCooldownSteps = 125, DashSteps = 120, DashEndsAt = 2;
    const float ThrowImpulse = 21, DashImpulse = 50, DashBoost = 20;

    Ghost ghost = null!;
    int FireCooldown;

    /// <summary>The star.</summary>
    public required Body Montagne { get; init; }

    /// <summary>Shown while a throw is ready.</summary>
    public required SpriteRenderer symboleUlt { get; init; }

    /// <summary>Shown while the dash is ready.</summary>
    public required Node FireCooldownIndic { get; init; }

    public required Node fire { get; init; }
    public AudioClip PowerAbilityUltime { get; init; } = Sounds.Fly;

    /// <summary>Stars thrown since the last dash.</summary>
    public int NumberShuriken { get; private set; }

    protected override bool ButtonAimsByDefault => true;

    protected override void OnMount() => ghost = new(Owner);

    // The boost is a factor on the push, not a change of the gain, so a second dash cannot stack it.
    protected override void SteeringPush() =>
        rb.AddForce(direction * maniment * (FireCooldown > DashEndsAt ? DashBoost : 1) * Time.Step);

    protected override void BeforeAttack()
    {
        if (Cooldown == 0) (symboleUlt.Enabled, FireCooldownIndic.Active) = (NumberShuriken < Stars, NumberShuriken >= Stars);
        if (fire.Active) fire.Position = Owner.Parts.Chest.Position;
        if (FireCooldown < 1 || --FireCooldown != DashEndsAt) return;
        ShowFire(false);
        ghost.End();
    }

    protected override void SpecialAttack()
    {
        (symboleUlt.Enabled, FireCooldownIndic.Active) = (false, false);
        if (NumberShuriken < Stars) Throw();
        else Dash();
    }

    void Throw()
    {
        Cooldown = ThrowCooldownSteps;
        Play(PowerAbility);
        Montagne.LoadOn(Node, turn: 180);
        Montagne.AddImpulse(Power * ThrowImpulse);
        Montagne.AddTorque(Dice.Rules.Int(-MostSpin, MostSpin));
        NumberShuriken++;
    }

    void Dash()
    {
        (Cooldown, FireCooldown, NumberShuriken) = (DashCooldownSteps, DashSteps, 0);
        Play(PowerAbilityUltime);
        ShowFire(true);
        ghost.Begin(alpha: 0);
        rb.AddImpulse(Power * DashImpulse);
    }

    void ShowFire(bool shown)
    {
        fire.Position = Owner.Parts.Chest.Position;
        fire.Active = shown;
        foreach (var collider in Node.All<Collider>()) collider.Enabled = !shown;
    }
}
