/*
 * Puts the free weapon and the lucky chest side by side in the shop's content and creates the
 * managers that run them, ShopManager and UIFreeChestManager. Card gives both the same frame and
 * stage, and ButtonRow the same button places. States that exclude each other are built on the
 * same spot, and the managers switch between them by activating one or the other. The chest also
 * gets its own prize popup, to which the claim and re-open buttons are added here.
 */
namespace Skarrow.Game;

/// <summary>Builds the two cards that the shop shows.</summary>
public static class ShopOffersRig
{
    /// <summary>
    /// ButtonRow steps by 92 + 12 = 104, so the rows are centred 78 and 182 above the foot and end
    /// at 124 and 228. The progress bar at 156 and the chest's line of text at 262 are placed to
    /// clear them.
    /// </summary>
    const float ButtonHeight = 92;

    /// <summary>
    /// Resolved when a button is pressed, since the buttons are made before the manager.
    /// </summary>
    static UIFreeChestManager Chest => UIFreeChestManager.Instance;

    public static void Build(UIMenuManager menu)
    {
        Spot card = new(0, -26, 540, 660);
        BuildFreeWeapon(menu, menu.popupShop.Content, card.InRow(0, 2, 40));
        BuildChest(menu, menu.popupShop.Content, card.InRow(1, 2, 40));
    }

    static void BuildFreeWeapon(UIMenuManager menu, Widget shop, Spot spot)
    {
        // What is left to see once the offer is gone.
        var soldOut = shop.Well("No free weapon", spot with { Width = spot.Width - 30, Height = spot.Height - 30 });
        soldOut.Picture(new(0, 70, 200), Icons.Cup);
        soldOut.PaperText(new(0, -110, spot.Width - 110, 120), "Every free weapon is yours!", color: TextKit.Muted);

        var (card, stage) = Card(shop, "Free weapon", spot, Palette.Blue, Palette.Cyan);
        // Has no sprite until ShopManager.CheckFreePack draws an offer.
        var weapon = stage.Picture(new(0, -8, 280), null);
        weapon.Node.Bob();
        var bonus = stage.Box("Bonus", new(spot.Width / 2 - 90, -70, 120));
        bonus.Picture(new(0, 16, 100), Icons.CoinPiles[2]);
        bonus.Text(new(0, -40, 140, 44), $"+{ShopManager.BonusCoins}", color: Palette.Yellow);
        // The count of videos is added later at the same position, so that it is drawn over the
        // bar.
        var bar = card.ProgressBar(new(Anchor.Bottom, 0, 156, spot.Width - 100, 42), Palette.Gold);
        card.TextButton(
            "Free weapon video", ButtonRow(spot, 0), "Watch", Palette.Green,
            () => ShopManager.Instance.WatchAdsFreeWeapon(), Icons.Video);

        // ShopManager names this start point when it pays the bonus, so the coins fly out of the
        // pile shown here.
        menu.posStartEffectCoin[FlyFrom.FreeWeapon] = bonus;
        menu.Node.Child("ShopManager").Add(new ShopManager
        {
            menu = menu,
            panelFreeWeapon = card,
            imageWeapon = weapon,
            textNameAdsWeapon = card.Text(new(Anchor.Bottom, 0, 214, spot.Width - 80, 56), "", 46),
            textCountAdsWeapon = card.Box("Free weapon count", new(Anchor.Bottom, 0, 156, 200, 42)).Text(Spot.Whole, "", 34),
            barCountAdsWeapon = bar,
        });
    }

