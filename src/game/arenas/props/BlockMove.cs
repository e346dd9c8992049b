namespace Skarrow.Game;

public enum TypeMove { UpDown, LeftRight }

/// <summary>A platform that goes to and fro between two points on one of its parent's axes.</summary>
public sealed class BlockMove : Behaviour
{
    public required TypeMove type { get; init; }
    public required float pos1 { get; init; }
    public required float pos2 { get; init; }

    /// <summary>Seconds from where it was built to <see cref="pos1"/>.</summary>
    public required float firstTime { get; init; }

    /// <summary>Seconds from one end to the other.</summary>
    public required float loopTime { get; init; }

    protected override void OnStart() => Go(pos1, then: pos2, firstTime);

    void Go(float to, float then, float seconds)
    {
        var trip = type == TypeMove.UpDown ? Node.TweenLocalY(to, seconds) : Node.TweenLocalX(to, seconds);
        trip.Eased(Ease.InOutSine).Then(() => Go(then, to, loopTime));
    }
}
