/*
 * Synthesises the sounds of bodies and hand weapons as static clips, built when Sounds is
 * initialised and shared from then on. Each one mixes a few short waves with +, weighs them with
 * *, shapes them with filters and envelopes, and passes the result to Effect with a loudness
 * level. A pair of numbers such as (190, 560) is a sweep from the first value to the second. Steel
 * and Punch hold the recipes of which the numbered clips are variants.
 */
using static Skarrow.Assets.Foley;
using static Skarrow.Assets.Mastering;
using static Skarrow.Assets.Synth;

namespace Skarrow.Assets;

// Bodies and hand weapons.
public static partial class Sounds
{
    /// <summary>
    /// The three clashes share one recipe and differ in pitch and seed, so repeated blows needn't
    /// sound identical.
    /// </summary>
    public static readonly AudioClip Clash1 = Effect(Normal, Steel(1180, seed: 1));
    public static readonly AudioClip Clash2 = Effect(Normal, Steel(1490, seed: 2));
    public static readonly AudioClip Clash3 = Effect(Normal, Steel(940, seed: 3));

    public static readonly AudioClip Hit1 = Effect(Loud, Punch(230, 1500, seed: 1));
    public static readonly AudioClip Hit2 = Effect(Loud, Punch(185, 1000, seed: 2));
    public static readonly AudioClip Hit3 = Effect(Loud, Punch(280, 2100, seed: 3));

    public static readonly AudioClip Jump = Effect(Soft, Triangle(0.2f, (190, 560)).Decay(3, 0.008f) + Air(0.2f, (500, 1800), 0.25f));

    /// <summary>
    /// The second tone starts at about 1.5 times the first, a musical fifth, and both rise an
    /// octave together, so the interval holds throughout.
    /// </summary>
    public static readonly AudioClip Shield = Effect(Normal,
        (Sine(0.55f, (220, 440)) + Sine(0.55f, (332, 664)) * 0.6f).Tremolo(22, 0.5f).Decay(2.5f, 0.03f) + Metal(0.4f, 1320) * 0.25f);

    /// <summary>
    /// The air sweeps downwards here and upwards in Whoosh, which is what tells the two apart.
    /// </summary>
    public static readonly AudioClip Dash = Effect(Normal, Air(0.38f, (3000, 450), 0.18f) + Thump(0.2f, 170) * 0.35f);

    public static readonly AudioClip Whoosh = Effect(Normal, Air(0.3f, (450, 1900), 0.5f));

    /// <summary>The swing of an axe, a hammer or a great sword.</summary>
    public static readonly AudioClip HeavyWhoosh = Effect(Normal,
        Air(0.5f, (800, 180), 0.45f) + Sine(0.5f, (130, 70)).Swell() * 0.12f);

    public static readonly AudioClip Slash = Effect(Normal, Air(0.2f, (1400, 5200), 0.45f) + Metal(0.3f, 2500).After(0.08f) * 0.2f);

    /// <summary>
    /// The knock falls at 0.11 s, before the 0.16 s of air has run out, so the thrust seems to
    /// land.
    /// </summary>
    public static readonly AudioClip Thrust = Effect(Normal, Air(0.16f, (700, 3600), 0.7f) + Knock(330).After(0.11f) * 0.35f);

    public static readonly AudioClip Throw = Effect(Normal, Air(0.26f, (2300, 750), 0.25f).Tremolo(26, 0.5f));

    /// <summary>Something whirling through the air.</summary>
    public static readonly AudioClip Spin = Effect(Normal, Air(0.8f, (1500, 700), 0.2f).Tremolo((16, 10), 0.95f));

    /// <summary>
    /// Crackle is added outside the bracket that Drive distorts, so the debris stays distinct from
    /// the impact.
    /// </summary>
    public static readonly AudioClip Slam = Effect(Loud,
        (Thump(0.5f, 140) + Blast(0.35f, 1500) * 0.6f).Drive(2) + Crackle(0.6f, 70).BandPass(1100).Decay(3) * 0.5f);

    public static readonly AudioClip Shockwave = Effect(Loud,
        (Sine(0.6f, (260, 45)).Tremolo(28).Decay(3) + Air(0.6f, (2200, 250), 0.1f)).Drive(2));

    /// <summary>
    /// Driven twice: first the sawtooth alone, to roughen it before the filter, then the sum, which
    /// binds tone and noise together.
    /// </summary>
    public static readonly AudioClip Saw = Effect(Normal,
        (Sawtooth(0.5f, new Sweep(150, 205, 31, 0.06f)).Drive(3).BandPass(1300, 1) + Noise(0.5f).BandPass(3400, 4).Tremolo(62) * 0.4f)
        .Drive(2).Fade(0.02f, 0.2f));

    /// <summary>A line paying out from its reel.</summary>
    public static readonly AudioClip HookShot = Effect(Normal,
        Thump(0.1f, 320) + Metal(0.04f, 1750).Repeat(12, 0.028f).Decay(1.5f) * 0.6f + Air(0.35f, (1200, 3200), 0.2f) * 0.5f);

    public static readonly AudioClip Boing = Effect(Normal,
        Sawtooth(0.45f, new Sweep(130, 300, 17, 0.16f)).LowPass((1500, 500), 3).Decay(3.5f));

    /// <summary>
    /// The second ring lies 1.19 times higher, for example 1404 above 1180, which keeps it off a
    /// plain harmonic. The seed reaches only the snap; pitch moves both rings.
    /// </summary>
    static Wave Steel(float pitch, int seed) =>
        (Metal(0.45f, pitch) + Metal(0.3f, pitch * 1.19f) * 0.6f + Snap(0.06f, 4500, seed) * 1.5f
        + Thump(0.05f, 420) * 0.4f).Drive(1.3f);

    /// <summary>
    /// Pitch sets the body of the blow and slap the brightness of its contact. The seed varies both
    /// snap and noise, and driving the sum fuses the layers into one hit.
    /// </summary>
    static Wave Punch(float pitch, float slap, int seed) =>
        (Thump(0.2f, pitch) + Snap(0.09f, slap, seed) * 1.8f + Noise(0.14f, seed).LowPass(600).Decay() * 2).Drive(2.2f);
}
