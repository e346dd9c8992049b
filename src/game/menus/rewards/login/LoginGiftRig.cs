/*
 * Lays out the login popup and hands its parts to a new UILogin7Day, which later decides what is
 * visible. Build makes the video button first, then the component, whose list of cells comes from
 * one BuildDay call per gift. BuildDay also appends each caption to a shared list, from which
 * Build evens out the text sizes at the end, and registers the cells that coins or gems fly out
 * of.
 */
namespace Skarrow.Game;

/// <summary>Builds the seven-day popup: two rows of three days, and the seventh as tall as both.</summary>
public static class LoginGiftRig
{
    const float Gap = 22, CellWidth = 270, CellHeight = 262, ButtonsY = 96;

    /// <summary>
    /// The last day spans both rows: 2 * 262 + 22 = 546 high. The rows are 262 + 22 = 284 apart, at
    /// 190 and -94, so its centre lies midway at 48. Change the cell size or the gap, and these
    /// positions must follow.
    /// </summary>
    static readonly Spot FirstRow = new(-196, 190, CellWidth, CellHeight), LastDay = new(438, 48, 370, 2 * CellHeight + Gap);

    /// <summary>
    /// Looked up at each click, because the buttons are wired before the component exists and is
    /// stored in the menu.
    /// </summary>
    static UILogin7Day Gifts => UILogin7Day.instance!;

    public static void Build(UIMenuManager menu)
    {
        var popup = menu.Layers.Popups.Popup("Login gift", 1370, 830, "Daily Gifts", () => Gifts.CloseLogin());
        var sheet = popup.Content;
        var video = sheet.PlateButton(
            "Login gift video", new(Anchor.Bottom, 438, ButtonsY, 370, 112), Plates.Button(370, 112, Palette.Orange),
            () => Gifts.ButtonClaimX2Ads());
        video.Node.Pulse(swell: 0.04f);
        video.Widget.Picture(new(Anchor.Left, 62, 5, 76), Icons.Video);
        var multiplier = video.Widget.Text(new(44, 28, 240, 50), "", 30);
        // UILogin7Day writes a size tag around the multiplier, which would show as plain
        // characters without rich text.
        multiplier.Rich = true;

        // Filled in day order while the list of cells is built, so it is complete only after the
        // component has been created.
        List<Label> captions = [];
        menu.uiLogin7Day = popup.Node.Add(new UILogin7Day
        {
            menu = menu,
            popup = popup,
            listUIReward = [.. LoginGifts.All.Select((gift, place) => BuildDay(menu, sheet, gift, place, captions))],
            btnClaim = sheet.TextButton(
                "Login gift claim", new(Anchor.Bottom, 0, ButtonsY, 370, 112), "Claim", Palette.Green,
                () => Gifts.ButtonClaim(1)),
            btnActiveClaimX2 = video,
            textNumberRewardX3 = multiplier,
            textRewardX3 = video.Widget.Text(new(44, -15, 240, 46), "", 42, Palette.Cream),
            textComeBack = sheet.PaperText(new(Anchor.Bottom, 0, ButtonsY + 6, 1100, 70), "", 48),
            source = popup.Node.Add(new AudioSource()),
        });
        // Days 1 to 3 and 4 to 6 each share one text size. The last caption is left out, as it is
        // larger and stands alone.
        foreach (var row in captions.SkipLast(1).Chunk(3)) sheet.OneTextSize(row);
    }

    static LoginDayCell BuildDay(UIMenuManager menu, Widget sheet, LoginGift gift, int place, List<Label> captions)
    {
        // The last place is drawn as a hero whatever the prize's kind, so the last gift must carry
        // a HeroId.
        bool isLast = place == LoginGifts.All.Count - 1;
        var (spot, prize) = (isLast ? LastDay : FirstRow.InGrid(place, 3, Gap), gift.Prize);
        var (width, height) = (spot.Width, spot.Height);
        Spot whole = new(0, 0, width, height);

        var cell = sheet.Plate($"Day {place + 1}", spot, Plates.Cell(width, height, CellState.Owned));
        var highlight = cell.Plate("Today", whole, Plates.Cell(width, height, CellState.Selected));
        if (prize.Kind == PrizeKind.Hero) cell.Radiance(new(0, isLast ? 20 : 0, width), Palette.Cream);
        var picture = cell.Box("Gift", whole);
        if (isLast) picture.Figure("Hero", new(0, -25, 0, 320), facesLeft: true).Skin = "Char/" + prize.HeroId;
        else picture.Picture(new(0, -2, 190, 150), prize.Picture);
        cell.Chip(new(Anchor.Top, 0, -30, 150, 42), $"Day {place + 1}", isLast ? Palette.Red : Palette.Deep);
        captions.Add(cell.Text(new(Anchor.Bottom, 0, isLast ? 46 : 32, width - 30, 50), prize.Caption, isLast ? 54 : 42));

        // Added after the gift and the caption so that the veil dims both. The tick comes after
        // the veil and stays bright.
        var claimed = cell.Box("Claimed", whole);
        claimed.Plate("Veil", whole, Plates.Tag(width, height, Palette.Deep)).Tint = Color.White.WithAlpha(0.55f);
        // UILogin7Day.Pay names the same start point when the money flies in, so it leaves from
        // this day's cell.
        if (prize.Kind == PrizeKind.Coins) menu.posStartEffectCoin[gift.StartPoint] = cell;
        if (prize.Kind == PrizeKind.Gems) menu.posStartEffectGem[gift.StartPoint] = cell;
        return new(highlight, claimed, claimed.Picture(new(0, 0, 130), Icons.Tick).Widget, picture.Wiggle(isLast ? 3 : 9));
    }
}
