using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The inkless pieces that backdrops share. In a scene x runs from its middle and y down from its top.</summary>
static class Landscape
{
    public const float Edge = 840, Bottom = 720;

    public static string Band(float top, float bottom = Bottom) => Box(-Edge, top, 2 * Edge, bottom - top);

    public static void Sun(Pen pen, float x, float y, float radius, Color color, float rays = 0.055f)
    {
        if (rays > 0) pen.At(x, y, sun => sun.Rays(0, 0, 1500, 12, Cream.WithAlpha(rays)), turn: 8);
        pen.Glow(x, y, 400, color, 0.7f);
        pen.Fill(Circle(x, y, radius * 1.3f), color.WithAlpha(0.25f));
        pen.Fill(Circle(x, y, radius), color.WithAlpha(0.95f));
    }

    public static void Cloud(Pen pen, float x, float y, float scale, Color light, Color shadow, bool mirror = false) =>
        pen.At(x, y, scale: scale, mirror: mirror, paint: cloud => ShadedCloud(
            cloud, "M-120 0Q-112 -16 -88 -14Q-84 -40 -54 -34Q-42 -70 -4 -60Q26 -66 36 -36Q66 -44 76 -18Q112 -20 128 0Z", light, shadow));

    public static void ShadedCloud(Pen pen, string shape, Color light, Color shadow)
    {
        pen.Fill(shape, light);
        pen.Crescent(shape, -7, -9, shadow);
    }

    /// <summary>A row of clouds lying on a sea of fog.</summary>
    public static void FogBank(Pen pen, float y, Color light, Color fog)
    {
        var jitter = new Jitter(3);
        for (float x = -Edge - 30; x < Edge + 100; x += 190) Cloud(pen, x, y + 15 + jitter.Between(-14, 14), 1.15f, light, fog);
        pen.Fill(Band(y), fog);
    }

    /// <summary>Thickens the air towards <paramref name="bottom"/>, which pushes back whatever is already painted.</summary>
    public static void Haze(Pen pen, float top, float bottom, Color fog, float strength) =>
        pen.Fill(Band(top), Brush.Down(fog.WithAlpha(0), fog.WithAlpha(strength)).At(0, (bottom - top) / (Bottom - top)));

    /// <summary>A stepped tower of rock, lit on its left and fading into the fog at its foot.</summary>
    public static void Crag(Pen pen, float x, float foot, float width, float height, Color rock, Color fog)
    {
        var jitter = new Jitter((int)x);
        Vector2 At(float across, float up, float wobble = 0) =>
            new(x + width * (across + jitter.Between(-wobble, wobble)), foot - height * up);

        Vector2[] left =
            [At(-0.62f, 0), At(-0.44f, 0.38f, 0.04f), At(-0.33f, 0.42f), At(-0.3f, 0.74f, 0.04f), At(-0.2f, 0.78f), At(-0.16f, 1)];
        Vector2[] right =
            [At(0.1f, 1.03f), At(0.22f, 0.94f), At(0.27f, 0.6f, 0.04f), At(0.39f, 0.55f), At(0.45f, 0.25f, 0.04f), At(0.62f, 0)];
        Vector2[] ridge = [At(0, 1.018f), At(-0.07f, 0.7f), At(-0.17f, 0.62f), At(-0.14f, 0.36f), At(-0.28f, 0.26f), At(-0.3f, 0)];
        pen.Fill(Polygon([.. left, .. right]), Brush.Down(rock, rock, fog).At(0, 0.45f, 1));
        pen.Fill(Polygon([.. left, .. ridge]), Fading(rock.Lighter(0.24f)));
    }

    public static Brush Fading(Color color) => Brush.Down(color, color.WithAlpha(0));

    public static void Pine(Pen pen, float x, float y, float scale, Color color, Color? snow = null) =>
        pen.At(x, y, scale: scale, paint: pine =>
        {
            pine.Fill("M-3 8V-8H-22L-10 -26H-17L-7 -44H-12L0 -70L12 -44H7L17 -26H10L22 -8H3V8Z", color);
            if (snow is { } white)
                pine.Fill("M0 -70L7 -55L2 -57L-2 -51L-5 -53L-11 -46ZM-7 -43H3L-4 -36L-16 -28ZM-10 -25H4L-6 -18L-21 -10Z", white);
        });

    /// <summary>The nearest ground: it dips in the middle, where the fighters are.</summary>
    public static void Valley(Pen pen, Color color) => pen.Fill(
        "M-840 530Q-740 540 -640 560Q-500 510 -340 570Q-160 630 0 610Q220 600 360 560Q520 520 640 550Q740 560 840 520V720H-840Z",
        Brush.Down(color, color, color.Darker(0.25f)));

    /// <summary>Stands something every few steps along both slopes of the <see cref="Valley"/>.</summary>
    public static void AlongSlopes(float step, Action<float, float, Jitter> plant)
    {
        var jitter = new Jitter(9);
        for (float x = -Edge; x < Edge + step; x += step)
        {
            float fromMiddle = Math.Abs(x) - 300;
            if (fromMiddle > 0) plant(x + jitter.Between(-8, 8), 586 - Math.Min(fromMiddle, 160) * 0.17f, jitter);
        }
    }

    /// <summary>Scatters specks between two heights: stars, snow, embers. The painter gets a place and a size of 0..1.</summary>
    public static void Specks(int count, float top, float bottom, Action<float, float, float> paint)
    {
        var jitter = new Jitter(count);
        for (int i = 0; i < count; i++) paint(jitter.Between(-Edge, Edge), jitter.Between(top, bottom), jitter.Between(0, 1));
    }

    public static void Stars(Pen pen, float bottom) =>
        Specks(70, 0, bottom, (x, y, size) => pen.Fill(Twinkle(x, y, 2 + 4 * size * size), Cream.WithAlpha(0.75f)));

    public static void Birds(Pen pen, float x, float y, Color color)
    {
        foreach (var (dx, dy, scale) in new[] { (0, 0, 1f), (32, -15, 0.7f), (-28, -21, 0.6f) })
            pen.At(x + dx, y + dy, bird => bird.Line("M-10 -3Q-4 -6 0 1Q4 -6 10 -3", color, 2.2f), turn: -8, scale: scale);
    }
}
