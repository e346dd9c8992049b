namespace Skarrow.Game;

/// <summary>An arm cannon with a magazine. Its special attack is a laser, during which the cannon cannot turn.</summary>
public sealed class Megaman : Shooter
{
    const int CooldownSteps = 150, LaserFollowsAbove = 60, LockSteps = 80;

    /// <summary>Steps left of the rotation lock.</summary>
    int CountLaserBlock;

    public required Node Laser { get; init; }

    protected override int ShotInterval => 40;
    protected override bool HasMagazine => true;
    protected override PushTiming Push => PushTiming.LastStep;
    protected override bool ButtonAimsByDefault => false;

    protected override void AimedShot(Body shot) => Discharge(shot);

    protected override void BeforeAttack()
    {
        if (Cooldown > LaserFollowsAbove) Laser.Place(Node.Position, Node.Rotation + BeamRig.Turn);
    }

    protected override void SpecialAttack()
    {
        (Cooldown, CountLaserBlock) = (CooldownSteps, LockSteps);
        Play(PowerAbilityBigShot);
        Laser.ShowOn(Node, BeamRig.Turn);
        rb.Frozen |= Freeze.Rotation;
    }

    protected override void AfterAttack()
    {
        if (CountLaserBlock >= 1 && --CountLaserBlock == 1) rb.Frozen &= ~Freeze.Rotation;
        base.AfterAttack();
    }
}
