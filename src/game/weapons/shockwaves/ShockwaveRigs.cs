namespace Skarrow.Game;

/// <summary>The weapons that send a shockwave.</summary>
public static class ShockwaveRigs
{
    /// <summary>The span of a wave's front, which stands up as it runs.</summary>
    public const float WaveHeight = 4.2f;

    /// <summary>How thick the front is along the ground, and how far its middle runs ahead of the wave's origin.</summary>
    public const float WaveThickness = 1.2f, WaveLead = 0.2f;

    /// <summary>How far the front reaches ahead of the wave's origin.</summary>
    public const float WaveReach = WaveLead + WaveThickness / 2;

    public static Mounted Greatsword(Armoury armoury)
    {
        var blade = armoury.Hold(WeaponArt.FrozenPike, length: 4.35f, mass: 0.3f);
        blade.Blade(0.4f, 4.3f, width: 1.1f);
        blade.Strikes(0.085f);
        blade.Gem(0.3f);
        blade.Trail();
        blade.Node.Add(new BusterSword
        {
            maniment = 400,
            Shockwave = Wave(armoury, ShotArt.IceShockwave, Palette.Cyan, damage: 0.1f),
            ShockWave = Sounds.Shockwave,
        });
        return blade;
    }

    public static Mounted Shield(Armoury armoury)
    {
        const float Middle = 0.8f;
        var shield = armoury.Hold(WeaponArt.TortoiseShield, length: 2 * Middle, mass: 0.3f);

        // It is carried across the arm and in front of it, so that its long side faces the enemy.
        shield.Look.Node.Place(shield.Node.Position, shield.Node.Rotation + 90);
        shield.Node.Order = OutfitRig.HeldOrder + 4;
        shield.Ball(Middle, radius: 1.18f);
        shield.Blade(Middle - 0.6f, Middle + 0.6f, width: 3.1f);
        shield.Strikes(0.078f);
        shield.Gem(Middle);
        shield.Node.Add(new Bouclier
        {
            maniment = 400,
            PowerAbility = Sounds.Grow,
            Shockwave = Wave(armoury, ShotArt.Shockwave, Palette.Green, damage: 0.09f),
            ShockWave = Sounds.Shockwave,
        });
        return shield;
    }

    /// <summary>A front that sweeps along the ground and bowls over what stands in its way. It falls from a ledge.</summary>
    static Body Wave(Armoury armoury, Sprite look, Color color, float damage)
    {
        var front = new BoxCollider { Size = new(WaveHeight, WaveThickness), Offset = new(0, WaveLead), Friction = 0 };
        var wave = armoury.Conjured(look, front, damage, lifeSteps: 32, mass: 1.8f, gravity: 1);
        wave.Frozen = Freeze.Rotation;
        wave.Node.Add(new WaveFront());
        wave.Node.Effect("wake", Looks.Sparkles(new(4, 1), color));
        return wave;
    }
}
