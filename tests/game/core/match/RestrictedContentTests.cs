/*
 * Walks a build with restricted content from the splash through the first fight and the menu into
 * a quick-play fight. At each stop it checks that the heroes on show are the default one.
 */
namespace Skarrow.Tests;

public class RestrictedContentTests
{
    [Fact]
    public void A_restricted_build_shows_only_the_default_hero_from_the_splash_to_a_fight()
    {
        using var game = GameDriver.NewInstall(new() { Files = new() { ["settings.json"] = """{ "isIos": true }""" } });
        game.Until(() => game.IsShown("Curtain"));
        AssertOnlyTheDefaultHero();

        game.UntilScene(SceneNames.Fight);
        game.Seconds(1);
        game.Click("One hand");
        AssertOnlyTheDefaultHero();
        game.EndRound(player1Wins: true);

        game.UntilScene(SceneNames.Menu);
        // The second gives popups time to appear before their absence is checked.
        game.Seconds(1);
        AssertOnlyTheDefaultHero();
        Assert.False(game.IsShown("Gift popup") || game.IsShown("Slots"));

        game.Click("Quick Play");
        game.UntilScene(SceneNames.Fight, mostSeconds: 15);
        game.Seconds(1);
        AssertOnlyTheDefaultHero();
    }

    /// <summary>A hero's parts and its portrait are all named after its id.</summary>
    static void AssertOnlyTheDefaultHero()
    {
        // A picture without a sprite counts as an empty name, which the filter drops.
        var shown = Scene.All<SpriteRenderer>().Select(picture => picture.Sprite?.Name ?? "")
            .Concat(Scene.All<Figure>().Select(figure => figure.Skin)).Where(name => name.Contains("char_")).ToList();
        // A check of each name would pass on an empty list.
        Assert.NotEmpty(shown);
        Assert.All(shown, name => Assert.Contains("char_default", name));
    }
}
