namespace Skarrow.Game;

/// <summary>A spear that jabs back and forth by sliding through its owner's fist.</summary>
public sealed class Lance : YoyoWeapon
{
    const int CooldownSteps = 200, JabsDownTo = 130;
    const float Drawn = -0.1f, Extended = 0.65f;

    /// <summary>How far along its stroke the spear is, from <see cref="Drawn"/> to <see cref="Extended"/>.</summary>
    float stroke = Drawn;

    Vector2 restingAnchor;

    /// <summary>It is on the backward stroke.</summary>
    bool AvantArriere;

    /// <summary>This forward stroke has had its sound.</summary>
    bool avant;

    public required Hinge JointManche { get; init; }
    public required SpriteRenderer ImageIsReady { get; init; }

    /// <summary>The gain of the steering push, and a fifth of a jab's.</summary>
    public required float speed { get; init; }

    /// <summary>The stroke that a forward step covers.</summary>
    public required float NewAnchorSpeed { get; init; }

    /// <summary>World units to a unit of stroke.</summary>
    public required float StrokeLength { get; init; }

    protected override void OnMount() => restingAnchor = JointManche.Anchor;

    protected override void SteeringPush() => rb.AddForce(YoyoMoove * speed * Time.Step);

    protected override void ShowReady() => ImageIsReady.Color = ReadyColor;

    protected override void SpecialAttack()
    {
        (Cooldown, yoyoPower) = (CooldownSteps, YoyoPowerSteps);
        ImageIsReady.Color = Color.White;
        rb.Frozen |= Freeze.Rotation;
    }

    protected override void AfterAttack()
    {
        if (Cooldown < JabsDownTo) return;
        if (Cooldown == JabsDownTo) (stroke, rb.Frozen) = (Drawn, Freeze.None);
        else Jab();
        JointManche.Anchor = restingAnchor - new Vector2(0, (stroke - Drawn) * StrokeLength);
    }

    void Jab()
    {
        if (AvantArriere)
        {
            (stroke, avant) = (stroke - NewAnchorSpeed / 1.5f, false);
        }
        else
        {
            stroke += NewAnchorSpeed;
            if (!PlayerOneOrTwo) AimByDefault();
            rb.AddForce(YoyoPower * 5 * speed * Time.Step);
            if (!avant) Play(PowerAbility);
            avant = true;
        }

        if (stroke is > Extended or < Drawn) AvantArriere = stroke > Extended;
    }
}
