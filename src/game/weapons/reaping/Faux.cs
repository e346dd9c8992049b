/*
 * On a special attack, shows ObjectEnvoi at the scythe with a radius of 15 and starts the ghost on
 * the weapon's parts. AfterAttack then works from Cooldown alone, ending the ghost at 320 and
 * shrinking the circle around the scythe down to 271.
 */
namespace Skarrow.Game;

/// <summary>A scythe that casts a wide circle and draws it in, turning ghostly while its prey is dragged closer.</summary>
public sealed class Faux : PlainWeapon
{
    const int CooldownSteps = 370, SolidAgainAt = 320, ClosesDownTo = 271;
    const float WidestRadius = 15, ClosingPerStep = 0.16f, SmallestRadius = 0.3f, EffectSeconds = 3;

    Ghost ghost = null!;

    public required CircleCollider ObjectEnvoi { get; init; }
    public required SpriteRenderer symboleUlt { get; init; }

    /// <summary>The draining variant's extra effect.</summary>
    public Node? fxQuyKiem { get; init; }

    public bool isQuyKiem => fxQuyKiem is not null;

    protected override void OnMount() => ghost = new(Owner);

    protected override void ShowReady() => symboleUlt.Color = ReadyColor;

    protected override void SpecialAttack()
    {
        Cooldown = CooldownSteps;
        Play(PowerAbility);
        ObjectEnvoi.Node.ShowAnewAt(Node.Position, Node.Rotation);
        ObjectEnvoi.Radius = WidestRadius;
        fxQuyKiem?.Active = true;
        // The effect is hidden by a timer of its own, not by Cooldown, and only when there is an
        // effect to hide.
        if (isQuyKiem) Run(HideFxQuyKiem());
        symboleUlt.Color = Color.Black;
        ghost.Begin(only: part => part.Tag == Tags.Weapon);
    }

    protected override void AfterAttack()
    {
        if (Cooldown == SolidAgainAt) ghost.End();
        if (Cooldown < ClosesDownTo) return;
        // The radius loses 14.7 at 0.16 a step, so it meets the floor of 0.3 on the 92nd step,
        // before Cooldown gets below 271.
        ObjectEnvoi.Radius = Math.Max(SmallestRadius, ObjectEnvoi.Radius - ClosingPerStep);
        ObjectEnvoi.Node.Position = Node.Position;
    }

    IEnumerable<Wait> HideFxQuyKiem()
    {
        yield return Wait.Seconds(EffectSeconds);
        fxQuyKiem!.Active = false;
    }
}
