/*
 * Pictures the story map at different stages of progress. AtHome starts a returning player's game,
 * then a shot opens the map with a list of stars, one number for each level won; OpenAfter builds
 * that list from a count. Snap takes a picture by itself, while Cell gathers pictures for Sheet to
 * lay out together.
 */
namespace Skarrow.Lab;

static class StoryShots
{
    [Shot]
    static void Start(Shoot shoot)
    {
        using var game = AtHome(shoot);
        game.OpenStory([]);
        shoot.Snap(game.App);

        game.Click("Next world");
        game.Seconds(0.12f);
        shoot.Snap(game.App, "turning");
        game.Seconds(0.5f);
        shoot.Snap(game.App, "locked");

        // With the earlier click on Next world, these Count - 1 presses make Count page turns in
        // all.
        for (int world = 1; world < WorldCatalogue.All.Count; world++) game.Press(Key.Right);
        game.Seconds(0.5f);
        shoot.Snap(game.App, "last-page");
        game.Click("Signboard");
        game.Seconds(0.5f);
        shoot.Snap(game.App, "coming-soon");
    }

    [Shot]
    static void Worlds(Shoot shoot)
    {
        foreach (var (world, won) in new[] { 7, 14, 29, 36, 49 }.Index())
        {
            using var game = OpenAfter(shoot, won);
            shoot.Snap(game.App, $"{world + 1}");
        }
    }

    [Shot]
    static void Bosses(Shoot shoot)
    {
        // The count won is one less than the level pictured: 4 wins show level 5, and 9 show level
        // 10.
        for (int won = 4; won < WorldCatalogue.All.Count * UIStoryManager.LevelsPerWorld; won += 5)
        {
            using var game = OpenAfter(shoot, won);
            shoot.Cell(game.App, $"level {won + 1}");
        }

        shoot.Sheet(columns: 2);
    }

    [Shot]
    static void Rewards(Shoot shoot)
    {
        using var game = AtHome(shoot);
        game.OpenStory(Enumerable.Repeat(3, 36), claimed: 0);
        // The picture is taken before the claim, so each caption names the reward still waiting.
        // The 36 levels at 3 stars give 108 to claim against.
        foreach (var reward in RewardCatalogue.All)
        {
            shoot.Cell(game.App, $"{reward.target} stars");
            game.Click("Claim reward");
            game.Seconds(1);
        }

        shoot.Cell(game.App, "all claimed");
        shoot.Sheet(columns: 3);
    }

    /// <summary>The map hides the banner as it opens, so the banner has to be there first, as it is for a player.</summary>
    static GameDriver AtHome(Shoot shoot)
    {
        var game = GameDriver.Returning(shoot.Setup);
        game.Until(() => game.BannerIsShown);
        return game;
    }

    static GameDriver OpenAfter(Shoot shoot, int levelsWon)
    {
        var game = AtHome(shoot);
        // Stars repeat as 3, 2, 1, so 7 levels won give 3, 2, 1, 3, 2, 1, 3, or 15 stars.
        game.OpenStory(Enumerable.Range(0, levelsWon).Select(level => 3 - level % 3));
        game.Seconds(3);
        return game;
    }
}
