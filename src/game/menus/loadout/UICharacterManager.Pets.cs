/*
 * A pick commits the pet if it is owned, refreshes the home button and then previews it. Backing
 * out returns the edited player's figure to the equipped pet.
 */
namespace Skarrow.Game;

// Choosing a pet, by its number from 1. The number 0 stands for none.
public sealed partial class UICharacterManager
{
    public int indexPet => Pets.Player1.Previewed.Number;
    public int indexPet2 => Pets.Player2.Previewed.Number;
    public int cacheIndexLastSelectPet => Pets.Player1.Equipped.Number;
    public int cacheIndexLastSelectPet2 => Pets.Player2.Equipped.Number;

    public void ButtonSelectPet(int index)
    {
        SelectedPet(index);
        Preview(Pets, petData[index]);
        Acknowledge(Pets);
    }

    public void ButtonSelectPetDefault() => ButtonSelectPet(0);

    void SelectedPet(int index)
    {
        Pets.Current.Commit(petData[index]);
        SetupImagePetMenu();
    }

    /// <summary>
    /// The home button follows player 1, even while player 2 is being edited.
    /// </summary>
    void SetupImagePetMenu() => imagePetMenu.Show(petData[cacheIndexLastSelectPet]);

    void SetupPetPlayer1() => petData[indexPet].ShowOn(parentPlayer1);

    void SetupPetPlayer2() => petData[indexPet2].ShowOn(parentPlayer2);

    void SetPetSelectedBackUp(int index)
    {
        // Mark must come first, because the set-up methods below read the Previewed it sets.
        Pets.Mark(petData[index]);
        if (selectedPlayer2) SetupPetPlayer2();
        else SetupPetPlayer1();
    }

    void SetPetSelectedBackupDefault() => SetPetSelectedBackUp(0);

    /// <summary>
    /// With pet 1 equipped, a look at locked pet 3 ends back at 1.
    /// </summary>
    void CheckBackupPet()
    {
        if (Pets.Current.Equipped is { IsItem: true } pet) SetPetSelectedBackUp(pet.Number);
        else SetPetSelectedBackupDefault();
    }
}
