/*
 * Builds held weapons from an Armoury. A public method makes the piece and its striking shapes
 * first, then adds the behaviour that runs the special attack, handing it the bodies, nodes and
 * pictures it will change in play. Harpoon and Thistle differ only in shape and numbers and share
 * Jabbing. The saw and the jousting lance also return a second node beside the main one.
 */
namespace Skarrow.Game;

/// <summary>The held weapons whose special attack changes the weapon itself.</summary>
public static class MeleeRigs
{
    public static Mounted Saw(Armoury armoury)
    {
        const float Hub = 2.43f;
        var stem = armoury.Hold(WeaponArt.BuzzDaisyStem, length: 3.6f);
        stem.Blade(0.3f, Hub);
        stem.Strikes(0.075f);
        stem.Trail();

        // The disc is a node of its own, so that SCi can scale it without stretching the stem.
        var disc = stem.Node.Child(armoury.SecondName, stem.At(Hub));
        disc.Tag = Tags.Weapon;
        disc.Add(new CircleCollider { Radius = 1.1f, IgnoredLayers = Physics.Mask(Layers.Ground) });
        var petals = disc.Picture(WeaponArt.BuzzDaisyDisc, order: 1).Node;
        // Only the petals turn, on a child of the disc, which leaves the disc's own rotation
        // alone. A quarter of the way through the 0.7 seconds they stand at -90 degrees, and -360
        // meets 0 without a jump when the clip loops.
        var spin = new Clip("spin", 0.7f, progress => petals.LocalRotation = -360 * progress, Loops: true);
        petals.Add(new ClipPlayer(spin) { Default = "spin" });

        stem.Node.Add(new SCi
        {
            maniment = 200,
            PowerAbility = Sounds.Saw,
            Bras = armoury.Parts.WeaponArm.Lower,
            Disc = disc,
            symboleUlt = stem.Gem(),
            skillEffect = stem.Effect("sparks", Looks.Sparkles(new(4), Palette.Gold), Hub),
        });
        return new(stem.Node, disc);
    }

    public static Mounted Harpoon(Armoury armoury)
    {
        var spear = armoury.Edged(WeaponArt.Harpoon, length: 4.15f, damage: 0.12f);
        // A forward stroke starts at -0.1 and turns once past 0.65. At 0.2 a step that takes four
        // steps, to 0.7, and slides the anchor 0.8 * 2.2 = 1.76 units.
        return Jabbing(spear, anchorSpeed: 0.2f, strokeLength: 2.2f);
    }

    public static Mounted Thistle(Armoury armoury)
    {
        var spear = armoury.Edged(WeaponArt.Thistle, length: 4.35f, damage: 0.1f);
        spear.Ball(2.7f, radius: 0.85f);
        // The smaller step makes a slower jab than the harpoon's: six steps forward, to 0.68, for
        // 0.78 * 2.6, or about 2.03 units.
        return Jabbing(spear, anchorSpeed: 0.13f, strokeLength: 2.6f);
    }

    public static Mounted JoustingLance(Armoury armoury)
    {
        var lance = armoury.Edged(WeaponArt.CarouselLance, length: 4.5f, damage: 0.06f, width: 0.45f);
        // The buckler goes on the arm that Lancier pushes against the aim, so steering the lance
        // swings the buckler too.
        var buckler = armoury.Hold(WeaponArt.CarouselBuckler, length: 0, mass: 0.15f, otherHand: true);
        buckler.Ball(0, radius: 0.8f);
        buckler.Strikes(0.02f);

        // Centred 0.4 up and 3.6 long, the shaft reaches from -1.4 to 2.2 along the thrown lance.
        var shaft = new BoxCollider { Size = new(0.45f, 3.6f), Offset = new(0, 0.4f) };
        var thrown = armoury.Shot(WeaponArt.CarouselLance, shaft, damage: 0.14f, lifeSteps: 45, mass: 0.6f, gravity: 0.15f);
        // The shot's own renderer is switched off, and a child picture placed by the held lance's
        // own offset is drawn instead.
        thrown.Node.Require<SpriteRenderer>().Enabled = false;
        thrown.Node.Picture(WeaponArt.CarouselLance, lance.At(0));

        lance.Node.Add(new Lancier
        {
            maniment = 200,
            ReculLance = 250,
            PowerAbility = Sounds.Throw,
            Bras = armoury.Parts.WeaponArm.Lower,
            AutreBras = armoury.Parts.OtherArm.Lower,
            Montagne = thrown,
            symboleUlt = lance.Gem(),
        });
        return new(lance.Node, buckler.Node);
    }

    public static Mounted Staff(Armoury armoury)
    {
        var staff = armoury.Edged(WeaponArt.Beanpole, length: 4, damage: 0.085f, width: 0.45f);
        // This adds a striking stretch below the grip, from -1.4 up to 0.3, so the butt of the
        // staff counts as well.
        staff.Blade(-1.4f, 0.3f);
        staff.Gem();
        var (arm, chest) = (armoury.Parts.WeaponArm, armoury.Parts.Chest);
        staff.Node.Add(new GayNhuY { PowerAbility = Sounds.Grow, Bras = arm.Upper, avantBras = arm.Lower, Corps = chest });
        return staff;
    }

    public static Mounted TuningFork(Armoury armoury)
    {
        var fork = armoury.Edged(WeaponArt.TuningFork, length: 3.9f, damage: 0.085f, width: 0.7f);
        fork.Gem();
        fork.Node.Add(new EnergyBlade
        {
            maniment = 150,
            PowerAbilityATTACK = Sounds.Beam,
            Laser = new(armoury.Laser(ShotArt.ForkBeam, muzzle: 1.9f, damage: 0.07f)),
        });
        return fork;
    }

    static Held Jabbing(Held spear, float anchorSpeed, float strokeLength)
    {
        // The shaft goes on behind the fist, so that there is something to hold at the end of a jab.
        // It passes behind the head and the trunk.
        spear.Grip.Picture(WeaponArt.SpearButt, order: -4);
        spear.Node.Add(new Lance
        {
            speed = 200,
            NewAnchorSpeed = anchorSpeed,
            StrokeLength = strokeLength,
            PowerAbility = Sounds.Thrust,
            JointManche = spear.Hinge,
            ImageIsReady = spear.Gem(),
        });
        return spear;
    }
}
