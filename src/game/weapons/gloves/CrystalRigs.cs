namespace Skarrow.Game;

/// <summary>What the Geode Fist's crystal calls up.</summary>
public static class CrystalRigs
{
    /// <summary>The radius at which the shell and the slow field are painted.</summary>
    const float PaintedRadius = 4;

    /// <summary>It grows and wears like the shield bubble, and likewise stops only the other side.</summary>
    public static Node Shell(Armoury armoury)
    {
        const float Size = 7, Radius = 0.7f;
        var shell = armoury.Loose("protection", lifeSteps: 120);
        shell.Add(new Body { Type = BodyType.Static, IsGentle = true });
        shell.Add(new CircleCollider { Radius = Radius, IgnoredLayers = Layers.Scenery | Physics.Mask(Layers.Zone) });
        shell.Add(new BouclierAbility { sizeMax = Size, growFactor = 0.5f });
        shell.Picture(ShotArt.Protection, scale: Radius / PaintedRadius).Fleeting();
        return shell;
    }

    /// <summary>It drifts to a halt, draws the other side in, and hurts whoever reaches its heart.</summary>
    public static Body BlackHole(Armoury armoury)
    {
        var hole = armoury.Loose("black hole", lifeSteps: 130);
        hole.Layer = Layers.Intangible;
        hole.Add(new CircleCollider { Radius = 0.5f });
        hole.Add(new teleportable());
        hole.Picture(ShotArt.BlackHole, scale: 1.3f).Fleeting().Spinning(0.6f);
        var reach = hole.Field(new CircleCollider { Radius = 7 });
        hole.Add(new PointEffector { Area = reach, Mask = armoury.Enemies, Force = -42, Drag = 2 });

        var heart = hole.Child("heart");
        heart.Layer = armoury.Owner.WeaponLayer;
        armoury.Scorches(heart, new CircleCollider { Radius = 1.5f }, damage: 0.04f, interval: 25);
        return hole.Add(new Body { Mass = 0.5f, GravityScale = 0, Drag = 2.5f, IsBullet = true });
    }

    public static Node SlowField(Armoury armoury)
    {
        const float Radius = 6;
        var field = armoury.Loose("slow field", lifeSteps: 170);
        field.Picture(ShotArt.SlowField, scale: Radius / PaintedRadius).Fleeting().Node.Add(new Upright());
        field.Add(new PointEffector { Area = field.Field(new CircleCollider { Radius = Radius }), Mask = armoury.Enemies, Drag = 22 });
        return field;
    }

    /// <summary>The shower follows the opponent; in survival, where the enemies come to the owner, it follows the owner.</summary>
    public static MeteoreApparition Meteors(Armoury armoury)
    {
        var followed = GameManager.instance.Survival ? armoury.Owner : armoury.Owner.Opponent;
        var sky = armoury.Owner.Gear.Child("meteor shower");
        sky.Add(new suiveur { Joueur = followed.Parts.Chest.Node, prefDev = true, speed = 3 });
        return sky.Add(new MeteoreApparition { bloc = Rock, MinPosition = -7, MaxPosition = 7, fireTime = 0.4f, pooledAmount = 4 });

        Node Rock()
        {
            var shape = new CircleCollider { Radius = 0.93f };
            var rock = armoury.Shot(ShotArt.Meteor, shape, damage: 0.05f, lifeSteps: 80, mass: 1.5f).Node;
            rock.Effect("tail", Looks.Flames(Vector2.One));
            return rock.Add(new Meteor { Blast = armoury.Blast(radius: 2.5f, damage: 0.07f, push: 200) }).Node;
        }
    }
}
