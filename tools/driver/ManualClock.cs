namespace Skarrow.Driver;

/// <summary>A wall clock that moves only when it is moved. It starts at noon, far from a change of date.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2025, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>A negative span sets it back.</summary>
    public void Advance(TimeSpan span) => Now += span;
}
