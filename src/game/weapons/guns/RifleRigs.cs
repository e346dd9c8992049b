/*
 * Assembles three guns on top of Rifle and its subclasses. Each builder takes a held gun from the
 * armoury, dresses it, adds the weapon behaviour with its shots, and returns the mounted gun. The
 * super bullets go through TurnedRound, because Rifle launches them with a half turn and a
 * negative impulse; the flip, the turn and the sign must change together. Impulses are written as
 * a number times BulletMass, so for a bullet of that mass the number is its launch speed.
 */
using static Skarrow.Game.GunKit;

namespace Skarrow.Game;

/// <summary>The guns of slow, heavy shots.</summary>
public static class RifleRigs
{
    static readonly Color Venom = "#C8FF6A";

    /// <summary>
    /// Three pooled bees are fired 55 steps apart. If all three are still out when a shot is due,
    /// that shot is skipped and the interval starts again.
    /// </summary>
    public static Mounted HiveGun(Armoury armoury)
    {
        var gun = armoury.HoldGun(WeaponArt.HiveGun, length: 2.9f, width: 1.2f, clubDamage: 0.01f);
        gun.Gem(1.4f);
        gun.Node.Add(new GunTeemo
        {
            maniment = Steadiness,
            speed = Kick,
            Speed = 20 * BulletMass,
            SpeedUltime = -30 * BulletMass,
            PowerAbility = Sounds.Spit,
            PowerAbilityBigShot = Sounds.Zap,
            effectSkill = gun.MuzzleFlash(2.9f, 1.2f, Palette.Gold),
            arrow = Armoury.Pool(3, () => Stinging(ShotArt.Bee, radius: 0.35f, Rifle.ShotDamage, poison: 0.003f)),
            SuperBullet = TurnedRound(Stinging(ShotArt.QueenBee, radius: 0.7f, damage: 0.08f, poison: 0.02f))
                .Trailing(Looks.Sparkles(Vector2.One, Venom)),
        });
        return gun;

        // Builds both the small bees and the queen. Rifle.AimedShot writes ShotDamage into a
        // pooled shot at every launch, so another damage passed here would last only for the
        // queen.
        Body Stinging(Sprite look, float radius, float damage, float poison)
        {
            // The impact grows with the shot: 2.5 * 0.35 = 0.875 for a bee and 1.75 for the queen.
            var bee = armoury.Bullet(look, radius, damage, armoury.Impact(Venom, 2.5f * radius), scale: 1.2f);
            bee.Node.Add(new BulletTeemo { isPlayer = armoury.Owner.IsBlue, playerHitDame = armoury.Victim(), dame = poison });
            return bee;
        }
    }

    public static Mounted SpyglassRifle(Armoury armoury)
    {
        var gun = armoury.HoldGun(WeaponArt.SpyglassRifle, length: 4, width: 0.5f, clubDamage: 0.01f);
        var comet = armoury.Bullet(ShotArt.CometBullet, 0.33f, damage: 0.18f, armoury.Impact(Palette.Cyan, 1.8f), scale: 1.5f);
        // Sniper recolours gunsprite as its readiness changes, so the gem needs a renderer of its
        // own, apart from the gun's picture.
        gun.Node.Add(new Sniper
        {
            maniment = Steadiness,
            speed = Kick,
            Speed = 42 * BulletMass,
            SpeedUltime = -85 * BulletMass,
            PowerAbility = Sounds.Rifle,
            gunsprite = gun.Grip.Picture(WeaponArt.SideGem, new(-0.57f, 2.35f), order: 1, scale: 1.3f),
            effectSkill = gun.MuzzleFlash(4),
            arrow = Armoury.Pool(3, Slug),
            SuperBullet = TurnedRound(comet).Trailing(Looks.Sparkles(new(0.4f, 2), Palette.Cyan)),
        });
        return gun;

        Body Slug() => armoury.Bullet(ShotArt.RifleBullet, 0.15f, Rifle.ShotDamage, armoury.Impact(Palette.Cream), scale: 1.4f);
    }

    /// <summary>
    /// Unicorn overrides AfterAttack with nothing, so the aimed shots never run; that is why no
    /// arrow pool, Speed or PowerAbility is given.
    /// </summary>
    public static Mounted Narwhal(Armoury armoury)
    {
        var whale = armoury.HoldGun(WeaponArt.Narwhal, length: 3.85f, width: 0.4f, clubDamage: 0.035f, fendsOff: true);
        whale.Ball(1.55f, 0.7f);
        whale.Gem(0.7f);
        whale.Trail();
        var tusk = armoury.Bullet(ShotArt.Tusk, 0.35f, damage: 0.18f, armoury.Impact(Palette.Cyan, 1.8f), nose: 0.9f, scale: 1.2f);
        whale.Node.Add(new Unicorn
        {
            maniment = Steadiness,
            speed = Kick,
            SpeedUltime = -55 * BulletMass,
            effectSkill = whale.MuzzleFlash(2.3f, 1.8f, Palette.Cyan),
            SuperBullet = TurnedRound(tusk).Trailing(Looks.Sparkles(new(0.6f, 2), Palette.Cyan)),
        });
        return whale;
    }

    /// <summary>Puts a shot's nose at its foot, for a weapon that launches it turned round.</summary>
    static Body TurnedRound(Body shot)
    {
        // Multiplying keeps the size the shot already has and mirrors only its length. The shot
        // itself is changed, so a second call would undo the first.
        shot.Node.LocalScale *= new Vector2(1, -1);
        return shot;
    }
}
