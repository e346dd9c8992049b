/*
 * Builds the gift, rate-us and no-internet popups on the layer it is given, and returns the
 * widgets that the menu changes later. The gift's title, picture and name start empty, and
 * UIMenuManager.Present fills them each time. Button actions look up UIMenuManager.Instance when
 * pressed, not when built, so the popups can be made before the menu.
 */
using static Skarrow.Game.MenuClicks;

namespace Skarrow.Game;

public sealed record GiftView(Popup panelFirstGift, Image iconRewardLoginPopup, Label Name);

/// <param name="Rate">The page with the stars.</param>
/// <param name="Rate_success">The page that thanks the player.</param>
public sealed record RateView(Popup popupRate, Widget Rate, Widget Rate_success, IReadOnlyList<Image> _Star);

/// <summary>Builds the menu's small popups.</summary>
public static class PromptRig
{
    public static GiftView Gift(Widget layer)
    {
        // No close action is passed, unlike for the other two popups. Claim is wired to
        // ClosePanelFistGift, which ends the tutorial after the first gift.
        var popup = layer.Popup("Gift popup", 760, 800, "");
        var sheet = popup.Content;
        sheet.Plate("Sunburst", new(0, 84, 440), Plates.Sunburst(440));
        sheet.Radiance(new(0, 84, 600), Palette.Cream.WithAlpha(0.6f));
        var picture = sheet.Picture(new(0, 92, 420), null);
        var name = sheet.PaperText(new(0, -186, 640, 70), "", 56);
        sheet.TextButton("Claim gift", new(0, -294, 340, 100), "Claim", Palette.Green,
            ClicksAndCalls(menu => menu.ClosePanelFistGift()));
        return new(popup, picture, name);
    }

    public static RateView RateUs(Widget layer)
    {
        var popup = layer.Popup("Rate popup", 900, 480, "Rate us", ClicksAndCalls(menu => menu.ClosePopRate(), TypeSoundClick.Back));
        var asking = popup.Content.Cover("Rate");
        asking.PaperText(new(0, 104, 760, 64), "Enjoying Skarrow Fendors?", 48);
        asking.PaperText(new(0, -156, 760, 44), "Pick a star to tell us how we are doing.", 32, Palette.Wood.Darker());

        // Covers the same area as the asking page. ShowThanks switches the two together, so that
        // one shows at a time.
        var thanks = popup.Content.Cover("Rate thanks");
        thanks.Picture(new(0, 40, 190), Icons.Heart).Node.Pulse();
        thanks.PaperText(new(0, -126, 760, 70), "Thank you!", 56);
        // The range gives Star the values 1 to 5, the ratings that Rate_Star receives, while the
        // place in the row is stars - 1. LightStars relies on the list running in this order.
        return new(popup, asking, thanks, [.. Enumerable.Range(1, UIMenuManager.MostStars).Select(Star)]);

        // Returns the picture on the button, not the button itself, because LightStars swaps its
        // sprite.
        Image Star(int stars) => asking
            .PlateButton($"Star {stars}", new Spot(0, -26, 136).InRow(stars - 1, UIMenuManager.MostStars, 14), null,
                ClicksAndCalls(menu => menu.Rate_Star(stars)))
            .Widget.Picture(Spot.Whole, Icons.StarOff);
    }

    public static Popup NoInternet(Widget layer)
    {
        // Shared by the popup's own close and the OK button, so both sound and act alike.
        var close = ClicksAndCalls(menu => menu.ClosePopupNoInternet(), TypeSoundClick.Back);
        var popup = layer.Popup("No internet popup", 820, 600, "No internet", close);
        popup.Content.Picture(new(0, 110, 200), Icons.NoNetwork);
        popup.Content.PaperText(new(0, -56, 680, 110), "This needs a connection.\nCheck your network and try again.");
        popup.Content.TextButton("No internet OK", new(0, -194, 280, 96), "OK", Palette.Green, close);
        return popup;
    }
}
