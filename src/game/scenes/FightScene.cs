namespace Skarrow.Game;

/// <summary>Assembles a round of any mode.</summary>
public static class FightScene
{
    public static void Build(Node root) => FadeRig.Build(root);
}
