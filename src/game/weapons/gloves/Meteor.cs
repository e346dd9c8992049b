namespace Skarrow.Game;

/// <summary>A rock that hurtles down from above the arena's lid, and bursts on the first thing it meets below it.</summary>
public sealed class Meteor : Behaviour
{
    const float FallSpeed = 42, Clearance = 2;

    public required Node Blast { get; init; }

    /// <summary>Each round of survival lays its arena round the player, and so higher or lower than the first.</summary>
    static float ArenaRise => MapSurvivalManager.Existing?.Arena.Node.Position.Y ?? 0;

    /// <summary>Taken as the rock appears, since looking for a survival arena that a duel lacks searches the scene.</summary>
    float rise;

    protected override void OnEnable()
    {
        rise = ArenaRise;
        Node.Position += new Vector2(0, rise);
        (Node.Body!.Velocity, Node.Require<Collider>().Enabled) = (new(0, -FallSpeed), false);
    }

    protected override void OnStep()
    {
        if (Node.Position.Y - rise < Duel.ArenaOrigin.Y + Duel.LidHeight - Clearance) Node.Require<Collider>().Enabled = true;
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        Node.Active = false;
        Blast.ShowAnewAt(contact.Point);
    }
}
