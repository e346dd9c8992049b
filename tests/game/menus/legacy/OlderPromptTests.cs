/*
 * Starts the game on a new install or a returning save and checks two prompts that interrupt play.
 * The privacy notice depends on the language and a stored key, and the fight's controls must be
 * clickable once it is out of the way. The rating prompt comes after a fall, keeps the right stick
 * hidden while it waits, and returns it when answered.
 */
using System.Globalization;

namespace Skarrow.Tests;

public class OlderPromptTests
{
    /// <summary>
    /// Language and key both decide: hr with 0 shows the notice, de with 1 does not, and en-GB goes
    /// without it even at 0.
    /// </summary>
    [Theory]
    [InlineData("ca-ES", 0, true)]
    [InlineData("hr", 0, true)]
    [InlineData("de", 1, false)]
    [InlineData("en-GB", 0, false)]
    public void The_privacy_notice_greets_European_languages_and_can_be_closed(string language, int euKey, bool shown)
    {
        using var game = GameDriver.NewInstall(new()
        {
            Options = options => options with { Language = new CultureInfo(language) },
            Arrange = () => Prefs.SetInt("Eu", euKey),
        });
        game.UntilScene(SceneNames.Fight);
        game.Seconds(1);
        Assert.Equal(shown, game.IsShown("Gdp"));
        if (shown) game.Click("Close privacy notice");
        Assert.True(game.CanClick("One hand"));
    }

    [Theory]
    [InlineData("Rate yes")]
    [InlineData("Rate no")]
    public void The_older_rate_prompt_waits_for_its_answer_and_gives_back_the_stick_it_took(string answer)
    {
        using var game = GameDriver.Returning(new()
        {
            Files = new() { ["settings.json"] = """{ "storeLink": "https://store.example/{id}" }""" },
        });
        game.StartFight(GameMode.QuickPlay, map: 0);
        GameManager.instance.nombreParty = 10;
        FallOut(game, Names.Root1);
        game.Seconds(3);
        Assert.False(game.IsShown(Names.RightStick));

        game.Click(answer);
        Assert.Equal((true, false), (game.IsShown(Names.RightStick), game.IsShown(Names.LeftStick)));
        Assert.Equal(answer == "Rate yes" ? 1 : 0, game.OpenedLinks.Count);
        // A second fall shows that either answer settles the matter, not just a yes.
        FallOut(game, Names.Root2);
        Assert.False(game.IsShown("Older rate prompt"));
    }

    static void FallOut(GameDriver game, string fighter)
    {
        game.UntilPlaying();
        Scene.Find(fighter)!.Position += new Vector2(0, -100);
        game.Frames(2);
    }
}
