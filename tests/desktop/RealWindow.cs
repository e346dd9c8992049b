using Skarrow.Desktop;

namespace Skarrow.Tests;

/// <summary>A test that needs Xvfb and xdotool, which test.sh installs. Where they cannot be had it is skipped.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public override string? Skip => Unless;

    public static string? Unless => IsInstalled("Xvfb") && IsInstalled("xdotool") ? null : "It needs Xvfb and xdotool.";

    static bool IsInstalled(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}

/// <summary>A table of such tests.</summary>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public override string? Skip => WindowFactAttribute.Unless;
}

/// <summary>The real program on a virtual screen of its own, worked with a real mouse and keys and watched through its files.</summary>
sealed class RealWindow : IDisposable
{
    readonly ChildProcess screen = new("", "Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset");
    readonly ChildProcess game;
    readonly string display, dataDir;
    int logRead;

    /// <param name="ofAPlayer">Started as a player starts it, with no terminal to tell a refusal on.</param>
    /// <param name="lang">The system's language, as LANG names it.</param>
    /// <param name="start">Starts the game in some other way, given the display and the options.</param>
    public RealWindow(
        string dataDir, bool ofAPlayer = false, string lang = ChildProcess.NoLanguage,
        Func<string, string[], ChildProcess>? start = null)
    {
        (display, this.dataDir) = (":" + screen.Output.ReadLine(), dataDir);
        string[] args = ["--data-dir", dataDir, "--seed", "1"];
        game = start?.Invoke(display, args) ?? ChildProcess.Skarrow(display, args, ofAPlayer, lang);
    }

    public string Log => Read(GameLog.Name);

    /// <summary>
    /// Clicks a pixel faster than one frame lasts, and gives the name of the control that took the click. The game notes a
    /// click once it has seen its release, so the next click cannot end within the same frame as this one, where the two
    /// would count as one.
    /// </summary>
    public string Click(int x, int y)
    {
        Xdotool($"mousemove {x} {y} click --delay 0 1");
        return AwaitLog($"Click at {x},{y} on ").TrimEnd('.');
    }

    /// <summary>Clicks again and again, until a control that is still covered or on its way takes the click.</summary>
    public void ClickOn(string control, int x, int y) => Await(() => Click(x, y) == control, $"'{control}' at {x},{y}");

    /// <summary>
    /// Runs xdotool's commands, such as "keydown Right sleep 0.5 keyup Right", and gives what it wrote. Its exit code tells
    /// whether it did them, and the test sees their effect; what it warns of on the way, such as a window that does not have
    /// the focus yet, is no failure.
    /// </summary>
    public string Xdotool(string commands)
    {
        var (code, output, errors) = Run(commands);
        Assert.True(code == 0, $"xdotool {commands} failed with exit code {code}: {errors}");
        return output;
    }

    /// <summary>
    /// Waits until the game's window is shown and has the focus, which the keys go to. Until the window takes it, the focus
    /// is on no window, and xdotool fails to name one.
    /// </summary>
    public void AwaitFocus()
    {
        string shown = Xdotool("search --sync --onlyvisible --name ^Skarrow.Fendors$").Split('\n')[0];
        Await(() => Run("getwindowfocus") is (0, var focused, _) && focused.TrimEnd() == shown, $"the focus on the window {shown}");
    }

    (int Code, string Output, string Errors) Run(string commands)
    {
        using var xdotool = new ChildProcess(display, "xdotool", commands.Split(' '));
        var (code, errors) = xdotool.AwaitExit();
        return (code, xdotool.Output.ReadToEnd(), errors);
    }

    /// <summary>Waits for a text later in the log than the last one awaited, and gives the rest of its line.</summary>
    public string AwaitLog(string text)
    {
        Await(() => Log is var log && log.EndsWith('\n') && log.IndexOf(text, logRead, StringComparison.Ordinal) >= 0, $"'{text}'");
        logRead = Log.IndexOf(text, logRead, StringComparison.Ordinal) + text.Length;
        return Log[logRead..].Split('\n')[0];
    }

    /// <summary>
    /// Waits for what the game shows, for as long as the game goes on working on it: a hung or stuck game fails the wait,
    /// a slow one does not. <paramref name="patience"/> is counted in the work of the game's frames, not on the clock.
    /// </summary>
    public void Await(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        bool seen = false;
        string? why = game.AwaitWhileWorking(() => (seen = condition()) || game.HasExited, patience);
        if (!seen && game.HasExited) why = "the game ended";
        if (!seen) Assert.Fail($"Waited in vain for {what}: {why}.\n{Log}{(game.HasExited ? game.AwaitExit() : "")}");
    }

    /// <summary>The round takes about twenty seconds of the game's work, however long a loaded machine makes it last.</summary>
    static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(3);

    /// <summary>Charges at the opponent, swinging, which ends the round soonest, until the menu is shown. Who wins does not matter.</summary>
    public void ChargeUntilTheMenu()
    {
        Xdotool("keydown Right");
        Await(() =>
        {
            Xdotool("key a sleep 0.5");
            return Log.Contains($"Scene {SceneNames.Menu}.");
        }, "the end of the round", LongestRound);
        Xdotool("keyup Right");
    }

    /// <summary>A file of the data folder; empty while it is not there.</summary>
    public string Read(string name) => Path.Combine(dataDir, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public (int Code, string Errors) AwaitExit(TimeSpan? work = null) => game.AwaitExit(work);

    /// <summary>Sends SIGTERM, and gives the exit code.</summary>
    public int Quit()
    {
        game.Terminate();
        return game.AwaitExit().Code;
    }

    public void Dispose()
    {
        game.Dispose();
        screen.Dispose();
    }
}
