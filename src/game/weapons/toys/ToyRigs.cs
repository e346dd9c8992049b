/*
 * Assembles two throwing weapons from parts the armoury supplies. Each public method shapes the
 * held club, prepares the shot, and adds the behaviour last, because that behaviour takes the shot
 * and the ready sign as init properties. Fireball supplies the node that Shuriken shows and moves
 * to its owner's chest while dashing.
 */
namespace Skarrow.Game;

/// <summary>The two clubs from the fairground, each of which throws a piece of itself.</summary>
public static class ToyRigs
{
    public static Mounted PinwheelStar(Armoury armoury)
    {
        // The blade's end, the ball, the badge and the side gem share this distance, so they move
        // together.
        const float hub = 2.2f;
        var wheel = armoury.Hold(WeaponArt.PinwheelStar, length: 3.3f);
        wheel.Blade(0.3f, hub);
        wheel.Ball(hub, 1.05f);
        wheel.Strikes(0.04f);
        wheel.Gem();
        wheel.Trail();

        // The star is gone before the next is ready, so a throw never takes it back in mid-flight.
        var edge = new CircleCollider { Radius = 0.8f, Bounce = 0.5f };
        // These 48 steps must stay below Shuriken's ThrowCooldownSteps of 50, since every throw
        // reuses this one body.
        var star = armoury.Shot(ShotArt.ThrowingStar, edge, damage: 0.07f, lifeSteps: 48);
        var badge = wheel.Grip.Picture(ShotArt.FireBadge, new(0, hub), order: 2).Node;
        // Hidden at first because no star is thrown yet; Shuriken.BeforeAttack shows it after the
        // third, once Cooldown is 0.
        badge.Active = false;
        badge.Add(new Upright());
        wheel.Node.Add(new Shuriken
        {
            maniment = 450,
            PowerAbility = Sounds.Throw,
            Montagne = star.Trailing(Looks.Sparkles(Vector2.One, armoury.Owner.Color)),
            symboleUlt = wheel.Grip.Picture(WeaponArt.SideGem, new(0, hub), order: 1, scale: 1.6f, armoury.Owner.Color),
            FireCooldownIndic = badge,
            fire = Fireball(armoury),
        });
        return wheel;
    }

    public static Mounted TripleScoop(Armoury armoury)
    {
        var cone = armoury.Hold(WeaponArt.TripleScoop, length: 4);
        cone.Blade(0.3f, 1.6f, width: 0.7f);
        cone.Blade(1.6f, 4, width: 1.3f);
        cone.Strikes(0.04f);
        cone.Trail();

        var shape = new CircleCollider { Radius = 0.7f, Bounce = 0.5f };
        // A life of 120 steps ends within IceCream's cooldown of 150, so the single scoop is free
        // for the next launch.
        var scoop = armoury.Shot(ShotArt.Scoop, shape, damage: 0.15f, lifeSteps: 120, mass: 0.8f, gravity: 0.6f);
        scoop.Node.LocalScale = new(1.2f);
        var splash = armoury.Impact("#FF9CC4", size: 2);
        splash.Add(new SoundOnShow { Sound = Sounds.Splat });
        scoop.Node.Add(new ball { shootExplosion = splash });
        cone.Node.Add(new IceCream { maniment = 1500, PowerAbility = Sounds.Lob, Montagne = scoop, symboleUlt = cone.Gem(1.05f) });
        return cone;
    }

    /// <summary>All that is seen of the owner during the dash. It singes whoever it passes through.</summary>
    static Node Fireball(Armoury armoury)
    {
        var fire = armoury.Loose("fire dash");
        armoury.Scorches(fire, new CircleCollider { Radius = 1.6f }, damage: 0.04f, interval: 20);

        fire.Picture(ShotArt.Fire, new(0, -1.7f), scale: 2.3f).Flickering();
        fire.Effect("flames", Looks.Flames(new(2.6f)));
        fire.Effect("sparks", Looks.Sparkles(new(3.4f), armoury.Owner.Color));
        return fire;
    }
}
