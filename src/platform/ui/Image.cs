namespace Skarrow.Platform;

public enum ImageFit
{
    /// <summary>As large as fits inside the widget, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers the widget, keeping its shape.</summary>
    Cover,

    Stretch,

    /// <summary>At its painted size with its pivot on the widget's centre: for plates painted to measure.</summary>
    Natural,
}

public enum FillMethod { FromLeft, FromRight, Clockwise, Anticlockwise }

/// <summary>A sprite fitted to its widget, whole or partly filled.</summary>
public sealed class Image : SpriteRenderer
{
    public ImageFit Fit { get; set; }

    /// <summary>The share of the picture that shows, 0..1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The round methods start at the top.</summary>
    public FillMethod FillMethod { get; set; }

    private protected override Rect Frame(Rect natural)
    {
        var room = ((Widget)Node).Size;
        var ratio = room / natural.Size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(Vector2.Zero, natural.Size * Math.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => Rect.Around(Vector2.Zero, natural.Size * Math.Max(ratio.X, ratio.Y)),
            ImageFit.Stretch => Rect.Around(Vector2.Zero, room),
            _ => natural,
        };
    }

    private protected override void DrawPicture(Surface surface, Sprite sprite, Rect box)
    {
        if (Fill >= 1) base.DrawPicture(surface, sprite, box);
        else if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise) DrawSector(surface, sprite, box);
        else if (Fill > 0) DrawBand(surface, sprite, box);
    }

    void DrawBand(Surface surface, Sprite sprite, Rect box)
    {
        var uv = new Rect(FillMethod == FillMethod.FromLeft ? 0 : 1 - Fill, 0, Fill, 1);
        surface.Box(sprite, new(box.X + uv.X * box.Width, box.Y, uv.Width * box.Width, box.Height), uv, Color, Additive);
    }

    /// <summary>A fan of triangles, one for each eighth of the way round the box.</summary>
    void DrawSector(Surface surface, Sprite sprite, Rect box)
    {
        var centre = Corner(box, new(0.5f), Color);
        for (float from = 0; from < Fill; from += 0.125f)
            surface.Quad(sprite, centre, Rim(from), Rim(Math.Min(from + 0.125f, Fill)), centre, Additive);

        Vertex Rim(float share)
        {
            var ray = Geometry.Direction(-90 + share * (FillMethod == FillMethod.Clockwise ? 360 : -360));
            return Corner(box, new Vector2(0.5f) + ray / Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y)) / 2, Color);
        }
    }
}
