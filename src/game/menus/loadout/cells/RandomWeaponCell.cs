namespace Skarrow.Game;

/// <summary>Leaves the choice among the owned weapons to the fight. The record remembers the last real choice.</summary>
public sealed class RandomWeaponCell() : LoadoutCell(number: -1, "Random Weapon", Icons.Dice, Price.NotForSale)
{
    public override CharacterDB? Record => null;
    public override string Hint => "One of your weapons, picked by chance";

    public override void ShowOn(FigureStand stand) => stand.ShowWeapon(null);

    public override void Equip(bool player2)
    {
        var (record, match) = (Manager.database, GameManager.instance);
        if (player2) (record.idWeaponGameplay2, match.weaponR) = (0, 0);
        else (record.idWeaponGameplay, match.weaponB, Manager.Instance.isRandomWeapon) = (0, 0, true);
    }
}
