/*
 * Builds weapons whose special attack is a dash, a whirl or a fire. Sabre and ClockHand share
 * DashingSword and differ only in numbers. Maul and FireBlade get a separate striking end from
 * Whirler, and their behaviour sits on that end instead of on the shaft. The nodes a behaviour
 * switches on and off, such as sparks and flames, are made here and handed to it.
 */
namespace Skarrow.Game;

/// <summary>The weapons that dash, whirl or burn.</summary>
public static class DashRigs
{
    public static Mounted Sabre(Armoury armoury) => DashingSword(armoury, WeaponArt.TideSabre, length: 4, damage: 0.08f, dashSpeed: 26);

    public static Mounted ClockHand(Armoury armoury) =>
        DashingSword(armoury, WeaponArt.MidnightHand, length: 4.2f, damage: 0.09f, dashSpeed: 30);

    public static Mounted ChainSaw(Armoury armoury)
    {
        var saw = armoury.Edged(WeaponArt.GatorSaw, length: 4, damage: 0.09f, width: 0.6f);
        saw.Gem();
        // Both pictures hang on the same grip, so they stay aligned whichever is seen.
        saw.Node.Add(new ChainSaw
        {
            speed2 = 22,
            PowerAbility = Sounds.Saw,
            box = saw.Blade(1.4f, 4.2f, width: 1.3f),
            normal = saw.Look.Node,
            ulti = saw.Grip.Picture(WeaponArt.GatorSawRunning).Node,
            skillEffect = saw.Effect("sparks", Looks.Sparkles(new(1.2f, 2.6f), Palette.Gold), height: 2.8f),
        });
        return saw;
    }

    public static Mounted Maul(Armoury armoury)
    {
        var haft = armoury.Hold(WeaponArt.AnvilMaulHaft, length: 3.5f, mass: 0.25f);
        haft.Blade(0.3f, 2.3f);
        haft.Strikes(0.03f);
        haft.Gem();
        haft.Trail();
        haft.Grip.Picture(WeaponArt.AnvilMaulHead);

        // The head reaches 0.65 either way along the haft from 2.85, so it covers 2.2 to 3.5, the
        // haft's full length. The haft's own blade stops at 2.3, which leaves no gap between them.
        var head = Whirler(armoury, haft, height: 2.85f, size: new(1.3f, 2.4f), damage: 0.065f);
        // speed2 is a force here, hence 14000 beside the sabre's dash speed of 26.
        head.Add(new Hammer
        {
            speed2 = 14000,
            maniment = 300,
            PowerAbility = Sounds.Spin,
            KnockBack = haft.KnockBack,
            skillEffect = haft.Effect("whirl", Looks.Sparkles(new(2.2f, 1.2f), Palette.Gold), height: 2.85f),
        });
        // The head comes first because it carries the Hammer; the haft has no weapon behaviour of
        // its own.
        return new(head, haft.Node);
    }

    public static Mounted FireBlade(Armoury armoury)
    {
        var blade = armoury.Hold(WeaponArt.SunflareBlade, length: 4.3f, mass: 0.25f);
        blade.Blade(0.4f, 2.3f);
        blade.Strikes(0.035f);
        blade.Gem();
        blade.Trail();
        // Centred at 3.25 and 2.1 long, the tip covers 2.2 to 4.3 and takes over where the lower
        // blade ends at 2.3.
        var tip = Whirler(armoury, blade, height: 3.25f, size: new(2.1f, 0.6f), damage: 0.05f);
        tip.Add(new FireBlade
        {
            speed2 = 12000,
            maniment = 300,
            PowerAbility = Sounds.Spin,
            KnockBack = blade.KnockBack,
            skillEffect = blade.Effect("whirl", Looks.Flames(new(0.6f, 3)), height: 2.7f),
        });

        // Whirler has already given the armoury's second name to the tip, so the fang needs
        // another one.
        var fang = armoury.Hold(WeaponArt.SunflareFang, length: 2.9f, mass: 0.3f, otherHand: true, objectName: armoury.Name + " fang");
        fang.CarryTheArm();
        fang.Blade(0.4f, 2.9f);
        fang.Strikes(0.03f);
        fang.Node.Add(new FireBlade2
        {
            maniment = 350,
            PowerAbility = Sounds.Ignite,
            fxSkill = fang.Effect("fire", Looks.Flames(new(0.4f, 2.2f)), height: 1.8f),
        });
        return new(tip, fang.Node);
    }

    public static Mounted Katana(Armoury armoury)
    {
        var blade = armoury.Edged(WeaponArt.EmberReed, length: 4.15f, damage: 0.062f);
        blade.Gem();
        // While it burns, the steering gain of 250 acts as 2500.
        blade.Node.Add(new katana
        {
            maniment = 250,
            PowerAbility = Sounds.Ignite,
            fire = blade.Effect("fire", Looks.Flames(new(0.4f, 3.4f)), height: 2.4f),
        });
        return blade;
    }

    static Mounted DashingSword(Armoury armoury, Sprite look, float length, float damage, float dashSpeed)
    {
        var blade = armoury.Edged(look, length, damage);
        blade.Gem();
        // The effect sits at half the length, so an area as long as the blade is centred on it: at
        // 2 for the sabre's 4.
        blade.Node.Add(new Sword
        {
            speed2 = dashSpeed,
            PowerAbility = Sounds.Dash,
            skillEffect = blade.Effect("dash", Looks.Sparkles(new(0.8f, length), armoury.Owner.Color), height: length / 2),
        });
        return blade;
    }

    /// <summary>
    /// The striking end of a whirling weapon, as a body of its own that is pinned across the shaft:
    /// a force along its y axis then swings the shaft instead of stretching it.
    /// </summary>
    static Node Whirler(Armoury armoury, Held shaft, float height, Vector2 size, float damage)
    {
        var end = armoury.Owner.Node.Child(armoury.SecondName);
        (end.Layer, end.Tag) = (shaft.Node.Layer, Tags.Weapon);
        // Because of the quarter turn, Size.X runs along the shaft and Size.Y across it.
        end.Place(shaft.Node.WorldPose.PointOut(shaft.At(height)), shaft.Node.Rotation + 90);
        end.Add(new Body { Mass = 0.3f, GravityScale = 0, AngularDrag = 1.6f });
        end.Add(new BoxCollider { Size = size, IgnoredLayers = Physics.Mask(Layers.Ground) });
        // Limits of (0, 0) leave the joint no swing, so a push on the end turns the shaft with it.
        end.Add(new Hinge { Connected = shaft.Body, Limits = (0, 0) });
        armoury.Striker(end, damage, spark: shaft.Spark);
        return end;
    }
}
