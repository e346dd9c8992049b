/*
 * Checks that labels in a row share one font size, set by the longest of them. The first test
 * works on a bare row, where the sizes can be calculated by hand. The second plays survival up to
 * a screen named in its data, using the Rows table both to reach that screen and to learn which
 * cells to read.
 */
using static Skarrow.Driver.Survivor;

namespace Skarrow.Tests;

public class RowTextSizeTests
{
    [Fact]
    public void The_names_take_the_size_of_the_longest_shown_and_follow_its_changes()
    {
        Label[] names = [];
        BareApp app = new(root =>
        {
            var row = new Canvas("Canvas", root).Box("Row", new(0, 0, 800, 100));
            names = [.. ((string[])["Lamp Flail", "Sunflare Blade", "Midnight Hand"]).Select((name, place) =>
                row.Text(new Spot(0, 0, 200, 60).InRow(place, 3, 20), name, 40))];
            row.OneTextSize(names);
        });

        // Ten characters of this typesetter fill 200 units at 40; fourteen fit at 28.57, thirteen at 30.77.
        app.Frames();
        // A character is half its font size wide, so fourteen allow 400 / 14 = 28.57, and the size
        // shown is rounded down to 28.
        Assert.Equal([28, 28, 28], names.Select(name => name.ShownFontSize));
        // A hidden name no longer counts, so the thirteen characters of the next longest decide.
        names[1].Node.Active = false;
        app.Frames();
        Assert.Equal([30, 30], names.Where(name => name.IsLive).Select(name => name.ShownFontSize));
        // Now the ten characters of the first name are the longest, and they fit at the full 40.
        names[2].Text = "Hand";
        app.Frames();
        Assert.Equal([40, 40], names.Where(name => name.IsLive).Select(name => name.ShownFontSize));
    }

    [Theory]
    [InlineData("VIP offer")]
    [InlineData("Free items")]
    public void The_names_on_a_row_of_cells_share_the_largest_size_at_which_the_longest_fits(string row)
    {
        using var game = GameDriver.Returning(new() { Arrange = () => Prefs.SetInt(GameParameter.CountShowPopupFreeVipWeapon, 0) });
        Manager.Instance.ResetSurvival();
        Manager.Instance.currentRound = 3;
        game.StartFight(GameMode.Survival);
        string[] cells = Rows[row](game);

        game.Seconds(0.5f);
        var names = cells.Select(cell => game.Find(cell).Require<Button>().Caption).ToList();
        float size = names[0].ShownFontSize;
        // Set and shown size must agree, which means that no label had to shrink on its own.
        Assert.All(names, name => Assert.Equal((size, size), (name.FontSize, name.ShownFontSize)));

        // At one common size the widths can be compared. One size more must make the widest name
        // shrink, or the shared size was not the largest possible.
        var longest = names.MaxBy(name => name.ShownSize.X)!;
        longest.FontSize = size + 1;
        Assert.True(longest.ShownFontSize < size + 1, $"'{longest.Text}' fits at {size + 1} too.");
    }

    /// <summary>How each row above is brought up in survival's third round, and the names of its cells.</summary>
    static readonly Dictionary<string, Func<GameDriver, string[]>> Rows = new()
    {
        ["VIP offer"] = _ => ["Sunflare Blade", "Lamp Flail", "Midnight Hand"],
        ["Free items"] = game =>
        {
            // The free items come only after the offer is closed and the round is won, and their
            // names are read from the game because they are not fixed here.
            game.Click("VIP offer close");
            game.UntilPlaying();
            game.ClearRound();
            return [.. game.RoundChoices()];
        },
    };
}
