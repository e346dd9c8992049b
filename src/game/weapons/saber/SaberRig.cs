namespace Skarrow.Game;

public static class SaberRig
{
    /// <summary>The art, enlarged to the blade that <see cref="lightsab"/> gives itself.</summary>
    const float ArtScale = 1.08f;

    /// <summary>
    /// Alone, the main blade swings half round on the hand, so only its own push turns it to the aim: a blade that is
    /// light, to get there soon, and slow to spin comes to rest there rather than swinging past. Joined, it turns all
    /// the way round under a push of its own, and must be heavy and free enough to keep spinning.
    /// </summary>
    static readonly Heft Alone = new(Mass: 0.05f, SpinDrag: 25), Joined = new(Mass: 0.25f, SpinDrag: 0.8f);

    public static Mounted Build(Armoury armoury)
    {
        var twin = armoury.Hold(WeaponArt.AuroraShardTwin, length: 3.4f, mass: 0.15f, otherHand: true);
        twin.CarryTheArm();
        twin.Blade(0.3f, 3.4f);
        twin.Strikes(0.1f);
        twin.Trail();
        twin.Node.Add(new lightsab { maniment = 350, PowerAbility = Sounds.EnergyBlade });

        var blade = armoury.Edged(WeaponArt.AuroraShard, length: 4.6f, damage: 0.03f, width: 0.27f);
        blade.Gem();
        var joined = blade.Grip.Picture(WeaponArt.AuroraShardDouble, scale: ArtScale).Node;
        (joined.Active, blade.Look.Node.LocalScale) = (false, new(ArtScale));
        blade.Node.Add(new lightsab
        {
            maniment = 500,
            PowerAbility = Sounds.EnergyBlade,
            Main = new(
                twin.Node, joined, Badge(armoury, ShotArt.LightningBadge), Badge(armoury, ShotArt.PushBadge),
                Lightning(armoury), Push(armoury), Sounds.Zap, Sounds.Shockwave, Alone, Joined),
        });
        return new(blade.Node, twin.Node);
    }

    static Node Badge(Armoury armoury, Sprite look)
    {
        var badge = armoury.Parts.WeaponArm.Lower.Node.Picture(look, order: Depth.Effects).Node;
        badge.Active = false;
        return badge;
    }

    static BoxCollider Lightning(Armoury armoury) => Force(armoury, ShotArt.Lightning, new(2.8f, 9), damage: 0.3f, steps: 12);

    static BoxCollider Push(Armoury armoury)
    {
        var wave = Force(armoury, ShotArt.ForceWave, new(4.2f, 6.2f), damage: 0.14f, steps: 16);
        wave.Node.Add(new AreaEffector { Area = wave, Mask = armoury.Enemies, Force = 130, Angle = 90 });
        return wave;
    }

    static BoxCollider Force(Armoury armoury, Sprite look, Vector2 size, float damage, int steps)
    {
        var force = armoury.Loose(look.Name, steps);
        var area = new BoxCollider { Size = size, Offset = new(0, size.Y / 2) };
        armoury.Scorches(force, area, damage);
        force.Picture(look);
        return area;
    }
}
