/*
 * Draws a lion whose mane is two rings of dandelion petals. Head builds from the back: orange
 * ring, yellow ring, ears, skull, then the muzzle over the open mouth. Hips draws the tail and its
 * seed puff before the shorts, which hide the tail's root.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A lion with a dandelion for a mane.</summary>
sealed class DandyCostume() : Costume("char_dandy")
{
    static readonly Color Fur = "#FFC878", Stem = "#3FA85A";

    protected override Sleeves Arms => new(Stem, Fur, Fur, White, Fist.Claw, 8);

    protected override Trousers Legs => new(Cream, Fur, Stem, Shoe.Paw);

    public override void Head(Pen pen)
    {
        // One petal, pointing up from the centre, serves both rings.
        const string petal = "M-5 -18L-8 -42L-4 -46L0 -43L4 -46L8 -42L5 -18Z";
        Fan(pen, -2, -5, -132, 132, 12, p => p.At(0, -3, q => Trinket(q, petal, Orange)));
        // Twelve petals over 264 degrees and thirteen over 288 both step by 24 when the ends are
        // filled. Starting 12 degrees earlier puts yellow petals between the orange ones, and the
        // shift of 5 against -3 draws them in so the orange tips show.
        Fan(pen, -2, -4, -144, 144, 13, p => p.At(0, 5, q => Trinket(q, petal, Yellow)));
        Trinket(pen, Circle(-17, -22, 8) + Circle(17, -23, 7), Fur, p => p.Fill(Circle(-17, -22, 4) + Circle(17, -23, 3.5f), Wood));
        pen.Solid(Skull, Fur, depth: 4);
        SternEyes(pen, Stem, "#8A4E1E", -4);
        Trinket(pen, "M4 18H20Q18 29 12 28Q6 28 4 18Z", White);
        Trinket(pen, "M12 8Q-3 5 -2 16Q2 24 12 17Q22 24 26 15Q26 5 12 8Z", Cream);
        pen.Outlined("M6 6H18L12 13Z", "#C2503F", 1.3f);
        pen.Line("M1 14L-12 12M1 17L-11 20M23 13L35 11M23 16L34 19", Ink, 1.2f);
    }

    public override void Hips(Pen pen)
    {
        pen.Cord("M-12 14Q-44 28 -44 0", Stem, 3, 1.7f);
        Trinket(pen, Star(-44, -7, 12, 8, points: 12), White, p => p.Fill(Circle(-44, -7, 2.6f), Wood));
        pen.Solid("M-14 -2H14L21 9L16 10L22 22L4 16L0 6L-4 16L-22 22L-16 10L-21 9Z", Stem);
        Belt(pen, Wood, Yellow, 15);
    }

    protected override void Chest(Pen pen) =>
        pen.Solid(
            "M-23 -35H23Q24 -14 13 4H-13Q-24 -14 -23 -35Z", Stem, p => p.Line("M-4 -22H14M-3 -15H13M-2 -8H11", Yellow, 2.4f), depth: 5);
}
