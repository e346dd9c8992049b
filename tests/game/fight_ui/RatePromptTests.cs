/*
 * Plays matches to their end and checks when the rating prompt appears, what it gives and how its
 * progress is stored. FirstShowRate holds the stage, from 0 to 3, and moves up by one when a
 * prompt is shown. AfterMatch prepares the win counters, stage, day and stars and ends one match,
 * while the restart test builds up its wins from a fresh driver.
 */
namespace Skarrow.Tests;

public class RatePromptTests
{
    [Fact]
    public void The_fourth_win_brings_the_gift_and_then_the_stars()
    {
        using var game = AfterMatch(wins: true, stage: 0, day: 1, stars: 0);
        // The weapon is already unlocked in the saved record before the gift is claimed.
        Assert.True(Records.Read<Database>(Constant.DATABASE)!.weapons[UIGamePlayManager.RateGiftWeapon].isUnlock);
        game.Click("Claim");
        game.Seconds(0.4f);
        game.Click("Star 5");
        // The second click must change nothing: one link is opened for both.
        game.Click("Star 5");
        Assert.Equal((5, 1), (Prefs.GetInt(GameParameter.KeyStar), game.OpenedLinks.Count));
        Assert.Equal(2, game.Until(() => game.IsShown("Thanks")), tolerance: 0.05);
        game.Until(() => game.CanClick("Replay"), mostSeconds: 1.5f);
    }

    /// <summary>
    /// Stage 1 asks on day 2 and stage 2 on day 3. Four stars still allow a prompt, five do not,
    /// and stage 3 has none left.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 0, false)]
    [InlineData(true, 1, 2, 4, true)]
    [InlineData(true, 1, 2, 5, false)]
    [InlineData(true, 1, 3, 0, false)]
    [InlineData(true, 2, 3, 0, true)]
    [InlineData(true, 3, 3, 0, false)]
    public void Only_a_win_on_the_stages_day_asks_and_never_after_five_stars(bool wins, int stage, int day, int stars, bool asks)
    {
        using var game = AfterMatch(wins, stage, day, stars);
        Assert.Equal((asks, false), (game.IsShown("Rate"), game.IsShown("Rate gift")));
        Assert.Equal(asks ? stage + 1 : stage, Prefs.GetInt(GameParameter.FirstShowRate));
    }

    /// <summary>Each stage's wins are kept through a restart, and a loss counts for nothing.</summary>
    [Fact]
    public void Wins_are_counted_across_restarts_until_each_stage_asks()
    {
        using var game = GameDriver.Returning();
        (int Day, bool Wins, int Stage)[] matches =
        [
            (1, true, 0), (1, false, 0), (1, true, 0), (1, true, 0), (1, true, 1),
            (1, true, 1), (2, true, 1), (2, false, 1), (2, true, 2), (1, true, 2), (3, true, 3), (3, true, 3),
        ];
        // On day 1 the fourth win moves stage 0 to 1. A further day 1 win does not count there;
        // two day 2 wins lead to stage 2, and one day 3 win to stage 3.
        foreach (var (day, wins, stage) in matches)
        {
            Prefs.SetInt(Constants.LOGIN7DAY_COUNT, day);
            game.StartFight(GameMode.TwoPlayer);
            game.EndMatch(wins);
            Assert.Equal(stage, Prefs.GetInt(GameParameter.FirstShowRate));
            game.Restart();
        }
    }

    /// <summary>Plays a match for a player who is one win short of every stage's prompt.</summary>
    static GameDriver AfterMatch(bool wins, int stage, int day, int stars)
    {
        // Three wins stand recorded for the first stage and one for the second, so the next win is
        // the fourth or the second.
        var game = GameDriver.Returning(new()
        {
            Record = record => (record.countShowRate, record.countShowRateDay2) = (3, 1),
            Files = { ["settings.json"] = """{ "storeLink": "https://store.example/{id}" }""" },
        });
        Prefs.SetInt(GameParameter.FirstShowRate, stage);
        Prefs.SetInt(GameParameter.KeyStar, stars);
        Prefs.SetInt(Constants.LOGIN7DAY_COUNT, day);
        game.StartFight(GameMode.TwoPlayer);
        game.EndMatch(wins);
        // The driver is handed over still running, so the caller must dispose it.
        return game;
    }
}
