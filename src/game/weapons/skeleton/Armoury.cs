namespace Skarrow.Game;

/// <summary>The objects of one side's weapon. The attack button reaches the behaviours on both.</summary>
public sealed record Mounted(Node Main, Node? Second = null)
{
    public static implicit operator Mounted(Held held) => new(held.Node);
}

/// <summary>
/// The workbench of the weapon rigs, which build one side's weapon when a fight starts. A weapon points along its own
/// y axis, and lengths are in world units (28 art pixels).
/// </summary>
/// <param name="name">The weapon's object name, without the side's number.</param>
public sealed class Armoury(Fighter owner, string name)
{
    public Fighter Owner => owner;
    public Ragdoll Parts => owner.Parts;

    /// <summary>The layer mask of the bodies that the weapon is meant to hurt.</summary>
    public int Enemies => Physics.Mask(owner.EnemyLayer);

    /// <summary>The name of the side's first object, such as "Sword1".</summary>
    public string Name => name + Side;

    /// <summary>The name of the side's second object, such as "Marteau22".</summary>
    public string SecondName => Name + Side;

    int Side => owner.PlayerOneOrTwo ? 2 : 1;

    /// <summary>A piece held in a fist and pointing on along the forearm. It still needs a shape, and to strike.</summary>
    /// <param name="length">How far it reaches from the grip. Its origin, from which hits push, is half-way.</param>
    public Held Hold(Sprite look, float length, float mass = 0.25f, bool otherHand = false, string? objectName = null)
    {
        var forearm = (otherHand ? Parts.OtherArm : Parts.WeaponArm).Lower;
        var fist = forearm.Node.WorldPose.PointOut(new(0, -RagdollRig.ArmSection / 2));
        var node = owner.Node.Child(objectName ?? (otherHand ? SecondName : Name));
        (node.Layer, node.Tag, node.Order) = (owner.WeaponLayer, Tags.Weapon, otherHand ? OutfitRig.OtherHandOrder : OutfitRig.HeldOrder);
        node.Place(fist - forearm.Node.Up * length / 2, forearm.Rotation + 180);
        return new(this, node, forearm, look, length, mass);
    }

    /// <summary>A held piece that strikes along its whole length and leaves a trail.</summary>
    public Held Edged(Sprite look, float length, float damage, float width = 0.35f)
    {
        var blade = Hold(look, length);
        blade.Blade(0.3f, length, width);
        blade.Strikes(damage);
        blade.Trail();
        return blade;
    }

    /// <summary>Makes an object's collisions hurt and knock back the other side.</summary>
    /// <param name="onlyBodies">Weapons and scenery are ignored, as suits a projectile.</param>
    /// <param name="spark">Left out, it gets one of its own.</param>
    public CollisionWeapon Striker(Node part, float damage, bool onlyBodies = false, Node? spark = null) => part.Add(new CollisionWeapon
    {
        DAMAGE = damage,
        AutreJoueur = owner.VictimBar,
        AttackOnlyEnnemy = onlyBodies,
        BlueObject = owner.IsBlue,
        RedObject = !owner.IsBlue,
        collision = spark ?? SparkRig.Build(owner.Gear).Spark,
        PlayerBout = Fighter.Above(part)?.Steering,
        CorpsDeAutreStick = owner.Opponent.Parts.Chest,
    });

    /// <summary>A hidden object of the owner's side that is no part of its ragdoll: a blast, a beam, a field.</summary>
    /// <param name="lifeSteps">It hides again this long after it is shown; left out, something else must hide it.</param>
    public Node Loose(string objectName, int? lifeSteps = null)
    {
        var node = owner.Gear.Child(objectName, active: false);
        (node.Layer, node.Order) = (owner.WeaponLayer, Depth.Shots);
        if (lifeSteps is { } steps) node.Add(new DestroyInTime { timeToDesactive = steps });
        return node;
    }

    /// <summary>A hidden projectile that hurts, that walls stop, and that is gone after its lifetime even if it misses.</summary>
    public Body Shot(
        Sprite look, Collider shape, float damage, int lifeSteps, float mass = 0.5f, float gravity = 0, string? objectName = null)
    {
        var shot = Missile(objectName ?? look.Name, shape, damage, lifeSteps, mass, gravity);
        shot.Node.Add(new SpriteRenderer { Sprite = look });
        return shot;
    }

    /// <summary>A <see cref="Shot"/> that still needs a picture.</summary>
    public Body Missile(string objectName, Collider shape, float damage, int lifeSteps, float mass, float gravity = 0)
    {
        var node = Loose(objectName, lifeSteps);
        node.Tag = Tags.Weapon;
        node.Add(shape);
        node.Add(new teleportable());
        Striker(node, damage, onlyBodies: true);
        return node.Add(new Body { Mass = mass, GravityScale = gravity, IsBullet = true });
    }

    public static Body[] Pool(int size, Func<Body> make) => [.. Enumerable.Range(0, size).Select(_ => make())];
}
