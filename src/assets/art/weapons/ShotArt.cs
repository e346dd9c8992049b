using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>
/// What weapons fire and set off, at its size in the world. A shot points up and has its pivot in the middle; a beam
/// points up from its pivot. Lengths are in art pixels.
/// </summary>
public static partial class ShotArt
{
    static readonly Color Ember = "#FF7A1E", Blaze = "#FFF08A", Mint = "#8CFF9A", WetInk = "#3F3A9E";

    static Sprite Shot(string name, Action<Pen> painter, float density = 3) => Art.Sprite("shot " + name, painter, density);

    /// <summary>A strip that repeats along x, for a line drawn between two points.</summary>
    static Sprite Strip(string name, float length, float width, Action<Pen> painter) =>
        Art.Sprite("shot " + name, painter, density: 4, frame: Rect.Around(Vector2.Zero, new(length, width)), tiles: true);

    /// <summary>A fading streak behind a shot.</summary>
    static void Tail(Pen pen, float y, float width, float length, Color color) =>
        pen.Fill($"M{-width / 2} {y}h{width}L0 {y + length}Z", Brush.Down(color, color.WithAlpha(0.15f)));

    /// <summary>A stroke of light: a haze, a colour and a white heart.</summary>
    static void Gleam(Pen pen, string shape, Color color, float width)
    {
        pen.Line(shape, color.WithAlpha(0.25f), width * 2.2f);
        pen.Line(shape, color, width);
        pen.Line(shape, White, width * 0.42f);
    }

    /// <summary>A fire 40 wide that rises 60 from its round foot on the origin.</summary>
    static void PaintFire(Pen pen)
    {
        const string fire = "M0 0Q-22 -2 -20 -22Q-19 -30 -14 -38Q-13 -31 -9 -30Q-12 -48 4 -61Q2 -48 10 -40L15 -45Q23 -30 20 -18Q18 -1 0 0Z";
        pen.Outlined(fire, Brush.Down(Red, Ember), 1.6f);
        pen.At(0, -2, inner => inner.Fill(fire, Brush.Down(Orange, Yellow)), scale: 0.7f, mirror: true);
        pen.At(0, -3, heart => heart.Fill(fire, Cream), scale: 0.38f);
    }

    /// <summary>Paints the same thing several times, evenly turned round the origin.</summary>
    static void AllRound(Pen pen, int count, Action<Pen> paint)
    {
        for (int i = 0; i < count; i++) pen.At(0, 0, paint, turn: i * 360f / count);
    }
}
