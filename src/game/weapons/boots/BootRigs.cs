/*
 * Builds each pair as two bodies pinned to the owner's shins, with Pair calling Wear once for each
 * leg. A boot's own collider ignores the scenery, so a BootedFoot on the shin reports landings
 * through Boot.Land. Contacts with other things reach the boot directly, and both ways end in the
 * same armed explosion.
 */
namespace Skarrow.Game;

/// <summary>The two pairs of boots, which are worn instead of held.</summary>
public static class BootRigs
{
    const float SoleBelowShin = RagdollRig.ShinSection / 2 + 0.3f;

    public static Mounted PowderBoots(Armoury armoury) =>
        Pair(armoury, WeaponArt.PowderBoot, kick: 0.14f, blast: (Radius: 5, Damage: 0.2f), Sounds.Rocket);

    public static Mounted SpringClogs(Armoury armoury) =>
        Pair(armoury, WeaponArt.SpringClog, kick: 0.19f, blast: (Radius: 3.8f, Damage: 0.17f), Sounds.Boing);

    static Mounted Pair(Armoury armoury, Sprite look, float kick, (float Radius, float Damage) blast, AudioClip sound)
    {
        return new(Wear(armoury.Parts.FrontLeg.Lower, armoury.Name, order: 6),
            Wear(armoury.Parts.BackLeg.Lower, armoury.SecondName, order: 4));

        Node Wear(Body shin, string name, int order)
        {
            var owner = armoury.Owner;
            var node = owner.Node.Child(name);
            (node.Layer, node.Tag, node.Order) = (owner.KickLayer, Tags.Weapon, order);
            // The body's centre lies 0.6 above the sole, and the worn child goes 0.6 back down,
            // which puts the picture's origin at the sole. Change both numbers together.
            node.Place(shin.Node.WorldPose.PointOut(new(0, 0.6f - SoleBelowShin)), shin.Rotation);
            node.Add(new Body { Mass = 0.25f, GravityScale = 0 });
            node.Add(new CircleCollider { Radius = 0.95f, IgnoredLayers = Layers.Scenery });
            node.Add(new Hinge { Connected = shin, Limits = (0, 0) });

            var worn = node.Child("worn", new(0, -0.6f));
            worn.Add(new FacesLike { Leader = owner.Outfit.chanphai1 });
            worn.Picture(look);
            worn.Picture(WeaponArt.SideGem, new(0, 1.2f), order: 1, color: owner.Color);

            var (spark, field) = SparkRig.Build(owner.Gear);
            armoury.Striker(node, kick, spark: spark);
            // The blast is built silent because Boot plays PowerAbilityExplosion itself when it
            // shows it.
            var boot = node.Add(new Boot
            {
                PowerAbility = sound,
                PowerAbilityExplosion = Sounds.Explosion,
                KnockBack = field,
                ExplosionYoyo = armoury.Blast(blast.Radius, blast.Damage, silent: true),
            });
            shin.Node.Add(new BootedFoot { Boot = boot });
            return node;
        }
    }
}
