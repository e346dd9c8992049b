namespace Skarrow.Platform;

// Showing, hiding and destroying.
public partial class Node
{
    bool active;

    /// <summary>Shown or hidden by its own switch. A hidden subtree costs nothing and has no bodies in the solver.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value && IsLive == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Active, under active parents, in the running scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Switches it off and on, so that its components start their activation again.</summary>
    public void Restart()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Removes it and everything below it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        foreach (var node in Tree(includeHidden: true))
        {
            node.IsDestroyed = true;
            foreach (var component in node.components) (component as Behaviour)?.Destroyed();
        }

        Parent?.children.Remove(this);
    }

    /// <summary>Brings this subtree's components in line with its switches: physics first, then behaviours in built order.</summary>
    internal void Refresh()
    {
        bool live = ShouldLive;
        if (!live && !IsLive) return;

        var touched = Stage.BorrowList();
        Mark(touched);
        touched.Sort(static (a, b) => a.Rank != b.Rank ? a.Rank - b.Rank : a.Serial - b.Serial);
        foreach (var component in touched) component.Sync();
        Stage.Return(touched);
    }

    bool ShouldLive => active && !IsDestroyed && (Parent?.IsLive ?? true);

    void Mark(List<Component> touched)
    {
        bool live = ShouldLive;
        if (!live && !IsLive) return;
        if (live != IsLive)
        {
            IsLive = live;
            Stage.Index(this);
        }

        touched.AddRange(components);
        foreach (var child in children) child.Mark(touched);
    }
}
