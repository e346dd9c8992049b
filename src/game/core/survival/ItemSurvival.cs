/*
 * Applies a pickup's effect when player 1's body touches it, then has MapSurvivalManager reload
 * that type of item.
 */
namespace Skarrow.Game;

public enum TypeItem { Heal, Shield }

/// <summary>A pickup, which only player 1's body can take.</summary>
public sealed class ItemSurvival : Behaviour
{
    public required TypeItem type { get; init; }

    protected override void OnTriggerEnter(Node other)
    {
        var survival = MapSurvivalManager.Instance;
        // A missing node fails the pattern too, and a player without hit points takes nothing, so
        // the item stays.
        if (other is not { Layer: Layers.BlueBody, Parent.Name: Names.Root1 } || survival.hpPlayer.Hp <= 0) return;
        if (type == TypeItem.Shield)
        {
            UIGamePlayManager.Instance.ItemShield();
        }
        else
        {
            UIGamePlayManager.Instance.ItemHealing();
            survival.ItemHealing();
        }

        survival.ReloadItem(type);
    }
}
