namespace Skarrow.Game;

// What is only seen.
public sealed partial record ArenaKit
{
    /// <summary>Keeps decor a little duller than what can be touched.</summary>
    static readonly Color Haze = "#E2DCF0";

    /// <summary>One of the theme's four pieces of decor: 0 and 1 are tall, 2 and 3 low.</summary>
    public SpriteRenderer Decor(int piece, float x, float foot = 0) => Scenic(DecorArt.Of(Theme)[piece], x, foot);

    /// <summary>A picture behind the fighters that touches nothing.</summary>
    public SpriteRenderer Scenic(Sprite sprite, float x, float y) => Root.Picture(sprite, At(x, y), Depth.Decor);

    /// <summary>A building or a great tree, behind the rest of the decor.</summary>
    public void Landmark(Sprite sprite, float x, float foot = 0) =>
        Root.Picture(sprite, At(x, foot), Depth.Decor - 2, color: Haze).FlipX = x * Side > 0;

    /// <summary>Strews the theme's decor along a stretch of ground. Where the fighters meet it is all low.</summary>
    public void Plant(float left, float right, float foot = 0)
    {
        const float Margin = 2.2f, Clearing = 10;
        int last = -1;
        for (float x = left + Margin + scatter.Real(0, 1.5f); x < right - Margin; x += scatter.Real(4.2f, 6.5f))
        {
            bool tall = Math.Abs(x) > Clearing && last is not (0 or 1);
            int piece = scatter.Int(0, 2) + (tall ? 0 : 2);
            last = piece == last ? piece ^ 1 : piece;
            var plant = Root.Picture(DecorArt.Of(Theme)[last], At(x, foot), Depth.Decor - 1, scatter.Real(0.85f, 1.15f), Haze);
            plant.FlipX = scatter.Int(0, 2) == 0;
        }
    }

    public void Warning(float x, float foot = 0) => Scenic(PropArt.SkullSign, x, foot);

    /// <summary>Marks a dangerous stretch of the floor.</summary>
    public void Stripes(float x, float width) => Root.Picture(TerrainArt.HazardStripes(width, 0.6f), At(x, -0.25f), Depth.Terrain + 1);

    /// <summary>A string of pennants between two points at one height.</summary>
    public void Bunting(float left, float right, float y) => Scenic(LandmarkArt.Bunting(right - left), (left + right) / 2, y);

    /// <summary>A chain from a point up out of sight.</summary>
    public void Chain(float x, float y) => Hang(Root, At(x, y), Depth.Decor);

    /// <summary>Gives the backdrop another hour of the day, and perhaps turns it round.</summary>
    public void Light(Color tint, bool turned = false) => (Backdrop!.Color, Backdrop.FlipX) = (tint, turned);

    /// <summary>The theme's snow, dust, fireflies or embers, across the whole arena.</summary>
    public void Weather(float rate = 14)
    {
        var (color, direction, speed) = Theme switch
        {
            Theme.FrostPass => (Palette.White, -105, 3f),
            Theme.DuneGate => (Palette.Cream, 175, 6),
            Theme.GlowMarsh => ((Color)"#E4FF8A", 80, 0.8f),
            _ => (Palette.Orange, 75, 2),
        };
        Root.Effect("weather", new()
        {
            Sprite = HitEffects.SoftGlow,
            Rate = rate,
            Burst = (int)(3 * rate),
            PlayOnEnable = true,
            Area = new(64, 26),
            Direction = direction,
            Spread = 15,
            Speed = (speed * 0.6f, speed),
            Life = (3, 6),
            Scale = (0.35f, 0.7f),
            EndScale = 0.7f,
            Color = color,
        }, new(0, 11)).Node.Order = Depth.Decor + 1;
    }

    /// <summary>A far row of the theme's shapes, which slides by more slowly than the arena.</summary>
    /// <param name="distance">0 stands in the arena and 1 at the horizon.</param>
    public void Skyline(float foot, float distance, float scale = 1) =>
        Distant(Scenery.Skylines[(int)Theme], foot, distance, scale, adapts: false);

    /// <summary>A far row of roofs and chimneys in the colour of the plain sky.</summary>
    /// <param name="opacity">The paler it is, the further off it seems.</param>
    public void Silhouette(float foot, float distance, float scale, float opacity) =>
        Distant(Scenery.Rooftops, foot, distance, scale, adapts: true).Tint = Color.White.WithAlpha(opacity);

    /// <summary>Warms the plain sky, from nothing at <paramref name="top"/> to a full glow on the horizon.</summary>
    public void Afterglow(float top, Color color)
    {
        var glow = Afar(null, 0, 0, distance: 1).Node;
        glow.Add(new Line { Points = [new(0, top), new(0, -2)], Width = 2 * Far, Color = color.WithAlpha(0), EndColor = color });
        glow.Add(new Line { Points = [new(0, -2), new(0, -Far)], Width = 2 * Far, Color = color });
    }

    /// <summary>Shows a picture as far off as <see cref="Skyline"/> does.</summary>
    public SpriteRenderer Afar(Sprite? sprite, float x, float y, float distance, float scale = 1, bool adapts = false)
    {
        var picture = Root.Picture(sprite, At(x, y), Depth.Distance - (int)(distance * 15), scale);
        picture.Node.Add(new Parralax { Speed = -distance / Time.Step, AdaptColor = adapts, Background = PlainSky });
        return picture;
    }

    static void Hang(Node parent, Vector2 from, int order)
    {
        const float Length = 10, Top = 60;
        for (; from.Y < Top; from.Y += Length) parent.Picture(PropArt.Chain(Length), from + new Vector2(0, Length / 2), order);
    }

    Node Distant(Sprite row, float foot, float distance, float scale, bool adapts)
    {
        float height = row.Bounds.Height / Sprite.PixelsPerUnit;
        var picture = Afar(row, scatter.Real(-20, 20), foot + height * scale / 2, distance, scale, adapts);
        picture.Size = new(3 * Far / scale, height);
        return picture.Node;
    }
}
