namespace Skarrow.Platform;

/// <summary>A named animation: <paramref name="Pose"/> arranges its objects for a progress from 0 to 1.</summary>
public sealed record Clip(string Name, float Seconds, Action<float> Pose, bool Loops = false);

/// <summary>Plays one named clip at a time.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Behaviour
{
    Clip? playing;
    float elapsed;

    /// <summary>The clip that starts whenever the object is shown. If it loops, it also follows every clip that ends.</summary>
    public string? Default { get; init; }

    public bool InRealTime { get; init; }

    /// <summary>Plays a clip from its start.</summary>
    public void Play(string name)
    {
        playing = Named(name);
        elapsed = 0;
        playing.Pose(0);
    }

    protected override void OnEnable()
    {
        if (Default is not null) Play(Default);
    }

    protected internal override void OnFrame()
    {
        if (playing is not { } clip) return;
        elapsed += InRealTime ? Time.RealDelta : Time.Delta;
        if (clip.Loops) elapsed %= clip.Seconds;
        clip.Pose(Math.Min(1, elapsed / clip.Seconds));
        if (elapsed < clip.Seconds) return;

        playing = null;
        if (Default is not null && Named(Default).Loops) Play(Default);
    }

    Clip Named(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"'{Node.Name}' has no clip '{name}'.");
}
