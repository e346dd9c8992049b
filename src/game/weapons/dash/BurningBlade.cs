namespace Skarrow.Game;

/// <summary>A blade that catches fire for three seconds, during which it follows the stick ten times as hard.</summary>
public abstract class BurningBlade : PlainWeapon
{
    const int CooldownSteps = 375, FireSteps = 150, GoesOutAt = 2;
    const float Boost = 10;

    int FireCooldown;

    public bool IsBurning => FireCooldown > GoesOutAt;

    protected abstract Node Flames { get; }

    // The boost is a factor on the push, not a change of the gain, so a second attack cannot stack it.
    protected override void SteeringPush() => rb.AddForce(direction * maniment * (IsBurning ? Boost : 1) * Time.Step);

    protected override void BeforeAttack()
    {
        if (FireCooldown >= 1 && --FireCooldown == GoesOutAt) Flames.Active = false;
    }

    protected override void SpecialAttack()
    {
        Play(PowerAbility);
        Flames.Active = true;
        (Cooldown, FireCooldown) = (CooldownSteps, FireSteps);
    }
}

public sealed class katana : BurningBlade
{
    public required Node fire { get; init; }

    protected override Node Flames => fire;
}

/// <summary>The half of the fire blade that burns.</summary>
public sealed class FireBlade2 : BurningBlade
{
    public required Node fxSkill { get; init; }

    protected override Node Flames => fxSkill;
}
