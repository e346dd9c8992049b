/*
 * Launches the scoop on a special attack and signals readiness through symboleUlt: white once
 * fired, then the side's cyan or red whenever ShowReady runs, as it does on mounting.
 */
namespace Skarrow.Game;

/// <summary>A club whose special attack flings its top scoop.</summary>
public sealed class IceCream : PlainWeapon
{
    const int CooldownSteps = 150;

    static readonly Vector2 ScoopImpulse = new(0, -30);

    /// <summary>The scoop.</summary>
    public required Body Montagne { get; init; }

    public required SpriteRenderer symboleUlt { get; init; }

    protected override void OnMount() => ShowReady();

    protected override void ShowReady() => symboleUlt.Color = isBlue ? Color.Cyan : Color.Red;

    protected override void SpecialAttack()
    {
        Play(PowerAbility);
        Cooldown = CooldownSteps;
        Montagne.LaunchFrom(Node, ScoopImpulse, turn: 180);
        symboleUlt.Color = Color.White;
    }
}
