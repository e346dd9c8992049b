namespace Skarrow.Platform;

/// <summary>The running app's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    static Clock Clock => App.Current.Clock;

    public static float Now => (float)Clock.Now;
    public static float RealNow => (float)Clock.RealNow;

    /// <summary>The game time that this frame, or this physics step, stands for.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;
    public static long FrameCount => Clock.Frames;

    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    /// <summary>The length of a physics step.</summary>
    public static float Step { get => Clock.Step; set => Clock.Step = value; }

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalNow => App.Current.WallClock.GetLocalNow().DateTime;
}
