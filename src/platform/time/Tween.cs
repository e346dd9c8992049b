namespace Skarrow.Platform;

/// <summary>A change spread over game time. It goes on while its object is hidden and ends when that is destroyed.</summary>
public sealed class Tween
{
    readonly float seconds;
    readonly Action<float> apply;
    Func<float, float> ease = Ease.OutQuad;
    Action? then;
    float elapsed;

    internal Tween(Node owner, float seconds, Action<float> apply)
    {
        (Owner, this.seconds, this.apply) = (owner, seconds, apply);
        owner.Stage.App.Scheduler.Tweens.Add(this);
    }

    public bool IsOver { get; private set; }

    internal Node Owner { get; }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs when the tween arrives, and not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    public void Stop() => IsOver = true;

    internal void Advance()
    {
        elapsed += Time.Delta;
        bool arrived = IsOver = elapsed + Clock.Slack >= seconds;
        apply(arrived ? 1 : ease(elapsed / seconds));
        if (arrived) then?.Invoke();
    }
}
