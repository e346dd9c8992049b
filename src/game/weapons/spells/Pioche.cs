namespace Skarrow.Game;

public enum PickPower { Tnt, Rock, Piston }

/// <summary>A pickaxe that throws a charge, drops a boulder or punches with a ram. A badge shows which comes next.</summary>
public sealed class Pioche : RandomPowerWeapon<PickPower>
{
    const int CooldownSteps = 190;
    const float TntImpulse = 4, Ahead = 2;

    public required Body Tnt { get; init; }
    public required Node Rock { get; init; }
    public required Node Piston { get; init; }

    /// <summary>The badge's frame, which holds the three logos.</summary>
    public required Node Logo { get; init; }

    public required Node TntLogo { get; init; }
    public required Node RockLogo { get; init; }
    public required Node PistonLogo { get; init; }

    Vector2 Tip => Owner.InReach(Node.Position + Node.Up * Ahead, margin: 1);

    protected override void ShowReady()
    {
        // The next power is drawn only as a cooldown runs out, so a button pressed before that repeats the last.
        if (Cooldown == 0 && SpecialAttacks > 0) DrawPower();
        Logo.Active = true;
        TntLogo.Active = StatePower == PickPower.Tnt;
        RockLogo.Active = StatePower == PickPower.Rock;
        PistonLogo.Active = StatePower == PickPower.Piston;
    }

    protected override void SpecialAttack()
    {
        Play(PowerAbility);
        (Cooldown, Logo.Active) = (CooldownSteps, false);
        switch (StatePower)
        {
            case PickPower.Tnt: Owner.Launch(Tnt, Node, Power * TntImpulse); break;
            case PickPower.Rock: Rock.ShowAnewAt(Tip, rotation: 0); break;
            case PickPower.Piston: Piston.ShowAnewAt(Tip, Node.Rotation); break;
        }
    }
}
