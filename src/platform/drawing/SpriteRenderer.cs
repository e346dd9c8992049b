namespace Skarrow.Platform;

/// <summary>Shows a sprite at its natural size, with its pivot on the object.</summary>
public class SpriteRenderer : Renderer
{
    /// <summary>How far the top of the shine leans ahead of its bottom, as a share of the width.</summary>
    const float ShineLean = 0.25f;

    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors it about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Covers this size, centred on the object: a sprite that tiles repeats, any other is stretched.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Scrolls a sprite that tiles, in whole pictures.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The width of a band of light across the picture, as a share of its width; 0 is none.</summary>
    public float ShineWidth { get; set; }

    /// <summary>How far the band has swept, 0..1. At either end it is off the picture.</summary>
    public float ShineProgress { get; set; }

    protected internal override void Draw(Surface surface)
    {
        if (Sprite is not { } sprite) return;
        if (FlipX) surface.Transform = Matrix3x2.CreateScale(-1, 1) * surface.Transform;
        var box = Frame(surface.NaturalBox(sprite));
        DrawPicture(surface, sprite, box);
        if (ShineWidth > 0 && ShineProgress is > 0 and < 1) DrawShine(surface, sprite, box);
    }

    private protected virtual Rect Frame(Rect natural) => Size is { } size ? Rect.Around(Vector2.Zero, size) : natural;

    private protected virtual void DrawPicture(Surface surface, Sprite sprite, Rect box)
    {
        var repeats = sprite.Tiles ? box.Size / surface.NaturalBox(sprite).Size : Vector2.One;
        surface.Box(sprite, box, Rect.Between(TextureOffset, TextureOffset + repeats), Color, Additive);
    }

    /// <summary>The corner that shows the point <paramref name="uv"/> of a picture laid over a box.</summary>
    private protected static Vertex Corner(Rect box, Vector2 uv, Color color) =>
        new(new(box.X + uv.X * box.Width, box.Max.Y - uv.Y * box.Height), uv, color);

    void DrawShine(Surface surface, Sprite sprite, Rect box)
    {
        float middle = float.Lerp(-ShineWidth - ShineLean, 1 + ShineWidth, ShineProgress);
        foreach (float edge in (ReadOnlySpan<float>)[middle - ShineWidth, middle + ShineWidth])
            surface.Quad(sprite, At(edge + ShineLean, 0, 0), At(edge, 1, 0),
                At(middle, 1, 0.7f), At(middle + ShineLean, 0, 0.7f), additive: true);

        Vertex At(float u, float v, float light) => Corner(box, new(Math.Clamp(u, 0, 1), v), Color.White.WithAlpha(light * Color.A));
    }
}
