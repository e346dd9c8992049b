namespace Skarrow.Platform;

/// <summary>A mono sound that is synthesised the first time somebody hears it. Clips may be shared between threads.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public float Seconds => seconds;

    /// <summary>The samples are there, so reading them costs no time.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>The wave, within -1..1.</summary>
    public float[] Samples => samples.Value;

    public override string ToString() => name;
}
