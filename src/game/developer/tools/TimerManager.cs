namespace Skarrow.Game;

/// <summary>Slow motion: the game nearly stops, and picks up speed again over a couple of real seconds.</summary>
public sealed class TimerManager : OnDemandSingleton<TimerManager>
{
    const float UsualStep = 0.02f;

    public bool isSlowMotion { get; private set; }
    public float slowdownFactor { get; init; } = 0.05f;

    /// <summary>The real seconds that it would take from a standstill to full speed.</summary>
    public float slowdownLength { get; init; } = 2;

    public void SlowMotion() => (isSlowMotion, Time.Scale, Time.Step) = (true, slowdownFactor, slowdownFactor * UsualStep);

    protected override void OnFrame()
    {
        if (!isSlowMotion) return;
        Time.Scale = Math.Clamp(Time.Scale + Time.RealDelta / slowdownLength, 0, 1);
        if (Time.Scale == 1) (isSlowMotion, Time.Step) = (false, UsualStep);
    }
}
