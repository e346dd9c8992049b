namespace Skarrow.Desktop;

public static class FrameTime
{
    const float Step = 0.02f, Jitter = 0.004f, Longest = 0.1f;

    /// <summary>
    /// The time that the game is told has passed. A frame that was about on time counts as exactly one physics step,
    /// or now and then one would get none and the next two. After a stall the game goes on from where it was.
    /// </summary>
    public static float Steadied(float seconds) => Math.Abs(seconds - Step) <= Jitter ? Step : Math.Min(seconds, Longest);
}
