/*
 * Supplies MapPage with the snow page's layout and its painters. The ten stops are shared among
 * three islands, two, three and five in turn, and Palace and Cabin are passed along as landmark
 * delegates. PaintSwell falls back on the base class for part of its marks, so a change there
 * shows here too. Heights are negative throughout, as y runs down.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Three snowfields in an icy sound, from a trapper's cabin to a palace of ice.</summary>
sealed class FrostPage : MapPage
{
    static readonly Color Fog = "#BDEBF0", Ice = "#A5DCF8";

    public override Vector2[] Stops =>
    [
        new(-510, 110), new(-375, 95), new(-165, -30), new(-130, 115), new(15, 70),
        new(250, -20), new(260, 125), new(370, 35), new(400, 160), new(515, 80),
    ];

    protected override Theme Theme => Theme.FrostPass;
    /// <summary>
    /// The first two stops belong to the first island, the next three to the second and the last
    /// five to the third. Keep stops and islands in step when moving either.
    /// </summary>
    protected override Island[] Islands => [new(-450, 55, 150, 145), new(-70, 15, 175, 175), new(390, 30, 215, 190)];
    protected override Landmark[] Landmarks => [new(395, -70, 115, Palace), new(-450, 5, 68, Cabin)];

    protected override Action<Pen>[] Plants =>
        [DecorArt.SnowyFir, DecorArt.SnowyFir, DecorArt.SnowyFir, DecorArt.SnowyFir, DecorArt.IceCrystals, DecorArt.Cairn];

    protected override PageColors Colors =>
        new(Brush.Down("#16306E", "#2A68A8", "#8FDDE2"), Brush.Down("#8FD8E8", "#3585C4", "#23488E"), "#D5F6FF", "#E4F3FF", "#A9C4EE");

    protected override void PaintDistance(Pen pen)
    {
        // Moves the origin to the top edge, so the numbers for stars and aurora count down from
        // there.
        pen.At(0, -HalfHeight, scale: 1.03f, paint: sky =>
        {
            Landscape.Stars(sky, 230);
            FrostScene.Aurora(sky, 170, 0.4f, "#6FFFC8");
        });
        Landscape.Sun(pen, 110, -285, 34, "#DDF6FF", rays: 0);
        AlongHorizon(170, (x, size) => FrostScene.Peak(pen, x, Horizon + 6, 150, size * (110 + Math.Abs(x) / 7), "#5F9CCE", Fog));
    }

    protected override void PaintSwell(Pen pen, Jitter jitter)
    {
        // About seven marks in ten are the base class's swell; the others are ice floes.
        if (!jitter.Chance(0.3f))
        {
            base.PaintSwell(pen, jitter);
            return;
        }

        const string Floe = "M-26 0L-14 -9L12 -10L28 -2L16 7L-12 8Z";
        // The same outline is filled twice, first 6 lower in the darker ice colour, which leaves a
        // visible edge under the white top.
        pen.At(0, 6, side => side.Fill(Floe, Ice));
        pen.Fill(Floe, White);
    }

    protected override void PaintAir(Pen pen) =>
        Landscape.Specks(190, -HalfHeight, HalfHeight, (x, y, size) =>
            pen.Fill(Circle(x, y, 1 + 2.2f * size * size), White.WithAlpha(0.75f)));

    static void Palace(Pen pen)
    {
        pen.Glow(0, -70, 150, Cyan, 0.5f);
        foreach (var (x, width, height) in new[] { (-92, 30, 84), (92, 30, 92), (-54, 38, 132), (54, 38, 140), (0, 56, 186) })
        {
            // The shoulder is where the straight sides end and the point begins, 1.1 widths below
            // the tip. The middle tower, 56 wide and 186 tall, has its shoulder at -124.4.
            float half = width / 2f, shoulder = width * 1.1f - height;
            pen.Solid($"M{x - half} 0V{shoulder}L{x} {-height}L{x + half} {shoulder}V0Z", Brush.Down(White, Ice, "#6FA8E8"), depth: 4,
                pattern: facets => facets.Fill($"M{x} {-height}L{x + 4} {shoulder + 8}V0H{x + half}V{-height}Z", Blue.WithAlpha(0.22f)));
            pen.Opening(x, shoulder + 28, width * 0.28f, 20, Violet);
            pen.Glint($"M{x - half + 5} {shoulder + 4}v16");
        }

        pen.Wall(0, 4, 130, 44, Ice);
        // Ten icicles, each 14 wide, lead back from 70 to -70. Their number and width must
        // multiply to the 140 of the top edge.
        pen.Solid("M-70 -46H70V-38" + Repeat("l-7 13l-7 -13", 10) + "Z", White, depth: 2, ink: 1.8f);
        pen.Opening(0, 4, 40, 56, White);
        pen.Opening(0, 4, 28, 48, Brush.Down(Deep, Blue, Cyan));
        pen.Solid("M-15 -66L-18 -86L-8 -77L0 -90L8 -77L18 -86L15 -66Z", Gold, depth: 2, ink: 1.8f);
    }

    static void Cabin(Pen pen)
    {
        pen.Smoke(28, -88, White);
        // The chimney's top is 50 + 38 = 88 up, where the smoke starts. Walls and roof come later
        // and hide its foot.
        pen.Wall(28, -50, 15, 38, Stone);
        pen.Solid("M-46 0V-42L0 -76L46 -42V0Z", Wood, logs => logs.Line("M-50 -9" + Repeat("h100m-100 -10", 7), Wood.Darker(), 1.6f));
        pen.Solid("M-60 -36Q-62 -46 0 -90Q62 -46 60 -36Q48 -30 40 -42Q26 -44 0 -68Q-26 -44 -40 -42Q-48 -30 -60 -36Z", White);
        pen.Opening(-14, 0, 20, 32, Red);
        pen.LitWindow(22, -14, 12);
    }
}
