namespace Skarrow.Platform;

// Calling the live behaviours, always in the order in which they were built.
sealed partial class Stage
{
    readonly List<Behaviour> running = [];
    readonly List<Behaviour> joining = [];
    readonly Queue<Node> newborn = new();
    bool hasSleepers;
    int callDepth;

    public void WakeSoon(Node node) => newborn.Enqueue(node);

    public void NoteSleeper() => hasSleepers = true;

    public void Enlist(Behaviour behaviour)
    {
        if (behaviour.Listed) return;
        behaviour.Listed = true;
        joining.Add(behaviour);
    }

    /// <summary>Wakes what was built, starts what has not started, and forgets what went to sleep.</summary>
    public void Settle()
    {
        WakeNewborn();
        bool joined = joining.Count > 0;
        for (int i = 0; i < joining.Count; i++)
        {
            var behaviour = joining[i];

            // One that is hidden again must join anew, or another's start could show it and have it run without its own.
            behaviour.Listed = behaviour.IsLive;
            if (!behaviour.Listed) continue;
            running.Add(behaviour);
            if (behaviour.Started) continue;
            behaviour.Started = true;
            Guard(behaviour, static starter => starter.OnStart());
        }

        joining.Clear();
        if (hasSleepers) running.RemoveAll(static behaviour => !(behaviour.Listed = behaviour.IsLive));
        hasSleepers = false;
        if (joined) running.Sort(static (a, b) => a.Serial - b.Serial);
    }

    public void Call(Action<Behaviour> callback, bool evenIfSuspended = false)
    {
        Settle();
        foreach (var behaviour in running)
            if (behaviour.IsLive && (evenIfSuspended || !App.IsSuspended || behaviour.Node.RunsWhileSuspended))
                Guard(behaviour, callback);
    }

    public void Guard(Behaviour behaviour, Action<Behaviour> callback) => Guard(behaviour.Node, behaviour, callback);

    public void Guard(Node owner, Action action) => Guard(owner, action, static call => call());

    /// <summary>Runs game code: a throw is logged, and whatever the code built wakes when it returns.</summary>
    public void Guard<T>(Node owner, T state, Action<T> callback)
    {
        callDepth++;
        try
        {
            callback(state);
        }
        catch (Exception fault)
        {
            App.Write(LogLevel.Error, $"{owner.Name}: {fault}");
        }

        callDepth--;
        if (newborn.Count > 0) WakeNewborn();
    }

    void WakeNewborn()
    {
        if (callDepth > 0) return;
        callDepth++;
        while (newborn.TryDequeue(out var node)) node.Refresh();
        callDepth--;
    }
}
