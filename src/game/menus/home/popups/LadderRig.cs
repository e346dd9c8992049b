/*
 * Builds one card for each amount in UIMenuManager.listValueFreeCoin and returns the buttons and
 * ticks in step order. SetupPopupFreeCoin needs that order, since it uses one index for both
 * lists. Every card's button calls the same handler, which pays for the stored step, so it matters
 * that only that step's button is enabled.
 */
using static Skarrow.Game.MenuClicks;

namespace Skarrow.Game;

/// <param name="Ticks">The mark of each step, shown once it has been climbed.</param>
public sealed record LadderView(Popup popupFreeCoin, IReadOnlyList<OfferButton> listBtnFreeCoin, IReadOnlyList<Widget> Ticks);

/// <summary>Builds the popup of free coins: a card for each video, each higher and richer than the last.</summary>
public static class LadderRig
{
    const float Rise = 24;

    static readonly Spot Card = new(0, -46, 224, 270);

    public static LadderView Build(Widget layer)
    {
        var popup = layer.Popup("Free coins popup", 1340, 680, "Free coins",
            ClicksAndCalls(menu => menu.ClosePopupFreeCoin(), TypeSoundClick.Back), Palette.Green);
        popup.Content.PaperText(new(0, 238, 1100, 56), "Watch a video for each step. The higher you climb, the more it pays!", 34);
        // ToList makes the cards once. Left lazy, the two queries below would each run BuildStep
        // again and put a second set on the sheet.
        var steps = UIMenuManager.listValueFreeCoin.Select((coins, step) => BuildStep(popup.Content, step, coins)).ToList();
        return new(popup, [.. steps.Select(step => step.Button)], [.. steps.Select(step => step.Tick)]);
    }

    static (OfferButton Button, Widget Tick) BuildStep(Widget sheet, int step, int coins)
    {
        int steps = UIMenuManager.listValueFreeCoin.Count;
        // The cards climb from Y -46 at step 0 to -46 + 4 * 24 = 50 at step 4.
        var spot = Card.InRow(step, steps, 22) with { Y = Card.Y + step * Rise };
        var card = sheet.Plate("Step", spot, Plates.Tile(Card.Width, Card.Height, step == steps - 1 ? Palette.Orange : Palette.Blue));
        // With five steps the divisor is 7, so the index goes from 1/7 to 5/7 of the list's
        // length, rounded down, and stays inside it.
        card.Picture(new(0, 36, 130 + 14 * step, 110 + 11 * step), Icons.CoinPiles[(step + 1) * Icons.CoinPiles.Count / (steps + 2)]);
        card.Price(new(0, -86, 160, 44), Icons.Coin, $"{coins}");
        var tick = card.Picture(new(Anchor.TopRight, -16, -16, 70), Icons.Tick).Widget;
        var watch = card.TextButton($"Watch {step + 1}", new(Anchor.Bottom, 0, -62, 210, 84), "Watch", Palette.Green,
            ClicksAndCalls(menu => menu.ClickButtonFreeCoin()), Icons.Video);
        return (new(watch, watch.Node.Pulse()), tick);
    }
}
