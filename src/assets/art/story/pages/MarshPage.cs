/*
 * Sets out the marsh page for MapPage: four islets with their stops, two landmarks, plants,
 * colours and the painters for distance, water and air. ToadstoolHouse and StiltHut are delegates
 * that draw upwards from around 0, 0. The glowing parts are built in layers, with a soft glow
 * first and the small bright shape over it, so their order matters.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Mossy islets joined by boardwalks, with a hut on stilts and a house in a giant toadstool.</summary>
sealed class MarshPage : MapPage
{
    static readonly Color Fog = "#A6E09A", Light = "#E9FFB8";

    public override Vector2[] Stops =>
    [
        new(-510, 15), new(-380, -30), new(-285, 130), new(-160, 165), new(-35, 125),
        new(65, -60), new(195, -60), new(300, 85), new(390, 165), new(510, 105),
    ];

    protected override Theme Theme => Theme.GlowMarsh;

    /// <summary>
    /// The islets carry two, three, two and three stops in turn. The third stop, at -285, 130, lies
    /// on the second islet, so moving that one affects the road's bend as well.
    /// </summary>
    protected override Island[] Islands =>
        [new(-445, -25, 160, 118), new(-155, 135, 200, 82), new(110, -78, 160, 78), new(425, 65, 185, 155)];

    protected override Landmark[] Landmarks => [new(420, -15, 85, ToadstoolHouse), new(-165, -30, 60, StiltHut)];

    protected override Action<Pen>[] Plants =>
        [DecorArt.GlowCaps, DecorArt.GlowCaps, DecorArt.Cattails, DecorArt.Stump, pen => DecorArt.LampPost(pen, "#B4FF8A")];

    protected override PageColors Colors =>
        new(Brush.Down("#17465A", "#2F8478", Fog), Brush.Down("#8FD6A0", "#2A8480", "#1A4458"), "#8CE8C0", "#7FBE4A", "#D8C088");

    protected override void PaintDistance(Pen pen)
    {
        Landscape.Sun(pen, 0, -275, 44, Light, rays: 0.05f);
        // The paler, smaller and denser row is painted first, so the darker row stands in front of
        // it. Dividing by 2600 adds 0.25 to the scale at x 650.
        foreach (var (step, flesh, height) in new (int, Color, float)[] { (110, "#6CBC92", 0.24f), (230, "#3A8C7E", 0.3f) })
        {
            AlongHorizon(step, (x, size) => pen.At(x, Horizon + 4, cap => MarshScene.Toadstool(cap, flesh, Light),
                scale: size * (height + Math.Abs(x) / 2600)));
        }
    }

    protected override void PaintSwell(Pen pen, Jitter jitter)
    {
        pen.Line(Oval(0, 2, 27, 11), Fog.WithAlpha(0.3f));
        // Ripples are drawn for each mark, but about 45 in 100 stop here. A flower needs a pad
        // under it, so it comes up in 0.55 * 0.3, or about 16 in 100.
        if (jitter.Chance(0.45f)) return;
        pen.Outlined("M0 0L17 -4A19 9 0 1 0 18 3Z", "#62B85A", 1.2f);
        if (jitter.Chance(0.3f)) pen.Outlined("M-4 0L-13 -10L-7 -8L-4 -16L0 -8L6 -10Z", "#FFC4E4", 1.1f);
    }

    protected override void PaintAir(Pen pen) => Landscape.Specks(70, -330, HalfHeight, (x, y, size) =>
    {
        pen.Glow(x, y, 8 + 9 * size, "#E4FF7A", 0.6f);
        pen.Fill(Circle(x, y, 1.2f + size), Cream);
    });

    static void ToadstoolHouse(Pen pen)
    {
        pen.Glow(0, -130, 170, Gem, 0.45f);
        pen.Solid("M-58 2Q-34 -30 -34 -116H34Q34 -30 58 2Q0 14 -58 2Z", Paper, depth: 9);
        // Fifteen gills spread from 4 apart at the stem to 16 apart at the rim, where the outer
        // ones reach x -112 and 112. The cap comes next and covers their upper ends.
        pen.Solid(Oval(0, -116, 104, 17), "#C9A0C8", gills =>
            gills.Line(string.Concat(Enumerable.Range(-7, 15).Select(i => $"M{i * 4} -100L{i * 16} -128")), Violet, 1.4f));
        pen.Solid("M-112 -120Q-98 -200 0 -204Q98 -200 112 -120Q0 -140 -112 -120Z", Brush.Down(Gem, Violet), depth: 8, pattern: cap =>
            cap.Fill(Oval(-62, -156, 17, 11) + Oval(-8, -182, 14, 8) + Oval(44, -160, 20, 12) + Oval(-12, -148, 9, 6), "#C4FFF0"));
        pen.Opening(0, 7, 32, 48, Wood);
        pen.Pin(8, -16);
        pen.LitWindow(-14, -62, 11);
        pen.LitWindow(16, -74, 11);
        foreach (var (x, length) in new[] { (-88, 30), (-62, 48), (78, 40) })
        {
            // The cord ends at length - 110 and the lamp's top is at length - 111, so they meet: a
            // length of 30 gives -80 and -81.
            pen.Line($"M{x} -110v{length}", Ink, 1.8f);
            pen.Glow(x, length - 104, 22, Cyan);
            pen.Outlined(Oval(x, length - 104, 5, 7), Light, 1.5f);
        }
    }

    static void StiltHut(Pen pen)
    {
        pen.Cord("M-36 0L-32 -36M36 0L32 -36M0 6V-36M-34 -8L0 -30L34 -8", Wood.Darker(0.2f), 4, 1.6f);
        // Each repeat draws a seam downwards, then returns to the top 11 further right: six seams,
        // from x -24 to 31.
        pen.Solid(Box(-34, -80, 68, 44), Wood, boards => boards.Line("M-24 -80" + Repeat("v44m11 -44", 6), Wood.Darker(), 1.3f));
        pen.Solid(Box(-50, -40, 100, 8, 2), Wood.Lighter(), depth: 2);
        // Eight scallops of 13 make up the 104 between 52 and -52. Change the eaves and the
        // scallops together.
        pen.Solid("M-52 -72Q-20 -92 -4 -128L12 -122Q24 -92 52 -72" + Repeat("q-6.5 9 -13 0", 8) + "Z", "#C8B45A", depth: 5);
        pen.Opening(-12, -41, 17, 24, Deep);
        pen.LitWindow(16, -49, 9);
    }
}
