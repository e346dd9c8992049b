namespace Skarrow.Game;

/// <summary>A gun of slow, heavy shots that never reloads, whose special attack is a super bullet.</summary>
public abstract class Rifle : Shooter
{
    public const float ShotDamage = 0.173f;

    const int CooldownSteps = 220;

    /// <summary>It leaves turned round: its nose is at its foot, and <see cref="SpeedUltime"/> is negative.</summary>
    public required Body SuperBullet { get; init; }

    public required float SpeedUltime { get; init; }

    protected override int ShotInterval => 55;

    protected override void AimedShot(Body shot)
    {
        Discharge(shot);
        shot.Node.Require<CollisionWeapon>().DAMAGE = ShotDamage;
        Shove(Power / 2);
    }

    protected override void SpecialAttack()
    {
        Flash(PowerAbilityBigShot);
        Cooldown = CooldownSteps;
        SuperBullet.Node.Active = false;
        SuperBullet.LaunchFrom(Node, new(0, SpeedUltime), turn: 180);
        Shove(Power);
    }
}

/// <summary>The rifle whose shots poison.</summary>
public sealed class GunTeemo : Rifle;

/// <summary>The rifle that shows when its super bullet is ready.</summary>
public sealed class Sniper : Rifle
{
    public required SpriteRenderer gunsprite { get; init; }

    protected override void BeforeAttack() => gunsprite.Color = !IsReady ? Color.Black : PlayerOneOrTwo ? Color.Red : Color.Cyan;
}

/// <summary>The rifle that has only its super bullet.</summary>
public sealed class Unicorn : Rifle
{
    protected override void AfterAttack() { }
}
