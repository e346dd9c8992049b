/*
 * Runs the score server as a program and checks its exit codes, what it says and how it stops.
 * Where options and messages are enough, ScoreServerProgram.RunAsync is called in this process,
 * with writers for its output and a task that stops it. Where signals, the environment or a
 * blocked start matter, ChildProcess starts a real process. TestServer's own server runs meanwhile
 * on DataDir, so the programs are given the folder "other" inside it, unless a test wants the two
 * to collide.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Skarrow.Files;
using Skarrow.ScoreServer;

namespace Skarrow.Tests;

public class ScoreServerProgramTests : TestServer
{
    [Fact]
    public async Task It_says_where_it_listens_and_how_it_is_used()
    {
        // Port 0 lets the system choose a free port, so the line must name the port that was
        // really opened, not the 0 that was asked for.
        Assert.Matches(@"^Listening on http://127\.0\.0\.1:[1-9]\d+/$", await Run(0, "--urls", "http://127.0.0.1:0"));
        Assert.Contains("--data-dir", await Run(0, "--help"));
    }

    [Fact]
    public async Task What_stops_it_from_starting_is_told_in_one_line()
    {
        var notes = Path.Combine(DataDir, "notes.txt");
        File.WriteAllText(notes, "These are somebody's notes, and no folder.");
        await PostScore("p1", "Ann", 5);
        // Taken while the test's own server runs, to show afterwards that no refused start touched
        // its files or players.
        var before = Stored();

        (string[] Args, int ExitCode, string Reason)[] cases =
        [
            (["--port", "80"], 2, "unknown option --port"),
            (["--urls"], 2, "--urls needs a value"),
            (["--urls", "http://127.0.0.1:80a"], 2, "not of the form"),
            (["--urls", "http://localhots:5180"], 2, "not of the form"),
            (["--country", "France"], 2, "two-letter"),
            (["--public-url", "ftp://scores.example.org"], 2, "not of the form"),
            (["--public-url", "https://scores.example.org/path?query"], 2, "not of the form"),
            (["--public-url", "https://scores.example.org:0"], 2, "not of the form"),
            (["--urls", Host.Url.ToString()], 1, "cannot listen"),
            (["--data-dir", notes], 1, "cannot write to the data folder"),
            (["--data-dir", DataDir, "--urls", "http://127.0.0.1:0"], 1, "another score server is already using the data folder"),
        ];
        // Exit code 2 stands for a command line that is wrong, 1 for a right one that cannot be
        // carried out. The reason is used as part of a pattern, and since a dot matches no line
        // break, a message of two lines fails.
        foreach (var (args, exitCode, reason) in cases) Assert.Matches($"^score-server: .*{reason}.*$", await Run(exitCode, args));

        Assert.Equal("These are somebody's notes, and no folder.", File.ReadAllText(notes));
        Assert.Equal(before, Stored());
    }

    /// <summary>The lock and each file of the database, as a pipe that the start would wait on for ever, and some other kinds.</summary>
    [LinuxTheory("The server tells pipes, devices and sockets from files on Linux alone.")]
    [InlineData("score-server.lock", "a pipe"), InlineData("score-server.lock", "a link to nothing"), InlineData("scores.db", "a pipe")]
    [InlineData("scores.db", "a folder"), InlineData("scores.db-journal", "a pipe"), InlineData("scores.db-wal", "a pipe")]
    [InlineData("scores.db-shm", "a pipe"), InlineData("scores.db-wal", "a socket")]
    public void A_data_folder_file_that_is_no_plain_file_is_refused_in_one_line(string name, string kind)
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(DataDir, "other")).FullName, name);
        // Planted before the server starts and, being declared first, disposed of after it.
        using var planted = NoPlainFile.Make(path, kind);
        using var server = ChildProcess.ScoreServer("--data-dir", Path.GetDirectoryName(path)!, "--urls", "http://127.0.0.1:0");
        var (code, said) = server.AwaitExit();
        Assert.Equal((1, $"score-server: {NoPlainFile.Refusal(path, kind)}"), (code, said.TrimEnd()));
        // What was planted must still be there: the refusal neither removed nor replaced it.
        Assert.Equal(kind, FileKind.Unfit(path));
    }

    /// <summary>
    /// Another program holds the database, and the start waits for it to let go, for five seconds at the most: the signal
    /// comes as soon as the server has opened the file.
    /// </summary>
    [UnixFact("Windows has no signal for one program to ask another to stop.")]
    public void A_quit_signal_ends_a_start_whatever_it_waits_on()
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataDir, "other")).FullName;
        var database = Path.Combine(folder, ScoreServerHost.DatabaseFile);
        using var holder = new SqliteConnection($"Data Source={database};Pooling=False");
        holder.Open();
        // The lock belongs to the connection, not to the command, so it lasts until the holder is
        // disposed of at the end of the test.
        using (var hold = new SqliteCommand("BEGIN EXCLUSIVE", holder)) hold.ExecuteNonQuery();

        using var server = ChildProcess.ScoreServer("--data-dir", folder, "--urls", "http://127.0.0.1:0");
        // The signal must not be sent before the server has the database open, or it would end
        // some earlier step and not the wait for the lock.
        Assert.Null(server.AwaitWhileWorking(() => server.HasOpen(database)));
        server.Terminate();
        var (code, said) = server.AwaitExit();
        // 128 + 15 = 143 is how a shell reports a process ended by signal 15, SIGTERM. Nothing may
        // be printed, neither a listening line nor an error.
        Assert.Equal((128 + 15, ""), (code, said));
    }

    /// <summary>
    /// The database's files by name and its players, read by a connection of its own as another reader would, beside the
    /// server that holds the file open: a system may refuse to let a plain read share it.
    /// </summary>
    string Stored()
    {
        using var reader = new SqliteConnection($"Data Source={Database};Mode=ReadOnly;Pooling=False");
        reader.Open();
        using var query = reader.CreateCommand();
        query.CommandText = "SELECT * FROM players ORDER BY arrival";
        using var rows = query.ExecuteReader();
        var players = new List<string>();
        while (rows.Read()) players.Add(string.Join(' ', Enumerable.Range(0, rows.FieldCount).Select(rows.GetValue)));
        // The pattern also finds journals and damaged copies beside the database, so one that
        // appears or goes changes the text. The names are sorted because the system lists them in
        // no certain order.
        var files = Directory.GetFiles(DataDir, ScoreServerHost.DatabaseFile + "*").Select(Path.GetFileName).Order();
        return $"{string.Join(' ', files)}\n{string.Join('\n', players)}";
    }

    /// <summary>
    /// The system's language, as LANG names it, and the country that the server then gives to a player whose request names
    /// none. A LANG that the runtime cannot read is taken as no language.
    /// </summary>
    [UnixTheory("Windows names its language in its settings, not in LANG, and has no signal for one program to ask another to stop.")]
    [InlineData("de_DE,x", ""), InlineData("de;x", ""), InlineData("tr_TR.UTF-8", "TR"), InlineData("de_DE.UTF-8", "DE")]
    [InlineData("xx_YY.UTF-8", "YY"), InlineData("C.UTF-8", "")]
    public async Task It_refuses_starts_and_serves_alike_on_any_system(string lang, string country)
    {
        // LC_ALL and LC_MESSAGES would take precedence over LANG, so env removes them first. It
        // then runs dotnet in its own place, which lets a signal to the child reach the server
        // itself.
        ChildProcess Started(params string[] args) => new("", "env",
        [
            "-u", "LC_ALL", "-u", "LC_MESSAGES", "-u", "LC_NUMERIC", $"LANG={lang}",
            "dotnet", Path.Combine(AppContext.BaseDirectory, "score-server.dll"), "--data-dir", Path.Combine(DataDir, "other"), .. args,
        ]);

        // The refusal has to read the same under each language. This process is gone before the
        // next one starts on the same folder.
        using (var refused = Started("--urls"))
        {
            var (code, said) = refused.AwaitExit();
            Assert.Equal((2, "score-server: --urls needs a value (see --help)"), (code, said.TrimEnd()));
        }

        using var server = Started("--urls", "http://127.0.0.1:0");
        var listening = await server.Output.ReadLineAsync().WaitAsync(ChildProcess.Patience);
        Assert.StartsWith("Listening on ", listening, StringComparison.Ordinal);
        var endpoint = new Uri(new Uri(listening!.Split(' ')[2]), ScoreServerHost.EndpointPath);
        using var reply = await Http.PostAsync(endpoint, new StringContent("action=get_countrycode", null, FormType));
        Assert.Equal(country, await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        server.Terminate();
        // Once the server is listening, the signal is an orderly stop with code 0, unlike the 143
        // of a start that is cut off.
        Assert.Equal(0, server.AwaitExit().Code);
    }

    [Fact]
    public async Task Its_options_reach_the_running_server()
    {
        var said = new StringWriter();
        var stop = new TaskCompletionSource();
        string[] line = ["--urls", "http://127.0.0.1:0", "--data-dir", Path.Combine(DataDir, "other"), "--country", "fr",
            "--public-url", "https://scores.example.org"];
        // Not awaited yet, as it runs until the stop task is completed; the requests below need it
        // running.
        var running = ScoreServerProgram.RunAsync(line, TextWriter.Synchronized(said), TextWriter.Synchronized(said), stop.Task);
        // Also ends when the program does, so that a failed start is not waited on for the whole
        // time allowed.
        Assert.True(SpinWait.SpinUntil(() => said.ToString().Contains('\n') || running.IsCompleted, ChildProcess.Ceiling));
        var endpoint = new Uri(new Uri(said.ToString().Split(' ', '\n')[2]), ScoreServerHost.EndpointPath);

        async Task<string> Ask(string action, string? languages = null)
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, endpoint) { Content = new StringContent($"action={action}", null, FormType) };
            if (languages is not null) message.Headers.Add("Accept-Language", languages);
            using var reply = await Http.SendAsync(message);
            return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        }

        // The country option is given as "fr" and comes back in capitals. It serves only a request
        // that names no region: en-GB gives GB in spite of it.
        Assert.Equal(("FR", "GB"), (await Ask("get_countrycode"), await Ask("get_countrycode", "en-GB")));
        Assert.StartsWith("\"https://scores.example.org/faces/", JsonNode.Parse(await Ask("get_opponent"))!["picture"]!.ToJsonString());
        stop.SetResult();
        Assert.Equal(0, await running);
    }

    /// <summary>
    /// The stop task is already completed, so a start that succeeds says where it listens and ends
    /// at once with 0. Both outputs go to one writer, so the text returned holds messages and
    /// errors alike. A --data-dir among the arguments comes after the one given here and has to win
    /// over it.
    /// </summary>
    async Task<string> Run(int exitCode, params string[] args)
    {
        var said = new StringWriter();
        string[] line = ["--data-dir", Path.Combine(DataDir, "other"), .. args];
        Assert.Equal(exitCode, await ScoreServerProgram.RunAsync(line, said, said, stop: Task.CompletedTask));
        return said.ToString().TrimEnd();
    }
}
