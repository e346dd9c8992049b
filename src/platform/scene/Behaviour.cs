namespace Skarrow.Platform;

/// <summary>
/// A piece of the game's rules, attached to a scene object. A disabled behaviour gets no callbacks, and one that throws
/// is logged with its object's name while the game goes on.
/// </summary>
public abstract class Behaviour : Component
{
    bool created;

    internal bool Started { get; set; }
    internal bool Listed { get; set; }
    internal sealed override int Rank => 3;

    /// <summary>Once, when its object is first active. In a new scene every creation comes before any start.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step or frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Each physics step, before the solver runs.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnCollisionEnter(Contact contact) { }

    protected internal virtual void OnCollisionExit(Contact contact) { }

    protected internal virtual void OnTriggerEnter(Node other) { }

    protected internal virtual void OnTriggerStay(Node other) { }

    protected internal virtual void OnTriggerExit(Node other) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs a timed routine up to its first wait. Hiding the object ends it; on a hidden object it never starts.</summary>
    public void Run(IEnumerable<Wait> routine) => Node.Stage.App.Scheduler.Start(this, routine);

    public void StopRoutines() => Node.Stage.App.Scheduler.Cancel(this, routines: true);

    /// <summary>A delayed call in game time. It still fires when the object is hidden, but not once it is destroyed.</summary>
    public void After(float seconds, Action action) => Node.Stage.App.Scheduler.Call(this, seconds, period: 0, action);

    /// <summary>A repeating call in game time, with the lifetime of a delayed call.</summary>
    public void Every(float period, float first, Action action) => Node.Stage.App.Scheduler.Call(this, first, period, action);

    public void CancelCalls() => Node.Stage.App.Scheduler.Cancel(this, routines: false);

    internal sealed override void Sync()
    {
        if (Node.IsLive && !created)
        {
            created = true;
            Node.Stage.Guard(this, static behaviour => behaviour.OnCreate());
        }

        if (!Node.IsLive && created) StopRoutines();
        base.Sync();
    }

    internal void Destroyed()
    {
        if (created) Node.Stage.Guard(this, static behaviour => behaviour.OnDestroy());
    }

    private protected sealed override void Wake()
    {
        Node.Stage.Enlist(this);
        Node.Stage.Guard(this, static behaviour => behaviour.OnEnable());
    }

    private protected sealed override void Sleep()
    {
        Node.Stage.NoteSleeper();
        Node.Stage.Guard(this, static behaviour => behaviour.OnDisable());
    }
}
