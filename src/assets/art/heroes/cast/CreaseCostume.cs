/*
 * Draws a swordsman made of flat folded paper, each piece in one colour with a darker face. Head,
 * Hips, Chest and Shoulder build their paper pieces through Folded, so the pen's rounded shading
 * never comes in. Pieces are stacked from back to front, and the shared Scarlet ties helmet, sash
 * and shoulders together.
 */
using static Skarrow.Assets.Palette;

namespace Skarrow.Assets;

/// <summary>A swordsman folded from one sheet of paper, with a crane for a helmet.</summary>
sealed class CreaseCostume() : Costume("char_crease")
{
    static readonly Color Sheet = "#FFFBF0", Fold = "#D4CCE8", Scarlet = "#F0483F";

    protected override Sleeves Arms => new(Sheet, Sheet, Scarlet, Fold, Fist.Gauntlet, 6.5f);

    protected override Trousers Legs => new(Sheet, Scarlet, Fold, Shoe.Sabaton, 8);

    public override void Head(Pen pen)
    {
        Folded(pen, "M-28 -16H28L29 12L10 30L-18 23L-29 6Z", Sheet, "M-30 -20H-12L-14 8L10 30H-30Z");
        SternEyes(pen, Scarlet, y: 2);
        pen.Line("M5 19H16", Ink);
        // The crane starts with this darker piece at the back and ends with a lighter one in
        // front, which keeps overlapping scarlet pieces apart.
        Folded(pen, "M-2 -24L14 -66L18 -22Z", Scarlet.Darker(0.2f), "M14 -66L10 -20H24Z");
        Folded(pen, "M-18 -12L-56 -44L-10 -28Z", Scarlet, "M-56 -44L-8 -20L-18 -8Z");
        Folded(pen, "M12 -26L39 -56L56 -42L42 -46L27 -11Z", Scarlet, "M39 -56L20 -14L60 -10V-42Z");
        Folded(pen, "M-32 -10L0 -36L32 -12L8 -8Z", Scarlet, "M0 -36L8 -8H36Z");
        Folded(pen, "M-18 -20L-30 -72L8 -28Z", Scarlet.Lighter(0.3f), "M-30 -72L-6 -20H14Z");
    }

    public override void Hips(Pen pen)
    {
        Folded(pen, "M-13 -2H13L30 26L10 20L0 32L-10 20L-30 26Z", Sheet, "M-4 -2L-10 20L0 32ZM6 -2L10 20L30 26Z");
        Folded(pen, "M-15 -4H15L14 5H-14Z", Scarlet, "M0 -4H15V5H6Z");
    }

    protected override void Chest(Pen pen)
    {
        Folded(pen, "M-27 -37H27L12 4H-12Z", Sheet, "M27 -37L-4 4H20Z");
        // The shaded face is the half of the triangle right of x 4, where its lower tip lies.
        Folded(pen, "M-12 -38H18L4 -14Z", Scarlet, "M4 -38H18L4 -14Z");
    }

    protected override void Shoulder(Pen pen) => Folded(pen, "M-20 -10L6 -10L12 6L-6 14Z", Scarlet, "M-20 -10L12 6L-6 14Z");

    /// <summary>Paper is flat: instead of rounded shading it has one face turned from the light.</summary>
    static void Folded(Pen pen, string shape, Color color, string shadedFace)
    {
        pen.Outlined(shape, color, 2.1f);
        // Within trims the shade to the outline, so a shaded face may overshoot; the head's
        // reaches x -30 though the paper stops at -29. It must come after the outline, whose fill
        // would otherwise cover it.
        pen.Within(shape, p => p.Fill(shadedFace, Shade.WithAlpha(0.24f)));
    }
}
