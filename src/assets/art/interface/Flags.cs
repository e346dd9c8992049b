using SkiaSharp;
using Svg.Skia;

namespace Skarrow.Assets;

/// <summary>The countries' flags, 60 by 40 art pixels with an ink edge. flags/flags.txt holds a code and an SVG picture a line.</summary>
public static class Flags
{
    static readonly Rect Cloth = Rect.Around(Vector2.Zero, new(60, 40));

    /// <summary>Named by the country's two-letter code, in lower case.</summary>
    public static readonly SpriteAtlas Atlas = new(Read());

    static IEnumerable<Sprite> Read()
    {
        using var file = new StreamReader(typeof(Flags).Assembly.GetManifestResourceStream("flags/flags.txt")!);
        while (file.ReadLine()?.Split(' ', 2) is [var code, var svg])
            yield return Art.Unshared(code, pen => Paint(pen, svg), frame: Cloth.Grown(3));
    }

    static void Paint(Pen pen, string source)
    {
        string cloth = Shapes.Box(Cloth.X, Cloth.Y, Cloth.Width, Cloth.Height, 4);
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(source) ?? throw new FormatException($"Not an SVG picture: {source}");
        pen.Outlined(cloth, Palette.White);
        pen.Within(cloth, _ => pen.Stamp(picture, Cloth));
    }
}
