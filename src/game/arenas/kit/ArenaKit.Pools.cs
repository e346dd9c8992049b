namespace Skarrow.Game;

// What fighters fall into.
public sealed partial record ArenaKit
{
    /// <summary>How deep the moving picture of a pool's surface is.</summary>
    const float PoolPicture = 4;

    /// <summary>Lava from <paramref name="top"/> down.</summary>
    public Node Lava(float left, float right, float top)
    {
        var pool = Pool("lava", left, right, top);
        Liquid(pool, right - left, PropArt.LavaFlow(8, PoolPicture), "#B81E3A", flowSeconds: 6);
        pool.Effect("embers", new()
        {
            Sprite = HitEffects.Flame,
            Rate = Math.Min(20, (right - left) * 0.6f),
            Area = new(right - left - 1, 0),
            Spread = 15,
            Life = (0.6f, 1.2f),
            Scale = (0.3f, 0.7f),
            Color = Palette.Yellow,
            EndColor = Palette.Lethal,
        }).Node.Order = -1;
        return Lethal(pool, Sounds.Ignite);
    }

    /// <summary>
    /// Water from <paramref name="top"/> down. It slows whoever is in it; where it has no bed, they sink out of the arena.
    /// </summary>
    public void Water(float left, float right, float top)
    {
        var pool = Pool("water", left, right, top);

        // Drawn in full behind the fighters and thinly before them, so that one who sinks can still be seen and steered.
        Sheet().Order = Depth.Underwater - pool.Order;
        Sheet().Tint = Color.White.WithAlpha(0.55f);
        if (Theme == Theme.GlowMarsh) pool.Tint = "#A8FFB8";
        pool.Add(new AreaEffector { Area = pool.Require<Collider>(), Mask = Layers.Bodies, Drag = 1.5f });
        pool.Add(new Noisy { Sound = Sounds.Splash, Volume = 0.5f, Touched = Spray(HitEffects.Droplet, Palette.Cyan, Palette.White) });

        Node Sheet() => Liquid(pool, right - left, PropArt.Water(8, PoolPicture), "#2A3A9A", flowSeconds: 5);
    }

    Node Pool(string name, float left, float right, float top)
    {
        const float Skin = 0.7f;
        var pool = Piece(name, (left + right) / 2, top, Layers.Zone, Depth.Terrain - 1);
        var below = new Vector2(0, -Skin - Far / 2);
        pool.Add(new BoxCollider { Size = new(right - left, Far), Offset = below, IsTrigger = true, IgnoredLayers = ~Layers.Bodies });
        return pool;
    }

    /// <summary>The look of a pool: a moving surface over depths that darken.</summary>
    Node Liquid(Node pool, float width, Sprite surface, Color depths, float flowSeconds)
    {
        const float Overlap = 0.15f;
        var liquid = pool.Child("liquid");
        Vector2 dim = new(0, Overlap - PoolPicture), dark = dim - new Vector2(0, TerrainArt.FadeDepth);
        liquid.Add(new Line { Points = [dim, dark], Width = width, Color = depths, EndColor = TerrainArt.Depths(Theme) });
        liquid.Add(new Line { Points = [dark, new(0, -Far)], Width = width, Color = TerrainArt.Depths(Theme) });
        var waves = liquid.Picture(surface, new(0, -PoolPicture / 2));
        waves.Size = new(width, PoolPicture);
        waves.Node.Add(new WaterMovement { speed = flowSeconds, moveLeft = Side < 0 });
        return liquid;
    }
}
