/*
 * Draws props as vector sprites, either fixed ones or ones cut to a requested size. The fixed ones
 * are static fields, painted through Prop when the class initialises; badges reach Prop by way of
 * Pickup, which wraps an emblem in a common disc. Props made to measure are methods that hand a
 * name, a size in world units and a painter to TerrainArt.Sized, and the painter works from the
 * box it receives. Within a painter later strokes cover earlier ones, so the order of calls
 * decides what shows.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>
/// The arenas' props. Sizes in the comments and arguments are world units. A pivot is the centre of the prop's collider,
/// except that a prop which "stands" has it under the middle of its foot.
/// </summary>
public static partial class PropArt
{
    /// <summary>
    /// Path coordinates are in pixels, so a size in world units is multiplied by this before it
    /// goes into a shape, as the ball's radius of 1.5 is.
    /// </summary>
    const float Unit = Sprite.PixelsPerUnit;

    /// <summary>One of each prop that is made to measure, for the contact sheet.</summary>
    public static IEnumerable<Sprite> Samples =>
    [
        Crate(3, 3), CrumblingBlock(Theme.DuneGate, 4, 2), FlashBlock(4, 2), Piston(5, 6), Girder(10, 1), Plank(8), Conveyor(9), Rails(10),
        Chain(5), Rope(5), Water(10, 4), LavaFlow(10, 4), LaserBeam(10), ConveyorArrows(8), Updraught(4, 8),
    ];

    /// <summary>Stands 3 tall.</summary>
    public static readonly Sprite SkullSign = Prop("skull sign", pen => pen.At(0, 0, turn: -4, scale: 0.9f, paint: sign =>
    {
        // The post spans y -50 to 4, and the warning triangle painted after it has its base at
        // -42, hiding the top 8 so that no joint shows.
        sign.Solid(Box(-4, -50, 8, 54, 2), Wood, depth: 2);
        sign.Solid("M0 -98L33 -42H-33Z", Lethal, depth: 3, ink: 3);
        sign.At(0, -58, scale: 0.9f, paint: skull =>
        {
            skull.Outlined("M-12 2Q-15 -14 0 -14Q15 -14 12 2L7 5V11H-7V5Z", Cream, 1.6f);
            // Shape helpers return path text, so + joins both eye sockets and the nose into one
            // path and a single fill.
            skull.Fill(Circle(-5, -2, 3.6f) + Circle(5, -2, 3.6f) + "M0 2l2 4h-4Z", Ink);
            skull.Line("M-2.5 8v3M2.5 8v3", Ink, 1.2f);
        });
    }));

    /// <summary>Radius 1.5, in the bouncy colour.</summary>
    public static readonly Sprite Ball = Prop("ball", pen =>
    {
        pen.Solid(Circle(0, 0, 1.5f * Unit), Bouncy, depth: 6, ink: 3, pattern: rubber =>
        {
            rubber.Fill("M-46 -10Q0 4 46 -10V10Q0 26 -46 10Z", White);
            rubber.Line("M-32 8l7 -7l7 10M-7 13l7 -9l7 9M18 11l7 -10l7 7", Bouncy, 3.6f);
        });
        // Painted after the ball, so the highlight lies over the white band as well as the rubber.
        pen.Glint("M-29 -18Q-23 -29 -11 -33", 4.5f);
    });

    /// <summary>An upright oval 3 by 6, white for tinting.</summary>
    public static readonly Sprite Portal = Prop("portal", pen =>
    {
        // Fill, cord and dashes share this path so that they stay on one oval. Its radii are 38
        // and 80; the four studs at 39 and 82 are placed by hand to sit on the rim and must move
        // with it.
        string ring = Oval(0, 0, 38, 80);
        pen.Glow(0, 0, 66, White, 0.8f, radiusY: 110);
        pen.Fill(ring, Brush.Outwards(Deep, Iron, Steel));
        pen.Line("M0 0q7 -6 6 10q-6 22 -17 0q-7 -36 11 -42q22 0 22 38q-2 46 -24 48q-22 -4 -26 -50", White.WithAlpha(0.75f), 3);
        pen.Cord(ring, White, 9, 2.4f);
        pen.Dashes(ring, "#A9A4C4", 3, 6, 13);
        foreach (var (x, y) in new[] { (0, -82), (0, 82), (-39, 0), (39, 0) }) pen.Solid(Star(x, y, 12, 8, points: 2), White, depth: 2);
    });

    /// <summary>Makes a fighter grow. Like every pick-up, a badge of radius 1.</summary>
    public static readonly Sprite GrowPickup = Pickup("grow", Orange, pen =>
        pen.Solid("M0 -19L16 -2H7V6H-7V-2H-16ZM-7 11H7V16H-7Z", White, depth: 2, ink: 1.8f));

    public static readonly Sprite HealPickup = Pickup("heal", "#2FA860", pen =>
        pen.Solid("M0 16Q-22 2 -15 -10Q-8 -18 0 -8Q8 -18 15 -10Q22 2 0 16Z", "#FF6A7E", shine => shine.Glint("M-11 -5q1 -5 5 -4", 2),
            2, 1.8f));

    public static readonly Sprite ShieldPickup = Pickup("shield", Blue, pen =>
        pen.Solid("M0 -17Q7 -12 14 -12Q16 10 0 18Q-16 10 -14 -12Q-7 -12 0 -17Z", Steel, boss => boss.Fill(Twinkle(0, 0, 10), Blue),
            2, 1.8f));

    /// <summary>A braced wooden box that weapons can break.</summary>
    public static Sprite Crate(float width, float height) => TerrainArt.Sized("crate", width, height, (pen, box) =>
    {
        // Shrinking by 10 on every side leaves a frame 10 wide, and the boards and brace are
        // confined to what is inside it.
        var inside = box.Grown(-10);
        pen.Solid(Outline(box, 3), "#D99A5E", ink: 3);
        pen.Outlined(Outline(inside), Wood, 1.4f);
        pen.Within(Outline(inside), boards =>
        {
            foreach (float x in TerrainArt.Spread(inside, 16)) boards.Line($"M{x + 8} {inside.Y}v{inside.Height}", Wood.Darker(), 1.5f);
            // The brace runs between the corners of the whole box, not of the inside, so its ends
            // are cut off by the frame instead of stopping short of it.
            boards.Cord($"M{box.X} {box.Max.Y}L{box.Max.X} {box.Y}", "#D99A5E", 10, 1.4f);
        });
        // An inset of 5.5 puts the pins near the middle of the frame, which is 10 wide.
        CornerPins(pen, box.Grown(-5.5f), Steel);
    });

    /// <summary>Pale stone, cracked right through.</summary>
    public static Sprite CrumblingBlock(Theme theme, float width, float height) =>
        TerrainArt.Sized($"crumbling {theme}", width, height, (pen, box) =>
        {
            // The stone's colour comes from the theme, which is why the theme is part of the
            // sprite's name: two themes of one size would otherwise share a name.
            var rock = GroundLook.Of(theme).Rock.Lighter(0.4f);
            // A crack is made of four falls of this height, so it reaches from the top edge to the
            // bottom whatever the block's size.
            float step = box.Height / 4;
            // Chips below the block go down first, so the block covers any overlap. Using x as the
            // turn gives neighbours different angles without a random draw.
            foreach (float x in TerrainArt.Spread(box, 44))
                pen.Outlined(Star(x + 6, box.Max.Y + 9, 4.5f, 3.5f, points: 3, turn: x), rock, 1.4f);
            pen.Solid(CutBox(box.X, box.Y, box.Width, box.Height, 10), rock, depth: 5, ink: 3, pattern: face =>
            {
                // The seed is constant, so a block of a given size gets the same cracks each time
                // it is painted.
                var jitter = new Jitter(2);
                foreach (float x in TerrainArt.Spread(box, 38))
                {
                    float lean = jitter.OneOf(-1, 1) * jitter.Between(6, 11);
                    // With a lean of 8 the crack's sideways offsets are 8, -4, 4 and -4. At half
                    // height a side branch goes 14 across and 5 down, and the move of -14 -5
                    // returns to the main crack; without it the last two falls would start at the
                    // branch's tip and end 5 too low.
                    string crack = $"M{x} {box.Y}l{lean} {step}l{-lean * 1.5f} {step}l14 5m-14 -5l{lean} {step}l{-lean} {step}";
                    // The pale copy is shifted by 1.5 and painted first, so the dark line on top
                    // leaves a thin lit edge beside the crack.
                    face.At(1.5f, 1.5f, lit => lit.Line(crack, Cream.WithAlpha(0.6f)));
                    face.Line(crack, Ink.WithAlpha(0.85f), 2.2f);
                }
            });
        });

    /// <summary>A pane of light, white for tinting.</summary>
    public static Sprite FlashBlock(float width, float height) => TerrainArt.Sized("flash block", width, height, (pen, box) =>
        pen.Solid(CutBox(box.X, box.Y, box.Width, box.Height, 9), White, ink: 3, pattern: pane =>
        {
            pane.Line(Outline(box.Grown(-8), 4), "#A9A4C4", 2.5f);
            foreach (float x in TerrainArt.Spread(box.Grown(-10), 28)) pane.Fill(Twinkle(x, 0, 10), "#A9A4C4");
        }));

    /// <summary>A board 0.7 thick, for bridges and see-saws.</summary>
    public static Sprite Plank(float width) => TerrainArt.Sized("plank", width, 0.7f, (pen, box) =>
    {
        pen.Solid(Outline(box, 4), "#C9824A", ink: 3, pattern: grain =>
        {
            // The two grain lines repeat every 68 and every 64 pixels, and this one starts 20 in,
            // so their breaks do not line up.
            grain.Dashes($"M{box.X + 20} -3H{box.Max.X}", Wood.Darker(0.2f), 1.4f, 42, 26);
            grain.Dashes($"M{box.X} 3H{box.Max.X}", Wood.Darker(0.2f), 1.4f, 26, 38);
        });
        pen.Pin(box.X + 10, 0, 3);
        pen.Pin(box.Max.X - 10, 0, 3);
    });

    /// <summary>Upright, centred on its pivot.</summary>
    public static Sprite Chain(float length) => TerrainArt.Sized("chain", 0.5f, length, (pen, box) =>
    {
        // Links seen face on are 18 tall and start every 24, which leaves gaps of 6.
        for (float y = box.Y + 9; y < box.Max.Y; y += 24) pen.Cord(Oval(0, y, 5, 9), Steel, 2.6f, 1.6f);
        // Links seen edge on bridge those gaps: measured from the top, the first runs from 15 to
        // 27, overlapping the ovals at 0 to 18 and 24 to 42 by 3 each. Stopping 12 early keeps the
        // last one inside the box. Both loops must keep the same step.
        for (float y = box.Y + 15; y < box.Max.Y - 12; y += 24) pen.Cord($"M0 {y}v12", "#9AA4CC", 3, 1.6f);
    });

    /// <summary>Upright, centred on its pivot.</summary>
    public static Sprite Rope(float length) => TerrainArt.Sized("rope", 0.25f, length, (pen, box) =>
        pen.Solid(Outline(box, 3), "#E8BC7A", depth: 1.5f, ink: 1.8f, pattern: twist =>
            twist.Line($"M-4 {box.Y}" + Repeat("l8 5m-8 2", (int)(box.Height / 7) + 1), Wood, 1.4f)));

    static Sprite Prop(string name, Action<Pen> painter) => Art.Sprite("prop " + name, painter);

    /// <summary>
    /// The emblem is painted about the centre, over an inner disc of radius 23, so its shape should
    /// stay within that. The twinkle comes last, about 31 from the centre, and so lies over the
    /// rim.
    /// </summary>
    static Sprite Pickup(string name, Color color, Action<Pen> emblem) => Prop(name + " pick-up", pen =>
    {
        pen.Glow(0, 0, 48, color.Lighter(0.5f), 0.9f);
        // The radius of one unit is what makes a badge match its stated size; the discs and emblem
        // inside it are in plain pixels and would not follow a change of Unit.
        pen.Solid(Circle(0, 0, Unit), Yellow, depth: 2.5f);
        pen.Outlined(Circle(0, 0, 23), Brush.Down(color.Lighter(0.25f), color), 1.3f);
        emblem(pen);
        pen.Fill(Twinkle(-22, -22, 9), White);
    });

    static string Outline(Rect box, float round = 0) => Box(box.X, box.Y, box.Width, box.Height, round);

    static void CornerPins(Pen pen, Rect box, Color color)
    {
        foreach (var corner in new[] { box.Min, box.Max, new(box.X, box.Max.Y),
            new(box.Max.X, box.Y) }) pen.Pin(corner.X, corner.Y, 2.4f, color);
    }
}
