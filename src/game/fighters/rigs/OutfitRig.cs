/*
 * Creates the renderers that show a ragdoll, and the auras of the signature heroes. Build leaves
 * the body sprites empty for Outfit.Wear to fill, and sets only their place, scale, order and
 * first facing. Offsets come from RagdollRig's heights, so a change to the skeleton moves the art
 * with it. Signatures returns its nodes for SignatureEffects.ShowFor to switch on and off.
 */
using static Skarrow.Game.RagdollRig;

namespace Skarrow.Game;

/// <summary>Hangs the sprites on a ragdoll, each with its pivot on its joint.</summary>
public static class OutfitRig
{
    /// <summary>Where a weapon is drawn among the body's sprites: behind the arm that holds it.</summary>
    public const int HeldOrder = 9, OtherHandOrder = 1;

    /// <summary>The art is painted a little smaller than the ragdoll is built.</summary>
    const float BodyScale = 1.12f, HeadScale = 1.02f, ArmScale = 1.2f;

    /// <summary>The painted waist lies lower than the hinge between chest and belly.</summary>
    const float PaintedWaist = 3.32f;

    public static Outfit Build(Ragdoll parts, PlayerDirection steering, bool facesLeft)
    {
        var head = parts.Head.Node.Picture(null, new(0, 0.12f), order: 8, HeadScale);
        var hair = head.Node.Child("extra hair", active: false);
        // Flipping the head's sprite does not turn its child objects, so the hair has to be
        // mirrored separately.
        hair.Add(new FacesLike { Leader = head });
        hair.Picture(HeroArt.ExtraHair, order: -9);

        // From back to front: the other arm, the legs, the trunk, the head, the weapon arm. Order
        // 1 is left free between the other arm's two parts, and 9 between head and weapon arm, for
        // what the hands hold.
        var outfit = new Outfit
        {
            sprHead = head,
            wonderHair = hair,
            than = Trunk(parts.Chest, (Neck + Waist) / 2, order: 6),
            than1 = Trunk(parts.Belly, (Waist + Hip) / 2, order: 7),
            taytrai = Arm(parts.OtherArm.Upper, order: 0),
            taytrai1 = Arm(parts.OtherArm.Lower, order: 2),
            tayphai = Arm(parts.WeaponArm.Upper, order: 11),
            tayphai1 = Arm(parts.WeaponArm.Lower, order: 12),
            chantrai = Leg(parts.BackLeg.Upper, order: 2),
            chantrai1 = Leg(parts.BackLeg.Lower, order: 3),
            chanphai = Leg(parts.FrontLeg.Upper, order: 4),
            chanphai1 = Leg(parts.FrontLeg.Lower, order: 5),
        };

        head.FlipX = facesLeft;
        foreach (var skin in outfit.BelowTheNeck)
        {
            skin.FlipX = facesLeft;
            // The starting direction must agree with the flip above, or the first timed turn would
            // reverse a fighter that has not steered yet.
            skin.Node.Add(new SkinOrientation { dir = steering, skin = skin, direction = new(facesLeft ? -1 : 1, 0) });
        }

        return outfit;
    }

    public static SignatureEffects Signatures(Ragdoll parts)
    {
        return new(Of(SignatureEffects.GokuId), Of(SignatureEffects.LuffyId), Of(SignatureEffects.NarutoId));

        Node[] Of(string id)
        {
            var aura = parts.Chest.Node.Picture(HeroArt.SignatureAura(id), new(0, -0.8f), order: -4).Node;
            var motes = new Particles
            {
                Sprite = HeroArt.SignatureMotes(id)!,
                Rate = 9,
                Area = new(2.6f, 4.5f),
                Speed = (0.3f, 1.2f),
                Acceleration = new(0, 2),
                Life = (0.7f, 1.2f),
                Spin = 120,
            };
            return [aura, parts.Chest.Node.Effect("signature motes", motes, new(0, -0.8f)).Node];
        }
    }

    /// <summary>
    /// Height is that of the part's centre, so both pivots land on the painted waist: the chest at
    /// 4.3 gets an offset of -0.98, the belly at 3.3 one of 0.02.
    /// </summary>
    static SpriteRenderer Trunk(Body part, float height, int order) =>
        part.Node.Picture(null, new(0, PaintedWaist - height), order, BodyScale);

    static SpriteRenderer Arm(Body part, int order) => part.Node.Picture(null, new(0, ArmSection / 2), order, ArmScale);

    /// <summary>
    /// Half a shin up from the centre is the upper joint. It suits the thigh too, because hip to
    /// knee is also 1.25.
    /// </summary>
    static SpriteRenderer Leg(Body part, int order) => part.Node.Picture(null, new(0, ShinSection / 2), order, BodyScale);
}
