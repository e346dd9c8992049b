/*
 * Ties a weapon's row to its saved record, its sprite in the hand and the numbers that a match
 * reads. Equipping updates the record and the running GameManager together, while a trial sets
 * only temporary fields on the Manager.
 */
namespace Skarrow.Game;

public sealed class UIWeaponElement(int index, WeaponEntry weapon)
    : LoadoutCell(index, weapon.Name, Manager.Instance.GetAvatarWeapon(index), weapon.Price), ITriable
{
    public override CharacterDB Record => Manager.database.weapons[Number];

    public override bool haveShowShop => ShopManager.listFreeWeapon.Contains(Number);

    /// <summary>
    /// One above the row, so row 0 becomes 1 and 0 stays free to mean a random weapon.
    /// </summary>
    int WeaponId => Number + 1;

    public override void ShowOn(FigureStand stand) => stand.ShowWeapon(weapon.Held);

    public override void Equip(bool player2)
    {
        var (record, match) = (Manager.database, GameManager.instance);
        if (player2) (record.idWeapon2, record.idWeaponGameplay2, match.weaponR) = (Number, WeaponId, WeaponId);
        else (record.idWeapon, record.idWeaponGameplay, match.weaponB) = (Number, WeaponId, WeaponId);
    }

    public void StartTrial(bool player2)
    {
        var manager = Manager.Instance;
        (manager.isTryWeapon, manager.idTempWeapon, manager.isTryPlayer1) = (true, WeaponId, !player2);
    }
}
