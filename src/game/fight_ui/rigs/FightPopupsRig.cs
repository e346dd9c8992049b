/*
 * Builds the pause, revival and rating popups, each wrapped with the widgets that have to change
 * while it is in use. Each method lays its popup out on the canvas it is given and wires the
 * buttons to the manager of the fight screen. Alternatives, such as two notices or two pages, are
 * built on top of each other and left for the popup's owner to choose between.
 */
namespace Skarrow.Game;

/// <summary>Builds the small popups of the fight screen.</summary>
public static class FightPopupsRig
{
    static UIGamePlayManager Screen => UIGamePlayManager.Instance;

    public static PausePopup Pause(Widget canvas)
    {
        var popup = canvas.Popup("Pause popup", 760, 460, "Paused", ribbon: Palette.Violet);
        var sheet = popup.Content;
        sheet.PaperText(new(-200, 62, 200, 70), "Music", 54);
        var well = sheet.Well("Music switch", new(110, 62, 384, 108));
        // Two halves of 176 with a gap of 8 take 360 of the well's 384.
        Spot half = new(0, 0, 176, 84);
        var on = well.TextButton("Music on", half.InRow(0, 2, 8), "On", Palette.Green, () => Screen.ButtonMusicOn(), Icons.MusicOn);
        var off = well.TextButton("Music off", half.InRow(1, 2, 8), "Off", Palette.Red, () => Screen.ButtonMusicOff(), Icons.MusicOff);
        sheet.TextButton("Home", new(-184, -100, 276, 104), "Home", Palette.Violet, () => Screen.ButtonHome(), Icons.Home);
        sheet.TextButton("Resume", new(152, -100, 340, 104), "Resume", Palette.Green, () => Screen.ButtonResum(), Icons.Play)
            .Widget.KeyHint("Esc");
        return new(popup, on.Widget, off.Widget);
    }

    public static RevivalPopup Revival(Widget canvas)
    {
        var popup = canvas.Popup("Revival", 780, 800, "Second chance");
        var sheet = popup.Content;
        // The dial is built up in layers: plate, ring, heart and, in the return below, the number.
        // The number has to come after the heart to be readable on it.
        var dial = sheet.Plate("Dial", new(0, 172, 290), Plates.Sunburst(290));
        var timeLeft = dial.Picture(Spot.Whole, HudArt.TimerRing, ImageFit.Natural);
        timeLeft.FillMethod = FillMethod.Anticlockwise;
        dial.Picture(new(0, -6, 200), Icons.Heart);

        // Two notices share this spot, one for a round fought again and one for a survival run, so
        // one must be hidden before the popup is seen.
        Spot notice = new(0, -48, 660, 110);
        sheet.TextButton("Revive", new(0, -188, 420, 108), "Revive", Palette.Green, () => Screen.ButtonWatchAdsSurvival(), Icons.Video)
            .Widget.Pulse(swell: 0.04f);
        return new(
            popup,
            timeLeft,
            dial.Text(new(0, 4, 160), "", 100),
            sheet.PaperText(notice, "Fight this round again at full health. Your rival's wounds stay!", 42).Widget,
            sheet.PaperText(notice, "Get back up with half your health and keep your run going!", 42).Widget,
            sheet.TextButton("No thanks", new(0, -310, 260, 72), "No, thanks", Palette.Violet, () => Screen.ButtonNoThank()).Widget);
    }

    public static RatePopups Rating(Widget canvas)
    {
        // Built before the rating popup and so placed behind it on the canvas.
        var gift = RateGift(canvas);
        var popup = canvas.Popup("Rate", 860, 440, "Rate us", () => Screen.ClosePopRate());
        // Two pages over the same area: the question with its stars, and the thanks. Both are
        // built here without being hidden.
        var (stars, thanks) = (popup.Content.Cover("Stars"), popup.Content.Cover("Thanks"));
        stars.PaperText(new(0, 84, 740, 70), "How do you like the game?", 52);
        thanks.Picture(new(0, 40, 190), Icons.Heart).Node.Pulse();
        thanks.PaperText(new(0, -110, 740, 70), "Thank you!", 60);
        return new(gift, popup, stars, thanks, [.. Enumerable.Range(1, UIGamePlayManager.MostStars).Select(Star)]);

        Image Star(int count)
        {
            // Stars count from 1 but places in the row from 0, so star 1 takes place 0.
            var spot = new Spot(0, -56, 132).InRow(count - 1, UIGamePlayManager.MostStars, 14);
            var button = stars.PlateButton($"Star {count}", spot, null, () => Screen.Rate_Star(count));
            // Returns the picture and not the button, so that the caller can swap the sprite to
            // show how many stars are chosen.
            return button.Widget.Picture(Spot.Whole, Icons.StarOff);
        }
    }

    static Popup RateGift(Widget canvas)
    {
        // One index gives both the picture and the name, so the two cannot disagree.
        const int Weapon = UIGamePlayManager.RateGiftWeapon;
        var popup = canvas.Popup("Rate gift", 760, 700, "A gift for you");
        var roundel = popup.Content.Plate("Roundel", new(0, 116, 300), Plates.Sunburst(300));
        roundel.Picture(new(0, 0, 240), Manager.Instance.GetAvatarWeapon(Weapon)).Node.Wiggle();
        // The number of matches is fixed text, so a change to when the gift is given needs a
        // change here.
        popup.Content.PaperText(new(0, -100, 660, 120), $"Four matches won!\nThe {WeaponCatalogue.All[Weapon].Name} is yours.", 44);
        popup.Content.TextButton("Claim", new(0, -238, 360, 104), "Claim", Palette.Green, () => Screen.ClosePopupRateGift());
        return popup;
    }
}
