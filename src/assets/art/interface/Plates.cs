using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>
/// The interface's surfaces, painted to measure. Sizes are in canvas units and the pivot is at the centre;
/// outlines and shadows overhang the size a little.
/// </summary>
public static partial class Plates
{
    /// <summary>Canvas units to an art pixel: painters think of a screen 1280 wide, and the canvas is 1920.</summary>
    public const float Zoom = 1.5f;

    const float Density = 1.35f;

    /// <summary>How far the middle of a button's face lies above the button's own, because of the lip.</summary>
    public static float FaceRise(float height) => Lip(height / Zoom) / 2 * Zoom;

    /// <param name="scenery">Painted on the face, under the gloss, in art pixels from the centre; needs a <paramref name="name"/>.</param>
    public static Sprite Button(float width, float height, Color color, Action<Pen>? scenery = null, string name = "") =>
        Plate($"button {name} {color}", width, height, (pen, w, h) =>
        {
            float cut = Math.Min(h > 110 ? 20 : 13, Math.Min(w, h) * 0.27f), faceHeight = h - Lip(h);
            string face = CutBox(0, 0, w, faceHeight, cut);
            pen.Fill(CutBox(-1, 8, w + 4, h, cut), Ink.WithAlpha(0.3f));
            pen.Outlined(CutBox(0, 0, w, h, cut), color.Darker(0.5f), 3);
            pen.Fill(face, Brush.Down(color.Lighter(0.25f), color, color.Darker(0.08f)));
            if (scenery is not null) pen.Within(face, _ => pen.At(w / 2, h / 2, scenery));
            pen.Within(face, _ => pen.Fill($"M0 0H{w}V{faceHeight * 0.3f}L0 {faceHeight * 0.52f}Z", White.WithAlpha(0.13f)));
            pen.Crescent(face, 2, 3, Cream.WithAlpha(0.6f));
        });

    /// <summary>A large button with rays behind its picture and a dark band, a quarter of its height, for the caption.</summary>
    public static Sprite Tile(float width, float height, Color color) => Button(width, height, color, name: "tile", scenery: pen =>
    {
        float w = width / Zoom, h = height / Zoom;
        pen.Rays(0, -h * 0.13f, w + h, 10, White.WithAlpha(0.13f));
        pen.Fill(Box(-w / 2, h * 0.2f, w, h), Ink.WithAlpha(0.3f));
    });

    /// <summary>A wide button with rays and crags behind the picture at its right end.</summary>
    public static Sprite Banner(float width, float height, Color color) => Button(width, height, color, name: "banner", scenery: pen =>
    {
        float w = width / Zoom, foot = height / Zoom / 2 + 16;
        pen.Rays(w * 0.28f, 0, w, 10, White.WithAlpha(0.13f));
        Landscape.Crag(pen, w * 0.32f, foot, 190, 92, color.Mix(Red, 0.35f), color);
        Landscape.Crag(pen, w * 0.08f, foot, 120, 52, color.Mix(Red, 0.25f), color);
    });

    /// <summary>A round button. Its lip hangs below the circle.</summary>
    public static Sprite Disc(float diameter, Color color) => Plate($"disc {color}", diameter, diameter, (pen, w, _) =>
    {
        float r = w / 2, lip = Math.Min(5, r * 0.18f);
        string face = Circle(r, r, r);
        pen.Fill(Circle(r + 1, r + lip + 4, r + 2), Ink.WithAlpha(0.3f));
        pen.Outlined(face + Circle(r, r + lip, r), color.Darker(0.5f), 3);
        pen.Fill(face, Brush.Down(color.Lighter(0.3f), color));
        pen.Crescent(face, 2, 3, Cream.WithAlpha(0.6f));
    });

    /// <summary>Wood with brass corners, 20 units thick, round a violet panel or a sheet of paper.</summary>
    public static Sprite Frame(float width, float height, Color color) => Plate($"frame {color}", width, height, (pen, w, h) =>
    {
        string grain = $"M50 5h{w * 0.23f}m{w * 0.08f} 1h{w * 0.14f}M{w * 0.16f} {h - 6}h{w * 0.3f}"
            + $"M5 60v{h * 0.18f}M{w - 6} {h * 0.2f}v{h * 0.22f}";
        pen.Fill(CutBox(0, 10, w + 4, h, 24), Ink.WithAlpha(0.35f));
        pen.Solid(CutBox(0, 0, w, h, 24), Wood, wood => wood.Line(grain, Wood.Darker(), 1.5f), depth: 4, ink: 3.5f);
        pen.Outlined(CutBox(13, 13, w - 26, h - 26, 17), Brush.Down(color, color.Darker(0.16f)));
        BrassCorner(pen);
        pen.At(w, h, BrassCorner, turn: 180);
        pen.Pin(9, h - 9, 3.2f);
        pen.Pin(w - 9, 9, 3.2f);
    });

