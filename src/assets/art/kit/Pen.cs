using SkiaSharp;

namespace Skarrow.Assets;

/// <summary>
/// Paints in the game's style. Shapes are SVG path data in art pixels, with y down and turns clockwise.
/// A pen also notes how far its marks reach, which is how a sprite gets its bounds.
/// </summary>
public sealed partial class Pen
{
    readonly SKCanvas canvas;
    int clipDepth;

    internal Pen(SKCanvas canvas) => this.canvas = canvas;

    internal Rect? Reach { get; private set; }

    /// <summary>A flat fill without an outline.</summary>
    public void Fill(string shape, Brush brush)
    {
        using var path = Parse(shape);
        Mark(path, brush, strokeWidth: 0);
    }

    /// <summary>A stroke with round ends.</summary>
    public void Line(string shape, Brush brush, float width = 2)
    {
        using var path = Parse(shape);
        Mark(path, brush, width);
    }

    /// <summary>A dotted or dashed stroke.</summary>
    public void Dashes(string shape, Brush brush, float width, float dash, float gap)
    {
        using var path = Parse(shape);
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        Mark(path, brush, width, dashes);
    }

    /// <summary>Paints with the origin moved, then turned, then scaled; <paramref name="mirror"/> swaps left and right.</summary>
    public void At(float x, float y, Action<Pen> paint, float turn = 0, float scale = 1, bool mirror = false, float opacity = 1)
    {
        using var veil = new SKPaint { Color = Brush.ToSkia(Color.White.WithAlpha(opacity)) };
        if (opacity < 1) canvas.SaveLayer(veil);
        else canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(mirror ? -scale : scale, scale);
        paint(this);
        canvas.Restore();
    }

    /// <summary>Paints only inside a shape.</summary>
    public void Within(string shape, Action<Pen> paint)
    {
        using var path = Parse(shape);
        Note(path, margin: 0);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        clipDepth++;
        paint(this);
        clipDepth--;
        canvas.Restore();
    }

    /// <summary>Colours the rim of a shape that a copy of it, shifted by (dx, dy), leaves uncovered.</summary>
    public void Crescent(string shape, float dx, float dy, Color color) => Within(shape, _ =>
    {
        using var path = Parse(shape);
        using var paint = new SKPaint { Color = Brush.ToSkia(color) };
        canvas.Translate(dx, dy);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawPaint(paint);
    });

    /// <summary>Stretches a ready-made picture over an area. It does not count towards the pen's reach.</summary>
    internal void Stamp(SKPicture picture, Rect area)
    {
        var own = picture.CullRect;
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(area.Width / own.Width, area.Height / own.Height, area.X, area.Y));
    }

    void Mark(SKPath path, Brush brush, float strokeWidth, SKPathEffect? effect = null)
    {
        Note(path, strokeWidth / 2);
        using var paint = brush.ToPaint(path.TightBounds);
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.PathEffect = effect;
        canvas.DrawPath(path, paint);
    }

    void Note(SKPath path, float margin)
    {
        if (clipDepth > 0 || path.IsEmpty) return;
        var matrix = canvas.TotalMatrix;
        using var placed = new SKPath();
        path.Transform(matrix, placed);
        var box = placed.TightBounds;
        var marked = new Rect(box.Left, box.Top, box.Width, box.Height).Grown(matrix.MapRadius(margin));
        Reach = Reach?.Union(marked) ?? marked;
    }

    static SKPath Parse(string shape)
    {
        var path = SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Not path data: {shape}");
        path.FillType = SKPathFillType.Winding;
        return path;
    }
}
