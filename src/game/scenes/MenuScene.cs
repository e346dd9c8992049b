namespace Skarrow.Game;

/// <summary>Assembles the home menu.</summary>
public static class MenuScene
{
    public static void Build(Node root) => FadeRig.Build(root);
}
