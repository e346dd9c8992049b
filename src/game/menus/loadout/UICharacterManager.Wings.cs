/*
 * Wing numbers index wingData directly, because its first cell is the one for no wing, so taking a
 * wing off is the same path as choosing number 0. A pick is committed, then previewed on the
 * edited player's figure, and the backup methods return the preview to the equipped wing.
 */
namespace Skarrow.Game;

// Choosing a wing, by its number from 1. The number 0 stands for none.
public sealed partial class UICharacterManager
{
    public int indexWing => Wings.Player1.Previewed.Number;
    public int indexWing2 => Wings.Player2.Previewed.Number;
    public int cacheIndexLastSelectWing => Wings.Player1.Equipped.Number;
    public int cacheIndexLastSelectWing2 => Wings.Player2.Equipped.Number;

    public void ButtonSelectWing(int index)
    {
        SelectedWing(index);
        Preview(Wings, wingData[index]);
        Acknowledge(Wings);
    }

    public void ButtonSelectWingDefault() => ButtonSelectWing(0);

    void SelectedWing(int index)
    {
        Wings.Current.Commit(wingData[index]);
        SetupImageWingMenu();
    }

    /// <summary>
    /// Reads player 1's equipped wing, so neither player 2's picks nor a preview of an unowned wing
    /// shows on the home button.
    /// </summary>
    void SetupImageWingMenu() => imageWingMenu.Show(wingData[cacheIndexLastSelectWing]);

    void SetupWingPlayer1() => wingData[indexWing].ShowOn(parentPlayer1);

    void SetupWingPlayer2() => wingData[indexWing2].ShowOn(parentPlayer2);

    void SetWingSelectedBackUp(int index)
    {
        // Marked first, because the setup methods below read the shelf's previewed wing and not
        // index.
        Wings.Mark(wingData[index]);
        if (selectedPlayer2) SetupWingPlayer2();
        else SetupWingPlayer1();
    }

    void SetWingSelectedBackupDefault() => SetWingSelectedBackUp(0);

    void CheckBackupWing()
    {
        if (Wings.Current.Equipped is { IsItem: true } wing) SetWingSelectedBackUp(wing.Number);
        else SetWingSelectedBackupDefault();
    }
}
