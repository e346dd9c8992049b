/*
 * Paints a crowned skeleton in royal cloth, with bone, cloth and ghostly light layered from back
 * to front. Its outlines are literal path strings, which is why Palette is the sole import; shape
 * helpers such as Circle would need Shapes as well. Head, Hips and Chest are independent of one
 * another and share the three colours.
 */
using static Skarrow.Assets.Palette;

namespace Skarrow.Assets;

/// <summary>A king who saw no reason to stop reigning.</summary>
sealed class MarrowCostume() : Costume("char_marrow")
{
    static readonly Color Bone = "#F5ECD7", Royal = "#B8244E", Wisp = "#6AF5D0";

    protected override Sleeves Arms => new(Bone, Bone, Bone, Gold, Fist.Claw, 4.5f);

    protected override Trousers Legs => new(Bone, Iron, Gold, Shoe.Sabaton, 5.5f);

    public override void Head(Pen pen)
    {
        // The jaw starts at y 14 and the skull reaches down to 22, so painting the skull second
        // hides the joint.
        pen.Solid("M-6 14H24L22 31L9 44L-4 31Z", Bone, p => Seam(p, "M3 32l3 8M15 32l-3 8"), depth: 2.5f);
        pen.Solid(
            "M-27 -2Q-28 -28 0 -28Q29 -28 29 -2Q30 12 24 14V22H-6L-8 15Q-26 16 -27 -2Z", Bone,
            p => Seam(p, "M-20 -12l5 6l-4 5l4 4"), depth: 4);
        pen.Fill("M-11 -8L8 -2Q8 10 -2 10Q-12 8 -11 -8ZM12 -2L27 -8Q28 8 20 9Q12 8 12 -2ZM10 8L14 15H6Z", Ink);
        // The glow follows the dark sockets and precedes the pupils, so it tints the hollows
        // without dulling the bright points. It is twice as wide as it is high, to take in both
        // eyes.
        pen.Glow(9, 2, 22, Wisp, 0.35f, radiusY: 11);
        pen.Pin(0, 3, 3, Wisp);
        pen.Pin(20, 2.5f, 2.6f, Wisp);
        pen.Line("M-1 19V27M5 19V27M11 19V27M17 19V27", Ink, 1.4f);
        // Everything in this callback is measured from the crown's base, so lining, gold and
        // jewels tilt as one piece.
        pen.At(-2, -16, turn: -9, paint: crown =>
        {
            crown.Solid("M-24 -8Q-28 -40 0 -40Q28 -40 24 -8Z", Royal);
            crown.Solid(
                "M-27 0L-36 -38L-20 -22L-15 -40L-7 -22L0 -54L7 -22L15 -40L20 -22L36 -38L27 0Z", Gold,
                p => Seam(p, "M-30 -7H30"), depth: 3);
            // The middle jewel gets radius 4.4 and the outer two get 3.
            foreach (int x in new[] { -17, 0, 17 }) crown.Pin(x, -14, x == 0 ? 4.4f : 3, Wisp);
        });
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-14 -2H14L21 24L13 18L8 32L1 21L-6 29L-11 18L-21 23Z", Royal);
        Belt(pen, Deep, Gold, 15);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-22 -38H14L4 10L-12 22L-20 48L-28 34L-38 46L-40 30L-48 34Q-40 -10 -22 -38Z", Royal, depth: 5);
        pen.Outlined("M-17 -34H19L12 4H-10Z", Deep, 1.5f);
        // The ribs shorten downwards, 31, 27 and 19 units wide, to stay inside the tapering dark
        // cavity painted just before.
        pen.Cord("M3 -32V2M-13 -24Q3 -17 18 -24M-11 -16Q3 -9 16 -16M-7 -8Q3 -3 12 -8", Bone, 3.4f, 1.1f);
        // Dashes of 0.1 at a width of 2.6 read as spots on the fur, not as strokes.
        Trinket(pen, "M-30 -42H30Q36 -28 22 -26L3 -32L-18 -25Q-36 -26 -30 -42Z", White, p => p.Dashes("M-28 -34H30", Ink, 2.6f, 0.1f, 9));
    }
}
