/*
 * Builds the end popup as a hidden cover over the screen, holding a sheet with one layer for a
 * win, one for a loss, and a row of buttons that lead out of the match. The EndPopup that Build
 * returns carries the pieces whose text, picture or visibility depends on the result. Several
 * buttons of the row overlap, so they must be shown in sets that fit together.
 */
namespace Skarrow.Game;

/// <summary>Builds the popup that ends a match. It keeps to the right, as the closing zoom frames the winner on the left.</summary>
public static class EndPopupRig
{
    const float Width = 720, Height = 760, RowHeight = 104, PictureY = 185;

    static UIGamePlayManager Screen => UIGamePlayManager.Instance;

    public static EndPopup Build(Widget canvas)
    {
        var slide = canvas.Cover("End popup", active: false);
        var sheet = slide.Panel("Sheet", new(Anchor.At(0.73f, 0.5f), 0, -100, Width, Height));
        // Both layers fill the sheet and have their picture and ribbon in the same places, so they
        // must not be active together.
        var (won, lost) = (sheet.Cover("Won"), sheet.Cover("Lost"));
        won.Radiance(new(0, PictureY, 440), Palette.Cream.WithAlpha(0.55f));
        won.Picture(new(0, PictureY, 210), Icons.Cup).Node.Bob(height: 5);
        lost.Picture(new(0, PictureY, 380), Plates.Glow(256)).Color = Palette.Red.WithAlpha(0.6f);
        lost.Picture(new(0, PictureY, 190), Icons.Skull).Node.Wiggle(seconds: 2.4f);

        var video = sheet.TextButton("Triple coins", new(0, -152, 460, RowHeight), "x3", Palette.Orange,
            () => Screen.ButtonX2Coin(), Icons.Video);
        // Makes room for the price, which is 230 wide, centred 88 right of the button's middle,
        // and so begins at -27.
        video.Caption.Node.LocalPosition += new Vector2(-140, 0);
        video.Widget.Pulse(swell: 0.035f);

        var row = sheet.Box("Ways out", new(Anchor.Bottom, 0, 98, Width - 100, RowHeight)).Hidden();
        row.IconButton("Home", new(Anchor.Left, 56, 0, 112, RowHeight), Icons.Home, () => Screen.ButtonHomeEndGame());
        // The row is 620 wide. Home takes 0 to 112 and this spot 132 to 620. The small replay
        // button at 130 to 242 and the trial button at 260 to 620 fit beside each other, but
        // neither fits beside a button on this spot.
        Spot main = new(Anchor.Right, -244, 0, 488, RowHeight);
        var trial = row.TextButton("Try", new(Anchor.Right, -180, 0, 360, RowHeight), "Try", Palette.Green,
            () => Screen.ButtonTryCharacterAndWeapon(), Icons.Video);
        trial.Caption.Node.LocalPosition += new Vector2(-80, 0);

        Spot title = new(Anchor.Top, 0, -4, 500, 96);
        // It hangs on the cover and not on the sheet, so it stands in the screen's corner and
        // still goes away with the popup.
        var gems = slide.Counter("Gems won", new(Anchor.BottomLeft, 200, 70, 240, 52), Icons.Gem);
        gems.Root.Hidden();
        return new()
        {
            uiEndGame = slide,
            imgBGWin = won,
            imgBGLose = lost,
            TitleWin = won.Ribbon(title, "", Palette.Green),
            TitleLose = lost.Ribbon(title, ""),
            textScore = sheet.Box("Score", new(0, 40, 500, 90)).Text(Spot.Whole, "", 84),
            Coins = sheet.Counter("Coins won", new(8, -50, 300, 66), Icons.Coin),
            Gems = gems,
            buttonX2Coin = video.Widget,
            textX2CoinInButton = video.Widget.Price(new(88, 5, 230, 56), Icons.Coin, ""),
            WaysOut = row,
            buttonReplayStoryQuickplaywinSurvival = Replay("Replay"),
            buttonReplayQuickplayLose = Replay("Try again"),
            buttonContinueStory = row
                .TextButton("Continue", main, "Continue", Palette.Green, () => Screen.ButtonContinueStory(), Icons.Play).Widget,
            buttonReplayQuickplayLose2 = row
                .IconButton("Replay", new(Anchor.Left, 186, 0, 112, RowHeight), Icons.Replay, () => Screen.ButtonReplay()).Widget,
            buttonTryCharacter = trial.Widget,
            TrialHero = trial.Widget.Picture(new(52, 5, 82), null),
            TrialWeapon = trial.Widget.Picture(new(130, 5, 78), null),
        };

        // Called for two buttons that differ only in their caption. Both lie on the main spot, as
        // Continue does.
        Widget Replay(string caption) =>
            row.TextButton("Replay", main, caption, Palette.Green, () => Screen.ButtonReplay(), Icons.Replay).Widget;
    }
}
