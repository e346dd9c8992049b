namespace Skarrow.Game;

/// <summary>An arm or a leg: two bodies, the upper hinged to the torso and the lower to the upper.</summary>
public sealed record LimbPair(Body Upper, Body Lower);

/// <summary>The parts of a built ragdoll, which are all direct children of its root.</summary>
public sealed record Ragdoll(
    Node Root, Body Head, Body Chest, Body Belly, LimbPair WeaponArm, LimbPair OtherArm, LimbPair FrontLeg, LimbPair BackLeg, Body Hand)
{
    /// <summary>Every part that can be hit, which the hand point cannot.</summary>
    public Body[] Flesh =>
    [
        Head, Chest, Belly, WeaponArm.Upper, WeaponArm.Lower, OtherArm.Upper, OtherArm.Lower,
        FrontLeg.Upper, FrontLeg.Lower, BackLeg.Upper, BackLeg.Lower,
    ];

    public LimbPair[] Legs => [FrontLeg, BackLeg];

    public Jambe[] Gait => [.. Legs.Select(leg => leg.Upper.Node.Require<Jambe>())];
}
