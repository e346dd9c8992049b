namespace Skarrow.Game;

/// <summary>A launcher whose special attack lobs a spinning bomb along the aim.</summary>
public sealed class bomb : PlainWeapon
{
    const int CooldownSteps = 90;

    /// <summary>The pool of bombs.</summary>
    public required Body[] SuperBullet { get; init; }

    /// <summary>The impulse of the throw, and half the torque of its spin.</summary>
    public required float Speed { get; init; }

    /// <summary>The gain of the shove that follows a throw.</summary>
    public required float speed { get; init; }

    /// <summary>The muzzle flash, which hides itself.</summary>
    public required Node effectSkill { get; init; }

    /// <summary>The launcher's own picture, which has no ready colour: it stays plain while it cools.</summary>
    public required SpriteRenderer gunsprite { get; init; }

    protected override PushTiming Push => PushTiming.ThisStep;

    protected override void BeforeInput() => rb.Frozen = Freeze.None;

    protected override void BeforeAttack()
    {
        if (!IsReady) gunsprite.Color = Color.White;
    }

    protected override void SpecialAttack()
    {
        Cooldown = CooldownSteps;
        Play(PowerAbility);
        if (SuperBullet.FirstFree() is not { } thrown) return;

        effectSkill.Restart();
        thrown.LoadOn(Node);
        if (ByButton) AimByDefault();
        thrown.AddImpulse(Power * Speed);
        thrown.AddTorque(2 * Speed);
        rb.MovePosition(rb.Position + Power * speed / 2 * Time.Step);
    }
}
