namespace Skarrow.Game;

/// <summary>A piece of ground that jumps every two seconds, to a height of 10 to 19 in its parent's units.</summary>
public sealed class GroundRung : Behaviour
{
    public const int LeastJump = 10, MostJump = 19;

    const float Period = 2, FirstJump = 1;

    float positionY;

    /// <summary>Seconds up, and as many down.</summary>
    public float time { get; init; } = 1;

    /// <summary>Called as each jump begins.</summary>
    public Action? Jumped { get; init; }

    protected override void OnStart()
    {
        positionY = Node.LocalPosition.Y;
        Every(Period, FirstJump, Rung);
    }

    void Rung()
    {
        int distance = Dice.Rules.Int(LeastJump, MostJump + 1);
        Node.StopTweens();
        Node.TweenLocalY(positionY + distance, time).Then(() => Node.TweenLocalY(positionY, time));
        Jumped?.Invoke();
    }
}
