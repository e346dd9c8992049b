namespace Skarrow.Game;

/// <summary>The parts of a cell that show its state.</summary>
/// <param name="uiSelected">The tick of the equipped item.</param>
/// <param name="uiLock">The padlock and the price.</param>
public sealed record CellLook(Image Plate, Image Picture, Widget uiSelected, Widget uiLock)
{
    /// <summary>A locked item steps back, to make room for its price.</summary>
    const float LockedScale = 0.8f;

    static readonly Vector2 LockedPlace = new(6, Plates.PriceBand / 2 - 1);
    static readonly Color LockedShade = new(0.9f, 0.86f, 0.98f, 0.9f);

    public void Show(bool locked, bool selected)
    {
        var state = (locked, selected) switch
        {
            (true, true) => CellState.Previewed,
            (true, false) => CellState.Locked,
            (false, true) => CellState.Selected,
            (false, false) => CellState.Owned,
        };
        Plate.Sprite = Plates.Cell(Plate.Widget.Size.X, Plate.Widget.Size.Y, state);
        (uiLock.Active, uiSelected.Active) = (locked, state == CellState.Selected);
        Picture.Color = state == CellState.Locked ? LockedShade : Color.White;
        (Picture.Node.LocalPosition, Picture.Node.LocalScale) = locked ? (LockedPlace, new(LockedScale)) : (Vector2.Zero, Vector2.One);
    }
}
