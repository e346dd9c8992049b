/*
 * Runs the leap and slam as phases of one falling Cooldown. SpecialAttack sets it to 270 and
 * changes the axe's layer, AfterAttack pushes the bodies up and then down, and OnTriggerEnter
 * answers the first touch of the floor with the crag, rubble and hurting area. Impact, cleared at
 * the start of an attack, keeps that answer to one per slam.
 */
namespace Skarrow.Game;

/// <summary>An axe that leaps with its owner and slams down, raising a crag where it meets the ground.</summary>
public sealed class Hache : PlainWeapon
{
    const int CooldownSteps = 270, TopOfLeap = 250, StrikesFrom = 244, SlamsDownTo = 211, RecoversAt = 150;
    const float Sideways = 150, Leap = 1000, BodySlam = -300, AxeSlam = -500, BlastSeconds = 1.5f;

    /// <summary>This slam has met the ground.</summary>
    bool Impact;

    public required Body Bras { get; init; }
    public required Body Corps { get; init; }
    public required Node Montagne { get; init; }
    public required Particles effectSkill { get; init; }

    /// <summary>The area round the axe that hurts after the impact.</summary>
    public required CircleCollider boxEffect { get; init; }

    public required SpriteRenderer symboleUlt { get; init; }
    public required SpriteRenderer symboleUlt1 { get; init; }
    public required SpriteRenderer symboleUlt2 { get; init; }

    protected override void SteeringPush() => Bras.AddForce(direction * maniment * Time.Step);

    protected override void ShowReady() => Show(ReadyColor);

    protected override void SpecialAttack()
    {
        (Cooldown, Impact, Node.Layer) = (CooldownSteps, false, Owner.KickLayer);
        // Adding the flag keeps any other freeze on the body; AfterAttack takes away just this
        // flag at 150.
        Corps.Frozen |= Freeze.Rotation;
        Show(Color.White);
    }

    protected override void AfterAttack()
    {
        // Without a stick direction the default aim is used, but only its X is copied, because the
        // leap and slam set their own vertical push.
        if (!PlayerOneOrTwo && Power == Vector2.Zero)
        {
            AimByDefault();
            direction = direction with { X = Power.X };
        }

        // Above 250 the body is driven up, at exactly 250 nothing is pushed, and from 249 to 211
        // the body and the axe are driven down.
        if (Cooldown > TopOfLeap) Corps.AddImpulse(new Vector2(direction.X * Sideways, Leap) * Time.Step);
        if (Cooldown is < TopOfLeap and >= SlamsDownTo)
        {
            Corps.AddImpulse(new Vector2(direction.X * Sideways, BodySlam) * Time.Step);
            rb.AddImpulse(new Vector2(0, AxeSlam) * Time.Step);
        }

        if (Cooldown == RecoversAt) (Node.Layer, Corps.Frozen) = (Owner.WeaponLayer, Corps.Frozen & ~Freeze.Rotation);
    }

    protected override void OnTriggerEnter(Node other)
    {
        // Touching the floor counts from 244 down to 1, which leaves out the take-off and the idle
        // time but includes the steps after the downward push ends.
        if (Impact || Cooldown is < 1 or > StrikesFrom || !Tags.IsFloor(other)) return;
        Impact = true;
        Play(PowerAbility);
        Montagne.ShowAnewAt(Node.Position, Node.Rotation);
        effectSkill.Play();
        boxEffect.Enabled = true;
        After(BlastSeconds, HideBoxEffect);
    }

    void HideBoxEffect() => boxEffect.Enabled = false;

    void Show(Color color) => symboleUlt.Color = symboleUlt1.Color = symboleUlt2.Color = color;
}
