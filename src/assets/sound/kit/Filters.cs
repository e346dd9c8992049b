namespace Skarrow.Assets;

/// <summary>What changes the colour of a wave.</summary>
static class Filters
{
    /// <summary>The resonance at which a filter neither rings nor sags at its cutoff.</summary>
    const float Flat = 0.707f;

    const int SamplesPerCutoff = 16;

    enum Pass { Low, Band, High }

    public static Wave LowPass(this Wave wave, Sweep cutoff, float resonance = Flat) => Filter(wave, Pass.Low, cutoff, resonance);

    public static Wave HighPass(this Wave wave, Sweep cutoff) => Filter(wave, Pass.High, cutoff, Flat);

    public static Wave BandPass(this Wave wave, Sweep centre, float resonance = 2) => Filter(wave, Pass.Band, centre, resonance);

    /// <summary>Overdrive: squashes the wave into -1..1, which adds grit and weight.</summary>
    public static Wave Drive(this Wave wave, float amount) => wave.Then(samples =>
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * amount);
    });

    /// <summary>A state-variable filter, which stays stable however fast its cutoff moves.</summary>
    static Wave Filter(Wave wave, Pass pass, Sweep cutoff, float resonance) => wave.Then(samples =>
    {
        var damping = 1 / resonance;
        float gain = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerCutoff == 0) gain = MathF.Tan(MathF.PI * cutoff.At(i, samples.Length) / AudioClip.SampleRate);
            var high = (samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            samples[i] = pass switch { Pass.Low => low, Pass.Band => band, _ => high };
        }
    });
}
