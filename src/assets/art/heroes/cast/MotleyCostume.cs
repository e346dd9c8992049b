/*
 * Paints a two-coloured jester, placing the cap's horns behind the mask and its front over the
 * finished face. Chest builds its diamonds and ruff from repeated relative path pieces, so their
 * counts and widths have to agree. Hips and Shoulder add bells and stripes, and nothing is carried
 * from one method to another.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A jester in a porcelain mask, who laughs last.</summary>
sealed class MotleyCostume() : Costume("char_motley")
{
    static readonly Color Lagoon = "#1FBFB0", Rose = "#E8408C";

    protected override Sleeves Arms => new(Rose, Lagoon, White, Yellow, Girth: 6);

    protected override Trousers Legs => new(Lagoon, Rose, Yellow, Shoe.Slipper, 7.5f);

    public override void Head(Pen pen)
    {
        pen.Solid("M-12 -22Q-16 -62 18 -66Q4 -52 14 -22Z", Yellow);
        pen.Solid("M2 -26Q30 -58 52 -20Q36 -32 27 -8Z", Lagoon);
        pen.Solid("M6 -26Q-42 -66 -56 -8Q-42 -28 -28 -10Q-34 12 -18 24Z", Rose);
        // Each bell sits just past the tip of its horn: (18, -66) gets one at (21, -66), and (52,
        // -20) gets one at (53, -15). Reshaping a horn means moving its bell.
        foreach (var (x, y) in new[] { (21, -66), (53, -15), (-56, -3) }) pen.Pin(x, y, 5.5f);
        pen.Solid(Skull, White, p => p.Fill("M1 -12L6 2L1 18L-4 2Z", Rose), depth: 4);
        SlyEyes(pen, Rose, Lagoon, 1);
        pen.Outlined("M-2 13Q12 19 23 10Q18 25 8 23Q1 21 -2 13Z", Rose, 1.3f);
        pen.Line("M3 16Q12 20 19 14", White, 2.2f);
        // The cap's front edge overlaps the brow, so it has to follow the mask and eyes.
        Trinket(pen, "M-28 -2Q-30 -30 0 -30Q28 -30 29 -10Q18 -16 10 -6Q0 -18 -14 -9Q-16 4 -20 18Q-28 10 -28 -2Z", Rose, cap =>
            cap.Outlined("M8 -34H34V0H10Z", Lagoon, 1.2f));
    }

    public override void Hips(Pen pen)
    {
        Trinket(pen, "M-14 -2L-30 20L-8 15L0 -2ZM14 -2L30 20L8 15L0 -2Z", Rose);
        Trinket(pen, "M-8 -2L-11 13L0 28L11 13L8 -2Z", Yellow);
        pen.Pin(-30, 22, 3.2f);
        pen.Pin(30, 22, 3.2f);
        Belt(pen, Deep, Gold, 14);
    }

    protected override void Chest(Pen pen)
    {
        // Every repeat draws a diamond 14 wide, returns to its left corner and moves 14 right.
        // From x -22 the three cover -22 to -8, -8 to 6 and 6 to 20.
        pen.Solid("M-18 -35H18L12 4H-12Z", Lagoon, p => p.Fill("M-22 -16" + Repeat("l7 -12l7 12l-7 14l-7 -14m14 0", 3), Rose));
        // Six scallops of 9 units lead from x 27 back to -27, exactly the ruff's width of 54.
        // Change the count or the step and the closing line goes slanted. The seams stand on the
        // joints between scallops.
        Trinket(pen, "M-27 -40H27V-30" + Repeat("q-4.5 9 -9 0", 6) + "Z", White, p => Seam(p, "M-9 -30v-8M0 -30v-8M9 -30v-8M18 -30v-8"));
    }

    protected override void Shoulder(Pen pen) => Trinket(pen, Oval(0, 2, 11.5f, 12), Rose, p => p.Line("M-5 -10V14M5 -10V14", Yellow, 3));
}
