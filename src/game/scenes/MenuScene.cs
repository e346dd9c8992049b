namespace Skarrow.Game;

/// <summary>Assembles the home menu.</summary>
public static class MenuScene
{
    public static void Build(Node root)
    {
        var layers = new MenuLayers(new Canvas("Menu canvas", root));
        var (coins, gems) = CurrencyRig.Build(layers);
        root.Child("UIMenuManager").Add(new UIMenuManager { Layers = layers, Coins = coins, Gems = gems });

        // The screens that the home menu leads to.

        FadeRig.Build(root);
        CurtainRig.Build(root);
    }
}
