using static Skarrow.Assets.Synth;

namespace Skarrow.Assets;

/// <summary>The everyday noises that most effects are layered from.</summary>
static class Foley
{
    /// <summary>The weight of a blow: a low note that drops as it dies.</summary>
    public static Wave Thump(float seconds, float pitch) => Sine(seconds, (pitch, pitch / 4)).Decay();

    /// <summary>The first instant of a blow.</summary>
    public static Wave Snap(float seconds, float brightness, int seed = 1) => Noise(seconds, seed).BandPass(brightness, 1).Decay(6);

    /// <summary>Rushing air.</summary>
    public static Wave Air(float seconds, Sweep pitch, float peak = 0.4f) => Noise(seconds, 7).BandPass(pitch).LowPass(6000).Swell(peak);

    /// <summary>Powder going off: a roar that darkens as it fades.</summary>
    public static Wave Blast(float seconds, float brightness, int seed = 1) =>
        (Noise(seconds, seed).LowPass((brightness, 120)) * 2).Decay(4) + Thump(seconds * 0.6f, 150);

    /// <summary>A knuckle on wood.</summary>
    public static Wave Knock(float pitch) =>
        Sine(0.07f, (pitch, pitch * 0.85f)).Decay(6) + Sine(0.035f, pitch * 2.6f).Decay() * 0.4f + Snap(0.012f, pitch * 4) * 0.5f;

    /// <summary>The glitter of magic and treasure.</summary>
    public static Wave Sparkle(float seconds) => Crackle(seconds, 45, 3).BandPass(5200, 25).Decay(2.5f) * 0.4f;

    /// <summary>An electric arc.</summary>
    public static Wave Arc(float seconds, Sweep pitch) =>
        Sawtooth(seconds, pitch with { WobbleRate = 37, WobbleDepth = 0.25f }).HighPass(350).Drive(3).Tremolo(23) * 0.6f
        + Crackle(seconds, 160).BandPass(3500, 1);
}
