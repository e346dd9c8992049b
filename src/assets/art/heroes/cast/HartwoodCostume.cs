/*
 * Draws a stag king with flowering antlers, gilded armour and a leaf skirt. Head sandwiches the
 * skull between far and near parts: both antlers and the far ear go before it, the near ear and
 * muzzle after. Chest does the same with cape, breastplate and fur collar. Antler is drawn twice,
 * so its blossom appears on both sides. The string passed to Costume is unlike the class name, so
 * a search needs both.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The stag king of the forest, in gilded armour, his antlers in bloom.</summary>
sealed class HartwoodCostume() : Costume("char_ironman")
{
    static readonly Color Fur = "#D9914F", Pine = "#1F9A6E", Bloom = "#FFB3D4", Bark = "#5E3A3A";

    protected override Sleeves Arms => new(Pine, Fur, Gold, Cream, Fist.Gauntlet, 8.5f);

    protected override Trousers Legs => new(Fur, Bark, Cream, Shoe.Hoof, 10);

    public override void Head(Pen pen)
    {
        // The far antler is the same drawing flipped and scaled to 0.92, painted first so the near
        // one overlaps it.
        pen.At(2, 0, Antler, scale: 0.92f, mirror: true);
        Antler(pen);
        Trinket(pen, "M20 -14Q34 -26 44 -19Q38 -6 24 -6Z", Fur.Darker(0.2f));
        pen.Solid(Skull, Fur, p => p.Fill(Circle(-17, 5, 2.4f) + Circle(-12, 13, 2) + Circle(-20, 13, 1.6f), Cream), depth: 4);
        pen.Solid("M-17 -13Q-36 -28 -50 -16Q-40 2 -20 -3Z", Fur, p => p.Fill("M-23 -9Q-34 -19 -43 -14Q-36 -5 -23 -9Z", Bloom), depth: 2);
        SternEyes(pen, Pine, Bark, -3);
        Trinket(pen, "M0 16Q2 6 14 5L34 7Q41 12 35 20Q26 29 10 27Q0 25 0 16Z", Cream, p => p.Line("M12 19Q24 23 32 16", Ink, 1.8f));
        pen.Outlined("M27 6L38 7Q39 14 33 14Q28 12 27 6Z", Bark, 1.3f);
        pen.Cord("M-20 -19Q-4 -21 9 -14Q15 -20 21 -18", Gold, 3.4f, 1.4f);
        pen.Pin(9, -16, 3.8f, "#5CF0B0");
    }

    public override void Hips(Pen pen)
    {
        // The leaf points up from zero, so angles of 145, 180 and 215 turn the three leaves to
        // hang down. The belt then covers their stems.
        Fan(pen, 0, -6, 145, 215, 3, p => Trinket(p, "M0 0Q-17 -18 0 -36Q17 -18 0 0Z", Pine, leaf => leaf.Line("M0 0V-32", Gold, 1.6f)));
        Belt(pen, Bark, Gold);
    }

    protected override void Chest(Pen pen)
    {
        // The gold hem copies the cape's lower curve 1 unit higher, and the pattern trims what
        // spills over.
        pen.Solid("M-16 -36Q-40 -14 -42 40Q-24 34 -6 42L8 -30Z", "#17705C", p => p.Line("M-44 39Q-24 33 -6 41", Gold, 6));
        pen.Solid("M-23 -33Q0 -42 23 -33Q27 -12 14 4H-14Q-27 -12 -23 -33Z", Gold, p => Seam(p, "M4 -30V4M-20 -16L4 -4L24 -16"), depth: 5);
        pen.Solid("M-22 -39H22Q24 -28 17 -22L14 -26L5 -12L-3 -25L-9 -20Q-22 -26 -22 -39Z", Cream, depth: 2.5f);
    }

    protected override void Shoulder(Pen pen) => Pauldron(pen, Pine, Gold);

    static void Antler(Pen pen)
    {
        // The second string opens with a command letter, so the two join without a space.
        pen.Solid(
            "M-6 -24Q-8 -36 -14 -42Q-4 -48 -4 -62Q-12 -52 -21 -48L-28 -53Q-20 -62 -22 -76Q-29 -64 -35 -59Q-42 -66 -44 -78"
            + "Q-52 -60 -34 -46Q-44 -44 -54 -50Q-46 -34 -25 -38Q-18 -32 -17 -20Z", Cream, depth: 2.5f, ink: 2);
        Blossom(pen, -31, -49, Bloom, 0.5f);
    }
}
