namespace Skarrow.Game;

// A second chance for a video: once in a story match, and at every death in survival.
public sealed partial class UIGamePlayManager
{
    /// <summary>Stands in for the survival score when the offer is made in the story.</summary>
    public const int NoScore = -1;

    const float DeclineDelay = 3, SurvivalEndDelay = 1.5f, BeatScale = 1.5f, BeatSeconds = 0.8f;

    /// <summary>An opponent who fell together with the player comes back with this much, as none kept means a full bar.</summary>
    const float LeastKeptHealth = 0.01f;

    public required RevivalPopup Revival { get; init; }
    public required float timeCountDownRevival { get; init; }

    /// <summary>Opens the offer. It stays when its count has run out, until the player revives or declines.</summary>
    public void ShowCountDownSurvival(int score)
    {
        if (score != NoScore) Match.scoreSurvival = score;
        Revival.textNoticeRevivalSurvival.Active = Mode == GameMode.Survival;
        Revival.textNoticeRevivalStory.Active = Mode != GameMode.Survival;
        Revival.textNoThankRevival.Active = false;
        BackKeyActsOn(CurrentPopup.SurvivalRevival);

        // These run on the popup, so that nothing of one offer is left over for the next.
        var popup = Revival.popupRevival;
        popup.Open();
        popup.Run(CountDown());
        popup.Run(AnimTextCoolDown((int)timeCountDownRevival));
        popup.Run(ShowNoThank());
    }

    /// <summary>The revive button, in both modes.</summary>
    public void ButtonWatchAdsSurvival()
    {
        Click();
        float enemyHealth = Math.Max(hpEnemy.Hp, LeastKeptHealth);
        string placement = Mode == GameMode.Survival ? Constant.REWARDADS_REVIVAL_SRUVIVAL_MODE : Constant.REWARDADS_REVIVAL_STORY_MODE;
        AdsManager.instance.ShowRewardVideo(UnlessLeft(Revive), placement);

        void Revive()
        {
            if (!CloseOffer()) return;
            if (Mode == GameMode.Survival) ReviveInSurvival();
            else ReplayLostRound(enemyHealth);
        }
    }

    public void ButtonNoThank()
    {
        if (!CloseOffer()) return;
        Click();
        Decline();
        if (Mode == GameMode.Survival)
        {
            ProcessCameraEndGame(true);
            Run(Later(SurvivalEndDelay, ProcessEndGameSurvival));
        }
        else LogClick("no_thank_revival_story_mode");
    }

    /// <summary>Ends what the offer would have saved: the survival run, or the story match, whose loss is booked.</summary>
    void Decline()
    {
        if (Mode == GameMode.Survival) isRunOver = true;
        else Match.ActionWhenEndRound(false);
    }

    /// <summary>False when the offer has been answered already.</summary>
    bool CloseOffer()
    {
        if (!Revival.popupRevival.IsOpen) return false;
        Revival.popupRevival.Node.Active = false;
        return true;
    }

    static void ReviveInSurvival()
    {
        AdsManager.instance.ShowBanner();
        foreach (var bar in Scene.All<barre>(includeHidden: true)) bar.RewardDisplay = true;
        BackKeyActsOn(CurrentPopup.Ingame);
        MapSurvivalManager.Instance.ResetRound();
    }

    static void ReplayLostRound(float enemyHealth)
    {
        Match.cacheHpEnemyRevival = enemyHealth;
        Match.isRevivalStoryOnce = Match.isCacheMap = true;
        LoadSceneGamePlay();
    }

    void ProcessEndGameSurvival()
    {
        ShowEndGameSurvivalMode();
        LogClick("no_thank_revival_survial");
    }

    IEnumerable<Wait> ShowNoThank() => Later(DeclineDelay, () => Revival.textNoThankRevival.Active = true);

    IEnumerable<Wait> CountDown()
    {
        for (float left = timeCountDownRevival; left > 0;)
        {
            left -= Time.Delta;
            Revival.textCountDownRevival.Text = $"{(int)left}";
            Revival.imgBGRevival.Fill = left / timeCountDownRevival;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> AnimTextCoolDown(int timeCountDown)
    {
        var number = Revival.textCountDownRevival.Node;
        for (int beat = 0; beat < timeCountDown; beat++)
        {
            number.LocalScale = new(BeatScale);
            number.TweenScale(1, BeatSeconds);
            SoundManager.Instance.PlaySoundEffect(Sounds.Tick);
            yield return Wait.Seconds(1);
        }
    }
}

/// <param name="imgBGRevival">Its fill is the time left.</param>
public sealed record RevivalPopup(
    Popup popupRevival, Image imgBGRevival, Label textCountDownRevival,
    Widget textNoticeRevivalStory, Widget textNoticeRevivalSurvival, Widget textNoThankRevival);
