/*
 * Gives MapPage the data and painters for one story page. StoryArt paints the page into a sprite
 * and also reads the stops, whose y it turns over because y runs down here. Castle and Windmill go
 * to MapPage as delegates in Landmarks and draw upwards from a foot near 0, 0, while PaintAir
 * places Balloon itself.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Two green crags above a sea of cloud, with a windmill on one and a castle on the other.</summary>
sealed class CragPage : MapPage
{
    static readonly Color Fog = "#F8C8C8", Masonry = "#C4B2D4";

    /// <summary>
    /// The first five lie within 270 across and 175 down of the first island's middle, the last
    /// five within 275 and 190 of the second's. Move an island and its stops together.
    /// </summary>
    public override Vector2[] Stops =>
    [
        new(-500, 20), new(-415, 135), new(-285, 115), new(-265, -35), new(-135, 45),
        new(130, -10), new(170, 130), new(285, 45), new(365, 155), new(490, 75),
    ];

    protected override Theme Theme => Theme.DuskCrags;
    protected override Island[] Islands => [new(-320, 35, 270, 175), new(325, 25, 275, 190)];
    protected override Landmark[] Landmarks => [new(320, -70, 120, Castle), new(-395, -35, 52, Windmill)];

    protected override Action<Pen>[] Plants =>
        [DecorArt.Oak, DecorArt.Oak, DecorArt.Oak, DecorArt.BerryBush, DecorArt.BerryBush, DecorArt.Fence];

    protected override PageColors Colors =>
        new(Brush.Down("#4A4FB0", "#A585D6", "#FFC9A6"), Brush.Down(Fog, "#D99AD0", "#8A68B4"), "#FFE6EE", "#72C856", "#F5DCA0");

    protected override void PaintDistance(Pen pen)
    {
        Landscape.Sun(pen, 20, -250, 58, "#FFF0C4");
        // Crags grow away from the middle, from 70 times size at x 0 to 170 times at x 500, so the
        // sky stays open around the sun.
        AlongHorizon(130, (x, size) => Landscape.Crag(pen, x, Horizon + 10, 110, size * (70 + Math.Abs(x) / 5), "#A47CC0", Fog));
        AlongHorizon(95, (x, size) => Landscape.Cloud(pen, x, Horizon + 3, size * 0.6f, "#FFE0E0", Fog));
    }

    protected override void PaintSwell(Pen pen, Jitter jitter) => CloudSwell(pen, jitter, "#FFE0EA", "#DFA4D2");

    protected override void PaintAir(Pen pen)
    {
        Landscape.Birds(pen, 130, -265, "#6A52A4");
        pen.At(-15, -135, Balloon, turn: 5);
    }

    static void Castle(Pen pen)
    {
        // The keep rises 82 from -40, so its spire starts at -122. The front wall comes later and
        // hides the keep's foot.
        pen.Wall(0, -40, 62, 82, Masonry);
        pen.Spire(0, -122, 44, 58, Red);
        pen.Pennant(0, -178, Yellow);
        pen.LitWindow(0, -90, 12);
        pen.Wall(0, 0, 150, 58, Masonry);
        pen.Battlements(0, -56, 7, Masonry.Lighter(0.2f));
        foreach (float x in new[] { -82, 82 })
        {
            pen.Wall(x, 4, 44, 94, Masonry);
            pen.Spire(x, -90, 32, 50, Violet);
            pen.Pennant(x, -138, Red);
            pen.LitWindow(x, -52);
        }

        pen.Opening(0, 0, 48, 50, Stone);
        // This is 12 narrower and 7 lower than the stone, which leaves a rim of it.
        pen.Opening(0, 0, 36, 43, Deep);
        pen.Line("M-10 -38V-14M0 -42V-14M10 -38V-14M-16 -30H16M-17 -20H17", Gold, 2);
    }

    static void Windmill(Pen pen)
    {
        pen.Blocks("M-32 0L-21 -76H21L32 0Q0 8 -32 0Z", Paper);
        pen.Solid("M-28 -74Q-24 -104 0 -108Q24 -104 28 -74Z", Red);
        pen.Opening(0, 3, 18, 27, Wood);
        pen.At(0, -80, turn: 28, paint: hub => Machinery.Around(hub, 4, sail =>
        {
            sail.Solid(Box(1, -62, 17, 46, 2), Cream, cloth =>
                cloth.Line("M0 -50h20M0 -39h20M0 -28h20", Wood, 1.3f), depth: 2, ink: 1.7f);
            sail.Cord("M0 0V-64", Wood, 3, 1.4f);
        }));
        pen.Pin(0, -80, 5);
    }

    static void Balloon(Pen pen)
    {
        // Ropes go first, from 24 to 44: the silk reaches down to 26 and the basket starts at 42,
        // so both ends are covered.
        pen.Line("M-13 24L-7 44M13 24L7 44", Ink, 1.6f);
        pen.Solid("M-12 26C-52 -10 -30 -42 0 -42C30 -42 52 -10 12 26Z", Cream, depth: 5, pattern: silk =>
        {
            silk.Fill(Oval(0, -8, 24, 44), Red);
            silk.Fill(Oval(0, -8, 9, 44), Yellow);
        });
        pen.Solid("M-10 42H10L8 55H-8Z", Wood, depth: 2, ink: 1.8f);
    }
}
