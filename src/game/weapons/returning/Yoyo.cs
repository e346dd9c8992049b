namespace Skarrow.Game;

/// <summary>A wheel on a string, swung by the stick. Its special attack is a blast, after which it hangs still for a second.</summary>
public sealed class Yoyo : YoyoWeapon
{
    const int CooldownSteps = 200, FrozenDownTo = 150, BrakingSteps = 3;
    const float PushFactor = 1.2f, ClashBrake = 1.3f, StepBrake = 1.4f;

    static readonly Color Spent = new(0.7f, 0.7f, 0.7f);

    /// <summary>Steps of braking left after a clash.</summary>
    int stopCounter;

    /// <summary>The gain of the steering push.</summary>
    public required float speed { get; init; }

    /// <summary>The arm's end of the string.</summary>
    public required Node Bras { get; init; }

    public required Line filDuYoyo { get; init; }
    public required Particles TrailYOYO { get; init; }

    /// <summary>The sparks that the wheel itself throws.</summary>
    public required Node ExplosionYoyo { get; init; }

    /// <summary>The blast that hurts.</summary>
    public required Node ExplosionYoyoCollider { get; init; }

    public required SpriteRenderer ImageIsReady { get; init; }

    protected override PushTiming Push => PushTiming.Never;

    protected override void OnMount() => SetKnockBack(force: 1030, radius: 1.26f);

    protected override void OnLateFrame() => filDuYoyo.Span(Node.Position, Bras.Position);

    protected override void SpecialAttack()
    {
        Play(PowerAbility);
        ExplosionYoyo.Restart();
        ExplosionYoyoCollider.ShowAnewAt(Node.Position);
        (yoyoPower, Cooldown, ImageIsReady.Color) = (YoyoPowerSteps, CooldownSteps, Spent);
    }

    protected override void AfterAttack()
    {
        if (Cooldown > FrozenDownTo) rb.Frozen = Freeze.All;
        else Swing();
        if (IsReady) (TrailYOYO.Color, ImageIsReady.Color) = (ReadyColor, Color.White);
        if (stopCounter <= 0) return;
        stopCounter--;
        rb.Velocity /= StepBrake;
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Tag != Tags.Weapon) return;
        rb.Velocity /= ClashBrake;
        stopCounter = BrakingSteps;
    }

    void Swing()
    {
        rb.Frozen = Freeze.None;
        var push = YoyoMoove == Vector2.Zero && !PlayerOneOrTwo ? Node.Up : YoyoMoove;
        rb.AddForce(push * speed * PushFactor * Time.Step);
    }
}
