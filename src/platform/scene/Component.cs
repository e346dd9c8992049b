namespace Skarrow.Platform;

/// <summary>Something attached to a scene object. The game's own components are all <see cref="Behaviour"/>s.</summary>
public abstract class Component
{
    private protected Component() { }

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Sync();
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Its object is gone, usually with its scene.</summary>
    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>Its place in the order in which components were built.</summary>
    internal int Serial { get; private set; }

    /// <summary>Bodies wake before colliders, those before joints, and behaviours last.</summary>
    internal abstract int Rank { get; }

    internal void JoinTo(Node node) => (Node, Serial) = (node, node.Stage.NextSerial());

    internal virtual void Sync()
    {
        bool live = Enabled && Node.IsLive;
        if (live == IsLive) return;
        IsLive = live;
        if (live) Wake();
        else Sleep();
    }

    private protected abstract void Wake();

    private protected abstract void Sleep();
}
