namespace Skarrow.Driver;

// The player's hands and eyes. A widget is given by its name, or as "Popup/Close" by the names of objects above it too.
public sealed partial class GameDriver
{
    const int DragFrames = 10;

    public bool IsShown(string name) => Named(name).Count > 0;

    /// <summary>It is shown, on the screen, and nothing covers it.</summary>
    public bool CanClick(string name) => Named(name).Any(widget => ObstacleTo(widget) is null);

    public Widget Find(string name) =>
        Named(name).FirstOrDefault() ?? throw new DriverException($"No widget '{name}' is shown in '{Scene.Name}'.");

    /// <summary>The texts that a widget and those inside it show, in their order and with spaces between.</summary>
    public string TextOf(string name) =>
        string.Join(' ', Find(name).All<Label>().Where(label => label.IsLive).Select(label => label.Text));

    /// <summary>Presses and releases at the widget's centre. It throws if something else would take the press.</summary>
    public void Click(string name) => Click(Reachable(name));

    public void Click(Widget widget) => ClickAt(CentreOf(widget));

    public void ClickAt(Vector2 canvasPoint) => Drag(canvasPoint, canvasPoint, frames: 0);

    /// <summary>Drags from the widget's centre, by canvas units.</summary>
    public void Drag(string name, Vector2 by, int frames = DragFrames)
    {
        var from = Find(name).Position;
        Drag(from, from + by, frames);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        PointerDown(from);
        for (int frame = 1; frame <= frames; frame++) MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        PointerUp();
    }

    public void PointerDown(Vector2 canvasPoint) => Feed(feed =>
    {
        feed.MovePointer(Canvas.PixelOf(canvasPoint));
        feed.PressPointer();
    });

    public void MovePointer(Vector2 canvasPoint) => Feed(feed => feed.MovePointer(Canvas.PixelOf(canvasPoint)));

    public void PointerUp() => Feed(feed => feed.ReleasePointer());

    /// <summary>Taps a key: one frame down, one frame up.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    /// <summary>The keys go down together, and one frame is played.</summary>
    public void Hold(params Key[] keys) => Feed(feed => Array.ForEach(keys, feed.PressKey));

    /// <summary>Holds a key for so many further frames, and lets it go.</summary>
    public void HoldFor(Key key, int frames)
    {
        Hold(key);
        Frames(frames);
        Release(key);
    }

    public void Release(params Key[] keys) => Feed(feed => Array.ForEach(keys, feed.ReleaseKey));

    public void Type(string text) => Feed(feed => feed.Type(text));

    void Feed(Action<InputFeed> events)
    {
        App.MakeCurrent();
        events(App.Feed);
        Frames();
    }

    Widget Reachable(string name) => Named(name).FirstOrDefault(widget => ObstacleTo(widget) is null) ?? Find(name);

    Vector2 CentreOf(Widget widget) =>
        ObstacleTo(widget) is { } obstacle ? throw new DriverException($"'{widget}' cannot be clicked: {obstacle}.") : widget.Position;

    /// <summary>Why a press at the widget's centre would miss it. A widget that takes no presses stands for the one it is in.</summary>
    string? ObstacleTo(Widget widget)
    {
        App.MakeCurrent();
        if (!Rect.Between(Vector2.Zero, App.ScreenSize).Contains(Canvas.PixelOf(widget.Position))) return "it is off the screen";
        if (Pointer.TargetAt(widget.Position) is not { } taker) return "nothing takes a press there";
        var meant = Lineage(widget).FirstOrDefault(node => node.Has<PointerTarget>());
        return taker.Node == meant ? null : $"'{taker.Node.Parent}/{taker.Node}' takes the press";
    }

    List<Widget> Named(string path)
    {
        App.MakeCurrent();
        List<Node> found = [Scene.Persistent];
        foreach (string name in path.Split('/'))
            found = [.. found.SelectMany(above => above.Tree().Skip(1)).Where(node => node.Name == name)];
        return [.. found.OfType<Widget>()];
    }

    static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent) yield return node;
    }
}
