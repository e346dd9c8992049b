namespace Skarrow.Game;

/// <summary>A seed: where it first touches anything, a mountain rises.</summary>
public sealed class MontagneApp : Behaviour
{
    public required Node Montagne { get; init; }
    public required Node MontagneCollision { get; init; }

    protected override void OnCollisionEnter(Contact contact)
    {
        Montagne.ShowAnewAt(Node.Position);
        MontagneCollision.ShowAnewAt(Node.Position, Montagne.Rotation);
        Node.Active = false;
    }
}
