/*
 * Cell 0 takes the wing off and has no record, so it counts as owned. Other cells are numbered one
 * above their place in the catalogue, so number 3 reads entry 2 of the saved wings and of the art.
 */
namespace Skarrow.Game;

/// <param name="number">The wing's place in the catalogue plus one, or 0 for the cell without a wing.</param>
public sealed class UIWingElement(int number, WingEntry? wing)
    : LoadoutCell(number, wing?.Name ?? "No Wing", WingArt.Icons[wing?.Id] ?? Icons.None, wing?.Price ?? Price.NotForSale)
{
    public bool wing0 => Number == 0;

    public override CharacterDB? Record => wing0 ? null : Manager.database.wings[Number - 1];

    /// <summary>
    /// Worked out once, when the cell is made. HealOf gives a share of health, so 0.05 would read
    /// as 5%.
    /// </summary>
    public override string Hint { get; } = wing switch
    {
        null => "",
        { Perk: TypeWing.Shield } => $"Raises a shield every {wing.PerkSeconds} seconds",
        _ => $"Heals {WingController.HealOf(number) * 100:0}% of your health every {wing.PerkSeconds} seconds",
    };

    public override void ShowOn(FigureStand stand) => stand.Figure.Wing = wing0 ? null : WingArt.All[Number - 1];

    public override void Equip(bool player2)
    {
        if (player2) Manager.database.idWing2 = Number;
        else Manager.database.idWing1 = Number;
    }
}
