namespace Skarrow.Game;

/// <summary>A rocket launcher. Its big rocket kicks it backwards or, fired at the ground, lifts its owner into the air.</summary>
public sealed class Bazouka : Shooter
{
    public const float RocketDamage = 0.15f;

    const int CooldownSteps = 220, RecoilEndsAt = 216, JumpEndsAt = 211, TurnsAgainAt = 170;
    const float RocketScale = 1.3f, BigRocketSlowness = 5, SteeplyDown = -0.7f;
    const int RocketRecoil = 10, BigRecoil = 20, JumpRecoil = 35;
    const float JumpLift = JumpRecoil / 1.7f;

    /// <summary>The last big rocket's recoil, which tells a kick from a jump.</summary>
    int PowerRecul;

    public required Body SuperBullet { get; init; }

    /// <summary>Seen while the big rocket is ready.</summary>
    public required SpriteRenderer gunsprite { get; init; }

    /// <summary>The joint of the arm that the recoil folds.</summary>
    public required Hinge mainHing { get; init; }

    protected override int ShotInterval => 60;

    /// <summary>Unlike other weapons, it keeps a completed gesture through a press of the button.</summary>
    public override void DoAttack()
    {
        bool chosen = directionChosen;
        base.DoAttack();
        directionChosen = chosen;
    }

    protected override void OnMount()
    {
        foreach (var rocket in arrow) rocket.Node.LocalScale *= RocketScale;
        mainHing.Limits = null;
    }

    protected override void BeforeAttack() => gunsprite.Color = IsReady ? Color.White : Color.Black.WithAlpha(0);

    protected override void AimedShot(Body shot)
    {
        Discharge(shot);
        shot.Node.Require<CollisionWeapon>().DAMAGE = RocketDamage;
        rb.AddImpulse(-Node.Up * RocketRecoil);
    }

    protected override void SpecialAttack()
    {
        Flash(PowerAbilityBigShot);
        Cooldown = CooldownSteps;
        SuperBullet.Node.Active = false;
        SuperBullet.LaunchFrom(Node, BulletSpeed / BigRocketSlowness);
        SuperBullet.Node.Rotation = 0;
        Shove(Power);
        rb.Frozen = Freeze.Rotation;
        PowerRecul = Power.Y < SteeplyDown ? JumpRecoil : BigRecoil;
    }

    protected override void AfterAttack()
    {
        if (PowerRecul == JumpRecoil && Cooldown >= JumpEndsAt)
        {
            Shove(new(0, JumpLift));
            rb.AddImpulse(new(0, JumpLift));
        }
        else if (PowerRecul == BigRecoil && Cooldown >= RecoilEndsAt)
        {
            Shove(Power);
            rb.AddImpulse(-Node.Up * BigRecoil);
        }

        if (Cooldown == TurnsAgainAt) rb.Frozen = Freeze.None;
        base.AfterAttack();
    }
}
