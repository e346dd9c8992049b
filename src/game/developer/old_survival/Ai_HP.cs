namespace Skarrow.Game;

/// <summary>The older survival enemy. It dies of its first touch: on a weapon for a point, or on player 1 for some health.</summary>
public sealed class Ai_HP : Behaviour
{
    const float Bite = 0.15f, SpeedGain = 0.5f, TopSpeed = 7.5f;

    /// <summary>It is hidden at the turn after this many.</summary>
    const int TurnsDead = 3;

    int count = TurnsDead;
    bool hasBeenHidden;

    public required PlayerDirection Steering { get; init; }
    public required barre JoueurVIe { get; init; }
    public required Node OpenEye { get; init; }
    public required Node DeadEye { get; init; }

    /// <summary>The angle at which its picture heads.</summary>
    public required float angleRot { get; init; }

    public bool IsDead { get; private set; }

    protected override void OnStart() => Every(0.4f, first: 0.7f, Turn);

    protected override void OnEnable()
    {
        if (hasBeenHidden && Steering.speed < TopSpeed) Steering.speed += SpeedGain;
        SetDead(false);
    }

    protected override void OnDisable() => (count, hasBeenHidden) = (TurnsDead, true);

    protected override void OnCollisionEnter(Contact contact)
    {
        bool struck = contact.Other.Tag == Tags.Weapon;
        if (IsDead || (!struck && contact.Other.Layer != Layers.BlueBody)) return;

        if (!struck) JoueurVIe.Hp -= Bite;
        else if (JoueurVIe.Hp > 0) JoueurVIe.TimeRecord++;
        FightSounds.Impacts.PlayOnce(struck ? Sounds.Splat : Sounds.Thud);
        count = TurnsDead;
        SetDead(true);
    }

    void SetDead(bool dead) => (IsDead, Steering.Enabled, OpenEye.Active, DeadEye.Active) = (dead, !dead, !dead, dead);

    void Turn()
    {
        var heading = Steering.direction;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) - angleRot;
        if (IsDead && Node.Active && --count < 0) Node.Active = false;
    }
}
