/*
 * Holds the lock of one weapon cell and passes the picked weapon to GameManager for one of the two
 * sides. Init has to run whenever the grid opens, since it sets the side and reads the lock from
 * Prefs; OnSelectWeapon relies on both. A click on a locked cell only brings up its unlock button.
 */
namespace Skarrow.Game;

/// <summary>A cell of the legacy weapon grid.</summary>
public sealed class UIWeapon : Behaviour
{
    const int FirstLocked = 8;

    /// <summary>A weapon's row plus one, or 0 for a random one.</summary>
    public required int weaponIndex { get; init; }

    public required Image Plate { get; init; }
    public required Node iconLock { get; init; }
    public required Node btUnlock { get; init; }

    /// <summary>It sets player 1's weapon.</summary>
    public bool isB { get; private set; }

    public bool isLock { get; private set; }

    /// <summary>
    /// Numbers 0 to 7 are never locked. From 8 on, a weapon stays locked while its key reads 0.
    /// </summary>
    public static bool IsLocked(int weapon) => weapon >= FirstLocked && Prefs.GetInt(KeyOf(weapon)) == 0;

    public bool CheckLock() => IsLocked(weaponIndex);

    public void Init(bool isB)
    {
        (this.isB, isLock) = (isB, CheckLock());
        (btUnlock.Active, iconLock.Active) = (false, isLock);
    }

    public void OnSelectWeapon()
    {
        if (isLock) btUnlock.Active = true;
        else GameManager.instance.OnChangeWeapon(weaponIndex, isB);
    }

    public void Unlock()
    {
        Prefs.SetInt(KeyOf(weaponIndex), 1);
        // Reads the lock again now that the key is saved; otherwise OnSelectWeapon would still
        // find the cell locked.
        Init(isB);
        OnSelectWeapon();
    }

    public void OnButtonUnlockClick() { }

    protected override void OnLateFrame()
    {
        bool held = weaponIndex == (isB ? GameManager.instance.weaponB : GameManager.instance.weaponR);
        var size = Plate.Widget.Size;
        Plate.Sprite = Plates.Cell(size.X, size.Y, isLock ? CellState.Locked : held ? CellState.Selected : CellState.Owned);
    }

    static string KeyOf(int weapon) => $"weapon_{weapon}";
}
