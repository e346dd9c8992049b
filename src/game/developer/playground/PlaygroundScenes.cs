/*
 * Names the playground's scenes and pairs each with the method that builds it. A build method
 * first creates a PlaygroundRig for what the scenes share, then adds its own terrain and
 * opponents. Level finds a scene's data by its position in All, so the order there matters and a
 * name outside it finds nothing.
 */
namespace Skarrow.Game;

/// <summary>The scenes that carry what the game itself no longer uses.</summary>
public static class PlaygroundScenes
{
    public const string GaugeSwords = "GaugeSwords", OldCourse = "OldCourse", Spawner = "Spawner";

    /// <summary>In the order of the levels of playground.xml.</summary>
    public static readonly (string Name, Action<Node> Build)[] All =
        [(GaugeSwords, BuildRing), (OldCourse, BuildCourse), (Spawner, BuildYard)];

    /// <summary>The texts and toys of a scene.</summary>
    public static Dictionary<string, string> Level(string scene) =>
        Scene.First<LoadXmlData>()!.levels[Array.FindIndex(All, entry => entry.Name == scene)];

    static void BuildRing(Node root)
    {
        const float Edge = 21;
        var arena = new PlaygroundRig(root, Theme.DuneGate, twoPlayers: true).Arena;
        arena.Floor(-Edge, Edge);
        foreach (var half in arena.Halves)
        {
            // In each half the plant stands at 21 - 8 = 13 and the warning at 19.5, just short of
            // the edge.
            half.Plant(0, Edge - 8);
            half.Warning(Edge - 1.5f);
        }
    }

    static void BuildCourse(Node root)
    {
        PlaygroundRig playground = new(root, Theme.DuskCrags, twoPlayers: false, SurvivorMapGeneration.Dock);
        CourseRig.Build(playground.Arena);
        GazerRig.BuildSwarm(root, playground.Player1);
    }

    static void BuildYard(Node root)
    {
        PlaygroundRig playground = new(root, Theme.GlowMarsh, twoPlayers: false);
        playground.Arena.Yard();
        // The subtraction of 2.5 turns a centre into a left edge: the right wall runs from Wall to
        // Wall + 5 and the left one from -Wall - 5 to -Wall, so the inner faces are symmetrical.
        foreach (int side in (int[])[-1, 1])
            playground.Arena.Solid("wall", new(side * (ArenaKit.Wall + 2.5f) - 2.5f, 0, 5, 200), tag: "");
        // The area spans x from -17 to 17 and y from 9 to 13, above the ground at 0.
        new EnemyRig(root, playground.Player1.Health, second: null).Rain(LevelEnemySurvival.HP2, new Rect(-17, 9, 34, 4));
    }
}
