namespace Skarrow.Platform;

/// <summary>
/// An object of a scene: a name, a place in the tree, and the components that make it something.
/// What is built under a running scene comes to life when the current callback returns, so a rig is never seen half made;
/// setting <see cref="Active"/> brings it to life at once.
/// </summary>
public partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    int layer;

    internal Node(string name, Node? parent, Stage stage, bool active)
    {
        (Name, Parent, Stage, this.active) = (name, parent, stage, active);
        if (parent is null) return;
        layer = parent.layer;
        parent.children.Add(this);
        if (parent.IsLive) stage.WakeSoon(this);
    }

    public string Name { get; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Body? Body { get; private set; }

    /// <summary>The physics layer. A new object starts on its parent's.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            foreach (var component in components) (component as Collider)?.Refilter();
        }
    }

    /// <summary>Added to its parents' to order the world's drawing; higher is in front. A canvas draws in tree order.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies the colour of everything drawn here and below.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>This object and those below it go on while the app is suspended.</summary>
    public bool RunsWhileSuspended
    {
        get => field || Parent is { RunsWhileSuspended: true };
        set;
    }

    internal Stage Stage { get; }
    internal List<Component> Components => components;

    public Node Child(string name, Vector2 at = default, bool active = true) => new(name, this, Stage, active) { LocalPosition = at };

    public T Add<T>(T component) where T : Component
    {
        component.JoinTo(this);
        components.Add(component);
        if (component is Body body) Body = body;
        if (component is Platform.Body or Collider) NotePhysics();
        if (IsLive) Stage.WakeSoon(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The component that this object must have: a wrong rig is named here, not met as a null reference later.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"The node '{Name}' has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>This object and every one below it, parents first.</summary>
    public List<Node> Tree(bool includeHidden = false)
    {
        List<Node> found = [];
        Visit(this);
        return found;

        void Visit(Node node)
        {
            found.Add(node);
            foreach (var child in node.children)
                if (child.active || includeHidden) Visit(child);
        }
    }

    /// <summary>The components of a type here and below.</summary>
    public List<T> All<T>(bool includeHidden = false) => [.. Tree(includeHidden).SelectMany(node => node.components.OfType<T>())];

    /// <summary>Puts it last among its siblings, which on a canvas is in front.</summary>
    public void BringToFront()
    {
        Parent!.children.Remove(this);
        Parent.children.Add(this);
    }

    /// <summary>Makes it the first child of another object, which on a canvas is behind the others. It keeps its local place.</summary>
    public void MoveToBackOf(Node parent)
    {
        bool wasActive = Active;
        Active = false;
        Parent!.children.Remove(this);
        Parent = parent;
        Parent.children.Insert(0, this);
        Active = wasActive;
    }

    /// <summary>Takes it out of its scene, so that it outlives every scene change.</summary>
    public void KeepAcrossScenes()
    {
        Parent!.children.Remove(this);
        Parent = Stage.Root;
        Parent.children.Add(this);
    }

    public override string ToString() => Name;
}
