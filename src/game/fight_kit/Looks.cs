namespace Skarrow.Game;

/// <summary>Short ways to give an object of the world something to show.</summary>
public static class Looks
{
    /// <summary>A child that shows a sprite.</summary>
    public static SpriteRenderer Picture(
        this Node parent, Sprite? sprite, Vector2 at = default, int order = 0, float scale = 1, Color? color = null)
    {
        var node = parent.Child(sprite?.Name ?? "picture", at);
        (node.Order, node.LocalScale) = (order, new(scale));
        return node.Add(new SpriteRenderer { Sprite = sprite, Color = color ?? Color.White });
    }

    /// <summary>A child that holds particles, drawn with the effects.</summary>
    public static Particles Effect(this Node parent, string name, Particles particles, Vector2 at = default, bool active = true)
    {
        var node = parent.Child(name, at, active);
        node.Order = Depth.Effects;
        return node.Add(particles);
    }

    /// <summary>Gives a shot a wake of particles.</summary>
    public static Body Trailing(this Body shot, Particles wake)
    {
        shot.Node.Effect("wake", wake).Node.Order = -1;
        return shot;
    }

    /// <summary>Flames that rise from an area for as long as they are shown.</summary>
    public static Particles Flames(Vector2 area, Color? color = null, Color? endColor = null) => new()
    {
        Sprite = HitEffects.Flame,
        Rate = 55,
        Area = area,
        Speed = (0.3f, 1.5f),
        Acceleration = new(0, 16),
        Life = (0.25f, 0.45f),
        Scale = (0.8f, 1.4f),
        Color = color ?? Palette.Yellow,
        EndColor = endColor ?? Palette.Lethal,
    };

    /// <summary>Sparkles that linger where an area has been.</summary>
    public static Particles Sparkles(Vector2 area, Color color) => new()
    {
        Sprite = HitEffects.Twinkle,
        Rate = 70,
        Area = area,
        Speed = (0.5f, 3),
        Life = (0.25f, 0.5f),
        Color = color,
        EndColor = Color.White,
    };
}
