namespace Skarrow.Game;

/// <summary>Hidden blasts, to be shown with <see cref="Showing.ShowAt"/>. Each goes away by itself and can be shown again.</summary>
public static class BlastRig
{
    /// <summary>How long a blast is seen. Until then it cannot be shown anew without a restart.</summary>
    public const int Steps = 24;

    const float PaintedRadius = 3;

    /// <summary>The front reaches the full radius at this scale, three steps after it starts.</summary>
    const int FullSize = 4;

    /// <summary>A fireball that hurts the other side once, throws it back, and sounds.</summary>
    /// <param name="push">The force on each body part inside, for three steps.</param>
    /// <param name="silent">Whatever sets it off plays the sound.</param>
    public static Node Blast(
        this Armoury armoury, float radius, float damage, float push = 300, bool silent = false, string name = "blast")
    {
        var blast = armoury.Loose(name, Steps);
        Fireball(blast, radius);
        Shock(blast, radius, push, armoury.Enemies);
        if (!silent) blast.Add(new SoundOnShow { Sound = radius < PaintedRadius ? Sounds.SmallExplosion : Sounds.Explosion });

        var front = Brief(blast, "front", FullSize);
        front.Add(new CircleCollider { Radius = radius / FullSize, IsTrigger = true });
        front.Add(new explosion { taille = 2 });
        armoury.Scorches(front.Child("heat"), new CircleCollider { Radius = radius / FullSize }, damage);
        return blast;
    }

    /// <summary>Makes a shape hurt the other side's bodies inside it, without blocking them.</summary>
    /// <param name="interval">The steps between hits on one fighter; left out, each is hit once a showing.</param>
    public static CollisionWeapon Scorches(this Armoury armoury, Node node, Collider area, float damage, int interval = int.MaxValue)
    {
        (node.Tag, area.IsTrigger, area.IgnoredLayers) = (Tags.Weapon, true, ~armoury.Enemies);
        node.Add(area);
        node.Add(new AreaStrike { Interval = interval });

        // A blow's push grows with the distance from the striker's origin, which here may be half the arena.
        var striker = armoury.Striker(node, damage, onlyBodies: true);
        striker.chocpowerTete = striker.chocpowerMember = striker.chocpowerSmallMember = 0;
        return striker;
    }

    /// <summary>Gives a hidden object the picture of a blast, which plays each time it is shown.</summary>
    public static void Fireball(Node blast, float radius)
    {
        float scale = radius / PaintedRadius;
        var fire = blast.Picture(ShotArt.Explosion, order: Depth.Effects);
        var ring = blast.Picture(ShotArt.BlastRing, order: Depth.Effects - 1);
        blast.Add(new ClipPlayer(new Clip("burst", Steps * Time.Step, Burst)) { Default = "burst" });
        blast.Effect("smoke", Debris(HitEffects.Puff, radius * 1.1f, 2 * scale, Palette.Orange, "#6A5A78")).Node.Order -= 2;
        blast.Effect("embers", Debris(HitEffects.Shard, radius * 2, 1.3f, Palette.Yellow, Palette.Lethal));

        void Burst(float progress)
        {
            if (progress == 0) fire.Node.LocalRotation = Dice.Looks.Real(0, 360);
            float swell = Math.Min(1, 0.45f + 4 * progress), fade = Math.Clamp(2.2f - 3 * progress, 0, 1);
            (fire.Node.LocalScale, fire.Color) = (new(scale * swell * (0.7f + 0.3f * fade)), Color.White.WithAlpha(fade));
            (ring.Node.LocalScale, ring.Color) = (new(scale * (0.5f + MathF.Sqrt(progress))), Palette.Yellow.WithAlpha(1 - progress));
        }
    }

    /// <summary>Makes a hidden object throw back the bodies of some layers each time it is shown.</summary>
    public static void Shock(Node blast, float radius, float push, int mask)
    {
        var field = Brief(blast, "shock", steps: 4);
        var area = field.Add(new CircleCollider { Radius = radius, IsTrigger = true, IgnoredLayers = Physics.AllLayers });
        field.Add(new PointEffector { Area = area, Mask = mask, Force = push });
    }

    /// <summary>A child that is there for the first steps of each showing.</summary>
    static Node Brief(Node parent, string name, int steps)
    {
        var node = parent.Child(name, active: false);
        node.Add(new DestroyInTime { timeToDesactive = steps });
        parent.Add(new explsionActiveKnockBack { KnockBack = node });
        return node;
    }

    static Particles Debris(Sprite look, float reach, float scale, Color color, Color endColor) => new()
    {
        Sprite = look,
        Burst = 12,
        PlayOnEnable = true,
        Speed = (reach * 1.4f, reach * 2.4f),
        Life = (0.34f, 0.46f),
        Scale = (0.7f * scale, 1.2f * scale),
        Spin = 300,
        Color = color,
        EndColor = endColor,
    };
}
