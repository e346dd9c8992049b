namespace Skarrow.Game;

// A survival enemy's part: a weapon's touch kills the enemy, and the part's own touch hurts a human.
public sealed partial class skinad
{
    const int Idle = -5, DyingSteps = 25, PointsPerHit = 10;
    const float TouchDamage = 0.01f, PartnerTouchDamage = 0.014f, BurstForce = 1000;

    /// <summary>One touch in this many throws the two apart.</summary>
    const int BurstOdds = 4;

    static readonly Vector2 HandAtRest = new(0, 1.5f);

    /// <summary>Steps until the enemy that was killed through this part is gone.</summary>
    int Desactive = Idle;

    /// <summary>Its height in the enemy's built pose, in which every part hangs straight down.</summary>
    float hauteur;

    /// <summary>The enemy it is a part of; none on a human or a duellist.</summary>
    public AISurvival? AIParent { get; init; }

    public Horde? Horde { get; init; }

    /// <summary>What the kill is worth beyond its one point.</summary>
    public float BonusScore { get; init; }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(AIParent), nameof(Horde))]
    bool AiPart => AIParent is not null && Horde is not null;

    protected override void OnEnable()
    {
        if (AiPart) (hauteur, Node.Layer, invincib) = (Node.LocalPosition.Y, Layers.RedBody, -1);
    }

    protected override void OnDisable()
    {
        if (!AiPart) return;
        var hand = AIParent.Parts.Hand.Node;
        (Desactive, Node.LocalPosition, Node.LocalRotation) = (Idle, new(0, hauteur), 0);
        (hand.LocalPosition, hand.LocalRotation) = (HandAtRest, 0);
    }

    void StepDying()
    {
        if (!AiPart || Desactive <= 0 || --Desactive > 0) return;
        Horde.Puff.Node.Position = AIParent.Parts.Belly.Position;
        Horde.Puff.Play();
        FightSounds.Effects.PlayOnce(Sounds.Pop);
        AIParent.Node.Active = false;
        MapSurvivalManager.Existing?.RemoveAIListCurrentRound(AIParent);
    }

    void MeetAsEnemy(Contact contact)
    {
        if (!AiPart || !AIParent.IsAlive) return;
        if (contact.Other.Tag == Tags.Weapon) TakeHit(AIParent, Horde.JoueurVIe);
        else if (contact.Other is { Layer: Layers.BlueBody, Name: not Names.Slice }) Maul(contact, Horde);
    }

    void TakeHit(AISurvival enemy, barre scorer)
    {
        enemy.HP_Enemy_Survival -= (int)(PointsPerHit * GameParameter.coefficientDamePlayerSurvival);
        if (enemy.HP_Enemy_Survival > 0) return;
        (enemy.IsAlive, Desactive) = (false, DyingSteps);
        if (scorer.Hp > 0) scorer.TimeRecord += 1 + BonusScore;
    }

    static void Maul(Contact contact, Horde horde)
    {
        var manager = Manager.Instance;
        float story = manager.gameMode == GameMode.Story ? GameParameter.coefficientEnemyStoryMode / manager.factorHealthStory : 1;
        var (bar, damage) = contact.Other.Parent?.Name switch
        {
            Names.Root1 => (horde.JoueurVIe, TouchDamage / GameParameter.coefficientArmorPlayerSurvival),
            Names.Root2 => (horde.JoueurVIe2, PartnerTouchDamage * story),
            _ => (null, 0),
        };
        if (bar is { Wards: 0 })
        {
            bar.Hp -= damage;
            bar.CallEffectBlood(contact.Point.X, contact.Point.Y);
        }

        if (Dice.Rules.Int(0, BurstOdds) != 2) return;
        horde.KnockBack.Force = BurstForce;
        horde.Burst.ShowAnewAt(contact.PointAt(contact.PointCount - 1));
        FightSounds.Impacts.PlayOnce(Dice.Looks.Pick(FightSounds.Hits));
    }
}
