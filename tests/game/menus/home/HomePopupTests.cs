/*
 * Exercises what opens over the home menu: settings, shop and rating popups, and the gift for
 * following a page. Tests mix settled taps with bare clicks, because several rules concern input
 * that arrives during an animation or an advertisement. Reopening the game then shows which
 * choices and payments were stored.
 */
using static Skarrow.Tests.RewardPlay;

namespace Skarrow.Tests;

public sealed class HomePopupTests
{
    /// <summary>
    /// The store link's {id} is filled from appId, which gives the address ending in "duel" that
    /// the rating test expects.
    /// </summary>
    static readonly Setup WithLinks = new()
    {
        Files = new()
        {
            ["settings.json"] = """{ "appId": "duel", "storeLink": "https://store.test/{id}", "socialPageUrl": "https://page.test/" }""",
        },
    };

    [Theory]
    [InlineData("Settings")]
    [InlineData("Shop")]
    public void APopupClosesByItsCrossOrTheBackKeyAtAnyMoment(string name)
    {
        using var game = GameDriver.Returning(new() { Interstitials = true });
        game.UntilInterstitialLoaded();
        game.DoubleTap(name);
        game.Click(name + " popup close");
        game.Frames();
        // The closing click brings up the interstitial first, and the popup stays until that is
        // closed.
        Assert.True(game.InterstitialIsShown && game.IsShown(name + " popup"));
        game.CloseInterstitial();
        game.Settle();
        Assert.False(game.IsShown(name + " popup"));

        // While it is still opening, and again while it is closing.
        game.Click(name);
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Settle();
        Assert.False(game.IsShown(name + " popup"));
        // Opening once more proves that the interrupted animations left the popup usable.
        game.Tap(name);
        Assert.True(game.CanClick(name + " popup close"));
    }

    [Fact]
    public void SettingsTakeEffectAtOnceAndLast()
    {
        using var game = Start();
        game.Tap("Settings");
        Assert.True(game.IsShown("Two hands chosen"));
        game.Tap("One hand");
        Assert.Contains("setting_control(action_name=_change, type_controll=_1hand)", game.Events);
        game.Speakers.Forget();
        game.Tap("Music");
        // The tap that switches Music off is itself silent, while the tap that switches it on
        // again is heard.
        Assert.Empty(game.Speakers.Heard);

        game.Reopen();
        game.Tap("Settings");
        Assert.Equal(("Off", true, false), (game.TextOf("Music"), game.IsShown("One hand chosen"), game.IsShown("Two hands chosen")));
        game.Tap("Music");
        Assert.Contains(Sounds.ClickButton, game.Speakers.Heard);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void ARatingIsKeptAndThankedAndOnlyTheBestOpensTheStore(int stars)
    {
        using var game = GameDriver.Returning(WithLinks);
        UIMenuManager.Instance.ShowPopRateUs();
        game.Settle();
        game.Click($"Star {stars}");
        Assert.Equal(stars, Prefs.GetInt("StarRate"));
        Assert.Equal(stars, game.Find("Rate").All<Image>().Count(star => star.Sprite == Icons.StarOn));
        // Four stars open no link; five open exactly one.
        Assert.Equal(stars == 5 ? ["https://store.test/duel"] : [], game.OpenedLinks);

        // Until returns the seconds waited: thanks appear after about 2, and the popup goes about
        // 1.3 later.
        Assert.Equal(2, game.Until(() => game.IsShown("Rate thanks")), tolerance: 0.1f);
        Assert.Equal(1.3f, game.Until(() => !game.IsShown("Rate popup")), tolerance: 0.1f);
    }

    [Fact]
    public void ThePageGiftIsPaidOnceForAllTime()
    {
        using var game = GameDriver.Returning(WithLinks);
        int before = Gems;
        game.Settle();
        game.DoubleTap("Follow us");
        Assert.False(game.IsShown("Follow us"));

        game.Reopen();
        game.Tap("Follow us");
        // Three clicks over two visits must add 100 gems in total.
        Assert.Equal(before + 100, Gems);
        Assert.Equal(["https://page.test/"], game.OpenedLinks);
    }
}
