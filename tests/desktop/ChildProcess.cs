using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Skarrow.Desktop;

namespace Skarrow.Tests;

/// <summary>A program that a test has started. It never outlives the test.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long: for a program that stands still, or for this much of its work.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The longest that any wait lasts on the clock, far above what a loaded machine needs: a program that is waiting
    /// itself, such as a game on a menu, works so little that a bound of its work alone would come after hours.
    /// </summary>
    public static readonly TimeSpan Ceiling = TimeSpan.FromMinutes(4);

    /// <summary>The system's language that the game is started in unless a test asks for another: none.</summary>
    public const string NoLanguage = "C.UTF-8";

    const int MillisecondsBetweenLooks = 20;

    /// <summary>Reading a program's processor time costs more than a look at a file.</summary>
    static readonly TimeSpan TimeBetweenChecks = TimeSpan.FromSeconds(1);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="display">The X display it may use; empty for none.</param>
    public ChildProcess(string display, string program, params IEnumerable<string> args)
        : this([], display, program, args)
    {
    }

    /// <param name="environment">What to set in the program's environment; a name without a value is taken out of it.</param>
    ChildProcess(Dictionary<string, string?> environment, string display, string program, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        process = Process.Start(start)!;
        Orphans.OfThisProcess?.Started(process.Id);
        OrphanJob.OfThisProcess?.Add(process);
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;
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

    /// <summary>
    /// The game, on a system in the language <paramref name="lang"/> (as LANG names it) whatever the tests' own, telling what
    /// stops it on standard error and in its log only: a window would wait for a player.
    /// </summary>
    /// <param name="ofAPlayer">Started as a player starts it who has no terminal to read its standard error.</param>
    public static ChildProcess Skarrow(string display, string[] args, bool ofAPlayer = false, string lang = NoLanguage) =>
        new(GameEnvironment(ofAPlayer, lang), display, "dotnet", [GameProgram, .. args]);

    /// <summary>The game, started by a script that works for a while and then hands its process over, as play.sh does.</summary>
    public static ChildProcess SkarrowAfterAScript(int seconds, string display, params string[] args) =>
        new(GameEnvironment(ofAPlayer: false, NoLanguage), display, "sh",
            ["-c", $"sleep {seconds}; exec dotnet \"$0\" \"$@\"", GameProgram, .. args]);

    static Dictionary<string, string?> GameEnvironment(bool ofAPlayer, string lang)
    {
        Dictionary<string, string?> environment = new() { ["LANG"] = lang };
        foreach (var other in (string[])["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LC_NUMERIC"]) environment[other] = null;
        if (!ofAPlayer) environment[Refusal.WindowVariable] = "0";
        return environment;
    }

    static string GameProgram => Path.Combine(AppContext.BaseDirectory, "skarrow.dll");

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
    /// <see cref="Patience"/> (it is hung or stopped), it worked for <paramref name="work"/> without getting there (it
    /// runs, but is stuck), or <paramref name="ceiling"/> went by on the clock (it works too little to tell).
    /// </summary>
    /// <param name="ceiling">By default <see cref="Ceiling"/>.</param>
    public string? AwaitWhileWorking(Func<bool> done, TimeSpan? work = null, TimeSpan? ceiling = null)
    {
        var start = MainThreadTime;
        var (worked, still, clock) = (start, Stopwatch.StartNew(), Stopwatch.StartNew());
        for (var looked = Stopwatch.StartNew(); !done(); Thread.Sleep(MillisecondsBetweenLooks))
        {
            if (looked.Elapsed < TimeBetweenChecks) continue;
            looked.Restart();
            if (clock.Elapsed > (ceiling ?? Ceiling)) return $"it did not get there in {(ceiling ?? Ceiling).TotalSeconds:0} s on the clock";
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
        process.WaitForExit();
        Orphans.OfThisProcess?.Ended(process.Id);
        process.Dispose();
    }
}

/// <summary>
/// Ends the programs that the tests have started and not yet ended when the test process ends, however it ends: killed, it
/// has no chance to end them itself. A shell of its own is told of each program as it starts and as it ends, through a pipe
/// that the system closes as the test process ends, and kills those still running when it reads the end of that pipe.
/// </summary>
sealed class Orphans : IDisposable
{
    /// <summary>A program told as ended is left alone, as its number may be another program's by then.</summary>
    const string Watch = """
        trap '' HUP INT TERM
        running=' '
        while read -r what id; do
          case $what in
            started) running="$running$id " ;;
            ended) case $running in *" $id "*) running="${running%% $id *} ${running#* $id }" ;; esac ;;
          esac
        done
        [ "$running" = ' ' ] || kill -KILL $running 2>/dev/null
        """;

    /// <summary>The one that watches over the programs of all tests; none on Windows, which has no shell for it.</summary>
    /// <seealso cref="OrphanJob"/>
    public static readonly Orphans? OfThisProcess = OperatingSystem.IsWindows() ? null : new();

    readonly Process shell = Process.Start(new ProcessStartInfo("sh", ["-c", Watch]) { RedirectStandardInput = true })!;

    public void Started(int id) => Tell($"started {id}");

    public void Ended(int id) => Tell($"ended {id}");

    void Tell(string line)
    {
        lock (shell)
        {
            shell.StandardInput.WriteLine(line);
            shell.StandardInput.Flush();
        }
    }

    /// <summary>Closes the pipe, as the end of the test process does, and waits for the shell to have done its work.</summary>
    public void Dispose()
    {
        shell.StandardInput.Close();
        shell.WaitForExit();
        shell.Dispose();
    }
}

/// <summary>
/// The Windows counterpart of <see cref="Orphans"/>: a job that kills the programs in it when its last handle is closed, which
/// the system does as the test process ends, however it ends. A program is in it from just after its start.
/// </summary>
sealed class OrphanJob : IDisposable
{
    /// <summary>JobObjectExtendedLimitInformation, and the size of its structure on a 64-bit system.</summary>
    const int ExtendedLimits = 9, ExtendedLimitsSize = 144;

    /// <summary>Where the flags of the basic limits lie in that structure, after two times of eight bytes each.</summary>
    const int LimitFlagsAt = 16;

    const uint KillOnJobClose = 0x2000;

    /// <summary>The one that all tests' programs are put in; none elsewhere, where <see cref="Orphans"/> does its work.</summary>
    public static readonly OrphanJob? OfThisProcess = OperatingSystem.IsWindows() ? new() : null;

    readonly SafeFileHandle job;

    public OrphanJob()
    {
        job = CreateJobObjectW(0, null);
        if (job.IsInvalid) throw new Win32Exception();
        var limits = new byte[ExtendedLimitsSize];
        BinaryPrimitives.WriteUInt32LittleEndian(limits.AsSpan(LimitFlagsAt), KillOnJobClose);
        if (!SetInformationJobObject(job, ExtendedLimits, limits, limits.Length)) throw new Win32Exception();
    }

    /// <summary>A program that has already ended is left out: there is nothing left of it to end.</summary>
    public void Add(Process process)
    {
        if (AssignProcessToJobObject(job, process.Handle)) return;
        int refusal = Marshal.GetLastPInvokeError();
        if (!process.HasExited) throw new Win32Exception(refusal);
    }

    /// <summary>Closes the last handle, as the end of the test process does.</summary>
    public void Dispose() => job.Dispose();

    [DllImport("kernel32.dll", SetLastError = true, CharSet = CharSet.Unicode)]
    static extern SafeFileHandle CreateJobObjectW(nint attributes, string? name);

    [DllImport("kernel32.dll", SetLastError = true)]
    static extern bool SetInformationJobObject(SafeFileHandle job, int infoClass, byte[] info, int length);

    [DllImport("kernel32.dll", SetLastError = true)]
    static extern bool AssignProcessToJobObject(SafeFileHandle job, nint process);
}
