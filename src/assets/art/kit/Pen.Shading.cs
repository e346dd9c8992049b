using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// The house style: ink outlines, a shadow towards the bottom right, light from the top left, brass pins.
public sealed partial class Pen
{
    /// <summary>The whole shading recipe: ink, fill, pattern, shadow crescent, light crescent.</summary>
    /// <param name="pattern">Painted inside the shape, under the shading.</param>
    /// <param name="depth">How wide the shadow crescent is.</param>
    /// <param name="ink">The visible weight of the outline: 2.3 for sprites, 3 for terrain and interface.</param>
    public void Solid(string shape, Brush brush, Action<Pen>? pattern = null, float depth = 3.5f, float ink = 2.3f, float light = 0.5f)
    {
        Outlined(shape, brush, ink);
        if (pattern is not null) Within(shape, pattern);
        Crescent(shape, -depth, -depth, Shade.WithAlpha(0.3f));
        Crescent(shape, depth * 0.4f, depth * 0.55f, Cream.WithAlpha(light));
    }

    /// <summary>A flat fill with an ink outline behind it.</summary>
    public void Outlined(string shape, Brush brush, float ink = 2)
    {
        if (ink > 0) Line(shape, Ink, 2 * ink);
        Fill(shape, brush);
    }

    /// <summary>A stroke with an ink outline: a rope, a handle, a spring.</summary>
    public void Cord(string shape, Brush brush, float width, float ink = 2.2f)
    {
        Line(shape, Ink, width + 2 * ink);
        Line(shape, brush, width);
    }

    /// <summary>The one white streak on a hard material.</summary>
    public void Glint(string shape, float width = 2.6f) => Line(shape, White.WithAlpha(0.8f), width);

    public void Glow(float x, float y, float radius, Color color, float strength = 0.7f, float? radiusY = null) => Fill(
        Oval(x, y, radius, radiusY ?? radius),
        Brush.Outwards(color.WithAlpha(strength), color.WithAlpha(strength * 0.45f), color.WithAlpha(0)).At(0, 0.45f, 1));

    /// <summary>A rivet, brass unless told otherwise.</summary>
    public void Pin(float x, float y, float radius = 2.2f, Color? color = null)
    {
        Outlined(Circle(x, y, radius), color ?? Gold, 1.1f);
        Fill(Circle(x - radius * 0.3f, y - radius * 0.3f, radius * 0.35f), White);
    }

    /// <summary>Rows of fish scales, as a pattern for <see cref="Solid"/>.</summary>
    public void Scales(Color color, float x = -28, float y = -34, int rows = 5)
    {
        for (int row = 0; row < rows; row++)
            Line($"M{x + row % 2 * 4.5f} {y + row * 7}" + Repeat("q4.5 8 9 0", 7), color, 1.4f);
    }

    /// <summary>Sun rays from a point.</summary>
    public void Rays(float x, float y, float length, int count, Color color)
    {
        var centre = new Vector2(x, y);
        for (int i = 0; i < count; i++)
        {
            Vector2 Tip(float ray) => centre + Geometry.Direction(ray * 360 / count) * length;
            Fill(Polygon(centre, Tip(i), Tip(i + 0.45f)), color);
        }
    }
}
