namespace Skarrow.Game;

/// <summary>The lasers that a weapon switches on and then carries along.</summary>
public static class BeamRig
{
    /// <summary>Shown on a weapon with this turn, a laser shines the way the weapon points.</summary>
    public const float Turn = -90;

    /// <summary>A hidden laser that hurts whoever stays in it again and again, and goes out by itself.</summary>
    /// <param name="look">One of the beams of <see cref="ShotArt"/>.</param>
    /// <param name="muzzle">How far ahead of the weapon's origin it starts.</param>
    /// <param name="damage">Of each hit; they come <paramref name="interval"/> steps apart.</param>
    public static Node Laser(this Armoury armoury, Sprite look, float muzzle, float damage, int lifeSteps = 80, int interval = 15)
    {
        var laser = armoury.Loose("laser", lifeSteps);
        var ray = laser.Child("ray", new Vector2(0, muzzle).Turned(-Turn));
        ray.LocalRotation = -Turn;

        var area = new BoxCollider { Size = new(1, Beam.Reach) };
        armoury.Scorches(ray, area, damage, interval);
        ray.Add(new Beam
        {
            Picture = ray.Picture(look).Node,
            Area = area,
            Life = laser.Require<DestroyInTime>(),
            Splash = ray.Effect("splash", Looks.Sparkles(Vector2.One, armoury.Owner.Color)).Node,
            ShieldLayer = armoury.Owner.IsBlue ? Layers.RedWeapon : Layers.BlueWeapon,
        });
        return laser;
    }
}
