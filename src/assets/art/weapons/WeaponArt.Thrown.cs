using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class WeaponArt
{
    /// <summary>A toothed yoyo, 26 in radius round its pivot.</summary>
    public static readonly Sprite CogSpinner = Weapon("cog spinner", pen =>
    {
        var teeth = Enumerable.Range(0, 40).Select(i => Geometry.Direction(i * 9) * (i % 4 < 2 ? 27 : 21));
        pen.Solid(Polygon(teeth), Gold, depth: 2);
        pen.Solid(Circle(0, 0, 17), Verdigris, depth: 2.5f, ink: 1.6f, pattern: face =>
        {
            const string blade = "M0 0Q-8 -12 2 -20L12 -16Q0 -12 0 0Z";
            for (int turn = 0; turn < 360; turn += 90) face.At(0, 0, swirl => swirl.Fill(blade, Cream), turn);
        });
        pen.Pin(0, 0, 5, Red);
    });

    /// <summary>A boomerang shaped like a bird, 88 wide, with its pivot in the middle.</summary>
    public static readonly Sprite SwallowWing = Weapon("swallow wing", pen => PaintSwallow(pen, "#3F5CD0", "#FF7A4E"));

    /// <summary>The second boomerang of the pair.</summary>
    public static readonly Sprite SwallowWingMate = Weapon("swallow wing mate", pen => PaintSwallow(pen, Verdigris, Yellow));

    /// <summary>A toy windmill with steel edges. Its star is 32 in radius and 62 above the grip.</summary>
    public static readonly Sprite PinwheelStar = Weapon("pinwheel star", pen =>
    {
        Shaft(pen, -62, 16, Paper);
        pen.At(0, -62, PaintPinwheel, turn: 20);
    });

    /// <summary>The bow without its string, 124 wide. It shoots upwards; the string joins (-58, 20) and (58, 20).</summary>
    public static readonly Sprite BriarBow = Weapon("briar bow", PaintBow);

    /// <summary>The bow with a string and an arrow, for menus.</summary>
    public static readonly Sprite BriarBowStrung = Weapon("briar bow strung", pen =>
    {
        pen.Cord("M-58 20L0 38L58 20", Cream, 1.2f, 1.1f);
        pen.At(0, -6, ShotArt.PaintArrow, scale: 1.2f);
        PaintBow(pen);
    });

    /// <summary>The four blades of the pinwheel, 34 in radius.</summary>
    internal static void PaintPinwheel(Pen pen)
    {
        const string fold = "M0 0V-35Q16 -28 17 -15L13 0Z";
        foreach (var (quarter, color) in ((Color[])[Rose, Yellow, Cyan, Gem]).Index())
            pen.At(0, 0, turn: quarter * 90, paint: vane => vane.Solid(fold, color, depth: 1.5f, ink: 2, pattern: paper =>
            {
                paper.Fill("M0 0L17 -15V2Z", color.Darker(0.4f));
                paper.Line("M0 -35Q16 -28 17 -15", White, 6);
            }));
        pen.Pin(0, 0, 5);
    }

    static void PaintBow(Pen pen)
    {
        BothSides(pen, limb =>
        {
            limb.Outlined("M16 -8L25 -21L26 -6ZM34 -3L47 -11L41 4Z", Cream, 1.6f);
            limb.Solid("M0 -5Q22 -16 40 -2Q50 8 55 16Q60 17 64 10Q67 24 54 23Q42 10 34 5Q20 -4 0 5Z", Wood, depth: 2, pattern: bark =>
                bark.Line("M16 -12l4 14M27 -10l1 14M39 -4l-3 12M48 6l-5 8", Green, 3));
            Trim(limb, "M8 -6Q8 -22 19 -26Q22 -12 8 -6Z", Green);
        });
        pen.At(0, 0, grip => Grip(grip, Leather), turn: 90);
        pen.Solid(Star(0, -10, 10, 8, 5), Rose, bloom => bloom.Line("M0 -10q3 -3 4 1q-2 6 -7 2q-4 -6 2 -9", "#B0204A", 1.3f), 1.5f, 1.7f);
    }

    static void PaintSwallow(Pen pen, Color back, Color throat)
    {
        Trim(pen, "M-5 4L-10 32L0 18L10 32L5 4Z", back.Darker(0.2f));
        const string sweep = "M2 -16Q36 -24 45 24Q38 12 32 10L30 4L24 5L21 -1L15 2L11 -2L2 4Z";
        BothSides(pen, half => half.Solid(sweep, back, depth: 2, pattern: wing =>
        {
            wing.Line("M2 -16Q36 -24 45 24", White, 7);
            wing.Line("M30 4L26 -5M21 -1L18 -8", back.Darker(0.6f), 1.3f);
        }));
        pen.Outlined("M-3.5 -26L0 -36L3.5 -26Z", Gold, 1.6f);
        pen.Solid("M0 -28Q10 -27 9 -14Q8 4 0 14Q-8 4 -9 -14Q-10 -27 0 -28Z", Cream, depth: 2, ink: 2, pattern: breast =>
        {
            breast.Fill(Oval(0, -15, 10, 7), throat);
            breast.Fill(Oval(0, -25, 12, 8), back);
        });
        BothSides(pen, half => Eye(half, 4.4f, -20, 2.3f));
    }
}
