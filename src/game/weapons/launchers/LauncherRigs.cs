/*
 * Assembles four launchers, each a held gun with its own weapon behaviour and projectiles. Local
 * functions build the projectiles, so that a pool gets a separate body, and where needed a
 * separate blast, for each of its places. Latchkey instead makes exactly two doorways and pairs
 * them before the gun receives them. The launch speeds depend on impulse and mass together, so
 * change neither alone.
 */
using static Skarrow.Game.GunKit;

namespace Skarrow.Game;

/// <summary>The guns that fire something other than bullets: a laser, rockets, bombs and doorways.</summary>
public static class LauncherRigs
{
    public static Mounted BeaconCannon(Armoury armoury)
    {
        var gun = armoury.HoldGun(WeaponArt.BeaconCannon, length: 2.9f, width: 1.1f, clubDamage: 0.03f, fendsOff: true);
        gun.Look.Node.Order = 4;
        gun.Gem().Node.Order = 5;
        // Megaman fires four shots 40 steps apart and then reloads for 110, so a pool of four
        // covers a whole magazine. The gain speed stays 0 because Megaman never calls Shove.
        gun.Node.Add(new Megaman
        {
            maniment = Steadiness,
            Speed = 38 * BulletMass,
            PowerAbility = Sounds.Laser,
            PowerAbilityATTACK = Sounds.Beam,
            effectSkill = gun.MuzzleFlash(2.8f),
            arrow = Armoury.Pool(4, Light),
            Laser = new(armoury.Laser(ShotArt.BeaconBeam, muzzle: 1.3f, damage: 0.05f, lifeSteps: 85)),
        });
        return gun;

        // Megaman does not rewrite damage at launch, so the value here is the one that counts.
        Body Light() => armoury.Bullet(ShotArt.LampLight, 0.36f, damage: 0.07f, armoury.Impact(Palette.Yellow), scale: 1.2f);
    }

    public static Mounted CarpCannon(Armoury armoury)
    {
        var gun = armoury.HoldGun(WeaponArt.CarpCannon, length: 3.15f, width: 1.3f, clubDamage: 0.01f);
        gun.Body.Mass = 0.6f;
        gun.Gem(0.9f);

        var bigRocket = Rocket(ShotArt.BigRocket, radius: 0.6f, armoury.Blast(radius: 4.5f, damage: 0.06f));
        // Bazouka also divides the big rocket's impulse by 5, and the two cancel: 26 * BulletMass
        // / 5 on a mass of BulletMass / 5 still gives a speed of 26. The light mass alone would
        // make it five times faster.
        bigRocket.Mass = BulletMass / 5;
        bigRocket.Node.Add(new arrow());
        // Bazouka hides gunsprite while it cools, so the rocket in the muzzle seems to leave with
        // the shot. It also clears the limits of mainHing on mounting, so that the recoil can fold
        // the forearm.
        gun.Node.Add(new Bazouka
        {
            maniment = Steadiness,
            speed = 2.2f,
            Speed = 26 * BulletMass,
            PowerAbility = Sounds.Rocket,
            effectSkill = gun.MuzzleFlash(3.15f, 1.4f),
            gunsprite = gun.Grip.Picture(ShotArt.BigRocket, new(0, 2.9f), order: -1, scale: 0.8f),
            mainHing = armoury.Parts.WeaponArm.Lower.Node.Require<Hinge>(),
            arrow = Armoury.Pool(3, () => Rocket(ShotArt.Rocket, radius: 0.32f, armoury.Blast(radius: 2, damage: 0.01f, push: 60))),
            SuperBullet = bigRocket,
        });
        return gun;

        // Bazouka.AimedShot writes RocketDamage again into each pooled rocket, but the big rocket
        // keeps what is set here. The blast is a node of its own with its own damage.
        Body Rocket(Sprite look, float radius, Node blast) => armoury.Bullet(look, radius, Bazouka.RocketDamage, blast, nose: radius)
            .Trailing(Looks.Sparkles(new(radius, 1.5f), Palette.Gold));
    }

