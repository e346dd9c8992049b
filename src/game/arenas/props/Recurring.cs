namespace Skarrow.Game;

/// <summary>Does something over and over, for as long as the round is being fought.</summary>
public sealed class Recurring : Behaviour
{
    public required Action Deed { get; init; }

    // Seconds before the first time, and between two times.
    public required float First { get; init; }
    public required float Period { get; init; }

    protected override void OnStart() => Every(Period, First, () =>
    {
        if (Manager.Instance.gameState == GameState.Playing) Deed();
    });
}
