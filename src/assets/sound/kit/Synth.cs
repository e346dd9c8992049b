namespace Skarrow.Assets;

/// <summary>The raw sources of sound. All swing about -1..1 and give the same samples on every run.</summary>
static class Synth
{
    /// <summary>The overtones of a struck steel bar, as multiples of its lowest: they belong to no musical scale.</summary>
    static readonly float[] BarOvertones = [1, 1.51f, 2.32f, 2.76f, 3.87f, 5.4f];

    /// <summary>The height of a wave at a phase of 0..1, which moves on by <paramref name="step"/> with each sample.</summary>
    delegate float Shape(float phase, float step);

    public static Wave Sine(float seconds, Sweep pitch) => Oscillate(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Triangle(float seconds, Sweep pitch) => Oscillate(seconds, pitch, (phase, _) => 1 - 4 * MathF.Abs(phase - 0.5f));

    public static Wave Sawtooth(float seconds, Sweep pitch) =>
        Oscillate(seconds, pitch, (phase, step) => 2 * phase - 1 - SoftEdge(phase, step));

    public static Wave Square(float seconds, Sweep pitch) =>
        Oscillate(seconds, pitch, (phase, step) => phase < 0.5f
            ? 1 + SoftEdge(phase, step) - SoftEdge(phase + 0.5f, step)
            : -1 + SoftEdge(phase, step) - SoftEdge(phase - 0.5f, step));

    public static Wave Noise(float seconds, int seed = 1) => new(Wave.SamplesIn(seconds), samples => Scatter(samples, seed));

    /// <summary>Scattered clicks, about <paramref name="perSecond"/> of them: sparks, embers, gravel.</summary>
    public static Wave Crackle(float seconds, float perSecond, int seed = 1) => Noise(seconds, seed).Then(samples =>
    {
        var threshold = 1 - perSecond / AudioClip.SampleRate;
        var level = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            level = MathF.Abs(samples[i]) > threshold ? 1 : MathF.Max(0, level - 0.008f);
            samples[i] *= level;
        }
    });

    /// <summary>Struck steel, ringing out. The high overtones die first.</summary>
    public static Wave Metal(float seconds, float pitch) =>
        Wave.Mix(BarOvertones.Select((ratio, i) => Sine(seconds / (1 + 0.3f * i), pitch * ratio).Decay() * (0.5f / (1 + 0.4f * i))));

    /// <summary>A plucked string: a burst of noise runs round a loop one period long and is smoothed on every pass.</summary>
    public static Wave Pluck(float seconds, float pitch) => new(Wave.SamplesIn(seconds), samples =>
    {
        // The smoothing delays by half a sample; the rest of the period falls between two samples.
        var period = AudioClip.SampleRate / pitch - 0.5f;
        var whole = (int)period;
        var part = period - whole;
        Scatter(samples.AsSpan(0, whole + 2), whole);
        var offset = samples.Take(whole + 2).Average();
        for (var i = 0; i < whole + 2; i++) samples[i] -= offset;
        for (var i = whole + 2; i < samples.Length; i++)
            samples[i] = 0.498f * ((1 - part) * samples[i - whole] + samples[i - whole - 1] + part * samples[i - whole - 2]);
    });

    static Wave Oscillate(float seconds, Sweep pitch, Shape shape) => new(Wave.SamplesIn(seconds), samples =>
    {
        const int SamplesPerPitch = 16;
        float phase = 0, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerPitch == 0) step = pitch.At(i, samples.Length) / AudioClip.SampleRate;
            samples[i] = shape(phase, step);
            phase += step;
            if (phase >= 1) phase -= 1;
        }
    });

    /// <summary>Rounds off the jump of a wave at phase 0, which would otherwise whistle at pitches of its own.</summary>
    static float SoftEdge(float phase, float step)
    {
        if (phase < step) return -(1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step) return (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return 0;
    }

    static void Scatter(Span<float> samples, int seed)
    {
        var random = new Random(seed);
        foreach (ref var sample in samples) sample = 2 * random.NextSingle() - 1;
    }
}
