namespace Skarrow.Game;

/// <summary>A blade that shines a laser, and cannot turn while it does.</summary>
public sealed class EnergyBlade : PlainWeapon
{
    const int CooldownSteps = 150;

    public required CarriedLaser Laser { get; init; }
    public required AudioClip PowerAbilityATTACK { get; init; }

    protected override void BeforeAttack() => Laser.Follow(rb, Cooldown);

    protected override void SpecialAttack()
    {
        Cooldown = CooldownSteps;
        Play(PowerAbilityATTACK);
        Laser.SwitchOn(rb);
    }

    protected override void AfterAttack() => Laser.CountDown(rb);
}
