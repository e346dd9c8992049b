namespace Skarrow.Game;

/// <summary>Hides its object some seconds after each time it is shown.</summary>
public sealed class AutoDestroy : Behaviour
{
    public float time { get; init; } = 3;

    protected override void OnEnable() => After(time, () => Node.Active = false);

    // Or a showing that was cut short would cut the next one short too.
    protected override void OnDisable() => CancelCalls();
}
