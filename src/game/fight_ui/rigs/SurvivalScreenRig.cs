/*
 * Builds what survival adds to the fight screen: points, enemies left and round number along the
 * top, two notices, and the stage between rounds with its health bar and two sheets of offers.
 * Build reads from GameManager whether two humans play, so that must be settled beforehand. The
 * counters are added first, then the dimming, then the sheets, so the dimming covers the counters
 * but not the offers. The SurvivalScreen it returns drives the clips made in Motions.
 */
namespace Skarrow.Game;

/// <summary>Builds survival's counters, its round notices and the popup between two rounds.</summary>
public static class SurvivalScreenRig
{
    const float BarY = -87, UnderBarY = -172, SheetY = -130, SheetHeight = 560, HealthY = 272, Tile = 300, Dimming = 0.6f;

    static UIGamePlayManager Screen => UIGamePlayManager.Instance;

    public static SurvivalScreen Build(Widget canvas)
    {
        // The counters take the place of the right-hand health bar, unless a second human needs it.
        bool twoHumans = GameManager.instance.TwoPlayerSurvival;
        // With two humans the counters drop from -87 to -172, below the bars.
        float y = twoHumans ? UnderBarY : BarY;
        var root = canvas.Cover("Survival screen", active: false);
        Heart(root, new(Anchor.TopLeft, 96, BarY, 0), HudArt.MedallionBackBlue, HudArt.MedallionRingBlue);
        if (twoHumans) Heart(root, new(Anchor.TopRight, -96, BarY, 0), HudArt.MedallionBackRed, HudArt.MedallionRingRed);
        // Distance of the counters from the right edge. At -50 the enemies' well is centred at
        // -190 and, being 280 wide, covers -330 to -50, while the points are centred at -520.
        float right = twoHumans ? -200 : -50;
        var score = root.Counter("Points", new(Anchor.TopRight, right - 470, y, 240, 66), Icons.StarOn);
        var enemies = root.Well("Enemies", new(Anchor.TopRight, right - 140, y, 280, 66));
        enemies.Picture(new(Anchor.Left, 10, 0, 92), Icons.Skull);
        // The slash stays put between two numbers added below. The enemies left are aligned right
        // and end at 12, the total is aligned left and begins at 44, so more digits grow outwards.
        enemies.Text(new(28, 0, 30, 66), "/", 44, TextKit.Muted);
        var round = root.Text(new(Anchor.Top, 0, -166, 300, 50), "", 42);
        var (start, won) = (Notice(root, Palette.Red), Notice(root, Palette.Green));

        // The health panel is a child of the dimming and is hidden with it. The sheets belong to
        // the root and have to be shown and hidden by themselves.
        var dimming = root.Backdrop("Between rounds").Hidden();
        var health = dimming.Panel("Health", new(0, HealthY, 760, 124));
        var fill = health.ProgressBar(new(40, 0, 590, 52));
        health.Picture(new(Anchor.Left, 74, 0, 104), Icons.Heart).Node.Pulse();
        var (usual, free) = (Sheet(root, "Round cleared", 800, Palette.Green), Sheet(root, "Choose a free item", 1120, Palette.Gem));
        OfferHealing(usual);
        // All five offers are built at the middle, on top of each other, and the sheet of 1120 has
        // room for three tiles of 300. They must be chosen and spread out before the sheet is
        // shown. Hero and weapon start without a picture.
        Button[] items =
        [
            Offer(free, 0, "New hero", "Fight on as\nanother hero", Palette.Violet, null, () => Screen.ButtonCharacterFreeSurvival()),
            Offer(free, 0, "New weapon", "Fight on with\nanother weapon", Palette.Teal, null, () => Screen.ButtonWeaponFreeSurvival()),
            Offer(free, 0, "Full heal", "All your\nhealth back", Palette.Green, Icons.Heal, () => Screen.ButtonHealingFreeSurvival()),
            Offer(free, 0, "Damage", "+25%\nto your blows", Palette.Orange, Icons.Damage, () => Screen.ButtonAddDameFreeSurvival()),
            Offer(free, 0, "Armour", "+25%\nagainst theirs", Palette.Blue, Icons.Shield, () => Screen.ButtonAddArmorFreeSurvival()),
        ];
        // Needs all the captions at once, so it waits until the last offer is built.
        free.OneTextSize(items.Select(item => item.Caption));
        return new()
        {
            popupEndRoundSurvival = root,
            Score = score.Amount,
            Round = round,
            EnemiesLeft = enemies.Text(new(-30, 0, 84, 66), "0", 48, Palette.Yellow, TextAlign.Right),
            EnemiesInAll = enemies.Text(new(86, 0, 84, 66), "0", 48, align: TextAlign.Left),
            noticeStartRound = start,
            noticeWinRound = won,
            animPopupEndRoundSurvival = root.Add(Motions(dimming, health)),
            imagefillHeald = fill,
            contentPopupEndRoundSurvival = usual,
            contentPopupFreeItemSurvival = free,
            itemChoseFreeSurvival = items,
        };
    }

