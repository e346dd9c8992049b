/*
 * Keeps timers and tweens in lists that Run goes through, timers first. A timer holds either a
 * routine, which Start runs at once to its first yield and Tick resumes when its wait is over, or
 * an action from Call. Stopping one only marks it; Run removes it at the end, so indexes hold
 * while callbacks add or cancel.
 */
namespace Skarrow.Platform;

/// <summary>Runs the timed routines, the delayed and repeating calls and the tweens.</summary>
sealed class Scheduler
{
    sealed class Timer(Behaviour owner)
    {
        public readonly Behaviour Owner = owner;
        public IEnumerator<Wait>? Routine;
        public Action? Action;
        public Wait Wait;
        public double Due;
        public long SetInFrame = -1;
        public bool Over;
    }

    readonly List<Timer> timers = [];

    public List<Tween> Tweens { get; } = [];

    public void Start(Behaviour owner, IEnumerable<Wait> routine)
    {
        if (!owner.Node.IsLive) return;
        var timer = new Timer(owner) { Routine = routine.GetEnumerator() };
        timers.Add(timer);
        owner.Node.Stage.Guard(owner.Node, timer, Resume);
    }

    /// <summary>
    /// A period of zero or less makes a single call; otherwise the action repeats after the first
    /// delay.
    /// </summary>
    public void Call(Behaviour owner, float delay, float period, Action action) =>
        timers.Add(new(owner) { Action = action, Wait = Wait.Seconds(period), Due = owner.Node.Stage.App.Clock.Now + delay });

    public void Cancel(Behaviour owner, bool routines)
    {
        foreach (var timer in timers)
            if (timer.Owner == owner && timer.Routine is not null == routines) timer.Over = true;
    }

    public void Run(App app)
    {
        // What is added on the way waits for the next frame.
        int tweens = Tweens.Count;
        for (int i = 0, count = timers.Count; i < count; i++)
            if (!timers[i].Over && MayRun(timers[i].Owner.Node)) app.Stage.Guard(timers[i].Owner.Node, timers[i], Tick);
        for (int i = 0; i < tweens; i++)
            if (!Tweens[i].IsOver && MayRun(Tweens[i].Owner)) app.Stage.Guard(Tweens[i].Owner, Tweens[i], static tween => tween.Advance());

        timers.RemoveAll(static timer => timer.Over || timer.Owner.IsDestroyed);
        Tweens.RemoveAll(static tween => tween.IsOver || tween.Owner.IsDestroyed);

        bool MayRun(Node owner) => !owner.IsDestroyed && (!app.IsSuspended || owner.RunsWhileSuspended);
    }

    static void Tick(Timer timer)
    {
        var clock = App.Current.Clock;
        double now = timer.Wait.InRealTime ? clock.RealNow : clock.Now;
        // A routine that already ran in this frame waits for the next, even if its wait has no
        // length. The condition is asked last, once the time is up.
        if (timer.SetInFrame == clock.Frames || now + Clock.Slack < timer.Due || timer.Wait.Condition?.Invoke() == false) return;
        if (timer.Routine is not null)
        {
            Resume(timer);
            return;
        }

        // Counts from the due time, not from now, so lateness does not add up: due at 1.0 with a
        // period of 0.5 and run at 1.02, it is next due at 1.5.
        timer.Due += timer.Wait.Length;
        // Set before the action, so that a single call stays finished if it throws and a repeating
        // one can cancel itself.
        timer.Over = timer.Wait.Length <= 0;
        timer.Action!();
    }

    static void Resume(Timer timer)
    {
        bool goesOn = false;
        try
        {
            goesOn = timer.Routine!.MoveNext();
        }
        finally
        {
            // A routine that throws is over too, and one that cancelled itself while running stays
            // cancelled.
            timer.Over |= !goesOn;
        }

        var clock = App.Current.Clock;
        timer.Wait = timer.Routine.Current;
        timer.Due = (timer.Wait.InRealTime ? clock.RealNow : clock.Now) + timer.Wait.Length;
        timer.SetInFrame = clock.Frames;
    }
}
