/*
 * Paints the six pets from one list, Painters, which All turns into flying sprites and Icons into
 * an atlas, so a change to a painter shows in both. Each painter works from back to front: later
 * shapes cover the joins and loose ends of earlier ones, so the calls can't be reordered freely.
 * Coordinates run from the pet's middle, with y growing downwards. Five pets share Face, while
 * Bloop is seen from the side and calls Eye alone.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The six pets, each shaped after its attack.</summary>
public static partial class PetArt
{
    const float IconSize = 64;

    /// <summary>By pet type: facing right, centred, about 50 art pixels across.</summary>
    public static readonly IReadOnlyList<Sprite> All =
        [.. Painters.Select((painter, index) => Art.Sprite($"flying pet {index}", painter, density: 4))];

    /// <summary>"pet0" to "pet5": centred, 64 art pixels across.</summary>
    public static readonly SpriteAtlas Icons = new(Painters.Select((painter, index) => Art.Centred($"pet{index}", painter, IconSize)));

    /// <summary>
    /// A property, not a field, so All and Icons get a full array whatever order the static fields
    /// are initialised in. The place in the list is the pet's number: Drizzle, at index 2, becomes
    /// "flying pet 2" and "pet2".
    /// </summary>
    static Action<Pen>[] Painters => [Tacks, Beacon, Drizzle, Bloop, Cobnut, Fizz];

    /// <summary>A patchwork pincushion with a thimble for a helmet, who throws its three pins.</summary>
    static void Tacks(Pen pen)
    {
        // The heads take the colours of Darts in the same order, so the pins on the cushion match
        // those it throws.
        foreach (var (turn, head) in new[] { (-58, Cyan), (-34, Yellow), (-10, Green) })
        {
            // Each pin is drawn upright and then turned about one point inside the cushion, which
            // makes the three fan out. The body, painted later, hides their lower ends.
            pen.At(-4, -1, turn: turn, paint: pin =>
            {
                pin.Cord("M0 -12V-29", Steel, 2, 1.4f);
                pin.Solid(Circle(0, -31, 4.4f), head, depth: 1.4f, ink: 1.6f);
            });
        }

        pen.Solid("M-13 19H13L9 25H-9Z", Wood, depth: 1.5f, ink: 1.8f);
        const string body = "M-21 -11Q0 -6 22 -11Q26 -10 23 -5Q20 5 23 15Q26 21 20 20Q0 17 -20 20Q-26 21 -23 15Q-20 5 -23 -5"
            + "Q-26 -11 -21 -11Z";
        pen.Solid(body, "#7FE0D0", cloth =>
        {
            cloth.Fill("M-26 -14H-9L-7 24H-26Z", Violet);
            cloth.Fill(Circle(-16, -1, 1.8f) + Circle(-13, 7, 1.8f) + Circle(-18, 13, 1.8f), Cream);
            // Each stitch is 5 long and starts half a unit further right for every 6 down, which
            // keeps its middle on the slanting edge of the violet patch: at y -3 the middle is at
            // x -8.5 and the edge at about -8.4.
            cloth.Line("M-11 -3h5M-10.5 3h5M-10 9h5M-10 15h5", Ink, 1.2f);
        }, depth: 3);
        pen.At(8, -9, turn: 16, paint: thimble =>
        {
            thimble.Solid("M-8 0L-6 -13Q0 -18 6 -13L8 0Z", Steel, steel => steel.Dashes("M-4 -11H5M-5 -6H6", Iron, 1.6f, 0.1f, 3.9f),
                2, 1.8f);
            thimble.Outlined(Box(-10, -2, 20, 4, 2), Gold, 1.5f);
        });
        Face(pen, 8, 5);
        // Brows that slope down towards the middle, just above eyes at x 2 and 14. They don't
        // follow Face, so move both together.
        pen.Line("M-2 -2l7 2.5M18 -2l-6 2.5", Ink, 1.8f);
    }

    /// <summary>A little lighthouse whose lamp burns.</summary>
    static void Beacon(Pen pen)
    {
        pen.Glow(4, -14, 24, Yellow, 0.7f);
        pen.Solid("M-7 24Q-5 33 0 37Q5 33 7 24Z", Brush.Down(White, Cyan), depth: 1, ink: 1.6f);
        pen.Solid("M-12 12Q-24 14 -24 27L-12 22ZM12 12Q24 14 24 27L12 22Z", Teal, depth: 1.5f, ink: 1.8f);
        pen.Solid("M-13 -6H13L17 21Q0 29 -17 21Z", White,
            stripes => stripes.Fill("M-20 16Q0 22 20 14V30H-20ZM-20 -8H20V-3L-20 1Z", Red), 3);
        pen.Solid(Box(-9, -21, 18, 14, 2), Brush.Across(Gold, "#FFFBD0"), depth: 1, ink: 1.9f);
        pen.Solid("M5 -18L16 -21Q20 -14 16 -7L5 -10Z", Brush.Across(Yellow, White), depth: 1, ink: 1.7f);
        pen.Solid("M-13 -20Q-9 -31 0 -31Q9 -31 13 -20Z", Teal, depth: 2, ink: 2);
        // The lamp room ends at y -7 and the tower starts at -6. This rail spans -8 to -4 and
        // comes after both, to hide the gap.
        pen.Outlined(Box(-16, -8, 32, 4, 2), Gold, 1.6f);
        pen.Pin(0, -33, 2.6f);
        Face(pen, 3, 6);
    }

    /// <summary>A snow cloud in a bobble hat.</summary>
    static void Drizzle(Pen pen)
    {
        // Uses the painter of the falling shot, so pet and attack stay alike. At 0.36 the drop
        // reaches from 10 above its place to 5 below: the one at y 24 starts near 14, and the
        // cloud painted next covers its tip.
        foreach (var (x, y) in new[] { (-13, 24), (1, 28), (15, 23) }) pen.At(x, y, PaintDrop, scale: 0.36f);
        pen.Solid("M-18 17Q-30 15 -27 4Q-26 -3 -18 -3Q-16 -15 0 -15Q16 -16 18 -4Q29 -3 28 7Q28 17 17 17Q8 21 0 18Q-9 21 -18 17Z",
            Brush.Down(White, "#B4E0FF"));
        // Five zigzags of 6 units take the knitted line from x -16 to 14, right across the hat.
        pen.Solid("M-15 -11Q-17 -29 -2 -28Q11 -28 14 -13Z", Blue, knit => knit.Line("M-16 -19" + Repeat("l3 -3l3 3", 5), White, 1.5f),
            2, 2);
        pen.Solid("M-17 -13Q0 -19 16 -15L17 -9Q0 -12 -17 -6Z", Cyan, depth: 1.5f, ink: 1.8f);
        pen.Solid(Star(-6, -31, 6, 4.6f, points: 7), White, depth: 1.5f, ink: 1.6f);
        Face(pen, 5, 3);
    }

    /// <summary>A pufferfish that blows slow, heavy bubbles.</summary>
    static void Bloop(Pen pen)
    {
        pen.Solid("M-16 0Q-24 -13 -33 -12Q-28 0 -33 12Q-24 13 -16 0Z",
            Orange, fin => fin.Line("M-18 0L-29 -6M-18 0L-29 6", Red, 1.1f), 2, 2);
        // The notches of this star, at radius 17, lie under the body of radius 19, so only the
        // tips show as spines, 6.5 beyond the skin.
        pen.Solid(Star(0, 0, 25.5f, 17, points: 11), Cream, depth: 1, ink: 1.7f);
        pen.Solid(Circle(0, 0, 19), "#A868F5", depth: 3, pattern: skin =>
        {
            skin.Fill(Oval(4, 17, 21, 11), "#FFE2F0");
            skin.Fill(Circle(-10, -9, 2.2f) + Circle(-3, -14, 1.7f) + Circle(-14, -2, 1.5f), "#E4C4FF");
        });
        pen.Solid("M-4 4Q-12 1 -16 7Q-12 14 -4 8Z", Orange, depth: 1, ink: 1.5f);
        pen.Outlined(Circle(7, -5, 6.4f), White, 1.4f);
        // Set 1.5 to the right of the white's centre, so the fish looks where it flies.
        Eye(pen, 8.5f, -5);
        pen.Solid(Oval(20, 4, 4.4f, 5.5f), "#FF8AB0", lips => lips.Fill(Oval(21, 4, 1.6f, 2.4f), Ink), 1, 1.7f);
        pen.Pin(30, -4, 3.4f, "#E4C4FF");
    }

    /// <summary>An acorn on a leaf propeller, whose seeds find their own way.</summary>
    public static void Cobnut(Pen pen)
    {
        pen.Fill(Oval(0, -30, 28, 6), White.WithAlpha(0.35f));
        pen.Line("M0 -18V-29", Ink, 4);
        pen.Solid("M0 -30Q-16 -41 -27 -32Q-14 -25 0 -30Q16 -22 27 -29Q15 -38 0 -30Z", "#A6DE5C", depth: 1.5f, ink: 1.7f);
        pen.Solid("M-17 -6H17Q20 16 0 22Q-20 16 -17 -6Z", "#FFC770", depth: 3);
        // The rim runs from y -5.5 in the middle to -3 at the sides, just low enough to cover the
        // nut's flat top at -6.
        pen.Solid("M-21 -3Q-21 -21 0 -21Q21 -21 21 -3Q0 -8 -21 -3Z", Wood, cup => cup.Scales("#6E3B2C", -26, -20, rows: 2), 2.5f);
        Face(pen, 3.5f, 4);
    }

    /// <summary>A shaken flask, forever about to lose its cork.</summary>
    static void Fizz(Pen pen)
    {
        pen.Solid("M-15 2Q-22 -14 -33 -12Q-33 -4 -28 -2Q-30 5 -23 5Q-22 11 -15 9Z", Cream, depth: 1.5f, ink: 1.8f);
        pen.Solid("M-6 -20H6V-11Q20 -6 20 7Q19 24 0 24Q-19 24 -20 7Q-20 -6 -6 -11Z", "#D8FBFF", depth: 3, pattern: glass =>
        {
            // The three waves advance 12, 12 and 20, from x -22 to 22, so the liquid reaches past
            // the glass on both sides and leaves no gap at the walls.
            glass.Fill("M-22 -2q6 -6 12 -2t12 -1t20 -1V26H-22Z", Brush.Down("#D0F84A", "#2FBF6A"));
            glass.Fill(Circle(-12, 14, 2.2f) + Circle(-7, 19, 1.3f) + Circle(1, -10, 1.8f), White);
        });
        pen.Outlined(Box(-9, -21, 18, 5, 2.5f), Gold, 1.7f);
        pen.Outlined(Star(1, -27, 12, 5, points: 7), Yellow, 1.2f);
        pen.At(5, -33, cork => cork.Solid("M-6 -5H6L4.5 4H-4.5Z", "#D99A5E", depth: 1.5f, ink: 1.7f), turn: 24);
        pen.Glint("M-15 3Q-14 -3 -9 -6", 2.2f);
        Face(pen, 4, 7);
    }

    /// <summary>
    /// The point given lies midway between the eyes, and all else is offset from it: for Tacks, at
    /// 8, 5, the eyes are at x 2 and 14 and the mouth runs from 5.5 to 11. The right cheek is
    /// narrower and closer in, which turns the face a little to the right.
    /// </summary>
    static void Face(Pen pen, float x, float y)
    {
        pen.Fill(Oval(x - 11.5f, y + 6, 3.2f, 2) + Oval(x + 10, y + 6, 2.6f, 2), ((Color)"#FF5A6E").WithAlpha(0.5f));
        Eye(pen, x - 6, y);
        Eye(pen, x + 6, y);
        pen.Line($"M{x - 2.5f} {y + 6.5f}q3 3 5.5 0", Ink, 1.5f);
    }

    /// <summary>
    /// The highlight is painted second and stays within the pupil, up and to the left of its
    /// centre.
    /// </summary>
    static void Eye(Pen pen, float x, float y)
    {
        pen.Fill(Oval(x, y, 2.9f, 4.1f), Ink);
        pen.Fill(Circle(x - 0.9f, y - 1.5f, 1.2f), White);
    }
}
