namespace Skarrow.Tests;

/// <summary>test.sh in a folder of its own, with a stand-in for dotnet whose test run leaves the counters it is told to.</summary>
public sealed class TestScriptTests : ScriptFolder
{
    /// <summary>
    /// The test run writes down the arguments that follow the results folder, each in angle brackets, and leaves there the
    /// counters of the file counters, when there is one; it exits with the code in the file code.
    /// </summary>
    const string Dotnet = """
        root=$(cd "$(dirname "$0")/.." && pwd)
        case "$1" in
          build) echo build >> "$root/log"; [ -e "$root/fails" ] && exit 1; exit 0 ;;
          test) while [ "$1" != --results-directory ]; do shift; done; results=$2; shift 2
            { printf test; [ $# -gt 0 ] && printf ' <%s>' "$@"; echo; } >> "$root/log"
            mkdir -p "$results"
            [ -e "$root/counters" ] && echo "<TestRun><Counters $(cat "$root/counters") /></TestRun>" > "$results/all.trx"
            exit "$(cat "$root/code")" ;;
          *) echo "$1" >> "$root/log" ;;
        esac
        """;

    public TestScriptTests()
        : base("test.sh", "tools/setup.sh")
    {
        Tool("dotnet", Dotnet);
        // What an earlier run left, which must not be counted again.
        Write("artifacts/test-results/all.trx", """<TestRun><Counters total="850" passed="850" failed="0" /></TestRun>""");
    }

    [ScriptTheory]
    [InlineData("""total="3" passed="3" failed="0" """, 0, 0, "3 passed, 0 failed")]
    [InlineData("""total="3" passed="2" failed="1" """, 1, 1, "2 passed, 1 failed")]
    [InlineData("""total="3" passed="3" failed="0" """, 134, 1, "3 passed, 1 failed")]
    [InlineData(null, 134, 1, "0 passed, 1 failed")]
    [InlineData("""total="0" passed="0" failed="0" """, 0, 1, "0 passed, 1 failed")]
    public void The_closing_line_counts_a_crash_or_a_run_without_tests_as_a_failure(string? counters, int testCode, int code, string closing)
    {
        if (counters is not null) Write("counters", counters);
        Write("code", $"{testCode}");
        var (exitCode, output, asked) = Run("test.sh", "--filter", "Name~Mixer", "two words");
        Assert.Equal((code, closing, "build test <--filter> <Name~Mixer> <two words>"), (exitCode, Closing(output), asked));
    }

    [ScriptFact]
    public void A_build_that_fails_runs_no_test_and_counts_as_a_failure()
    {
        Write("fails", "");
        var (code, output, asked) = Run("test.sh", "--filter", "Mixer");
        Assert.Equal((1, "0 passed, 1 failed", "build"), (code, Closing(output), asked));
    }

    /// <summary>The passed and failed counts of the last line.</summary>
    static string Closing(string output) => string.Join(',', output.TrimEnd().Split('\n')[^1].Split(',')[..2]);
}
