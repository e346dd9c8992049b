namespace Skarrow.Game;

/// <summary>A plain weapon that keeps its aim through the first stretch of its special attack, and has a second counter.</summary>
public abstract class YoyoWeapon : PlainWeapon
{
    protected const int YoyoPowerSteps = 30;

    const int AimHeldDownTo = 150;

    /// <summary>One less each step.</summary>
    protected int yoyoPower { get; set; }

    protected Vector2 YoyoMoove => direction;
    protected Vector2 YoyoPower => Power;
    protected override bool RemembersAim => Cooldown < AimHeldDownTo;

    protected override void BeforeInput() => yoyoPower--;
}
