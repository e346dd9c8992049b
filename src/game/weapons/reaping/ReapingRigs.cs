/*
 * Assembles the scythe, the lamp flail and the axe, each from an edged piece, extra shapes and the
 * behaviour for its special attack. Scythe and LampFlail both use Faux with a loose circle from
 * Circle, while Axe gives Hache a crag from Crag. Those loose objects are made along with the
 * weapon and handed over by reference; the behaviours show them when an attack calls for them.
 */
namespace Skarrow.Game;

/// <summary>The two scythes and the axe.</summary>
public static class ReapingRigs
{
    const int CircleSteps = 96, CragSteps = 70;

    public static Mounted Scythe(Armoury armoury)
    {
        var scythe = armoury.Edged(WeaponArt.HedgeHook, length: 3.7f, damage: 0.085f);
        scythe.Head(new(0.7f, 3), radius: 1);
        var circle = Circle(armoury, ShotArt.LeafCircle, pull: 32);
        scythe.Node.Add(new Faux { maniment = 200, PowerAbility = Sounds.HeavyWhoosh, ObjectEnvoi = circle, symboleUlt = scythe.Gem() });
        return scythe;
    }

    public static Mounted LampFlail(Armoury armoury)
    {
        var (flail, owner) = (armoury.Edged(WeaponArt.LampFlail, length: 2.9f, damage: 0.08f), armoury.Owner);
        flail.Head(new(0.7f, 2.2f), radius: 1.15f);
        // This circle pulls less hard than the scythe's, 20 against 32, but also carries
        // BulletQuyKiem, which is given the Steering of both sides.
        var circle = Circle(armoury, ShotArt.MothCircle, pull: 20);
        circle.Node.Add(new BulletQuyKiem
        {
            isPlayer = owner.IsBlue,
            playerHitDame = owner.Opponent.Steering,
            playerPlusHeal = owner.Steering,
        });
        // Setting fxQuyKiem is what makes isQuyKiem true, so Faux shows the embers with the attack
        // and hides them three seconds later.
        flail.Node.Add(new Faux
        {
            maniment = 200,
            PowerAbility = Sounds.Magic,
            ObjectEnvoi = circle,
            symboleUlt = flail.Gem(),
            fxQuyKiem = flail.Effect("embers", Looks.Flames(new(1.6f)), height: 2.2f),
        });
        return flail;
    }

    public static Mounted Axe(Armoury armoury)
    {
        const float Head = 2.6f;
        var axe = armoury.Edged(WeaponArt.MoonAxe, length: 3.7f, damage: 0.06f);
        axe.Ball(Head, radius: 1.1f);
        // This second circle is only a sensor. It ignores all layers but the ground, and its
        // touches reach Hache.OnTriggerEnter, which raises the crag.
        axe.Node.Add(new CircleCollider
        {
            Radius = 1.3f,
            Offset = axe.At(Head),
            IsTrigger = true,
            IgnoredLayers = ~Physics.Mask(Layers.Ground),
        });

        // The area starts disabled and hurts only while Hache enables it, for 1.5 seconds after an
        // impact. The same collider object must go to both Scorches and boxEffect.
        var tremor = new CircleCollider { Radius = 3, Enabled = false };
        armoury.Scorches(axe.Node.Child("tremor", axe.At(Head)), tremor, damage: 0.05f, interval: 40);
        var rubble = new Particles
        {
            Sprite = HitEffects.Puff,
            Color = Palette.Stone.Lighter(),
            Burst = 18,
            Speed = (4, 9),
            Scale = (1.2f, 2.2f),
        };
        axe.Node.Add(new Hache
        {
            maniment = 200,
            PowerAbility = Sounds.Slam,
            Bras = armoury.Parts.WeaponArm.Lower,
            Corps = armoury.Parts.Chest,
            Montagne = Crag(armoury),
            effectSkill = axe.Grip.Effect("rubble", rubble, new(0, Head)),
            boxEffect = tremor,
            symboleUlt = axe.Gem(),
            symboleUlt1 = axe.Gem(1.25f),
            symboleUlt2 = axe.Gem(1.85f),
        });
        return axe;
    }

    /// <summary>A hidden circle that drags the other side towards its middle.</summary>
    static CircleCollider Circle(Armoury armoury, Sprite look, float pull)
    {
        var node = armoury.Loose("circle", CircleSteps);
        var circle = node.Add(new CircleCollider { Radius = 15, IsTrigger = true, IgnoredLayers = ~armoury.Enemies });
        // A negative force draws inwards. The effector uses the same collider that Faux shrinks,
        // so its area closes in with the circle.
        node.Add(new PointEffector { Area = circle, Mask = armoury.Enemies, Force = -pull });
        // The picture sits on a child so that its scale and spin leave the collider alone. Divided
        // by the painted radius of 4, a radius of 15 gives a scale of 3.75 and one of 0.3 gives
        // 0.075.
        node.Picture(look, color: Color.White.WithAlpha(0.8f)).Node.Add(new FitsCircle { Circle = circle, Painted = 4 });
        return circle;
    }

    /// <summary>It rises behind the fighters, and throws up whoever of the other side stands on the spot.</summary>
    static Node Crag(Armoury armoury)
    {
        var crag = armoury.Loose("crag", CragSteps);
        crag.Order = Depth.Fighter2 - 10;
        // Hache shows the crag with the axe's position and tilt; Rooted then puts it upright on
        // ground found within 4 units above or below, or leaves it at that height if there is
        // none.
        crag.Add(new Rooted());
        crag.Add(new Montagne { Maxtaille = 0.3f, rationGrossi = 4, HasSound = true });
        crag.Picture(ShotArt.Mountain);
        // Centred 2.6 up and 5.4 tall, the hurting box runs from just below the crag's foot, at
        // -0.1, to 5.3.
        armoury.Scorches(crag.Child("peak", new(0, 2.6f)), new BoxCollider { Size = new(4, 5.4f) }, damage: 0.1f);
        return crag;
    }
}
