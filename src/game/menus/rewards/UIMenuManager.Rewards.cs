namespace Skarrow.Game;

// What the gifts and the games of chance ask of the home menu.
public sealed partial class UIMenuManager
{
    const float LoginGreetingSeconds = 0.15f;

    /// <summary>Set by <see cref="LoginGiftRig"/>.</summary>
    public UILogin7Day uiLogin7Day { get; set; } = null!;

    /// <summary>Greets the player with the day's gift, if it is still to be taken.</summary>
    public void CheckLogin7Day()
    {
        if (!IsLoginGiftRunning() || UILogin7Day.CheckClaimedLogin()) return;
        uiLogin7Day.Open(LoginGreetingSeconds);
        SetBackState(CurrentPopup.MenuPopup7Day);
    }

    public void OpenLogin7Day()
    {
        PlayClick();
        if (IsLoginGiftRunning()) uiLogin7Day.Open(AnimationPopup.UsualTime);
    }

    /// <summary>For the back key. Unlike the popup's own cross, it leaves the gift for later.</summary>
    public void ClosePopupLogin7Day()
    {
        PlayClick(TypeSoundClick.Back);
        HideUILogin7Day();
        SetBackState(CurrentPopup.Menu);
    }

    public void HideUILogin7Day() => uiLogin7Day.Hide();

    public void RewardDay3() => Prize.Hero(LoginGifts.HeroOfDay3).Grant(this);

    public void RewardDay7() => Prize.Hero(LoginGifts.HeroOfDay7).Grant(this);

    /// <summary>Takes the price of a spin or a chest, and draws. A player who is short of it is shown where to get coins.</summary>
    public bool PayForDraw(int price, Action draw)
    {
        if (Record.Coin < price)
        {
            Manager.Instance.ShowMessage(Constant.NOTI_NOT_ENOUGH_COIN);
            OpenPopupFreeCoin();
            return false;
        }

        SetCoin(-price);
        draw();
        Ombrel.Constant.LogCoinFlow("open_chest_by_coin", "out", price);
        return true;
    }

    /// <summary>Brings the day up to date. Once the week is over, its button goes.</summary>
    bool IsLoginGiftRunning()
    {
        if (UILogin7Day.GetCountDayLogin() <= LoginGifts.All.Count) UILogin7Day.CheckClaimedLogin();
        return Home.button7Day.Node.Active = UILogin7Day.GetCountDayLogin() <= LoginGifts.All.Count;
    }
}
