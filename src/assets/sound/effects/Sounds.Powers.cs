/*
 * Synthesises the sounds of spells and powers as static clips, in two ways. Some layer raw waves
 * and noise, while others have an instrument play a line of notes, where the number before the
 * notes is the length of a step in seconds. Either way the finished wave goes through Effect,
 * which sets its level. Vortex is the shared recipe of the two portal sounds.
 */
using static Skarrow.Assets.Foley;
using static Skarrow.Assets.Instruments;
using static Skarrow.Assets.Mastering;
using static Skarrow.Assets.Synth;

namespace Skarrow.Assets;

// Spells and special powers.
public static partial class Sounds
{
    /// <summary>
    /// The notes start 0.04 s apart, so the fifth enters at 0.16 s and the run ends well inside the
    /// 0.4 s of air.
    /// </summary>
    public static readonly AudioClip Magic = Effect(Normal,
        Bell.Play(0.04f, "E5 G#5 B5 D#6 F#6") + Air(0.4f, (1500, 5000)) * 0.7f + Sparkle(0.6f));

    /// <summary>
    /// Only the direction and range of the sweep differ from PortalExit; the wobble, filter and
    /// echo come from Vortex for both.
    /// </summary>
    public static readonly AudioClip Portal = Effect(Normal, Vortex((160, 520)));

    /// <summary>The twin of <see cref="Portal"/>, falling where that one rises.</summary>
    public static readonly AudioClip PortalExit = Effect(Normal, Vortex((620, 190)));

    public static readonly AudioClip Teleport = Effect(Normal,
        Triangle(0.22f, new Sweep(320, 2300, 45, 0.2f)).Swell(0.6f).Echo(0.08f, 0.35f));

    public static readonly AudioClip Vanish = Effect(Soft, Air(0.35f, (2600, 500), 0.1f) + Sine(0.3f, (1250, 310)).Decay(3) * 0.3f);

    public static readonly AudioClip Zap = Effect(Normal, Arc(0.38f, (150, 95)).LowPass(6500).Decay(2));

    /// <summary>A blade of energy coming alight.</summary>
    public static readonly AudioClip EnergyBlade = Effect(Normal,
        (Square(0.5f, (196, 294)) + Square(0.5f, (297, 445)) * 0.6f).BandPass((500, 2600), 3).Swell(0.25f)
        + Arc(0.3f, 330).Decay() * 0.25f);

    /// <summary>
    /// The filter slides down from 6500 to 2800 while the crackle dies away, under a quick run of
    /// bell notes.
    /// </summary>
    public static readonly AudioClip Freeze = Effect(Normal,
        Bell.Play(0.045f, "B6 F#6 G6 D6") * 0.5f + Crackle(0.6f, 220).BandPass((6500, 2800), 6).Decay(2.5f) * 0.5f);

    public static readonly AudioClip Grow = Effect(Normal,
        Square(0.55f, new Sweep(95, 380, 13, 0.09f)).LowPass((400, 1700), 2).Fade(0.04f, 0.18f));

    /// <summary>Lifting off on a jet.</summary>
    public static readonly AudioClip Fly = Effect(Normal,
        Air(0.9f, (260, 1500), 0.3f).Tremolo(33, 0.3f) + Triangle(0.9f, (140, 420)).Swell(0.3f) * 0.15f);

    /// <summary>
    /// At one step per mark this riff lasts about 0.77 s, the second 0.7 s and the third 0.9 s.
    /// Altering a step or the number of marks changes the length.
    /// </summary>
    public static readonly AudioClip GuitarRiff1 = Effect(Normal, RockGuitar.Play(0.085f, "E2 E2 G2 E2 B2 - - - -"));
    public static readonly AudioClip GuitarRiff2 = Effect(Normal, RockGuitar.Play(0.07f, "A2 C3 D3 E3 G3 A3 - - - -"));
    public static readonly AudioClip GuitarRiff3 = Effect(Normal, RockGuitar.Play(0.09f, "D3 . D3 C3 E3 - - - - -"));

    /// <summary>
    /// The wobble set here replaces any that the caller's sweep carries. The filter starts and ends
    /// at 1200, so it moves by its own wobble alone.
    /// </summary>
    static Wave Vortex(Sweep pitch) =>
        Sawtooth(0.45f, pitch with { WobbleRate = 12, WobbleDepth = 0.12f }).LowPass(new Sweep(1200, 1200, 9, 0.6f), 4)
            .Swell(0.2f).Echo(0.09f, 0.35f, 2);
}
