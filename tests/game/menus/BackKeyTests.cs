namespace Skarrow.Tests;

public class BackKeyTests
{
    const string Home = "Modes/Story";

    /// <summary>Screens that the back key leaves as they are, each with the button that leads home from it.</summary>
    [Theory]
    [InlineData("", Home)]
    [InlineData("Loadout", "Loadout screen/Back")]
    [InlineData("Ranking", "Ranking popup close")]
    [InlineData("Slots", "Slot machine close")]
    [InlineData("Story", "Close story")]
    public void The_back_key_does_nothing_on_a_screen_with_a_button_back_of_its_own(string screen, string back)
    {
        using var game = LoadoutPlay.MenuWith();
        if (screen != "") game.Tap(screen);
        if (screen == "Story") game.UntilScene(SceneNames.Story);
        game.Settle();
        string[] before = Shown();

        for (int press = 0; press < 2; press++)
        {
            game.Press(Key.Escape);
            game.Settle();
        }

        Assert.Equal(before, Shown());
        Assert.True(game.CanClick(back));
        if (screen == "") return;
        game.Click(back);
        game.Until(() => game.CanClick(Home) && game.CanClick("Home/Loadout"), awaited: "the home menu");
    }

    static string[] Shown() => [.. Screens.Controls().Select(Screens.KindOf).Distinct().Order()];
}
