namespace Skarrow.Game;

// Choosing a hero, by its place in the catalogue.
public sealed partial class UICharacterManager
{
    public int indexCharacter => Heroes.Player1.Previewed.Number;
    public int indexCharacter2 => Heroes.Player2.Previewed.Number;
    public int cacheIndexLastSelectCharacter => Heroes.Player1.Equipped.Number;
    public int cacheIndexLastSelectCharacter2 => Heroes.Player2.Equipped.Number;

    int EquippedHero => selectedPlayer2 ? cacheIndexLastSelectCharacter2 : cacheIndexLastSelectCharacter;

    public void ButtonSelectCharacter(int index)
    {
        if (selectedPlayer2) SetButtonSelectCharacter2(index);
        else SetButtonSelectCharacter(index);
        ShowHero(index);
        Acknowledge(Heroes);
    }

    void SetButtonSelectCharacter(int index) => Heroes.Player1.Commit(charactersData[index]);

    void SetButtonSelectCharacter2(int index) => Heroes.Player2.Commit(charactersData[index]);

    void ShowHero(int index)
    {
        SetCharacterSelected(index);
        CheckFxHotCharacter(index);
    }

    void SetCharacterSelected(int index)
    {
        Preview(Heroes, charactersData[index]);
        Carousel.TurnTo(index);
    }

    /// <summary>Dresses player 2's figure, whoever is being edited, and marks nothing.</summary>
    void SetCharacterSelected2(int index) => charactersData[index].ShowOn(parentPlayer2);

    void CheckFxHotCharacter(int index) => EditedStand.ShowSignature(charactersData[index].id);

    /// <summary>The hero is picked anew, with a pick's sound and reports.</summary>
    void CheckBackupCharacter() => ButtonSelectCharacter(EquippedHero);
}
