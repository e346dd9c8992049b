namespace Skarrow.Assets;

/// <summary>
/// The recipe of a sound: its length is known at once, its samples only when it is rendered. Start from
/// <see cref="Synth"/>, shape with <see cref="Envelopes"/> and <see cref="Filters"/>, layer with + and balance with *.
/// </summary>
sealed class Wave(int length, Action<float[]> fill)
{
    /// <summary>The number of samples.</summary>
    public int Length => length;

    public float Seconds => (float)length / AudioClip.SampleRate;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    public static Wave operator +(Wave one, Wave other) => Mix([one, other]);

    public static Wave operator *(Wave wave, float gain) => wave.Then(samples => Scale(samples, gain));

    public static Wave Mix(IEnumerable<Wave> waves) => Arrange(waves.Select(wave => (0f, wave)));

    /// <summary>Lays waves out in time. A wave that is placed many times is rendered once.</summary>
    public static Wave Arrange(IEnumerable<(float Start, Wave Wave)> parts)
    {
        var placed = parts.ToLookup(part => part.Wave, part => SamplesIn(part.Start));
        return new Wave(placed.Max(starts => starts.Max() + starts.Key.Length), mix =>
        {
            foreach (var starts in placed)
            {
                var samples = starts.Key.Render();
                foreach (var start in starts) Add(samples, mix.AsSpan(start));
            }
        });
    }

    public static void Add(ReadOnlySpan<float> samples, Span<float> mix)
    {
        var lanes = Vector<float>.Count;
        var i = 0;
        for (; i + lanes <= samples.Length; i += lanes)
            (new Vector<float>(samples[i..]) + new Vector<float>(mix[i..])).CopyTo(mix[i..]);
        for (; i < samples.Length; i++) mix[i] += samples[i];
    }

    public static void Scale(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    public float[] Render()
    {
        var samples = new float[length];
        fill(samples);
        return samples;
    }

    /// <summary>This wave with one more step of work done on its samples.</summary>
    public Wave Then(Action<float[]> process) => new(length, fill + process);

    public Wave After(float seconds) => Arrange([(seconds, this)]);

    public Wave Repeat(int times, float interval) => Arrange(Enumerable.Range(0, times).Select(i => (i * interval, this)));

    /// <summary>Adds repeats, each <paramref name="feedback"/> times as loud as the one before.</summary>
    public Wave Echo(float delay, float feedback, int repeats = 3) =>
        new(length + repeats * SamplesIn(delay), mix =>
        {
            var samples = Render();
            for (var i = 0; i <= repeats; i++)
            {
                Add(samples, mix.AsSpan(i * SamplesIn(delay)));
                Scale(samples, feedback);
            }
        });
}
