namespace Skarrow.Game;

/// <summary>Fires its two portals in turn.</summary>
public sealed class PortalGun : PlainWeapon
{
    const int CooldownSteps = 20;

    /// <summary>A portal stays shut this long, or it would swallow the arm that fires it.</summary>
    const int ClearingSteps = 5;

    /// <summary>It is pushed at a point this far along the aim, which turns it as a weather vane is turned.</summary>
    const float PushLead = 5;

    /// <summary><see cref="SuperBullet1"/> is next.</summary>
    bool TimePortal;

    public required Body SuperBullet1 { get; init; }
    public required Body SuperBullet2 { get; init; }

    /// <summary>The impulse of a shot.</summary>
    public required float Speed { get; init; }

    public AudioClip PowerAbility1 { get; init; } = Sounds.Portal;
    public AudioClip PowerAbility2 { get; init; } = Sounds.PortalExit;

    protected override PushTiming Push => PushTiming.ThisStep;

    protected override void BeforeInput() => rb.Frozen = Freeze.None;

    protected override void SteeringPush() => rb.AddForceAt(direction * maniment, rb.Position + direction * PushLead);

    protected override void SpecialAttack()
    {
        var (shot, sound) = TimePortal ? (SuperBullet1, PowerAbility2) : (SuperBullet2, PowerAbility1);
        (TimePortal, Cooldown) = (!TimePortal, CooldownSteps);
        Play(sound);
        shot.LaunchFrom(Node, new(0, Speed));

        var portal = shot.Node.Require<Portal>();
        portal.TimeRecup = Math.Max(portal.TimeRecup, ClearingSteps);
    }
}
