namespace Skarrow.Game;

/// <summary>A projectile that bursts a few steps after it first hits something.</summary>
public sealed class ball : Behaviour
{
    const int PlainSteps = 5, WeaponSteps = 4, InstantSteps = 2;

    /// <summary>What is shown where it bursts.</summary>
    public Node? shootExplosion { get; init; }

    /// <summary>It vanishes without a burst.</summary>
    public bool IsViolet { get; init; }

    public bool InstantDestroy { get; init; }

    /// <summary>Set by a hit and counted down; it bursts at 1.</summary>
    public int TimeDestroy { get; set; }

    protected override void OnEnable() => TimeDestroy = 0;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (TimeDestroy <= 0) TimeDestroy = InstantDestroy ? InstantSteps : contact.Other.Tag == Tags.Weapon ? WeaponSteps : PlainSteps;
    }

    protected override void OnStep()
    {
        if (--TimeDestroy != 1) return;
        Node.Active = false;
        if (!IsViolet && shootExplosion is { Active: false }) shootExplosion.ShowAt(Node.Position);
    }
}
