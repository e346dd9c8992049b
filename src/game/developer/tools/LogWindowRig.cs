/*
 * Builds the button, the popup and the scrolling list of the log, and joins them to a
 * DebuggerWindow. That component shows and hides the popup's node and asks Row for a new line
 * whenever it has more messages than rows.
 */
using static Skarrow.Game.DeveloperRig;

namespace Skarrow.Game;

/// <summary>Builds the log window, and the button in the screen's corner that opens it.</summary>
public static class LogWindowRig
{
    public const string Name = "Log window";

    const float RowHeight = 38;

    public static void Build(Widget layer)
    {
        DebuggerWindow log = null!;
        layer.TextButton("Open log", new(Anchor.TopRight, -110, -48, 160, 68), "Log", Palette.Violet, Clicks(() => log.ShowWindow = true))
            .Widget.KeyHint("L");

        var popup = layer.Popup(Name, 1600, 840, "Log", ribbon: Palette.Orange, sheet: Palette.Panel);
        popup.Content.TextButton("Close log", new(Anchor.TopRight, -14, -12, 76), "X", Palette.Red,
            Clicks(() => log.ShowWindow = false, TypeSoundClick.Back));
        var list = popup.Content.Well("Well", new(0, -14, 1520, 730)).ScrollList("Lines", new(0, 0, 1510, 716));
        // The component sits on the layer, not on the popup, so that hiding the popup does not
        // disable it. The key must match the button's hint.
        log = layer.Add(new DebuggerWindow { OpenKey = Key.L, Window = popup.Node, ScrollView = list, NewRow = Row });

        Label Row(int index)
        {
            // Row 0 is centred 0.7 × 38 = 26.6 below the top and row 1 at 64.6.
            Spot spot = new(0, -(index + 0.7f) * RowHeight, 1460, RowHeight);
            var row = list.Content.Text(spot, "", TextKit.SmallSize, align: TextAlign.Left);
            row.Outlined = false;
            return row;
        }
    }
}
