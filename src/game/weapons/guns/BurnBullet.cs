namespace Skarrow.Game;

/// <summary>Gives the opponent a burn when its object meets the other side's body.</summary>
public abstract class BurnBullet : Behaviour
{
    /// <summary>It is on player 1's side.</summary>
    public required bool isPlayer { get; init; }

    /// <summary>Who burns. Nobody does in survival, whose enemies have no bar.</summary>
    public required PlayerDirection? playerHitDame { get; init; }

    /// <summary>The share of a full bar that each tick takes.</summary>
    public float dame { get; init; } = 0.05f;

    protected bool IsTarget(Node other) => other.Layer == (isPlayer ? Layers.RedBody : Layers.BlueBody);
}

/// <summary>Sets alight what its trigger brushes.</summary>
public sealed class BulletLeblanc : BurnBullet
{
    protected override void OnTriggerEnter(Node other)
    {
        if (IsTarget(other)) playerHitDame?.ShowFxFireBulletLeblanc(dame);
    }
}

/// <summary>Poisons what it strikes.</summary>
public sealed class BulletTeemo : BurnBullet
{
    protected override void OnCollisionEnter(Contact contact)
    {
        if (IsTarget(contact.Other)) playerHitDame?.ShowFxFireBulletTeemo(dame);
    }
}

/// <summary>Once a round, drains what its trigger meets and gives half of that to its owner.</summary>
public sealed class BulletQuyKiem : BurnBullet
{
    bool isHit;

    public required PlayerDirection playerPlusHeal { get; init; }

    protected override void OnTriggerEnter(Node other)
    {
        if (Manager.Instance.gameMode == GameMode.Survival || isHit || !IsTarget(other)) return;
        isHit = true;
        playerHitDame?.HitDameQuyKiem(dame);
        playerPlusHeal.PlusHealQuyKiem(dame);
    }
}
