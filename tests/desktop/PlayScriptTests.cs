/*
 * Checks when play.sh builds the game before starting it, by running the script in a small clone
 * and reading what it asked of dotnet. The constructor lays out a few project files and a dotnet
 * that only logs its calls and leaves an empty game file. Play gives the calls of one run, joined
 * by spaces, since Run deletes the log afterwards. The runs within a test depend on each other:
 * what one leaves in the folder decides whether the next one builds.
 */
using System.Diagnostics;

namespace Skarrow.Tests;

/// <summary>play.sh in a folder of its own, with a stand-in for dotnet.</summary>
public sealed class PlayScriptTests : ScriptFolder
{
    const string Game = "artifacts/bin/Skarrow.Desktop/release/skarrow.dll";
    const string Source = "src/game/Fight.cs", Asset = "src/assets/art/Logo.cs";

    /// <summary>
    /// Like the real build when nothing needs compiling, it leaves a game that is there as it was. A start of the game is
    /// written down with its arguments, each in angle brackets.
    /// </summary>
    const string Dotnet = """
        root=$(cd "$(dirname "$0")/.." && pwd)
        case "$1" in
          build) echo build >> "$root/log"; [ -e "$root/fails" ] && exit 1
            mkdir -p "$root/artifacts/bin/Skarrow.Desktop/release"; [ -e "$root/GAME" ] || : > "$root/GAME" ;;
          "$root/GAME") shift; { printf run; [ $# -gt 0 ] && printf ' <%s>' "$@"; echo; } >> "$root/log" ;;
          *) echo "unknown $1" >> "$root/log" ;;
        esac
        """;

    public PlayScriptTests()
        : base("play.sh", "tools/setup.sh")
    {
        // The word GAME in the script becomes the path that play.sh has to start; a call for
        // anything else is logged as unknown and fails the comparison.
        Tool("dotnet", Dotnet.Replace("GAME", Game));
        Write("src/desktop/Skarrow.Desktop.csproj", "<Project />");
        Write(Source, "class Fight;");
        Write(Asset, "class Logo;");
        Write("Directory.Build.props", "<Project />");
        Write("Directory.Packages.props", "<Project />");
        Write(".editorconfig", "root = true");
        Write("README.md", "# Skarrow Fendors");
    }

    [ScriptTheory]
    [InlineData("nothing", "run")]
    [InlineData("the README", "run")]
    [InlineData("a source", "build run")]
    [InlineData("an asset copied over with its old time", "build run")]
    [InlineData("a source removed", "build run")]
    [InlineData("a source renamed", "build run")]
    [InlineData("a project", "build run")]
    [InlineData("the props above", "build run")]
    [InlineData("the package versions", "build run")]
    [InlineData("the format settings", "build run")]
    [InlineData("a global.json added", "build run")]
    [InlineData("a nuget.config added", "build run")]
    [InlineData("play.sh itself", "build run")]
    [InlineData("the setup it shares with test.sh", "build run")]
    [InlineData("a search that fails", "build run")]
    [InlineData("the game removed", "build run")]
    [InlineData("the game built on another system", "build run")]
    public void A_start_builds_a_fresh_clone_and_later_only_after_a_change(string change, string started)
    {
        Assert.Equal((0, "build run"), Play());
        // Only when an unchanged clone starts without a build does a build after the change prove
        // anything.
        Assert.Equal((0, "run"), Play());

        // Removing or renaming a source leaves no file with a newer time, so these rows need more
        // than a comparison of file times.
        Changes[change](this);
        Assert.Equal((0, started), Play());
        // The build must have taken note of the change, or later starts would build again. In the
        // row of the failing search, find has deleted itself by now, so this start uses the
        // system's own.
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
        ["the package versions"] = test => test.Append("Directory.Packages.props", "\n"),
        ["the format settings"] = test => test.Append(".editorconfig", "\n"),
        ["a global.json added"] = test => test.Write("global.json", "{}"),
        ["a nuget.config added"] = test => test.Write("nuget.config", "<configuration />"),
        ["play.sh itself"] = test => test.Append("play.sh", "\n"),
        ["the setup it shares with test.sh"] = test => test.Append("tools/setup.sh", "\n"),
        ["a search that fails"] = test => test.Tool("find", """rm "$0"; exit 1"""),
        ["the game removed"] = test => File.Delete(test.PathOf(Game)),
        ["the game built on another system"] = test => File.WriteAllText(test.PathOf("artifacts/play.stamp"), "Darwin arm64\n"),
        ["an asset copied over with its old time"] = test =>
        {
            test.Write(Asset, "class Logo { }");
            // A time before the last build hides the new text from a check that looks only for
            // newer files.
            File.SetLastWriteTimeUtc(test.PathOf(Asset), new(2020, 1, 1));
        },
    };

    [ScriptFact]
    public void A_build_that_fails_starts_nothing_and_the_next_start_builds_again()
    {
        Assert.Equal((0, "build run"), Play());
        Append(Source, "\n// Its rounds.");
        Write("fails", "");
        // The game of the first build is still there, yet it must not be started in place of the
        // one that failed to build.
        Assert.Equal((1, "build"), Play());
        File.Delete(PathOf("fails"));
        // No source has changed since the failure, so this build happens only if the failed one
        // was not counted as done.
        Assert.Equal((0, "build run"), Play());
    }

    /// <summary>
    /// The brackets show where each argument ends: the one with a space stays whole, and the empty
    /// one is not lost.
    /// </summary>
    [ScriptFact]
    public void The_game_is_given_the_arguments_as_they_were_given() =>
        Assert.Equal((0, "build run <--dev> <two words> <>"), Play("--dev", "two words", ""));

    /// <summary>Where there is no dpkg, the packages that would be installed are looked for by what they bring.</summary>
    [ScriptFact]
    public void Without_dpkg_what_is_missing_is_named_by_its_program_or_library()
    {
        // The base class put this one there, and it reports any package as installed.
        File.Delete(PathOf("bin/dpkg-query"));
        Tool("xdotool", "");
        // Only libGLX.so.0 is listed, so of the two libraries asked for below, libX11.so.6 is the
        // missing one.
        Tool("ldconfig", "printf '\\tlibGLX.so.0 (libc6,x86-64) => /lib/libGLX.so.0\\n'");

        var start = new ProcessStartInfo("bash", ["-c", "source tools/setup.sh && need_packages xvfb xdotool libx11-6 libglx0"])
        {
            WorkingDirectory = root,
            RedirectStandardError = true,
        };
        // With bin/ alone on the PATH, an Xvfb or dpkg-query of the machine itself is not found
        // and cannot change the answer.
        start.Environment["PATH"] = Path.Combine(root, "bin");
        using var setup = Process.Start(start)!;
        string said = setup.StandardError.ReadToEnd();
        Assert.True(setup.WaitForExit(ChildProcess.Patience), "setup.sh did not end.");
        string missing = "Xvfb (Debian's xvfb), libX11.so.6 (Debian's libx11-6)";
        // The exit code is 0 although two packages are missing: need_packages names them and does
        // not fail.
        Assert.Equal((0, $"Not found here: {missing}. Install them as this system does.\n"), (setup.ExitCode, said));
    }

    /// <summary>Runs play.sh, and gives its exit code and what it asked of dotnet.</summary>
    (int Code, string Asked) Play(params string[] args)
    {
        var (code, _, asked) = Run("play.sh", args);
        return (code, asked);
    }
}
