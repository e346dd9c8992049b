/*
 * Paints a candle as a wizard, with the flame and wick above a head of wax. Head works from the
 * glow forwards to the dripping wax, which lies over the face. Chest and Hips each paint half of
 * one robe and its gold trim, and the belt, painted last in Hips, covers the join.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A candle wizard on a short fuse.</summary>
sealed class WickCostume() : Costume("char_wick")
{
    static readonly Color Robe = "#7B4BD6", Lining = "#4A2E96";

    protected override Sleeves Arms => new(Robe, Robe, Cream, Gold, Girth: 9);

    protected override Trousers Legs => new(Lining, Lining, Gold, Shoe.Slipper);

    public override void Head(Pen pen)
    {
        pen.Glow(0, -52, 30, Yellow, 0.6f);
        pen.Outlined("M2 -74Q2 -63 9 -56Q15 -42 0 -40Q-14 -42 -9 -54Q-6 -52 -5 -56Q-6 -66 2 -74Z", Brush.Down("#FF7A1E", Yellow));
        pen.Fill(Oval(0, -47, 4, 6), Cream);
        pen.Line("M0 -44V-32", Ink, 2.4f);
        // The wick ends at y -32, just inside the top of the wax, so the wax must be painted after
        // it.
        pen.Solid("M-24 -33Q0 -30 23 -38L26 4Q26 27 0 27Q-26 27 -26 4Z", "#F5D9A8", depth: 5);
        SternEyes(pen, "#E8781E", y: 3);
        Frown(pen);
        Trinket(
            pen,
            "M-27 -34Q0 -31 26 -40Q30 -30 28 -18Q24 -12 21 -19Q18 -26 14 -20Q12 -11 7 -16Q4 -26 -3 -22"
            + "Q-8 -14 -12 -22Q-17 -24 -17 -4Q-21 4 -25 -3Q-31 -14 -27 -34Z",
            "#FFFBEA");
    }

    public override void Hips(Pen pen)
    {
        // The hem reaches about y 47, while a straight leg has its knee at 13 + 31 = 44, so the
        // robe hides the thighs.
        pen.Solid("M-16 -2H16Q22 22 33 42Q0 52 -33 42Q-22 22 -16 -2Z", Robe, p => p.Line("M-34 39Q0 49 34 39M5 0L7 44", Gold, 5));
        pen.Fill(Star(-12, 22, 5, 2, points: 4), Yellow);
        Belt(pen, Gold, Cream);
    }

    protected override void Chest(Pen pen)
    {
        // The trim at x 5 meets the one that Hips starts at x 5, y 0; move them together.
        pen.Solid("M-16 -36H16L17 4H-17Z", Robe, p => p.Line("M5 -36V6", Gold, 6));
        pen.Line("M5 -20v1M5 -10v1", Ink, 2.5f);
        pen.Solid("M-34 -45Q0 -30 34 -45Q28 -26 0 -25Q-28 -26 -34 -45Z", Gold, depth: 2.5f);
    }
}
