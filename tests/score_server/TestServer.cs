/*
 * Runs a score server on a temporary data folder, posts forms to it and hands back the replies.
 * xUnit makes a new instance for each test and awaits InitializeAsync before it and DisposeAsync
 * after it, so Host is still null in a derived constructor. Ranking and the helpers that post
 * results go through Post, which demands status 200, while Send returns whatever status came.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Skarrow.ScoreServer;

namespace Skarrow.Tests;

/// <summary>The base of tests that talk to a real score server over loopback, with a database file of its own.</summary>
public abstract class TestServer : IAsyncLifetime
{
    protected const string FormType = "application/x-www-form-urlencoded";

    protected static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Property initializers run before this body, so Reports already exists when its Enqueue is
    /// handed over.
    /// </summary>
    protected TestServer() => Settings = new() { Country = "vn", Report = Reports.Enqueue };

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("scores").FullName;
    protected string Database => Path.Combine(DataDir, ScoreServerHost.DatabaseFile);
    protected ScoreServerHost Host { get; private set; } = null!;

    /// <summary>What the server has told of its troubles.</summary>
    protected ConcurrentQueue<string> Reports { get; } = new();

    protected ServerSettings Settings { get; }

    public async Task InitializeAsync() => Host = await ScoreServerHost.StartAsync(DataDir, Settings);

    public async Task DisposeAsync()
    {
        await Host.DisposeAsync();
        Directory.Delete(DataDir, recursive: true);
    }

    protected async Task Restart(ServerSettings? settings = null)
    {
        // The old host is disposed before the new one starts on the same folder, whose files are
        // kept. Settings passed in serve this start only, and feed Reports only if their own
        // Report does.
        Host.Dispose();
        Host = await ScoreServerHost.StartAsync(DataDir, settings ?? Settings);
    }

    protected async Task<(HttpStatusCode Status, string Text)> Send(string body, string type = FormType, params (string Name, string Value)[] headers)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, Host.Endpoint) { Content = new StringContent(body, Encoding.UTF8, type) };
        // This skips the format check, so malformed values can be sent. It refuses content headers
        // such as Content-Type without an error, hence the separate type parameter.
        foreach (var (name, value) in headers) message.Headers.TryAddWithoutValidation(name, value);
        using var reply = await Http.SendAsync(message);
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    protected async Task<string> Post(string body, params (string Name, string Value)[] headers)
    {
        var (status, text) = await Send(body, FormType, headers);
        Assert.True(status == HttpStatusCode.OK, $"{body}: {status} {text}");
        return text;
    }

    /// <summary>
    /// Only the name is escaped, so the id must already be fit for a form body.
    /// </summary>
    protected Task PostScore(string id, string name, int score) =>
        Post($"action=post_score&userID={id}&name={Uri.EscapeDataString(name)}&authen_type=fb&score={score}");

    protected Task PostQuickPlay(string id, int matches, int wins) =>
        Post($"action=post_online_mode&userID={id}&total={matches}&totalwin={wins}&top_weapon=3&top_character=char_a");

    protected Task PostSurvival(string id, int round, int runs) =>
        Post($"action=post_survival_mode&userID={id}&maxRound={round}&totalSurvival={runs}&top_weapon=44&top_character=char_b");

    protected async Task<JsonNode> Ranking(string? asker = null, int count = 50) =>
        JsonNode.Parse(await Post($"action=get_online_new&count={count}" + (asker is null ? "" : $"&userID={asker}")))!;
}
