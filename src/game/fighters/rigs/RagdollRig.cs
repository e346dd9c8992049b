namespace Skarrow.Game;

/// <summary>
/// Builds the jointed body that duellists and survival enemies share. Heights are above the soles. The masses and inertias
/// are what make it run and jump well: run "lab feel" after changing any.
/// </summary>
public sealed class RagdollRig
{
    /// <summary>The root lies this far above the soles.</summary>
    public const float RootHeight = 0.9f;

    public const float HeadHeight = 5.6f, ArmSection = 1.1f, ShinSection = 1.25f;
    public const float Neck = 4.8f, Shoulder = 4.5f, Waist = 3.8f, Hip = 2.8f, Knee = 1.55f;

    const float AngularDrag = 1.6f, LegSpeed = 500, FootPush = 5;

    /// <summary>Its position is the ragdoll's, and its layer that of every part.</summary>
    public required Node Root { get; init; }

    public string HeadName { get; init; } = "head";
    public string ChestName { get; init; } = "chest";
    public string BellyName { get; init; } = "belly";
    public string HandName { get; init; } = "hand point";

    /// <summary>Names for the two parts of the arm that holds no weapon.</summary>
    public (string Upper, string Lower) OtherArmNames { get; init; } = ("upper arm", "forearm");

    /// <summary>How far the weapon arm is raised from hanging: 90 points right. The other arm swings back about half as far.</summary>
    public float WeaponArmTurn { get; init; }

    public Ragdoll BuildParts()
    {
        var chest = Part(ChestName, Tags.WeakPoint, At((Neck + Waist) / 2), Box(0.9f, 1), mass: 0.9f, inertia: 0.8f);
        var belly = Part(BellyName, Tags.WeakPoint, At((Waist + Hip) / 2), Box(0.8f, 1), mass: 0.9f, inertia: 0.8f);
        var head = Part(HeadName, Tags.Head, At(HeadHeight), new CircleCollider { Radius = 0.85f }, mass: 0.7f);
        Join(head, chest, At(Neck), range: 20);
        Join(belly, chest, At(Waist), range: 20);

        var weaponArm = Arm(chest, ("weapon upper arm", "weapon forearm"), WeaponArmTurn);
        var wrist = At(Shoulder) + new Vector2(0, -2 * ArmSection).Turned(WeaponArmTurn);
        var hand = Root.Child(HandName, wrist).Add(new Body { Mass = 0.25f, AngularDrag = AngularDrag });
        Join(hand, weaponArm.Lower, wrist, range: null);
        var otherArm = Arm(chest, OtherArmNames, -WeaponArmTurn * 0.55f);
        return new(Root, head, chest, belly, weaponArm, otherArm, Leg(belly), Leg(belly), hand);
    }

    /// <summary>Gives built parts their balance, gait and feet. The steering is already on the hand point.</summary>
    public static void AddDrives(Ragdoll parts, PlayerDirection steering)
    {
        parts.Belly.Node.Add(new Equilibre { Leader = parts.Chest.Node.Add(new Equilibre()) });
        foreach (var (index, leg) in parts.Legs.Index())
        {
            leg.Upper.Node.Add(new Jambe
            {
                BrasMove = steering,
                pied = leg.Lower.Node.Require<Hinge>(),
                state = index + 1,
                revSpeed = LegSpeed,
            });
            leg.Lower.Node.Add(new Pied { rg = parts.Belly, puissanceJump = FootPush, DirectionJoueur = steering });
        }

        var gait = parts.Gait;
        (gait[0].autrejambe, gait[1].autrejambe) = (gait[1], gait[0]);
    }

    LimbPair Arm(Body chest, (string Upper, string Lower) names, float turn)
    {
        Vector2 Along(float sections) => At(Shoulder) + new Vector2(0, -sections * ArmSection).Turned(turn);
        var upper = Part(names.Upper, Tags.Limb, Along(0.5f), Box(0.4f, ArmSection), mass: 0.22f, turn: turn);
        var lower = Part(names.Lower, Tags.Limb, Along(1.5f), Box(0.4f, ArmSection), mass: 0.22f, turn: turn);
        Join(upper, chest, Along(0), range: null);
        Join(lower, upper, Along(1), range: 100);
        return new(upper, lower);
    }

    LimbPair Leg(Body belly)
    {
        var thigh = Part("thigh", Tags.Limb, At((Hip + Knee) / 2), Box(0.5f, Hip - Knee), mass: 0.8f, inertia: 0.5f);
        var shin = Part("shin", Tags.Limb, At(Knee - ShinSection / 2), Box(0.4f, ShinSection), mass: 0.75f);
        shin.Node.Add(new CircleCollider { Radius = 0.25f, Offset = new(0, -ShinSection / 2 - 0.05f) });
        Join(thigh, belly, At(Hip), range: 55);
        Join(shin, thigh, At(Knee), range: 40);
        return new(thigh, shin);
    }

    Body Part(string name, string tag, Vector2 at, Collider shape, float mass, float? inertia = null, float turn = 0)
    {
        var node = Root.Child(name, at);
        (node.Tag, node.LocalRotation) = (tag, turn);
        node.Add(shape);
        return node.Add(new Body { Mass = mass, Inertia = inertia, AngularDrag = AngularDrag });
    }

    void Join(Body part, Body to, Vector2 at, float? range) => part.Node.Add(new Hinge
    {
        Connected = to,
        Anchor = part.Node.WorldPose.PointIn(Root.WorldPose.PointOut(at)),
        Limits = range is { } most ? (-most, most) : null,
    });

    static Vector2 At(float height) => new(0, height - RootHeight);

    static BoxCollider Box(float width, float height) => new() { Size = new(width, height) };
}
