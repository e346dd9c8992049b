/*
 * Assembles three weapons together with everything their spells will show. Each public method
 * takes a piece from the armoury, gives it pictures, colliders and a striker, and then adds the
 * behaviour that picks among the powers. The private methods build the spells' objects once, when
 * the weapon is built; the behaviour shows them again for each cast, so their lifetimes have to
 * fit its cooldown. Heights count from the grip, and whatever hangs on the piece's node rather
 * than on its grip needs At to convert them.
 */
namespace Skarrow.Game;

/// <summary>The weapons that announce one of three random powers.</summary>
public static class SpellRigs
{
    public static Mounted Pickaxe(Armoury armoury)
    {
        var pick = armoury.Hold(WeaponArt.ToucanPickHaft, length: 3.6f);
        pick.Grip.Picture(WeaponArt.ToucanPickHead);
        pick.Blade(0.3f, 2.6f);
        // The head lies across the haft: a box 2.2 wide and 1 high, centred 3.1 above the grip,
        // which is 3.1 - 3.6 / 2 = 1.3 in the node's own space.
        pick.Blade(2.6f, 3.6f, width: 2.2f);
        pick.Strikes(0.06f);
        pick.Gem();
        pick.Trail();

        // It hangs on the node because the grip is mirrored when the pick points left. The logos
        // are its children, so Pioche hides them all by switching off this one node.
        var badge = pick.Node.Picture(ShotArt.LogoFrame, pick.At(1.7f), order: 5).Node;
        badge.Add(new Upright());
        pick.Node.Add(new Pioche
        {
            maniment = 400,
            PowerAbility = Sounds.HeavyWhoosh,
            Tnt = Charge(armoury),
            Rock = Boulder(armoury),
            Piston = Piston(armoury),
            Logo = badge,
            TntLogo = badge.Picture(ShotArt.TntLogo, order: 1).Node,
            RockLogo = badge.Picture(ShotArt.RockLogo, order: 1).Node,
            PistonLogo = badge.Picture(ShotArt.PistonLogo, order: 1).Node,
        });
        return pick;
    }

    public static Mounted Wand(Armoury armoury)
    {
        // The striking ball and the sparkles share this height, and Baguette casts from the
        // sparkles, so changing it also moves the point where spells leave.
        const float Head = 3.15f;
        var wand = armoury.Hold(WeaponArt.StormRodHaft, length: 3.8f).WithSights();
        wand.Grip.Picture(WeaponArt.StormRodHead);
        wand.Blade(0.3f, 2.6f);
        wand.Ball(Head, radius: 0.7f);
        wand.Strikes(0.05f);
        wand.Gem();
        wand.Trail();

        var glitter = new Particles { Sprite = HitEffects.Twinkle, Rate = 35, Area = Vector2.One, Speed = (0.5f, 2) };
        // The impulse of 20 is scaled for each spell and divided by its mass: a bolt leaves at 20
        // / 0.5 = 40, a crate at 40 / 2 = 20. A crate lives 120 steps against a cooldown of 100,
        // so a second is needed while the first is still out; the orb is gone after 35 steps, so
        // one will do. A cast that finds its pool empty does nothing, yet still costs the
        // cooldown.
        wand.Node.Add(new Baguette
        {
            maniment = 400,
            speed = 20,
            TrailBaguette = wand.Node.Effect("next spell", glitter, wand.At(Head)),
            arrow = Armoury.Pool(2, () => armoury.Bolt(ShotArt.StormBolt, new(0.9f, 2), Palette.Yellow, damage: 0.11f, mass: 0.5f)),
            caisse = Armoury.Pool(2, () => Crate(armoury)),
            Teleportation = Armoury.Pool(1, () => Orb(armoury)),
            PowerAbilityAttack = Sounds.Zap,
            PowerAbilityShield = Sounds.Magic,
            PowerAbilityTeleport = Sounds.Teleport,
        });
        return wand;
    }

    public static Mounted Lute(Armoury armoury)
    {
        const float SoundHole = 2.57f;
        var lute = armoury.Hold(WeaponArt.ThunderLute, length: 3.7f).WithSights();
        lute.Blade(0.3f, 2);
        lute.Ball(2.75f, radius: 0.9f);
        lute.Strikes(0.05f);
        lute.Gem();
        lute.Trail();
        lute.Node.Add(new Guitarre
        {
            maniment = 400,
            Laser = new(armoury.Laser(ShotArt.LuteBeam, muzzle: 1.7f, damage: 0.033f, lifeSteps: 78)),
            UpSouffle = Whirlwind(armoury),
            RandomAttackNote = Notes(armoury),
            symboleUlt = lute.Grip.Picture(WeaponArt.SideGem, new(0, SoundHole), order: 1, scale: 2),
            PowerAbilityATTACK = Sounds.GuitarRiff1,
            PowerAbilityMONTE = Sounds.GuitarRiff2,
            PowerAbilitySTAGNE = Sounds.GuitarRiff3,
        });
        return lute;
    }

    static Body Charge(Armoury armoury)
    {
        // The charge does no damage by its own touch; the harm is in the blast that it carries.
        var tnt = armoury.Shot(ShotArt.Tnt, new CircleCollider { Radius = 0.7f }, damage: 0, lifeSteps: 60, mass: 0.17f, gravity: 0.6f);
        tnt.Node.Effect("fuse", Looks.Sparkles(new(0.2f), Palette.Gold), new(0.3f, 0.9f));
        tnt.Node.Add(new appTimeOrCol { ObjectApparaitre = armoury.Blast(radius: 3.5f, damage: 0.14f) });
        return tnt;
    }

