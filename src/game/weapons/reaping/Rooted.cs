namespace Skarrow.Game;

/// <summary>Stands its object upright on the nearest ground whenever it is shown.</summary>
public sealed class Rooted : Behaviour
{
    static readonly Vector2 Search = new(0, 4);

    protected override void OnEnable()
    {
        var ground = Physics.Raycast(Node.Position + Search, Node.Position - Search, Physics.Mask(Layers.Ground));
        Node.Place(ground?.Point ?? Node.Position, 0);
    }
}
