using static Skarrow.Game.UIStoryManager;

namespace Skarrow.Game;

/// <summary>The story's reward track, by rising target. One pass through the story earns 50 stars, and replays 100 more.</summary>
public static class RewardCatalogue
{
    const int MoonAxe = 18, Rampart = 34, Umbra = 39;

    /// <summary>The fourth wing, which cannot be bought.</summary>
    const int BrassGlider = 3;

    public static readonly IReadOnlyList<RewardStoryMode> All =
    [
        new(TypeReward.Coin, 1000, target: 3),
        new(TypeReward.Gem, 20, target: 8),
        new(TypeReward.Wepon, MoonAxe, target: 15),
        new(TypeReward.Character, Rampart, target: 24),
        new(TypeReward.Coin, 5000, target: 35),
        new(TypeReward.Wing, BrassGlider, target: 50),
        new(TypeReward.Gem, 100, target: 75),
        new(TypeReward.Character, Umbra, target: 100),
    ];
}
