namespace Skarrow.Platform;

/// <summary>What a timed routine yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Length, bool InRealTime, Func<bool>? Condition = null)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true);

    public static Wait Until(Func<bool> condition) => new(0, InRealTime: false, condition);
}
