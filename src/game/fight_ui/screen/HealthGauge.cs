namespace Skarrow.Game;

/// <summary>Shows a health bar at the top of the screen while that bar is in play. What was just lost lingers in white.</summary>
public sealed class HealthGauge : Behaviour
{
    const float LingerSeconds = 0.5f, DrainPerSecond = 0.6f;

    float lingersUntil;

    public required barre Bar { get; init; }
    public required Widget Frame { get; init; }
    public required Image Fill { get; init; }
    public required Image Trail { get; init; }

    protected override void OnStart() => Frame.Active = Bar.IsLive;

    protected override void OnFrame()
    {
        Frame.Active = Bar.IsLive;
        float before = Fill.Fill;
        Fill.Fill = Bar.Hp;
        if (Fill.Fill < before) lingersUntil = Time.Now + LingerSeconds;
        Trail.Fill = Math.Max(Fill.Fill, Trail.Fill - (Time.Now < lingersUntil ? 0 : DrainPerSecond * Time.Delta));
    }
}
