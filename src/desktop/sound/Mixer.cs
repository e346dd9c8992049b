namespace Skarrow.Desktop;

/// <summary>Sums the game's voices into one mono wave. The game plays on its thread while another calls <see cref="Mix"/>.</summary>
public sealed class Mixer : ISpeakers
{
    public const int MostVoices = 24, MostOfOneClip = 4;

    /// <summary>No sample is ever louder than this.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>Starts of one clip that are nearer than this many samples would only sound like one blast.</summary>
    const int Together = AudioClip.SampleRate * 15 / 1000;

    /// <summary>The limiter lets go over about a fifth of a second, too slowly to bend the wave.</summary>
    const float Release = 1 - 1 / (0.2f * AudioClip.SampleRate);

    readonly Lock gate = new();
    readonly List<Channel> channels = [];
    float masterVolume = 1, masterLevel = 1, recentPeak;

    /// <summary>A new clip is synthesised on the spot instead of in the background, as a recording needs.</summary>
    public bool WaitsForClips { get; init; }

    /// <summary>Everything fades out and keeps its place.</summary>
    public bool IsPaused { get; set; }

    public void SetMasterVolume(float volume) => masterVolume = volume;

    public void Play(Voice voice)
    {
        if (WaitsForClips) _ = voice.Clip.Samples;
        else if (!voice.Clip.IsReady) Task.Run(() => voice.Clip.Samples);

        lock (gate)
        {
            channels.RemoveAll(static channel => channel.IsOver);
            if (voice.Loop || MakeRoomFor(voice)) channels.Add(new(voice));
        }
    }

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        if (IsPaused && masterLevel == 0) return;
        lock (gate)
        {
            channels.RemoveAll(static channel => channel.IsOver);
            foreach (var channel in channels) channel.AddTo(buffer);
        }

        foreach (ref float sample in buffer)
        {
            masterLevel = Channel.Approach(masterLevel, IsPaused ? 0 : masterVolume);
            sample *= masterLevel;
            recentPeak = Math.Max(Math.Max(Math.Abs(sample), recentPeak * Release), Ceiling);
            sample *= Ceiling / recentPeak;
        }
    }

    /// <summary>The oldest sounds give way, but never a loop. False if the voice would add nothing to one just begun.</summary>
    bool MakeRoomFor(Voice voice)
    {
        var sounds = channels.FindAll(static channel => !channel.IsEnding && !channel.Voice.Loop);
        var alike = sounds.FindAll(channel => channel.Voice.Clip == voice.Clip);
        if (alike is [.., { Played: < Together } twin])
        {
            if (twin.Voice.Gain >= voice.Gain) return false;
            twin.Dismiss();
        }
        else if (alike.Count >= MostOfOneClip) alike[0].Dismiss();
        else if (sounds.Count >= MostVoices) sounds[0].Dismiss();

        return true;
    }
}
