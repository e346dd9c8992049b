namespace Skarrow.Game;

/// <summary>Assembles the story map.</summary>
public static class StoryScene
{
    public static void Build(Node root) => FadeRig.Build(root);
}
