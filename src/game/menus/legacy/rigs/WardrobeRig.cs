using static Skarrow.Game.LegacyKit;

namespace Skarrow.Game;

/// <summary>
/// Builds the touch objects round a side's figure: its health bar above it, and to its left and right the accessory, colour and
/// weapon that come before and after its own.
/// </summary>
public sealed class WardrobeRig(LegacyKit kit, bool isB)
{
    const float CellSide = 64, CellX = 180, TopCellY = 266, CellPitch = 70;

    public void Build(Widget card)
    {
        HealthBar(card);
        Neighbours(card, isB ? "accessB" : "accessR", row: 0, (picture, step) => picture.Sprite =
            AccessoryArt.Of(GameManager.Beside(isB ? Match.AccesorieB : Match.AccesorieR, step, GameManager.Accessories)) ?? Icons.None);
        Neighbours(card, isB ? "skinB" : "skinY", row: 1, (picture, step) =>
        {
            var colors = GameManager.SkinColors;
            picture.Sprite = Plates.Disc(CellSide, Color.White);
            picture.Color = colors[GameManager.Beside(isB ? Match.player1Skin : Match.player2Skin, step, colors.Count)];
        });
        Neighbours(card, isB ? "WeaponBlue" : "WeaponRed", row: 2, (picture, step) =>
            picture.Sprite = WeaponIcon(GameManager.Beside(isB ? Match.weaponB : Match.weaponR, step, GameManager.LegacyWeapons)));
    }

    /// <param name="show">Makes a picture show the choice that is a step, -1 or +1, from the present one.</param>
    void Neighbours(Widget card, string name, int row, Action<Image, int> show)
    {
        foreach (var (sign, step) in ((string, int)[])[("-", -1), ("+", 1)])
        {
            Spot spot = new(step * CellX, TopCellY - row * CellPitch, CellSide);
            var cell = kit.Touch(card.PlateButton(name + sign, spot, Plates.Cell(CellSide, CellSide, CellState.Owned), null));
            var picture = cell.Picture(new(0, 0, CellSide - 16), null);
            kit.Refreshers.Add(() => show(picture, step));
        }
    }

    /// <summary>It is empty while health bars are off.</summary>
    void HealthBar(Widget card)
    {
        var bar = kit.Touch(card.PlateButton(isB ? "Coeur1" : "Coeur2", new(0, 302, 170, 40), null, null));
        var fill = bar.ProgressBar(new(12, 0, 140, 24));
        bar.Picture(new(-62, 0, 42), Icons.Heart);
        kit.Refreshers.Add(() => fill.Fill = Match.HealthBar ? 1 : 0);
    }
}
