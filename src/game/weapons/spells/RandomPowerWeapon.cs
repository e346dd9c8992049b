namespace Skarrow.Game;

/// <summary>A weapon whose special attack is one of several powers, drawn in advance and announced on the weapon.</summary>
/// <typeparam name="TPower">Its powers, which are equally likely.</typeparam>
public abstract class RandomPowerWeapon<TPower> : PlainWeapon where TPower : struct, Enum
{
    static readonly TPower[] Powers = Enum.GetValues<TPower>();

    /// <summary>The power that comes next.</summary>
    public TPower StatePower { get; set; }

    protected override void OnMount()
    {
        DrawPower();
        ShowReady();
    }

    protected void DrawPower() => StatePower = Dice.Rules.Pick(Powers);
}
