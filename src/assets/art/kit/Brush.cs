/*
 * Holds a fill as a direction, its colours and optional stops, and turns it into a Skia paint only
 * when ToPaint receives the shape's bounds. One brush can therefore fill shapes of different
 * sizes. Plain colours and hex strings convert implicitly to a brush of one colour.
 */
using SkiaSharp;

namespace Skarrow.Assets;

/// <summary>What a shape is filled with: a colour, or a gradient across the shape's own bounds.</summary>
public sealed class Brush
{
    enum Run { Down, Across, Outwards }

    readonly Run run;
    readonly Color[] colors;
    /// <summary>
    /// Null spreads the colours evenly; otherwise there must be one place for each colour.
    /// </summary>
    readonly float[]? stops;

    Brush(Run run, Color[] colors, float[]? stops = null) => (this.run, this.colors, this.stops) = (run, colors, stops);

    public static Brush Down(params Color[] colors) => new(Run.Down, colors);

    public static Brush Across(params Color[] colors) => new(Run.Across, colors);

    public static Brush Outwards(params Color[] colors) => new(Run.Outwards, colors);

    /// <summary>The same gradient with its colours at these places (0..1) instead of evenly spread.</summary>
    public Brush At(params float[] places) => new(run, colors, places);

    public static implicit operator Brush(Color color) => new(Run.Down, [color]);

    public static implicit operator Brush(string hex) => (Color)hex;

    /// <summary>
    /// Makes a new paint on each call, which the caller has to dispose.
    /// </summary>
    internal SKPaint ToPaint(SKRect box)
    {
        var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        if (colors is [var only])
        {
            paint.Color = ToSkia(only);
            return paint;
        }

        var ramp = Array.ConvertAll(colors, ToSkia);
        // Gradients are defined on a unit square and stretched onto the box, so Outwards becomes
        // an ellipse in an oblong shape. The minimum of 1 keeps the matrix invertible for a flat
        // shape: a box 80 by 0 scales by 80 and 1.
        var ontoBox = SKMatrix.CreateScaleTranslation(Math.Max(box.Width, 1), Math.Max(box.Height, 1), box.Left, box.Top);
        using var shader = run == Run.Outwards
            ? SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, ramp, stops, SKShaderTileMode.Clamp, ontoBox)
            : SKShader.CreateLinearGradient(default, run == Run.Down ? new(0, 1) : new(1, 0), ramp, stops, SKShaderTileMode.Clamp, ontoBox);
        paint.Shader = shader;
        return paint;
    }

    internal static SKColor ToSkia(Color c) => new(Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A));
}
