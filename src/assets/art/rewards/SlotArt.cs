using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The slot machine. Its sprites are in canvas units, and pivot on the middle of the reels unless they say otherwise.</summary>
public static class SlotArt
{
    /// <summary>One reel's window, and the distance between two windows.</summary>
    public const float ReelWidth = 216, ReelHeight = 330, ReelGap = 15;

    /// <summary>The bulbs light up in this many groups, one after the other.</summary>
    public const int BulbGroups = 3;

    const float Wide = ReelWidth / Plates.Zoom, High = ReelHeight / Plates.Zoom, Pitch = (ReelWidth + ReelGap) / Plates.Zoom;
    const string Sign = "M-268 -128V-178Q0 -300 268 -178V-128Z";

    static readonly Color Lacquer = "#D92F4B";
    static readonly Brush Brass = Brush.Down("#FFE680", Gold, "#E58A1E");

    /// <summary>870 wide. It reaches 420 above the reels' middle and 450 below, and its buttons belong 300 below.</summary>
    public static readonly Sprite Cabinet = Plates.OnCanvas("slot cabinet", pen =>
    {
        PaintBody(pen);
        PaintSign(pen);
        PaintWindows(pen);
        PaintDeck(pen);
        foreach (var bulb in Sockets()) pen.Outlined(Circle(bulb.X, bulb.Y, 6), "#C9701E", 1.6f);
    });

    /// <summary>What lies in front of the reels: the shade of their curve, the glass and the marks of the winning line.</summary>
    public static readonly Sprite Glass = Plates.OnCanvas("slot glass", pen =>
    {
        Color dark = Shade.WithAlpha(0.75f), clear = Shade.WithAlpha(0);
        var curve = Brush.Down(dark, clear, clear, dark).At(0, 0.3f, 0.7f, 1);
        foreach (string window in Windows())
        {
            pen.Fill(window, curve);
            pen.Within(window, glass => glass.Fill("M-150 -120h70l-130 240h-70ZM-62 -120h18l-130 240h-18Z", White.WithAlpha(0.16f)));
            pen.Line(window, Ink, 4);
        }

        foreach (bool right in new[] { false, true })
            pen.At(0, 0, side => side.Solid("M-250 -18L-218 0L-250 18Z", Cyan, depth: 2, ink: 2.6f), mirror: right);
    });

    public static readonly IReadOnlyList<Sprite> LitBulbs =
    [
        .. Enumerable.Range(0, BulbGroups).Select(group => Plates.OnCanvas($"slot bulbs {group}", density: 1, painter: pen =>
        {
            foreach (var bulb in Sockets().Where((_, index) => index % BulbGroups == group))
            {
                pen.Glow(bulb.X, bulb.Y, 20, Yellow, 0.9f);
                pen.Fill(Circle(bulb.X, bulb.Y, 6), Brush.Outwards(White, "#FFF3A0"));
            }
        })),
    ];

    /// <summary>The lever's rod, 210 long, pointing up from its pivot.</summary>
    public static readonly Sprite LeverRod = Plates.OnCanvas("slot lever", pen =>
        pen.Solid(Box(-6, -140, 12, 146, 5), Brush.Across(White, Steel, Iron), depth: 2, ink: 3));

    public static readonly Sprite LeverKnob = Plates.OnCanvas("slot knob", pen =>
    {
        pen.Solid(Circle(0, 0, 24), Red, depth: 5, ink: 3);
        pen.Glint("M-14 -5q2 -8 10 -10", 4);
    });

    /// <summary>Where the lever turns.</summary>
    public static readonly Vector2 LeverPivot = new(462, -45);

    static IEnumerable<string> Windows() =>
        Enumerable.Range(-1, 3).Select(reel => Box(reel * Pitch - Wide / 2, -High / 2, Wide, High, 5));

    /// <summary>Up the left side, over the arch of the sign and down the right side.</summary>
    static IEnumerable<Vector2> Sockets()
    {
        const int OnArch = 17;
        var side = Enumerable.Range(0, 8).Select(i => new Vector2(-262, 112 - i * 36f)).ToList();
        var arch = Enumerable.Range(0, OnArch).Select(i => 2f * i / (OnArch - 1) - 1)
            .Select(x => new Vector2(262 * x, -239 + 61 * x * x));
        return [.. side, .. arch, .. side.Select(bulb => bulb with { X = -bulb.X }).Reverse()];
    }

    static void PaintBody(Pen pen)
    {
        pen.Solid(Box(270, -8, 54, 76, 14), Brass, depth: 4, ink: 3);
        pen.Outlined(Box(299, 4, 18, 52, 8), Deep);
        pen.Solid(Box(-280, -170, 560, 330, 14), Brush.Across(Lacquer.Lighter(0.1f), Lacquer, Lacquer.Darker(0.2f)), depth: 5, ink: 3.5f);
    }

    static void PaintSign(Pen pen)
    {
        foreach (bool right in new[] { false, true })
            pen.At(0, 0, mirror: right, paint: side => side.At(-20, -256, WingArt.DawnFeather, turn: -30, scale: 0.68f));

        pen.Line(Sign, Ink, 30);
        pen.Fill(Sign, Brush.Down("#7B4FE0", Panel));
        pen.Within(Sign, light => light.Rays(0, -110, 320, 22, White.WithAlpha(0.12f)));
        pen.Line(Sign, Brass, 23);
        for (int star = -1; star <= 1; star++)
            pen.At(star * 38, -209, at => at.Solid(Star(0, 0, 13, 6.5f), Yellow, depth: 1.5f), scale: star == 0 ? 1 : 0.7f);
        pen.At(0, -262, Icons.PaintGem, scale: 1.25f);
    }

    static void PaintWindows(Pen pen)
    {
        pen.Solid(Box(-242, -High / 2 - 13, 484, High + 26, 14), Brass, depth: 3, ink: 3);
        foreach (string window in Windows()) pen.Fill(window, Brush.Across(Paper, White, White, Paper));
    }

    static void PaintDeck(Pen pen)
    {
        const string Grain = "M-230 286h130m50 3h80m60 -4h140";
        pen.Solid(Box(-270, 262, 540, 36, 10), Wood, wood => wood.Line(Grain, Wood.Darker(), 1.6f), ink: 3.5f);
        pen.Solid("M-280 134H280L298 250V268H-298V250Z", Brush.Down(Panel, Violet), depth: 4, ink: 3.5f);
        pen.Solid(Box(-288, 128, 576, 13, 6), Brass, depth: 2, ink: 3);
        pen.Solid(Box(-304, 252, 608, 20, 8), Brass, depth: 3, ink: 3);
        for (int rivet = -4; rivet <= 4; rivet++) pen.Pin(rivet * 70, 262, 3, Cream);
    }
}
