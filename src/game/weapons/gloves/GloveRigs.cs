/*
 * Assembles the gloves and hands their parts to the behaviour that drives them: Gauntlet,
 * InfinityGauntlet or IronHand. Glove makes the body that they share, and each rig adds a jewel,
 * pictures and the projectiles or fields of its powers. Those are built once, here, and the
 * behaviour later shows or launches the same ones again. Heights are measured from the wrist, with
 * the picture's middle at Middle.
 */
namespace Skarrow.Game;

/// <summary>The weapons that are worn on the fist.</summary>
public static class GloveRigs
{
    /// <summary>How far a glove's middle is from the wrist, and how much larger it is worn than painted.</summary>
    const float Middle = 0.7f, Enlarged = 1.25f;

    public static Mounted Mitts(Armoury armoury)
    {
        // Only the first mitt gets a Gauntlet; the second has no behaviour of its own here and is
        // moved through AutreGloves.
        Held glove = Mitt(otherHand: false), other = Mitt(otherHand: true);
        glove.Node.Add(new Gauntlet
        {
            speed = 32,
            speedMain = 24,
            PowerAbility = Sounds.Fly,
            KnockBack = glove.KnockBack,
            AutreGloves = other.Body,
            AutreMain = armoury.Parts.OtherArm.Lower,
            imageGant = glove.Look,
            autreImageGant = other.Look,
            Propulse1 = Jet(glove.Node, shown: false),
            Propulse2 = Jet(other.Node, shown: false),
            PunchJet1 = Fist(),
            PunchJet2 = Fist(),
        });
        return new(glove.Node, other.Node);

        Held Mitt(bool otherHand)
        {
            var mitt = Glove(armoury, WeaponArt.BoilerMitt, damage: 0.03f, otherHand);

            // A spent glove is blackened; this veil leaves it sooty instead of a bare silhouette.
            mitt.Look.Node.Picture(WeaponArt.BoilerMitt, color: Color.White.WithAlpha(0.55f));
            SideMark(armoury, mitt);
            return mitt;
        }

        Body Fist()
        {
            var knuckles = new CircleCollider { Radius = 0.85f };
            // The 39 steps match Gauntlet's LaunchAt less BackAt, 119 - 80, so the fists run out
            // as the gloves return. Change them together.
            var fist = armoury.Conjured(WeaponArt.BoilerMitt, knuckles, damage: 0.045f, lifeSteps: 39, mass: 0.7f);
            (fist.Frozen, fist.Node.LocalScale) = (Freeze.Rotation, new(Enlarged));
            Jet(fist.Node, shown: true);
            return fist;
        }
    }

    public static Mounted GeodeFist(Armoury armoury)
    {
        var glove = Glove(armoury, WeaponArt.GeodeFist, damage: 0.095f);
        SideMark(armoury, glove);
        // The stars hang on the owner's gear and not on the glove, because they are drawn at other
        // fighters' places in the world.
        var stars = armoury.Owner.Gear.Child("confusion");
        stars.Order = Depth.Effects;
        // Crystal and glow are children of the glove's picture, so they share its enlargement;
        // orders 1 and 2 lay the glow over the crystal.
        glove.Node.Add(new InfinityGauntlet
        {
            maniment = 400,
            PowerAbility = Sounds.Magic,
            Protection = CrystalRigs.Shell(armoury),
            TrouNoir = CrystalRigs.BlackHole(armoury),
            MeteorLOL = CrystalRigs.Meteors(armoury),
            Ralentissement = CrystalRigs.SlowField(armoury),
            Rayon = armoury.Bolt(ShotArt.Ray, new(0.85f, 4.4f), Palette.Orange, damage: 0.2f, mass: 5.5f),
            ImageCrystale = glove.Look.Node.Picture(WeaponArt.GeodeCrystal, order: 1),
            ImageReflet = glove.Look.Node.Picture(HitEffects.SoftGlow, order: 2, scale: 4),
            Stars = stars.Add(new ConfusionStars()),
        });
        return glove;
    }

