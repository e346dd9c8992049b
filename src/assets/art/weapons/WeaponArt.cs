using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>
/// What fighters hold. A weapon has its grip at the pivot and points up, with its edge to the right; a gun's muzzle is on
/// the y axis. The pieces of one weapon share that pivot unless their summary says otherwise. Lengths are in art pixels.
/// </summary>
public static partial class WeaponArt
{
    /// <summary>A white jewel, 12 across, to be tinted with the side or the ready colour and set near a grip.</summary>
    public static readonly Sprite SideGem = Art.Sprite("weapon side gem", density: 5, painter: pen =>
    {
        pen.Outlined("M0 -7L6 -2.5V2.5L0 7L-6 2.5V-2.5Z", "#E4E4EC", 1.6f);
        pen.Fill("M6 -2.5V2.5L0 7L-6 2.5L0 3.5L3 0Z", "#ABABBE");
        pen.Fill("M0 -7L0 -3.5L3 0L0 3.5L-3 0L-6 -2.5Z", White);
    });

    static readonly Color Leather = "#5A3350", Copper = "#E58A45", Verdigris = "#35B5A5", Plum = "#7B4BD6", Rose = "#FF6FA8";

    static Sprite Weapon(string name, Action<Pen> painter) => WeaponIcons.Remember(Art.Sprite("weapon " + name, painter, 3), painter);

    /// <summary>A pole between two heights, with a wrapped grip and a brass pommel.</summary>
    static void Shaft(Pen pen, float top, float bottom, Color? color = null)
    {
        pen.Solid(Box(-3.2f, top, 6.4f, bottom - top, 3), color ?? Wood, depth: 2, ink: 2);
        Grip(pen, Leather);
        pen.Pin(0, bottom, 4);
    }

    static void Grip(Pen pen, Color color) => pen.Solid(Box(-4.2f, -11, 8.4f, 23, 2), color, depth: 1.5f, ink: 1.7f, pattern: wrap =>
        wrap.Line("M-5 -5l10 -3M-5 1l10 -3M-5 7l10 -3M-5 13l10 -3", Paper.WithAlpha(0.7f), 1.2f));

    /// <summary>A ring round a shaft or a barrel, centred on a height.</summary>
    static void Band(Pen pen, float y, float width, Color color, float height = 6) =>
        pen.Solid(Box(-width / 2, y - height / 2, width, height, 2), color, depth: 1.5f, ink: 1.7f);

    /// <summary>A small piece with a lighter outline and shading than a main shape has.</summary>
    static void Trim(Pen pen, string shape, Brush brush, Action<Pen>? pattern = null) => pen.Solid(shape, brush, pattern, 2, 1.8f);

    /// <summary>Paints the right half of something, and its mirror image.</summary>
    static void BothSides(Pen pen, Action<Pen> half)
    {
        pen.At(0, 0, half, mirror: true);
        half(pen);
    }

    static void Eye(Pen pen, float x, float y, float radius)
    {
        pen.Outlined(Circle(x, y, radius), White, 1.3f);
        pen.Fill(Circle(x + radius * 0.1f, y - radius * 0.2f, radius * 0.58f), Ink);
        pen.Fill(Circle(x - radius * 0.15f, y - radius * 0.4f, radius * 0.22f), White);
    }
}
