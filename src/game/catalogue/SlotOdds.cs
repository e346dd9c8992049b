namespace Skarrow.Game;

/// <summary>The symbols on the slot machine's reels.</summary>
public enum RewardSlotMachine { Coin, Weapon, Gem, Character, Wing }

/// <summary>What the slot machine's reels show, and what that pays. About one spin in five is a jackpot.</summary>
public static class SlotOdds
{
    /// <summary>By the first reel's symbol: the weights of coin, weapon, gem, character and wing on the other two.</summary>
    static readonly Dictionary<RewardSlotMachine, (int[] Second, int[] Third)> Followers = new()
    {
        [RewardSlotMachine.Coin] = ([16, 1, 1, 1, 1], [14, 2, 2, 1, 1]),
        [RewardSlotMachine.Weapon] = ([2, 12, 2, 2, 2], [4, 10, 2, 2, 2]),
        [RewardSlotMachine.Gem] = ([4, 4, 8, 2, 2], [4, 4, 6, 2, 4]),
        [RewardSlotMachine.Character] = ([2, 4, 4, 6, 4], [4, 4, 4, 4, 4]),
        [RewardSlotMachine.Wing] = ([4, 4, 5, 5, 2], [4, 1, 0, 0, 0]),
    };

    static readonly int[] ThirdAfterWingByVideo = [4, 2, 0, 0, 0];

    public static readonly Purse CoinJackpot = new(1000, 5, 10), GemJackpot = new(10, 5, 15);

    /// <summary>The coins that each reel pays on a spin without a jackpot.</summary>
    public static readonly IReadOnlyDictionary<RewardSlotMachine, Purse> Consolation = new Dictionary<RewardSlotMachine, Purse>
    {
        [RewardSlotMachine.Coin] = new(10, 1, 5),
        [RewardSlotMachine.Weapon] = new(10, 5, 10),
        [RewardSlotMachine.Gem] = new(10, 8, 12),
        [RewardSlotMachine.Character] = new(10, 10, 15),
        [RewardSlotMachine.Wing] = new(10, 15, 25),
    };

    public static RewardSlotMachine[] Draw(Dice dice, bool byVideo)
    {
        var first = dice.Pick(Enum.GetValues<RewardSlotMachine>());
        var (second, third) = Followers[first];
        if (byVideo && first == RewardSlotMachine.Wing) third = ThirdAfterWingByVideo;
        return [first, (RewardSlotMachine)dice.Weighted(second), (RewardSlotMachine)dice.Weighted(third)];
    }
}
