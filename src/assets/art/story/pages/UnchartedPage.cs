/*
 * Describes the page that StoryArt paints separately as Uncharted, outside its list by theme.
 * MapPage gets the usual stops, islands and painters, but there are five stops here, not ten.
 * Hoarding and Barrier are its landmarks, drawn upwards from their feet.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Past the last world: a bare island at night, where the road is still being built.</summary>
sealed class UnchartedPage : MapPage
{
    static readonly Color Fog = "#8A62B4";

    /// <summary>No level stands on these: they only lead the road.</summary>
    public override Vector2[] Stops => [new(-520, 90), new(-260, 130), new(0, 160), new(260, 120), new(520, 110)];

    /// <summary>
    /// Shared with CragPage. StoryArt looks pages up in its own array, so this value doesn't
    /// replace that page.
    /// </summary>
    protected override Theme Theme => Theme.DuskCrags;
    /// <summary>
    /// The last stop, at x 520, is beyond the main island's reach of 370, so the road leads out
    /// past its edge.
    /// </summary>
    protected override Island[] Islands => [new(0, 75, 370, 140), new(-520, 80, 85, 60)];
    /// <summary>
    /// A foot at 85 and a board 155 higher put the board's middle 70 above the page's, before
    /// Plates.Zoom. Moving it also changes the 105 stated for StoryArt.Uncharted.
    /// </summary>
    protected override Landmark[] Landmarks => [new(0, 85, 215, Hoarding), new(300, 150, 30, Barrier)];
    protected override Action<Pen>[] Plants =>
        [DecorArt.Oak, DecorArt.BerryBush, DecorArt.Barrels, pen => DecorArt.LampPost(pen, Yellow)];

    protected override PageColors Colors =>
        new(Brush.Down("#1E164E", "#4A3A98", "#B474B4"), Brush.Down(Fog, "#54439E", "#30256A"), "#A08CDC", "#4A9A78", "#B8A8B0");

    protected override void PaintDistance(Pen pen)
    {
        pen.At(0, -HalfHeight, sky => Landscape.Stars(sky, 270));
        Landscape.Sun(pen, 390, -265, 50, "#D5C8FF");
        AlongHorizon(140, (x, size) => Landscape.Crag(pen, x, Horizon + 10, 120, size * 130, "#54439E", Fog));
    }

    protected override void PaintSwell(Pen pen, Jitter jitter) => CloudSwell(pen, jitter, "#9A84D8", "#6A55B0");

    protected override void PaintAir(Pen pen)
    {
        foreach (var (x, y) in new[] { (560, 150), (700, 120), (640, 215), (800, 235), (810, 130) })
            Landscape.Cloud(pen, x, y, 1.2f, "#B4A0EC", "#8A74CC");
    }

    /// <summary>A blank board, whose middle is 155 above its foot.</summary>
    static void Hoarding(Pen pen)
    {
        pen.Cord("M-140 0V-100M140 0V-100M-140 -16L-70 -80M140 -16L70 -80", Wood.Darker(0.15f), 12);
        pen.Solid(CutBox(-205, -240, 410, 170, 18), Wood, depth: 5, ink: 3);
        // The paper is inset by 14 on all sides: 410 - 28 = 382 and 170 - 28 = 142. Both boxes
        // keep their middle at -155.
        pen.Solid(CutBox(-191, -226, 382, 142, 12), Paper, ink: 1.5f);
        foreach (var (x, y) in new[] { (-176, -210), (176, -210), (-176, -100), (176, -100) }) pen.Pin(x, y, 4.5f);
    }

    static void Barrier(Pen pen)
    {
        pen.Cord("M-24 0V-52M24 -14V-62", Wood, 5);
        pen.Solid("M-36 -50L36 -68V-50L-36 -32Z", Cream, bar => bar.Line("M-26 -26l10 -34M-2 -32l10 -34M22 -38l10 -34", Red, 10));
    }
}
