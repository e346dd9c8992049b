/*
 * Draws the pictures for the menu, the program's icon and the default avatar. Each sprite hands a
 * painter to Icon, Picture or Art.Sprite, and the painter lays its shapes down from back to front,
 * so the order of calls decides what hides what. Drawings needed at several sizes are kept as
 * methods or constants: PaintSwords, PaintSkull and Fire serve two sprites each, which set their
 * own scale through At.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// The places that the menu leads to.
public static partial class Icons
{
    const string Fire = "M-16 8Q-21 -6 -12 -13Q-12 -7 -8 -7Q-9 -18 2 -22Q1 -14 6 -11Q9 -14 9 -18Q22 -6 16 8Q10 18 0 18Q-10 18 -16 8Z";

    public static readonly Sprite Shop = Icon("shop", pen =>
    {
        pen.Solid(Box(-17, -4, 34, 23, 2), Paper, depth: 2, pattern: front =>
        {
            front.Fill(Box(-12, 4, 10, 16), Wood);
            front.Fill(Box(3, 4, 10, 8), Cyan);
        });
        // Four scallops of 11 lead from x 22 back to -22, and Z closes the left slope. The awning
        // follows the wall, to cover its top.
        pen.Solid("M-16 -19H16L22 -4" + Repeat("q-5.5 8 -11 0", 4) + "Z", White, depth: 2,
            pattern: awning => awning.Fill("M-17 -20H-8L-11 4H-24ZM0 -20H8L11 4H0Z", Red));
    });

    public static readonly Sprite Slots = Icon("slots", pen =>
    {
        pen.Cord("M14 8H20V-10", Steel, 2, 1.6f);
        pen.Outlined(Circle(20, -12, 4), Red, 1.6f);
        pen.Solid("M-23 18V-10Q-5 -28 13 -10V18Z", Red, top => top.Fill(Star(-5, -12, 5, 2.2f), Yellow), depth: 2.5f);
        pen.Outlined(Box(-19, -4, 28, 14, 2), White, 1.5f);
        pen.Line("M-9.5 -4v14M-0.5 -4v14", Ink, 1.2f);
        // The reels sit mid-cell between the lines at -9.5 and -0.5: x -14.2, -4.9 and 4.4.
        // Palette.Gem needs its prefix, as a bare Gem would be this class's sprite.
        foreach (var (reel, color) in new[] { Gold, Palette.Gem, Green }.Index()) pen.Fill(Circle(-14.2f + reel * 9.3f, 3, 3), color);
    });

    public static readonly Sprite Calendar = Icon("calendar", pen =>
    {
        pen.Solid(Box(-17, -16, 34, 35, 4), White, page => page.Fill(Box(-20, -18, 40, 11), Red), depth: 2.5f);
        pen.Cord("M-8 -20v6M8 -20v6", Steel, 2, 1.5f);
        pen.Text("7", 0, 14, 28, Ink, outlined: false);
    });

    public static readonly Sprite Swords = Picture("swords", PaintSwords);

    /// <summary>The program's own icon, for title bars and docks.</summary>
    public static readonly Sprite Program = Art.Sprite("icon program", density: 2, frame: new(-32, -32, 64, 64), painter: pen =>
    {
        pen.Solid(CutBox(-29, -29, 58, 58), Brush.Down(Gold, Red), plate => plate.Rays(0, 0, 44, 10, Yellow.WithAlpha(0.4f)));
        // Measuring keeps the swords 52 wide on the plate of 58, even when their drawing changes.
        pen.At(0, 0, PaintSwords, scale: 52 / Art.Measure(PaintSwords).Width);
    });

    public static readonly Sprite Flame = Icon("flame", pen =>
    {
        pen.Solid(Fire, Brush.Down(Orange, Lethal), depth: 2);
        // The core is the same flame at 0.55, lowered by 6: its span of -22 to 18 becomes -6.1 to
        // 15.9, inside the outer one.
        pen.At(0, 6, core => core.Fill(Fire, Brush.Down(Yellow, Cream)), scale: 0.55f);
    });

    public static readonly Sprite Skull = Icon("skull", pen => pen.At(0, 2, PaintSkull, scale: 1.4f));

    public static readonly Sprite SkullFlame = Picture("skull in flames", pen =>
    {
        pen.Solid(Fire, Brush.Down(Yellow, "#FF6A2E"), depth: 1.4f, ink: 1.2f);
        pen.At(0, 4, PaintSkull, scale: 0.76f);
    });

    public static readonly Sprite StoryMap = Picture("story map", pen => pen.At(0, 1, PaintMap, scale: 0.36f));

    /// <summary>A choice left to chance.</summary>
    public static readonly Sprite Dice = Picture("dice", pen => pen.At(0, 0, turn: 12, paint: die =>
    {
        die.Solid(Box(-16, -16, 32, 32, 7), White, depth: 2.5f, ink: 1.8f);
        foreach (var (x, y) in new[] { (-8, -8), (8, -8), (-8, 8), (8, 8) }) die.Fill(Circle(x, y, 3.1f), Panel);
        die.Fill(Circle(0, 0, 3.4f), Red);
    }));

    public static readonly Sprite Globe = Icon("globe", pen => pen.Solid(Circle(0, 0, 18), "#4FB8F5", depth: 3, pattern: sea => sea.Fill(
        "M-18 -9Q-8 -19 -2 -12Q0 -6 -7 -4Q-3 2 -6 12Q-13 8 -12 0ZM6 -16Q20 -12 19 3Q13 0 12 9Q5 10 5 1Q0 -3 7 -7Z", Green)));

    /// <summary>The square picture of a player who has none of their own.</summary>
    public static readonly Sprite DefaultAvatar = Art.Sprite("default avatar", density: 6, frame: new(-20, -20, 40, 40), painter: pen =>
    {
        pen.Fill(Box(-20, -20, 40, 40), Brush.Down("#8FB0F0", Violet));
        // The shoulders run to y 23, beyond the frame's end at 20, which keeps their lower edge
        // out of the picture.
        pen.Solid("M-15 23Q-15 6 0 6Q15 6 15 23Z", Teal, depth: 2, ink: 1.3f);
        pen.Solid(Circle(0, -4, 10), Cream, depth: 1.6f, ink: 1.3f);
        pen.Fill(Oval(-3.5f, -5, 1.3f, 2) + Oval(3.5f, -5, 1.3f, 2), Ink);
        pen.Line("M-3 0q3 2.6 6 0", Ink, 1.1f);
    });

    /// <summary>
    /// Stands upright, with the point at y -26. The edge colour fills just the right half of the
    /// blade, from x 0. The guard is painted after handle and blade, to hide their joint at y 11.
    /// </summary>
    static void Sword(Pen pen, Color edge)
    {
        pen.Solid(Box(-1.8f, 11, 3.6f, 10, 1), Wood, depth: 1, ink: 1.3f);
        pen.Solid("M-3.6 11L-4.6 -18L0 -26L4.6 -18L3.6 11Z", White, blade => blade.Fill(Box(0, -28, 6, 40), edge), depth: 1, ink: 1.3f);
        pen.Solid("M-8 8Q0 11 8 8Q8 14 0 13.5Q-8 14 -8 8Z", Yellow, depth: 1, ink: 1.3f);
        pen.Pin(0, 22, 2.3f);
    }

    static void PaintSkull(Pen pen)
    {
        pen.Outlined("M-12 2Q-15 -14 0 -14Q15 -14 12 2L7 5V11H-7V5Z", Cream, 1.6f);
        pen.Fill(Circle(-5, -2, 3.6f) + Circle(5, -2, 3.6f) + "M0 2l2 4h-4Z", Ink);
        pen.Line("M-2.5 8v3M2.5 8v3", Ink, 1.2f);
    }

    static void PaintMap(Pen pen)
    {
        pen.Solid("M-62 -36L-22 -44L20 -35L62 -44V36L20 45L-22 36L-62 45Z", Paper, depth: 3, ink: 3, pattern: land =>
        {
            land.Fill("M-22 -44L20 -35V45L-22 36Z", Wood.WithAlpha(0.18f));
            land.Fill("M-62 18Q-40 8 -34 44H-62Z", "#6FC8E8");
            land.Fill("M-24 -8L-12 -30L-3 -16L3 -24L13 -8Z", Stone);
            land.Fill("M39 31l4 -9h-3l6 -12l6 12h-3l4 9ZM27 36l3 -7h-2l5 -10l5 10h-2l3 7Z", "#3C9A48");
            // The trail leads from the first pin through the second at (0, 14) to the flagpole's
            // foot at (38, -8), so move them together.
            land.Dashes("M-44 -8Q-26 28 0 14T38 -8", Red, 3, dash: 4, gap: 7);
        });
        // Pins and flag stay out of the pattern, as the flag rises above the sheet and past its
        // right edge.
        pen.Pin(-44, -10, 5, Blue);
        pen.Pin(0, 14, 4.5f, Blue);
        pen.Cord("M38 -8V-52", Wood, 2.5f, 2);
        pen.Solid("M40 -54L68 -44L40 -32Z", Red, depth: 2);
    }

    static void PaintSwords(Pen pen)
    {
        pen.At(0, 0, blade => Sword(blade, Cyan), turn: 42);
        // Mirrored as well as turned, so that the coloured edges match left to right.
        pen.At(0, 0, blade => Sword(blade, "#FF9A8A"), turn: -42, mirror: true);
    }
}
