namespace Skarrow.Game;

// Survival's round notices, the popup between two rounds, and what its pickups show.
public sealed partial class UIGamePlayManager
{
    const float NoticeSeconds = 2, ContentDelay = 0.5f, FillSeconds = 1, HealSeconds = 0.5f, ShieldSeconds = 10;
    const int RoundsPerFreeItem = 3, FirstRoundWithAd = 2;

    /// <summary>Where player 1's head is when the scene loads.</summary>
    public static readonly Vector2 posStartPlayer = new(-7.74f, 4.8f);

    /// <summary>The popup between rounds is open, and nothing on it has been chosen.</summary>
    bool awaitsRoundChoice;

    public required SurvivalScreen Survival { get; init; }
    public required Node positionHeadPlayer1 { get; init; }
    public required Node effectHealing { get; init; }
    public required Ward effectShield { get; init; }

    /// <summary>Where the next arena is laid.</summary>
    public Vector2 posCreateMap { get; private set; }

    static int Round => MapSurvivalManager.Instance.currentRound;

    public void SetupModeSurvival() => Survival.popupEndRoundSurvival.Active = Mode == GameMode.Survival;

    public void StartRoundSurvival()
    {
        Survival.Round.Text = $"ROUND {Round}";
        Announce(Survival.noticeStartRound, $"START ROUND {Round}");
        Run(HideNoticeStartRound());
    }

    public void WinRoundSurvival()
    {
        Survival.noticeStartRound.Node.Parent!.Active = false;
        Announce(Survival.noticeWinRound, $"WIN ROUND {Round}");
        SoundManager.Instance.PlaySoundEffect(Sounds.RoundWon);
        Run(HideNoticeWinRound());
    }

    /// <summary>Goes on to the next round.</summary>
    public void CallAnimHideEndRoundSurvival(bool showads)
    {
        if (!TakeRoundChoice()) return;
        Click();
        if (showads && Round >= FirstRoundWithAd && RemoteConfigControl.instance.forceads_endroud_survival > 0)
            AdsManager.instance.ShowAdUnit(
                UnlessLeft(HideEndRoundSurvival), Constant.FORCEADS_NEXTROUND_SURVIVAL, ignore_ads_interval: true);
        else
            HideEndRoundSurvival();
    }

    public void ButtonHealingSurvival()
    {
        if (!awaitsRoundChoice) return;
        Click();
        AdsManager.instance.ShowRewardVideo(UnlessLeft(FillUp), Constant.REWARDADS_HEALING_SURVIVAL);

        void FillUp()
        {
            var health = Survival.imagefillHeald;
            health.Node.StopTweens();
            health.TweenFill(1, HealSeconds);

            // Not at the tween's end, which never comes if the player goes on before it: the video was watched, so it heals.
            Run(Later(HealSeconds, () =>
            {
                hpPlayer.Hp = 1;
                CallAnimHideEndRoundSurvival(false);
            }));
        }
    }

    public void ItemHealing()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.ButtonWeapon);
        effectHealing.Restart();
    }

    /// <summary>The wait is the shield's own, so a second one gets its full time.</summary>
    public void ItemShield()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.ButtonCharacter);
        effectShield.Node.Restart();
        effectShield.Run(HideItemShield());
    }

    IEnumerable<Wait> HideItemShield() => Later(ShieldSeconds, () => effectShield.Node.Active = false);

    IEnumerable<Wait> HideNoticeStartRound() => Later(NoticeSeconds, () => Shrink(Survival.noticeStartRound.Node.Parent!));

    IEnumerable<Wait> HideNoticeWinRound()
    {
        yield return Wait.Seconds(NoticeSeconds);
        Shrink(Survival.noticeWinRound.Node.Parent!);
        yield return Wait.Seconds(AnimationPopup.UsualTime);
        CallAnimShowEndRoundSurvival();
    }

    void CallAnimShowEndRoundSurvival()
    {
        Survival.animPopupEndRoundSurvival.Play(SurvivalScreen.animShowEndRound);
        Survival.imagefillHeald.Fill = 0;
        Survival.imagefillHeald.TweenFill(hpPlayer.Hp, FillSeconds);
        Run(Round % RoundsPerFreeItem == 0 ? ShowContentEndRoundFreeItem() : ShowContentEndRound());
    }

    IEnumerable<Wait> ShowContentEndRound() => AskForRoundChoice(Survival.contentPopupEndRoundSurvival);

    IEnumerable<Wait> AskForRoundChoice(Widget content) => Later(ContentDelay, () =>
    {
        awaitsRoundChoice = true;
        Swell(content);
    });

    void HideEndRoundSurvival()
    {
        var usual = Survival.contentPopupEndRoundSurvival;
        Survival.animPopupEndRoundSurvival.Play(SurvivalScreen.animHideEndRound);
        Shrink(usual.Active ? usual : Survival.contentPopupFreeItemSurvival);
        posCreateMap = positionHeadPlayer1.Position - posStartPlayer;
        MapSurvivalManager.Instance.NextRound();
    }

    /// <summary>False when one has been made already, as by the first half of a double click.</summary>
    bool TakeRoundChoice()
    {
        bool awaited = awaitsRoundChoice && !isLeaving;
        awaitsRoundChoice = false;
        return awaited;
    }

    static void Announce(Label notice, string text)
    {
        notice.Text = text;
        Swell(notice.Node.Parent!);
    }

    static void Swell(Node popup) => AnimationPopup.Instance.ShowPopup(popup, TypePopup.Scale, AnimationPopup.UsualTime);

    static void Shrink(Node popup) => AnimationPopup.Instance.HidePopup(popup, TypePopup.Scale, AnimationPopup.UsualTime);
}
