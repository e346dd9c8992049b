namespace Skarrow.Game;

/// <summary>
/// Lets a trigger hit the bodies inside it as a blade would, without shouldering them aside: fire, light, a blast.
/// The damage is that of the <see cref="CollisionWeapon"/> on the same object.
/// </summary>
public sealed class AreaStrike : Behaviour
{
    /// <summary>The spark shows this far before the struck part, so that its knock-back pushes away from the source.</summary>
    const float SparkLead = 0.6f;

    readonly Dictionary<Node, int> struckAt = [];
    int steps;

    /// <summary>The steps between two hits on one fighter. Left out, each is hit once a showing.</summary>
    public int Interval { get; init; } = int.MaxValue;

    protected override void OnEnable() => struckAt.Clear();

    protected override void OnStep() => steps++;

    protected override void OnTriggerStay(Node other)
    {
        if (!Layers.IsBody(other.Layer) || other.Parent is not { } fighter) return;
        if (struckAt.TryGetValue(fighter, out int last) && steps - last < Interval) return;

        struckAt[fighter] = steps;
        var point = other.Position + (Node.Position - other.Position).Normalized() * SparkLead;
        Physics.ReportCollision(Node.Require<Collider>(), other.Require<Collider>(), point);
    }
}
