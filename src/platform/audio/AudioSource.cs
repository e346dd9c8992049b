namespace Skarrow.Platform;

/// <summary>Plays one clip that can be replaced or stopped, and any number of one-shot clips over it.</summary>
public sealed class AudioSource : Behaviour
{
    static readonly RunLocal<float> master = new(1);

    Voice? voice;
    float endsAt;

    /// <summary>The volume of everything.</summary>
    public static float MasterVolume
    {
        get => master.Value;
        set
        {
            master.Value = value;
            App.Current.Speakers?.SetMasterVolume(value);
        }
    }

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Plays <see cref="Clip"/> whenever its object is shown.</summary>
    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => voice is not null && (voice.Loop || Time.RealNow < endsAt);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive) return;
        voice = new(Clip, this, 1, Loop);
        endsAt = Time.RealNow + Clip.Seconds;
        App.Current.Speakers?.Play(voice);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    /// <summary>A one-shot plays to its end, even if the source is hidden meanwhile.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1) => App.Current.Speakers?.Play(new(clip, this, volume, loop: false));

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
