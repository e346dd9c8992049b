/*
 * Builds weapons of which one piece flies off and returns. Swallows and Skillet hold their pieces
 * by hinges and pass the flying ones through Throwable, which adds a Boomerang that opens and
 * closes the hinge. Yoyo and Hook instead hang a loose piece under the owner with Tethered and
 * draw a Cord for it. A flying piece and its partner are built before the behaviour is added,
 * because the behaviour needs references to both.
 */
namespace Skarrow.Game;

/// <summary>The weapons that leave the hand and come back to it.</summary>
public static class ReturningRigs
{
    const float PieceMass = 0.3f;

    /// <summary>One bird flies at the enemy while its mate covers the thrower's back.</summary>
    public static Mounted Swallows(Armoury armoury)
    {
        // Both birds must exist before either becomes throwable, since each Boomerang changes its
        // mate's layer together with its own.
        Held first = Bird(WeaponArt.SwallowWing, otherHand: false), second = Bird(WeaponArt.SwallowWingMate, otherHand: true);
        Throwable(armoury, first, second, speed: 12, Sounds.Spin);
        // Backwards turns the impulse and the spin round: the mate leaves against the aim at -9
        // with a torque of -45, where the first has 12 and 60. It is silent, so a throw is heard
        // once.
        Throwable(armoury, second, first, speed: 9, sound: null, backwards: true);
        return new(first.Node, second.Node);

        Held Bird(Sprite look, bool otherHand)
        {
            const float Middle = 0.7f;
            var bird = armoury.Hold(look, length: 2 * Middle, PieceMass, otherHand);
            // The picture's centre is moved up to 0.7, half the length of 1.4, where the striking
            // ball and the gem are too.
            bird.Look.Node.LocalPosition = new(0, Middle);
            bird.Ball(Middle, radius: 1.1f);
            bird.Gem(Middle);
            return bird;
        }
    }

    /// <summary>The pan stays in the hand; it is the fork that flies.</summary>
    public static Mounted Skillet(Armoury armoury)
    {
        var pan = armoury.Hold(WeaponArt.Skillet, length: 3.3f, PieceMass);
        pan.Blade(0.3f, 1.3f);
        pan.Ball(2.2f, radius: 1.05f);
        pan.Strikes(0.035f);
        pan.Gem();
        pan.Trail();
        var fork = armoury.Hold(WeaponArt.SkilletFork, length: 3.2f, PieceMass, otherHand: true);
        fork.Blade(0.3f, 3.2f, width: 0.5f);

        // The effect stays inactive until Boomerang's Throw activates its node and plays it.
        // Passing it to Throwable is also what sets isXien.
        var sizzle = fork.Node.Effect("sizzle", Burst(HitEffects.Flame, Palette.Yellow, Palette.Lethal), active: false);
        // The pan serves only as the mate: it gets no Boomerang, yet it turns intangible and back
        // along with the fork.
        Throwable(armoury, fork, pan, speed: 11, Sounds.Throw, sizzle);
        return new(fork.Node, pan.Node);
    }

    public static Mounted Yoyo(Armoury armoury)
    {
        var forearm = armoury.Parts.WeaponArm.Lower;
        // The string is tied to the far end of the forearm, half an arm section below its middle.
        // The same node fixes the wheel's starting place, the joint's anchor and the drawn end of
        // the cord.
        var fist = forearm.Node.Child("string end", new(0, -RagdollRig.ArmSection / 2));
        var wheel = Tethered(armoury, armoury.Name, fist.Position - Vector2.UnitY);

        // It points down, so that an idle push lets it hang, and is too hard to turn for anything to change that.
        wheel.Rotation = 180;
        wheel.Add(new Body { Mass = 0.35f, Inertia = 1e4f, Drag = 1.5f, GravityScale = 0.35f });
        wheel.Add(new CircleCollider { Radius = 0.93f, Friction = 0, Bounce = 0.3f });
        // The joint only limits the distance to 3.2; being allowed slack, it lets the wheel come
        // nearer to the fist freely.
        wheel.Add(new DistanceJoint { Connected = forearm, ConnectedAnchor = fist.LocalPosition, Distance = 3.2f, MayBeSlack = true });
        wheel.Picture(WeaponArt.SideGem, order: 1, color: armoury.Owner.Color);

        // The spark is built first because Striker needs it, while the knock-back made with it
        // goes to the Yoyo, which sets its force and radius on mounting.
        var (spark, knockBack) = SparkRig.Build(armoury.Owner.Gear);
        armoury.Striker(wheel, damage: 0.095f, spark: spark);
        // The particles are kept in a variable because Yoyo recolours this same object once the
        // attack is ready again.
        var trail = new Particles
        {
            Sprite = HitEffects.SoftGlow,
            Rate = 50,
            Speed = (0, 0.5f),
            Life = (0.25f, 0.3f),
            Scale = (2, 2.4f),
        };
        wheel.Effect("trail", trail).Node.Order = -1;
        // These sparks play as soon as they are enabled, so the node is left inactive below until
        // Yoyo restarts it.
        var sparks = Burst(HitEffects.Twinkle, armoury.Owner.Color, Color.White, atOnce: true);
        wheel.Add(new Yoyo
        {
            speed = 1700,
            PowerAbility = Sounds.Explosion,
            KnockBack = knockBack,
            Bras = fist,
            filDuYoyo = Cord(wheel, ShotArt.Twine, width: 0.16f),
            TrailYOYO = trail,
            ExplosionYoyo = wheel.Effect("sparks", sparks, active: false).Node,
            ExplosionYoyoCollider = armoury.Blast(radius: 4, damage: 0.15f, silent: true),
            ImageIsReady = wheel.Picture(WeaponArt.CogSpinner).Spinning(-0.4f),
        });
        return new(wheel);
    }

