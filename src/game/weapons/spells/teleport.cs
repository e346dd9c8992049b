namespace Skarrow.Game;

/// <summary>An orb that flies for two thirds of a second and then fetches its owner to just beyond where it has got to.</summary>
public sealed class teleport : Behaviour
{
    const int DissolvesAt = 33, JumpsAt = 34;
    const float Overshoot = 0.1f, SpeedKept = 1 / 1.1f;

    List<Collider> dissolved = [];
    int time;

    public required Ragdoll Traveller { get; init; }

    // The velocity with which the owner arrives.
    public float xVeloce { get; init; }
    public float yVeloce { get; init; }

    /// <summary>The bursts where the owner vanishes and appears.</summary>
    public required (Node From, Node To) Flashes { get; init; }

    Node PointToChange => Traveller.Root;
    Vector2 Corps => Traveller.Chest.Position;
    List<Body> Carried => PointToChange.All<Body>().FindAll(static body => !body.Node.Has<DestroyInTime>());

    protected override void OnEnable() => time = 0;

    protected override void OnDisable()
    {
        foreach (var collider in dissolved) collider.Enabled = true;
        dissolved = [];
    }

    protected override void OnStep()
    {
        time++;
        if (time == DissolvesAt) Dissolve();
        else if (time == JumpsAt) Jump();
        else if (time > JumpsAt) Arrive();
    }

    void Dissolve()
    {
        dissolved = PointToChange.All<Collider>().FindAll(static collider => collider.Enabled && !collider.Node.Has<DestroyInTime>());
        foreach (var collider in dissolved) collider.Enabled = false;
    }

    void Jump()
    {
        var DistanceToTeleport = Node.Position - Corps;
        var beyond = Clearance.Reach(Node.Position, Node.Position + DistanceToTeleport * Overshoot, margin: 0.5f);

        // A fighter who is pinned, as by the countdown or the end of the round, would be torn apart.
        var bodies = Carried;
        bool pinned = bodies.Exists(static body => body.Frozen.HasFlag(Freeze.Position));
        if (pinned || Clearance.RoomFor(Traveller, beyond) is not { } arrival)
        {
            Node.Active = false;
            return;
        }

        Flashes.From.ShowAnewAt(Corps);
        Flashes.To.ShowAnewAt(arrival);
        var jump = arrival - Corps;
        foreach (var body in bodies)
        {
            // The move replaces any that the steering or a foot has already asked for, back at the old place.
            body.Node.Position += jump;
            body.MovePosition(body.Position);
        }
    }

    void Arrive()
    {
        foreach (var body in Carried) body.Velocity = new Vector2(xVeloce, yVeloce) * SpeedKept;
        Node.Active = false;
    }
}
