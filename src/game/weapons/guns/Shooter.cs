namespace Skarrow.Game;

/// <summary>A weapon that fires from its pool by itself, at a steady pace, for as long as it is aimed.</summary>
public abstract class Shooter : PlainWeapon
{
    const int MagazineShots = 4, ReloadSteps = 110;

    /// <summary>The click of the new magazine comes this long before it can fire.</summary>
    const int ReloadHeardAt = 25;

    /// <summary>Shots fired from this magazine.</summary>
    int ShootNumber;

    int ReloadTime;

    /// <summary>The pool of aimed shots.</summary>
    public Body[] arrow { get; init; } = [];

    /// <summary>The muzzle flash, which hides itself.</summary>
    public Node? effectSkill { get; init; }

    /// <summary>The impulse of an aimed shot.</summary>
    public float Speed { get; init; }

    /// <summary>The gain of the shove that follows a shot.</summary>
    public float speed { get; init; }

    /// <summary>The special attack's sound; <see cref="Weapon.PowerAbility"/> is the aimed shot's.</summary>
    public AudioClip PowerAbilityBigShot { get; init; } = Sounds.BigShot;

    /// <summary>Steps since it last tried to fire.</summary>
    protected int CoolDownShoot { get; private set; }

    protected abstract int ShotInterval { get; }

    /// <summary>It pauses to reload after every fourth shot.</summary>
    protected virtual bool HasMagazine => false;

    protected bool IsAimed => timeFirsAtt > WarmUpSteps && direction != Vector2.Zero;
    protected Vector2 BulletSpeed => new(0, Speed);
    protected override PushTiming Push => PushTiming.ThisStep;
    protected override bool ButtonAimsByDefault => true;

    protected override void BeforeInput() => CoolDownShoot++;

    protected override void AfterAttack()
    {
        if (ReloadTime >= 1 && --ReloadTime == ReloadHeardAt) Play(Sounds.Reload);
        if (!IsAimed || ReloadTime > 0 || CoolDownShoot < ShotInterval) return;

        CoolDownShoot = 0;
        if (arrow.FirstFree() is not { } shot) return;
        if (HasMagazine && ++ShootNumber == MagazineShots) (ShootNumber, ReloadTime) = (0, ReloadSteps);
        Node.Get<Sights>()?.Snap();
        AimedShot(shot);
    }

    protected abstract void AimedShot(Body shot);

    protected void Flash(AudioClip? sound)
    {
        effectSkill?.Restart();
        Play(sound);
    }

    /// <summary>Flashes, sounds and sends an aimed shot down the barrel.</summary>
    protected void Discharge(Body shot)
    {
        Flash(PowerAbility);
        shot.LaunchFrom(Node, BulletSpeed);
    }

    /// <summary>Moves the weapon within the next step; the arm follows.</summary>
    protected void Shove(Vector2 way) => rb.MovePosition(rb.Position + way * speed * Time.Step);
}
