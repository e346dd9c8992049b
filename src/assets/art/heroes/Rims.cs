using System.Collections.Concurrent;

namespace Skarrow.Assets;

/// <summary>White silhouettes a little larger than their sprites. Tinted and drawn behind a fighter, they outline it.</summary>
public static class Rims
{
    /// <summary>In art pixels.</summary>
    const float Width = 3;

    const int Directions = 16;

    /// <summary>Anything fainter is a glow, and gets no rim.</summary>
    const byte Solid = 200;

    static readonly ConcurrentDictionary<Sprite, Sprite> Made = new();

    public static Sprite Of(Sprite sprite) =>
        Made.GetOrAdd(sprite, static part => new(part.Name + " rim", () => part.Bounds.Grown(Width), () => Spread(part)));

    static Pixels Spread(Sprite sprite)
    {
        var source = sprite.Paint();
        int reach = (int)MathF.Round(Width * source.Width / sprite.Bounds.Width);
        int width = source.Width + 2 * reach, height = source.Height + 2 * reach;
        var rgba = new byte[width * height * 4];
        for (int direction = 0; direction < Directions; direction++)
        {
            var shift = new Vector2(reach + 0.5f) + Geometry.Direction(360f * direction / Directions) * reach;
            for (int y = 0; y < source.Height; y++)
                for (int x = 0; x < source.Width; x++)
                    if (source.Rgba[(y * source.Width + x) * 4 + 3] >= Solid)
                        rgba.AsSpan(((y + (int)shift.Y) * width + x + (int)shift.X) * 4, 4).Fill(byte.MaxValue);
        }

        return new(width, height, rgba);
    }
}
