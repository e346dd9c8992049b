namespace Skarrow.Tests;

public class PlayTipTests
{
    const float TipSeconds = 20;
    const int Tips = 12;

    [Theory]
    [InlineData("One hand", "Push an arrow and let go", "Hold the up arrow", "hold the down arrow")]
    [InlineData("Two hands", "Press A", "Press Space", "hold the down arrow")]
    [InlineData("2 Players", "Push one of your keys", "E or the up arrow", "D or the down arrow")]
    public void The_banner_s_tips_name_the_keys_of_the_layout_in_use_in_a_line_that_fits(string layout, params string[] keys)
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
        game.Seconds(TipSeconds / 2);
        for (int tip = 0; tip < Tips; tip++, game.Seconds(TipSeconds)) shown[text.Text] = text.ShownFontSize;

        Assert.True(Tips == shown.Count, string.Join(" / ", shown.Keys));
        Assert.All(keys, key => Assert.Equal(text.FontSize, Assert.Single(shown, tip => tip.Key.Contains(key)).Value));
        Assert.DoesNotContain(shown.Keys, tip => tip.Contains("stick") || tip.Contains("flick", StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData("One hand", "arrow")]
    [InlineData("Two hands", "A attacks, Space jumps")]
    public void Each_choice_of_the_settings_names_its_keys(string layout, string keys)
    {
        using var game = GameDriver.Returning();
        game.Tap("Settings");
        var hint = game.Find(layout).All<Label>().Single(label => label.Text != layout);
        Assert.Contains(keys, hint.Text);
        Assert.Equal(hint.FontSize, hint.ShownFontSize);
    }
}
