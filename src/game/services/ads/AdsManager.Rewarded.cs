/*
 * Shows a video on request and runs the caller's action once the reward is granted.
 * ShowRewardVideo stores the action, OnRewardedEvent starts WaitRewarded when the reward is
 * reported, and that routine hands the action to Release, which also restarts the interstitial
 * interval. Closing the video does not run the action, so only the reward report leads to it.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// The video that the player chooses to watch for a reward.
public sealed partial class AdsManager
{
    static readonly Wait waitRewarded = Wait.RealSeconds(0.3f);

    /// <summary>
    /// A video closed without a reward leaves its action here until the next shown video overwrites
    /// it. A null action makes Release return false, so neither the interval restarts nor the
    /// success record is sent.
    /// </summary>
    Action? actionRewarded;
    string? rewardAdsPosition;
    int rewardedRetryAttempt;

    /// <summary>The reward runs only if a video is ready and is watched to its end.</summary>
    public void ShowRewardVideo(Action? actionDone, string? position)
    {
        rewardAdsPosition = position;
        if (Device.Ads.Rewarded.IsReady)
        {
            (actionRewarded, isAdsShowing) = (actionDone, true);
            Device.Ads.Rewarded.Show();
            return;
        }

        // The action is neither run nor stored on this path, so the caller hears nothing back.
        ShowMessage(Constant.NOTI_NO_INTERNET);
        ReportNotReady("RewardedVideoAdNotReady", AdAction._ads_reward, position);
    }

    void LoadRewardedAd() => Device.Ads.Rewarded.Load(Device.Settings.RewardedUnitId);

    void OnRewardedEvent(AdEvent news, AdInfo? ad)
    {
        if (news is AdEvent.Displayed or AdEvent.Hidden or AdEvent.DisplayFailed)
        {
            AudioSource.MasterVolume = news == AdEvent.Displayed ? 0 : 1;
            // Each of the three reports schedules a load, so a video that is displayed and then
            // hidden asks for two.
            After(LoadDelay, LoadRewardedAd);
        }

        switch (news)
        {
            case AdEvent.Loaded:
                rewardedRetryAttempt = 0;
                Report("RewardedVideoAdLoadSuccessEvent");
                break;
            case AdEvent.LoadFailed:
                RetryLater(ref rewardedRetryAttempt, LoadRewardedAd);
                Report("RewardedVideoAdLoadFailedEvent");
                break;
            case AdEvent.Displayed:
                Report("RewardedVideoAdDisplayedEvent");
                break;
            case AdEvent.RewardReceived:
                Run(WaitRewarded());
                Report("RewardedVideoAdRewardedEvent");
                Report("RewardAdEvent_" + rewardAdsPosition);
                break;
            case AdEvent.Hidden:
                Report("RewardedVideoAdDismissedEvent");
                break;
            case AdEvent.DisplayFailed:
                Tracker.LogEvent(new Feature_AD_STATUS(AdAction._ads_reward, AdResult._fail, Internet._yes, rewardAdsPosition));
                Report("RewardedVideoAdShowFailedEvent");
                break;
            case AdEvent.RevenuePaid:
                ImpressionSuccessEvent(ad);
                break;
        }
    }

    IEnumerable<Wait> WaitRewarded()
    {
        yield return waitRewarded;
        // Repeated from the Hidden case, because the reward can be reported first and its action
        // should not run with the sound still off.
        AudioSource.MasterVolume = 1;
        if (Release(ref actionRewarded))
            Tracker.LogEvent(new Feature_AD_STATUS(AdAction._ads_reward, AdResult._succeed, Internet.NONE, rewardAdsPosition));
    }
}
