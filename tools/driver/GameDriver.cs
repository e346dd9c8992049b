using System.Runtime.CompilerServices;

namespace Skarrow.Driver;

/// <summary>The driven game logged an error, or did not do what was asked of it.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Plays the real game without a window, in a data folder of its own and with clocks that only it moves. Any error that the
/// game logs is thrown. Between its calls the game's static accessors (<see cref="Scene"/>, <see cref="Prefs"/>…) may be used.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>A frame of the driver is exactly one physics step.</summary>
    public const float FrameSeconds = 0.02f;

    readonly List<string> errors = [], warnings = [];

    public SkarrowGame Game { get; private set; } = null!;
    public App App => Game.App;
    public ManualClock WallClock { get; } = new();
    public RecordingSpeakers Speakers { get; private set; } = new();

    /// <summary>The data folder, which is deleted with the driver.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("skarrow-").FullName;

    /// <summary>The toasts shown so far, oldest first.</summary>
    public List<string> Toasts { get; } = [];

    /// <summary>The analytics events and user properties sent so far, oldest first.</summary>
    public List<AnalyticsEntry> Reports { get; } = [];

    public IReadOnlyList<string> Warnings
    {
        get
        {
            lock (errors) return [.. warnings];
        }
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            WallClock.Advance(TimeSpan.FromMilliseconds(FrameSeconds * 1000));
            if (setup.ScoreServer) AwaitTransfers();
            App.Frame(FrameSeconds);
            ThrowErrors();
        }
    }

    /// <summary>Real seconds, which are game seconds unless the game has slowed or stopped its clock.</summary>
    public void Seconds(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Plays until the condition holds, and gives the seconds that took.</summary>
    public float Until(Func<bool> condition, float mostSeconds = 10, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        App.MakeCurrent();
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= FramesIn(mostSeconds)) throw new DriverException($"Waited {mostSeconds} s in '{Scene.Name}' for {awaited}.");
            Frames();
        }

        return frames * FrameSeconds;
    }

    public float UntilScene(string name, float mostSeconds = 10) => Until(() => Scene.Name == name, mostSeconds, $"the scene '{name}'");

    /// <summary>Goes to a scene directly, and plays its first frame.</summary>
    public void Load(string scene)
    {
        App.MakeCurrent();
        int loads = Scene.Loads;
        Scene.Load(scene);
        Until(() => Scene.Loads > loads, awaited: $"the scene '{scene}'");
        Frames();
    }

    /// <summary>Minimises the window and restores it.</summary>
    public void Minimise()
    {
        App.ReportPause(true);
        App.ReportPause(false);
        ThrowErrors();
    }

    /// <summary>Closes the window: the game saves and lets go of its folder.</summary>
    public void Quit()
    {
        using (server) Game.Quit();
        ThrowErrors();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Info) return;
        lock (errors) (level == LogLevel.Error ? errors : warnings).Add(line);
    }

    void ThrowErrors()
    {
        lock (errors)
        {
            if (errors.Count == 0) return;
            DriverException logged = new("The game logged an error: " + string.Join('\n', errors));
            errors.Clear();
            throw logged;
        }
    }
}
