/*
 * Builds the home menu in order of need: the layers first, then the currency displays and popups
 * placed on them, then the manager that holds them all. The shop offers, slot machine and login
 * gift take the finished manager, so they can only follow it. The fade and the curtain come after
 * the screens.
 */
namespace Skarrow.Game;

/// <summary>Assembles the home menu.</summary>
public static class MenuScene
{
    public static void Build(Node root)
    {
        var layers = new MenuLayers(new Canvas("Menu canvas", root));
        var (coins, gems) = CurrencyRig.Build(layers);
        var menu = root.Child("UIMenuManager").Add(new UIMenuManager
        {
            Layers = layers,
            Coins = coins,
            Gems = gems,
            Home = HomeRig.Build(layers.Home),
            popupShop = layers.Popups.Popup("Shop popup", 1240, 820, "Shop", MenuClicks.Calls(menu => menu.ButtonCloseShop())),
            popupRanking = RankingRig.Build(layers.Popups),
            Settings = SettingsRig.Build(layers.Popups),
            Ladder = LadderRig.Build(layers.Prompts),
            Rating = PromptRig.RateUs(layers.Prompts),
            Gift = PromptRig.Gift(layers.Prompts),
            popupNoInternet = PromptRig.NoInternet(layers.Prompts),
        });
        // Gem effects look up their starting point by the place that earned them. These nodes
        // belong to the home screen, so they can be entered only once Home is set.
        menu.posStartEffectGem[FlyFrom.SocialLogin] = menu.Home.Profile.panelProfileFacebook;
        menu.posStartEffectGem[FlyFrom.SocialPage] = menu.Home.buttonLikeFB.Button.Node;

        // The screens that the home menu leads to.
        LoadoutRig.Build(root, layers);
        ShopOffersRig.Build(menu);
        SlotMachineRig.Build(menu);
        LoginGiftRig.Build(menu);

        FadeRig.Build(root);
        CurtainRig.Build(root);
        BuildMessageLine(new Canvas("IOSControl", root, FadeRig.Order));
    }

    static void BuildMessageLine(Canvas canvas) =>
        canvas.Add(new IOSControl { textNoti = canvas.Text(new(Anchor.Bottom, 0, 140, 1400, 60), "").Hidden() });
}
