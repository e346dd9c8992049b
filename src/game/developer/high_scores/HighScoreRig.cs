/*
 * Builds the board as a popup with a scrolling list, a notice for when it is empty, and buttons to
 * refresh and sign in. Row is handed over as the board's itemPrefab, so HighScoreBoard.Init makes
 * the rows as scores arrive, and HighScoreItem.Init then fills each one.
 */
using static Skarrow.Game.DeveloperRig;

namespace Skarrow.Game;

/// <summary>Builds the high-score board and its rows.</summary>
public static class HighScoreRig
{
    public const string Name = "High-score board";

    public static HighScoreBoard Build(Widget layer)
    {
        // The click handlers capture this variable, not its value, so they can be made before the
        // board exists. It is set in the return below, and no handler may run earlier.
        HighScoreBoard board = null!;
        var popup = layer.Popup(Name, 940, 820, "High scores", Clicks(() => board.Active(false), TypeSoundClick.Back),
            Palette.Orange, Palette.Panel);
        var well = popup.Content.Well("Well", new(0, 30, 850, 600));
        Spot foot = new(0, -328, 320, 84);
        popup.Content.TextButton("Refresh", foot with { X = 265 }, "Refresh", Palette.Violet,
            Clicks(() => board.Fetch(board.OnGetScoreComplete)), Icons.Replay);
        return board = popup.Node.Add(new HighScoreBoard
        {
            itemPrefab = Row,
            Vacancy = well.PaperText(new(0, 0, 760, 60), "No scores yet.", 40, TextKit.Muted).Node,
            contentContainer = well.ScrollList("Rows", new(0, 0, 840, 590)).Content,
            btLogin = popup.Content
                .TextButton("Login", foot with { X = -265 }, "Sign in", Palette.Green, Clicks(() => board.OnFbClick()), Icons.User).Node,
        });
    }

    static HighScoreItem Row(Widget container, int index)
    {
        // Rows are 80 high and 88 apart, which leaves a gap of 8: index 0 lies at -52, index 2 at
        // -228.
        Spot spot = new(0, -52 - index * 88, 800, 80);
        var row = container.Plate($"Row {index + 1}", spot, Plates.Tag(spot.Width, spot.Height, Palette.Violet));
        return row.Add(new HighScoreItem
        {
            avatar = row.Avatar(new(-346, 0, 74)),
            flagCountry = row.Picture(new(-266, 0, 52, 38), Icons.Globe),
            userName = row.Text(new(-20, 0, 400, 60), "", align: TextAlign.Left),
            score = row.Text(new(284, 0, 180, 60), "", 40, Palette.Yellow, TextAlign.Right),
        });
    }
}
