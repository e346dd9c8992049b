namespace Skarrow.Game;

/// <summary>A rock that hurtles down from above the arena's lid, and bursts on the first thing it meets below it.</summary>
public sealed class Meteor : Behaviour
{
    const float FallSpeed = 42, Clearance = 2;

    public required Node Blast { get; init; }

    protected override void OnEnable() => (Node.Body!.Velocity, Node.Get<Collider>()!.Enabled) = (new(0, -FallSpeed), false);

    protected override void OnStep()
    {
        if (Node.Position.Y < Duel.ArenaOrigin.Y + Duel.LidHeight - Clearance) Node.Get<Collider>()!.Enabled = true;
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        Node.Active = false;
        Blast.ShowAnewAt(contact.Point);
    }
}
