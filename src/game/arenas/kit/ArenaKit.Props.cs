namespace Skarrow.Game;

// Things to break, kick, take and step through.
public sealed partial record ArenaKit
{
    /// <summary>A crate that can be shoved about, and that weapons break.</summary>
    public void Crate(float x, float foot = 0)
    {
        const float Size = 3;
        var crate = Piece("crate", x, foot + Size / 2, Layers.Prop);
        crate.Tag = Tags.Ground;
        crate.Add(new Body { Mass = 3 });
        crate.Add(new BoxCollider { Size = new(Size) });
        crate.Add(new teleportable());
        var look = crate.Add(new SpriteRenderer { Sprite = PropArt.Crate(Size, Size) });
        crate.Add(new BlockDes { AppBlock = look, Block = true, Debris = Debris(HitEffects.Shard, Palette.Wood, Sounds.Crack) });
    }

    /// <summary>A light ball that hardly stops bouncing.</summary>
    public void Ball(float x, float y)
    {
        var toy = Dressed(Piece("ball", x, y, Layers.Prop), PropArt.Ball);
        toy.Tag = Tags.Bouncy;
        toy.Add(new Body { Mass = 0.8f, GravityScale = 0.6f });
        toy.Add(new CircleCollider { Radius = 1.5f, Bounce = 0.9f });
        toy.Add(new teleportable());
        toy.Add(new rebondLaser { ColisionSound = Sounds.Pop });
    }

    public void Banana(float x, float foot = 0) => BananaRig.Build(Root, At(x, foot));

    public void CountdownBomb(float x, float y) => TimeBombRig.Build(Root, At(x, y));

    /// <summary>The grow pick-up. Buried in the ground, it works its way out when the round is under way.</summary>
    public void GrowPickup(float x, float y, float after)
    {
        var pickup = Piece("grow pick-up", x, y, Layers.Zone, active: false);
        pickup.Add(new Body { GravityScale = 0 });
        pickup.Add(new CircleCollider { Radius = 1.4f, IsTrigger = true });
        pickup.Add(new PropulseurPosition());
        pickup.Add(new SoundOnShow { Sound = Sounds.Magic });
        pickup.Add(new HiddenInClosingZoom());
        var grow = pickup.Add(new ColideResetJump { Flash = Debris(HitEffects.Twinkle, Palette.Yellow, Sounds.Grow) });

        var badge = pickup.Picture(PropArt.GrowPickup, scale: 1.3f).Node;
        Looping(badge, 1.6f, phase => badge.LocalPosition = new(0, 0.3f + 0.25f * Wave(phase)));
        Root.Add(new Recurring { First = after, Period = after, Deed = () => pickup.Active = grow.mutation });
    }

    /// <summary>A pair of portals: one at a place, and its twin at another.</summary>
    public void Portals(float x1, float y1, float x2, float y2, Color color) => Portal.Pair(Doorway(x1, y1, color), Doorway(x2, y2, color));

    Portal Doorway(float x, float y, Color color)
    {
        var doorway = Piece("portal", x, y, Layers.Zone, Depth.Decor + 15);
        doorway.Add(new BoxCollider { Size = new(1.2f, 5), IsTrigger = true });
        var look = doorway.Picture(PropArt.Portal, scale: 1.15f, color: color).Node;
        Looping(look, 1.4f, phase => look.LocalScale = new(1.15f + 0.06f * Wave(phase), 1.15f));
        var sparkles = doorway.Effect("sparkles", Looks.Sparkles(new(3, 6), color));
        sparkles.Rate = 14;
        return doorway.Add(new Portal());
    }
}
