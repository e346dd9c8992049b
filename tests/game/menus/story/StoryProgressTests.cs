/*
 * Follows story progress from a won level to its stored stars and the rewards those stars bring.
 * WinChosenLevel plays the chosen level through the fight scene and back to the map, Claim takes
 * the reward that is waiting there, and Reopen restarts the game to show what was saved. Holding
 * turns any reward into a number, so the tests can compare what the player has before and after a
 * claim. Record and Story read the live data, so a value must be taken before the step that
 * changes it.
 */
using static Skarrow.Game.UIStoryManager;

namespace Skarrow.Tests;

public class StoryProgressTests
{
    static Database Record => Manager.database;

    static Manager.DataStory Story => Manager.Instance.dataStory;

    [Fact]
    public void ALevelWonInTheFightIsStarredAndItsRewardOutlastsARestart()
    {
        using var game = GameDriver.Returning();
        // Two stars from two levels; winning level 3 brings the third star, which the first reward
        // needs.
        game.OpenStory([1, 1]);
        game.Click("Close story");
        game.UntilScene(SceneNames.Menu);
        game.Until(() => game.BannerIsShown);
        game.Tap("Login gift close");
        game.Click("Story");
        game.Until(() => game.CanClick("Fight"));
        Assert.False(game.BannerIsShown || game.IsShown("Story reward"));

        WinChosenLevel(game);
        // Read after the fight and before the claim, so that the 1000 coins below are the reward
        // alone.
        int coins = Record.Coin;
        Claim(game);
        Assert.Equal("Fight Level 4", game.TextOf("Fight"));

        Reopen(game);
        Assert.Equal([1, 1, 1, 0], Story.worldMap[0].level[..4]);
        Assert.Equal((coins + 1000, "3"), (Record.Coin, game.TextOf("Stars won")));
        Assert.True(game.IsShown("Reward at 3/Claimed") && game.CanClick("Fight"));
    }

    [Fact]
    public void EveryRewardIsPaidOnceEvenWhenTheStarsHavePassedItOrThePlayerQuitsOnItsPopup()
    {
        using var game = GameDriver.Returning();
        // Forty levels with three stars make 120 stars with nothing claimed, so the rewards are
        // due one after another.
        game.OpenStory(Enumerable.Repeat(3, 40), claimed: 0);
        foreach (var (index, reward) in RewardCatalogue.All.Index())
        {
            int before = Holding(reward);
            // Restarts with the second and fifth rewards waiting on their popup. What the player
            // holds must not have changed, and the same reward must still be there to claim.
            if (index % 3 == 1) Reopen(game);
            Assert.Equal((before, index < 4), (Holding(reward), game.IsShown("First rewards")));
            Claim(game);
            // For coins and gems, reward.index is the amount paid; for the other types it picks
            // the item, and Holding goes from 0 to 1.
            Assert.Equal(before + (reward.type is TypeReward.Coin or TypeReward.Gem ? reward.index : 1), Holding(reward));
        }

        List<int> holdings = [.. RewardCatalogue.All.Select(Holding)];
        Reopen(game);
        Assert.False(game.IsShown("Story reward") || game.IsShown("Pending"));
        Assert.Equal(holdings, RewardCatalogue.All.Select(Holding));
        Assert.True(Record.wings[WingCatalogue.All.ToList().FindIndex(wing => wing.Price == Price.NotForSale)].isUnlock);
    }

    /// <summary>The levels that end a world are fought; the wins between them are only booked, to keep this quick.</summary>
    [Fact]
    public void TheFrontierLeadsFromTheFirstLevelToTheEndOfTheStory()
    {
        const int RatePromptsOver = 3;
        using var game = GameDriver.Returning(new() { Arrange = () => Prefs.SetInt(GameParameter.FirstShowRate, RatePromptsOver) });
        game.OpenStory([]);
        for (int level = 1; level <= 50; level++)
        {
            Assert.Equal($"Fight Level {level}", game.TextOf("Fight"));
            Assert.True(game.CanClick($"Level {level}"));
            if (level % LevelsPerWorld == 0)
            {
                WinChosenLevel(game);
            }
            else
            {
                Manager.Instance.WinStory();
                game.Load(SceneNames.Story);
            }

            // A due reward covers the map, so the wait accepts either button. Claiming it before
            // the next round keeps the popup from blocking the checks at the top of the loop.
            game.Until(() => game.CanClick("Close story") || game.CanClick("Claim reward"));
            if (game.IsShown("Story reward")) Claim(game);
        }

        // Fifty levels won have brought 50 stars, and the sixth reward was the last to be claimed.
        Assert.Equal((1, 50, 6), (Prefs.GetInt(Manager.EndStoryKey), Story.progressReward, Story.curIndexReward));
        Assert.False(game.IsShown("Fight") || game.IsShown("Lock"));
    }

    static void WinChosenLevel(GameDriver game)
    {
        game.Click("Fight");
        game.UntilScene(SceneNames.Fight);
        game.EndMatch(player1Wins: true);
        game.Until(() => game.CanClick("Continue"));
        game.Click("Continue");
        game.UntilScene(SceneNames.Story);
    }

    /// <summary>With a double click, whose second half must claim nothing.</summary>
    static void Claim(GameDriver game)
    {
        // Without this wait the taps could come while the popup is still moving in.
        game.Settle();
        game.DoubleTap("Claim reward");
    }

    static void Reopen(GameDriver game)
    {
        game.Restart();
        game.Load(SceneNames.Story);
        game.Settle();
    }

    /// <summary>
    /// Coins and gems give the balance, items give 1 when unlocked and 0 when not. Types not named
    /// here are looked up among the wings.
    /// </summary>
    static int Holding(RewardStoryMode reward) => reward.type switch
    {
        TypeReward.Coin => Record.Coin,
        TypeReward.Gem => Record.Gem,
        TypeReward.Wepon => Record.weapons[reward.index].isUnlock ? 1 : 0,
        TypeReward.Character => Manager.Instance.GetCharacterByIndex(reward.index).isUnlock ? 1 : 0,
        _ => Record.wings[reward.index].isUnlock ? 1 : 0,
    };
}
