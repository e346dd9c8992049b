/*
 * Shows coins and gems reaching the end popup's counters: the number counts up while icons fly to
 * it one after another. Coins are only shown here, whereas gems are also added to the record and
 * saved. Both kinds of flight run through Fly, which gets its icons, starting point and target
 * counter from the caller.
 */
namespace Skarrow.Game;

// Coins and gems flying to their counters.
public sealed partial class UIGamePlayManager
{
    const float IconInterval = 0.05f, Scatter = 100, PulseScale = 1.2f, PulseSeconds = 0.05f;
    const int InterstitialGems = 1, VideoGems = 3;

    public required IReadOnlyList<EffectCoin> listEffectCoin { get; init; }
    public required IReadOnlyList<EffectCoin> listEffectGem { get; init; }

    public void ScaleIconCoin() => Greet(End.Coins.Icon);

    public void ScaleIconGem() => Greet(End.Gems.Icon);

    public void GetGemWatchAdsInter() => GiveGems(InterstitialGems);

    public void GetGemWatchAdsRewarded() => GiveGems(VideoGems);

    /// <summary>The match's coins come from the bottom left, once the counter has slid to its place.</summary>
    void CallStartEffectCoinDefault(int point)
    {
        End.Coins.CountUp.StartEffect(point);
        Run(Later(AnimationPopup.UsualTime, () =>
            Run(Fly(listEffectCoin, () => new(Dice.Looks.Int(250, 350), Dice.Looks.Int(200, 300)), End.Coins))));
    }

    /// <summary>The video's coins come from its button, and are counted on top of the match's.</summary>
    void CallStartEffectCoin(int point)
    {
        // The match's share is worked back from the video's: were VideoMultiple 2, a point of 200
        // would give 100, and the counter would run from 100 to 300.
        int before = point / VideoMultiple;
        End.Coins.CountUp.StartEffect(before + point, before);
        Run(Fly(listEffectCoin, () => End.buttonX2Coin.Position, End.Coins));
    }

    void GiveGems(int gem)
    {
        // The total must grow before the splash, which subtracts the gift to find where to count
        // from: 10 gems and a gift of 3 count from 10 to 13.
        Manager.database.Gem += gem;
        Match.SaveData();
        CallStartEffectGemSplash(gem);
    }

    void CallStartEffectGemSplash(int gem)
    {
        End.Gems.Root.Active = true;
        End.Gems.CountUp.StartEffect(Manager.database.Gem, Manager.database.Gem - gem);
        Run(Fly(listEffectGem, () => End.uiEndGame.Position, End.Gems));
    }

    static IEnumerable<Wait> Fly(IReadOnlyList<EffectCoin> icons, Func<Vector2> start, Counter counter)
    {
        foreach (var icon in icons)
        {
            // Asked anew for each icon, so that every coin of the match gets its own random start.
            var from = icon.Node.Position = start();
            icon.SetUpInGame(from + Dice.Looks.Offset(Scatter), counter.Icon.Position);
            yield return Wait.Seconds(IconInterval);
        }
    }

    static void Greet(Widget icon)
    {
        SoundManager.Instance.PlaySoundCoin();
        icon.TweenScale(PulseScale, PulseSeconds).Then(() => icon.TweenScale(1, PulseSeconds));
    }
}
