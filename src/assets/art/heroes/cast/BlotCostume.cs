/*
 * Draws an ink bottle as a face, with a quill for a plume and a paper apron, chest and sleeves.
 * Costume gets sleeve and trouser colours from Arms and Legs, and passes a pen to the drawing
 * overrides. Later strokes cover earlier ones, so the calls in a method run from back to front.
 * Path strings are plain text, which lets shapes be joined with + and painted in one call.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A bottle of ink with a quill in it and a low opinion of your handwriting.</summary>
sealed class BlotCostume() : Costume("char_blot")
{
    static readonly Color Glass = "#CDEBF5", Indigo = "#4A3FD0";

    protected override Sleeves Arms => new(Paper, Paper, Indigo, White, Girth: 8);

    protected override Trousers Legs => new(Paper, Indigo, White, Shoe.Sabaton, 7.5f);

    public override void Head(Pen pen)
    {
        // The quill comes first because its foot, around y -30, has to vanish behind the glass and
        // the gold collar, which spans -37 to -28.
        pen.Solid(
            "M0 -30Q-2 -74 -56 -78Q-52 -68 -42 -64L-48 -61Q-42 -52 -30 -51L-35 -47Q-24 -38 -8 -38Z", Brush.Down(Red, "#FF9A8A", White),
            p => p.Line("M-2 -30Q-16 -60 -52 -76", Ink, 1.4f), depth: 2.5f);
        pen.Solid("M-13 -32H13V-24L31 -15L33 20L25 27H-25L-33 20L-31 -15L-13 -24Z", Glass, depth: 4, pattern: bottle =>
        {
            // The ink stops about 3 units inside the glass at either side, which leaves a clear
            // wall showing.
            bottle.Outlined("M-28 -10Q-14 -17 0 -11T28 -12L29 18L23 23H-23L-29 18Z", Indigo, 0.8f);
            bottle.Glint("M-23 -4V12");
        });
        Trinket(pen, Box(-17, -37, 34, 9, 3), Gold, p => p.Fill("M4 -40H13V-32Q10 -26 8 -33Q4 -31 4 -40Z", Indigo));
        SlyEyes(pen, Red, Glass, 1);
        pen.Cord(Circle(0, 3, 9), Gold, 1.6f, 0.9f);
        pen.Line("M5 18Q11 14 18 17", White);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-15 -2H15L20 26H-22Z", Paper, p => Seam(p, "M-11 10H12M-12 15H6"));
        Trinket(pen, Box(-25, 20, 48, 10, 5), Cream, p => Seam(p, Circle(17, 25, 2.4f)));
        Belt(pen, Red, Gold);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-21 -35H21L14 4H-14Z", Paper, p => p.Fill(Star(-5, -12, 8, 4.5f, points: 7) + Circle(4, -5, 1.8f), Indigo));
        Trinket(pen, "M-5 -36H13L15 -22L10 -24L8 -15L3 -21L-4 -17Z", White);
        pen.Pin(5, -30, 4, Red);
    }
}
