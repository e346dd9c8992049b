/*
 * Synthesises the sounds of arenas, props and small creatures as static clips. Impacts are built
 * from knocks, thumps and snaps, wet and rumbling sounds from filtered noise, and the horn from
 * notes played by an instrument. Delayed layers give a sound its second event, such as the fainter
 * knock after a crate lands. Effect takes each finished wave together with its loudness level.
 */
using static Skarrow.Assets.Foley;
using static Skarrow.Assets.Instruments;
using static Skarrow.Assets.Mastering;
using static Skarrow.Assets.Synth;

namespace Skarrow.Assets;

// Arenas, their props, and pets.
public static partial class Sounds
{
    /// <summary>
    /// Filtering noise down to 170 removes most of its energy, so the gain of 9 brings it back up
    /// before the drive.
    /// </summary>
    public static readonly AudioClip Rumble = Effect(Loud,
        (Noise(1.3f).LowPass(170, 2).Tremolo(11, 0.5f) * 9 + Crackle(1.3f, 45).BandPass(600) * 0.6f).Drive(1.2f).Fade(0.1f, 0.8f));

    /// <summary>Wood or stone giving way.</summary>
    public static readonly AudioClip Crack = Effect(Normal,
        (Knock(310) + Snap(0.05f, 2400) * 1.5f + Crackle(0.3f, 130).BandPass((2200, 800)).Decay(3)).Drive(2));

    /// <summary>A crate set down.</summary>
    public static readonly AudioClip Thud = Effect(Normal, Knock(210) + Thump(0.18f, 160) + Knock(270).After(0.07f) * 0.35f);

    /// <summary>A girder set down.</summary>
    public static readonly AudioClip Clang = Effect(Normal, Metal(0.7f, 330) + Snap(0.04f, 2200) + Thump(0.12f, 200) * 0.5f);

    public static readonly AudioClip Splat = Effect(Normal,
        Noise(0.24f).BandPass((2400, 320), 4).Tremolo(48, 0.7f).Decay(3.5f) + Thump(0.1f, 300) * 0.5f
        + Sine(0.05f, (400, 1000)).Decay().After(0.12f) * 0.2f);

    /// <summary>
    /// Four drips start 0.085 s apart, at 0.1, 0.185, 0.27 and 0.355 s. The first Decay shapes each
    /// drip and the second fades the run as a whole, so their places around Repeat matter.
    /// </summary>
    public static readonly AudioClip Splash = Effect(Normal,
        Air(0.55f, (2800, 900), 0.06f) + Sine(0.06f, (420, 1150)).Decay(3).Repeat(4, 0.085f).Decay(2).After(0.1f) * 0.35f);

    /// <summary>
    /// Notes joined by + sound together as a chord, which is blown briefly and then held.
    /// </summary>
    public static readonly AudioClip TrainHorn = Effect(Normal,
        Brass.Play(0.13f, "D4+F4+B4 - . D4+F4+B4 - - - - -").Drive(1.2f).Echo(0.14f, 0.25f, 2));

    /// <summary>A small creature's cry.</summary>
    public static readonly AudioClip Chirp = Effect(Soft, Sine(0.07f, (1300, 2300)).Swell().Repeat(2, 0.09f));

    /// <summary>A small creature's shot.</summary>
    public static readonly AudioClip Spit = Effect(Soft, Triangle(0.13f, (1150, 420)).Decay(3) + Snap(0.04f, 2600) * 0.5f);
}
