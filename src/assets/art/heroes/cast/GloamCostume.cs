/*
 * Draws a deep-sea anglerfish with a glowing lure and a jaw full of teeth. Head paints fin and
 * lure stalk behind the skull, then the mouth from the inside out: dark gullet, upper teeth, lower
 * teeth, and last the jaw that hides the lower roots. Lure is the shared light colour, used for
 * the eyes, spots, belt and chest bones. Chest keeps its glow inside the pattern so that it stays
 * within the body.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>An anglerfish from the deepest trench. The light is not there to help you.</summary>
sealed class GloamCostume() : Costume("char_gloam")
{
    static readonly Color Abyss = "#2E5A86", Fin = "#9B4FD8", Lure = "#B8FF6A";

    protected override Sleeves Arms => new(Abyss, Abyss, Fin, Lure, Fist.Claw, 9);

    protected override Trousers Legs => new(Abyss, Fin, Lure, Shoe.Flipper, 10);

    public override void Head(Pen pen)
    {
        // The seams run out to the fin's tips at (-16, -52), (-38, -44) and (-54, -24), so they
        // move with the outline.
        pen.Solid(
            "M-4 -30L-16 -52L-21 -38L-38 -44L-35 -28L-54 -24L-41 -12L-54 2L-30 8Z", Fin,
            p => Seam(p, "M-8 -20L-16 -52M-14 -16L-38 -44M-20 -10L-54 -24"));
        pen.Cord("M6 -30Q8 -68 34 -64Q48 -61 48 -48", Abyss, 3.4f, 1.8f);
        pen.Glow(48, -40, 26, Lure, 0.8f);
        // The stalk ends at (48, -48), the very top of this circle of radius 8 around (48, -40).
        // Move stalk, glow and lamp together.
        pen.Outlined(Circle(48, -40, 8), Brush.Outwards(White, Lure), 1.8f);
        pen.Solid(
            "M-34 0Q-34 -34 0 -34Q30 -34 34 -2L30 22H-20Q-34 16 -34 0Z", Abyss,
            p => p.Dashes("M-27 4Q-28 -18 -10 -26", Lure, 3, 0.1f, 8), depth: 5);
        pen.Outlined("M-14 10Q8 -4 34 -2L38 18H-8Z", "#3A0F3E", 1.4f);
        pen.Outlined("M3 2L7 12L10 0ZM18 -1L21 10L25 -2Z", Cream, 1);
        pen.Outlined("M-7 18L-5 3L1 19ZM9 20L14 3L17 20ZM23 18L30 -2L31 17ZM33 16L42 -8L40 14Z", Cream, 1.3f);
        // Must follow the lower teeth, whose roots at about y 14 to 20 lie behind this lip.
        pen.Solid("M-18 8Q10 24 43 10Q42 32 8 32Q-20 30 -18 8Z", "#4F8AB0", depth: 3);
        BurningEyes(pen, Lure, -15);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid(
            "M-17 -2H17L27 26Q16 18 10 30Q2 20 -4 31Q-10 20 -18 28Q-20 20 -28 22Z", Fin,
            p => Seam(p, "M6 2L10 30M-2 2L-4 31M-10 2L-18 28"));
        Belt(pen, Deep, Lure, 18);
    }

    protected override void Chest(Pen pen) => pen.Solid("M-26 -35H26Q30 -12 16 4H-16Q-30 -12 -26 -35Z", Abyss, depth: 5, pattern: chest =>
    {
        chest.Glow(4, -14, 20, Lure, 0.4f);
        chest.Line("M4 -30V-4M-9 -24Q4 -16 18 -24M-7 -16Q4 -9 16 -16M-4 -8Q4 -3 12 -8", Lure, 2);
    });

    protected override void Shoulder(Pen pen) => Trinket(pen, "M8 -6L-6 -20L-8 -11L-21 -12L-16 -3L-24 5L-4 10Q10 8 8 -6Z", Fin);
}
