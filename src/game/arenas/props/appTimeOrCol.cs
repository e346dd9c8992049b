namespace Skarrow.Game;

/// <summary>Gives way to another object at its first contact, or after thirty steps.</summary>
public sealed class appTimeOrCol : Behaviour
{
    const int SwapSteps = 30;

    int time;

    public required Node ObjectApparaitre { get; init; }

    protected override void OnDisable() => time = 0;

    protected override void OnCollisionEnter(Contact contact) => Swap();

    protected override void OnStep()
    {
        if (++time >= SwapSteps) Swap();
    }

    void Swap()
    {
        Node.Active = false;
        ObjectApparaitre.ShowAnewAt(Node.Position);
    }
}
