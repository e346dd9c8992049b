/*
 * Plays one of three powers drawn in advance. SpecialAttack starts the effect and draws the next
 * power; in each step BeforeAttack moves the effects along with the lute before a gesture may
 * fire, and AfterAttack counts the laser down.
 */
namespace Skarrow.Game;

public enum LutePower { Laser, UpBlow, Notes }

/// <summary>A lute that plays a laser, a whirlwind or a cloud of notes. The colour of its sound hole shows which comes next.</summary>
public sealed class Guitarre : RandomPowerWeapon<LutePower>
{
    const int CooldownSteps = 150, FollowsDownTo = 60;

    /// <summary>
    /// Indexed by the value of LutePower, so both must keep the same order.
    /// </summary>
    static readonly Color[] Colors = [Color.Red, Color.Green, new(1, 0, 1)];

    public required CarriedLaser Laser { get; init; }
    public required Node UpSouffle { get; init; }
    public required Node RandomAttackNote { get; init; }
    public required SpriteRenderer symboleUlt { get; init; }
    public required AudioClip PowerAbilityATTACK { get; init; }
    public required AudioClip PowerAbilityMONTE { get; init; }
    public required AudioClip PowerAbilitySTAGNE { get; init; }

    protected override void ShowReady() => symboleUlt.Color = Colors[(int)StatePower];

    protected override void BeforeAttack()
    {
        // After an attack Cooldown runs from 149 down to 61 here, so the whirlwind follows for 89
        // steps.
        if (Cooldown > FollowsDownTo) UpSouffle.Position = Node.Position;
        Laser.Follow(rb, Cooldown);
    }

    protected override void SpecialAttack()
    {
        Cooldown = CooldownSteps;
        switch (StatePower)
        {
            case LutePower.Laser:
                Play(PowerAbilityATTACK);
                Laser.SwitchOn(rb);
                break;
            case LutePower.UpBlow:
                Play(PowerAbilityMONTE);
                UpSouffle.ShowAnewAt(Node.Position);
                break;
            case LutePower.Notes:
                Play(PowerAbilitySTAGNE);
                RandomAttackNote.ShowAnewAt(Owner.InReach(Node.Position));
                break;
        }

        // Drawn at once, so a button pressed during the cooldown plays the new power, while the
        // white hole keeps it hidden until ShowReady.
        DrawPower();
        symboleUlt.Color = Color.White;
    }

    protected override void AfterAttack() => Laser.CountDown(rb);
}
