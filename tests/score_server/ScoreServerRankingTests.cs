/*
 * Checks how posted results become rankings: the order of the online and survival lists, the place
 * given to the asker, and which figures a later post may change. Players are posted through
 * TestServer's helpers and read back with Ranking, whose "user" part describes the asker. Some
 * tests restart the server in between, so that the answer has to come from the file.
 */
using System.Text.Json.Nodes;
using Skarrow.ScoreServer;

namespace Skarrow.Tests;

public class ScoreServerRankingTests : TestServer
{
    [Fact]
    public async Task A_row_carries_what_was_posted_and_outlives_a_restart()
    {
        const string Name = "Zoë 🗡 \"龍\"'); DROP TABLE players; --";
        await PostScore("p1", Name, 12);
        await PostQuickPlay("p1", matches: 7, wins: 4);
        await PostSurvival("p1", round: 9, runs: 3);
        await Restart();

        // 4 wins in 7 matches are 57.14 percent, given as 57.
        var expected = JsonNode.Parse($$"""
            { "userID": "p1", "score": 12, "maxRound": 9, "totalSurvival": 3, "onlineTotal": 7, "onlineWinrate": 57,
              "topWeapon": 44, "topCharacter": "char_b", "positionOnline": 1, "positionSurvival": 1, "position": 0,
              "avatarURL": "{{Host.Url}}faces/{{Face.SeedOf("p1")}}.png", "countryCode": "VN" }
            """)!;
        // Set on the parsed node, because the quotes in the name would break the JSON text above.
        expected["userName"] = Name;
        var user = (await Ranking("p1"))["user"]!;
        Assert.True(JsonNode.DeepEquals(expected, user), user.ToJsonString());
    }

    [Fact]
    public async Task Lists_are_ordered_and_every_asker_is_given_the_place_that_they_show()
    {
        // The columns are id, matches, wins, round and score. Online, more wins come first, then
        // fewer matches: c has 5 wins in 6 matches and stands before b and d with 5 in 9. Survival
        // goes by round, then score, so c's 99 does not lift its round 2. Full ties keep the order
        // of arrival: b before d online, a before d in survival.
        var players = new[] { ("a", 9, 0, 4, 1), ("b", 9, 5, 4, 8), ("c", 6, 5, 2, 99), ("d", 9, 5, 4, 1), ("e", 40, 6, 7, 0) };
        foreach (var (id, matches, wins, round, score) in players)
        {
            await PostScore(id, id, score);
            await PostQuickPlay(id, matches, wins);
            await PostSurvival(id, round, runs: 1);
        }

        await ExpectOrders("ecbda", "ebadc");

        // Overtaking, and a new start that reads the order from the file.
        await PostQuickPlay("a", matches: 9, wins: 9);
        // Round 1 is below c's best of 2, so survival stays as it was; round 5 below then lifts c
        // to second place.
        await PostSurvival("c", round: 1, runs: 2);
        await ExpectOrders("aecbd", "ebadc");
        await PostSurvival("c", round: 5, runs: 3);
        await Restart();
        await ExpectOrders("aecbd", "ecbad");
    }

    /// <summary>
    /// Needs exactly five players. Each is asked for again with a list of one row, so the place
    /// given has to come from the whole ranking and not from the rows sent.
    /// </summary>
    async Task ExpectOrders(string online, string survival)
    {
        foreach (var (list, ownPlace, order) in new[] { ("online", "positionOnline", online), ("survival", "positionSurvival", survival) })
        {
            var rows = (await Ranking())[list]!.AsArray();
            Assert.Equal(order, string.Concat(rows.Select(row => row!["userID"])));
            Assert.Equal([1, 2, 3, 4, 5], rows.Select(row => (int)row!["position"]!));
            foreach (var row in rows)
            {
                var shortRanking = await Ranking((string)row!["userID"]!, count: 1);
                Assert.Single(shortRanking[list]!.AsArray());
                Assert.Equal((int)row["position"]!, (int)shortRanking["user"]![ownPlace]!);
            }
        }
    }

    [Fact]
    public async Task Only_those_who_played_a_mode_are_ranked_in_it()
    {
        await PostScore("idle", "Idle", 0);
        await PostQuickPlay("duellist", matches: 1, wins: 0);

        foreach (var asker in new[] { null, "", "stranger", "idle" })
            Assert.Equal("", (string?)(await Ranking(asker))["user"]!["userName"]);

        var ranking = await Ranking("duellist");
        Assert.Single(ranking["online"]!.AsArray());
        Assert.Empty(ranking["survival"]!.AsArray());
        var user = ranking["user"]!;
        // A player who never sent a name is called "Fighter", and place 0 means not ranked in that
        // mode.
        Assert.Equal(("Fighter", 1, 0), ((string)user["userName"]!, (int)user["positionOnline"]!, (int)user["positionSurvival"]!));
    }

    [Fact]
    public async Task Bests_never_go_down_and_an_empty_name_erases_nothing()
    {
        await PostScore("p1", "Old", 30);
        await PostSurvival("p1", round: 9, runs: 1);
        await PostScore("p1", "New", 20);
        await PostScore("p1", "", 10);
        await PostSurvival("p1", round: 2, runs: 2);

        var user = (await Ranking("p1"))["user"]!;
        Assert.Equal(
            ("New", 30, 9, 2),
            ((string)user["userName"]!, (int)user["score"]!, (int)user["maxRound"]!, (int)user["totalSurvival"]!));
    }

    [Fact]
    public async Task Posts_that_arrive_together_are_all_kept_and_a_list_is_capped()
    {
        const int Players = 105;
        await Task.WhenAll(Enumerable.Range(1, Players).Select(score => PostScore($"p{score}", "Name", score)));

        // The list stops at 100 however many are asked for. p1 has the lowest score, so it is in
        // place 105 only if the other 104 posts were all kept.
        var ranking = await Ranking("p1", count: 1_000_000);
        Assert.Equal(100, ranking["survival"]!.AsArray().Count);
        Assert.Equal(Players, (int)ranking["user"]!["positionSurvival"]!);
    }
}
