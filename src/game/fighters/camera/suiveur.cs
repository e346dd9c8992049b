namespace Skarrow.Game;

/// <summary>Trails an object, by default a duellist's head.</summary>
public sealed class suiveur : Behaviour
{
    public Node? Joueur { get; set; }

    /// <summary>The share of the gap that it closes in a second.</summary>
    public required float speed { get; init; }

    /// <summary>How far above the object it stays.</summary>
    public float delay { get; init; }

    /// <summary>Follows fighter 2's head instead of fighter 1's.</summary>
    public bool Player1 { get; init; }

    /// <summary>Keeps the object it was given instead of looking for a head.</summary>
    public bool prefDev { get; init; }

    protected override void OnStart()
    {
        if (!prefDev) Joueur = Scene.Find(Player1 ? Names.Head2 : Names.Head1) ?? Joueur;
    }

    protected override void OnStep()
    {
        if (Joueur is { IsDestroyed: false }) Node.Translate((Joueur.Position + new Vector2(0, delay) - Node.Position) * speed * Time.Step);
    }
}
