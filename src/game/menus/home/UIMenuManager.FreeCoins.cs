namespace Skarrow.Game;

// Coins for nothing: a gift every eight hours, and a ladder that is climbed by watching videos.
public sealed partial class UIMenuManager
{
    public const string FreeCoinTimeKey = "DateTimeFreeCoin";
    public const int FreeCoinGift = 1000;

    /// <summary>The seconds from one gift to the next.</summary>
    const double nextTime = 8 * 60 * 60;

    /// <summary>What each step of the ladder pays.</summary>
    public static readonly IReadOnlyList<int> listValueFreeCoin = [500, 800, 1200, 2000, 3000];

    /// <summary>The gift is ready.</summary>
    bool freeCoin;

    public required LadderView Ladder { get; init; }

    /// <summary>A stored step that the ladder does not have counts as its first.</summary>
    static int LadderStep => Prefs.GetInt(GameParameter.CountFreeCoin) is >= 0 and var step && step < listValueFreeCoin.Count ? step : 0;

    public void ClickButtonFreeCoinNoAds()
    {
        StoredTime.Stamp(FreeCoinTimeKey);
        PayFreeCoins(FreeCoinGift);
        freeCoin = false;
        Home.btnFreeCoinNoAds.Offer(false);
    }

    public void OpenPopupFreeCoin()
    {
        LogOnce(GameParameter.VALUE_OPEN_FREECOIN);
        SetupPopupFreeCoin();
        OpenPrompt(Ladder.popupFreeCoin);
    }

    public void ClickButtonFreeCoin()
    {
        AdsManager.instance.ShowRewardVideo(WatchAdsFreeCoinSuccess, "ra_free_coin_menu");
        LogClick("free_coin_menu");
    }

    public void ClosePopupFreeCoin() => Ladder.popupFreeCoin.Close();

    void CheckFreeCoin()
    {
        if (freeCoin) return;
        double remaining = StoredTime.SecondsLeft(FreeCoinTimeKey, nextTime);
        if (remaining <= 0) ShowFreeCoin();
        else Home.txtTimeCoolDown.Text = "FREE : " + StoredTime.GetTextTime(remaining);
    }

    void ShowFreeCoin()
    {
        freeCoin = true;
        Home.btnFreeCoinNoAds.Offer(true);
        Home.txtTimeCoolDown.Text = "FREE";
    }

    void SetupPopupFreeCoin()
    {
        int step = LadderStep;
        foreach (var (i, button) in Ladder.listBtnFreeCoin.Index())
        {
            button.Offer(i == step);
            Ladder.Ticks[i].Active = i < step;
        }
    }

    void WatchAdsFreeCoinSuccess()
    {
        int step = LadderStep;
        Prefs.SetInt(GameParameter.CountFreeCoin, (step + 1) % listValueFreeCoin.Count);
        PayFreeCoins(listValueFreeCoin[step]);
        SetupPopupFreeCoin();
    }

    void PayFreeCoins(int amount)
    {
        SetCoinNoText(amount);
        CallStartEffectCoin(FlyFrom.CoinPrize, amount);
    }
}
