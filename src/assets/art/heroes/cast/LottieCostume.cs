/*
 * Builds the axolotl from back to front, with gills and tail laid down before the body shapes that
 * hide their roots. Head fans out copies of Frond, the one local helper, while Hips and Chest
 * finish with shared pieces such as Shorts, Sash and pins. The three static colours are the only
 * data the methods have in common.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>An axolotl monk. She smiles because it all grows back.</summary>
sealed class LottieCostume() : Costume("char_lottie")
{
    static readonly Color Pink = "#FFC4CE", Gill = "#F0508C", Robe = "#2FA8A0";

    protected override Sleeves Arms => new(Pink, Pink, Pink, Cream, Fist.Wrapped, 7);

    protected override Trousers Legs => new(Robe, Pink, Cream, Shoe.Flipper, 11);

    public override void Head(Pen pen)
    {
        // The gills on this side are scaled to 0.85, so a 40-unit frond comes out 34 long. Both
        // fans start well inside the head outline painted next, which covers the joins.
        Fan(pen, 14, -2, 22, 92, 3, p => p.At(0, -10, Frond, scale: 0.85f));
        Fan(pen, -12, 0, -100, -26, 3, p => p.At(0, -12, Frond));
        pen.Solid("M-32 4Q-32 -26 0 -26Q33 -26 33 4Q33 27 0 27Q-32 27 -32 4Z", Pink, Blush, depth: 4);
        pen.Fill(Circle(2, -16, 2.2f) + Circle(9, -19, 1.8f) + Circle(15, -15, 1.6f), Gill);
        BeadEyes(pen, -1);
        pen.Outlined("M1 12Q10 15 20 11Q17 22 10 22Q4 21 1 12Z", Gill, 1.5f);
    }

    public override void Hips(Pen pen)
    {
        // The tail must precede the shorts, which cover its open end near x -8.
        pen.Solid("M-8 4Q-34 16 -54 -4Q-56 34 -8 24Z", Gill, p => p.Fill("M-8 8Q-34 22 -50 6Q-42 26 -8 21Z", Pink));
        Shorts(pen, Robe, Robe);
        Sash(pen, Yellow);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-19 -35H19L15 4H-15Z", Pink, p => p.Outlined("M8 -38H24V6H-20V-10Z", Robe, 1.5f));
        // The beads mirror each other about x 3.5: -10 pairs with 17 and -6 with 13, leaving the
        // lowest in the middle. That one float makes the array's x values float.
        foreach (var (x, y) in new[] { (-10, -31), (17, -31), (-6, -25), (13, -25), (3.5f, -22) }) pen.Pin(x, y, 3.6f, Wood);
    }

    /// <summary>
    /// The base sits at y 0 and the tip at -40, so callers can place and turn a frond by its root.
    /// </summary>
    static void Frond(Pen pen) => Trinket(
        pen, "M-4 0L-9 -12L-6 -14L-11 -22L-6 -23L-8 -32L-3 -31L0 -40L3 -31L8 -32L6 -23L11 -22L6 -14L9 -12L4 0Z", Gill,
        p => p.Line("M0 0V-28", Pink, 3));
}
