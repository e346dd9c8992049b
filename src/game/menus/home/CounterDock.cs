namespace Skarrow.Game;

/// <summary>Moves the counters out of the way of a panel's title, to the top right corner, for as long as one is open.</summary>
public sealed class CounterDock : Behaviour
{
    public required Widget Panels { get; init; }
    public required Spot AtHome { get; init; }
    public required Spot OverPanel { get; init; }

    protected override void OnLateFrame()
    {
        var spot = Panels.Children.Any(static panel => panel.Active) ? OverPanel : AtHome;
        ((Widget)Node).Anchor = spot.Anchor;
        Node.LocalPosition = new(spot.X, spot.Y);
    }
}
