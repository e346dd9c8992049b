/*
 * Drives the story map as a player would and checks which levels can be chosen, which opponent and
 * difficulty a choice sets up, and how pages, boss dialogue and exits behave. OpenStory takes the
 * stars won so far, one number per level from level 1, and the level after the last number is the
 * frontier. The tests then click or swipe and read the outcome from the map, Manager and
 * GameManager. Levels are counted from 1 on screen, but worlds and places within them from 0.
 */
namespace Skarrow.Tests;

public class StoryMapTests
{
    static UIStoryManager Map => UIStoryManager.Instance;

    /// <summary>
    /// The stored index starts at 0; adding one gives the number on the level's button.
    /// </summary>
    static int Chosen => Manager.Instance.GetCurrentIndexStoryMode() + 1;

    [Fact]
    public void OnlyLevelsUpToTheFrontierWithStarsLeftCanBeChosen()
    {
        using var game = GameDriver.Returning();
        // Twelve levels are won, so level 13 is the frontier, on the second page, which has index
        // 1.
        game.OpenStory([3, 2, .. Enumerable.Repeat(1, 10)]);
        Assert.Equal((13, 1), (Chosen, Map.indexMapSelect));
        Assert.True(game.IsShown("Level 13/Hand") && game.IsShown("Level 14/Locked") && game.IsShown("Page 3/Lock"));
        Assert.False(game.IsShown("Level 13/Locked") || game.IsShown("Page 2/Lock"));

        game.Click("Level 14");
        Assert.Equal(13, Chosen);

        game.Tap("Previous world");
        // Level 1 already has its three stars, so the click changes nothing. Level 2 has two and
        // can be played again.
        game.Click("Level 1");
        Assert.Equal(13, Chosen);
        game.Click("Level 2");
        Assert.Equal((2, "Fight Level 2"), (Chosen, game.TextOf("Fight")));
        Assert.True(game.IsShown("Level 2/Hand"));
        Assert.Equal(2, game.Find("Level 2").All<Image>().Count(image => image.Sprite == Icons.StarOn));
    }

    [Fact]
    public void AWonStoryPreselectsNothingAndOpensEveryUnfinishedLevelAtItsDifficulty()
    {
        using var game = GameDriver.Returning();
        // Level 9 alone has two stars; the table below expects it to give its opponent more
        // health, 1.3 instead of 1.15.
        game.OpenStory(Enumerable.Range(1, 50).Select(level => level == 9 ? 2 : 1));
        Assert.False(game.IsShown("Fight") || game.IsShown("Hand"));

        (int Level, int Skill, float Health, int Wing)[] cases =
        [
            (41, 9, 1.15f, 0), (40, 9, 1.15f, 1), (31, 7, 1.15f, 0), (30, 7, 1.15f, 1),
            (10, 3, 1.15f, 1), (9, 2, 1.3f, 0), (5, 2, 1.15f, 1), (4, 1, 1.15f, 0),
        ];
        // The cases run from the highest level down because the loop turns pages backwards only. A
        // higher level placed after a lower one would not be reached.
        foreach (var (level, skill, health, wing) in cases)
        {
            // Level 41 gives (40 / 10, 40 % 10) = world 4, place 0, while level 40 gives world 3,
            // place 9. Without the minus one, level 40 would land in the wrong world.
            var (world, index) = Math.DivRem(level - 1, 10);
            while (Map.indexMapSelect > world) game.Tap("Previous world");
            game.Click($"Level {level}");
            Assert.Equal((level, skill, wing), (Chosen, GameManager.instance.AiLevel, Manager.database.idWing2));
            Assert.Equal(health, Manager.Instance.factorHealthStory, precision: 4);
            Assert.Equal(WorldCatalogue.All[world].listIDEnemies[index], Manager.Instance.idCurEnemyStory);
        }
    }

