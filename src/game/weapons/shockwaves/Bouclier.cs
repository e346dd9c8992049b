namespace Skarrow.Game;

/// <summary>A shield that either sends a shockwave, or grows, dashes and then stands all but immovable.</summary>
public sealed class Bouclier : ShockwaveWeapon
{
    const int ShrinksAt = 120;
    const float GrownScale = 1.7f, GrownDrag = 10000;

    protected override void SpecialAttack()
    {
        if (Dashes)
        {
            Play(PowerAbility);
            (Node.LocalScale, rb.Drag) = (new(GrownScale), GrownDrag);
        }
        else LaunchShockwave();

        base.SpecialAttack();
    }

    protected override void AfterAttack()
    {
        if (Cooldown == ShrinksAt) (Node.LocalScale, rb.Drag) = (Vector2.One, 0);
        base.AfterAttack();
    }
}
