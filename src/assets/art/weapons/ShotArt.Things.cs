using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class ShotArt
{
    /// <summary>The Toucan Pick's boulder, 3 units (84) across.</summary>
    public static readonly Sprite Rock = Shot("rock", PaintRock);

    /// <summary>The Toucan Pick's ram at full stretch, 64 wide and 96 tall, striking upwards.</summary>
    public static readonly Sprite Piston = Shot("piston", PaintPiston);

    /// <summary>The Moon Axe's crag, 5 units (140) wide and 6 (168) tall, with its pivot in the middle of its foot.</summary>
    public static readonly Sprite Mountain = Shot("mountain", density: 2, painter: pen =>
    {
        const string peaks = "M-70 0L-56 -52L-46 -84L-30 -62L-18 -118L2 -168L20 -122L30 -80L44 -100L58 -46L70 0Z";
        pen.Solid(peaks, "#9E8FC8", depth: 6, ink: 3, pattern: crag =>
        {
            crag.Fill("M2 -168L6 -110L-4 -70L12 -36L4 0H72V-168ZM-46 -84L-42 -40L-30 0L-22 -36L-30 -62Z", Shade.WithAlpha(0.25f));
            crag.Outlined("M-22 -112L-11 -121L-4 -106L6 -122L14 -110L26 -118L2 -176Z", "#EFEAFF", 1.3f);
            crag.Line("M-30 -62L-22 -36M30 -80L24 -48L32 -26M-54 -24l8 4M-12 -84l-4 14", Ink.WithAlpha(0.6f), 1.6f);
            crag.Outlined("M2 -66A13 13 0 1 0 8 -44A11 11 0 0 1 2 -66Z", Yellow, 1.3f);
        });
        pen.Solid("M-74 0L-68 -15L-52 -18L-42 0ZM34 0L42 -20L60 -22L74 0Z", Stone, depth: 3);
    });

    /// <summary>A peel to slip on, 56 wide and 30 tall.</summary>
    public static readonly Sprite Banana = Shot("banana", pen =>
    {
        const string flaps = "M-3 -13Q-8 4 -16 4Q-24 4 -28 -2Q-30 14 -14 14Q-4 13 0 4Q6 14 17 14Q30 13 29 0Q24 6 17 4Q9 2 5 -13Z";
        pen.Solid(flaps, Yellow, depth: 2, ink: 2,
            pattern: peel => peel.Line("M-28 6Q-14 20 0 4Q14 20 29 7", Cream, 4));
        pen.Solid("M-2 -14Q-8 2 -8 16Q8 12 4 -14Z", Yellow, peel => peel.Fill(Circle(0, 1, 1.1f) + Circle(-3, 6, 0.9f), Wood), 2, 1.5f);
        pen.Outlined("M-2 -13L0 -19L5 -18L4 -13Z", Wood, 1.6f);
    });

    /// <summary>The Ink Brush's blob, 13 in radius.</summary>
    public static readonly Sprite InkBlot = Shot("ink blot", pen =>
    {
        const string blot = "M-13 0A13 13 0 0 1 13 0Q13 8 10 12Q12 21 7 19L4 13Q3 30 -2 26L-4 13Q-10 21 -11 14Q-9 9 -13 0Z";
        pen.Solid(blot, WetInk, depth: 2.5f, ink: 1.8f);
        pen.Glint("M-8 -2Q-7 -7 -2 -8", 2.2f);
    });

    /// <summary>A crate one unit square, pale so that it takes a side's colour, and sharp enough to be enlarged five times.</summary>
    public static readonly Sprite InkCrate = Shot("ink crate", density: 10, painter: pen => pen.At(0, 0, scale: 0.5f, paint: crate =>
    {
        PaintCrate(crate, White);
        crate.Fill(Star(0, 0, 11, 7, 7) + Circle(12, 10, 2.2f) + Circle(-12, -9, 1.7f), WetInk);
    }));

    /// <summary>A bar one unit square, to be stretched along x.</summary>
    public static readonly Sprite InkBar = Art.Sprite("shot ink bar", density: 4, frame: new(-14, -14, 28, 28), painter: pen =>
    {
        pen.Fill(Box(-14, -14, 28, 28), Ink);
        pen.Fill(Box(-13.6f, -11.5f, 27.2f, 23), Brush.Down(Steel, WetInk.Lighter(0.2f), WetInk, Deep).At(0, 0.25f, 0.6f, 1));
        pen.Fill(Box(-12, -8, 15, 2.2f), White.WithAlpha(0.8f));
    });

    /// <summary>A wet stroke, 10 wide, that repeats along x.</summary>
    public static readonly Sprite InkLine = Strip("ink line", 56, 10, pen =>
    {
        pen.Fill("M-28 -3.5Q-14 -6 0 -3.5Q14 -1.5 28 -3.5V3.5Q14 6 0 3.5Q-14 1.5 -28 3.5Z", WetInk);
        pen.Line("M-20 -2H-8", White.WithAlpha(0.6f), 1);
    });

    /// <summary>The Anchor Winch's rope, 8 wide, which repeats along x.</summary>
    public static readonly Sprite Rope = Strip("rope", 14, 8, pen =>
    {
        pen.Cord("M-10 0H10", Paper, 4.4f, 1.5f);
        pen.Line("M-5.5 2l4 -4M1.5 2l4 -4", Wood, 1.4f);
    });

    /// <summary>A yoyo's or a bow's string, 4 wide, which repeats along x.</summary>
    public static readonly Sprite Twine = Strip("twine", 14, 4, pen => pen.Cord("M-10 0H10", Cream, 1.6f, 1));

    static void PaintCrate(Pen pen, Color wood)
    {
        pen.Solid(Box(-27, -27, 54, 54, 2), wood, depth: 2.5f, ink: 1.6f);
        pen.Solid(Box(-19, -19, 38, 38), wood.Darker(0.2f), depth: 0, ink: 1.1f, pattern: planks =>
        {
            planks.Line("M-10 -19v38M0 -19v38M10 -19v38", Ink.WithAlpha(0.5f), 1);
            planks.Cord("M-20 20L20 -20", wood, 7, 1.1f);
        });
        AllRound(pen, 4, corner => corner.Pin(22.5f, 22.5f, 1.6f));
    }

    static void PaintRock(Pen pen) => pen.Solid(
        "M-41 -8L-28 -33L0 -42L28 -32L42 -4L34 28L8 41L-26 35L-39 16Z", Stone.Lighter(0.2f), depth: 7, ink: 2.6f, pattern: rock =>
        {
            rock.Fill("M-28 -33L0 -42L28 -32L12 -16L-18 -12L-41 -8Z", Cream.WithAlpha(0.3f));
            rock.Line("M-41 -8L-18 -12L12 -16L28 -32M12 -16L20 12L34 28M-18 -12L-22 12L-12 20", Ink.WithAlpha(0.55f), 1.6f);
            rock.Outlined("M-6 2L2 -3L8 4L3 12L-5 10ZM4 22L10 20L12 26L6 28Z", Yellow, 1.2f);
        });

    static void PaintPiston(Pen pen)
    {
        pen.Solid(Box(-6, -34, 12, 52), Steel, depth: 2.5f);
        pen.Cord("M-14 10L14 3L-14 -4L14 -11L-14 -18L14 -25", Gold, 3.6f, 1.7f);
        const string housing = "M-20 12H20Q26 28 22 40L29 48H-29L-22 40Q-26 28 -20 12Z";
        pen.Solid(housing, "#E58A45", boiler => boiler.Line("M-26 19H26M-26 41H26", Teal, 4));
        pen.Pin(0, 30, 4.5f, Cream);
        pen.Solid("M-32 -42Q0 -54 32 -42V-29H-32Z", Red, ram => ram.Glint("M-25 -40Q-16 -44 -6 -44"), 3);
    }
}
