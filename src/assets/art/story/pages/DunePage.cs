/*
 * Describes the desert page to MapPage through overrides: stops, one wide island, landmarks,
 * plants, colours and the scenery painters. Gate, Oasis and Tent are handed over as landmarks,
 * each drawn about its own foot with y down. Palm serves twice, as a plant and as part of Oasis,
 * so a change to it shows in both. Within a painter, later shapes cover earlier ones.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>One long mesa in a sea of sand, with a camp by an oasis and the great gate at its far end.</summary>
sealed class DunePage : MapPage
{
    static readonly Color Fog = "#FFE2AE", Sandstone = "#E8A868";

    public override Vector2[] Stops =>
    [
        new(-505, 55), new(-395, 140), new(-370, 10), new(-260, -65), new(-165, 120),
        new(-15, 160), new(60, 45), new(195, 60), new(300, 155), new(455, 85),
    ];

    protected override Theme Theme => Theme.DuneGate;
    protected override Island[] Islands => [new(0, 30, 595, 188, Squareness: 3.3f)];
    protected override Landmark[] Landmarks => [new(295, -45, 125, Gate), new(-40, -55, 100, Oasis), new(-470, -45, 58, Tent)];

    protected override Action<Pen>[] Plants =>
        [DecorArt.Cactus, DecorArt.Cactus, Palm, DecorArt.BrokenColumn, DecorArt.Urns, DecorArt.OldRibs];

    protected override PageColors Colors =>
        new(Brush.Down("#D8625E", "#F49C6A", "#FFE6AC"), Brush.Down("#FBCB94", "#DE8A5C", "#A8544A"), "#F6BE84", "#FFD57C", "#E09A62");

    protected override void PaintDistance(Pen pen)
    {
        Landscape.Sun(pen, 40, -270, 54, "#FFFBE8", rays: 0.08f);
        // Mesas are lowest in the middle, 60 times size at x 0, and reach 160 times at x 700.
        AlongHorizon(190, (x, size) => DuneScene.Mesa(pen, x, Horizon + 6, size * 170, size * (60 + Math.Abs(x) / 7), "#DE906C", Fog));
    }

    protected override void PaintSwell(Pen pen, Jitter jitter)
    {
        pen.Fill("M-70 12Q-30 0 0 -18Q26 4 70 12Z", Landscape.Fading(Fog.WithAlpha(0.6f)));
        // The shaded side of the dune shares the crest at 0, -18 and the curve to 70, 12 with the
        // shape above. Change both paths together, or the shade leaves the ridge.
        pen.Fill("M0 -18Q26 4 70 12H-6Q14 2 0 -18Z", Landscape.Fading(Wood.WithAlpha(0.6f)));
    }

    protected override void PaintAir(Pen pen) => Landscape.Birds(pen, 150, -280, "#A8544A");

    static void Gate(Pen pen)
    {
        pen.Blocks("M-66 0V-128H66V0Z", Sandstone);
        pen.Solid("M-74 -124V-140H-48V-156H48V-140H74V-124Z", Sandstone.Lighter(), top => top.Line("M-80 -131H80", Teal, 6));
        pen.Solid("M-40 0V-62Q-40 -96 0 -114Q40 -96 40 -62V0Z", Teal, depth: 2);
        // The doorway is 10 narrower on each side than the teal arch and its tip is 12 lower, so
        // the arch shows as a band around it.
        pen.Outlined("M-30 0V-60Q-30 -88 0 -102Q30 -88 30 -60V0Z", Brush.Down(Deep, "#B0486A", Gold));
        foreach (bool mirror in new[] { false, true })
        {
            // One pylon is drawn on the right, from x 56 to 114, and mirrored for the left. It
            // follows the wall because it overlaps the wall's edge at 66.
            pen.At(0, 0, mirror: mirror, paint: pylon =>
            {
                pylon.Blocks("M56 6L64 -104H104L114 6Z", Sandstone.Lighter(0.15f));
                pylon.Solid("M60 -104Q58 -134 84 -148Q110 -134 108 -104Z", Teal);
                pylon.Pin(84, -152, 4);
                pylon.Solid("M74 -88H94V-40L84 -30L74 -40Z", Red, cloth => cloth.Fill(Twinkle(84, -62, 9), Gold), depth: 2, ink: 1.6f);
            });
        }

        pen.Solid(Star(0, -162, 27, 17, points: 10), Gold, depth: 2.5f);
        pen.Pin(0, -162, 9, Red);
    }

    static void Oasis(Pen pen)
    {
        pen.Fill(Oval(0, 2, 98, 38), "#A8CC5A");
        pen.Solid("M-78 2Q-74 -26 -20 -22Q30 -32 68 -14Q92 10 46 24Q0 22 -34 28Q-74 24 -78 2Z", Brush.Down(Teal, Cyan), depth: -4,
            light: 0);
        pen.Glint("M-40 2h26M8 10h30M10 -8h18");
        pen.At(-68, -14, Palm, scale: 0.7f);
        pen.At(46, -24, Palm, scale: 0.8f, mirror: true);
        pen.At(78, 16, DecorArt.Cattails, scale: 0.45f);
    }

    static void Palm(Pen pen)
    {
        // Each repeat draws a stroke and ends 16 higher, back at the left: seven strokes start at
        // -14, -30 and so on up to -110, just under the crown.
        pen.Solid("M-9 0Q-6 -66 16 -118L26 -116Q8 -62 9 0Z", Wood, bark =>
            bark.Line("M-12 -14" + Repeat("l40 -6m-40 -10", 7), Wood.Darker()));
        // The trunk leans, so the fronds hang from 21, the middle of its top. A mirrored frond
        // takes the opposite turn to match its twin.
        foreach (var (turn, mirror) in new[] { (30, false), (-30, true), (-10, false), (10, true), (-52, false), (52, true) })
            pen.At(21, -118, frond => frond.Solid("M0 0Q30 -34 62 6L46 0L42 6L32 -2L26 4L18 -2Z", "#4FB060"), turn, mirror: mirror);
        pen.Outlined(Circle(16, -112, 6) + Circle(27, -111, 6), Wood.Darker(0.2f));
    }

    static void Tent(Pen pen)
    {
        pen.Pennant(0, -68, Teal);
        // The stripes fan out from -76, above the tent's peak at -72, and run down to 8, so no
        // cream gap is left at the top.
        pen.Solid("M-54 0L-44 -34Q-14 -44 0 -72Q14 -44 44 -34L54 0Q0 10 -54 0Z", Cream, depth: 5, pattern: cloth =>
            cloth.Fill("M0 -76L-64 8H-42ZM0 -76L-22 8H22ZM0 -76L64 8H42Z", Red));
        pen.Outlined("M-15 4Q-6 -14 0 -34Q6 -14 15 4Z", Deep, 1.6f);
    }
}
