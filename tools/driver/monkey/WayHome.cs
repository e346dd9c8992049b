namespace Skarrow.Driver;

/// <summary>Looks for the home screen as a lost player would: with the back key and the buttons, trying each in turn.</summary>
public static class WayHome
{
    const int MostTries = 200;
    const float SecondsATry = 0.4f;
    const string BackKey = "back key";

    /// <summary>A button with one of these in its name is tried sooner and more often than the others.</summary>
    static readonly string[] Promising =
        ["home", "modes page", "close", "back", "cancel", "leave", "claim", "collect", "thanks", "pause", "hand", "next round"];

    /// <summary>The screen that the game opens on is in front, and the game is running and not on its way elsewhere.</summary>
    public static bool HasArrived(GameDriver game) =>
        Time.Scale > 0 && !GameManager.instance.InTransition && game.Game.Options.DeveloperMode switch
        {
            DeveloperMode.Legacy => game.CanClick("Modes/One player"),
            DeveloperMode.Panels => game.CanClick("Services/Sign in"),
            _ => game.CanClick("Modes/Story") && game.CanClick("Loadout buttons/Loadout"),
        };

    /// <summary>False at a dead end.</summary>
    public static bool Find(GameDriver game)
    {
        Dictionary<string, int> tried = [];
        for (int tries = 0; tries < MostTries && !HasArrived(game); tries++)
        {
            var (way, button) = Screens.Controls().OfType<Button>().Select(button => (Screens.KindOf(button), (Button?)button))
                .Append((BackKey, null)).MinBy(choice => Reluctance(choice.Item1));
            tried[way] = tried.GetValueOrDefault(way) + 1;
            if (button is null) game.Press(Key.Escape);
            else game.ClickAt(button.Widget.Position);
            game.Seconds(SecondsATry);
        }

        return HasArrived(game);

        int Reluctance(string way) => tried.GetValueOrDefault(way) + (IsPromising(way.Split('/')[^1]) ? 0 : 12);
    }

    static bool IsPromising(string name) => Promising.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
