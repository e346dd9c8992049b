using System.Globalization;

namespace Skarrow.Game;

/// <summary>The popup with a gift for each of the player's first seven days. A video multiplies coins and gems.</summary>
public sealed partial class UILogin7Day : Behaviour
{
    const int FirstHeroDay = 3;

    static readonly NumberFormatInfo DottedThousands = new() { NumberGroupSeparator = ".", NumberDecimalDigits = 0 };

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

    LoginGift Gift => LoginGifts.All[countLogin - 1];

    public void Open(float seconds)
    {
        isReady = !CheckClaimedLogin();
        countLogin = Math.Clamp(GetCountDayLogin(), 1, LoginGifts.All.Count);
        ShowDays();
        popup.Open(seconds);
    }

    public void Hide()
    {
        popup.Close();
        BackkeyManager.Instance.ChangeCurrentPopup(CurrentPopup.Menu);
    }

    public void ButtonClaim(int mul)
    {
        if (!isReady) return;
        isReady = false;
        Prefs.SetInt(Constants.LOGIN7DAY_CLAIMED, 1);
        var prize = Gift.Prize with { Number = Gift.Prize.Number * mul };
        prize.Grant(menu);
        prize.FlyIn(menu, Gift.StartPoint);
        source.PlayOnce(Sounds.Reward, SoundManager.Instance.sourceButton.Volume);
        ShowDays();
        listUIReward[countLogin - 1].Stamp();
    }

    public void ButtonClaimX2Ads()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
        AdsManager.instance.ShowRewardVideo(() =>
        {
            ButtonClaim(Gift.VideoMultiplier ?? 1);
            Hide();
        }, Constant.REWARDADS_OPEN_X3_REWARDLOGIN);
    }

    /// <summary>Closing takes the gift too. A hero who is taken this way is presented, since the popup is gone.</summary>
    public void CloseLogin()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Back);
        Hide();
        After(AnimationPopup.UsualTime, () =>
        {
            bool bringsHero = isReady && Gift.Prize.Kind == PrizeKind.Hero;
            ButtonClaim(1);
            if (!bringsHero) return;
            if (countLogin == FirstHeroDay) menu.ShowPopupRewardDay3();
            else menu.ShowPopupRewardDay7();
        });
    }

    void ShowDays()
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
