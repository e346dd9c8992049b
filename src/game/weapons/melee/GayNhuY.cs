/*
 * Stretches the staff to 1.7 times its size on a special attack and stops the arm and torso bodies
 * from rotating, then lets AfterAttack undo both as Cooldown and yoyoPower run down.
 */
namespace Skarrow.Game;

/// <summary>A staff that shoots out to a greater length while its owner's arm and torso go rigid.</summary>
public sealed class GayNhuY : YoyoWeapon
{
    const int CooldownSteps = 200, RigidDownTo = 150, ShrinksAt = 120;
    const float Growth = 1.7f;

    public required Body Bras { get; init; }
    public required Body avantBras { get; init; }
    public required Body Corps { get; init; }

    protected override PushTiming Push => PushTiming.Never;

    protected override void SpecialAttack()
    {
        (Cooldown, yoyoPower) = (CooldownSteps, YoyoPowerSteps);
        Play(PowerAbility);
        Node.LocalScale = new(Growth);
    }

    protected override void AfterAttack()
    {
        if (Cooldown == ShrinksAt) Node.LocalScale = Vector2.One;
        // With Cooldown at 150 or less and yoyoPower still positive, neither branch runs, so the
        // bodies stay rigid until yoyoPower is spent too.
        if (Cooldown > RigidDownTo) Bras.Frozen = avantBras.Frozen = Corps.Frozen = Freeze.Rotation;
        else if (yoyoPower <= 0) Bras.Frozen = avantBras.Frozen = Corps.Frozen = Freeze.None;
    }
}