    public static Mounted BoomHorn(Armoury armoury)
    {
        // Shared by the bomb's body and its impulse, so 28 stays the speed for each unit of Power
        // whatever the mass. The spin follows it too: the torque is 2 * 28 * 0.6 = 33.6.
        const float bombMass = 0.6f;
        var horn = armoury.HoldGun(WeaponArt.BoomHorn, length: 3.5f, width: 0.6f, clubDamage: 0.02f);
        horn.Ball(2.9f, 0.7f);
        horn.Gem(1.5f);
        // A bomb's 60 steps are shorter than the 90-step cooldown, so two bombs normally suffice.
        // With none free, the throw still costs its sound and cooldown.
        horn.Node.Add(new bomb
        {
            maniment = Steadiness,
            speed = Kick,
            Speed = 28 * bombMass,
            PowerAbility = Sounds.Lob,
            gunsprite = horn.Look,
            effectSkill = horn.MuzzleFlash(3.4f, 1.3f),
            SuperBullet = Armoury.Pool(2, Bomb),
        });
        return horn;

        Body Bomb()
        {
            // Made inside the function so that each bomb has its own collider. The node's scale of
            // 1.2 brings its radius to 0.72.
            var shell = new CircleCollider { Radius = 0.6f, Bounce = 0.25f, Friction = 0.9f };
            var thrown = armoury.Shot(ShotArt.Bomb, shell, damage: 0.03f, lifeSteps: 60, bombMass, gravity: 1);
            (thrown.AngularDrag, thrown.Node.LocalScale) = (6, new(1.2f));
            thrown.Node.Effect("fuse", Looks.Sparkles(new(0.1f), Palette.Gold), new(0.45f, 1));
            thrown.Node.Add(new BombExplosion { Explosion = armoury.Blast(radius: 4.5f, damage: 0.11f, push: 200, silent: true) });
            return thrown;
        }
    }

    public static Mounted Latchkey(Armoury armoury)
    {
        var key = armoury.HoldGun(WeaponArt.Latchkey, length: 3.2f, width: 0.8f, clubDamage: 0.045f, fendsOff: true);
        key.Gem(1.85f);
        key.Trail();
        Body violet = Doorway(armoury, ShotArt.VioletPortal), green = Doorway(armoury, ShotArt.GreenPortal);
        // Both doorways must exist with their Portal before they can be paired, hence the order
        // here.
        Portal.Pair(violet.Node.Require<Portal>(), green.Node.Require<Portal>());
        // PortalGun's TimePortal starts false, which picks SuperBullet2, so the green doorway is
        // the first to fly.
        key.Node.Add(new PortalGun { maniment = 10, Speed = 50, SuperBullet1 = violet, SuperBullet2 = green });
        return key;
    }

    /// <summary>A portal that glides to a stop. It keeps far enough from the scenery for a fighter to come out.</summary>
    static Body Doorway(Armoury armoury, Sprite look)
    {
        var doorway = armoury.Loose(look.Name);
        (doorway.Layer, doorway.Order) = (Layers.Zone, Depth.Decor + 1);

        // The arena's lid lets zones through, so what meets the scenery is on another layer.
        var frame = doorway.Child("frame");
        frame.Layer = Layers.Intangible;
        // Touches nothing but scenery, and holds the doorway's centre 2.8 away from it.
        frame.Add(new CircleCollider { Radius = 2.8f, Friction = 0, IgnoredLayers = ~Layers.Scenery });

        // The opposite half: this smaller trigger ignores scenery and notices what comes within
        // 1.1 of the centre.
        doorway.Add(new CircleCollider { Radius = 1.1f, IsTrigger = true, IgnoredLayers = Layers.Scenery });
        doorway.Add(new Portal { timeToDesactive = 500 });
        doorway.Picture(look, scale: 1.3f).Node.Add(new Upright());
        var glitter = Looks.Sparkles(new(3), armoury.Owner.Color);
        glitter.Rate = 14;
        doorway.Effect("glitter", glitter);
        // Without gravity the doorway hangs where it stops, and in open air only the drag slows
        // it. Adding the body last also gives the Body that the caller needs.
        return doorway.Add(new Body { GravityScale = 0, Drag = 3.5f });
    }
}
