namespace Skarrow.Platform;

/// <summary>A corner in screen pixels (y down), its place in the picture (0..1) and its premultiplied colour.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A piece of a sprite, to be cut to <paramref name="Clip"/>. Its corners may run either way round.</summary>
public readonly record struct Quad(Sprite Sprite, Vertex A, Vertex B, Vertex C, Vertex D, Rect Clip);

/// <summary>
/// A frame as textured quads, back to front, all blended as premultiplied colour: a colour with no opacity adds light.
/// This is all that a window has to know how to draw.
/// </summary>
public sealed class DrawList
{
    readonly List<(int Order, int Index, Renderer Renderer, Surface Surface)> world = [];

    public List<Quad> Quads { get; } = [];

    /// <summary>Sprites just out of view, which scrolling may soon bring in: a window does well to paint them ahead.</summary>
    public List<Sprite> Nearby { get; } = [];

    public Color Background { get; private set; }

    internal void Fill(Node root, Vector2 screen)
    {
        Quads.Clear();
        Nearby.Clear();
        var whole = new Surface(this, new(0, 0, screen.X, screen.Y));
        Background = Camera.Main?.Background ?? Color.Black;
        if (Camera.Main is { } camera)
        {
            Visit(root, whole.Seen(camera.WorldToScreen, 1 / Sprite.PixelsPerUnit), order: 0, sorted: true);
            world.Sort(static (a, b) => a.Order != b.Order ? a.Order - b.Order : a.Index - b.Index);
            foreach (var item in world) item.Renderer.Draw(item.Surface);
            world.Clear();
        }

        foreach (var canvas in Canvas.BackToFront()) Visit(canvas, whole.Seen(Canvas.ToScreen, 1), order: 0, sorted: false);
    }

    void Visit(Node node, Surface surface, int order, bool sorted)
    {
        if (!node.IsLive || node.Tint.A <= 0 || (sorted && node is Canvas)) return;
        surface.Transform = node.LocalPose.ToMatrix() * surface.Transform;
        surface.Tint *= node.Tint;
        order += node.Order;

        foreach (var component in node.Components)
            if (component is IStyler styler and Behaviour { IsLive: true }) styler.Style(ref surface);
        foreach (var component in node.Components)
        {
            if (component is not Renderer { IsLive: true } renderer) continue;
            if (sorted) world.Add((order, world.Count, renderer, surface));
            else renderer.Draw(surface);
        }

        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], surface, order, sorted);
    }
}
