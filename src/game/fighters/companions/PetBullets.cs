namespace Skarrow.Game;

/// <summary>A pet's projectile, which bursts on the other fighter's body.</summary>
public abstract class PetBullet : Behaviour
{
    /// <summary>Its pet is on player 1's side.</summary>
    public required bool isPlayer { get; init; }

    public required Node FxExplosive { get; init; }

    protected Body m_rig => Node.Body!;

    public void LaunchAt(Vector2 position)
    {
        Node.Active = false;
        Node.ShowAt(position);
        CallStart();
    }

    /// <summary>Arms it, once it has been placed and shown.</summary>
    protected virtual void CallStart() { }

    protected virtual void Strike(Node part) { }

    protected override void OnCollisionEnter(Contact contact) => Meet(contact.Other);

    protected override void OnTriggerEnter(Node other) => Meet(other);

    void Meet(Node other)
    {
        if (other.Layer != (isPlayer ? Layers.RedBody : Layers.BlueBody)) return;
        FxExplosive.ShowAt(Node.Position);
        Strike(other);
        Node.Active = false;
    }
}

/// <summary>A dart, which its pet throws.</summary>
public sealed class BulletPetDrone3 : PetBullet
{
    public void Throw(Vector2 impulse)
    {
        if (IsLive) m_rig.AddImpulse(impulse);
    }
}

/// <summary>A falling drop that stiffens the fighter it lands on.</summary>
public sealed class BulletPetUlong : PetBullet
{
    const float FreezeSeconds = 3;
    static readonly Vector2 Impulse = new(0, -5);

    /// <summary>The fighter that it holds frozen, if any.</summary>
    Node? ParentEnemy;

    protected override void CallStart() => m_rig.AddImpulse(Impulse);

    protected override void Strike(Node part)
    {
        if (ParentEnemy is not null || Restraint.RootOf(part) is not { } root) return;
        Restraint.Stiffen(ParentEnemy = root);
        FightSounds.Effects.PlayOnce(Sounds.Freeze);
        After(FreezeSeconds, EndStun);
    }

    void EndStun()
    {
        Restraint.Loosen(ParentEnemy!);
        ParentEnemy = null;
    }
}

/// <summary>A slow bubble that takes a tenth of a bar.</summary>
public sealed class BulletPetPuer : PetBullet
{
    const float force = 7, Damage = 0.1f;

    public required Node target { get; init; }
    public required barre hpEnemy { get; init; }

    protected override void CallStart() => m_rig.AddImpulse((target.Position - Node.Position).Normalized() * force);

    protected override void Strike(Node part)
    {
        // It bursts on a shield like any other blow.
        if (hpEnemy.Wards == 0) hpEnemy.Hp -= Damage;
    }
}

/// <summary>A seed that homes on its target; in survival it flies straight to the right.</summary>
public sealed class BulletPetChyaotze : PetBullet
{
    const float speed = 20;

    public required Node target { get; init; }

    protected override void OnFrame()
    {
        var dir = Manager.Instance.gameMode == GameMode.Survival ? Vector2.UnitX : (target.Position - Node.Position).Normalized();
        m_rig.Velocity = dir * speed;
        Node.Rotation = dir.Angle();
    }
}
