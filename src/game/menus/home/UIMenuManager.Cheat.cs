/*
 * Counts presses of one button and, on each fifth, has Manager unlock pets, heroes and weapons,
 * then brings the character and shop screens into line with that.
 */
namespace Skarrow.Game;

// The testers' hidden button.
public sealed partial class UIMenuManager
{
    const int CheatPresses = 5;
    const string CheatDone = "Sucessfully!";

    int count;

    /// <summary>Every fifth press unlocks all pets, heroes and weapons.</summary>
    public void ButtonCheat()
    {
        // The count rises before the test, so presses 1 to 4 stop here and 5, 10 and 15 go on.
        if (++count % CheatPresses != 0) return;
        var manager = Manager.Instance;
        manager.UnlockAllPet();

        Record.isUnlockAllCharacter = true;
        manager.UnlockAllCharacter();
        manager.ShowMessage(CheatDone);
        foreach (var cell in UICharacterManager.Instance.charactersData) cell.UnlockAll();

        Record.isUnlockAllWeapon = true;
        manager.UnlockAllWeapon();
        manager.ShowMessage(CheatDone);
        UICharacterManager.Instance.UnlockAllWeapon();
        ShopManager.Instance.CheckFreePack();
        manager.ShowMessage("Cheat thanh cong, test thoi ae");
    }
}
