using System.Runtime.CompilerServices;

namespace Skarrow.Assets;

/// <summary>Turns recipes into clips of an even loudness, so that no recipe has to mind its own level.</summary>
static class Mastering
{
    /// <summary>Loudness, as the root mean square of a clip's loudest moment.</summary>
    public const float Soft = 0.09f, Normal = 0.15f, Loud = 0.24f;

    /// <summary>Leaves room for several clips to play at once.</summary>
    const float HighestPeak = 0.6f;

    const float MusicLoudness = 0.125f;

    /// <summary>About the time over which the ear sums up loudness, in seconds.</summary>
    const float Moment = 0.05f;

    const float LowestAudibleHertz = 25;

    /// <summary>A sound that plays once. It is named after the field that holds it.</summary>
    public static AudioClip Effect(float loudness, Wave wave, [CallerMemberName] string name = "") =>
        new(name, wave.Seconds, () => Level(wave.HighPass(LowestAudibleHertz).Fade(0.001f, 0.008f).Render(), loudness));

    /// <summary>Music that repeats after so many seconds. What still rings then is heard over the start, so there is no seam.</summary>
    public static AudioClip Loop(float seconds, Wave wave, string name) => new(name, seconds, () =>
    {
        var played = wave.Render();
        var loop = new float[Wave.SamplesIn(seconds)];
        foreach (var lap in played.Chunk(loop.Length)) Wave.Add(lap, loop);
        return Level(loop, MusicLoudness);
    });

    static float[] Level(float[] samples, float loudness)
    {
        var window = Math.Min(Wave.SamplesIn(Moment), samples.Length);
        double energy = 0, mostEnergy = 0;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            if (energy > mostEnergy) mostEnergy = energy;
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        Wave.Scale(samples, MathF.Min(loudness / (float)Math.Sqrt(mostEnergy / window), HighestPeak / peak));
        return samples;
    }
}
