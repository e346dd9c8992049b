namespace Skarrow.Game;

/// <summary>Builds the menu's two counters and the icons that fly to them.</summary>
public static class CurrencyRig
{
    const int FlyingIconCount = 10, StartPointCount = 11;

    static readonly Spot AtHome = new(Anchor.TopLeft, 640, -66, 540, 52), OverPanel = new(Anchor.TopRight, -270, -66, 540, 52);

    /// <summary>Where the home screen puts its buttons at the ends of the counters.</summary>
    public static readonly Spot BesideCoins = new(Anchor.TopLeft, 620, -66, 54), BesideGems = new(Anchor.TopLeft, 895, -66, 54);

    public static (CurrencyDisplay Coins, CurrencyDisplay Gems) Build(MenuLayers layers)
    {
        var safe = layers.Counters.Cover("Safe area");
        safe.Add(new SafeArea());
        var dock = safe.Box("Counter dock", AtHome);
        dock.Add(new CounterDock { Panels = layers.Panels, AtHome = AtHome, OverPanel = OverPanel });
        var coins = dock.Counter("Coins", new(-155, 0, 210, 52), Icons.Coin);
        var gems = dock.Counter("Gems", new(140, 0, 170, 52), Icons.Gem);
        return (Display(coins, Icons.Coin, () => UIMenuManager.Instance.ScaleIconCoin()),
            Display(gems, Icons.Gem, () => UIMenuManager.Instance.ScaleIconGem()));

        CurrencyDisplay Display(Counter counter, Sprite icon, Action onArrival) => new(
            counter, layers.Counters.FlyingIcons(icon, FlyingIconCount, onArrival),
            [.. Enumerable.Repeat(layers.Counters, StartPointCount)]);
    }
}

/// <summary>How the menu shows one currency.</summary>
/// <param name="StartPoints">Where the flying icons set out, by <see cref="FlyFrom"/>: the middle of the screen unless replaced.</param>
public sealed record CurrencyDisplay(Counter Counter, List<EffectCoin> FlyingIcons, Node[] StartPoints);

/// <summary>The places from which coins and gems fly to their counters.</summary>
public static class FlyFrom
{
    public const int LoginDay1 = 0, LoginDay2 = 1, LoginDay5 = 2, CoinPrize = 3, GemPrize = 4, LoginDay4 = 5, LoginDay6 = 6;
    public const int SocialLogin = 7, SocialPage = 8, FreeWeapon = 10;
}
