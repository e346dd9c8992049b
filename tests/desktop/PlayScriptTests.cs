using System.Diagnostics;

namespace Skarrow.Tests;

/// <summary>A test of the shell scripts, which the other systems run the game without.</summary>
sealed class ScriptFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsWindows() ? "The scripts are for Linux and macOS." : null;
}

/// <inheritdoc cref="ScriptFactAttribute"/>
sealed class ScriptTheoryAttribute : TheoryAttribute
{
    public override string? Skip => OperatingSystem.IsWindows() ? "The scripts are for Linux and macOS." : null;
}

/// <summary>play.sh in a folder of its own, with a stand-in for dotnet that writes down what it is asked to do.</summary>
public sealed class PlayScriptTests : IDisposable
{
    const string Game = "artifacts/bin/Skarrow.Desktop/release/skarrow.dll";
    const string Source = "src/game/Fight.cs", Asset = "src/assets/art/Logo.cs";

    /// <summary>Like the real build when nothing needs compiling, it leaves a game that is there as it was.</summary>
    const string Dotnet = """
        #!/bin/sh
        root=$(cd "$(dirname "$0")/.." && pwd)
        case "$1" in
          build) echo build >> "$root/log"; [ -e "$root/fails" ] && exit 1
            mkdir -p "$root/artifacts/bin/Skarrow.Desktop/release"; [ -e "$root/GAME" ] || : > "$root/GAME" ;;
          *) echo run >> "$root/log" ;;
        esac
        """;

    readonly string root = Directory.CreateTempSubdirectory("skarrow-play-").FullName;

    public PlayScriptTests()
    {
        foreach (string script in (string[])["play.sh", "tools/setup.sh"])
            Write(script, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "scripts", script)));
        WriteProgram("bin/dotnet", Dotnet.Replace("GAME", Game));
        WriteProgram("bin/dpkg-query", "#!/bin/sh\necho 'install ok installed'\n");
        Write("src/desktop/Skarrow.Desktop.csproj", "<Project />");
        Write(Source, "class Fight;");
        Write(Asset, "class Logo;");
        Write("Directory.Build.props", "<Project />");
        Write("README.md", "# Skarrow Fendors");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [ScriptTheory]
    [InlineData("nothing", "run")]
    [InlineData("the README", "run")]
    [InlineData("a source", "build run")]
    [InlineData("an asset copied over with its old time", "build run")]
    [InlineData("a source removed", "build run")]
    [InlineData("a source renamed", "build run")]
    [InlineData("a project", "build run")]
    [InlineData("the props above", "build run")]
    [InlineData("the game removed", "build run")]
    [InlineData("the game built on another system", "build run")]
    public void A_start_builds_a_fresh_clone_and_later_only_after_a_change(string change, string started)
    {
        Assert.Equal((0, "build run"), Play());
        Assert.Equal((0, "run"), Play());

        Changes[change](this);
        Assert.Equal((0, started), Play());
        Assert.Equal((0, "run"), Play());
    }

    /// <summary>What each change of the rows above does to the clone.</summary>
    static readonly Dictionary<string, Action<PlayScriptTests>> Changes = new()
    {
        ["nothing"] = _ => { },
        ["the README"] = test => test.Append("README.md", "\nA duel game."),
        ["a source"] = test => test.Append(Source, "\n// Its rounds."),
        ["a source removed"] = test => File.Delete(test.PathOf(Source)),
        ["a source renamed"] = test => File.Move(test.PathOf(Source), test.PathOf("src/game/Duel.cs")),
        ["a project"] = test => test.Append("src/desktop/Skarrow.Desktop.csproj", "\n"),
        ["the props above"] = test => test.Append("Directory.Build.props", "\n"),
        ["the game removed"] = test => File.Delete(test.PathOf(Game)),
        ["the game built on another system"] = test => File.WriteAllText(test.PathOf("artifacts/play.stamp"), "Darwin arm64\n"),
        ["an asset copied over with its old time"] = test =>
        {
            test.Write(Asset, "class Logo { }");
            File.SetLastWriteTimeUtc(test.PathOf(Asset), new(2020, 1, 1));
        },
    };

    [ScriptFact]
    public void A_build_that_fails_starts_nothing_and_the_next_start_builds_again()
    {
        Assert.Equal((0, "build run"), Play());
        Append(Source, "\n// Its rounds.");
        Write("fails", "");
        Assert.Equal((1, "build"), Play());
        File.Delete(PathOf("fails"));
        Assert.Equal((0, "build run"), Play());
    }

    /// <summary>Where there is no dpkg, the packages that would be installed are looked for by what they bring.</summary>
    [ScriptFact]
    public void Without_dpkg_what_is_missing_is_named_by_its_program_or_library()
    {
        File.Delete(PathOf("bin/dpkg-query"));
        WriteProgram("bin/xdotool", "#!/bin/sh\n");
        WriteProgram("bin/ldconfig", "#!/bin/sh\nprintf '\\tlibGLX.so.0 (libc6,x86-64) => /lib/libGLX.so.0\\n'\n");

        var start = new ProcessStartInfo("bash", ["-c", "source tools/setup.sh && need_packages xvfb xdotool libx11-6 libglx0"])
        {
            WorkingDirectory = root,
            RedirectStandardError = true,
        };
        start.Environment["PATH"] = Path.Combine(root, "bin");
        using var setup = Process.Start(start)!;
        string said = setup.StandardError.ReadToEnd();
        Assert.True(setup.WaitForExit(ChildProcess.Patience), "setup.sh did not end.");
        string missing = "Xvfb (Debian's xvfb), libX11.so.6 (Debian's libx11-6)";
        Assert.Equal((0, $"Not found here: {missing}. Install them as this system does.\n"), (setup.ExitCode, said));
    }

    /// <summary>Runs play.sh, and gives its exit code and what it asked of dotnet.</summary>
    (int Code, string Asked) Play()
    {
        var start = new ProcessStartInfo("bash", [Path.Combine(root, "play.sh")]) { RedirectStandardOutput = true };
        start.Environment["PATH"] = $"{Path.Combine(root, "bin")}:/usr/bin:/bin";
        using var play = Process.Start(start)!;
        play.StandardOutput.ReadToEnd();
        Assert.True(play.WaitForExit(ChildProcess.Patience), "play.sh did not end.");

        string log = Path.Combine(root, "log"), asked = File.Exists(log) ? File.ReadAllText(log) : "";
        File.Delete(log);
        return (play.ExitCode, string.Join(' ', asked.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    string PathOf(string name) => Path.Combine(root, name);

    void Append(string name, string text) => File.AppendAllText(PathOf(name), text);

    void Write(string name, string text)
    {
        string path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    void WriteProgram(string name, string text)
    {
        Write(name, text);
        const UnixFileMode Runnable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(PathOf(name), Runnable);
    }
}