    /// <summary>A title ribbon, 60 units high, whose tails reach 42 beyond each end. The title goes on the pivot.</summary>
    public static Sprite Ribbon(float width, Color color) => Plate($"ribbon {color}", width, 0, (pen, w, _) =>
    {
        void Tail(Pen tail) => tail.Solid("M14 -7H-28L-15 12L-28 31H14Z", color.Darker(0.3f), depth: 2, ink: 2.8f);
        Tail(pen);
        pen.At(w, 0, Tail, mirror: true);
        pen.Solid($"M0 -17Q{w / 2} -27 {w} -17V24Q{w / 2} 16 0 24Z", Brush.Down(color.Lighter(0.15f), color), depth: 3, ink: 3);
    });

    /// <summary>A dark inset, for counters, bars and fields.</summary>
    public static Sprite Well(float width, float height) => Plate("well", width, height, (pen, w, h) =>
    {
        string hollow = CutBox(0, 0, w, h, Math.Min(11, h * 0.3f));
        pen.Outlined(hollow, Deep, 2.6f);
        pen.Crescent(hollow, 0, -2.5f, Panel);
    });

    /// <summary>A flat label plate.</summary>
    public static Sprite Tag(float width, float height, Color color) =>
        Plate($"tag {color}", width, height, (pen, w, h) => pen.Outlined(CutBox(0, 0, w, h, Math.Min(10, h * 0.3f)), color));

    /// <summary>What fills a progress bar that lies in a <see cref="Well"/>.</summary>
    public static Sprite Bar(float width, float height, Color color) => Plate($"bar {color}", width, height, (pen, w, h) =>
    {
        string bar = CutBox(0, 0, w, h, Math.Min(10, h * 0.3f));
        pen.Fill(bar, Brush.Down(color.Lighter(0.55f), color, color.Darker(0.12f)));
        pen.Within(bar, gloss => gloss.Fill(Box(0, h * 0.14f, w, h * 0.18f), White.WithAlpha(0.3f)));
    });

    /// <summary>A speech bubble whose tail hangs 30 units below it, near the left end unless told otherwise.</summary>
    public static Sprite Bubble(float width, float height, bool tailOnRight = false) =>
        Plate($"bubble {tailOnRight}", width, height, (pen, w, h) =>
        {
            float r = Math.Min(20, h * 0.35f);
            string bubble = $"M{r} 0H{w - r}q{r} 0 {r} {r}V{h - r}q0 {r} {-r} {r}"
                + $"H{r + 26}l-28 20l6 -20H{r}q{-r} 0 {-r} {-r}V{r}q0 {-r} {r} {-r}Z";
            pen.At(tailOnRight ? w : 0, 0, _ => pen.Solid(bubble, Brush.Down(White, Cream), depth: 3, ink: 3), mirror: tailOnRight);
        });

    /// <summary>A sprite in canvas units, from a painter that works in art pixels.</summary>
    internal static Sprite OnCanvas(string name, Action<Pen> painter, float density = Density) =>
        Art.Sprite(name, pen => pen.At(0, 0, painter, scale: Zoom), density);

    /// <summary>The painter gets the size in art pixels, and has its origin at the top left corner.</summary>
    static Sprite Plate(string name, float width, float height, Action<Pen, float, float> painter)
    {
        float w = width / Zoom, h = height / Zoom;
        return OnCanvas($"{name} {width}x{height}", pen => pen.At(-w / 2, -h / 2, _ => painter(pen, w, h)));
    }

    static float Lip(float height) => height > 110 ? 9 : Math.Min(6, height * 0.13f);

    static void BrassCorner(Pen pen)
    {
        pen.Solid("M-2 44V22L22 -2H44L38 14H29L14 29V38Z", Gold, depth: 2);
        pen.Pin(17, 17, 2.6f, Cream);
    }
}