    public static Mounted Hook(Armoury armoury)
    {
        const float SeatHeight = 2.57f;
        var launcher = armoury.Hold(WeaponArt.AnchorWinchEmpty, length: 3.5f, mass: 0.45f, objectName: armoury.SecondName);
        launcher.Strikes(0.09f);
        launcher.Gem();
        // The seat moves with the launcher and marks where the head starts and where the loaded
        // hook is drawn.
        var seat = launcher.Node.Child("seat", launcher.At(SeatHeight));

        // The head hangs under the owner and not under the launcher, so it can travel apart from
        // the hand.
        var head = Tethered(armoury, armoury.Name, seat.Position);
        // IsBullet asks for continuous collision checks, which keep a fast head from passing
        // through thin shapes between two steps.
        head.Add(new Body { Mass = 0.5f, GravityScale = 0.25f, IsBullet = true });
        armoury.Striker(head, damage: 0.1f);
        // The hook is pictured twice, here on the flying head and again on the seat, and grappin
        // is given both pictures.
        var flying = head.Picture(WeaponArt.AnchorWinchHook).Node;
        flying.Tag = Tags.Weapon;
        flying.Add(new CircleCollider { Radius = 0.7f });
        head.Add(new grappin
        {
            speed = -22,
            shoot = 17,
            maniment = 400,
            PowerAbility = Sounds.HookShot,
            bras = launcher.Body,
            GrabStatic = launcher.Blade(0.5f, 3.5f, width: 1.1f),
            GrabShoot = flying,
            Seat = seat,
            Loaded = seat.Picture(WeaponArt.AnchorWinchHook, order: -1).Node.Add(new Glide()),
            filDuGrappin = Cord(head, ShotArt.Rope, width: 0.29f),
            skillEffect = launcher.Effect("puff", Burst(HitEffects.Puff, Palette.Cream, Palette.Steel, atOnce: true), height: 2),
        });
        return new(head, launcher.Node);
    }

    /// <summary>
    /// Turns a held piece into one that can be thrown. Its hinge must already be connected, because
    /// the connected body's node becomes the home it is drawn back to. A null effect means throws
    /// without particles.
    /// </summary>
    static void Throwable(
        Armoury armoury, Held piece, Held mate, float speed, AudioClip? sound, Particles? effect = null, bool backwards = false)
    {
        // The throw's torque follows from its speed, so only a light wheel spins fast enough.
        (piece.Body.Inertia, piece.Body.AngularDrag) = (0.07f, 0.3f);

        // Without drag the spring could keep it circling its owner, just out of reach.
        piece.Body.Drag = 0.5f;
        piece.Strikes(0.07f);
        piece.Trail();
        piece.Node.Add(new Boomerang
        {
            speed = speed,
            retrunspeed = 1.8f,
            PowerAbility = sound,
            bras = piece.Hinge.Connected!.Node,
            BoomGrab = piece.Hinge,
            AutreBoomerang = mate.Node,
            explosion = armoury.Puff(armoury.Owner.Color),
            Picture = piece.Grip.Add(new Glide()),
            effectSkill = effect,
            isXien = effect is not null,
            isXienNoMove = backwards,
        });
    }

    /// <summary>A part of the weapon that no fist holds.</summary>
    static Node Tethered(Armoury armoury, string name, Vector2 position)
    {
        // The part takes the weapon layer, tag and drawing order here, as it does not come from
        // armoury.Hold.
        var part = armoury.Owner.Node.Child(name);
        (part.Layer, part.Tag, part.Order, part.Position) = (armoury.Owner.WeaponLayer, Tags.Weapon, OutfitRig.HeldOrder, position);
        return part;
    }

    /// <summary>
    /// The line gets no end points here; its user has to set them, as Yoyo does every frame with
    /// Span.
    /// </summary>
    static Line Cord(Node parent, Sprite look, float width)
    {
        var cord = parent.Child(look.Name);
        cord.Order = -2;
        return cord.Add(new Line { InWorld = true, Texture = look, Width = width });
    }

    /// <summary>
    /// With atOnce the burst plays whenever its node is enabled; without it something must call
    /// Play, as Boomerang does on a throw.
    /// </summary>
    static Particles Burst(Sprite look, Color color, Color endColor, bool atOnce = false) => new()
    {
        Sprite = look,
        Burst = 12,
        PlayOnEnable = atOnce,
        Speed = (4, 10),
        Life = (0.25f, 0.38f),
        Color = color,
        EndColor = endColor,
    };
}
