namespace Skarrow.Game;

/// <param name="number">The wing's place in the catalogue plus one, or 0 for the cell without a wing.</param>
public sealed class UIWingElement(int number, WingEntry? wing)
    : LoadoutCell(wing?.Name ?? "No Wing", WingArt.Icons[wing?.Id] ?? Icons.None, wing?.Price ?? Price.NotForSale)
{
    public bool wing0 => number == 0;

    public override CharacterDB? Record => wing0 ? null : Manager.database.wings[number - 1];

    public override void ShowOn(FigureStand stand) => stand.Figure.Wing = wing0 ? null : WingArt.All[number - 1];

    public override void Equip(bool player2)
    {
        if (player2) Manager.database.idWing2 = number;
        else Manager.database.idWing1 = number;
    }
}
