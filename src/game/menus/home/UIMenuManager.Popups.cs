namespace Skarrow.Game;

// Opening and closing the shop, the ranking and the no-internet popup.
public sealed partial class UIMenuManager
{
    /// <summary>The seconds for which the backdrop of the ranking, and of the rate-us popup, stays after closing.</summary>
    const float SlowHide = 0.3f;

    public required Popup popupShop { get; init; }
    public required Popup popupRanking { get; init; }
    public required Popup popupNoInternet { get; init; }

    public void ButtonShowShop()
    {
        LogOnce(GameParameter.VALUE_OPEN_SHOP);
        if (IsRestricted) return;
        PlayClick();
        popupShop.Open();
        SetBackState(CurrentPopup.MenuShop);
        ShopManager.Instance.CheckFreePack();
        LogClick("shop");
    }

    public void ButtonCloseShop() =>
        CloseAfterAd(popupShop, HideShop, "fa_close_shop", () => Ombrel.Constant.LogUIInteraction("menu", "close", "shop"));

    public void ButtonFreeChest()
    {
        PlayClick();
        Manager.Instance.ShowMessage("Coming Soon!");
    }

    public void ShowPopupRanking() => IfOnline(() =>
    {
        LogOnce(GameParameter.VALUE_OPEN_RANKING);
        popupRanking.Open();
        SetBackState(CurrentPopup.MenuRanking);
    });

    public void ClosePopupRanking() => AdsManager.instance.ShowAdUnit(() =>
    {
        HidePopupRanking();
        SetBackState(CurrentPopup.Menu);
    }, "fa_close_ranking");

    public void ShowPopupNoInternet() => OpenPrompt(popupNoInternet);

    public void ClosePopupNoInternet() => HidePopupNoInternet();

    void HideShop() => popupShop.Close();

    void HidePopupRanking() => popupRanking.Close(SlowHide);

    void HidePopupNoInternet() => popupNoInternet.Close();

    void IfOnline(Action action) => Manager.Instance.CheckInternet(action, ShowPopupNoInternet);

    /// <summary>Prompts may pile up, and the latest is the one to answer.</summary>
    static void OpenPrompt(Popup prompt)
    {
        prompt.Node.BringToFront();
        prompt.Open();
    }

    static void CloseAfterAd(Popup popup, Action hide, string adPosition, Action report)
    {
        PlayClick(TypeSoundClick.Back);
        AdsManager.instance.ShowAdUnit(() =>
        {
            // A second press, just after the ad, has closed it already.
            if (!popup.IsOpen) return;
            hide();
            SetBackState(CurrentPopup.Menu);
            report();
        }, adPosition);
    }
}
