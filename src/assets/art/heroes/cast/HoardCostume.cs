/*
 * Draws a living treasure chest with eyes in the gap under its lid. Head goes from that dark gap
 * to eyes and coins, then the box front, and last the tilted lid with its teeth. Bands puts the
 * same planks and gold straps on box and lid, trimmed to each as a pattern. The body below is a
 * stitched sack with a belt and a hanging key.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A treasure chest that keeps what it is given, and whoever gives it.</summary>
sealed class HoardCostume() : Costume("char_hoard")
{
    static readonly Color Velvet = "#8A3FC0", Sack = "#D9AE74";

    protected override Sleeves Arms => new(Velvet, Velvet, Gold, Wood, Fist.Gauntlet, 7);

    protected override Trousers Legs => new(Velvet, Wood, Gold, Shoe.Stomper, 8);

    public override void Head(Pen pen)
    {
        pen.Outlined("M-29 -14L30 -36L31 10H-29Z", Deep);
        BurningEyes(pen, Cyan, -7);
        // Five coins, at x -16 to 24 in steps of 10. The box front and its rim come next and bury
        // their lower halves.
        for (int x = -16; x <= 24; x += 10) pen.Pin(x, 5, 4.6f, Yellow);
        pen.Solid("M-32 6H34L30 28H-28Z", Wood, Bands, depth: 3);
        Trinket(pen, Box(-34, 4, 70, 6, 2), Gold);
        Trinket(pen, "M2 6H16V18L9 23L2 18Z", Gold, p => p.Fill(Circle(9, 12, 2.4f) + "M9 12L7 19H11Z", Ink));
        pen.At(-32, -11, turn: -20, paint: lid =>
        {
            // Six teeth of 8 run from x 18 to 66 along the lid's lower edge. The rim drawn after
            // them hides their roots.
            lid.Outlined("M18 0" + Repeat("l4 6l4 -6", 6) + "Z", Cream, 1.4f);
            // Moving Bands by (33, -32) puts its straps at x 13 and 56, from y -32 to 0, which
            // spans the lid's height of 30.
            lid.Solid("M0 0Q-2 -30 18 -30H50Q70 -30 68 0Z", Wood, p => p.At(33, -32, Bands));
            Trinket(lid, Box(-2, -5, 72, 7, 2), Gold);
            Trinket(lid, "M36 -25L44 -17L36 -8L28 -17Z", Red, p => p.Glint("M33 -17l3 -4", 1.6f));
        });
        pen.Fill(Twinkle(44, -14, 7) + Twinkle(50, -1, 4), Cream);
    }

    public override void Hips(Pen pen)
    {
        Shorts(pen, Velvet, Gold);
        Belt(pen, Wood, Gold, 19);
        pen.Cord("M19 6V26M19 21h5M19 26h5" + Circle(19, 6, 3.5f), Yellow, 2.2f, 1.4f);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-14 -37H14Q34 -16 20 4H-20Q-34 -16 -14 -37Z", Sack, p => Seam(p, "M-8 -34l-4 10M14 -34l5 9"), depth: 5);
        pen.Dashes("M-12 -33Q4 -8 18 -33", White, 4, 0.1f, 4.6f);
        Trinket(pen, "M-3 -20H11L14 -15L4 -5L-6 -15Z", Cyan, p => p.Line("M-6 -15H14M4 -5L1 -20", White, 1));
    }

    static void Bands(Pen pen)
    {
        // The seams reach 40 either way, past the sides of the box, so Bands needs a shape to trim
        // it.
        Seam(pen, "M-40 12H40M-40 20H40");
        pen.Cord("M-20 0V32M23 0V32", Gold, 5, 1.2f);
    }
}
