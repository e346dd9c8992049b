using Skarrow.ScoreServer;

namespace Skarrow.Tests;

public class ScoreServerProgramTests : TestServer
{
    [Fact]
    public async Task It_says_where_it_listens_and_how_it_is_used()
    {
        Assert.Matches(@"^Listening on http://127\.0\.0\.1:[1-9]\d+/$", await Run(0, "--urls", "http://127.0.0.1:0"));
        Assert.Contains("--data-dir", await Run(0, "--help"));
    }

    [Fact]
    public async Task What_stops_it_from_starting_is_told_in_one_line()
    {
        var damaged = Path.Combine(Directory.CreateDirectory(Path.Combine(DataDir, "damaged")).FullName, ScoreServerHost.DatabaseFile);
        File.WriteAllText(damaged, "These are somebody's notes, and no database.");

        (string[] Args, int ExitCode, string Reason)[] cases =
        [
            (["--port", "80"], 2, "unknown option --port"),
            (["--urls"], 2, "--urls needs a value"),
            (["--urls", "http://127.0.0.1:80a"], 2, "not of the form"),
            (["--urls", "http://localhots:5180"], 2, "not of the form"),
            (["--country", "France"], 2, "two-letter"),
            (["--urls", Host.Url.ToString()], 1, "cannot listen"),
            (["--data-dir", damaged], 1, "cannot open"),
            (["--data-dir", Path.GetDirectoryName(damaged)!], 1, "not a database"),
        ];
        foreach (var (args, exitCode, reason) in cases) Assert.Matches($"^score-server: .*{reason}.*$", await Run(exitCode, args));

        Assert.Equal("These are somebody's notes, and no database.", File.ReadAllText(damaged));
    }

    async Task<string> Run(int exitCode, params string[] args)
    {
        var said = new StringWriter();
        string[] line = ["--data-dir", Path.Combine(DataDir, "other"), .. args];
        Assert.Equal(exitCode, await ScoreServerProgram.RunAsync(line, said, said, stop: Task.CompletedTask));
        return said.ToString().TrimEnd();
    }
}
