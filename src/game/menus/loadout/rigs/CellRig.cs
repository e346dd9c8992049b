/*
 * Build makes a button in the grid, lays the picture, tick and padlock cover on it, and hands
 * these to the cell as its Look. From then on the cell changes its own appearance through that
 * Look.
 */
namespace Skarrow.Game;

/// <summary>Builds the look of a <see cref="LoadoutCell"/>.</summary>
public static class CellRig
{
    public static void Build(Widget grid, Spot spot, LoadoutCell cell, Action onClick)
    {
        var button = grid.PlateButton(cell.Name, spot, null, onClick);
        var (root, side) = (button.Widget, spot.Height);
        var picture = root.Picture(new(0, 0, spot.Width * 0.84f, side * (cell.IsItem ? 0.86f : 0.6f)), cell.Picture);
        var tick = root.Picture(new(Anchor.BottomRight, -26, 26, 44), Icons.Tick).Widget;
        var padlock = root.Cover("Lock");
        padlock.Picture(new(Anchor.TopLeft, 27, -29, 38), Icons.Lock);
        var (currency, amount) = PriceOf(cell);
        padlock.Price(new(Anchor.Bottom, 0, Plates.PriceBand / 2, 118, 26), currency, amount);
        // The cell draws its lock through Look whenever it is enabled, so Look must be set before
        // that happens.
        root.Add(cell).Look = new(button.Face, picture, tick, padlock);
    }

    /// <summary>
    /// Coins win over gems: a cell priced at 500 coins and 20 gems shows only the 500.
    /// </summary>
    static (Sprite Icon, string Amount) PriceOf(LoadoutCell cell) =>
        cell.haveUnlockCoin ? (Icons.Coin, $"{cell.priceCoin}")
        : cell.haveUnlockGem ? (Icons.Gem, $"{cell.priceGem}")
        : (Icons.StarOn, "Story");
}
