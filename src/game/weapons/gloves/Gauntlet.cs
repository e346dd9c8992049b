/*
 * Drives two gloves from a single component on the leading one. OnStep watches the gesture, and
 * DoAttack starts two countdowns: UltTime for the sequence and Cooldown for the next use.
 * StepSequence flies both gloves along power, swaps them for two launched fists at 119 and brings
 * them back at 80. Cooldown starts at 240 against 150, so the gloves stay black for about 90 steps
 * after the sequence ends.
 */
namespace Skarrow.Game;

/// <summary>One of a pair of rocket gloves. They fly along the aim on jets, and then shoot off the hands as fists.</summary>
public sealed class Gauntlet : AimedWeapon
{
    const int CooldownSteps = 240, SequenceSteps = 150, JetsDownTo = 120, LaunchAt = 119, BackAt = 80;
    const float OtherHandDivisor = 1.7f, LeadingGloveDivisor = 1.2f, FistImpulse = 25;

    int Cooldown;

    /// <summary>Counts down through the special attack.</summary>
    int UltTime;

    public required Body AutreGloves { get; init; }
    public required Body AutreMain { get; init; }

    /// <summary>The gloves' speed on their jets.</summary>
    public required float speed { get; init; }

    /// <summary>The speed at which the other hand follows the stick.</summary>
    public required float speedMain { get; init; }

    public required SpriteRenderer imageGant { get; init; }
    public required SpriteRenderer autreImageGant { get; init; }
    public required Node Propulse1 { get; init; }
    public required Node Propulse2 { get; init; }
    public required Body PunchJet1 { get; init; }
    public required Body PunchJet2 { get; init; }

    public override void DoAttack()
    {
        SpecialAttacks++;
        Play(PowerAbility);
        (Cooldown, UltTime, directionChosen) = (CooldownSteps, SequenceSteps, false);
    }

    protected override void OnMount() => SetKnockBack(force: 1060, radius: 1.1f);

    protected override void OnStep()
    {
        timeFirsAtt++;
        // The other hand follows the stick only while ColTime is positive; a speedMain of 24 gives
        // 24 / 1.7, about 14 units a second at full tilt.
        if (DirPlayer.ColTime > 0) Move(AutreMain, direction * speedMain / OtherHandDivisor);
        ReadAim();
        if (WatchGesture(mayArm: Cooldown < 2)) imageGant.Color = autreImageGant.Color = Color.Black;
        if (GestureFires) DoAttack();
        // The reset happens only on the step that reaches 1. A gesture may arm from then on, and
        // the next decrement, to 0, leaves its black colour alone.
        if (Cooldown > 0 && --Cooldown == 1)
            (directionChosen, imageGant.Color, autreImageGant.Color) = (false, Color.White, Color.White);
        if (UltTime > 0) StepSequence();
    }

    static void Move(Body body, Vector2 velocity) => body.MovePosition(body.Position + velocity * Time.Step);

    void StepSequence()
    {
        if (!PlayerOneOrTwo) AimByDefault();
        switch (--UltTime)
        {
            // The count drops before it is tested, so 150 gives 29 steps of thrust, 149 to 121. At
            // 120 no case matches, and the gloves coast with their jets lit.
            case > JetsDownTo:
                Move(AutreGloves, power * speed);
                Move(rb, power * speed / LeadingGloveDivisor);
                Propulse1.Active = Propulse2.Active = true;
                break;
            case LaunchAt:
                Wear(false);
                Propulse1.Active = Propulse2.Active = false;
                Owner.Launch(PunchJet1, Node, power * FistImpulse, power.Angle() - 90);
                Owner.Launch(PunchJet2, AutreGloves.Node, power * FistImpulse, power.Angle() - 90);
                Play(Sounds.Rocket);
                break;
            case BackAt:
                Wear(true);
                break;
        }
    }

    void Wear(bool worn)
    {
        // Only pictures and colliders are switched. The glove nodes stay active, and this
        // component goes on counting to BackAt.
        imageGant.Node.Active = autreImageGant.Node.Active = worn;
        Node.Require<Collider>().Enabled = AutreGloves.Node.Require<Collider>().Enabled = worn;
    }
}
