/*
 * Build lays the sky on the bare layer and everything else inside a safe area, then returns a
 * HomeView with the parts that change later. The helpers each build one group and hand back just
 * the widgets that Build must pass on. Clicks are wired here, but what they do belongs to the menu
 * and to SlotMachine. The coin and page gifts sit in the modes box, so they move with it.
 */
using static Skarrow.Game.MenuClicks;

namespace Skarrow.Game;

/// <summary>Builds the home screen: a column of buttons on the left, the modes on the right, and room for the hero between.</summary>
public static partial class HomeRig
{
    static readonly Color Pink = "#E8508A";

    public static HomeView Build(Widget layer)
    {
        BuildSky(layer);
        var screen = layer.Cover("Safe area");
        screen.Add(new SafeArea());

        // The stage is placed from the centre of the screen, while the modes box is anchored at a
        // fraction of its width, so the distance between them changes with the window.
        var stage = screen.Box("Stage", new(-330, 0, 900, 1080));
        BuildSparkles(stage);
        var moreGames = MoreGameTile.Build(stage, new(326, -170, 160, 124));

        var modes = screen.Box("Modes", new(Anchor.At(0.768f, 0.5f), 0, 0, 810, 1080));
        BuildModes(modes);
        var (gift, countdown) = BuildCoinGift(modes);
        var page = BuildPageGift(modes);

        var (slots, sevenDays, chest) = BuildColumn(screen);
        // CurrencyRig owns both spots, as they must match the counters it lays out.
        Plus(screen, "More coins", CurrencyRig.BesideCoins, ClicksAndCalls(menu => menu.OpenPopupFreeCoin()));
        var moreGems = Plus(screen, "More gems", CurrencyRig.BesideGems, Calls(menu => menu.ButtonShowShop()));
        // IOSDisable receives these four nodes; the page and more-games buttons go into the view's
        // listButtonIOS instead.
        layer.Add(new IOSDisable { listObjDisable = [slots.Node, sevenDays.Node, chest.Node, moreGems.Node] });
        return new()
        {
            Profile = BuildProfile(screen),
            btnFreeCoinNoAds = gift,
            txtTimeCoolDown = countdown,
            buttonLikeFB = page,
            listButtonIOS = [page.Button.Node, moreGames.Node],
            button7Day = sevenDays,
        };
    }

    static (Button Slots, Button SevenDays, Button Chest) BuildColumn(Widget screen)
    {
        var column = screen.Box("Side buttons", new(Anchor.Left, 93, -34, 0, 0));
        // ButtonColumn sets the places on each late frame. Six visible buttons start at 7 * 148 /
        // 2 - 148 = 370 and end at -370; with one hidden, the first is at 296. The order of the
        // Add calls is the order from top to bottom.
        column.Add(new ButtonColumn { Step = 148 });
        Add("Shop", Icons.Shop, Calls(menu => menu.ButtonShowShop()));
        var slots = Add("Slots", Icons.Slots, () => SlotMachine.Instance.OpenSlotMachine());
        Add("Ranking", Icons.Cup, ClicksAndCalls(menu => menu.ShowPopupRanking()));
        var sevenDays = Add("7 Days", Icons.Calendar, Calls(menu => menu.OpenLogin7Day()));
        var chest = Add("Chest", Icons.Chest, Calls(menu => menu.ButtonFreeChest()));
        Add("Settings", Icons.Gear, Calls(menu => menu.ButtonShowSetting()));
        return (slots, sevenDays, chest);

        // The position given here is only a start, since the column overwrites it; the name
        // doubles as the caption.
        Button Add(string name, Sprite icon, Action onClick) =>
            column.IconButton(name, new(0, 0, 110, 108), icon, onClick, caption: name);
    }

    static ProfileView BuildProfile(Widget screen)
    {
        Spot spot = new(Anchor.TopLeft, 178, -68, 280, 76);
        var signIn = screen.TextButton("Sign in", spot, "Sign in", Palette.Violet, ClicksAndCalls(menu => menu.OnFbClick()), Icons.User);
        GemChip(signIn.Widget, new(Anchor.BottomRight, -48, -6, 76, 30), UIMenuManager.LoginGems);

        // Shares the sign-in button's spot and starts hidden, with an empty name and no flag.
        // ProfileView receives both widgets.
        var profile = screen.Well("Profile", spot with { Height = 60 }).Hidden();
        var name = profile.Text(new(42, 0, 172, 60), "", 32, align: TextAlign.Left);
        var avatar = profile.Avatar(new(Anchor.Left, 42, 0, 88));
        var flag = profile.Picture(new(Anchor.Left, 80, -38, 42, 30), null);
        return new(signIn.Widget, profile, avatar, name, flag);
    }

    static (OfferButton, Label Countdown) BuildCoinGift(Widget modes)
    {
        var button = modes.PlateButton("Free coins", new(236, -466, 330, 92), Plates.Button(330, 92, Pink),
            ClicksAndCalls(menu => menu.ClickButtonFreeCoinNoAds()));
        button.Widget.Text(new(36, 23, 220, 36), "Free coins", 29);
        var countdown = button.Widget.Chip(new(36, -14, 216, 34), "", color: Palette.Yellow);
        var present = button.Widget.Picture(new(-146, 6, 116), Icons.Gift).Widget;
        present.Picture(new(-44, -36, 46), Icons.Coin);
        OfferButton gift = new(button, present.Wiggle());
        // Starts without an offer, and the countdown's text starts empty.
        gift.Offer(false);
        return (gift, countdown);
    }

    static OfferButton BuildPageGift(Widget modes)
    {
        var button = modes.IconButton("Follow us", new(-74, -460, 92, 84), Icons.ThumbsUp,
            ClicksAndCalls(menu => menu.ButtonClickLinkFB()), Palette.Blue, "Follow us");
        GemChip(button.Widget, new(Anchor.TopRight, 2, 0, 88, 30), UIMenuManager.PageGems);
        // Here the icon itself carries the animation that OfferButton is given; for the coin gift
        // it is the present.
        return new(button, button.Icon.Node.Pulse());
    }

    static Button Plus(Widget screen, string name, Spot spot, Action onClick) =>
        screen.IconButton(name, spot, Icons.Plus, onClick, Palette.Green);

    /// <summary>
    /// The leading spaces keep the number clear of the gem, which overlaps the chip's left end.
    /// </summary>
    static void GemChip(Widget button, Spot spot, int gems) =>
        button.Chip(spot, $"  +{gems}", color: Palette.Yellow).Widget.Picture(new(Anchor.Left, -8, 0, 38), Icons.Gem);
}
