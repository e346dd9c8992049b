using System.Globalization;

namespace Skarrow.Game;

/// <summary>The popup with a gift for each of the player's first seven days. A video multiplies coins and gems.</summary>
public sealed partial class UILogin7Day : Behaviour
{
    /// <summary>The seconds for which the backdrop stays after the cross, which is a little longer than the claim takes.</summary>
    const float SlowHide = 0.35f;

    static readonly NumberFormatInfo DottedThousands = new() { NumberGroupSeparator = ".", NumberDecimalDigits = 0 };

    /// <summary>The one of this visit of the menu.</summary>
    public static UILogin7Day? instance => UIMenuManager.Existing?.uiLogin7Day;

    public required UIMenuManager menu { get; init; }
    public required Popup popup { get; init; }
    public required IReadOnlyList<LoginDayCell> listUIReward { get; init; }
    public required Button btnClaim { get; init; }
    public required Button btnActiveClaimX2 { get; init; }

    /// <summary>The amount and the multiplier on the video button.</summary>
    public required Label textRewardX3 { get; init; }

    public required Label textNumberRewardX3 { get; init; }

    /// <summary>Takes the place of the buttons once the day's gift is taken.</summary>
    public required Label textComeBack { get; init; }

    public required AudioSource source { get; init; }

    /// <summary>The day shown, from 1.</summary>
    int countLogin;

    /// <summary>The day's gift can still be claimed.</summary>
    bool isReady;

    /// <summary>That day's hero has just been granted.</summary>
    bool isRewardDay3, isRewardDay7;

    LoginGift Gift => LoginGifts.All[countLogin - 1];

    public void Open(float seconds)
    {
        isReady = !CheckClaimedLogin();
        countLogin = Math.Clamp(GetCountDayLogin(), 1, LoginGifts.All.Count);
        SetUIStart();
        popup.Open(seconds);
    }

    public void Hide() => popup.Close();

    public void ButtonClaim(int mul)
    {
        if (!isReady) return;
        isReady = false;
        Prefs.SetInt(Constants.LOGIN7DAY_CLAIMED, 1);
        Grant(mul);
        source.PlayOnce(Sounds.Reward, SoundManager.Instance.sourceButton.Volume);
        SetUIStart();
        listUIReward[countLogin - 1].Stamp();
    }

    public void ButtonClaimX2Ads()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
        AdsManager.instance.ShowRewardVideo(() =>
        {
            ButtonClaim(Gift.VideoMultiplier ?? 1);
            Hide();
            BackkeyManager.Instance.ChangeCurrentPopup(CurrentPopup.Menu);
        }, Constant.REWARDADS_OPEN_X3_REWARDLOGIN);
    }

    /// <summary>Closing takes the gift too. A hero who is taken this way is presented, since the popup is gone.</summary>
    public void CloseLogin()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Back);
        popup.Close(SlowHide);
        BackkeyManager.Instance.ChangeCurrentPopup(CurrentPopup.Menu);
        if (isReady) After(AnimationPopup.UsualTime, ClaimAndPresent);
    }

    void ClaimAndPresent()
    {
        ButtonClaim(1);
        if (isRewardDay3) menu.ShowPopupRewardDay3();
        if (isRewardDay7) menu.ShowPopupRewardDay7();
        isRewardDay3 = isRewardDay7 = false;
    }

    void Grant(int mul)
    {
        (isRewardDay3, isRewardDay7) = (countLogin == 3, countLogin == 7);
        if (isRewardDay3) menu.RewardDay3();
        else if (isRewardDay7) menu.RewardDay7();
        else Pay(Gift.Prize with { Number = Gift.Prize.Number * mul });
    }

    void Pay(Prize money)
    {
        money.Grant(menu);
        money.FlyIn(menu, Gift.StartPoint);
    }

    void SetUIStart()
    {
        int taken = isReady ? countLogin - 1 : countLogin;
        foreach (var (place, cell) in listUIReward.Index()) cell.Show(claimed: place < taken, today: isReady && place == taken);

        btnClaim.Node.Active = isReady;
        textComeBack.Node.Active = !isReady;
        textComeBack.Text = countLogin < LoginGifts.All.Count ? "Come back tomorrow for your next gift!" : "All gifts collected!";
        btnActiveClaimX2.Node.Active = isReady && Gift.VideoMultiplier is not null;
        if (Gift.VideoMultiplier is not { } times) return;
        textNumberRewardX3.Text = $"X<size=45>{times}</size> REWARD";
        textRewardX3.Text = (Gift.Prize.Number * times).ToString("N", DottedThousands);
    }
}
