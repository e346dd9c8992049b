namespace Skarrow.Game;

/// <param name="number">The pet's place in the catalogue plus one, or 0 for the cell without a pet.</param>
public sealed class UIPetElement(int number, PetEntry? pet)
    : LoadoutCell(number, pet?.Name ?? "No Pet", PetArt.Icons[pet?.Id] ?? Icons.None, pet?.Price ?? Price.NotForSale)
{
    public bool pet0 => Number == 0;

    public override CharacterDB? Record => pet0 ? null : Manager.database.pets[Number - 1];
    public override string Hint { get; } = pet?.Hint ?? "";

    public override void ShowOn(FigureStand stand) => stand.ShowPet(pet0 ? null : PetArt.All[Number - 1]);

    public override void Equip(bool player2)
    {
        if (player2) Manager.database.idPet2 = Number;
        else Manager.database.idPet1 = Number;
    }
}
