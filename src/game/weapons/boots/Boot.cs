namespace Skarrow.Game;

/// <summary>A boot that kicks its wearer into the air, and explodes on the next thing it meets.</summary>
public sealed class Boot : YoyoWeapon
{
    const int CooldownSteps = 200;
    const float LegSpeed = 2000;
    static readonly Vector2 KickImpulse = new(0, 75);

    /// <summary>The kick is still leaving the ground for this many steps.</summary>
    const int TakeOffSteps = 10;

    /// <summary>The explosion is armed.</summary>
    bool GoOn;

    public required Node ExplosionYoyo { get; init; }
    public required AudioClip PowerAbilityExplosion { get; init; }

    protected override PushTiming Push => PushTiming.Never;

    /// <summary>The foot inside the boot has come down. The boot itself passes through the ground, or it would trip the gait.</summary>
    public void Land()
    {
        if (Cooldown < CooldownSteps - TakeOffSteps) Explode();
    }

    protected override void OnMount()
    {
        foreach (var vite in Owner.Parts.Gait) vite.revSpeed = LegSpeed;
        SetKnockBack(force: 1045, radius: 1.61f);
    }

    protected override void ShowReady() => GoOn = false;

    protected override void SpecialAttack()
    {
        (Cooldown, GoOn) = (CooldownSteps, true);
        Play(PowerAbility);
        rb.AddImpulse(KickImpulse);
    }

    protected override void OnCollisionEnter(Contact contact) => Explode();

    void Explode()
    {
        if (!GoOn) return;
        GoOn = false;
        if (ExplosionYoyo.Active) return;
        Play(PowerAbilityExplosion);
        ExplosionYoyo.ShowOn(Node);
    }
}

/// <summary>Tells a boot when the foot that wears it lands.</summary>
public sealed class BootedFoot : Behaviour
{
    public required Boot Boot { get; init; }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (Tags.IsFloor(contact.Other)) Boot.Land();
    }
}
