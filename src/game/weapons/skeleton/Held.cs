namespace Skarrow.Game;

/// <summary>A piece of a weapon in a fighter's hand, while its rig builds it. Heights count from the grip.</summary>
public sealed class Held
{
    /// <summary>A blade that caught in the ground would jam the arm like a pole.</summary>
    static readonly int PassesThrough = Physics.Mask(Layers.Ground);

    readonly Armoury armoury;
    readonly float length;

    internal Held(Armoury armoury, Node node, Body holder, Sprite look, float length, float mass)
    {
        (this.armoury, this.length, Node) = (armoury, length, node);
        Body = node.Add(new Body { Mass = mass, GravityScale = 0, AngularDrag = 0.8f });
        Hinge = node.Add(new Hinge { Connected = holder, Anchor = At(0), Limits = (-8, 8) });
        Grip = node.Child("grip", At(0));
        Grip.Add(new EdgeDown());
        Look = Grip.Picture(look);
        (Spark, KnockBack) = SparkRig.Build(armoury.Owner.Gear);
    }

    public Node Node { get; }
    public Body Body { get; }
    public Hinge Hinge { get; }

    /// <summary>The parent of what is drawn on the piece. It is mirrored while the piece points left: give it no colliders.</summary>
    public Node Grip { get; }

    public SpriteRenderer Look { get; }
    public Node Spark { get; }
    public PointEffector KnockBack { get; }

    /// <summary>The point of the piece's own space that is this high above the grip.</summary>
    public Vector2 At(float height) => new(0, height - length / 2);

    public BoxCollider Blade(float from, float to, float width = 0.35f) =>
        Node.Add(new BoxCollider { Size = new(width, to - from), Offset = At((from + to) / 2), IgnoredLayers = PassesThrough });

    public CircleCollider Ball(float height, float radius) =>
        Node.Add(new CircleCollider { Radius = radius, Offset = At(height), IgnoredLayers = PassesThrough });

    /// <summary>A ball beside the shaft, on the side of the edge. It changes sides when the picture does.</summary>
    public void Head(Vector2 at, float radius)
    {
        var head = Ball(at.Y, radius);
        head.Offset += new Vector2(at.X, 0);
        Grip.Require<EdgeDown>().Head = head;
    }

    public CollisionWeapon Strikes(float damage) => armoury.Striker(Node, damage, spark: Spark);

    /// <summary>Nothing steers the other arm, so a long piece in it carries the arm's weight rather than drag in the ground.</summary>
    public void CarryTheArm()
    {
        const float ArmMoment = 0.48f;
        Body.GravityScale = -ArmMoment / (Body.Mass * (2 * RagdollRig.ArmSection + length / 2));
    }

    /// <summary>A jewel in the side's colour, which a behaviour may recolour to show that it is ready.</summary>
    public SpriteRenderer Gem(float height = 0.65f) =>
        Grip.Picture(WeaponArt.SideGem, new(0, height), order: 1, color: armoury.Owner.Color);

    /// <summary>An arc in the side's colour behind a fast swing.</summary>
    public SwingTrail Trail()
    {
        var node = Grip.Child("trail");
        node.Order = -1;
        return node.Add(new SwingTrail { From = length * 0.35f, To = length, Color = armoury.Owner.Color.Lighter() });
    }

    /// <summary>A hidden effect on the piece.</summary>
    public Node Effect(string name, Particles particles, float height) =>
        Grip.Effect(name, particles, new(0, height), active: false).Node;
}
