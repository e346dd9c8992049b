/*
 * Paints what sets off an item or prize: shop-like cells in four states, rays, a glow and a
 * roundel. Cell first lays a glow behind the marked states, then lets BrightCell or DimCell paint
 * the body, and finally draws the rim over it. Both bodies take their pale disc from Halo, except
 * that a selected cell has rays instead. Plate supplies sizes already divided by Zoom, with the
 * origin at the top left corner.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public enum CellState { Selected, Owned, Locked, Previewed }

// What an item is shown on.
public static partial class Plates
{
    /// <summary>The height of the dark band at the foot of a locked or previewed cell, where the price goes.</summary>
    public const float PriceBand = 36;

    public static Sprite Cell(float width, float height, CellState state) => Plate($"cell {state}", width, height, (pen, w, h) =>
    {
        string cell = CutBox(0, 0, w, h, 13);
        // Null means neither glow nor rim, which is how owned and locked cells stay plain.
        Color? edge = state switch { CellState.Selected => White, CellState.Previewed => Cyan, _ => (Color?)null };
        if (edge is not null) pen.Glow(w / 2, h / 2, w * 0.74f, state == CellState.Selected ? Yellow : Cyan, 0.4f, h * 0.8f);

        if (state is CellState.Selected or CellState.Owned) BrightCell(pen, cell, w, h, state == CellState.Selected);
        else DimCell(pen, cell, w, h);

        if (edge is { } color) pen.Line(cell, color, 3.5f);
    });

    /// <summary>White sun rays that fade outwards, to be tinted and turned behind a prize.</summary>
    public static Sprite Rays(float diameter) => Plate("rays", diameter, diameter, (pen, w, _) =>
    {
        const int Count = 12;
        var centre = new Vector2(w / 2);
        // Rays stand 30 degrees apart and reach a quarter step to each side, so ray 1 spans 22.5
        // to 37.5 degrees and the gaps are as wide as the rays.
        Vector2 Tip(float ray) => centre + Geometry.Direction(ray * 360 / Count) * w / 2;
        string rays = string.Concat(Enumerable.Range(0, Count).Select(ray => Polygon(centre, Tip(ray - 0.25f), Tip(ray + 0.25f))));
        // The wedges only clip; the fading comes from the glow, whose radius equals their length.
        pen.Within(rays, light => light.Glow(w / 2, w / 2, w / 2, White, 1));
    });

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow(float diameter) =>
        Art.Sprite($"glow {diameter}", pen => pen.Glow(0, 0, diameter / 2, White, 0.9f), density: Math.Min(1, 128 / diameter));

    /// <summary>The golden roundel that presents a prize on paper.</summary>
    public static Sprite Sunburst(float diameter) => Plate("sunburst", diameter, diameter, (pen, w, _) =>
    {
        string roundel = Circle(w / 2, w / 2, w / 2);
        pen.Fill(roundel, "#FFC85E");
        pen.Within(roundel, light => light.Rays(w / 2, w / 2, w, 10, White.WithAlpha(0.4f)));
        pen.Line(roundel, Wood, 3);
    });

    static void BrightCell(Pen pen, string cell, float w, float h, bool selected)
    {
        Color color = selected ? "#FFC23A" : "#6F8FE8";
        pen.Solid(cell, Brush.Down(color.Lighter(0.3f), color), ink: 2.5f, pattern: face =>
        {
            if (selected) face.Rays(w / 2, h / 2, w + h, 8, White.WithAlpha(0.3f));
            else Halo(face, w, h, 0.14f);
        });
    }

    static void DimCell(Pen pen, string cell, float w, float h)
    {
        pen.Outlined(cell, "#54488A", 2.5f);
        Halo(pen, w, h, 0.06f);
        // PriceBand is in canvas units, so it becomes 24 art pixels here: a cell 150 units high is
        // 100 pixels, and its band starts at 76. The box runs on below the cell, and the clip
        // trims it.
        pen.Within(cell, band => band.Fill(Box(0, h - PriceBand / Zoom, w, h), Ink.WithAlpha(0.8f)));
    }

    static void Halo(Pen pen, float w, float h, float strength) =>
        pen.Fill(Circle(w / 2, h / 2 - 2, Math.Min(w, h) * 0.38f), White.WithAlpha(strength));
}
