/*
 * Builds the accessories for a hero's face as one numbered list: the headband, then every kind in
 * red, every kind in blue, and so on. Of takes a number counted from 1 and gives null for one
 * outside the list. The painters take the colour as an argument, and draw straps first so that
 * lenses and patches cover their ends.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>What the legacy menu puts on a hero's face. Each shares the head's pivot.</summary>
public static class AccessoryArt
{
    /// <summary>The white headband, which takes the colour of its side.</summary>
    public const int Dyed = 1;

    /// <summary>
    /// Like Kinds, this must stay above All, which reads both while the static fields are
    /// initialised in written order.
    /// </summary>
    static readonly (string Name, Color Color)[] Colours = [("Red", Red), ("Blue", Blue), ("Gold", Gold), ("Green", Green)];

    /// <summary>
    /// A number is 2 + 7 × the colour's index + the kind's index, so blue stars are 2 + 7 + 3 = 12.
    /// A new kind shifts the numbers of later colours, whereas a colour added last shifts none.
    /// </summary>
    static readonly (string Name, Action<Pen, Color> Paint)[] Kinds =
    [
        ("goggles", Goggles), ("shades", Shades), ("moustache", Moustache), ("stars", Stars), ("patch", Patch), ("nose", Nose),
        ("kerchief", Kerchief),
    ];

    /// <summary>From accessory number 1 on, each named as the menu shows it.</summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        Art.Unshared("Headband", Headband, density: 3),
        .. Colours.SelectMany(colour => Kinds.Select(kind =>
            Art.Unshared($"{colour.Name} {kind.Name}", pen => kind.Paint(pen, colour.Color), density: 3))),
    ];

    /// <summary>None for number 0, the bare face.</summary>
    public static Sprite? Of(int number) => All.ElementAtOrDefault(number - 1);

    static void Headband(Pen pen)
    {
        pen.Solid("M-25 -13Q-38 -26 -50 -19L-42 -13L-48 -2Q-34 -2 -25 -13Z", White, depth: 2);
        pen.Solid("M-26 -17Q0 -22 26 -17L28 -8Q0 -13 -28 -8Z", White, depth: 2);
    }

    static void Goggles(Pen pen, Color color)
    {
        // One path serves as glass and as rim, and the strap starts at the left lens's edge, x -9.
        string lenses = Circle(0, 2, 9) + Circle(20, 2, 8);
        pen.Fill(lenses, White.WithAlpha(0.3f));
        pen.Cord(lenses + "M-9 0L-26 -3", color, 2.4f, ink: 1.3f);
    }

    static void Shades(Pen pen, Color color)
    {
        pen.Cord("M-10 -2L-26 -4", color, 2.4f, ink: 1.3f);
        pen.Solid("M-12 -6H30Q30 10 20 10Q13 10 10 2Q7 11 -1 11Q-12 11 -12 -6Z", color, depth: 2.5f);
        pen.Glint("M-5 3L-1 -2M17 3L21 -2", 2);
    }

    static void Moustache(Pen pen, Color color) =>
        pen.Solid("M11 11Q3 6 -3 12Q-8 15 -13 8Q-14 23 0 21Q8 20 11 16Q14 20 22 21Q35 23 34 8Q30 15 25 12Q19 6 11 11Z", color, depth: 2);

    static void Stars(Pen pen, Color color)
    {
        pen.Cord("M-10 0L-26 -3", color, 2.4f, ink: 1.3f);
        // The far star is smaller and comes first, so the near one overlaps it.
        pen.Solid(Star(21, 2, 12, 6.5f), color, depth: 2);
        pen.Solid(Star(-1, 2, 14, 7.5f), color, depth: 2);
    }

    static void Patch(Pen pen, Color color)
    {
        pen.Line("M-26 6L22 -15", Ink, 2.6f);
        pen.Solid("M-9 -3L9 -8Q13 11 2 12Q-8 12 -9 -3Z", color, depth: 2);
    }

    static void Nose(Pen pen, Color color)
    {
        pen.Solid(Circle(13, 10, 8), color, depth: 2.5f);
        pen.Glint("M9 8Q10 6 12 5.5", 2);
    }

    static void Kerchief(Pen pen, Color color) => pen.Solid("M-27 6Q4 14 28 8Q26 26 10 40Q-20 28 -27 6Z", color,
        cloth => cloth.Fill(Circle(-8, 17, 2) + Circle(6, 19, 2) + Circle(18, 17, 2) + Circle(10, 29, 2), Cream));
}