    static void BuildChest(UIMenuManager menu, Widget shop, Spot spot)
    {
        var (card, stage) = Card(shop, "Lucky chest", spot, Palette.Gem.Darker(0.25f), Palette.Yellow);
        stage.Picture(new(0, 10, 260), Icons.Chest).Node.Wiggle(degrees: 6, seconds: 2.2f);
        card.Text(new(Anchor.Bottom, 0, 262, spot.Width - 70, 40), "Coins, gems, a weapon or a hero", 30);
        card.TextButton(
            "Chest by coins", ButtonRow(spot, 1), $"{UIFreeChestManager.OpeningPrice}", Palette.Orange,
            () => Chest.ButtonOpenChestByCoin(), Icons.Coin);
        var free = card.TextButton("Chest by video", ButtonRow(spot, 0), "Free", Palette.Green,
            () => Chest.ButtonOpenChestFree(), Icons.Video);
        // The well takes the very row of the free button. SetStateRewardFree shows one of the two,
        // depending on whether a wait is running.
        BuildChestPrize(menu, free.Widget, card.Well("Chest wait", ButtonRow(spot, 0)));
    }

    static void BuildChestPrize(UIMenuManager menu, Widget ready, Widget waiting)
    {
        waiting.Picture(new(Anchor.Left, 52, 0, 60), Icons.Clock);
        waiting.Text(new(-70, 0, 120, 60), "Free in", 34, TextKit.Muted, TextAlign.Right);
        // Left-aligned from 106 - 100 = 6, while "Free in" ends at -70 + 60 = -10. The words and
        // the start of the time therefore stay put as the digits change.
        var countdown = waiting.Box("Chest countdown", new(106, 0, 200, 60)).Add(new Label { FontSize = 46, Align = TextAlign.Left });

        var prize = PrizeRig.Build(menu.Layers.Prompts, "Chest prize");
        var (sheet, button) = (prize.Popup.Content, PrizeRig.ButtonSpot);
        sheet.Picture(new(-235, 10, 190), Icons.ChestOpen).Node.LocalRotation = 8;
        // Groups both buttons and the note so that one switch shows or hides them. They share the
        // place of the claim button, which is active only when this group is not.
        var choice = sheet.Cover("Chest choice");
        choice.TextButton("Chest decline", button.InRow(0, 2, 24), "No thanks", Palette.Violet, () => Chest.ButtonCloseFreeChest());
        choice.TextButton("Chest reopen", button.InRow(1, 2, 24), "Re-open", Palette.Orange, () => Chest.ButtonReOpen(), Icons.Video);

        // A box of its own, because the note is hidden for a hero while the buttons stay.
        var note = choice.Box("Chest even chance", new(Anchor.Bottom, 0, 186, 680, 44));
        note.Text(Spot.Whole, "Re-open for a 50% chance of a new weapon", 32);

        var node = menu.Node.Child("UIFreeChestManager");
        // The manager's OnEnable reads the stored wait and at once switches the panels and the
        // countdown, so these must be set before it is added to the node.
        node.Add(new UIFreeChestManager
        {
            menu = menu,
            panelEnable = ready,
            panelDisable = waiting,
            txtTimeFree = countdown,
            panelFreeChest = prize,
            buttonClaim = sheet.TextButton("Chest claim", button, "Claim", Palette.Green, () => Chest.ButtonCloseFreeChest()),
            buttonReOpen = choice,
            text50NewWeapon = note,
            source = node.Add(new AudioSource()),
        });
    }

    /// <summary>A framed card with a title, and the lit stage in its upper half.</summary>
    static (Widget Card, Widget Stage) Card(Widget shop, string title, Spot spot, Color color, Color light)
    {
        var card = shop.Panel(title, spot, color);
        // The stage has no size: it is a point 108 above the card's centre, from which the picture
        // and the light are placed.
        var stage = card.Box("Stage", new(0, 108, 0));
        stage.Radiance(new(0, 0, 440), light);
        card.Ribbon(new(Anchor.Top, 0, -8, spot.Width - 150, 66), title, Palette.Orange);
        return (card, stage);
    }

    /// <summary>Rows count from the card's foot.</summary>
    static Spot ButtonRow(Spot card, int row) => new(Anchor.Bottom, 0, 78 + row * (ButtonHeight + 12), card.Width - 100, ButtonHeight);
}
