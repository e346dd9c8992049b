namespace Skarrow.Platform;

/// <summary>The running app's scenes, and look-ups among their objects.</summary>
public static class Scene
{
    static Stage Stage => App.Current.Stage;

    public static string Name => Root.Name;

    /// <summary>The parent of the loaded scene's objects.</summary>
    public static Node Root => Stage.SceneRoot;

    /// <summary>The parent of the objects that outlive scenes, and of the scene's own root.</summary>
    public static Node Persistent => Stage.Root;

    /// <summary>How many scene loads there have been, reloads included.</summary>
    public static int Loads => Stage.Loads;

    /// <summary>Says how to build a scene under the root it is given.</summary>
    public static void Define(string name, Action<Node> build) => Stage.Builders[name] = build;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) => Stage.SceneToLoad = Stage.Builders.ContainsKey(name)
        ? name
        : throw new ArgumentException($"There is no scene '{name}'.");

    /// <summary>A live object of that name, without a scan.</summary>
    public static Node? Find(string name) => Stage.Find(name);

    /// <summary>The first component of a type on an active object. It scans the tree, so keep the result.</summary>
    public static T? First<T>() where T : class => All<T>().FirstOrDefault();

    public static List<T> All<T>(bool includeHidden = false) => Persistent.All<T>(includeHidden);
}
