namespace Skarrow.Platform;

/// <summary>
/// One run of the game. It needs no window: a host feeds it input, calls <see cref="Frame"/> and shows what
/// <see cref="Draw"/> lists. The static accessors (<see cref="Time"/>, <see cref="Scene"/>, <see cref="Input"/>…) are views
/// on the app that last ran on this thread, so several runs can share a process.
/// </summary>
public sealed class App
{
    /// <summary>The game time that one frame may catch up on: five usual steps, or more of the short ones of slow motion.</summary>
    const float MostSteppedSeconds = 0.1f;

    [ThreadStatic] static App? current;

    readonly Queue<Action> posted = new();

    public App(int seed)
    {
        current = this;
        (Rules, Looks) = (new(seed), new(~seed));
        Stage = new(this);
    }

    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public required ITypesetter Typesetter { get; init; }
    public ISpeakers? Speakers { get; init; }
    public PrefStore Prefs { get; init; } = new();
    public IDevice? Device { get; set; }

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The part of the screen that nothing covers, in pixels from the bottom left; none means all of it.</summary>
    public Rect? SafeArea { get; set; }

    /// <summary>The pace the game asks its window for.</summary>
    public int TargetFrameRate { get; set; } = 50;

    /// <summary>Something covers the game, which stands still. Only <see cref="Node.RunsWhileSuspended"/> objects go on.</summary>
    public bool IsSuspended { get; set; }

    public InputFeed Feed { get; } = new();

    /// <summary>Every line of the log, on the thread that wrote it.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>The frame's work is done: the moment to write what changed.</summary>
    public event Action? FrameEnded;

    internal Stage Stage { get; }
    internal Clock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Solver Solver { get; private init; } = new();

    /// <summary>
    /// Pairs fixtures with the physics library's own broad phase instead of ours: slower in a crowd, and only there to show
    /// that the two give the same motion.
    /// </summary>
    public bool LibraryBroadPhase { get => Solver.HasLibraryBroadPhase; init => Solver = new(libraryBroadPhase: value); }
    internal Dice Rules { get; }
    internal Dice Looks { get; }
    internal Dictionary<object, object> Locals { get; } = [];

    /// <summary>Points this thread's static accessors at this app.</summary>
    public void MakeCurrent() => current = this;

    public void Frame(float realSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(realSeconds, IsSuspended);
        RunPosted();
        Feed.Deliver();
        Stage.Settle();

        int mostSteps = (int)MathF.Round(MostSteppedSeconds / Clock.Step);
        for (int step = 0; step < mostSteps && !IsSuspended && Clock.BeginStep(); step++)
        {
            Stage.Call(static behaviour => behaviour.OnStep());
            Solver.Step(Clock.Step);
        }

        Clock.EndSteps();
        Stage.Call(static behaviour => behaviour.OnFrame());
        Scheduler.Run(this);
        Stage.Call(static behaviour => behaviour.OnLateFrame());
        Stage.EndFrame();
        FrameEnded?.Invoke();
    }

    /// <summary>Fills the list with the present picture.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        Feed.Pointer.UpdateHover();
        list.Fill(Stage.Root, ScreenSize);
    }

    /// <summary>The window was minimised or restored.</summary>
    public void ReportPause(bool paused) => Report(behaviour => behaviour.OnApplicationPause(paused));

    public void ReportQuit() => Report(static behaviour => behaviour.OnApplicationQuit());

    /// <summary>Hands work to the start of the next frame. Any thread may call it.</summary>
    public void Post(Action action)
    {
        lock (posted) posted.Enqueue(action);
    }

    /// <summary>Any thread may call it.</summary>
    public void Write(LogLevel level, string message) => Logged?.Invoke(level, message);

    void Report(Action<Behaviour> news)
    {
        MakeCurrent();
        Stage.Call(news, evenIfSuspended: true);
        FrameEnded?.Invoke();
    }

    void RunPosted()
    {
        Action[] due;
        lock (posted)
        {
            if (posted.Count == 0) return;
            due = [.. posted];
            posted.Clear();
        }

        foreach (var action in due) Stage.Guard(Stage.Root, action);
    }
}
