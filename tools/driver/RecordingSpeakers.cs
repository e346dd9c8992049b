namespace Skarrow.Driver;

/// <summary>Speakers that synthesise nothing and remember what they were asked to play.</summary>
public sealed class RecordingSpeakers : ISpeakers
{
    readonly Dictionary<AudioClip, int> heard = [];
    Voice? loop;

    public float MasterVolume { get; private set; } = 1;

    /// <summary>The clips that were started loud enough to be heard.</summary>
    public IReadOnlyCollection<AudioClip> Heard => heard.Keys;

    /// <summary>The latest looping voice, until it is stopped.</summary>
    public Voice? Music => loop is { IsStopped: false } ? loop : null;

    public int TimesHeard(AudioClip clip) => heard.GetValueOrDefault(clip);

    public void Forget() => heard.Clear();

    public void Play(Voice voice)
    {
        if (voice.Loop) loop = voice;
        if (voice.Gain * MasterVolume > 0) heard[voice.Clip] = TimesHeard(voice.Clip) + 1;
    }

    public void SetMasterVolume(float volume) => MasterVolume = volume;
}
