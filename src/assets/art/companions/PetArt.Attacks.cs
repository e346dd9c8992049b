using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// What the pets throw. Shots are centred and fly to the right unless they say otherwise.
public static partial class PetArt
{
    /// <summary>How far the <see cref="Beam"/> reaches, in world units.</summary>
    public const float BeamLength = 20;

    /// <summary>The three pins of Tacks, 2 world units long.</summary>
    public static readonly IReadOnlyList<Sprite> Darts =
        [.. new[] { Cyan, Yellow, Green }.Select((head, index) => Shot($"dart {index}", pen =>
        {
            pen.Solid("M-16 -3H12L30 0L12 3H-16Z", Brush.Down(White, Steel), depth: 1, ink: 1.8f);
            pen.Solid(Circle(-20, 0, 8), head, depth: 2);
            pen.Glint("M-24 -2q1 -3 4 -3", 1.8f);
        }))];

    /// <summary>Beacon's light. It starts at the pivot and widens to 2 world units.</summary>
    public static readonly Sprite Beam = Art.Sprite("pet beam", pen =>
    {
        const float Reach = BeamLength * Sprite.PixelsPerUnit;
        foreach (var (spread, color) in new[] { (28, Orange.WithAlpha(0.45f)), (18, Yellow.WithAlpha(0.8f)), (7, White) })
            pen.Fill($"M0 {-spread / 4f}L{Reach} {-spread}V{spread}L0 {spread / 4f}Z",
                Brush.Across(color, color, color.WithAlpha(0)).At(0, 0.88f, 1));
        pen.Glow(0, 0, 26, Yellow, 0.9f);
        pen.Fill(Twinkle(0, 0, 20) + Twinkle(150, -14, 7) + Twinkle(280, 16, 9) + Twinkle(420, -20, 8), White);
    });

    /// <summary>Drizzle's freezing drop, which falls downwards. Its round end has a radius of half a world unit.</summary>
    public static readonly Sprite Drop = Shot("drop", pen =>
    {
        pen.Glow(0, -2, 30, Cyan, 0.55f);
        PaintDrop(pen);
        Machinery.Around(pen, 3, flake => flake.Line("M0 -7V7", White, 2));
    });

    /// <summary>Bloop's bubble, of radius 0.9 world units.</summary>
    public static readonly Sprite Orb = Shot("orb", pen =>
    {
        pen.Glow(0, 0, 42, Gem);
        pen.Solid(Circle(0, 0, 25), Brush.Outwards("#FFE2FF", Gem, "#7A3FE0"),
            swirl => swirl.Line("M0 0q6 -2 5 5q-4 9 -13 2q-7 -12 6 -18q17 -4 19 14", Cream, 2.2f));
        pen.Glint("M-18 -7Q-15 -16 -7 -18", 3.4f);
    });

    /// <summary>Cobnut's homing seed, of radius half a world unit.</summary>
    public static readonly Sprite Seed = Shot("seed", pen =>
    {
        pen.Fill("M-4 -11L-58 0L-4 11Z", Brush.Across(Green.WithAlpha(0), "#DDF87E"));
        pen.Solid("M-8 0Q-14 -17 -29 -14Q-25 -2 -8 0Q-25 2 -29 14Q-14 17 -8 0Z", "#A6DE5C", depth: 1.5f, ink: 1.8f);
        pen.Solid("M-4 -11Q12 -12 19 0Q12 12 -4 11Z", "#FFC770", depth: 2.5f);
        pen.Solid("M0 -13Q-14 -12 -14 0Q-14 12 0 13Q-3 0 0 -13Z", Wood, depth: 2);
    });

    /// <summary>Fizz's burst of foam, of radius 3 world units.</summary>
    public static readonly Sprite Burst = Art.Sprite("pet burst", pen =>
    {
        Color lime = "#C4F54A";
        pen.Glow(0, 0, 96, lime);
        Machinery.Around(pen, 9, spray =>
        {
            spray.Outlined("M0 -20L-9 -60Q0 -78 9 -60Z", Brush.Down(lime, "#2FBF6A"), 2);
            spray.Pin(25, -72, 6, "#D8FBFF");
        });
        Machinery.Around(pen, 7, puff => puff.Solid(Circle(0, -24, 16), "#F0FFD8", depth: 3, ink: 2));
        pen.Fill(Circle(0, 0, 26), "#F0FFD8");
        pen.Fill(Star(0, 0, 26, 11, points: 8), Yellow);
    });

    /// <summary>Where any pet's shot lands, of radius 1.8 world units.</summary>
    public static readonly Sprite Explosion = Shot("explosion", pen =>
    {
        pen.Glow(0, 0, 58, Yellow);
        pen.Outlined(Star(0, 0, 46, 24, points: 9), "#FF8F24", 2.2f);
        pen.Fill(Star(0, 0, 35, 19, points: 9), Yellow);
        pen.Fill(Star(0, 0, 22, 12, points: 9), White);
        Machinery.Around(pen, 9, spark => spark.Outlined(Twinkle(0, 46, 5), Cream, 1));
    });

    static Sprite Shot(string name, Action<Pen> painter) => Art.Sprite("pet " + name, painter, density: 3);

    static void PaintDrop(Pen pen) =>
        pen.Solid("M0 -28Q14 -8 14 0A14 14 0 0 1 -14 0Q-14 -8 0 -28Z", Brush.Down(White, Cyan, "#3F9AF5"), depth: 2.5f, ink: 2.6f);
}