    public static Mounted StoveHand(Armoury armoury)
    {
        // The chimney's mouth as a height from the wrist: 52 pixels above the picture's middle,
        // turned into units, enlarged as the picture is, then added to Middle. Flame, jet and
        // blade all depend on it.
        const float Chimney = Middle + 52 / Sprite.PixelsPerUnit * Enlarged;
        // WithSights takes the hinge's limits away, so this glove can turn freely with the aim.
        var glove = Glove(armoury, WeaponArt.StoveHand, damage: 0.048f).WithSights();
        glove.Blade(Middle, Chimney, width: 0.7f);
        SideMark(armoury, glove);

        // It starts hidden, and IronHand shows it for as long as the flamethrower runs.
        var flame = glove.Node.Child("flame", glove.At(Chimney), active: false);
        flame.Picture(ShotArt.FlameJet, order: -1, scale: 0.8f).Flickering();
        // One puff is enough: IronHand launches it again every 15 steps, just before its 16 steps
        // of life are over. A shorter life would leave gaps in the fire.
        var puff = armoury.Conjured(ShotArt.FirePuff, new CircleCollider { Radius = 1 }, damage: 0.03f, lifeSteps: 16, mass: 1.2f);
        puff.Frozen = Freeze.Rotation;
        puff.Node.Effect("embers", Looks.Flames(Vector2.One));

        var jet = glove.Node.Child("jet", glove.At(Chimney), active: false);
        jet.Picture(ShotArt.Fire, order: -1, scale: 1.3f).Flickering();
        var smoke = new Particles { Sprite = HitEffects.Puff, Rate = 30, Spread = 14, Speed = (8, 14), Life = (0.25f, 0.4f) };
        jet.Effect("smoke", smoke, new(0, 2.6f));

        glove.Node.Add(new IronHand
        {
            maniment = 400,
            Flamme = flame,
            FlammeEffect = puff,
            Propulsion = jet,
            Laser = armoury.Bolt(ShotArt.LaserBolt, new(0.6f, 3), Palette.Bouncy, damage: 0.15f, mass: 2.8f),
            Corps = armoury.Parts.Chest,
            Indic = glove.Look.Node.Picture(WeaponArt.SideGem, new(0, 0.65f), order: 1, scale: 1.5f),
            PowerAbilityFire = Sounds.Ignite,
            PowerAbilityFly = Sounds.Fly,
            PowerAbilityLaser = Sounds.Laser,
        });
        return glove;
    }

    /// <summary>It is drawn over the hand that wears it.</summary>
    static Held Glove(Armoury armoury, Sprite look, float damage, bool otherHand = false)
    {
        var glove = armoury.Hold(look, length: 2 * Middle, mass: 0.3f, otherHand);
        glove.Node.Order += 4;
        (glove.Look.Node.LocalPosition, glove.Look.Node.LocalScale) = (new(0, Middle), new(Enlarged));
        // Centred 0.8 from the wrist with radius 1.05, the ball reaches from 0.25 behind the wrist
        // to 1.85 ahead of it.
        glove.Ball(Middle + 0.1f, radius: 1.05f);
        glove.Strikes(damage);
        return glove;
    }

    /// <summary>A jewel on the cuff, which goes when the glove does.</summary>
    static void SideMark(Armoury armoury, Held glove) =>
        glove.Look.Node.Picture(WeaponArt.SideGem, new(0, -0.7f), order: 1, color: armoury.Owner.Color);

    static Node Jet(Node glove, bool shown)
    {
        var jet = glove.Child("jet", new(0, -1.2f), shown);
        // The jet sits behind the cuff and is turned half round, so that it blows away from the
        // knuckles.
        jet.LocalRotation = 180;
        jet.Picture(ShotArt.Fire, order: -1).Flickering();
        jet.Effect("exhaust", Looks.Flames(new(0.6f)));
        return jet;
    }
}
