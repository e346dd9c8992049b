namespace Skarrow.Game;

/// <summary>Waits, moves one way, moves another way, and begins again. Velocities are along its own axes, and times are in steps.</summary>
public sealed class MovibleObject : Behaviour
{
    enum Phase { First = 1, Second, Pause }

    Phase state;
    int stepsLeft;

    public required Vector2 Moove1 { get; init; }
    public required Vector2 Moove2 { get; init; }
    public required int time1Max { get; init; }
    public required int time2Max { get; init; }
    public required int timePauseMax { get; init; }

    /// <summary>Called as each pause ends.</summary>
    public Action? SetOff { get; init; }

    protected override void OnEnable() => (state, stepsLeft) = (Phase.Pause, timePauseMax);

    protected override void OnStep()
    {
        if (state != Phase.Pause) Node.Translate((state == Phase.First ? Moove1 : Moove2) * Time.Delta);
        if (--stepsLeft > 0) return;
        if (state == Phase.Pause) SetOff?.Invoke();
        (state, stepsLeft) = state switch
        {
            Phase.Pause => (Phase.First, time1Max),
            Phase.First => (Phase.Second, time2Max),
            _ => (Phase.Pause, timePauseMax),
        };
    }
}
