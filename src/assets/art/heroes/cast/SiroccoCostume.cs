/*
 * Paints a cobra queen, with the open hood as a backdrop for the head and a coiled tail behind the
 * skirt. Head keeps the hood's path in a constant because it serves twice, as the shape and as its
 * gold rim. Hips and Chest add cloth and jewellery on top of the scales, and none of the methods
 * relies on another having run.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A cobra who rules the dunes from inside her own hood.</summary>
sealed class SiroccoCostume() : Costume("char_sirocco")
{
    static readonly Color Sand = "#F0B85A", Lapis = "#2F55C4", Venom = "#5CF0D0";

    protected override Sleeves Arms => new(Sand, Sand, Lapis, Gold, Fist.Claw, 7);

    protected override Trousers Legs => new(Lapis, Gold, Venom, Shoe.Slipper, 11);

    public override void Head(Pen pen)
    {
        const string hood = "M-2 -52Q-50 -48 -50 -10Q-48 16 -16 32H14Q44 14 44 -12Q42 -48 -2 -52Z";
        pen.Solid(hood, Lapis, depth: 5, pattern: inside =>
        {
            inside.Rays(-2, 0, 70, 14, Venom.WithAlpha(0.85f));
            // The rim follows the same path as the hood itself, so reshaping the constant moves
            // both.
            inside.Cord(hood, Gold, 9, 1.2f);
        });
        // The tongue starts inside the face, which covers its root, and forks at (46, 20), where
        // two short strokes begin.
        pen.Cord("M26 16Q38 24 46 20M46 20l7 -5M46 20l7 3", Red, 2, 1.2f);
        pen.Solid(
            "M-25 0Q-26 -28 2 -28Q24 -28 30 -6Q42 2 36 13Q24 28 0 27Q-24 24 -25 0Z", Sand,
            p => p.Scales("#C9862E", -76, -10, 4), depth: 4);
        BurningEyes(pen, Venom, -6);
        // The slit pupils are painted separately over the eyes, so they must be moved by hand if
        // the eyes' offset changes.
        pen.Line("M0 -7V-1M19 -7V-1M29 3l2 1", Ink, 1.8f);
        pen.Outlined("M8 14L11 27L15 15ZM24 14L26 25L30 12Z", White, 1.2f);
        // The mouth line comes after the fangs to cover their flat tops.
        pen.Line("M-6 8Q12 20 36 10", Ink, 2.2f);
        Trinket(pen, "M7 -40L16 -26L8 -14L-1 -26Z", Gold);
        pen.Pin(7.5f, -26, 3.6f, Red);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid(
            "M-8 4Q-32 26 -40 10Q-44 -2 -36 -12Q-56 -4 -52 16Q-42 42 -6 22Z", Sand,
            p => p.Line("M-26 12l2 20M-38 14l-10 12M-40 4l-14 0", Lapis, 4));
        pen.Solid("M-14 -2H14L22 20H-22Z", Cream, p => Seam(p, "M-8 2L-13 20M-3 2L-5 20"));
        Trinket(pen, "M-2 2H10L13 26L4 33L-5 26Z", Lapis, p => p.Line("M-6 14H14M-6 22H14", Gold, 2.4f));
        Belt(pen, Gold, Red, 15);
    }

    protected override void Chest(Pen pen)
    {
        // The belly panel runs to y 10, below the chest's edge at 4, so its bottom line falls
        // outside the body.
        pen.Solid("M-21 -35H21Q18 -14 12 4H-12Q-18 -14 -21 -35Z", Sand, p => p.Outlined(Box(-4, -30, 15, 40), Cream, 0.8f));
        // These seams span x -4 to 11, exactly the panel's sides, and need to change with its box.
        Seam(pen, "M-4 -13H11M-4 -7H11");
        Trinket(pen, "M-23 -37H24Q22 -17 2 -17Q-20 -17 -23 -37Z", Gold, p => p.Line("M-17 -36Q2 -12 19 -36", Lapis, 4));
    }
}
