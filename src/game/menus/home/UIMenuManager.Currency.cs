namespace Skarrow.Game;

// Coins and gems: every menu screen changes them through here. Balances are not checked, so a spender looks first.
public sealed partial class UIMenuManager
{
    const float SecondsBetweenIcons = 0.05f, PulseScale = 1.2f, PulseSeconds = 0.05f;
    const int GemsForInterstitial = 1, GemsForVideo = 3;

    /// <summary>How far a flying icon strays from its start on each axis: one and a half world units, in canvas units.</summary>
    const float Scatter = 162;

    public required CurrencyDisplay Coins { get; init; }
    public required CurrencyDisplay Gems { get; init; }

    public Label textCoin => Coins.Counter.Amount;
    public Label textGem => Gems.Counter.Amount;

    /// <summary>By <see cref="FlyFrom"/>. A screen puts its own widgets here.</summary>
    public Node[] posStartEffectCoin => Coins.StartPoints;

    public Node[] posStartEffectGem => Gems.StartPoints;

    /// <summary>Adds coins, or with a negative amount spends them; saves, and shows the balance.</summary>
    public void SetCoin(int amount)
    {
        SetCoinNoText(amount);
        Coins.Counter.CountUp.ShowAtOnce(Record.Coin);
    }

    public void SetGem(int amount)
    {
        SetGemNoText(amount);
        Gems.Counter.CountUp.ShowAtOnce(Record.Gem);
    }

    /// <summary>Leaves the counter to a <see cref="CallStartEffectCoin"/> that follows.</summary>
    public void SetCoinNoText(int amount)
    {
        Record.Coin += amount;
        Manager.Instance.SaveData();
    }

    public void SetGemNoText(int amount)
    {
        Record.Gem += amount;
        Manager.Instance.SaveData();
    }

    /// <summary>Shows a gain that the record already holds.</summary>
    public void CallStartEffectCoin(int numberPos, int point) => ShowGain(Coins, posStartEffectCoin[numberPos], Record.Coin, point);

    public void CallStartEffectGem(int numberPos, int gem) => ShowGain(Gems, posStartEffectGem[numberPos], Record.Gem, gem);

    /// <summary>The gems burst from the middle of the screen.</summary>
    public void CallStartEffectGemSplash(int gem) => ShowGain(Gems, Layers.Counters, Record.Gem, gem);

    public void ScaleIconCoin() => Greet(Coins.Counter.Icon);

    public void ScaleIconGem() => Greet(Gems.Counter.Icon);

    public void GetGemWatchAdsInter() => SplashGems(GemsForInterstitial);

    public void GetGemWatchAdsRewarded() => SplashGems(GemsForVideo);

    void ShowBalances()
    {
        Coins.Counter.CountUp.ShowAtOnce(Record.Coin);
        Gems.Counter.CountUp.ShowAtOnce(Record.Gem);
    }

    void SplashGems(int amount)
    {
        SetGemNoText(amount);
        CallStartEffectGemSplash(amount);
    }

    void ShowGain(CurrencyDisplay currency, Node from, int balance, int gain)
    {
        currency.Counter.CountUp.StartEffect(balance, balance - gain);
        Run(StartEffCoin(currency, from.Position));
    }

    /// <summary>Sends the icons of either currency to their counter, one after another.</summary>
    static IEnumerable<Wait> StartEffCoin(CurrencyDisplay currency, Vector2 start)
    {
        foreach (var icon in currency.FlyingIcons)
        {
            icon.Node.Position = start;
            icon.SetUp(start + Dice.Looks.Offset(Scatter), currency.Counter.Icon.Position);
            yield return Wait.Seconds(SecondsBetweenIcons);
        }
    }

    static void Greet(Node icon)
    {
        SoundManager.Instance.PlaySoundCoin();
        icon.StopTweens();
        icon.TweenScale(PulseScale, PulseSeconds).Then(() => icon.TweenScale(1, PulseSeconds));
    }
}
