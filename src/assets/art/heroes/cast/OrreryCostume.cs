/*
 * Paints a planet wearing a starry robe, with its ring split into two arcs so that the globe can
 * sit between them. Head calls Ring for either half, before and after the globe and face. Hips,
 * Chest and Shoulder dress the body in the same night and gold colours and depend on no state.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A ringed planet in a robe of night, with a moon of its own.</summary>
sealed class OrreryCostume() : Costume("char_naruto")
{
    static readonly Color Night = "#3B3AA8", Peach = "#FFC48A", Coral = "#F2708A";

    protected override Sleeves Arms => new(Night, Night, Peach, Gold, Girth: 9);

    protected override Trousers Legs => new(Deep, Night, Gold, Shoe.Slipper);

    public override void Head(Pen pen)
    {
        // The wires come first so that the moon and the star cover their ends at (22, -56) and
        // (-26, -48).
        pen.Cord("M0 -30Q0 -54 22 -56M-4 -30Q-8 -48 -26 -48", Gold, 2.2f, 1.5f);
        Trinket(pen, Circle(27, -56, 8.5f), Cyan, p => p.Fill(Circle(24, -58, 2.4f) + Circle(30, -53, 1.8f), Blue));
        Trinket(pen, Star(-30, -49, 10, 4.8f), Yellow);
        // This is the far half of the ring: sweep flag 1 takes the arc over the top, and the globe
        // then hides its middle. The near half below uses flag 0 to pass underneath. Both need the
        // same position, turn and end points at x -52 and 52, or the halves no longer meet.
        pen.At(0, -15, p => Ring(p, "M-52 0A52 12 0 0 1 52 0"), turn: -12);
        pen.Solid(Circle(0, -4, 31), Peach, depth: 5, pattern: globe =>
        {
            globe.Line("M-32 -19Q0 -19 30 -31M-30 26Q0 30 32 19", Coral, 8);
            globe.Line("M-34 14Q-22 17 -12 15", Cream, 4);
        });
        SlyEyes(pen, Night, Coral, 6);
        Smile(pen, 3);
        pen.At(0, -15, p => Ring(p, "M-52 0A52 9 0 0 0 52 0"), turn: -12);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-15 -2H15Q22 16 31 36Q16 40 5 24Q-10 42 -32 36Q-22 16 -15 -2Z", Brush.Down(Night, "#9B4FD8"), robe =>
        {
            // The gold hem repeats the lower edge of the robe's outline, so a change to one path
            // must be copied to the other.
            robe.Line("M31 36Q16 40 5 24Q-10 42 -32 36", Gold, 6);
            robe.Fill(Twinkle(-13, 20, 5) + Twinkle(16, 18, 4) + Circle(-4, 12, 1.2f), Cream);
        });
        pen.Cord("M-15 0Q0 4 15 0", Gold, 5, 1.7f);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-20 -36H20L15 4H-15Z", Night, p => p.Fill(Twinkle(-9, -8, 3) + Twinkle(15, -24, 3), Cream));
        // The star has eight points with radii 12 and 7, and its centre is shared with the pin
        // that follows.
        pen.Outlined(Star(4, -14, 12, 7, points: 8), Gold, 1.4f);
        pen.Pin(4, -14, 4.5f, Cream);
        Trinket(pen, "M-33 -44Q0 -30 33 -44Q24 -26 0 -27Q-24 -26 -33 -44Z", Coral);
    }

    protected override void Shoulder(Pen pen) => Trinket(pen, Circle(0, 0, 11), Gold, p => p.Fill(Star(0, 0, 7, 3), Cream));

    /// <summary>
    /// A thin cream line over the same arc gives the thick band its highlight.
    /// </summary>
    static void Ring(Pen pen, string arc)
    {
        pen.Cord(arc, Yellow, 6.5f, 2);
        pen.Line(arc, Cream, 1.6f);
    }
}
