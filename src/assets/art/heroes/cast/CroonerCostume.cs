/*
 * Draws a gramophone in evening dress, its wooden cabinet serving as the face. Head paints crank,
 * horn, bell and tone arm first, then the cabinet and the features on it. Hips puts the coat tails
 * down before the shorts so that they hang behind.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A gramophone in evening dress.</summary>
sealed class CroonerCostume() : Costume("char_crooner")
{
    static readonly Color Mahogany = "#B0553A", Wine = "#9E2450";

    protected override Sleeves Arms => new(Wine, Wine, White, Gold, Girth: 7);

    protected override Trousers Legs => new("#3A3358", White, Wine, Shoe.Boot, 7.5f);

    public override void Head(Pen pen)
    {
        pen.Cord("M-28 8H-39V19H-47", Steel, 3, 1.7f);
        pen.Solid(
            "M-24 -16Q-36 -44 -8 -52Q6 -58 12 -76L38 -30Q18 -40 0 -38Q-18 -36 -13 -16Z", Gold,
            p => Seam(p, "M-8 -46L20 -62M-6 -42L28 -44"));
        // Caps the horn's open edge, which runs from (12, -76) to (38, -30): its middle is (25,
        // -53) and it leans about 29 degrees. Inside At the ovals can be drawn upright around
        // zero.
        pen.At(27, -53, turn: -28, paint: bell =>
        {
            bell.Solid(Oval(0, 0, 13, 28), Yellow, depth: 2);
            bell.Fill(Oval(0, 0, 8.5f, 22), Brush.Across(Deep, "#C9701E"));
        });
        pen.Outlined(Oval(48, -16, 4, 3) + "M50 -16V-31L58 -27V-24L52.5 -26V-16Z", Cyan, 1.2f);
        Trinket(pen, Box(-24, -22, 50, 7, 3), Deep);
        pen.Solid(Box(-28, -16, 57, 42, 5), Mahogany, p => p.Line(Box(-23, -11, 47, 33, 3), Gold, 1.4f), depth: 4);
        SlyEyes(pen, Teal, Mahogany.Lighter(), -2);
        Shout(pen, -2);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-14 -2Q-30 16 -34 40L-20 32L-14 40L2 4Z", Wine);
        Shorts(pen, "#3A3358", "#3A3358");
        Trinket(pen, Box(-15, -4, 30, 9, 3), Gold, p => Seam(p, "M-15 0H15"));
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-22 -35H22L13 4H-13Z", Wine, p => p.Outlined("M-7 -38H16L5 0Z", White, 1.3f));
        Trinket(pen, "M5 -29L-5 -35V-23ZM5 -29L15 -35V-23Z", Cyan);
        // Covers the point (5, -29) where the two halves of the bow tie meet.
        pen.Pin(5, -29, 2.4f, Cyan);
        // Marks 0.1 long with gaps of 6 repeat every 6.1, so this 11-unit line carries two
        // buttons, at y -19 and -12.9.
        pen.Dashes("M5 -19V-8", Ink, 2.4f, 0.1f, 6);
    }
}
