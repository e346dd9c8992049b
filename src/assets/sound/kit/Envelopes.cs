namespace Skarrow.Assets;

/// <summary>How the loudness of a wave moves over its length.</summary>
static class Envelopes
{
    /// <summary>Something struck: loud at once, then dying away to nothing. The steeper, the drier.</summary>
    public static Wave Decay(this Wave wave, float steepness = 5, float attack = 0.001f) => wave.Then(samples =>
    {
        var fall = MathF.Exp(-steepness / samples.Length);
        var level = 1f;
        for (var i = 0; i < samples.Length; i++, level *= fall) samples[i] *= level;
    }).Fade(attack, wave.Seconds / 4);

    /// <summary>Something blown or bowed: steady between a rise and a fall, both in seconds.</summary>
    public static Wave Fade(this Wave wave, float attack, float release) => wave.Then(samples =>
    {
        var rise = Math.Min(Wave.SamplesIn(attack), samples.Length);
        var fall = Math.Min(Wave.SamplesIn(release), samples.Length);
        for (var i = 0; i < rise; i++) samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++) samples[^(i + 1)] *= (float)i / fall;
    });

    /// <summary>Something passing by: grows until the <paramref name="peak"/> fraction of its length, then recedes.</summary>
    public static Wave Swell(this Wave wave, float peak = 0.4f)
    {
        var (rise, fall) = (wave.Seconds * peak, wave.Seconds * (1 - peak));
        return wave.Fade(rise, fall).Fade(rise, fall);
    }

    /// <summary>Makes the loudness flutter; at a depth of 1 it dips to silence.</summary>
    public static Wave Tremolo(this Wave wave, Sweep rate, float depth = 0.6f) => wave.Then(samples =>
    {
        var flutter = Synth.Sine(wave.Seconds, rate).Render();
        for (var i = 0; i < Math.Min(samples.Length, flutter.Length); i++) samples[i] *= 1 - depth * (1 - flutter[i]) / 2;
    });
}
