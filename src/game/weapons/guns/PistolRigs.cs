/*
 * Builds three shooting weapons, each a held piece carrying a Gun or a GunLeblanc, with its shots
 * made in advance by local functions and Armoury.Pool. Speed is an impulse, the wanted speed times
 * BulletMass: 42 * 0.2 = 8.4 for the pepper mill. Pistol multiplies it by 1.5 for super bullets,
 * so those leave faster than plain shots.
 */
using static Skarrow.Game.GunKit;

namespace Skarrow.Game;

/// <summary>The quick guns, and the fan that fires like one.</summary>
public static class PistolRigs
{
    public static Mounted PepperMill(Armoury armoury)
    {
        var gun = armoury.HoldGun(WeaponArt.PepperMill, length: 2.8f, width: 1, clubDamage: 0.02f);
        gun.Gem(0.75f);
        // Gun pairs SideBullets with its turns of 10, -10, 20 and -20 and stops at the shorter
        // list, so two kernels use only the first two turns.
        gun.Node.Add(new Gun
        {
            maniment = Steadiness,
            speed = Kick,
            Speed = 42 * BulletMass,
            PowerAbility = Sounds.Pistol,
            effectSkill = gun.MuzzleFlash(2.8f),
            arrow = Armoury.Pool(4, Corn),
            SuperBullet = HotCorn(),
            SideBullets = Armoury.Pool(2, HotCorn),
        });
        return gun;

        // Each corn gets an impact of its own, so two that land close together can both show one.
        Body Corn() => armoury.Bullet(ShotArt.Peppercorn, 0.25f, damage: 0.075f, armoury.Impact(Palette.Wood), scale: 1.4f);
        Body HotCorn() => armoury.Bullet(ShotArt.HotPeppercorn, 0.43f, damage: 0.06f, armoury.Impact(Palette.Orange), scale: 1.2f);
    }

    public static Mounted PeacockFan(Armoury armoury)
    {
        // Hold is used in place of HoldGun, so the fan is never softened and keeps a blade's
        // knock-back.
        var fan = armoury.Hold(WeaponArt.PeacockFan, length: 3.1f).WithSights();
        fan.Blade(0.3f, 1.4f);
        // The ball spans 0.6 to 3.1, which is exactly the fan's tip.
        fan.Ball(1.85f, 1.25f);
        fan.Strikes(0.033f);
        fan.Gem(0.55f);
        fan.Trail();
        // No arrow pool is given, since isArmBlade keeps Gun from running the base's AfterAttack.
        fan.Node.Add(new Gun
        {
            isArmBlade = true,
            maniment = Steadiness,
            speed = Kick,
            Speed = 30 * BulletMass,
            PowerAbilityBigShot = Sounds.Slash,
            effectSkill = fan.MuzzleFlash(2.6f, 1.5f, Palette.Cyan),
            SuperBullet = Feather(),
            SideBullets = Armoury.Pool(4, Feather),
        });
        return fan;

        // The striking circle sits 0.6 ahead of the feather's middle, before scaling.
        Body Feather() => armoury.Bullet(ShotArt.Feather, 0.35f, damage: 0.05f, armoury.Impact(Palette.Cyan), nose: 0.6f, scale: 1.2f);
    }

    public static Mounted ChiliPistol(Armoury armoury)
    {
        var gun = armoury.HoldGun(WeaponArt.ChiliPistol, length: 3, width: 0.9f, clubDamage: 0.02f);
        gun.Gem();
        gun.Node.Add(new GunLeblanc
        {
            maniment = Steadiness,
            speed = Kick,
            Speed = 36 * BulletMass,
            PowerAbility = Sounds.Ignite,
            effectSkill = gun.MuzzleFlash(3),
            arrow = Armoury.Pool(4, () => Fiery(ShotArt.ChiliFlame, radius: 0.3f, damage: 0.065f, burn: 0.014f)),
            SuperBullet = Fiery(ShotArt.BlazingChili, radius: 0.5f, damage: 0.1f, burn: 0.016f),
        });
        return gun;

        Body Fiery(Sprite look, float radius, float damage, float burn)
        {
            var shot = armoury.Bullet(look, radius, damage, armoury.Impact(Palette.Orange, 3 * radius), scale: 1.3f);

            // The trigger runs a step's flight ahead, since the shot bursts as soon as it strikes.
            shot.Node.Add(new CircleCollider { Radius = radius + 0.2f, Offset = new(0, 0.7f), IsTrigger = true });
            // The trigger gives the burn, apart from the damage of the strike itself. Victim is
            // looked up once, as the rig is built; in survival it is null, and touching an enemy
            // burns nobody.
            shot.Node.Add(new BulletLeblanc { isPlayer = armoury.Owner.IsBlue, playerHitDame = armoury.Victim(), dame = burn });
            return shot.Trailing(Looks.Flames(new(radius)));
        }
    }
}
