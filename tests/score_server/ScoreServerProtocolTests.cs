/*
 * Sends form posts and plain requests to a running server and checks the replies: their text,
 * status, links and pictures. Bodies are written out by hand and go through Post, or through Send
 * where the status matters too. Ranking is read to tell whether a request left anything behind,
 * which a refused or failed one must not.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using SkiaSharp;
using Skarrow.ScoreServer;

namespace Skarrow.Tests;

public class ScoreServerProtocolTests : TestServer
{
    /// <summary>
    /// Each body is valid as it stands, and the bad cases alter one piece of it with Replace.
    /// Replace changes every occurrence, so a piece such as "p1" or "99" must stand only once in
    /// its body.
    /// </summary>
    const string Score = "action=post_score&userID=p1&name=Eve&authen_type=fb&score=99";
    const string QuickPlay = "action=post_online_mode&userID=p1&total=8&totalwin=6&top_weapon=1&top_character=c";
    const string Survival = "action=post_survival_mode&userID=p1&maxRound=8&totalSurvival=6&top_weapon=1&top_character=c";

    [Fact]
    public async Task The_front_page_and_the_country_are_plain_text()
    {
        Assert.Contains("score server", await Http.GetStringAsync(Host.Url));
        Assert.Equal("VN", await Post("action=get_countrycode"));
        // The path is spelled out and not taken from ScoreServerHost.EndpointPath, so that a
        // change of that constant fails here.
        Assert.Equal("/pello/skarrowzel/skarrow_zel_new.php", Host.Endpoint.AbsolutePath);
    }

    /// <summary>
    /// Languages are tried from the highest q down, and equal ones in the order given: pt-BR at 0.9
    /// comes before en-GB at 0.5 and gives BR. One without a two-letter region is passed over, so
    /// "fr, en-GB;q=0.8" gives GB. A q of 0, above 1 or unreadable rules its entry out, which
    /// leaves de-CH at 0.1 to give CH. VN is the answer when nothing is left.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "GB")]
    [InlineData("fr-ca, fr;q=0.9", "CA")]
    [InlineData("fr, en-GB;q=0.8", "GB")]
    [InlineData("en-GB;q=0.5, pt-BR;q=0.9", "BR")]
    [InlineData("de-AT;q=0.8, en-US;q=0.8", "AT")]
    [InlineData("zh-Hant-TW", "TW")]
    [InlineData("sl-IT-rozaj-1994", "IT")]
    [InlineData("fr", "VN")]
    [InlineData("es-419", "VN")]
    [InlineData("*, en-GB;q=0", "VN")]
    [InlineData("en-GB;q=2, en-GB;q=abc, de-CH;q=0.1", "CH")]
    [InlineData("en-GBR, en-G1, x-GB, 12-GB, en-G%42", "VN")]
    [InlineData("en-GB\";x=\"<b>", "VN")]
    [InlineData("en-GB'); --", "VN")]
    [InlineData("", "VN")]
    public async Task The_country_is_the_region_of_the_asker_s_language_where_it_names_one(string languages, string country) =>
        Assert.Equal(country, await Post("action=get_countrycode", ("Accept-Language", languages)));

    [Fact]
    public async Task Links_lead_to_the_server_itself_whatever_host_a_request_names()
    {
        // Without a match played, the online list would be empty and have no avatar link to check.
        await PostQuickPlay("p1", matches: 1, wins: 1);
        await Expect(Host.Url.AbsoluteUri);
        await Restart(Settings with { PublicUrl = "https://scores.example.org:8443" });
        await Expect("https://scores.example.org:8443/");

        async Task Expect(string origin)
        {
            var forged = ("Host", "forged.example:1");
            var picture = (string)JsonNode.Parse(await Post("action=get_opponent", forged))!["picture"]!;
            var avatar = (string)JsonNode.Parse(await Post("action=get_online_new&count=1", forged))!["online"]![0]!["avatarURL"]!;
            Assert.All([picture, avatar], link => Assert.StartsWith(origin + "faces/", link));
        }
    }

    [Fact]
    public async Task Opponents_vary_have_a_picture_and_stay_out_of_the_rankings()
    {
        var pictures = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            var opponent = JsonNode.Parse(await Post("action=get_opponent"))!;
            Assert.NotEmpty((string)opponent["name"]!);
            Assert.Matches("^[A-Z]{2}$", (string)opponent["country"]!);
            var png = await Http.GetByteArrayAsync((string)opponent["picture"]!);
            using var picture = SKBitmap.Decode(png);
            Assert.Equal(Face.Size, picture.Width);
            pictures.Add(Convert.ToBase64String(png));
        }

        // Pictures are compared by content. Opponents may repeat by chance, so up to two repeats
        // in twelve are let through.
        Assert.InRange(pictures.Count, 10, 12);
        Assert.Empty((await Ranking())["online"]!.AsArray());
    }

    [Fact]
    public async Task Bad_requests_get_a_reason_and_change_nothing()
    {
        // The cases name this same player, so a score of 99 that slipped through would show
        // against the stored 5.
        await PostScore("p1", "Ada", 5);
        var before = (await Ranking("p1")).ToJsonString();

        (string Body, int Status, string Reason)[] cases =
        [
            ("", 400, "\"action\" is missing"),
            ("action=drop_all", 400, "no known action"),
            ("action=get_online_new", 400, "\"count\" is missing"),
            ("action=get_online_new&count=-1", 400, "\"count\" must be"),
            (Score.Replace("p1", ""), 400, "\"userID\" is empty"),
            (Score.Replace("fb", "other"), 400, "\"authen_type\""),
            (Score.Replace("99", "12.9"), 400, "\"score\" must be"),
            (Score.Replace("99", "2147483648"), 400, "\"score\" must be"),
            (Score.Replace("Eve", "E%00ve"), 400, "control character"),
            (Score.Replace("Eve", "E%E2%80%A8ve"), 400, "separator, format or private character"),
            (Score.Replace("Eve", "E%E2%80%AEve"), 400, "separator, format or private character"),
            (Score.Replace("Eve", "%EF%BB%BFEve"), 400, "separator, format or private character"),
            (Score.Replace("Eve", "Eve%EF%BF%BF"), 400, "separator, format or private character"),
            (Score.Replace("Eve", "Eve%EE%80%80"), 400, "separator, format or private character"),
            (Score.Replace("Eve", new string('e', 101)), 400, "longer than"),
            (Score + "&score=7", 400, "more than once"),
            (Score + "&padding=" + new string('x', 5000), 413, "too large"),
            (QuickPlay.Replace("totalwin=6", "totalwin=9"), 400, "from 0 to 8"),
            (QuickPlay.Replace("top_weapon=1", "top_weapon=45"), 400, "from 0 to 44"),
            (Survival.Replace("&top_character=c", ""), 400, "\"top_character\" is missing"),
        ];
        // Limits are tried just past their edge: 2147483648 is one more than an int holds, and 9
        // wins are one more than the 8 matches posted with them. The text is checked before the
        // status, so a failure shows what the server answered.
        foreach (var (body, status, reason) in cases)
        {
            var reply = await Send(body);
            Assert.Contains(reason, reply.Text);
            Assert.Equal(status, (int)reply.Status);
        }

        // The body itself is valid here, so only its content type, and below only the method, can
        // be the cause of the refusal.
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, (await Send(Score, "application/json")).Status);
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await Http.GetAsync($"{Host.Endpoint}?{Score}")).StatusCode);
        // The slash is encoded because the client would resolve a plain "../" itself and never
        // send it.
        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync($"{Host.Url}faces/..%2Fscores.db")).StatusCode);
        Assert.Equal(before, (await Ranking("p1")).ToJsonString());
    }

    [Fact]
    public async Task A_post_that_cannot_be_stored_is_not_answered_as_a_success()
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(DataDir, ScoreServerHost.DatabaseFile)};Pooling=False");
        database.Open();
        // The trigger makes each insert of a player fail while the server runs. It is made through
        // a second connection after the start, because a start removes triggers that the server
        // did not make.
        new SqliteCommand("CREATE TRIGGER jam BEFORE INSERT ON players BEGIN SELECT RAISE(FAIL, 'disk full'); END", database)
            .ExecuteNonQuery();

        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Send(Score)).Status);
        Assert.Empty((await Ranking())["survival"]!.AsArray());
    }
}
