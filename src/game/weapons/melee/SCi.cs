/*
 * Steers by pushing Bras towards the aim, and on a special attack doubles the disc and shows
 * skillEffect until Cooldown has fallen from 220 to 135.
 */
namespace Skarrow.Game;

/// <summary>A saw whose disc doubles in size for a while.</summary>
public sealed class SCi : PlainWeapon
{
    const int CooldownSteps = 220, ShrinksAt = 135;

    public required Body Bras { get; init; }
    public required Node Disc { get; init; }
    public required Node skillEffect { get; init; }
    public required SpriteRenderer symboleUlt { get; init; }

    protected override void SteeringPush() => Bras.AddForce(direction * maniment * Time.Step);

    protected override void ShowReady() => symboleUlt.Color = ReadyColor;

    protected override void SpecialAttack()
    {
        Cooldown = CooldownSteps;
        Play(PowerAbility);
        symboleUlt.Color = Color.Black;
        Enlarge(true);
    }

    protected override void AfterAttack()
    {
        // The exact match shrinks the disc once; a change to Cooldown that jumped over 135 would
        // leave it large.
        if (Cooldown == ShrinksAt) Enlarge(false);
    }

    void Enlarge(bool large) => (Disc.LocalScale, skillEffect.Active) = (new(large ? 2 : 1), large);
}
