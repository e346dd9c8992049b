using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Skarrow.Assets;

/// <summary>Turns painters into sprites.</summary>
public static class Art
{
    /// <summary>Clear art pixels round a measured picture, so that its edge stays smooth when it turns.</summary>
    const float Margin = 1.5f;

    /// <summary>A picture of more pixels than this would hold a frame up on one core, and is painted in bands.</summary>
    const int HugePixels = 1_500_000, Bands = 8;

    static readonly ConcurrentDictionary<string, Sprite> Made = new();

    /// <summary>
    /// The sprite of that name, made on first asking. A painter that takes arguments must put them all in the name.
    /// The painter's origin is the sprite's pivot.
    /// </summary>
    /// <param name="density">Texture pixels to an art pixel: more for what is shown enlarged, less for what is huge.</param>
    /// <param name="frame">The exact area to keep; left out, it is whatever the painter marks.</param>
    /// <param name="tiles">The picture repeats beyond its frame.</param>
    public static Sprite Sprite(string name, Action<Pen> painter, float density = 2, Rect? frame = null, bool tiles = false) =>
        Made.TryGetValue(name, out var made) ? made : Made.GetOrAdd(name, Unshared(name, painter, density, frame, tiles));

    /// <summary>A sprite that is not remembered, for pictures that come and go, such as texts.</summary>
    public static Sprite Unshared(string name, Action<Pen> painter, float density = 2, Rect? frame = null, bool tiles = false)
    {
        var bounds = new Lazy<Rect>(() => frame ?? Measure(painter).Grown(Margin));
        return new(name, () => bounds.Value, () => Paint(painter, bounds.Value, density)) { Tiles = tiles };
    }

    /// <summary>A painter's picture centred on the pivot and scaled so that its longer side is <paramref name="size"/>.</summary>
    public static Sprite Centred(string name, Action<Pen> painter, float size, float density = 4) =>
        Sprite(name, density: density, painter: pen =>
        {
            var marked = Measure(painter);
            float scale = size / Math.Max(marked.Width, marked.Height);
            pen.At(-marked.Centre.X * scale, -marked.Centre.Y * scale, painter, scale: scale);
        });

    /// <summary>The area that a painter marks.</summary>
    public static Rect Measure(Action<Pen> painter)
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        return Run(painter, nowhere).Reach ?? default;
    }

    static Pixels Paint(Action<Pen> painter, Rect bounds, float density)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(bounds.Width * density));
        int height = Math.Max(1, (int)MathF.Ceiling(bounds.Height * density));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        if (width * height > HugePixels) PaintInBands(bitmap, Draw);
        else PaintWhole(bitmap, Draw);
        return new(width, height, bitmap.Bytes);

        void Draw(SKCanvas canvas)
        {
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.X, -bounds.Y);
            Run(painter, canvas);
        }
    }

    static void PaintWhole(SKBitmap bitmap, Action<SKCanvas> draw)
    {
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
    }

    /// <summary>Records the strokes once, and plays them into strips of the bitmap on all cores.</summary>
    static void PaintInBands(SKBitmap bitmap, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(bitmap.Width, bitmap.Height)));
        using var strokes = recorder.EndRecording();
        Parallel.For(0, Bands, band => PaintWhole(bitmap, canvas =>
        {
            canvas.ClipRect(new(0, bitmap.Height * band / Bands, bitmap.Width, bitmap.Height * (band + 1) / Bands));
            canvas.DrawPicture(strokes);
        }));
    }

    static Pen Run(Action<Pen> painter, SKCanvas canvas)
    {
        // Painters write numbers into path data, where a decimal comma would mean something else.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var pen = new Pen(canvas);
            painter(pen);
            return pen;
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