    static Node Boulder(Armoury armoury)
    {
        var shape = new CircleCollider { Radius = 1.45f };
        // One boulder is enough for the gesture, since its 130 steps end before the pick's
        // cooldown of 190.
        var rock = armoury.Conjured(ShotArt.Rock, shape, damage: 0.06f, lifeSteps: 130, mass: 6, gravity: 1);
        return rock.Node.Add(new SoundOnShow { Sound = Sounds.Rumble }).Node;
    }

    static Node Piston(Armoury armoury)
    {
        var pad = armoury.Missile("piston", new BoxCollider { Size = new(2.3f, 1) }, damage: 0.12f, lifeSteps: 26, mass: 4);
        (pad.Drag, pad.Frozen) = (8, Freeze.Rotation);
        // Ram sets the speed anew at each showing and the drag then brakes it. Length must be the
        // picture's true length in units, because Ram divides the stroke by it to stretch the
        // picture exactly to the pad.
        pad.Node.Add(new Ram { Speed = 56, Picture = pad.Node.Picture(ShotArt.Piston).Node, Length = 96 / Sprite.PixelsPerUnit });
        return pad.Node.Add(new SoundOnShow { Sound = Sounds.Boing }).Node;
    }

    static Body Crate(Armoury armoury) =>
        armoury.Conjured(ShotArt.SpellCrate, new BoxCollider { Size = new(2) }, damage: 0.05f, lifeSteps: 120, mass: 2, gravity: 1);

    /// <summary>It flies through fighters, but not through walls.</summary>
    static Body Orb(Armoury armoury)
    {
        // It is given no lifetime, because teleport switches it off: at step 34 if the jump is
        // refused, otherwise at step 35.
        var orb = armoury.Loose("teleport orb");
        orb.Layer = Layers.Intangible;
        orb.Add(new CircleCollider { Radius = 0.5f, Friction = 0, Bounce = 0.3f });
        orb.Add(new teleportable());
        orb.Picture(ShotArt.TeleportOrb, scale: 1.3f).Spinning(0.5f);
        orb.Effect("wake", Looks.Sparkles(Vector2.One, Palette.Cyan));
        // Both puffs are shown in the same step, at the old place and the new, so one could not
        // serve for both. The owner arrives moving straight up at 4 / 1.1, about 3.6.
        orb.Add(new teleport
        {
            Traveller = armoury.Parts,
            yVeloce = 4,
            Flashes = (armoury.Puff(Palette.Cyan, reach: 3.5f), armoury.Puff(Palette.Cyan, reach: 3.5f)),
        });
        return orb.Add(new Body { Mass = 0.6f, GravityScale = 0, IsBullet = true });
    }

    /// <summary>It stands round the lute and carries the other side up.</summary>
    static Node Whirlwind(Armoury armoury)
    {
        // The lifetime equals the steps for which Guitarre moves it, so change the two together; a
        // longer one would leave the wind standing where the lute had been.
        var wind = armoury.Loose("whirlwind", lifeSteps: 89);
        wind.Picture(null, new(0, -4)).Fleeting().Node.Picture(ShotArt.Updraught, scale: 1.45f).Flickering(0.05f);
        // Field makes the box ignore every layer, so the effector's mask alone decides who is
        // lifted. The box reaches from 4 below the lute to 8 above it.
        var area = wind.Field(new BoxCollider { Size = new(7, 12), Offset = new(0, 2) });
        wind.Add(new AreaEffector { Area = area, Mask = armoury.Enemies, Angle = 90, Force = 50 });
        wind.Effect("gusts", new()
        {
            Sprite = HitEffects.Shard,
            Rate = 45,
            Area = new(6, 6),
            Spread = 6,
            Speed = (12, 20),
            Life = (0.3f, 0.45f),
            Scale = (1.2f, 2),
            Color = Palette.Green.Lighter(),
        });
        return wind;
    }

    /// <summary>They spread out, come to rest in the air and sting whoever runs into them.</summary>
    static Node Notes(Armoury armoury)
    {
        // The chord only sets off Scatter, so 2 steps are enough; the notes have their own 130,
        // which end before the lute's cooldown of 150.
        var chord = armoury.Loose("notes", lifeSteps: 2);
        var burst = armoury.Puff(Palette.Bouncy);
        // Scatter spaces the eight evenly, 360 / 8 = 45 degrees apart, so the two pictures
        // alternate round the ring. Their differing speeds against the same drag make it ragged.
        Body[] notes = [.. Enumerable.Range(0, 8).Select(index => Note(index % 2 == 0 ? ShotArt.Note : ShotArt.NotePair))];
        return chord.Add(new Scatter { Shots = notes, Speed = (10, 20) }).Node;

        Body Note(Sprite look)
        {
            var note = armoury.Conjured(look, new CircleCollider { Radius = 0.65f }, damage: 0.05f, lifeSteps: 130, mass: 0.2f);
            (note.Drag, note.Frozen) = (3, Freeze.Rotation);
            note.Node.Add(new ball { InstantDestroy = true, shootExplosion = burst });
            return note;
        }
    }
}
