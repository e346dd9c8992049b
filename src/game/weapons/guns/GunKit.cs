namespace Skarrow.Game;

/// <summary>The pieces that the rigs of shooting weapons share.</summary>
public static class GunKit
{
    /// <summary>The steering push that stretches the arm along the aim.</summary>
    public const float Steadiness = 900;

    /// <summary>The gain of the shove after a shot.</summary>
    public const float Kick = 12;

    /// <summary>A bullet's impulse is its speed times this. A heavier one would bowl a fighter over.</summary>
    public const float BulletMass = 0.2f;

    /// <summary>Long enough for the slowest shot to cross an arena.</summary>
    public const int FlightSteps = 100;

    const int FlashSteps = 12, ImpactSteps = 14;
    const float SoftKnockBack = 5, SoftFieldForce = 150;

    /// <summary>A gun that follows the aim, and also serves as a club.</summary>
    /// <param name="fendsOff">As a club it knocks back as hard as a blade.</param>
    public static Held HoldGun(this Armoury armoury, Sprite look, float length, float width, float clubDamage, bool fendsOff = false)
    {
        var gun = armoury.Hold(look, length).WithSights();
        gun.Blade(0.3f, length, width);
        gun.Strikes(clubDamage);
        if (!fendsOff) Soften(gun.Node);
        return gun;
    }

    public static Held WithSights(this Held gun)
    {
        gun.Hinge.Limits = null;
        gun.Node.Add(new Sights { Wrist = gun.At(0) });
        return gun;
    }

    /// <summary>A hidden flash with a wisp of smoke.</summary>
    /// <param name="color">Makes it a glint of this colour instead of a flame.</param>
    public static Node MuzzleFlash(this Held gun, float height, float size = 1, Color? color = null)
    {
        var muzzle = gun.Grip.Child("muzzle", new(0, height), active: false);
        muzzle.Add(new DestroyInTime { timeToDesactive = FlashSteps });
        var flash = muzzle.Picture(color is null ? ShotArt.MuzzleFlash : HitEffects.Twinkle, order: Depth.Effects, color: color).Node;
        var fade = new Clip("flash", FlashSteps * Time.Step / 2, gone => flash.LocalScale = new(1.3f * size * (1 - gone * gone)));
        muzzle.Add(new ClipPlayer(fade) { Default = fade.Name });
        muzzle.Effect("smoke", Puffs(color ?? Palette.Cream, size, spread: 35));
        return muzzle;
    }

    /// <summary>A round shot that flies straight and bursts on the first thing it meets.</summary>
    /// <param name="burst">What it leaves there: see <see cref="Impact"/> and <see cref="BlastRig.Blast"/>.</param>
    /// <param name="nose">How far ahead of its picture's middle it strikes.</param>
    public static Body Bullet(
        this Armoury armoury, Sprite look, float radius, float damage, Node burst, float nose = 0, float scale = 1)
    {
        var shot = armoury.Shot(look, new CircleCollider { Radius = radius, Offset = new(0, nose) }, damage, FlightSteps, BulletMass);
        shot.Node.LocalScale = new(scale);
        shot.Node.Add(new ball { shootExplosion = burst, InstantDestroy = true });
        Soften(shot.Node);
        return shot;
    }

    /// <summary>Makes a striking part only stagger its victim. With a blade's knock-back, nobody could get near a gun.</summary>
    public static void Soften(Node part)
    {
        var striker = part.Require<CollisionWeapon>();
        striker.chocpowerTete = striker.chocpowerMember = striker.chocpowerSmallMember = SoftKnockBack;
        striker.collision!.All<PointEffector>(includeHidden: true)[0].Force = SoftFieldForce;
    }

    /// <summary>A hidden, harmless puff for where a shot ends.</summary>
    public static Node Impact(this Armoury armoury, Color color, float size = 1)
    {
        var impact = armoury.Loose("impact", ImpactSteps);
        impact.Effect("dust", Puffs(color, size, spread: 180));
        return impact;
    }

    /// <summary>The fighter that a burn bullet burns.</summary>
    public static PlayerDirection? Victim(this Armoury armoury) =>
        GameManager.instance.Survival ? null : armoury.Owner.Opponent.Steering;

    static Particles Puffs(Color color, float size, float spread) => new()
    {
        Sprite = HitEffects.Puff,
        Burst = 6,
        PlayOnEnable = true,
        Spread = spread,
        Speed = (3 * size, 8 * size),
        Life = (0.16f, 0.24f),
        Scale = (0.6f * size, size),
        Spin = 200,
        Color = color,
    };
}
