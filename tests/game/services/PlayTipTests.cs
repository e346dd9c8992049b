/*
 * Reads the tips shown on the banner and on the full-screen cards, and checks that they name the
 * keys of the layout in use. The banner changes its tip as time passes, so a test samples its one
 * label at intervals; a card has a single tip, so cards are opened and closed in turn. The
 * collected texts must then hold each expected key and none of another layout.
 */
namespace Skarrow.Tests;

public class PlayTipTests
{
    /// <summary>
    /// How long one tip stays on the banner. The sampling below depends on this matching the game.
    /// </summary>
    const float TipSeconds = 20;

    /// <summary>Two players have no choice of layout, so they miss the tip that tells of it.</summary>
    const string LayoutTip = "Switch between one-hand and two-hand controls in Settings.";

    static readonly string[] TwoHandKeys = ["Press A", "Press Space"];

    /// <summary>
    /// The number is how many different tips one full round holds. Two players have 11 and not 12
    /// because LayoutTip is left out for them.
    /// </summary>
    [Theory]
    [InlineData("One hand", 12, "Push an arrow and let go", "Hold the up arrow", "hold the down arrow")]
    [InlineData("Two hands", 12, "Press A", "Press Space", "hold the down arrow")]
    [InlineData("2 Players", 11, "Push one of your keys", "E or the up arrow", "D or the down arrow")]
    public void The_banner_s_tips_name_the_keys_of_the_layout_in_use_in_a_line_that_fits(string layout, int tips, params string[] keys)
    {
        using var game = GameDriver.Returning();
        if (layout == "2 Players") game.StartFight(GameMode.TwoPlayer);
        else
        {
            game.Tap("Settings");
            game.Tap(layout);
            game.Tap("Settings popup close");
        }

        game.Until(() => game.BannerIsShown);
        var text = game.Find(HouseAds.BannerStrip).All<Label>().Single();
        Dictionary<string, float> shown = [];
        // Starts half a tip in, so samples fall at about 10, 30 and 50 seconds, well away from the
        // moments when the text changes.
        game.Seconds(TipSeconds / 2);
        for (int tip = 0; tip < tips; tip++, game.Seconds(TipSeconds)) shown[text.Text] = text.ShownFontSize;

        // Texts are the dictionary's keys, so a tip that came twice within the round would leave
        // the count short.
        Assert.True(tips == shown.Count, string.Join(" / ", shown.Keys));
        Assert.Equal(layout != "2 Players", shown.ContainsKey(LayoutTip));
        // Each key must be named by exactly one tip, and that tip shown at the label's full size,
        // which means it wasn't shrunk to fit.
        Assert.All(keys, key => Assert.Equal(text.FontSize, Assert.Single(shown, tip => tip.Key.Contains(key)).Value));
        Assert.DoesNotContain(shown.Keys, tip => tip.Contains("stick") || tip.Contains("flick", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_tip_for_the_two_hand_keys_gives_way_as_a_fight_for_two_players_begins()
    {
        using var game = GameDriver.Returning();
        game.Until(() => game.BannerIsShown);
        var text = game.Find(HouseAds.BannerStrip).All<Label>().Single();
        // The limit is 13 tips, or 260 seconds: one more than a full round of 12, so the wanted
        // tip must come by.
        game.Until(() => text.Text.Contains(TwoHandKeys[0]), mostSeconds: 13 * TipSeconds);

        game.StartFight(GameMode.TwoPlayer);
        // The text is read only once the banner shows in the fight, as a tip from the menu must
        // not remain there.
        game.Until(() => game.BannerIsShown);
        Assert.False(TwoHandKeys.Any(text.Text.Contains), text.Text);
    }

    /// <summary>
    /// The cards shown while two players set their match up, enough to bring every tip round once; the last is the one that
    /// its start button shows before the match.
    /// </summary>
    [Fact]
    public void The_cards_before_a_match_for_two_players_name_their_keys()
    {
        // An ads_interval of 0 removes the wait between cards, so eleven can be shown in a row.
        using var game = GameDriver.Returning(new()
        {
            Interstitials = true,
            RemoteConfig = new() { ["ads_interval"] = 0 },
            // The week of login gifts is over, so that none of them greets the player over the menu.
            Arrange = () => Prefs.SetInt(Constants.LOGIN7DAY_COUNT, 8),
        });
        game.Visit("2 Players");
        HashSet<string> shown = [];
        for (int card = 0; card < 11; card++)
        {
            game.UntilInterstitialLoaded();
            // Ten cards are asked for directly; the eleventh comes from the start button, which
            // also leads on to the fight awaited at the end.
            if (card < 10) AdsManager.instance.ShowAdUnit(() => { }, "fa_click_2player", ignore_ads_interval: true);
            else game.Click("Start duel");
            game.Frames();
            shown.Add(game.Find($"Overlay/{HouseAds.InterstitialCard}/Tip").All<Label>().Select(label => label.Text).Last());
            game.CloseInterstitial();
        }

        string[] keys = ["Push one of your keys", "E or the up arrow", "D or the down arrow"];
        Assert.All(keys, key => Assert.Contains(shown, tip => tip.Contains(key)));
        Assert.DoesNotContain(shown, tip => tip == LayoutTip || TwoHandKeys.Any(tip.Contains));
        game.UntilScene(SceneNames.Fight);
    }

    [Theory]
    [InlineData("One hand", "arrow")]
    [InlineData("Two hands", "A attacks, Space jumps")]
    public void Each_choice_of_the_settings_names_its_keys(string layout, string keys)
    {
        using var game = GameDriver.Returning();
        game.Tap("Settings");
        // The choice holds its own name and a hint; the hint is the label whose text isn't the
        // name.
        var hint = game.Find(layout).All<Label>().Single(label => label.Text != layout);
        Assert.Contains(keys, hint.Text);
        // Equal sizes mean that the hint fits without being shrunk.
        Assert.Equal(hint.FontSize, hint.ShownFontSize);
    }
}
