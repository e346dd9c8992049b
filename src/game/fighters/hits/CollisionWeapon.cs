namespace Skarrow.Game;

/// <summary>
/// Makes its object a striking part: a blade, a fist, a projectile. A contact does damage by the tag of what it met,
/// knocks that back, sparks and sounds; then the part is closed for a few steps, so that one swing hits once.
/// </summary>
public sealed class CollisionWeapon : Behaviour
{
    const int DamageClosedSteps = 5, KnockBackClosedSteps = 10;
    const float SurvivalDamageFactor = 0.4f;

    AudioSource source = null!;

    /// <summary>A share of a full bar, before it is divided by the struck part's toughness.</summary>
    public required float DAMAGE { get; set; }

    /// <summary>The bar that its hits lower; without one it does no damage.</summary>
    public required barre? AutreJoueur { get; init; }

    /// <summary>Only the other side's body counts: not weapons, not scenery.</summary>
    public bool AttackOnlyEnnemy { get; set; }

    public bool BlueObject { get; init; }
    public bool RedObject { get; init; }

    // Knock-back factors for a struck weapon, head, limb and weak point.
    public float chocpowerWeapon { get; set; } = 7;
    public float chocpowerTete { get; set; } = 20;
    public float chocpowerMember { get; set; } = 20;
    public float chocpowerSmallMember { get; set; } = 25;

    /// <summary>The spark.</summary>
    public Node? collision { get; init; }

    /// <summary>The arm that a clash stuns.</summary>
    public PlayerDirection? PlayerBout { get; init; }

    /// <summary>The other fighter's torso, which a hit on a limb pushes too.</summary>
    public Body? CorpsDeAutreStick { get; init; }

    /// <summary>It does damage only while this is below 0.</summary>
    public int TimeCollision { get; set; }

    /// <summary>It knocks back only while this is below 0.</summary>
    public int TimeReCollision { get; set; }

    protected override void OnEnable() => (TimeCollision, TimeReCollision, source) = (-1, -1, FightSounds.Impacts);

    protected override void OnStep()
    {
        TimeCollision--;
        TimeReCollision--;
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        int layer = contact.Other.Layer;
        if (AttackOnlyEnnemy && !(BlueObject && layer == Layers.RedBody) && !(RedObject && layer == Layers.BlueBody)) return;
        if (TimeCollision < 0 && AutreJoueur is { Wards: 0 }) Wound(AutreJoueur, contact);
        if (TimeReCollision >= 0) return;

        float v = Math.Min(10 * contact.Own.Body!.Velocity.Length(), 200);
        for (int i = 0; i < contact.PointCount; i++) v = KnockBack(contact.Collider, contact.PointAt(i), v);
        (TimeCollision, TimeReCollision) = (DamageClosedSteps, KnockBackClosedSteps);
    }

    void Wound(barre victim, Contact contact)
    {
        var manager = Manager.Instance;
        float heso = manager.gameMode switch
        {
            GameMode.Survival => SurvivalDamageFactor,
            GameMode.Story when victim.playerOne => GameParameter.coefficientEnemyStoryMode / manager.factorHealthStory,
            _ => 1,
        };
        victim.Hp -= DAMAGE * heso * contact.Other.Tag switch
        {
            Tags.Head => 1 / 1.2f,
            Tags.WeakPoint => 1 / 1.5f,
            Tags.Limb => 1 / 2f,
            _ => 0,
        };
        victim.CallEffectBlood(contact.Point.X, contact.Point.Y);
    }

    /// <summary>Pushes at one contact point, and gives the strength that carries over to the next.</summary>
    float KnockBack(Collider struck, Vector2 point, float v)
    {
        var offset = point - Node.Position;
        switch (struck.Node.Tag)
        {
            case Tags.Weapon:
                PlayerBout?.stunBras = v / 2;
                v = Math.Min(v + 30, 80);
                Strike(offset.Normalized() * v * chocpowerWeapon, FightSounds.Clashes);
                break;
            case Tags.WeakPoint:
                v = (v + 125) / 3;
                Strike(offset * v * chocpowerSmallMember, FightSounds.Hits);
                break;
            case Tags.Limb:
                v = Math.Min((v + 30) / 3, 40);
                Strike(offset * v * chocpowerMember, FightSounds.Hits);
                if (!GameManager.instance.TwoPlayerSurvival) CorpsDeAutreStick?.AddForce(offset * v * chocpowerMember * 1.5f);
                break;
            case Tags.Head:
                v = (v + 150) / 3;
                Strike(offset * v * chocpowerTete, FightSounds.Hits);
                break;
        }

        return v;

        // The formulas above leave even the gentlest touch strong enough to spark.
        void Strike(Vector2 force, AudioClip[] sounds)
        {
            struck.Body!.AddForce(force);
            source.PlayOnce(Dice.Looks.Pick(sounds));
            if (collision is { Active: false }) collision.ShowAt(point);
        }
    }
}
