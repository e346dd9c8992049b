/*
 * Draws a paper star covered in rows of snipped fringe. Head fans five tasselled points out behind
 * the skull, then covers their inner ends. Head, Hips and Chest hand Fringes to Solid as a
 * pattern, which trims the wide rows to the body part.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A paper party star who has decided to hit back.</summary>
sealed class ConfettaCostume() : Costume("char_confetta")
{
    static readonly Color Pink = "#FF5FA8", Aqua = "#3FD8E0";

    protected override Sleeves Arms => new(Aqua, Yellow, Pink, Aqua, Fist.Mitten);

    protected override Trousers Legs => new(Yellow, Pink, Aqua, Shoe.Hoof, 8);

    public override void Head(Pen pen)
    {
        Fan(pen, 0, 0, -100, 100, 5, point =>
        {
            point.Cord("M0 -50q-7 -3 -7 -10M0 -50q7 -2 8 -8", Pink, 2.4f, 1.3f);
            Trinket(point, "M-12 -22L0 -52L12 -22Z", Yellow, p => p.Line("M-12 -33H12M-12 -43H12", Aqua, 4));
        });
        pen.Solid(Skull, Pink, p => Fringes(p, 30, Aqua, Cream, Cream, Cream, Pink), depth: 4);
        LashedEyes(pen, Pink);
        Shout(pen);
    }

    /// <summary>
    /// Six zigzags of 9.6 carry the hem from x 29 back to -28.6, and Z closes the side.
    /// </summary>
    public override void Hips(Pen pen) =>
        pen.Solid("M-14 -2H14L29 24" + Repeat("l-4.8 5l-4.8 -5", 6) + "Z", Pink, p => Fringes(p, 19, Aqua, Yellow));

    protected override void Chest(Pen pen) =>
        pen.Solid("M-19 -36H19Q23 -14 14 4H-14Q-23 -14 -19 -36Z", Pink, p => Fringes(p, -5, Yellow, Aqua, Pink));

    /// <summary>Rows of snipped paper, from the lowest up; a row that repeats the last one's colour joins it.</summary>
    static void Fringes(Pen pen, float lowest, params Color[] rows)
    {
        for (int row = 0; row < rows.Length; row++)
        {
            // The row number still advances on a skip, so the next colour keeps its own height.
            if (row > 0 && rows[row] == rows[row - 1]) continue;
            // Each row fills from y -50 down to its edge, so later rows must be shorter or they
            // would bury earlier ones. With lowest 30, the head's edges fall at 30, 19 and, after
            // two skips, -14.
            pen.Outlined($"M-32 -50V{lowest - row * 11}" + Repeat("l4 4l4 -4", 8) + "V-50Z", rows[row], 0.7f);
        }
    }
}
