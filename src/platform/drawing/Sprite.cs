namespace Skarrow.Platform;

/// <summary>Rows of red, green, blue and opacity bytes from the top down, with the colours premultiplied.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba);

/// <summary>
/// A picture that is painted only when somebody shows it, so a game without a window paints nothing.
/// Sprites never change and may be shared between threads.
/// </summary>
public sealed class Sprite(string name, Func<Rect> measure, Func<Pixels> paint)
{
    /// <summary>Art pixels to one world unit. A fighter is 175 art pixels tall.</summary>
    public const float PixelsPerUnit = 28;

    /// <summary>One world unit of plain white, to be stretched and tinted.</summary>
    public static readonly Sprite Blank = new(
        "blank", () => Rect.Around(Vector2.Zero, new(PixelsPerUnit)), () => new(1, 1, [255, 255, 255, 255]));

    readonly Lazy<Rect> bounds = new(measure);
    Sprite? greyed;

    public string Name => name;

    /// <summary>What the picture covers, in art pixels with y down; the origin is its pivot.</summary>
    public Rect Bounds => bounds.Value;

    /// <summary>The picture repeats beyond its edges, as a scrolling texture must.</summary>
    public bool Tiles { get; init; }

    /// <summary>The same picture with its colour drained.</summary>
    public Sprite Greyed => greyed ??= new(name + " (grey)", () => Bounds, () => Drain(Paint())) { Tiles = Tiles };

    /// <summary>Paints the picture anew. Whoever shows sprites keeps the result.</summary>
    public Pixels Paint() => paint();

    public override string ToString() => name;

    static Pixels Drain(Pixels pixels)
    {
        byte[] rgba = [.. pixels.Rgba];
        for (int i = 0; i < rgba.Length; i += 4)
            rgba[i] = rgba[i + 1] = rgba[i + 2] = (byte)((rgba[i] * 77 + rgba[i + 1] * 150 + rgba[i + 2] * 29) >> 8);
        return pixels with { Rgba = rgba };
    }
}
