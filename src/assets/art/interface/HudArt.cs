using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>
/// The fight screen's furniture, in canvas units and centred on the pivot. The health bar is drawn for the left side,
/// full towards the right; the right side mirrors it. Frame, trail and fill share one centre.
/// </summary>
public static class HudArt
{
    public static readonly Vector2 BarSize = new(678, 48);

    /// <summary>The width of a medallion's ring, and of the opening in it that shows the portrait.</summary>
    public const float MedallionDiameter = 148, PortraitDiameter = 114;

    public const float StickDiameter = 228;

    const string Gauge = "M-226 -16H226L210 16H-226Z";

    public static readonly Sprite BarFrame = Plates.OnCanvas("health bar frame", pen =>
    {
        pen.Outlined("M-230 -20H233L213 20H-230Z", Cream, 3);
        pen.Outlined(Gauge, Deep, 1.5f);
        Glaze(pen, gloss: 0.14f);
    });

    public static readonly Sprite BarFillBlue = BarFill("blue", Brush.Across(Blue, Blue, Cyan));
    public static readonly Sprite BarFillRed = BarFill("red", Brush.Across(Red, Red, Yellow));

    /// <summary>The health just lost, which lingers behind the fill.</summary>
    public static readonly Sprite BarTrail = BarFill("trail", White);

    public static readonly Sprite MedallionBackBlue = MedallionBack("blue", Blue);
    public static readonly Sprite MedallionBackRed = MedallionBack("red", Red);
    public static readonly Sprite MedallionRingBlue = MedallionRing("blue", Cyan);
    public static readonly Sprite MedallionRingRed = MedallionRing("red", Yellow);

    public static readonly Sprite RoundEmpty = Plates.OnCanvas("round marker empty", pen =>
    {
        pen.Solid(Star(0, 0, 13, 9, points: 4), "#C5B8F0", depth: 2);
        pen.Fill(Star(0, 0, 9, 6.3f, points: 4), Deep);
    }, density: 2.5f);

    public static readonly Sprite RoundWon = Plates.OnCanvas("round marker won", pen =>
    {
        pen.Solid(Star(0, 0, 13, 9, points: 4), Yellow, depth: 2);
        pen.Fill(Twinkle(0, 0, 7), White);
    }, density: 2.5f);

    public static readonly Sprite StickBase = Plates.OnCanvas("stick base", PaintStickBase);
    public static readonly Sprite StickKnob = Plates.OnCanvas("stick knob", pen => pen.At(0, 0, PaintStickKnob, opacity: 0.75f));

    /// <summary>A ring about 300 across, to be emptied as time runs out.</summary>
    public static readonly Sprite TimerRing =
        Plates.OnCanvas("timer ring", pen => pen.Cord(Circle(0, 0, 96), Brush.Down(Cyan, Blue), 13));

    /// <summary>Darkens the sky behind the bars. Stretch it across the screen, about 195 high.</summary>
    public static readonly Sprite TopVignette = Art.Sprite("top vignette", density: 1, frame: new(-4, -64, 8, 128),
        painter: pen => pen.Fill(Box(-8, -64, 16, 128), Brush.Down(Ink.WithAlpha(0.5f), Ink.WithAlpha(0))));

    /// <summary>The cap under a key hint, 36 high.</summary>
    public static Sprite KeyCap(float width) => Plates.Tag(width, 36, Cream);

    internal static void PaintStickBase(Pen pen)
    {
        pen.Fill(Circle(0, 0, 76), White.WithAlpha(0.15f));
        pen.Line(Circle(0, 0, 76), White.WithAlpha(0.55f), 3);
        for (int turn = 0; turn < 360; turn += 90) pen.At(0, 0, arrow => arrow.Fill("M-9 -58L0 -68L9 -58Z", White.WithAlpha(0.7f)), turn);
    }

    internal static void PaintStickKnob(Pen pen)
    {
        pen.Outlined(Circle(0, 0, 33), Brush.Down(White, "#B8B0E0"), 2.5f);
        pen.Line(Circle(0, 0, 20), Panel.WithAlpha(0.35f));
    }

    /// <summary>Exactly <see cref="BarSize"/>, so that a part of the sprite is the same part of the health.</summary>
    static Sprite BarFill(string name, Brush brush) => Art.Sprite(
        "health bar " + name, density: 1.35f, frame: Rect.Around(Vector2.Zero, BarSize),
        painter: pen => pen.At(0, 0, scale: Plates.Zoom, paint: bar =>
        {
            bar.Fill(Gauge, brush);
            Glaze(bar, gloss: 0.35f);
        }));

    static void Glaze(Pen pen, float gloss) => pen.Within(Gauge, glass =>
    {
        glass.Fill(Box(-230, -12, 460, 7), White.WithAlpha(gloss));
        glass.Fill(Box(-230, 9, 460, 8), Shade.WithAlpha(0.3f));
        for (int notch = 1; notch < 6; notch++) glass.Line($"M{-218 + notch * 75} -16l-16 32", Ink.WithAlpha(0.25f), 1.5f);
    });

    static Sprite MedallionBack(string name, Color side) =>
        Plates.OnCanvas("medallion back " + name, pen => pen.Fill(Circle(0, 0, 42), Brush.Down(side.Mix(Ink, 0.8f), side.Mix(Ink, 0.45f))));

    static Sprite MedallionRing(string name, Color color) => Plates.OnCanvas("medallion ring " + name, pen =>
    {
        pen.Line(Circle(0, 0, 43.7f), Ink, 11.4f);
        pen.Line(Circle(0, 0, 43), Brush.Down(color.Lighter(), color, color.Darker(0.25f)), 6);
    });
}
