namespace Skarrow.Game;

/// <summary>A coin or gem that flies from where it was put to its counter, and vanishes there. Points are canvas points.</summary>
public sealed class EffectCoin : Behaviour
{
    const float DirectSeconds = 0.5f, ScatterSeconds = 0.6f, GatherSeconds = 0.4f;

    /// <summary>How the screen greets an icon at the end of a two-leg flight: the coin sound and a pulse of the counter.</summary>
    public Action? OnArrival { get; set; }

    public void SetUp(Vector2 posEnd) => TakeOff(posEnd, DirectSeconds).Then(() => Node.Active = false);

    public void SetUp(Vector2 posMid, Vector2 posEnd) =>
        TakeOff(posMid, ScatterSeconds).Then(() => Node.TweenPosition(posEnd, GatherSeconds).Then(Arrive));

    /// <summary>The fight screen's flight, which differs only in who is told of the arrival.</summary>
    public void SetUpInGame(Vector2 posMid, Vector2 posEnd) => SetUp(posMid, posEnd);

    Tween TakeOff(Vector2 to, float seconds)
    {
        Node.StopTweens();
        Node.Active = true;
        return Node.TweenPosition(to, seconds);
    }

    void Arrive()
    {
        Node.Active = false;
        OnArrival?.Invoke();
    }
}
