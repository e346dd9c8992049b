namespace Skarrow.Game;

/// <summary>What a collider is to whatever touches it.</summary>
public static class Tags
{
    public const string Head = "tete";
    public const string Limb = "membre";
    public const string WeakPoint = "pointfaible";
    public const string Weapon = "arme";
    public const string Ground = "sol";
    public const string Bouncy = "rebond";

    /// <summary>No foothold, but a hook or a line of ink takes hold of it, as they do not of the unseen lid.</summary>
    public const string Wall = "mur";

    public static bool IsFloor(Node node) => node.Tag is Ground or Bouncy;
}
