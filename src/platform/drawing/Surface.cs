namespace Skarrow.Platform;

/// <summary>What a renderer draws on: its object's own space, with the look inherited from the objects above.</summary>
public struct Surface
{
    readonly DrawList list;
    Matrix3x2 view;

    internal Surface(DrawList list, Rect screen) => (this.list, Clip) = (list, screen);

    /// <summary>From the object's space to screen pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>How much light is added to everything, 0..1.</summary>
    public float Glow { get; set; }

    public bool Grey { get; set; }

    /// <summary>The part of the screen that may be drawn on.</summary>
    public Rect Clip { get; set; }

    /// <summary>The natural size of an art pixel: a canvas unit on a canvas, a small part of a unit in the world.</summary>
    public float ArtScale { get; private set; }

    /// <summary>The same surface in the world's (or the canvas's) space instead of the object's.</summary>
    public readonly Surface InWorld => this with { Transform = view };

    internal readonly Surface Seen(Matrix3x2 view, float artScale) => this with { view = view, Transform = view, ArtScale = artScale };

    /// <summary>A whole sprite at its natural size, with its pivot at a pose.</summary>
    public readonly void Sprite(Sprite sprite, Pose pose, Color color, bool additive = false)
    {
        var posed = this with { Transform = pose.ToMatrix() * Transform };
        posed.Box(sprite, NaturalBox(sprite), new(0, 0, 1, 1), color, additive);
    }

    /// <summary>The area a sprite covers round its pivot, y up.</summary>
    public readonly Rect NaturalBox(Sprite sprite)
    {
        var art = sprite.Bounds;
        return new(art.X * ArtScale, -art.Max.Y * ArtScale, art.Width * ArtScale, art.Height * ArtScale);
    }

    /// <summary>The part <paramref name="uv"/> of a sprite, stretched over a box.</summary>
    public readonly void Box(Sprite sprite, Rect box, Rect uv, Color color, bool additive = false) => Quad(
        sprite,
        new(new(box.X, box.Max.Y), uv.Min, color),
        new(box.Min, new(uv.X, uv.Max.Y), color),
        new(new(box.Max.X, box.Y), uv.Max, color),
        new(box.Max, new(uv.Max.X, uv.Y), color),
        additive);

    /// <summary>Any four corners, given in the object's space with plain colours.</summary>
    public readonly void Quad(Sprite sprite, Vertex a, Vertex b, Vertex c, Vertex d, bool additive = false)
    {
        if (a.Color.A <= 0 && b.Color.A <= 0 && c.Color.A <= 0 && d.Color.A <= 0) return;
        var quad = new Quad(Grey ? sprite.Greyed : sprite, Put(a, additive), Put(b, additive), Put(c, additive), Put(d, additive), Clip);
        var min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        var max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        if (min == max) return;
        if (!Clip.Overlaps(Rect.Between(min, max)))
        {
            if (Clip.Grown(Clip.Width / 2).Overlaps(Rect.Between(min, max))) list.Nearby.Add(quad.Sprite);
            return;
        }

        list.Quads.Add(quad);
        if (Glow > 0) list.Quads.Add(quad with { A = Lit(quad.A), B = Lit(quad.B), C = Lit(quad.C), D = Lit(quad.D) });
    }

    readonly Vertex Put(Vertex corner, bool additive)
    {
        var color = corner.Color * Tint;
        float alpha = Math.Clamp(color.A, 0, 1);
        return new(Vector2.Transform(corner.Position, Transform), corner.Uv, (color * alpha).WithAlpha(additive ? 0 : alpha));
    }

    readonly Vertex Lit(Vertex corner) => corner with { Color = (corner.Color * Glow).WithAlpha(0) };
}
