using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Skarrow.ScoreServer;

namespace Skarrow.Lab;

/// <summary>Measures the score server with a full database: how fast it ranks, and whether it keeps every post it answers.</summary>
static class ServerLoad
{
    const int StoredPlayers = 100_000;
    const int Requests = 201;
    const double MostMilliseconds = 20;
    const int Clients = 64, PostsPerClient = 25;

    /// <summary>Better than any stored player's.</summary>
    const int PostedRound = 500;

    public static void Run(Arguments given, Report report)
    {
        var dataDir = Directory.CreateTempSubdirectory("lab-scores").FullName;
        try
        {
            MeasureAsync(dataDir, given.Seed, report).GetAwaiter().GetResult();
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    static async Task MeasureAsync(string dataDir, int seed, Report report)
    {
        // The first start lays out the database, and the second reads in what was written into it between.
        new ServerProcess(dataDir).Dispose();
        Populate(dataDir);
        using var server = new ServerProcess(dataDir);

        var random = new Random(seed);
        var last = await OwnRow(server, "last");
        report.Add("deepest_place", Math.Min((int)last["positionOnline"]!, (int)last["positionSurvival"]!), atLeast: StoredPlayers);
        report.Add("ranking_median_ms", await MedianRanking(server, () => $"p{random.Next(1, StoredPlayers)}"), atMost: MostMilliseconds);
        report.Add("ranking_deepest_median_ms", await MedianRanking(server, () => "last"), atMost: MostMilliseconds);

        var watch = Stopwatch.StartNew();
        var answered = await PostTogether(server, "crowd", _ => { });
        report.Add("posts_per_second", answered.Length / watch.Elapsed.TotalSeconds);
        report.Add("posts_answered", answered.Length, atLeast: Clients * PostsPerClient);
        report.Add("posts_lost", await CountLost(server, answered), atMost: 0);

        // The kill comes halfway, straight after an answer and with other posts under way.
        const int Halfway = Clients * PostsPerClient / 2;
        answered = await PostTogether(server, "doomed", soFar =>
        {
            if (soFar == Halfway) server.Dispose();
        });
        using var restarted = new ServerProcess(dataDir);
        report.Add("posts_answered_before_kill", answered.Length, atLeast: Halfway, atMost: Clients * PostsPerClient - 1);
        report.Add("posts_lost_in_kill", await CountLost(restarted, answered), atMost: 0);
    }

    /// <summary>Writes straight into the file, which is much quicker than posting. The player "last" is last in both rankings.</summary>
    static void Populate(string dataDir)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(dataDir, ScoreServerHost.DatabaseFile)};Pooling=False");
        database.Open();
        using var insert = new SqliteCommand("""
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n + 1 < $players)
            INSERT INTO players (id, name, score, best_round, runs, matches, wins, top_weapon, top_character)
            SELECT 'p' || n, 'Player ' || n, n % 311, 1 + n % 61, 1 + n % 97, 200 + n % 173, 1 + n % 199, n % 45, 'hero' FROM numbers;
            INSERT INTO players (id, name, runs, matches) VALUES ('last', 'Last', 1, 1);
            """, database);
        insert.Parameters.AddWithValue("$players", StoredPlayers);
        insert.ExecuteNonQuery();
    }

    static async Task<double> MedianRanking(ServerProcess server, Func<string> asker)
    {
        var times = new List<double>();
        for (var i = 0; i < Requests; i++)
        {
            var watch = Stopwatch.StartNew();
            await server.PostAsync($"action=get_online_new&count=50&userID={asker()}");
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        return times.Order().ElementAt(Requests / 2);
    }

    /// <summary>Every post is for a new player, so that none can cover for a lost one. Gives the players whose post was answered.</summary>
    static async Task<string[]> PostTogether(ServerProcess server, string prefix, Action<int> afterAnswer)
    {
        var answered = new ConcurrentBag<string>();
        var answers = 0;
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(async client =>
        {
            try
            {
                foreach (var id in Enumerable.Range(0, PostsPerClient).Select(post => $"{prefix}-{client}-{post}"))
                {
                    await server.PostAsync(
                        $"action=post_survival_mode&userID={id}&maxRound={PostedRound}&totalSurvival=1&top_weapon=0&top_character=hero");
                    answered.Add(id);
                    afterAnswer(Interlocked.Increment(ref answers));
                }
            }
            catch (Exception failure) when (failure is HttpRequestException or SocketException)
            {
                // This client gives up, which shows in the number of answers.
            }
        }));
        return [.. answered];
    }

    static async Task<int> CountLost(ServerProcess server, string[] ids)
    {
        var lost = 0;
        foreach (var id in ids)
        {
            if ((int)(await OwnRow(server, id))["maxRound"]! != PostedRound) lost++;
        }

        return lost;
    }

    static async Task<JsonNode> OwnRow(ServerProcess server, string id) =>
        JsonNode.Parse(await server.PostAsync($"action=get_online_new&count=0&userID={id}"))!["user"]!;
}
