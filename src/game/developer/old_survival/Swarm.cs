namespace Skarrow.Game;

/// <summary>Keeps sending its hidden members at a fighter, from above and to one side, wherever the fighter has got to.</summary>
public sealed class Swarm : Behaviour
{
    const float Period = 3, Distance = 30;

    public required Body[] Members { get; init; }
    public required Node Quarry { get; init; }

    protected override void OnStart() => Every(Period, first: Period, () =>
    {
        // One that has been outrun starts afresh.
        var member = Members.FirstFree() ?? Array.Find(Members, body => Vector2.Distance(body.Position, Quarry.Position) > 2 * Distance);
        member?.Node.ShowAnewAt(Quarry.Position + Distance * Geometry.Direction(Dice.Rules.Real(10, 170)));
    });
}
