/*
 * Paints a frog in a yellow raincoat, with a flowering lily pad held up on a stem behind its head.
 * Head nests the pad and its petals in one placed callback, so they tilt together. Hips and Chest
 * each paint a piece of the coat, and their seam and buttons are lined up by matching numbers, not
 * by shared code.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A frog dressed for rain, under a lily pad.</summary>
sealed class PuddleCostume() : Costume("char_puddle")
{
    static readonly Color Frog = "#58B8F0", Pad = "#4FB85A", Belly = "#E4F8FF";

    protected override Sleeves Arms => new(Yellow, Yellow, Frog, Gold, Fist.Mitten, 8.5f);

    protected override Trousers Legs => new(Frog, Red, Cream, Girth: 7.5f);

    public override void Head(Pen pen)
    {
        pen.Cord("M-22 -8Q-26 -28 -8 -46", Pad, 3.5f, 1.8f);
        // The pad is placed at (-4, -46) to cover the stem's end at (-8, -46).
        pen.At(-4, -46, turn: -10, paint: lily =>
        {
            lily.Solid(
                "M-50 6Q-30 -14 0 -14Q30 -14 50 6L30 7L20 -2L20 8Q-14 3 -50 6Z", Pad,
                p => Seam(p, "M0 -14L-32 6M0 -14L-8 6M0 -14L20 -2"));
            Fan(lily, 0, -12, -60, 60, 5, p => Trinket(p, "M0 0Q-9 -9 0 -20Q9 -9 0 0Z", "#FFC4E0"));
        });
        // The drop hangs beneath the pad's left tip, which lands at about (-52, -31) once the pad
        // is turned. It is placed by hand and does not follow if the pad moves.
        pen.Outlined("M-51 -24q7 11 0 12q-7 -1 0 -12Z", Cyan, 1.3f);
        pen.Solid("M-31 8Q-31 -8 -16 -14Q-16 -31 -2 -31Q8 -31 11 -21Q15 -30 23 -29Q34 -26 31 -10Q44 27 2 27Q-31 27 -31 8Z", Frog, skin =>
        {
            // The belly runs down to y 32, past the body's lowest point at about 27, to leave no
            // gap at the edge.
            skin.Fill("M-14 8Q12 18 40 4V32H-16Z", Belly);
            skin.Fill(Circle(-22, 2, 3.4f) + Circle(-24, 12, 2.2f) + Circle(-14, -5, 2), Blue);
        });
        pen.At(-2, -19, p => SlyEyes(p, Orange, Blue), scale: 1.3f);
        pen.Line("M-15 10L-11 6Q12 18 35 5M18 0v1M24 0v1", Ink, 2.2f);
    }

    public override void Hips(Pen pen) => pen.Solid("M-20 -3H20L29 26Q0 33 -29 26Z", Yellow, coat =>
    {
        // The coat's front seam meets the chest's at x 5, and the buttons sit at x 10 in both
        // methods. Keep the pairs equal when moving either.
        Seam(coat, "M5 -2L7 30M-20 10H-7V20H-21");
        coat.Pin(10, 10, 2.4f, Red);
    });

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-16 -36H16Q24 -18 21 4H-21Q-24 -18 -16 -36Z", Yellow, p => Seam(p, "M4 -34L5 4"), depth: 5);
        Trinket(pen, "M-20 -38H22L17 -24L4 -32L-8 -23Z", Gold);
        pen.Pin(10, -18, 2.4f, Red);
        pen.Pin(10, -8, 2.4f, Red);
    }
}