    static void Heart(Widget root, Spot spot, Sprite back, Sprite ring)
    {
        var medallion = root.Plate("Medallion", spot, back);
        medallion.Picture(new(0, -2, 88), Icons.Heart);
        medallion.Plate("Ring", Spot.Whole, ring);
    }

    static Label Notice(Widget root, Color color)
    {
        var notice = root.Ribbon(new(0, -330, 680, 110), "", color);
        // Hides the ribbon that holds the label, not the label itself, so the parent is what must
        // be made active to show the notice.
        notice.Node.Parent!.Active = false;
        return notice;
    }

    static Widget Sheet(Widget root, string title, float width, Color ribbon)
    {
        var sheet = root.Panel(title, new(0, SheetY, width, SheetHeight), Palette.Paper).Hidden();
        sheet.Ribbon(new(Anchor.Top, 0, -4, 560, 84), title, ribbon);
        return sheet;
    }

    static void OfferHealing(Widget sheet)
    {
        // Tiles of 300 at -175 and 175 leave a gap of 50 between them.
        var heal = Offer(sheet, -175, "Heal", "Watch a video\nfor full health", Palette.Green, Icons.Heal,
            () => Screen.ButtonHealingSurvival());
        heal.Widget.Picture(new(Anchor.TopRight, -22, -18, 92), Icons.Video).Node.Wiggle();
        var next = Offer(sheet, 175, "Next round", "Fight on\nas you are", Palette.Orange, Icons.Swords,
            () => Screen.CallAnimHideEndRoundSurvival(true));
        sheet.OneTextSize(heal.Caption, next.Caption);
    }

    static Button Offer(Widget sheet, float x, string name, string effect, Color color, Sprite? picture, Action take)
    {
        var tile = sheet.TileButton(name, new(x, 26, Tile), name, color, picture, take);
        // The text hangs below the tile: its middle is 56 under the tile's lower edge, so it runs
        // from 12 to 100 below it.
        tile.Widget.PaperText(new(Anchor.Bottom, 0, -56, Tile, 88), effect, 34);
        return tile;
    }

    /// <summary>The screen dims as the health bar drops in. It clears from full dark, which hides the change of arena.</summary>
    static ClipPlayer Motions(Widget dimming, Widget health)
    {
        // The player goes on the root, because its clips switch the dimming itself on and off.
        // Showing darkens to 0.6, and OutBack carries the bar a little past its place before it
        // settles. Hiding starts at full dark and is at 0.75 halfway, when the bar is already 600
        // up. Only the pose at t = 1 switches the dimming off.
        return new(
            new Clip(SurvivalScreen.animShowEndRound, 0.45f, t => Pose(shown: true, Dimming * t, Ease.OutBack(t))),
            new Clip(SurvivalScreen.animHideEndRound, 0.6f, t => Pose(shown: t < 1, 1 - t * t, 1 - 2 * t)));

        void Pose(bool shown, float dark, float dropped)
        {
            dimming.Active = shown;
            dimming.Require<Image>().Color = Palette.Ink.WithAlpha(dark);
            // A value of 1 for dropped puts the bar at 272 and 0 puts it at 872. Values beyond
            // that range are used too: hiding ends at -1, which is 1472.
            health.LocalPosition = new(0, HealthY + 600 * (1 - dropped));
        }
    }
}
