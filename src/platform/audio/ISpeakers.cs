namespace Skarrow.Platform;

/// <summary>One playing of a clip. The speakers read its gain and its end as they go.</summary>
public sealed class Voice(AudioClip clip, AudioSource source, float volume, bool loop)
{
    public AudioClip Clip => clip;
    public bool Loop => loop;
    public float Gain => source.Volume * volume;
    public bool IsStopped { get; internal set; }
}

public interface ISpeakers
{
    void Play(Voice voice);

    void SetMasterVolume(float volume);
}
