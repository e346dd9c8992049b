namespace Skarrow.Game;

/// <summary>A pistol with a magazine, whose special attack is a super bullet.</summary>
public abstract class Pistol : Shooter
{
    protected const float SuperImpulse = 1.5f;

    const int CooldownSteps = 190;

    public required Body SuperBullet { get; init; }

    protected override int ShotInterval => 40;
    protected override bool HasMagazine => true;

    protected override void BeforeInput()
    {
        base.BeforeInput();
        rb.Frozen = Freeze.None;
    }

    protected override void AimedShot(Body shot)
    {
        Discharge(shot);
        Shove(Power / 2);
    }

    protected override void SpecialAttack()
    {
        Flash(PowerAbilityBigShot);
        Cooldown = CooldownSteps;
        SuperBullet.LaunchFrom(Node, BulletSpeed * SuperImpulse);
        rb.Frozen = Freeze.Rotation;
        Shove(Power);
    }
}

/// <summary>The pistol whose shots burn.</summary>
public sealed class GunLeblanc : Pistol;

/// <summary>The pistol whose super bullet leaves in the middle of a fan.</summary>
public sealed class Gun : Pistol
{
    static readonly float[] FanTurns = [10, -10, 20, -20];

    /// <summary>It has no aimed shots, and its fan is of five instead of three.</summary>
    public bool isArmBlade { get; init; }

    /// <summary>The rest of the fan, from the inside outwards.</summary>
    public required Body[] SideBullets { get; init; }

    protected override void AfterAttack()
    {
        if (!isArmBlade) base.AfterAttack();
    }

    protected override void SpecialAttack()
    {
        base.SpecialAttack();
        foreach (var (shot, turn) in SideBullets.Zip(FanTurns)) shot.LaunchFrom(Node, BulletSpeed * SuperImpulse, turn);
    }
}
