namespace Skarrow.Game;

/// <summary>One day of the login gift: still to come, waiting to be claimed, or ticked off.</summary>
public sealed record LoginDayCell(Widget Highlight, Widget Claimed, Widget Tick, Idling Beckoning)
{
    const float StampScale = 2.6f, StampSeconds = 0.3f;

    public void Show(bool claimed, bool today) => (Claimed.Active, Highlight.Active, Beckoning.Enabled) = (claimed, today, today);

    /// <summary>Brings the tick down on the cell.</summary>
    public void Stamp()
    {
        Tick.LocalScale = new(StampScale);
        Tick.TweenScale(1, StampSeconds).Eased(Ease.OutBack);
    }
}
