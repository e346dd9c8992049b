namespace Skarrow.Game;

/// <summary>The panel that tries ads with nothing behind them: no action, no reward and no placement.</summary>
public sealed class Testtt : Behaviour
{
    public void ShowAds() => AdsManager.instance.ShowAdUnit(() => { }, "");

    public void ShowReward() => AdsManager.instance.ShowRewardVideo(null, null);
}
