using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Sparks, particles and trails, each centred on its pivot. All but the spark are white, to be tinted.</summary>
public static class HitEffects
{
    /// <summary>The star that a hit throws, 90 art pixels across.</summary>
    public static readonly Sprite Spark = Effect("spark", pen =>
    {
        pen.Glow(0, 0, 46, Yellow, 0.6f);
        pen.Outlined(Burst(43, 33, 18), Orange, 1.8f);
        pen.Fill(Burst(35, 27, 14.5f), Yellow);
        pen.Fill(Burst(28, 21, 11), White);
    });

    /// <summary>A sliver 16 long that points up.</summary>
    public static readonly Sprite Shard = Effect("shard", pen => pen.Outlined("M0 -8L3.2 1L0 8L-3.2 -1Z", White, 1.1f));

    /// <summary>A drop 14 long that flies upwards, round end first.</summary>
    public static readonly Sprite Droplet = Effect("droplet", pen =>
        pen.Solid("M0 8Q-4.5 1 -4.5 -2A4.5 4.5 0 0 1 4.5 -2Q4.5 1 0 8Z", White, depth: 1.4f, ink: 1, light: 0));

    /// <summary>Smoke or dust, one unit across.</summary>
    public static readonly Sprite Puff = Effect("puff", pen => pen.Solid(
        "M-9 8A6 6 0 0 1 -11 -3A7 7 0 0 1 1 -10A6.5 6.5 0 0 1 11 -3A6 6 0 0 1 8 9A8 8 0 0 1 -2 10A6 6 0 0 1 -9 8Z",
        White, depth: 2, ink: 0, light: 0));

    /// <summary>A tongue of fire, one unit tall.</summary>
    public static readonly Sprite Flame = Effect("flame", pen =>
    {
        pen.Fill("M2 -16Q2 -7 7 -1Q13 11 0 13Q-12 11 -8 -1Q-6 1 -4 -1Q-6 -10 2 -16Z", White.WithAlpha(0.75f));
        pen.Fill("M1 -4Q8 9 0 11Q-7 9 1 -4Z", White);
    });

    /// <summary>A sparkle, one unit across.</summary>
    public static readonly Sprite Twinkle = Effect("twinkle", pen =>
    {
        pen.Glow(0, 0, 9, White, 0.6f);
        pen.Fill(Shapes.Twinkle(0, 0, 14), White);
    });

    /// <summary>A blur, one unit across.</summary>
    public static readonly Sprite SoftGlow = Effect("soft glow", pen => pen.Glow(0, 0, 14, White, 1));

    /// <summary>A thin ring, one unit across, sharp enough to be enlarged.</summary>
    public static readonly Sprite Ring = Effect("ring", density: 10, painter: pen =>
    {
        pen.Fill(Circle(0, 0, 13.5f), Brush.Outwards(White.WithAlpha(0), White.WithAlpha(0.5f)).At(0.68f, 1));
        pen.Line(Circle(0, 0, 13.4f), White, 1.2f);
    });

    /// <summary>A see-through bubble, one unit across, sharp enough to be enlarged six times.</summary>
    public static readonly Sprite ShieldBubble = Effect("shield bubble", density: 14, painter: pen =>
    {
        pen.Fill(Circle(0, 0, 13.8f), Brush.Outwards(White.WithAlpha(0.08f), White.WithAlpha(0.2f), White.WithAlpha(0.6f)).At(0, 0.72f, 1));
        pen.Line(Circle(0, 0, 13.8f), White, 0.45f);
        pen.Glint("M-11 -4A11.7 11.7 0 0 1 -5 -10.6M-2.6 -11.4h0.4", 1);
        pen.Line("M11.4 4A12 12 0 0 1 5 11", White.WithAlpha(0.5f), 0.6f);
        pen.Fill(Shapes.Twinkle(8.5f, -8.5f, 2.2f), White);
    });

    /// <summary>A star whose ten points are long and short in turn.</summary>
    internal static string Burst(float longPoint, float shortPoint, float valley) => Polygon(Enumerable.Range(0, 20).Select(i =>
        Geometry.Direction(i * 18 - 80) * (i % 2 == 1 ? valley : i % 4 == 0 ? longPoint : shortPoint)));

    static Sprite Effect(string name, Action<Pen> painter, float density = 3) => Art.Sprite("effect " + name, painter, density);
}
