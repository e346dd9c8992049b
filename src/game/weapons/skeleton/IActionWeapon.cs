namespace Skarrow.Game;

/// <summary>How player 1's attack button reaches a weapon.</summary>
public interface IActionWeapon
{
    /// <summary>Fires the special attack at once, between two physics steps. The button keeps its own cooldown.</summary>
    void DoAttack();
}
