/*
 * Builds a Wave recipe from a held time in seconds and a pitch in hertz. Sequencer.Play asks for
 * one per distinct note and hold, then places it at each step. Length beyond the hold rings over
 * the next notes.
 */
using static Skarrow.Assets.Synth;

namespace Skarrow.Assets;

/// <summary>The band that plays the tunes and the jingles.</summary>
static class Instruments
{
    public static readonly Instrument Bell = (seconds, pitch) =>
        Sine(seconds + 0.4f, pitch).Decay() + Sine(0.3f, pitch * 2).Decay() * 0.3f + Sine(0.12f, pitch * 4.2f).Decay() * 0.12f;

    /// <summary>
    /// Ignores the held time, so a longer hold only delays the next note.
    /// </summary>
    public static readonly Instrument Marimba = (_, pitch) =>
        Sine(0.35f, pitch).Decay(5, 0.002f) + Sine(0.07f, pitch * 4).Decay() * 0.3f;

    /// <summary>A round, singing lead.</summary>
    public static readonly Instrument Reed = (seconds, pitch) =>
        Square(seconds + 0.04f, new Sweep(pitch, pitch, 5.5f, 0.004f)).LowPass(pitch * 3).Decay(0.9f, 0.012f) * 0.55f;

    public static readonly Instrument Brass = (seconds, pitch) =>
        Chorus(seconds + 0.04f, pitch).LowPass((pitch * 6, pitch * 3)).Decay(0.6f, 0.015f);

    /// <summary>Soft, slow chords.</summary>
    public static readonly Instrument Strings = (seconds, pitch) => Chorus(seconds + 0.15f, pitch).LowPass(1300).Fade(0.12f, 0.25f);

    public static readonly Instrument Harp = (seconds, pitch) => Pluck(seconds + 0.25f, pitch).LowPass(2800).Decay(3, 0.002f) * 1.5f;

    /// <summary>
    /// Drive takes both strings at once, a fifth apart, so they distort each other; the second
    /// low-pass dulls the overtones this adds.
    /// </summary>
    public static readonly Instrument RockGuitar = (seconds, pitch) =>
        (Pluck(seconds + 0.02f, pitch) + Pluck(seconds + 0.02f, pitch * 1.5f)).LowPass(1800).Drive(9).LowPass(3000).Decay(1, 0.003f);

    /// <summary>
    /// The saw's fundamental runs opposite to the sine's, so the negative gain makes them add; a
    /// positive one would partly cancel them.
    /// </summary>
    public static readonly Instrument Bass = (seconds, pitch) =>
        (Sine(seconds, pitch) + Sawtooth(seconds, pitch).LowPass((1200, 300)) * -0.7f).Decay(1.2f, 0.005f);

    /// <summary>Two saws slightly out of tune with each other sound like several players.</summary>
    static Wave Chorus(float seconds, float pitch) => Sawtooth(seconds, pitch * 0.997f) * 0.7f + Sawtooth(seconds, pitch * 1.003f) * 0.45f;
}
