namespace Skarrow.Game;

/// <summary>The shield bubble: it grows from nothing, and once nearly full shrinks under each weapon's blow.</summary>
public sealed class BouclierAbility : Behaviour
{
    bool attackedShield, reachMaxSize;

    public required float sizeMax { get; set; }

    /// <summary>Growth per step.</summary>
    public required float growFactor { get; init; }

    public float size
    {
        get;
        private set => Node.LocalScale = new(Math.Max(0, field = value));
    }

    protected override void OnEnable() => (size, attackedShield, reachMaxSize) = (0, false, false);

    protected override void OnStep()
    {
        if (size < sizeMax && !attackedShield) size += growFactor;
        if (size > sizeMax / 1.2f) reachMaxSize = true;
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Tag != Tags.Weapon || !reachMaxSize) return;
        attackedShield = true;
        if (size > 0) size--;
    }
}
