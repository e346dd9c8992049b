/*
 * Synthesises the sounds of shots, launches and explosions as static clips. The guns share Gunshot
 * and vary its length and brightness, and the explosions build on Blast with more drive. Energy
 * weapons use bare oscillators with falling pitch, except for the bounce, which rises. Effect
 * takes each finished wave together with its loudness level.
 */
using static Skarrow.Assets.Foley;
using static Skarrow.Assets.Mastering;
using static Skarrow.Assets.Synth;

namespace Skarrow.Assets;

// Whatever is fired or blows up.
public static partial class Sounds
{
    public static readonly AudioClip Pistol = Effect(Normal, Gunshot(0.2f, 2400));

    /// <summary>
    /// Shorter and brighter than the pistol, with a faint metallic click 0.05 s in.
    /// </summary>
    public static readonly AudioClip Rifle = Effect(Normal, Gunshot(0.12f, 3400) + Metal(0.04f, 1600).After(0.05f) * 0.15f);

    public static readonly AudioClip BigShot = Effect(Loud, Gunshot(0.55f, 1300).Echo(0.11f, 0.25f, 2));

    /// <summary>
    /// Two clicks make the action: the first at once with a snap just behind it, the second, higher
    /// one at 0.15 s. The bracket keeps the second knock and its metal together under one delay.
    /// </summary>
    public static readonly AudioClip Reload = Effect(Soft,
        Knock(800) + Snap(0.06f, 2600).After(0.05f) * 0.5f + (Knock(1150) + Metal(0.06f, 2100)).After(0.15f));

    public static readonly AudioClip Rocket = Effect(Normal,
        Thump(0.16f, 240) * 0.7f + Air(0.75f, (500, 2400), 0.12f).Tremolo(47, 0.35f) * 1.6f);

    /// <summary>A bomb leaving its tube.</summary>
    public static readonly AudioClip Lob = Effect(Normal,
        Sine(0.16f, (150, 430)).Decay(4) + Noise(0.12f).BandPass(420, 6).Decay() * 0.8f);

    /// <summary>
    /// The blast is driven by itself; the crackle joins afterwards at about a third of its level,
    /// so distortion doesn't swallow it.
    /// </summary>
    public static readonly AudioClip Explosion = Effect(Loud,
        Blast(1.2f, 3200).Drive(2.5f) + Crackle(1.1f, 55).BandPass((2400, 700)).Decay(3) * 0.35f);

    /// <summary>
    /// Its own seed is passed so that the noise need not match that of the large explosion.
    /// </summary>
    public static readonly AudioClip SmallExplosion = Effect(Loud, Blast(0.45f, 4200, seed: 2).Drive(2));

    public static readonly AudioClip Ignite = Effect(Normal,
        Noise(0.65f).LowPass((350, 2200), 1.5f).Tremolo(19, 0.35f).Swell(0.2f) + Crackle(0.65f, 40).BandPass(2800).Decay(2) * 0.25f);

    /// <summary>The creak of a bow being drawn.</summary>
    public static readonly AudioClip BowDraw = Effect(Soft, Sawtooth(0.3f, (38, 95)).BandPass((650, 1150), 7).Swell(0.7f));

    /// <summary>
    /// The plucked string carries the release, and the quieter falling air is the arrow leaving.
    /// </summary>
    public static readonly AudioClip BowShot = Effect(Normal,
        Pluck(0.25f, 165).LowPass(2000).Decay(4) * 1.5f + Air(0.25f, (3400, 1400), 0.2f) * 0.6f);

    public static readonly AudioClip Laser = Effect(Normal,
        (Sawtooth(0.26f, (2100, 240)) + Sine(0.26f, (1400, 170))).LowPass(4500).Decay(3));

    /// <summary>A ray that stays on for a moment.</summary>
    public static readonly AudioClip Beam = Effect(Normal,
        (Sawtooth(0.85f, new Sweep(240, 170, 42, 0.08f))
        + Square(0.85f, (121, 84)) * 0.6f).LowPass((4200, 800), 3).Fade(0.01f, 0.45f));

    public static readonly AudioClip LaserBounce = Effect(Soft, Triangle(0.11f, (900, 2500)).Decay(4).Echo(0.05f, 0.3f, 2));

    /// <summary>
    /// The snap lasts 0.04 s whatever the length of the shot; seconds stretches only the blast.
    /// Brightness serves both layers, tripled for the blast: the pistol's 2400 becomes 7200 and the
    /// big shot's 1300 becomes 3900. Driving the sum presses crack and blast into one report.
    /// </summary>
    static Wave Gunshot(float seconds, float brightness) => (Snap(0.04f, brightness) * 2.5f + Blast(seconds, brightness * 3)).Drive(2);
}
