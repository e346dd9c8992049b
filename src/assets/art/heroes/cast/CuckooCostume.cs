/*
 * Draws a cuckoo clock whose dial is the face and whose bird leaps out on a spring. Head works
 * forward from the house to roof, hatch and spring, then sets the bird on the spring's end and the
 * dial over the front. Bird draws around its own zero point, and At decides where it goes. Hips
 * and Chest repeat the wooden case.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A cuckoo clock whose lodger does the shouting.</summary>
sealed class CuckooCostume() : Costume("char_cuckoo")
{
    static readonly Color Oak = "#C98546", Walnut = "#7A4630";

    protected override Sleeves Arms => new(Walnut, Oak, Cream, Red, Fist.Mitten, 6);

    protected override Trousers Legs => new(Walnut, Oak, Red, Shoe.Slipper, 7.5f);

    public override void Head(Pen pen)
    {
        pen.Solid("M-29 27V-24L0 -52L29 -24V27Z", Oak, p => Seam(p, "M-20 -40V28M-10 -50V-20M18 -40V-20"));
        pen.Cord("M-38 -18L0 -56L38 -18", Red, 9);
        pen.Dashes("M-37 -19L0 -56L37 -19", Cream, 2.6f, 0.1f, 7.4f);
        pen.Outlined("M-5 -26V-35Q2 -45 9 -35V-26Z", Deep, 1.5f);
        // The relative steps end at (39, -47), under the bird placed next at (44, -52). Change the
        // zigzag and the bird must move too.
        pen.Cord("M3 -31l7 -7l3 7l6 -11l4 7l6 -11l4 6l6 -7", Steel, 1.8f, 1.3f);
        pen.At(44, -52, Bird);
        // Twelve hour marks: 0.1 plus 9.85 is 9.95, and twelve of those make 119.4, the length
        // round a circle of radius 19. A new radius needs a new gap.
        pen.Solid(Circle(6, 3, 22), Cream, p => p.Dashes(Circle(6, 3, 19), Walnut, 2, 0.1f, 9.85f), depth: 2.5f, ink: 2);
        SternEyes(pen, Walnut, y: -3);
        pen.Outlined("M10 10L-1 12L-5 18L3 17ZM10 10L21 11L27 17L18 16Z", Ink, 0.6f);
        pen.Pin(10, 10, 2.6f, Red);
    }

    public override void Hips(Pen pen)
    {
        // Four scallops of 9.5 bring the hem from x 19 back to -19, and the seams fall where they
        // join.
        pen.Solid("M-19 0H19V18" + Repeat("q-4.75 9 -9.5 0", 4) + "Z", Oak, p => Seam(p, "M-9.5 4V18M0 4V18M9.5 4V18"));
        Trinket(pen, Box(-23, -3, 46, 9, 3), Red, p => p.Dashes("M-18 1.5H20", Cream, 2.6f, 0.1f, 7));
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid(Box(-20, -37, 40, 41, 4), Oak);
        pen.Outlined("M-9 -2V-22Q3 -38 15 -22V-2Z", Deep, 1.6f);
        pen.Line("M3 -29L6 -12", Gold, 2.2f);
        pen.Pin(6, -10, 5.5f);
    }

    protected override void Shoulder(Pen pen)
    {
        pen.Outlined(Star(0, 0, 13, 9, points: 9), Gold, 1.7f);
        pen.Pin(0, 0, 3.5f, Walnut);
    }

    static void Bird(Pen pen)
    {
        pen.Outlined("M6 -5L17 -7L10 -1L16 3L6 3Z", Red, 1.4f);
        Trinket(pen, "M-15 -7L-7 -3Q-5 -11 3 -10Q11 -7 8 3Q2 12 -8 6Z", Yellow);
        pen.Fill(Circle(3, -4, 1.7f), Ink);
    }
}
