namespace Skarrow.Game;

/// <summary>Flings a set of shots out all round itself when it is shown, each at a speed of its own.</summary>
public sealed class Scatter : Behaviour
{
    public required Body[] Shots { get; init; }
    public required (float Least, float Most) Speed { get; init; }

    protected override void OnEnable()
    {
        float first = Dice.Rules.Real(0, 360);
        foreach (var (index, shot) in Shots.Index())
        {
            shot.Node.ShowAnewAt(Node.Position, rotation: 0);
            shot.Velocity = Geometry.Direction(first + 360f * index / Shots.Length) * Dice.Rules.Real(Speed.Least, Speed.Most);
        }
    }
}
