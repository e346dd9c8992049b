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

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("scores").FullName;
    protected ScoreServerHost Host { get; private set; } = null!;

    public async Task InitializeAsync() => Host = await ScoreServerHost.StartAsync(DataDir, new ServerSettings { Country = "vn" });

    public async Task DisposeAsync()
    {
        await Host.DisposeAsync();
        Directory.Delete(DataDir, recursive: true);
    }

    protected async Task Restart()
    {
        Host.Dispose();
        await InitializeAsync();
    }

    protected async Task<(HttpStatusCode Status, string Text)> Send(string body, string type = FormType)
    {
        using var reply = await Http.PostAsync(Host.Endpoint, new StringContent(body, Encoding.UTF8, type));
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    protected async Task<string> Post(string body)
    {
        var (status, text) = await Send(body);
        Assert.True(status == HttpStatusCode.OK, $"{body}: {status} {text}");
        return text;
    }

    protected Task PostScore(string id, string name, int score) =>
        Post($"action=post_score&userID={id}&name={Uri.EscapeDataString(name)}&authen_type=fb&score={score}");

    protected Task PostQuickPlay(string id, int matches, int wins) =>
        Post($"action=post_online_mode&userID={id}&total={matches}&totalwin={wins}&top_weapon=3&top_character=char_a");

    protected Task PostSurvival(string id, int round, int runs) =>
        Post($"action=post_survival_mode&userID={id}&maxRound={round}&totalSurvival={runs}&top_weapon=44&top_character=char_b");

    protected async Task<JsonNode> Ranking(string? asker = null, int count = 50) =>
        JsonNode.Parse(await Post($"action=get_online_new&count={count}" + (asker is null ? "" : $"&userID={asker}")))!;
}
