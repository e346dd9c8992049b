namespace Skarrow.Platform;

/// <summary>A ribbon through points, whose width and colour run from its start to its end.</summary>
public class Line : Renderer
{
    public List<Vector2> Points { get; init; } = [];

    /// <summary>The points are in the world, not in the object's own space.</summary>
    public bool InWorld { get; init; }

    public float Width { get; set; } = 0.2f;

    /// <summary>Left out, it is <see cref="Width"/>.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Left out, it is <see cref="Renderer.Color"/>.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Its x axis runs along the line: repeated if it tiles, else stretched.</summary>
    public Sprite Texture { get; set; } = Sprite.Blank;

    /// <summary>Scrolls a texture that tiles, in whole pictures.</summary>
    public float TextureOffset { get; set; }

    public void Span(Vector2 from, Vector2 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }

    protected internal override void Draw(Surface surface)
    {
        if (InWorld) surface = surface.InWorld;
        float travelled = 0;
        (Vertex Left, Vertex Right) last = default;
        for (int i = 0; i < Points.Count && Points.Count > 1; i++)
        {
            if (i > 0) travelled += Vector2.Distance(Points[i - 1], Points[i]);
            float along = i / (Points.Count - 1f);
            float u = TextureOffset + (Texture.Tiles ? travelled / surface.NaturalBox(Texture).Width : along);
            var heading = (Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)]).Normalized();
            var across = new Vector2(-heading.Y, heading.X) * float.Lerp(Width, EndWidth ?? Width, along) / 2;
            var color = Color.Mix(EndColor ?? Color, along);

            (Vertex Left, Vertex Right) next = (new(Points[i] + across, new(u, 0), color), new(Points[i] - across, new(u, 1), color));
            if (i > 0) surface.Quad(Texture, last.Left, last.Right, next.Right, next.Left, Additive);
            last = next;
        }
    }
}
