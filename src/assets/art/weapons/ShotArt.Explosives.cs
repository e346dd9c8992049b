using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class ShotArt
{
    /// <summary>The Carp Cannon's firework, 18 wide and 44 long before its flame.</summary>
    public static readonly Sprite Rocket = Shot("rocket", pen => PaintRocket(pen, Red, Yellow));

    /// <summary>The Carp Cannon's big firework, 32 wide and 80 long before its flame.</summary>
    public static readonly Sprite BigRocket = Shot("big rocket", density: 2, painter: pen =>
        pen.At(0, 0, rocket => PaintRocket(rocket, "#7B4BD6", Cyan), scale: 1.8f));

    /// <summary>The Boom Horn's bomb, 17 in radius.</summary>
    public static readonly Sprite Bomb = Shot("bomb", pen =>
    {
        Fuse(pen, 0, -19);
        pen.Solid(Box(-6, -22, 12, 9, 2), Gold, depth: 1.5f, ink: 1.7f);
        pen.Solid(Circle(0, 0, 17), "#4A4480", depth: 4, pattern: iron =>
        {
            iron.Line("M-18 2Q0 12 18 2", Red, 5);
            iron.Glint("M-11 -4Q-10 -10 -4 -12");
        });
    });

    /// <summary>A clockwork bomb, 30 in radius, with an empty face 20 in radius for the seconds left.</summary>
    public static readonly Sprite CountdownBomb = Shot("countdown bomb", pen =>
    {
        Fuse(pen, 0, -32);
        foreach (int turn in (int[])[-42, 42])
            pen.At(0, 0, bell => bell.Solid("M-11 -30Q-10 -42 0 -42Q10 -42 11 -30Z", Gold, depth: 2), turn);
        pen.Solid(Box(-5, -35, 10, 9, 2), Iron, depth: 1.5f, ink: 1.7f);
        pen.Solid(Circle(0, 0, 30), Red, shell => shell.Glint("M-24 -9Q-21 -19 -12 -23"), 4);
        pen.Outlined(Circle(0, 0, 20), Cream, 1.8f);
        AllRound(pen, 12, tick => tick.Line("M0 -19v2", Wood, 1.4f));
    });

    /// <summary>The Toucan Pick's charge: three sticks, 38 wide and 42 tall.</summary>
    public static readonly Sprite Tnt = Shot("tnt", PaintTnt);

    /// <summary>A ball of fire, 3 units (84) in radius.</summary>
    public static readonly Sprite Explosion = Shot("explosion", density: 2, painter: pen =>
    {
        pen.Glow(0, 0, 92, Orange, 0.7f);
        pen.Outlined(HitEffects.Burst(90, 82, 56), Yellow, 2.3f);
        pen.Solid(Billow(60, 9), Brush.Outwards(Orange, Ember, Red).At(0, 0.7f, 1), depth: 6);
        pen.At(0, 0, inner => inner.Fill(Billow(43, 7), Yellow), turn: 18);
        pen.Fill(HitEffects.Burst(40, 29, 18), "#FFFBEA");
        AllRound(pen, 5, curl => curl.Line("M-8 -55q9 -7 17 1", "#B0204A", 2));
    });

    /// <summary>A white ring of force for any blast, 3 units (84) in radius, to be tinted.</summary>
    public static readonly Sprite BlastRing = Shot("blast ring", density: 2, painter: pen =>
    {
        pen.Fill(Circle(0, 0, 82), Brush.Outwards(White.WithAlpha(0), White.WithAlpha(0.7f)).At(0.55f, 1));
        pen.Line(Circle(0, 0, 82), White, 4);
        AllRound(pen, 14, ray => ray.Fill("M0 -44L3 -70L0 -78L-3 -70Z", White));
    });

    /// <summary>A burning rock, 26 in radius. Unlike other shots it is painted falling, with its flames above it.</summary>
    public static readonly Sprite Meteor = Shot("meteor", density: 2, painter: pen =>
    {
        pen.At(0, 33, PaintFire, scale: 1.85f);
        pen.Solid("M-24 -8L-13 -23L7 -25L23 -12L25 8L12 24L-9 25L-23 13Z", "#6A4A6E", depth: 5, pattern: rock =>
        {
            rock.Line("M-22 12L-8 6L-2 14L12 10L22 14M-8 6L-6 -4M12 10L14 0", Orange, 2.4f);
            rock.Fill(Oval(5, -12, 6, 4.5f) + Circle(-13, -8, 3), "#4A3050");
        });
    });

    /// <summary>A cloud of fire from the Stove Hand, 28 in radius.</summary>
    public static readonly Sprite FirePuff = Shot("fire puff", pen =>
    {
        pen.At(0, -14, PaintFire, turn: 180, scale: 1.1f);
        pen.Solid(Billow(23, 7), Brush.Outwards(Yellow, Orange, Ember), depth: 3, ink: 1.8f);
        pen.Fill(Billow(12, 5), Cream);
    });

    /// <summary>A jet of fire that widens to 60 as it rises 130 from its pivot.</summary>
    public static readonly Sprite FlameJet = Shot("flame jet", density: 2, painter: pen =>
    {
        const string jet = "M-5 0Q-14 -30 -27 -56L-19 -54Q-36 -80 -28 -108Q-23 -97 -16 -96Q-16 -118 3 -132Q1 -114 12 -104L22 -117"
            + "Q36 -88 22 -62L29 -65Q16 -32 5 0Z";
        pen.Outlined(jet, Brush.Down(Red, Ember, Orange), 1.8f);
        pen.At(0, 0, inner => inner.Fill(jet, Brush.Down(Orange, Yellow)), scale: 0.74f, mirror: true);
        pen.At(0, 0, heart => heart.Fill(jet, Cream), scale: 0.45f);
    });

    /// <summary>A fire 40 wide that rises 60 from its pivot: a burning blade or fighter, or, turned over, a rocket glove's jet.</summary>
    public static readonly Sprite Fire = Shot("fire", PaintFire);

    /// <summary>A round cloud with a number of bulges.</summary>
    static string Billow(float radius, int bulges)
    {
        var corners = Enumerable.Range(0, bulges + 1).Select(i => Geometry.Direction(i * 360f / bulges) * radius).ToArray();
        float bulge = radius * 3.5f / bulges;
        return $"M{radius} 0" + string.Concat(corners.Skip(1).Select(corner => $"A{bulge} {bulge} 0 0 1 {corner.X} {corner.Y}")) + "Z";
    }

    static void Fuse(Pen pen, float x, float y)
    {
        pen.Cord($"M{x} {y}q0 -10 8 -10", Paper, 1.8f, 1.4f);
        pen.Outlined(Star(x + 11, y - 11, 7, 3.2f, 6), Yellow, 1.2f);
    }

    static void PaintRocket(Pen pen, Color paper, Color tip)
    {
        pen.At(0, 16, PaintFire, turn: 180, scale: 0.42f);
        pen.Solid("M-7 6L-15 22L0 17L15 22L7 6Z", tip, depth: 1.5f, ink: 1.6f);
        pen.Solid(Box(-8, -10, 16, 30, 2), Cream, tube => tube.Line("M-9 0l18 -8M-9 10l18 -8M-9 20l18 -8", paper, 4.5f), 2, 1.7f);
        pen.Solid("M0 -26L11 -8H-11Z", tip, depth: 2, ink: 1.7f);
    }

    static void PaintTnt(Pen pen)
    {
        Fuse(pen, 0, -20);
        foreach (var (x, top) in ((float, float)[])[(-19, -18), (6, -18), (-6.5f, -21)])
            pen.Solid(Box(x, top, 13, 40, 3), Red, stick => stick.Glint($"M{x + 4} {top + 4}v6", 1.6f), 2.5f, 1.9f);
        pen.Solid(Box(-20, -4, 40, 10, 2), Paper, depth: 1.5f, ink: 1.6f);
        pen.Outlined(Star(0, 1, 8, 4.2f, 7), Yellow, 1.2f);
    }
}
