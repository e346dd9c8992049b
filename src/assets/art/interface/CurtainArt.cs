using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>
/// The loading curtain, in canvas units. Its halves meet in a lightning bolt through their pivot. Each is drawn as the left one,
/// and fits the other when turned by a half turn.
/// </summary>
public static class CurtainArt
{
    /// <summary>How far a half reaches from the middle of the screen, and where on it the rays meet.</summary>
    public const float Reach = 2000, Focus = 430;

    const string Bolt = "M120 -560L10 -110L64 -70L-64 70L-10 110L-120 560";

    public static readonly Sprite BlueHalf = Half("blue", Blue, Cyan);
    public static readonly Sprite RedHalf = Half("red", Red, Gold);

    /// <summary>The golden hem that a half ends in.</summary>
    public static readonly Sprite Hem = Art.Sprite("curtain hem", density: 1.2f, painter: pen =>
    {
        pen.Cord(Bolt, Gold, 20, ink: 5);
        pen.Line(Bolt, Cream, 6);
    });

    public static readonly Sprite Versus = Plates.OnCanvas("versus", density: 2, painter: pen =>
    {
        pen.Solid(Star(0, 0, 104, 76, points: 12), Brush.Down(Panel, Deep), depth: 4, ink: 4);
        pen.Line(Star(0, 0, 92, 67, points: 12), Gold, 3);
        pen.At(0, 0, turn: -8, paint: word => word.Text("VS", 0, 30, 104, Brush.Down(Cream, Yellow, Orange)));
    });

    static Sprite Half(string name, Color side, Color light) => Art.Sprite("curtain " + name, density: 0.6f, painter: pen =>
    {
        string cloth = $"{Bolt}H{-Reach}V-560Z";
        pen.Fill(cloth, Brush.Down(side.Darker(0.45f), side, side.Darker(0.45f)));
        pen.Within(cloth, face =>
        {
            face.Rays(-Focus, 0, Reach, 14, White.WithAlpha(0.08f));
            face.Glow(-Focus, 0, 520, light, 0.75f);
        });
    });
}
