/*
 * Assembles the bow, its string and a small pool of arrows, and wires them into one Arc, which
 * runs them. The two arms are treated in opposite ways: the drawing elbow loses its limits here,
 * while Arc narrows those of the bow arm's elbow to one degree either way when it is mounted.
 */
using static Skarrow.Game.GunKit;

namespace Skarrow.Game;

public static class BowRig
{
    /// <summary>Where the string joins the right limb, from the grip.</summary>
    static readonly Vector2 Tip = new(2.07f, -0.71f);

    public static Mounted BriarBow(Armoury armoury)
    {
        var bow = armoury.Hold(WeaponArt.BriarBow, length: 0.8f).WithSights();
        bow.Blade(-0.3f, 0.6f, width: 3.6f);
        bow.Strikes(0.02f);

        // The drawing arm must fold right back on itself, and settle there instead of swinging past.
        var drawingArm = armoury.Parts.OtherArm;
        drawingArm.Lower.Node.Require<Hinge>().Limits = null;
        drawingArm.Upper.AngularDrag = drawingArm.Lower.AngularDrag = 90;

        // It starts hidden; Arc shows it only while the string is drawn and moves it to the hand
        // each late frame. Its scale of 1.3 matches that of the loosed arrow, so the size does not
        // jump at the shot.
        var nocked = bow.Node.Child("nocked arrow", active: false);
        nocked.Picture(ShotArt.Arrow, new(0, 1.7f), order: 5, scale: 1.3f);

        bow.Node.Add(new Arc
        {
            maniment = Steadiness,
            Speed = 40 * BulletMass,
            dash = 200,
            PowerAbility = Sounds.BowDraw,
            PowerAbilityBigShot = Sounds.Vanish,
            gunsprite = bow.Gem(0.55f),
            AvantBras2 = armoury.Parts.WeaponArm.Lower,
            BrasCorrection = armoury.Parts.WeaponArm.Lower.Node.Require<Hinge>(),
            ArcFil = bow.Node.Child("string").Add(new Line { InWorld = true, Texture = ShotArt.Twine, Width = 0.15f }),
            AttachFil1 = bow.Grip.Child("tip", Tip),
            AttachFil2 = bow.Grip.Child("tip", Tip with { X = -Tip.X }),
            Nocked = nocked,
            arrow = Armoury.Pool(3, () => Arrow(armoury)),
        });
        return bow;
    }

    static Body Arrow(Armoury armoury)
    {
        // The arrow flies along its y axis, so the circle is offset to sit near the nose.
        var head = new CircleCollider { Radius = 0.22f, Offset = new(0, 1), Friction = 4 };
        var shot = armoury.Shot(ShotArt.Arrow, head, damage: 0.1f, FlightSteps, BulletMass, gravity: 0.4f);
        shot.Node.LocalScale = new(1.3f);
        shot.Node.Add(new arrow { shootExplosion = armoury.Impact(Palette.Green) });
        shot.Node.Add(new SoundOnShow { Sound = Sounds.BowShot });
        Soften(shot.Node);
        return shot;
    }
}
