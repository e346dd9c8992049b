namespace Skarrow.Game;

/// <summary>The countdown bomb of a duel. It can be batted about, and its blast spreads until it fells the nearer fighter.</summary>
public static class TimeBombRig
{
    public const float Radius = 1.1f * Enlarged;

    const float Enlarged = 1.4f;

    /// <summary>Long enough to cross any arena, and over before the bomb's next tick.</summary>
    const int WaveSteps = 45;

    /// <param name="at">Its centre, in the parent's space.</param>
    public static Node Build(Node parent, Vector2 at)
    {
        var bomb = parent.Child("countdown bomb", at);
        (bomb.Layer, bomb.Order, bomb.LocalScale) = (Layers.Prop, Depth.Props, new(Enlarged));
        bomb.Add(new Body { Mass = 1.5f, Drag = 0.3f, Frozen = Freeze.Rotation });
        bomb.Add(new CircleCollider { Radius = Radius / Enlarged, Bounce = 0.45f, Friction = 0.2f });
        bomb.Add(new teleportable());
        bomb.Add(new SpriteRenderer { Sprite = ShotArt.CountdownBomb });

        var face = bomb.Child("seconds");
        face.Order = 1;
        var seconds = face.Add(new Label { FontSize = 24, Outlined = false, Color = Palette.Ink });
        bomb.Add(new TimeBomb { TimeBombe = seconds, Explosion = Wave(parent) });
        return bomb;
    }

    static Node Wave(Node parent)
    {
        var blast = parent.Child("countdown blast", active: false);
        blast.Layer = Layers.Zone;
        blast.Add(new DestroyInTime { timeToDesactive = WaveSteps });
        BlastRig.Fireball(blast, radius: 7);
        BlastRig.Shock(blast, radius: 7, push: 400, Layers.Bodies);

        var front = blast.Child("front");
        front.Add(new CircleCollider { Radius = 1.5f, IsTrigger = true });
        front.Add(new endgame { Bomb = true });
        front.Add(new explosion());
        front.Picture(ShotArt.BlastRing, order: Depth.Effects, scale: 0.5f, color: Palette.Lethal);
        return blast;
    }
}
