/*
 * A pick is committed to the edited player's side of the shelf, then marked and shown on that
 * player's figure. The record holds two numbers for each player: the row of the last real weapon,
 * and a gameplay number that is the row plus one, or 0 for a random choice. LoadWeapons turns
 * these back into equipped cells when the menu starts.
 */
namespace Skarrow.Game;

// Choosing a weapon, by its row in the catalogue, or leaving the choice to chance.
public sealed partial class UICharacterManager
{
    /// <summary>
    /// The random cell is no UIWeaponElement, so while it is previewed this falls back to the last
    /// real row instead of giving -1.
    /// </summary>
    public int indexWeapon => (Weapons.Player1.Previewed as UIWeaponElement)?.Number ?? cacheIndexLastSelectWeapon;
    public int indexWeapon2 => (Weapons.Player2.Previewed as UIWeaponElement)?.Number ?? cacheIndexLastSelectWeapon2;

    /// <summary>The last real choice, which the record keeps through a random one.</summary>
    public int cacheIndexLastSelectWeapon => Record.idWeapon;

    public int cacheIndexLastSelectWeapon2 => Record.idWeapon2;

    public void ButtonSelectWeapon(int index)
    {
        SetButtonSelectWeapon(index);
        SetWeaponSelected(index);
        Acknowledge(Weapons);
    }

    public void ButtonSelectRandomWeapon()
    {
        Weapons.Current.Commit(RandomWeapon);
        ChangeAnimationCharacterDefault();
        Click(TypeSoundClick.ButtonWeapon);
        LogClick("select_random_weapon)");
    }

    public void UnlockAllWeapon() => RefreshLocks();

    void LoadWeapons()
    {
        (GameManager.instance.weaponB, GameManager.instance.weaponR) = (Record.idWeaponGameplay, Record.idWeaponGameplay2);
        Manager.Instance.isTryWeapon = false;
        // The gameplay number only tells random from real here; the cell comes from the saved row.
        // Row 4 is saved with gameplay number 5, and picking random turns the 5 into 0 but keeps
        // the 4.
        Weapons.Player1.Equipped = Record.idWeaponGameplay == 0 ? RandomWeapon : weaponsData[cacheIndexLastSelectWeapon];
        Weapons.Player2.Equipped = Record.idWeaponGameplay2 == 0 ? RandomWeapon : weaponsData[cacheIndexLastSelectWeapon2];
        CheckBackupWeapon();
    }

    void SetButtonSelectWeapon(int index) => Weapons.Current.Commit(weaponsData[index]);

    void SetWeaponSelected(int index)
    {
        Weapons.Mark(weaponsData[index]);
        ChangeAnimationCharacter(index);
    }

    void ChangeAnimationCharacter(int indexWeapon) => weaponsData[indexWeapon].ShowOn(EditedStand);

    void ChangeAnimationCharacterDefault() => Preview(Weapons, RandomWeapon);

    void CheckBackupWeapon()
    {
        // With the random cell equipped the cast fails, and the random preview is restored.
        if (Weapons.Current.Equipped is UIWeaponElement weapon) SetWeaponSelected(weapon.Number);
        else ChangeAnimationCharacterDefault();
    }
}
