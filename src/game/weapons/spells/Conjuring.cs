namespace Skarrow.Game;

/// <summary>The things that spells call up for a while.</summary>
public static class Conjuring
{
    /// <summary>A <see cref="Armoury.Shot"/> that outlasts its hits, and is seen to come and go.</summary>
    public static Body Conjured(
        this Armoury armoury, Sprite look, Collider shape, float damage, int lifeSteps, float mass, float gravity = 0)
    {
        var thing = armoury.Missile(look.Name, shape, damage, lifeSteps, mass, gravity);
        thing.Node.Picture(look).Fleeting();
        return thing;
    }

    /// <summary>A shot that flies straight, leaves sparkles, and is spent on the first thing it hits.</summary>
    public static Body Bolt(this Armoury armoury, Sprite look, Vector2 size, Color color, float damage, float mass)
    {
        var bolt = armoury.Bullet(look, radius: size.X / 2, damage, armoury.Puff(color), nose: size.Y / 4);
        bolt.Mass = mass;
        return bolt.Trailing(Looks.Sparkles(size, color));
    }

    /// <summary>A hidden, harmless burst of stars.</summary>
    public static Node Puff(this Armoury armoury, Color color, float reach = 2)
    {
        var puff = armoury.Loose("puff", lifeSteps: 20);
        puff.Effect("stars", new()
        {
            Sprite = HitEffects.Twinkle,
            Burst = (int)(7 * reach),
            PlayOnEnable = true,
            Speed = (2 * reach, 4 * reach),
            Life = (0.25f, 0.38f),
            Scale = (1, 1.6f),
            Color = color,
            EndColor = Color.White,
        });
        return puff;
    }

    /// <summary>The area of an effector, which itself touches nothing.</summary>
    public static T Field<T>(this Node node, T area) where T : Collider
    {
        (area.IsTrigger, area.IgnoredLayers) = (true, Physics.AllLayers);
        return node.Add(area);
    }
}