    [Fact]
    public void SwipesAndKeysTurnThePagesAsFarAsTheComingSoonPage()
    {
        using var game = GameDriver.Returning();
        game.OpenStory([]);
        // A swipe to the right on the first page has nowhere to go, and 60 pixels are too few to
        // turn a page. The page reached carries over from one swipe to the next, so the order of
        // the rows matters.
        foreach (var (by, page) in new[] { (400, 0), (-60, 0), (-400, 1), (-400, 2), (400, 1) })
        {
            game.Drag(new Vector2(960, 800), new(960 + by, 800));
            Assert.Equal(page, Map.indexMapSelect);
        }

        // From page 1, four presses reach page 5, which comes after the five worlds; the other two
        // must have no effect.
        for (int i = 0; i < 6; i++) game.Press(Key.Right);
        game.Settle();
        Assert.Equal((5, 1), (Map.indexMapSelect, Chosen));
        Assert.False(game.IsShown("Next world"));
        Assert.StartsWith("DEZID 2", game.TextOf("Signboard"));

        game.Tap("Signboard");
        // The key must not turn the page behind the open popup: the signboard can still be clicked
        // after closing it.
        game.Press(Key.Left);
        game.Tap("Close coming soon");
        Assert.True(game.CanClick("Signboard"));

        game.Click("Close story");
        game.UntilScene(SceneNames.Menu);
    }

    [Fact]
    public void ABossTypesItsLineUntilAnotherLevelIsChosen()
    {
        using var game = GameDriver.Returning();
        // Nineteen wins make level 20 the frontier, the second boss of world index 1, hence
        // lines[1]. Level 15 is the first boss there and speaks lines[0].
        game.OpenStory(Enumerable.Repeat(1, 19));
        var lines = WorldCatalogue.All[1].BossLines;
        // Long enough for some letters but not the whole line, so the typing is caught midway.
        game.Seconds(0.3f);
        Assert.Equal("Char/char_marrow", Map.Dialogue.charDialogue.Skin);
        Assert.InRange(game.TextOf("Line").Length, 1, lines[1].Length - 1);
        Assert.StartsWith(game.TextOf("Line"), lines[1]);

        game.Click("Level 15");
        game.Seconds(4);
        Assert.Equal(("Char/char_mallet", lines[0]), (Map.Dialogue.charDialogue.Skin, game.TextOf("Line")));

        game.Tap("Level 16");
        Assert.False(game.IsShown("Dialogue"));
    }

    [Fact]
    public void TheRestrictedModeFightsOnlyTheDefaultHero()
    {
        Setup restricted = new() { Files = { ["settings.json"] = """{ "isIos": true }""" }, RemoteConfig = { ["ios"] = 0 } };
        using var game = GameDriver.Returning(restricted);
        // Five wins put the choice on level 6, while the portrait checked below belongs to level
        // 5, at place 4.
        game.OpenStory([1, 1, 1, 1, 3]);
        Assert.Equal("char_default", Manager.Instance.idCurEnemyStory);
        Assert.Same(HeroArt.Portraits["char_default_disable"], Map.listDataEnemies[0].listUIEnemies[4].BossPortrait!.Sprite);
    }

    [Fact]
    public void EveryLevelHasARealOpponentAndEachFearsomeHeroIsABossOnce()
    {
        var heroes = new Manager.Setting().listIdCharacter;
        var opponents = WorldCatalogue.All.SelectMany(world => world.listIDEnemies).ToList();
        Assert.Equal(50, opponents.Count(heroes.Contains));
        // The fearsome heroes come from place 30 on, as many as there are bosses: a hero added later is none of them.
        var bosses = opponents.Where((_, index) => UIStoryManager.IsBoss(index % 10)).ToList();
        // Sorting both sides ignores which boss stands where but still catches one that appears
        // twice or is missing.
        Assert.Equal(heroes.Skip(30).Take(bosses.Count).Order(), bosses.Order());
    }

    /// <summary>
    /// The later click decides: after closing the ad that the first button brought up, the scene
    /// expected is the second button's.
    /// </summary>
    [Theory, InlineData("Close story", "Fight", SceneNames.Fight), InlineData("Fight", "Close story", SceneNames.Menu)]
    public void OnlyOneWayOutIsTakenWhenAnotherIsClickedJustAfterAnAd(string first, string second, string scene)
    {
        using var game = GameDriver.Returning(new() { Interstitials = true, RemoteConfig = new() { ["ads_interval"] = 1 } });
        game.OpenStory([]);
        // Outlasts the one-second ad interval, so that the first click brings up an interstitial.
        game.Seconds(3);
        game.Click(first);
        game.Frames();
        game.Click(HouseAds.InterstitialClose);
        game.Frames();

        // Counted after the ad has closed but before the second click, so that a load by the first
        // button as well would make the total one too high.
        int loads = Scene.Loads;
        game.Click(second);
        game.Seconds(2);
        Assert.Equal((scene, loads + 1), (Scene.Name, Scene.Loads));
    }
}
