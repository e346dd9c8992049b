namespace Skarrow.Game;

/// <summary>Bringing out the hidden effects and projectiles that a fight keeps ready.</summary>
public static class Showing
{
    /// <summary>Places an object and shows it; one that is already out is only moved.</summary>
    public static void ShowAt(this Node node, Vector2 position, float? rotation = null)
    {
        node.Place(position, rotation ?? node.Rotation);
        node.Active = true;
    }

    /// <summary>As <see cref="ShowAt"/>, but one that is already out begins again.</summary>
    public static void ShowAnewAt(this Node node, Vector2 position, float? rotation = null)
    {
        node.Active = false;
        node.ShowAt(position, rotation);
    }

    /// <summary>Shows an object at another's position and rotation, turned further by <paramref name="turn"/> degrees.</summary>
    public static void ShowOn(this Node node, Node other, float turn = 0) => node.ShowAt(other.Position, other.Rotation + turn);

    /// <summary>The first projectile of a pool that is not out; none when all are.</summary>
    public static Body? FirstFree(this Body[] pool) => Array.Find(pool, static shot => !shot.Node.Active);
}
