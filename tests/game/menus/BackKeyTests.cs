namespace Skarrow.Tests;

public class BackKeyTests
{
    const string Home = "Modes/Story";

    [Fact]
    public void The_back_key_does_nothing_on_the_home_menu()
    {
        using var game = LoadoutPlay.MenuWith();
        LeavesAlone(game, back: Home);
    }

    /// <summary>Screens that the back key leaves as they are, each with the button that leads home from it.</summary>
    [Theory]
    [InlineData("Loadout", "Loadout screen/Back")]
    [InlineData("Ranking", "Ranking popup close")]
    [InlineData("Slots", "Slot machine close")]
    [InlineData("Story", "Close story")]
    public void The_back_key_does_nothing_on_a_screen_with_a_button_back_of_its_own(string screen, string back)
    {
        using var game = LoadoutPlay.MenuWith();
        Opens[screen](game);
        LeavesAlone(game, back);
        game.Click(back);
        game.Until(() => game.CanClick(Home) && game.CanClick("Home/Loadout"), awaited: "the home menu");
    }

    /// <summary>How the player comes to each screen of the rows above from the home menu.</summary>
    static readonly Dictionary<string, Action<GameDriver>> Opens = new()
    {
        ["Loadout"] = game => game.Tap("Loadout"),
        ["Ranking"] = game => game.Tap("Ranking"),
        ["Slots"] = game => game.Tap("Slots"),
        ["Story"] = game =>
        {
            game.Tap("Story");
            game.UntilScene(SceneNames.Story);
        },
    };

    /// <summary>Two presses of the back key change nothing that is shown, and the way back is still there.</summary>
    static void LeavesAlone(GameDriver game, string back)
    {
        game.Settle();
        string[] before = Shown();
        for (int press = 0; press < 2; press++)
        {
            game.Press(Key.Escape);
            game.Settle();
        }

        Assert.Equal(before, Shown());
        Assert.True(game.CanClick(back));
    }

    static string[] Shown() => [.. Screens.Controls().Select(Screens.KindOf).Distinct().Order()];
}
