/*
 * Builds the knife, its single slice and the glitter of the blink, then wires them into Knife. The
 * slice carries a teleportKnife that knows the owner's chest and root.
 */
namespace Skarrow.Game;

public static class KnifeRig
{
    public static Mounted Build(Armoury armoury)
    {
        var knife = armoury.Edged(WeaponArt.BlinkQuill, length: 3, damage: 0.09f, width: 0.45f);
        var cut = new BoxCollider { Size = new(2.4f, 0.7f) };
        // The 30 steps must stay above teleportKnife's 15, since its last step is what turns the
        // owner's colliders back on.
        var slice = armoury.Shot(ShotArt.Slice, cut, damage: 0.12f, lifeSteps: 30, mass: 2, objectName: Names.Slice);
        // With xVeloce left at 0, the owner comes out rising straight up at 6 / 1.1, about 5.5.
        slice.Node.Add(new teleportKnife { Corps = armoury.Parts.Chest, PointToChange = armoury.Owner.Node, yVeloce = 6 });

        var glitter = new Particles
        {
            Sprite = HitEffects.Twinkle,
            Color = armoury.Owner.Color,
            Burst = 22,
            Area = new(2, 5),
            Scale = (1, 1.8f),
        };
        knife.Node.Add(new Knife
        {
            PowerAbility = Sounds.Teleport,
            KnockBack = knife.KnockBack,
            SliceKnife = slice,
            effectSkill = armoury.Parts.Belly.Node.Effect("blink", glitter),
            ImageIsReady = knife.Look,
        });
        return knife;
    }
}
