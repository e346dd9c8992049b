namespace Skarrow.Game;

/// <summary>
/// Builds an arena's terrain in its theme. The origin is the middle of the floor; the fighters start standing at height 0,
/// <see cref="Duel.StartFromMiddle"/> either side of it, and jump a little under 6.
/// </summary>
public sealed partial class ArenaKit(Node root, Theme theme)
{
    /// <summary>Floors and walls reach this far, so that no window sees their end.</summary>
    public const float Far = 90;

    /// <summary>Long floors are painted in stretches of at most this width, to keep them sharp.</summary>
    const float LongestStretch = 64;

    public Node Root => root;
    public Theme Theme => theme;

    /// <summary>Ground from <paramref name="top"/> down for ever.</summary>
    public Node Floor(float left, float right, float top = 0)
    {
        float width = right - left;
        var floor = Solid("floor", new(left, top - Far, width, Far), Tags.Ground);
        var deep = floor.Picture(Sprite.Blank, new(0, -TerrainArt.FadeDepth / 2 + 0.1f), color: TerrainArt.Depths(theme));
        deep.Size = new(width, Far - TerrainArt.FadeDepth);

        int stretches = (int)MathF.Ceiling(width / LongestStretch);
        var stone = TerrainArt.Block(theme, width / stretches, TerrainArt.FadeDepth);
        for (int i = 0; i < stretches; i++)
            floor.Picture(stone, new((i + 0.5f) * width / stretches - width / 2, (Far - TerrainArt.FadeDepth) / 2));
        return floor;
    }

    /// <summary>A stone block, given by the middle of its top.</summary>
    public Node Block(float x, float top, float width, float height) =>
        Dressed(Solid("block", Below(x, top, width, height), Tags.Ground), TerrainArt.Block(theme, width, height));

    /// <summary>A floating slab. It is drawn behind the fighters, whom its hanging rock would hide.</summary>
    public Node Island(float x, float top, float width)
    {
        var island = Solid("island", Below(x, top, width, TerrainArt.IslandThickness), Tags.Ground);
        island.Order = Depth.Decor + 10;
        return Dressed(island, TerrainArt.Island(theme, width));
    }

    /// <summary>A springboard standing at <paramref name="foot"/>.</summary>
    public Node Bouncy(float x, float foot, float width) =>
        Dressed(Solid("springboard", Above(x, foot, width, TerrainArt.BouncyHeight), Tags.Bouncy), TerrainArt.Bouncy(width));

    public Node Spikes(float x, float foot, float width) =>
        Lethal(Dressed(Solid("spikes", Above(x, foot, width, TerrainArt.SpikesHeight), tag: ""), TerrainArt.Spikes(width)));

    /// <summary>Towers on the boundaries, so that the unseen walls are seen.</summary>
    public void Walls(float foot = 0)
    {
        const float Thickness = 5;
        float height = Duel.LidHeight + 6 - foot;
        foreach (int side in (int[])[-1, 1])
            root.Picture(TerrainArt.Block(theme, Thickness, height), new(side * (Duel.HalfWidth + Thickness / 2), foot + height / 2), Depth.Terrain - 1);
    }

    /// <summary>One of the theme's four pieces of decor: 0 and 1 are tall, 2 and 3 low.</summary>
    public SpriteRenderer Decor(int piece, float x, float foot = 0) => Scenic(DecorArt.Of(theme)[piece], x, foot);

    /// <summary>A picture behind the fighters that touches nothing.</summary>
    public SpriteRenderer Scenic(Sprite sprite, float x, float y) => root.Picture(sprite, new(x, y), Depth.Decor);

    /// <summary>An unseen box on the ground layer.</summary>
    public Node Solid(string name, Rect box, string tag)
    {
        var node = root.Child(name, box.Centre);
        (node.Layer, node.Tag, node.Order) = (Layers.Ground, tag, Depth.Terrain);
        node.Add(new BoxCollider { Size = box.Size });
        return node;
    }

    /// <summary>Whoever touches it loses the round.</summary>
    public static Node Lethal(Node node) => node.Add(new endgame()).Node;

    static Node Dressed(Node node, Sprite sprite) => node.Add(new SpriteRenderer { Sprite = sprite }).Node;

    static Rect Below(float x, float top, float width, float height) => new(x - width / 2, top - height, width, height);

    static Rect Above(float x, float foot, float width, float height) => Below(x, foot + height, width, height);
}
