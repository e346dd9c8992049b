/*
 * Keeps one tree of nodes under a lasting root, with the current scene as a child of that root.
 * Destroy requests queue up and a load request holds only the latest name; EndFrame carries out
 * both, destructions first. Nodes report each change of liveness to Index, which feeds Find.
 */
namespace Skarrow.Platform;

/// <summary>The tree of a running app: its scene, the objects that outlive scenes, and the look-up by name.</summary>
sealed partial class Stage
{
    readonly Dictionary<string, List<Node>> liveByName = [];
    readonly Stack<List<Component>> spareLists = new();
    readonly Queue<Node> doomed = new();
    Node? sceneRoot;
    int serials;

    public Stage(App app)
    {
        App = app;
        Root = new("Root", null, this, active: false) { Active = true };
    }

    public App App { get; }
    public Node Root { get; }
    public Node SceneRoot => sceneRoot ?? Root;
    public Dictionary<string, Action<Node>> Builders { get; } = [];
    public string? SceneToLoad { get; set; }
    public int Loads { get; private set; }

    public int NextSerial() => ++serials;

    /// <summary>
    /// Among live namesakes the one live longest answers; hiding and showing it again puts it last.
    /// </summary>
    public Node? Find(string name) => liveByName.GetValueOrDefault(name) is [var first, ..] ? first : null;

    public void Index(Node node)
    {
        if (!liveByName.TryGetValue(node.Name, out var namesakes)) liveByName[node.Name] = namesakes = [];
        if (node.IsLive) namesakes.Add(node);
        else namesakes.Remove(node);
    }

    public void DestroyLater(Node node) => doomed.Enqueue(node);

    /// <summary>
    /// A callback inside one Refresh can start another, so each needs a list of its own.
    /// </summary>
    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    public void EndFrame()
    {
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
        // While the app is suspended a load stays pending, though the destructions above still
        // happen.
        if (SceneToLoad is not { } name || App.IsSuspended) return;

        // Cleared before game code runs, so that a load requested by OnDestroy or the builder
        // survives until the next EndFrame.
        SceneToLoad = null;
        sceneRoot?.DestroyNow();
        // Inactive, so that nothing built under it wakes before the builder ends. If the builder
        // throws, what it had built still goes live.
        var root = sceneRoot = Root.Child(name, active: false);
        Loads++;
        App.Write(LogLevel.Info, $"Scene {name}.");
        Guard(root, () => Builders[name](root));
        root.Active = true;

        // The scene is drawn before the next frame begins, and should not be seen before its set-up.
        Settle();
    }
}
