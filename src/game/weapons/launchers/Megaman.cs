namespace Skarrow.Game;

/// <summary>An arm cannon with a magazine. Its special attack is a laser, during which the cannon cannot turn.</summary>
public sealed class Megaman : Shooter
{
    const int CooldownSteps = 150;

    public required CarriedLaser Laser { get; init; }
    public required AudioClip PowerAbilityATTACK { get; init; }

    protected override int ShotInterval => 40;
    protected override bool HasMagazine => true;
    protected override PushTiming Push => PushTiming.LastStep;
    protected override bool ButtonAimsByDefault => false;

    protected override void AimedShot(Body shot) => Discharge(shot);

    protected override void BeforeAttack() => Laser.Follow(rb, Cooldown);

    protected override void SpecialAttack()
    {
        Cooldown = CooldownSteps;
        Play(PowerAbilityATTACK);
        Laser.SwitchOn(rb);
    }

    protected override void AfterAttack()
    {
        Laser.CountDown(rb);
        base.AfterAttack();
    }
}
