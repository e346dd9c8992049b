/*
 * Lays out the settings popup on a layer: a music button above a dividing line, then two cards for
 * the control layout. Build makes the pieces and returns those that must change later, while
 * Choice makes one card and returns its mark. No mark is hidden and no plate swapped here, so
 * whoever takes the SettingsView has to bring it in line with the saved settings.
 */
using static Skarrow.Game.MenuClicks;

namespace Skarrow.Game;

/// <summary>
/// The two plates are alternative faces for buttonMusic. The last two widgets are the marks on the
/// cards, not the cards themselves, so hiding one leaves its card in place.
/// </summary>
public sealed record SettingsView(
    Popup popupSetting, Button buttonMusic, Sprite PlayingPlate, Sprite MutedPlate,
    Widget button1HandSelected, Widget button2HandSelected);

/// <summary>Builds the settings popup.</summary>
public static class SettingsRig
{
    /// <summary>
    /// Layout has the size of one card, not of the pair: Choice draws plates of 380 by 320 from it.
    /// </summary>
    static readonly Spot Music = new(270, 200, 230, 88), Layout = new(0, -110, 380, 320);

    public static SettingsView Build(Widget layer)
    {
        var popup = layer.Popup("Settings popup", 940, 680, "Settings", Calls(menu => menu.ButtonCloseSetting()), Palette.Blue);
        var sheet = popup.Content;
        sheet.PaperText(new(-190, 204, 400, 60), "Music", 46, align: TextAlign.Left);
        var music = sheet.TextButton("Music", Music, "", Palette.Green, Calls(menu => menu.ButtonMusic()), Icons.MusicOn);
        sheet.Picture(new(0, 134, 790, 3), Sprite.Blank, ImageFit.Stretch).Color = Palette.Wood.WithAlpha(0.35f);
        sheet.PaperText(new(-190, 92, 400, 60), "Controls", 46, align: TextAlign.Left);
        var oneHand = Choice(sheet, 0, "One hand", "Push an arrow, let go", Icons.OneHandControls,
            menu => menu.ChangeTypeControll1Hand());
        var twoHands = Choice(sheet, 1, "Two hands", "A attacks, Space jumps", Icons.TwoHandControls,
            menu => menu.ChangeTypeControll2Hand());

        // No larger than the pin that it lies on, in the frame's bottom left corner, where no player has reason to click.
        sheet.PlateButton("Cheat", new(Anchor.BottomLeft, 13, 13, 16), null, Calls(menu => menu.ButtonCheat()));
        // The playing plate is whatever face the button was just given, so it must be read before
        // anyone swaps it. The muted one is made to the same 230 by 88, so that a swap keeps the
        // shape.
        return new(popup, music, music.Face.Sprite!, Plates.Button(Music.Width, Music.Height, Palette.Iron), oneHand, twoHands);
    }

    /// <summary>Gives the mark that shows while the layout is the chosen one.</summary>
    static Widget Choice(Widget sheet, int index, string name, string hint, Sprite picture, Action<UIMenuManager> choose)
    {
        var (width, height, spot) = (Layout.Width, Layout.Height, Layout.InRow(index, 2, 30));
        var cell = sheet.PlateButton(name, spot, Plates.Cell(width, height, CellState.Owned), Calls(choose)).Widget;
        var mark = cell.Plate(name + " chosen", new(0, 0, width, height), Plates.Cell(width, height, CellState.Selected));
        cell.Picture(new(0, 46, 290, 180), picture);
        cell.Text(new(0, -74, width - 40, 50), name, 42);
        cell.PaperText(new(0, -122, width - 30, 36), hint, TextKit.SmallSize);
        return mark;
    }
}
