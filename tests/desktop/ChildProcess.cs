using System.ComponentModel;
using System.Diagnostics;
using Skarrow.Desktop;

namespace Skarrow.Tests;

/// <summary>A program that a test has started. It never outlives the test.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long: for a program that stands still, or for this much of its work.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    const int MillisecondsBetweenLooks = 20;

    /// <summary>Reading a program's processor time costs more than a look at a file.</summary>
    static readonly TimeSpan TimeBetweenChecks = TimeSpan.FromSeconds(1);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="display">The X display it may use; empty for none.</param>
    public ChildProcess(string display, string program, params IEnumerable<string> args)
        : this(new Dictionary<string, string>(), display, program, args)
    {
    }

    ChildProcess(Dictionary<string, string> environment, string display, string program, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;
    public StreamReader Output => process.StandardOutput;

    /// <summary>
    /// How much processor time the program's main thread has had: for the game, the thread that runs its frames. It grows
    /// however slowly a loaded machine lets it, and stands still only while the program is hung or stopped.
    /// </summary>
    public TimeSpan MainThreadTime
    {
        get
        {
            try
            {
                process.Refresh();
                var main = process.Threads.Cast<ProcessThread>().FirstOrDefault(thread => thread.Id == process.Id);
                return main?.TotalProcessorTime ?? process.TotalProcessorTime;
            }
            catch (Exception gone) when (gone is InvalidOperationException or Win32Exception)
            {
                return TimeSpan.Zero;
            }
        }
    }

    /// <summary>The game, telling what stops it on standard error and in its log only: a window would wait for a player.</summary>
    public static ChildProcess Skarrow(string display, params string[] args) =>
        Skarrow(new() { [Refusal.WindowVariable] = "0" }, display, args);

    /// <summary>The game as a player starts it who has no terminal to read its standard error.</summary>
    public static ChildProcess SkarrowOfAPlayer(string display, params string[] args) => Skarrow([], display, args);

    static ChildProcess Skarrow(Dictionary<string, string> environment, string display, string[] args) =>
        new(environment, display, "dotnet", [Path.Combine(AppContext.BaseDirectory, "skarrow.dll"), .. args]);

    /// <summary>The score server on its own.</summary>
    public static ChildProcess ScoreServer(params string[] args) =>
        new([], display: "", "dotnet", [Path.Combine(AppContext.BaseDirectory, "score-server.dll"), .. args]);

    /// <summary>The program has the file of this full path open. Linux only.</summary>
    public bool HasOpen(string path)
    {
        try
        {
            return new DirectoryInfo($"/proc/{process.Id}/fd").EnumerateFiles().Any(open => open.LinkTarget == path);
        }
        catch (DirectoryNotFoundException)
        {
            return false;
        }
    }

    /// <param name="work">How much of its work the program may take to end; by default <see cref="Patience"/>.</param>
    public (int Code, string Errors) AwaitExit(TimeSpan? work = null)
    {
        string? why = AwaitWhileWorking(() => process.HasExited, work);
        Assert.True(why is null, $"{process.StartInfo.FileName} did not end: {why}.");
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }

    /// <summary>
    /// Waits until <paramref name="done"/> holds, for as long as the program goes on working, since a loaded machine only
    /// slows it down. Gives the reason if it gave up: the program's main thread had no time at all for
    /// <see cref="Patience"/> (it is hung or stopped), or it worked for <paramref name="work"/> without getting there
    /// (it runs, but is stuck).
    /// </summary>
    public string? AwaitWhileWorking(Func<bool> done, TimeSpan? work = null)
    {
        var start = MainThreadTime;
        var (worked, still) = (start, Stopwatch.StartNew());
        for (var looked = Stopwatch.StartNew(); !done(); Thread.Sleep(MillisecondsBetweenLooks))
        {
            if (looked.Elapsed < TimeBetweenChecks) continue;
            looked.Restart();
            var now = MainThreadTime;
            if (now > worked) (worked, still) = (now, Stopwatch.StartNew());
            if (still.Elapsed > Patience) return $"it stood still for {Patience.TotalSeconds:0} s";
            if (worked - start > (work ?? Patience)) return $"it worked {(worked - start).TotalSeconds:0} s without getting there";
        }

        return null;
    }

    public void Terminate() => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();

    public void Dispose()
    {
        // Asked first, a virtual screen clears its socket away.
        if (!HasExited && !OperatingSystem.IsWindows()) Terminate();
        if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
        process.Dispose();
    }
}
