/*
 * Dresses one fighter as a lighthouse: the head is the lamp room with its roof and railing, the
 * chest the striped tower and the hips the rock. Costume supplies the shared drawing that these
 * overrides call on.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A lighthouse that has left its rock.</summary>
sealed class BeaconCostume() : Costume("char_beacon")
{
    static readonly Color Rock = "#7F86A8";

    protected override Sleeves Arms => new(White, Red, Rock, White, Fist.Boulder);

    protected override Trousers Legs => new(White, Rock, Red, Shoe.Stomper);

    public override void Head(Pen pen)
    {
        var beam = Brush.Across(Yellow.WithAlpha(0.9f), Yellow.WithAlpha(0));
        // Both beams start at x 20, inside the lamp room painted after them, so no gap shows. The
        // mirrored one is shorter, 60 against 72.
        pen.Fill("M20 -12L72 -28V22L20 8Z", beam);
        pen.At(0, 0, p => p.Fill("M20 -12L60 -24V18L20 8Z", beam), mirror: true);
        pen.Solid(Box(-25, -24, 52, 46, 3), Brush.Outwards(White, "#FFF08A", Gold), p => p.Line("M-14 -24V22", Iron, 2.6f), depth: 2);
        SternEyes(pen, Blue, y: -7);
        Grin(pen, -7);
        pen.Line("M0 -50V-70", Ink, 2.4f);
        Trinket(pen, "M0 -71L-22 -66L0 -60Z", Cyan);
        pen.Pin(0, -51, 4.5f);
        pen.Solid("M-33 -20Q-24 -28 -20 -36Q0 -58 21 -36Q26 -28 35 -20Z", Red, p => p.Glint("M-14 -34Q-9 -41 -2 -42"));
        pen.Cord("M-34 24V12M-24 24V12M36 24V12M-34 13H-24", Iron, 2.2f, 1.3f);
        Trinket(pen, Box(-37, 20, 76, 8, 3), Iron);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-22 -1H22L29 10L25 23H-26L-29 9Z", Rock, p => Seam(p, "M-10 0L-6 12L-14 23M-6 12L12 10L16 23M12 10L14 0"));
        // Each wave goes 9 across and 6 up, then 5.5 across and 6 down, so four lead from x -29 to
        // 29 and end at the height they began.
        Trinket(pen, "M-29 16" + Repeat("q7 2 9 -6q0 7 5.5 6", 4) + "Q28 27 0 26Q-28 27 -29 16Z", Cyan);
    }

    protected override void Chest(Pen pen)
    {
        // The stripes are 11 wide and 22 apart, which leaves white bands of about the same width.
        pen.Solid("M-17 -37H17L23 4H-23Z", White, p => p.Line("M-26 -20L26 -36M-26 2L26 -14", Red, 11), depth: 5);
        pen.Outlined("M0 -12V-20Q5 -27 10 -20V-12Z", Yellow, 1.7f);
    }
}
