/*
 * Points the game at a FakeServer and checks both directions: the forms the game posts, and what
 * it keeps of replies that are broken, oversized, odd or missing. Most tests follow one pattern:
 * Joined starts a game with the server's address, Say or Answer sets the reply, a call sends the
 * request, and AwaitNetwork lets the reply come in before the result is read. A reply set after
 * the call could come too late, and a result read before the wait would be the old one.
 */
using System.Globalization;
using System.Text.Json;

namespace Skarrow.Tests;

/// <summary>What the game puts on the wire, and how it takes a server that misbehaves.</summary>
public sealed class HostileServerTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the queues start out empty
    /// and no reply is left over from another test.
    /// </summary>
    readonly FakeServer server = new();

    static FacebookManager Facebook => FacebookManager.instance;

    /// <summary>
    /// Nothing is left to do here, as the server's constructor has already waited for the start.
    /// </summary>
    public Task InitializeAsync() => Task.CompletedTask;

    public Task DisposeAsync() => server.DisposeAsync().AsTask();

    [Fact]
    public void RequestsCarryTheirFieldsInOrder()
    {
        using var game = Joined();
        // Sent before a user id is stored, so the form must leave the userID field out rather than
        // send it empty.
        Exchange(() => Facebook.GetListHighScore(50, _ => { }));
        Prefs.SetString("fb_userID", "42");
        // The ampersand would split the form in two if it weren't escaped; it is expected as %26.
        Prefs.SetString("fb_name", "A&B");
        Exchange(() => Facebook.GetListHighScore(50, _ => { }));
        Exchange(() => Facebook.PostPlayerScore(12));
        Exchange(() => Manager.Instance.SaveDataTrackingOnline("char_default", 3, isWin: true));
        Exchange(() => Manager.Instance.SaveDataTrackingSurvival("char_default", 3, maxRound: 6));

        Assert.Equal(
        [
            "action=get_online_new&count=50",
            "action=get_online_new&count=50&userID=42",
            "action=post_score&userID=42&name=A%26B&authen_type=fb&score=12",
            "action=post_online_mode&userID=42&total=1&totalwin=1&top_weapon=3&top_character=char_default",
            "action=post_survival_mode&userID=42&maxRound=6&totalSurvival=1&top_weapon=3&top_character=char_default",
        ], server.Forms);

        // Waiting after each send fixes the order of the forms. Requests under way together could
        // reach the server in any order.
        void Exchange(Action send)
        {
            send();
            game.AwaitNetwork();
        }
    }

    [Fact]
    public void PostsNameTheLanguageOfTheDevice()
    {
        // The empty name gives the invariant culture, which names no language, so the header has
        // to be empty or absent.
        foreach (var culture in new[] { "en-GB", "" })
        {
            using var game = GameDriver.Returning(new()
            {
                Options = options => options with { ScoreServerUrl = server.Url, Language = CultureInfo.GetCultureInfo(culture) },
            });
            Facebook.Run(Facebook.LoadCountryCode());
            game.AwaitNetwork();
        }

        Assert.Equal(["en-GB", ""], server.Languages);
    }

    [Fact]
    public void ABadReplyIsLoggedAndDropped()
    {
        using var game = Joined();
        // In order: an error status with a good body, an empty body, a bare null, text that is no
        // JSON, a name of the wrong type, half a surrogate pair, bytes that are no UTF-8, a body
        // of over 1 MiB and a connection cut off.
        Action[] misdeeds =
        [
            () => server.Say("""{ "name": "Eve" }""", status: 500),
            () => server.Say(""),
            () => server.Say("null"),
            () => server.Say("<html>"),
            () => server.Say("""{ "name": ["Eve"] }"""),
            () => server.Say("""{ "name": "\ud800" }"""),
            () => server.Say([0xFF, 0xFE, 0x00, 0x80]),
            () => server.Say($$"""{ "name": "Eve", "padding": "{{new string('x', 1 << 20)}}" }"""),
            () => server.Answer = response => Task.Run(response.HttpContext.Abort),
        ];
        var before = ServicesManager.Instance.opponent;
        foreach (var (index, misbehave) in misdeeds.Index())
        {
            misbehave();
            ServicesManager.Instance.GetRandomOpponent();
            game.AwaitNetwork();
            // The opponent must be the one from before, and the warnings must grow by exactly one
            // per reply, so a reply that is dropped silently or logged twice fails too.
            Assert.Equal((before, index + 1), (ServicesManager.Instance.opponent, game.Warnings.Count));
        }
    }

    [Fact]
    public void AnOpponentIsTakenInEveryFormThatTheProtocolAllows()
    {
        using var game = Joined();
        // A name of 30 letters is cut to 23 and an ellipsis, 24 characters in all.
        string longName = new('W', 30);
        (string Reply, string Name, string Country, string Picture)[] cases =
        [
            ("""{ "name": "Eve", "country": "GB", "picture": "http://faces/1.png" }""", "Eve", "GB", "http://faces/1.png"),
            ("""{ "picture": "p", "age": 3, "country": "fr", "extra": { "a": [1, null] }, "name": "Ada" }""", "Ada", "fr", "p"),
            ("""{ "name": "Bo" }""", "Bo", "", ""),
            ("""{ "name": "Cy", "country": null, "picture": null }""", "Cy", "", ""),
            ("""{ "name": "Di", "name": "Ed" }""", "Ed", "", ""),
            ("""{ "name": " Line\nbreak\t " }""", "Linebreak", "", ""),
            ($$"""{ "name": "{{longName}}" }""", longName[..23] + "…", "", ""),
            ("""{ "name": "Fay" }  """, "Fay", "", ""),
        ];
        foreach (var (reply, name, country, picture) in cases)
        {
            server.Say(reply);
            // The callback is left empty because the result is read from the opponent field once
            // the network is idle.
            ServicesManager.Instance.Run(ServicesManager.Instance.GetOpponent(_ => { }));
            game.AwaitNetwork();
            var opponent = ServicesManager.Instance.opponent;
            // The reply stands on both sides only so that a failure shows which case it was.
            Assert.Equal((reply, name, country, picture), (reply, opponent.name, opponent.country, opponent.picture));
        }

        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void TheCountryIsStoredOnlyAsTwoCapitals()
    {
        using var game = Joined();
        (string Answer, string Stored)[] cases =
        [
            ("VN", "VN"),
            (new string('X', 100_000), ""),
            ("GB\n", ""),
            ("vn", ""),
            ("ÉÉ", ""),
            ("", ""),
        ];
        foreach (var (answer, stored) in cases)
        {
            // Set anew for each case, so an empty result shows that a bad answer clears the old
            // code instead of leaving it in place.
            Prefs.SetString("country_code", "FR");
            server.Say(answer);
            Facebook.Run(Facebook.LoadCountryCode());
            game.AwaitNetwork();
            // Compares the length and not the answer itself, which would fill a failure message
            // with 100,000 letters.
            Assert.Equal((answer.Length, stored), (answer.Length, Prefs.GetString("country_code")));
        }
    }

    [Fact]
    public void OddRowsAreMadeSafeToShow()
    {
        using var game = Joined();
        // Serialising escapes the line break and adds the quotes, which is why the reply below has
        // none around this value.
        string longName = JsonSerializer.Serialize("Line\nbreak" + new string('W', 5000));
        server.Say($$"""
            { "user": null, "survival": null, "extra": 1,
              "online": [null, { "userName": {{longName}}, "score": "7", "avatar": 3 }, { "userName": null, "countryCode": null }, {}, {}] }
            """);
        DataRanking ranking = null!;
        // The count is 2 and the reply holds five online rows. The null row is skipped, then the
        // first two of the other four are kept. The score "7" is read as a number, and an avatar
        // of the wrong type doesn't cost the row.
        Facebook.GetListHighScore(2, reply => ranking = reply);
        game.AwaitNetwork();

        Assert.Equal(("", 0), (ranking.user.userName, ranking.survival.Count));
        Assert.Equal(
            [("LinebreakWWWWWWWWWWWWWW…", 7, ""), ("", 0, "")],
            ranking.online.Select(row => (row.userName, row.score, row.countryCode)));
    }

    [Fact]
    public void OnlySmallPicturesFromTheWebAreTaken()
    {
        using var game = Joined();
        string onDisk = Path.Combine(game.Folder, "picture.png");
        // A good picture on disk: the last case below offers it by a file address, so its refusal
        // is due to the address and not to the content.
        File.WriteAllBytes(onDisk, Png(8));

        // Beside the good picture come one a pixel too wide, a good one with 2 MiB of bytes after
        // it, one cut off after 45 bytes and an empty body.
        Assert.True(Takes(Png(8)));
        Assert.False(Takes(Png(Pictures.LongestSide + 1)));
        Assert.False(Takes([.. Png(8), .. new byte[2 << 20]]));
        Assert.False(Takes(Png(8)[..45]));
        Assert.False(Takes([]));
        Assert.False(Takes(Png(8), new Uri(onDisk).AbsoluteUri));

        // Pictures one pixel high keep the file small at any width. The array holds four bytes for
        // each pixel.
        static byte[] Png(int width) => Pictures.ToPng(new("test", () => default, () => new(width, 1, new byte[width * 4])));

        bool Takes(byte[] file, string? url = null)
        {
            server.Say(file);
            // A new user each time has no avatar yet, so a null afterwards means that this very
            // file was refused.
            FacebookUser user = new() { avatarURL = url ?? server.Url + "/face.png" };
            user.GetAvatarPicture();
            game.AwaitNetwork();
            return user.avatar is not null;
        }
    }

    [Fact]
    public void ASilentServerHoldsUpNeitherTheFramesNorTheQuit()
    {
        using var game = Joined();
        // Holds the reply back until the connection is dropped. Without the token the handler
        // would never end and could hold up the server's own shutdown.
        server.Answer = response => Task.Delay(Timeout.Infinite, response.HttpContext.RequestAborted);
        ServicesManager.Instance.GetRandomOpponent();
        // The request must have arrived before the frames run, or the test might pass without a
        // reply outstanding. The form is queued before Answer is called, so it can be seen here.
        Assert.True(SpinWait.SpinUntil(() => !server.Forms.IsEmpty, ChildProcess.Ceiling));

        game.Seconds(2);
        // The request is still open after two seconds of frames, and Quit has to return in spite
        // of it.
        Assert.False(game.Game.Device.IsNetworkIdle);
        game.Quit();
    }

    [Fact]
    public async Task TheProbeAsksTheScoreServerUnlessAnotherPageIsSet()
    {
        // Started and closed again just to get an address at which nothing listens any more.
        var gone = new FakeServer();
        string closed = gone.Url;
        await gone.DisposeAsync();
        // The 503 applies to /busy but not to the root page, which FakeServer answers itself. So
        // the same server counts as reached by its bare address and as not reached by /busy.
        server.Say("", status: 503);

        (string ScoreServer, string ProbePage, bool Reached)[] cases =
        [
            (server.Url, "", true),
            (closed, "", false),
            (server.Url, server.Url + "/busy", false),
            (closed, server.Url, true),
        ];
        foreach (var (scoreServer, probePage, reached) in cases)
        {
            using var game = GameDriver.Returning(new()
            {
                Options = options => options with { ScoreServerUrl = scoreServer },
                Files = { ["settings.json"] = JsonSerializer.Serialize(new { probeUrl = probePage }) },
            });
            game.AwaitNetwork();
            Assert.True(reached == Facebook.hasInternet, $"{scoreServer} {probePage}");
        }
    }

    [Fact]
    public void AStartLogsInOnceWhenTheProbeFindsTheNetworkBeforeTheTimerComes()
    {
        // Each frame waits for the replies, so the probe's comes within a few frames, long before the timer's second.
        using var game = GameDriver.Returning(new()
        {
            ScoreServer = true,
            Options = options => options with { ScoreServerUrl = server.Url },
            Arrange = () =>
            {
                // With both values stored the game logs in at its start without a click.
                Prefs.SetInt("auto_login", 1);
                Prefs.SetString("local_profile_id", "p1");
            },
        });
        // Runs on past the timer's second, so that a second login, if the timer made one, would
        // show in the counts below.
        game.Seconds(3);
        game.AwaitNetwork();
        Assert.Equal("p1", Facebook.player?.userID);
        Assert.Single(server.Forms, form => form.StartsWith("action=post_score&userID=p1&", StringComparison.Ordinal));
        Assert.Single(game.Events, report => report.StartsWith("login_fb(", StringComparison.Ordinal));
        Assert.Single(game.Reports, report => report.Name == "social_id");
    }

    GameDriver Joined() => GameDriver.Returning(new() { Options = options => options with { ScoreServerUrl = server.Url } });
}
