/*
 * Chooses the frame from real time elapsed, so a clip's speed does not depend on the frame rate.
 */
namespace Skarrow.Platform;

public sealed record VideoClip(IReadOnlyList<Sprite> Frames, float FramesPerSecond);

/// <summary>Loops a clip on an image.</summary>
public sealed class VideoPlayer : Behaviour
{
    float elapsed;

    public required Image Screen { get; init; }
    public VideoClip? Clip { get; set; }

    protected internal override void OnFrame()
    {
        if (Clip is not { Frames: var frames }) return;
        elapsed += Time.RealDelta;
        // With 8 frames at 10 a second, 1.25 s gives 12, which wraps to 4.
        Screen.Sprite = frames[(int)(elapsed * Clip.FramesPerSecond) % frames.Count];
    }
}
