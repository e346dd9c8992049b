using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Skarrow.Desktop;
using Skarrow.Files;
using Skarrow.ScoreServer;

namespace Skarrow.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("skarrow-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [WindowFact]
    public void The_real_window_takes_every_quick_click_and_saves_when_it_is_terminated()
    {
        // The score server inside the game tells the game's log of a database that it could not read.
        File.WriteAllText(Path.Combine(dataDir, ScoreServerHost.DatabaseFile), "These are somebody's notes, and no database.");
        using var window = new RealWindow(dataDir);
        window.AwaitLog("The first frame");
        window.Xdotool("search --name ^Skarrow.Fendors$ key Escape");
        window.Await(() => window.Log.Contains("Warning: Score server: 'scores.db' is damaged"), "the score server");

        // Clicks go to the first fight's screen, since one that comes while a scene loads meets nothing that could take it.
        window.AwaitLog($"Scene {SceneNames.Fight}.");
        for (int click = 0; click < 8; click++) window.Click(630 + click, 300);

        Assert.Equal(0, window.Quit());
        Assert.Equal(8, window.Log.Split("Click at").Length - 1);
        Assert.DoesNotContain("Error:", window.Log);
        Assert.Contains("\"ints\"", window.Read("prefs.json"));
    }

    [WindowTheory]
    [InlineData("key --window %1 space")]
    [InlineData("mousemove --window %1 40 20 click --delay 0 1")]
    public void What_keeps_the_game_from_starting_is_shown_to_a_player_without_a_terminal_until_a_key_or_a_click(string close)
    {
        using var otherCopy = new DataFolder(dataDir);
        using var window = new RealWindow(dataDir, ofAPlayer: true);
        window.AwaitFocus();
        window.Xdotool($"search --onlyvisible --name ^Skarrow.Fendors$ {close}");

        // A refusal that waits for the player works little, so a window that a click fails to close is told in minutes.
        var (code, errors) = window.AwaitExit(work: TimeSpan.FromSeconds(10));
        Assert.Equal(1, code);
        Assert.Contains("Another copy", Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.DoesNotContain("Another copy", window.Log);
    }

    [WindowFact]
    public void The_help_is_shown_to_a_player_without_a_terminal_until_a_key()
    {
        using var window = new RealWindow(
            dataDir, start: (display, args) => ChildProcess.Skarrow(display, [.. args, "--help"], ofAPlayer: true));
        window.AwaitFocus();
        window.Xdotool("search --onlyvisible --name ^Skarrow.Fendors$ key --window %1 space");
        Assert.Equal((0, ""), window.AwaitExit(work: TimeSpan.FromSeconds(10)));
    }

    /// <summary>A start that has to build the game first spends that time in play.sh, which the game's own count leaves out.</summary>
    [WindowFact]
    public void The_first_frame_is_timed_from_the_game_s_own_start()
    {
        const int ScriptSeconds = 3;
        var started = new Stopwatch();
        using var window = new RealWindow(dataDir, start: (display, args) =>
        {
            started.Start();
            return ChildProcess.SkarrowAfterAScript(ScriptSeconds, display, args);
        });
        string shown = window.AwaitLog("The first frame was shown after ");
        long sinceTheGameBegan = started.ElapsedMilliseconds - 1000 * ScriptSeconds;
        Assert.InRange(long.Parse(shown.Split(' ')[0], CultureInfo.InvariantCulture), 0, sinceTheGameBegan);
        Assert.Equal(0, window.Quit());
    }

    [Fact]
    public void What_keeps_the_game_from_starting_is_said_in_one_line()
    {
        AssertRefused("no option '--fast'", "--fast");
        if (OperatingSystem.IsLinux())
        {
            AssertRefused("no display", "--data-dir", dataDir);
            // Not even the system's administrator may make a file here; the folder is named, not the file that found it out.
            AssertRefused("Cannot write to the data folder '/sys': No file can be made in it.", "--data-dir", "/sys");
        }

        using var otherCopy = new DataFolder(dataDir);
        var log = Logged();
        AssertRefused("Another copy", "--data-dir", dataDir);
        // The copy that has the folder goes on, and its log must not read as if it had stopped.
        Assert.Equal(log, Logged());
        otherCopy.Write("file", "");
        AssertRefused("Cannot write", "--data-dir", otherCopy.PathOf("file/folder"));

        string Logged() => otherCopy.PathOf(GameLog.Name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
    }

    /// <summary>
    /// Every file of the data folder, as what the game would wait on for ever or never read to the end, and each kind of file
    /// that is no plain file once. Each is refused before the game opens it, and stays as it was.
    /// </summary>
    [LinuxTheory("The game tells pipes, devices and sockets from files on Linux alone.")]
    [InlineData("game.lock", "a pipe"), InlineData("game.lock", "a folder"), InlineData("game.log", "a pipe")]
    [InlineData("game.old.log", "a pipe"), InlineData("prefs.json", "a pipe"), InlineData("prefs.json", "a device")]
    [InlineData("prefs.json", "a socket"), InlineData("prefs.json", "a folder"), InlineData("prefs.json", "a link to nothing")]
    [InlineData("settings.json", "a pipe"), InlineData("remote-config.json", "a pipe"), InlineData("analytics.jsonl", "a pipe")]
    [InlineData("prefs.json.tmp", "a pipe"), InlineData("analytics.old.jsonl", "a pipe"), InlineData("avatarfb.png", "a pipe")]
    [InlineData("avatarfb.png.tmp", "a pipe")]
    public void A_data_folder_file_that_is_no_plain_file_is_refused_in_one_line(string name, string kind)
    {
        var path = Path.Combine(dataDir, name);
        using var planted = NoPlainFile.Make(path, kind);
        AssertRefused(NoPlainFile.Refusal(path, kind), "--data-dir", dataDir);

        Assert.Equal(kind, FileKind.Unfit(path));
        if (name.EndsWith(".log", StringComparison.Ordinal)) return;
        Assert.Contains($"Error: Stopped: {NoPlainFile.Refusal(path, kind)}", File.ReadAllText(Path.Combine(dataDir, GameLog.Name)));
    }

    /// <summary>An X server that takes the game's call and never answers it holds the start in the opening of the window.</summary>
    [LinuxFact("Only on Linux does the game open its window through an X display, which the test holds silent.")]
    public async Task A_quit_signal_ends_a_start_whatever_it_waits_on()
    {
        using var silentDisplay = new TcpListener(IPAddress.Loopback, 0);
        silentDisplay.Start();
        // A display's number is the distance of its port from 6000.
        var display = $"127.0.0.1:{((IPEndPoint)silentDisplay.LocalEndpoint).Port - 6000}";
        using var game = ChildProcess.Skarrow(display, ["--data-dir", dataDir]);
        using var call = await silentDisplay.AcceptTcpClientAsync().WaitAsync(ChildProcess.Patience);

        game.Terminate();
        var (code, errors) = game.AwaitExit();
        Assert.Equal((128 + 15, ""), (code, errors));
    }

    [Fact]
    public void Every_option_is_read()
    {
        Assert.Equal(
            new() { DataDir = "my saves", Seed = -7, ScoreServer = new("http://host:81"), Dev = DeveloperMode.Panels },
            Options.Parse("--seed", "-7", "--dev", "panels", "--data-dir", "my saves", "--score-server", "http://host:81"));
        Assert.True(Options.Parse("--seed", "--help").WantsHelp);
    }

    [Theory]
    [InlineData("--seed", "--seed needs a whole number.")]
    [InlineData("--seed 1.5", "--seed needs a whole number, not '1.5'.")]
    [InlineData("--data-dir --seed 1", "--data-dir needs a folder.")]
    [InlineData("--score-server /etc/hosts", "--score-server needs an http or https address, not '/etc/hosts'.")]
    [InlineData("--dev 1", "--dev needs 'legacy' or 'panels', not '1'.")]
    public void A_bad_value_is_refused(string line, string message) =>
        Assert.Equal(message, Assert.Throws<CannotStartException>(() => Options.Parse(line.Split(' '))).Message);

    [Fact]
    public void The_log_stays_small_and_keeps_the_latest_lines()
    {
        using var folder = new DataFolder(dataDir);
        var log = new GameLog(folder, mostBytes: 1000);
        for (int line = 1; line <= 200; line++) log.Write(LogLevel.Info, $"line {line}");

        string kept = File.ReadAllText(folder.PathOf(GameLog.OldName)) + File.ReadAllText(folder.PathOf(GameLog.Name));
        Assert.InRange(kept.Length, 1000, 2100);
        Assert.EndsWith("line 200", kept.TrimEnd());
    }

    [Theory, InlineData(0.0172f, 0.02f), InlineData(0.0231f, 0.02f), InlineData(0.05f, 0.05f), InlineData(30, 0.1f)]
    public void Jitter_is_evened_out_and_a_stall_is_cut_short(float measured, float told) =>
        Assert.Equal(told, FrameTime.Steadied(measured));

    static void AssertRefused(string reason, params string[] args)
    {
        using var game = ChildProcess.Skarrow(display: "", args);
        var (code, errors) = game.AwaitExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
