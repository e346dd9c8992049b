/*
 * Paints a walking castle whose stonework comes from one helper, Masonry, passed as the pattern
 * for head, hips, chest and shoulder. Head stacks flag, tower, battlements and gate from back to
 * front. Cloth and moss go over the stone as separate trinkets, and the methods have no changing
 * state between them.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A castle keep that marches to the siege itself.</summary>
sealed class RampartCostume() : Costume("char_rampart")
{
    static readonly Color Granite = "#A9A3BE", Moss = "#6FB84A", Fire = "#FF9A2E";

    protected override Sleeves Arms => new(Granite.Darker(0.2f), Granite, Granite, Iron, Fist.Boulder, 10);

    protected override Trousers Legs => new(Granite.Darker(0.2f), Granite, Moss, Shoe.Stomper, 11);

    public override void Head(Pen pen)
    {
        pen.Cord("M2 -40V-76", Wood, 2.4f, 1.5f);
        // T reflects the previous control point, which makes the cloth wave: after (-14, -80) and
        // the end point (-20, -74), the next one is (-26, -68).
        Trinket(pen, "M0 -76Q-14 -80 -20 -74T-40 -72L-32 -66L-40 -59Q-26 -56 -18 -61T0 -61Z", Blue, p => p.Line("M-8 -80V-56", Cream, 4));
        pen.Solid("M-28 -22H29L31 27H-30Z", Granite, Masonry, depth: 5);
        // The battlements cover the tower's top edge at y -22 and the foot of the flagpole.
        pen.Solid(
            "M-36 -48H-21V-38H-8V-48H9V-38H22V-48H37V-24L29 -16H-28L-36 -24Z", Granite,
            p => Seam(p, "M-36 -27H37M-14 -38v11M15 -38v11M0 -27v11"));
        Trinket(pen, "M-37 -34Q-24 -36 -20 -26Q-26 -24 -23 -14Q-30 -14 -28 -2Q-36 -6 -33 -18Q-40 -24 -37 -34Z", Moss);
        pen.Outlined("M-13 -12L10 -6L28 -12V5H-11Z", Deep, 1.2f);
        BurningEyes(pen, Fire, -3);
        pen.Outlined("M-4 26V18Q9 4 23 18V26Z", Brush.Down(Red, Yellow), 1.7f);
        // The bars must follow the glowing gate, which would otherwise cover them.
        pen.Line("M2 13V26M9.5 11V26M17 13V26M-4 19H23", Ink, 1.8f);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-21 -2H21L25 20H-25Z", Granite, Masonry);
        Trinket(pen, "M-7 0H14V34L3.5 27L-7 34Z", Blue, p => p.Line("M3.5 0V30", Cream, 4));
        Belt(pen, Iron, Gold, 22);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-31 -38H31V-18L20 4H-20L-31 -18Z", Granite, Masonry, depth: 6);
        Trinket(pen, "M-7 -28H17V-16Q15 -6 5 -3Q-5 -6 -7 -16Z", Blue, p => p.Line("M-7 -12L5 -22L17 -12", Cream, 4));
    }

    protected override void Shoulder(Pen pen)
    {
        Trinket(pen, Box(-12, -6, 24, 18, 2), Granite, Masonry);
        Trinket(pen, "M-16 -4L-4 -24L15 -4Z", Blue);
    }

    /// <summary>
    /// Lays seven courses, 11 high, from y -38 down to 39, enough for the tallest shape that uses
    /// them.
    /// </summary>
    static void Masonry(Pen pen)
    {
        // Odd rows start 8 further right, half of a 16-wide brick, so joints never line up with
        // the row above: row 0 has them at -28, -12, 4 and row 1 at -20, -4, 12. Each repeat draws
        // a top edge and a joint, then moves back up for the next brick.
        for (int row = 0; row < 7; row++) Seam(pen, $"M{-44 + row % 2 * 8} {-38 + row * 11}" + Repeat("h16v11m0 -11", 5));
    }
}
