namespace Skarrow.Game;

/// <summary>The knife's slice: its owner is intangible while it flies, and half-way through is carried to a point beyond it.</summary>
public sealed class teleportKnife : Behaviour
{
    const int TeleportsAt = 8, EndsAt = 15;

    int time;

    public required Body Corps { get; init; }

    /// <summary>The owner's root.</summary>
    public required Node PointToChange { get; init; }

    /// <summary>The owner's velocity afterwards, before it is divided by 1.1.</summary>
    public float xVeloce { get; init; }

    /// <inheritdoc cref="xVeloce"/>
    public float yVeloce { get; init; }

    protected override void OnEnable() => time = 0;

    protected override void OnStep()
    {
        time++;
        foreach (var collider in PointToChange.All<Collider>()) collider.Enabled = time >= EndsAt;
        if (time == TeleportsAt) Teleport();
        if (time < EndsAt) return;

        foreach (var body in Restraint.Bodies(PointToChange)) body.Velocity = new Vector2(xVeloce, yVeloce) / 1.1f;
        Node.Active = false;
    }

    /// <summary>Never through a wall, nor so low that the ragdoll would unfold into the ground.</summary>
    void Teleport()
    {
        // The countdown and the end of a round pin the head, and the rest must not leave without it.
        var bodies = Restraint.Bodies(PointToChange);
        if (bodies.Exists(Restraint.IsHeldByRound)) return;

        var DistanceToTeleport = Node.Position - Corps.Position;
        var goal = Clearance.Reach(Corps.Position, Node.Position + DistanceToTeleport / 2, margin: 1);
        goal = Clearance.WithRoom(goal, beside: 2.5f, below: 3.5f, above: 3);
        foreach (var body in bodies) body.Node.Position = goal;
    }
}
