namespace Skarrow.Game;

/// <summary>
/// A fighter who leaves the arena loses the round. It watches places rather than contacts, because a fighter whose colliders
/// have been switched off touches nothing on the way down.
/// </summary>
public sealed class OutOfBounds : Behaviour
{
    public required Rect Inside { get; init; }
    public required endgame Judge { get; init; }
    public required Fighter[] Fighters { get; init; }

    protected override void OnStep()
    {
        foreach (var fighter in Fighters)
        {
            if (fighter.IsLive && !Inside.Contains(fighter.Parts.Chest.Position))
                Judge.Judge(leftWins: fighter.PlayerOneOrTwo, RoundEnd.Fall);
        }
    }
}
