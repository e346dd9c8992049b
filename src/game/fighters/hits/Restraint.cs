namespace Skarrow.Game;

/// <summary>How portals, traps and binders take hold of a fighter, and let go again.</summary>
public static class Restraint
{
    /// <summary>The root of the fighter that an object is a limb or a held weapon of; none for shots and scenery.</summary>
    public static Node? RootOf(Node part) =>
        part.Name != Names.Slice && !part.Has<teleportable>() && (Layers.IsBody(part.Layer) || part.Parent!.Has<Fighter>())
            ? part.Parent
            : null;

    /// <summary>The bodies under a root that can be held.</summary>
    public static List<Body> Bodies(Node root, bool includeHidden = false) =>
        root.All<Body>(includeHidden).FindAll(static body => !body.Node.Has<teleportable>());

    /// <summary>Switches a fighter's colliders off, and gives those that were on.</summary>
    public static List<Collider> Dissolve(Node root)
    {
        var colliders = root.All<Collider>().FindAll(static collider => collider.Enabled);
        foreach (var collider in colliders) collider.Enabled = false;
        return colliders;
    }

    public static void ClearFootPushes(Node root)
    {
        foreach (var foot in root.All<Pied>()) foot.haut = false;
    }

    public static void Stiffen(Node root)
    {
        foreach (var body in Bodies(root)) body.Frozen |= Freeze.Rotation;
    }

    public static void Loosen(Node root)
    {
        foreach (var body in Bodies(root, includeHidden: true))
            if (!IsHeldByRound(body)) body.Frozen &= ~Freeze.Rotation;
    }

    /// <summary>The countdown or the end of the round holds this body, and only they may let it go.</summary>
    public static bool IsHeldByRound(Body body) => body.Frozen == Freeze.All && Manager.Instance.gameState != GameState.Playing;
}
