namespace Skarrow.Desktop;

/// <summary>A voice on its way through the mixer.</summary>
sealed class Channel(Voice voice)
{
    /// <summary>The most that the level moves from one sample to the next: 15 ms from full to nothing, so it never clicks.</summary>
    const float Glide = 1 / (0.015f * AudioClip.SampleRate);

    float level = voice.Gain;
    bool dismissed;

    public Voice Voice => voice;

    /// <summary>The samples heard so far.</summary>
    public long Played { get; private set; }

    public bool IsEnding => dismissed || voice.IsStopped;

    public bool IsOver => (IsEnding && (level == 0 || Played == 0)) || (!voice.Loop && Played > 0 && Played >= voice.Clip.Samples.Length);

    /// <summary>Fades it out to make room for another.</summary>
    public void Dismiss() => dismissed = true;

    /// <summary>A clip that is still being synthesised starts when it is there.</summary>
    public void AddTo(Span<float> mix)
    {
        if (!voice.Clip.IsReady) return;
        float[] samples = voice.Clip.Samples;
        float wanted = IsEnding ? 0 : voice.Gain;
        int at = (int)(Played % samples.Length), count = voice.Loop ? mix.Length : Math.Min(mix.Length, samples.Length - at);
        for (int i = 0; i < count; i++)
        {
            level = Approach(level, wanted);
            mix[i] += samples[at] * level;
            if (++at == samples.Length) at = 0;
        }

        Played += count;
    }

    public static float Approach(float level, float wanted) => Math.Clamp(wanted, level - Glide, level + Glide);
}
