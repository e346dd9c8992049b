namespace Skarrow.Game;

/// <param name="number">The pet's place in the catalogue plus one, or 0 for the cell without a pet.</param>
public sealed class UIPetElement(int number, PetEntry? pet)
    : LoadoutCell(pet?.Name ?? "No Pet", PetArt.Icons[pet?.Id] ?? Icons.None, pet?.Price ?? Price.NotForSale)
{
    public bool pet0 => number == 0;

    public override CharacterDB? Record => pet0 ? null : Manager.database.pets[number - 1];

    public override void ShowOn(FigureStand stand) => stand.ShowPet(pet0 ? null : PetArt.All[number - 1]);

    public override void Equip(bool player2)
    {
        if (player2) Manager.database.idPet2 = number;
        else Manager.database.idPet1 = number;
    }
}
