/*
 * Draws a walking volcano in dark basalt split by glowing cracks. Head builds upward from the
 * back: smoke, glow and eruption, then the cone that hides their lower ends, then lava running
 * over the rim. Hips, Chest and Shoulder repeat the basalt and pass Cracks as their pattern, so
 * one helper sets the look of the glowing seams. Lava is shared by the rim, the mouth and the
 * hips, and a change to it shows in all three.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A volcano with a temper.</summary>
sealed class CalderaCostume() : Costume("char_caldera")
{
    const string Eruption =
        "M-9 -36Q-12 -50 -22 -50Q-28 -60 -17 -60Q-8 -58 -5 -52Q-8 -76 2 -75Q10 -72 6 -54Q16 -68 23 -61Q26 -54 17 -51Q10 -47 9 -36Z";

    static readonly Color Basalt = "#6E5270", Magma = "#FF7A1E";
    /// <summary>
    /// Static fields are set in the order they are written, so Magma must stay above this line or
    /// the brush would be built from a default colour.
    /// </summary>
    static readonly Brush Lava = Brush.Down(Yellow, Magma, Red);

    protected override Sleeves Arms => new(Basalt, Magma, Basalt, Yellow, Fist.Boulder, 10.5f);

    protected override Trousers Legs => new(Basalt, Basalt, Magma, Shoe.Stomper, 11);

    public override void Head(Pen pen)
    {
        pen.Solid(
            "M-14 -50Q-32 -46 -34 -56Q-48 -58 -42 -69Q-38 -78 -26 -74Q-14 -82 -8 -70Q4 -62 -14 -50Z", "#B8A8C4", depth: 3, ink: 1.8f);
        pen.Glow(0, -46, 34, Magma, 0.7f);
        // Runs the lava colours the other way, with yellow at the vent. The eruption's base at y
        // -36 is covered by the cone, whose top is at -40.
        Trinket(pen, Eruption, Brush.Down(Red, Magma, Yellow));
        pen.Pin(31, -56, 3.5f, Magma);
        pen.Pin(17, -73, 2.6f, Yellow);
        pen.Solid(
            "M-17 -40H17Q22 -16 34 2L38 20L22 29H-22L-39 19L-34 0Q-22 -16 -17 -40Z", Basalt,
            p => Cracks(p, "M-30 2l8 6l-3 9l7 8M-22 8l8 1"), depth: 5);
        Trinket(
            pen,
            "M-19 -42Q0 -37 19 -42L23 -22Q18 -16 15 -26Q10 -30 8 -19Q2 -13 0 -25Q-6 -30 -10 -24Q-14 -20 -17 -10Q-26 -6 -23 -20Z",
            Lava);
        BurningEyes(pen, Yellow, -2);
        pen.Outlined("M-6 22L-2 11L4 15L9 10L14 15L20 10L26 21L19 19L14 24L9 20L2 24Z", Lava, 1.5f);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-19 -2H19L26 16L14 24L2 19L-10 25L-26 16Z", Basalt, p => Cracks(p, "M-8 2l-3 10l4 10M12 2l3 12"));
        Trinket(pen, "M-19 -3H19V4Q14 12 10 5Q4 4 3 13Q-3 16 -4 6Q-12 10 -19 4Z", Lava);
    }

    protected override void Chest(Pen pen) =>
        pen.Solid("M-22 -39H22L33 -28L28 -10L17 4H-17L-28 -10L-33 -28Z", Basalt, depth: 5, pattern: rock =>
        {
            Cracks(rock, "M4 -16L-8 -26L-20 -24M4 -16L16 -26L28 -22M4 -16L-6 -6L-16 -8M4 -16L16 -4");
            rock.Glow(4, -16, 18, Magma);
            // Covers the point (4, -16) where the four cracks start, so it has to follow them.
            rock.Outlined(Star(4, -16, 9, 6, points: 6), Brush.Outwards(White, Yellow, Magma), 1.2f);
        });

    protected override void Shoulder(Pen pen) =>
        pen.Solid("M-16 6L-15 -8L-10 -20L-2 -11L8 -13L14 0L10 11L-4 13Z", Basalt, p => Cracks(p, "M-8 -8l5 8l-3 9M-3 0l10 -2"));

    static void Cracks(Pen pen, string lines)
    {
        // The same path is drawn twice: 3 wide, then 1 wide on top, leaving 1 unit of magma on
        // either side of the yellow core. Swapped, the yellow would disappear.
        pen.Line(lines, Magma, 3);
        pen.Line(lines, Yellow, 1);
    }
}
