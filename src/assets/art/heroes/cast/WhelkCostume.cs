/*
 * Paints a hermit crab whose shell is a helmet over an ordinary skull. Head puts down feelers,
 * skin and face first, then the shell as one group with its own origin, so the shell can be
 * shifted or tilted without touching its shapes. Whorl paints the two upper coils; the large
 * lowest one has a shape of its own.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A hermit crab who wears his house as a helmet.</summary>
sealed class WhelkCostume() : Costume("char_whelk")
{
    static readonly Color Coral = "#FF7A52", Shell = "#FFF0DC", Band = "#8E6BE0";

    protected override Sleeves Arms => new(Coral, Coral, Coral, Band, Fist.Pincer, 6);

    protected override Trousers Legs => new(Coral, Band, Shell, Shoe.Hoof, 7.5f);

    public override void Head(Pen pen)
    {
        pen.Line("M24 10Q44 8 48 -8M24 15Q44 18 52 8", Ink, 1.8f);
        Skin(pen, Coral);
        SternEyes(pen, Teal, y: 3);
        Frown(pen, 1);
        pen.At(-6, -12, turn: -32, paint: shell =>
        {
            Trinket(shell, "M-7 -44L0 -64L7 -44Z", Band);
            // The coils go from the tip downwards, each lapping over the one above. The first
            // spans y -52 to -32 and the second -37 to -17, so they overlap by 5.
            Whorl(shell, -42, 13);
            Whorl(shell, -27, 23);
            shell.Solid("M-30 -8L-46 -22L-26 -20ZM30 -8L46 -22L26 -20Z", Shell, depth: 2);
            shell.Solid("M-34 6Q-38 -24 0 -24Q38 -24 37 12Q4 -6 -34 6Z", Shell, p => p.Line("M-38 -8Q0 -20 40 -2", Band, 6), depth: 4);
            shell.Cord("M-34 7Q4 -5 37 13", "#FFB3C4", 5);
        });
        pen.Outlined(Star(-20, -14, 9, 4, turn: -70), Yellow, 1.4f);
    }

    public override void Hips(Pen pen)
    {
        // The small legs begin at y 6, inside the abdomen painted next, which covers where they
        // join.
        pen.Cord("M-14 6L-29 8L-33 22M14 6L29 8L33 22", Coral, 4.5f, 1.8f);
        pen.Solid(
            "M-12 -2H12L22 14Q20 23 11 21Q6 29 0 24Q-6 29 -11 21Q-20 23 -22 14Z", Band, p => Seam(p, "M-3 0L-11 21M0 0V24M3 0L11 21"));
    }

    protected override void Chest(Pen pen) =>
        pen.Solid("M-18 -37H18L31 -30L25 -24L29 -16L15 4H-15L-29 -16L-25 -24L-31 -30Z", Coral, plates =>
        {
            plates.Outlined(Oval(4, -12, 13, 20), Shell, 1.3f);
            Seam(plates, "M-8 -20H16M-9 -12H17M-8 -4H16");
        });

    /// <summary>
    /// The band follows the coil's own y and rises 6 from left to right: for y -42 it runs from -40
    /// to -46.
    /// </summary>
    static void Whorl(Pen pen, float y, float half) =>
        pen.Solid(Oval(0, y, half, 10), Shell, p => p.Line($"M-30 {y + 2}L30 {y - 4}", Band, 4.5f), depth: 3);
}
