using static Skarrow.Game.RewardSlotMachine;

namespace Skarrow.Game;

/// <summary>The symbols on the slot machine's reels.</summary>
public enum RewardSlotMachine { Coin, Weapon, Gem, Character, Wing }

/// <summary>What the slot machine's reels show, and what that pays. About one spin in five is a jackpot.</summary>
public static class SlotOdds
{
    /// <summary>Per symbol of the first reel: the faces of the dice thrown for the second and the third.</summary>
    static readonly Dictionary<RewardSlotMachine, (RewardSlotMachine[] Second, RewardSlotMachine[] Third)> Followers = new()
    {
        [Coin] = (
            Faces((Weapon, 1), (Gem, 1), (Character, 1), (Wing, 1), (Coin, 16)),
            Faces((Weapon, 2), (Gem, 2), (Character, 1), (Wing, 1), (Coin, 14))),
        [Weapon] = (
            Faces((Coin, 2), (Gem, 2), (Character, 2), (Wing, 2), (Weapon, 12)),
            Faces((Coin, 4), (Gem, 2), (Character, 2), (Wing, 2), (Weapon, 10))),
        [Gem] = (
            Faces((Coin, 4), (Weapon, 4), (Character, 2), (Wing, 2), (Gem, 8)),
            Faces((Coin, 4), (Weapon, 4), (Character, 2), (Wing, 4), (Gem, 6))),
        [Character] = (
            Faces((Coin, 2), (Weapon, 4), (Gem, 4), (Wing, 4), (Character, 6)),
            Faces((Coin, 4), (Weapon, 4), (Gem, 4), (Wing, 4), (Character, 4))),
        [Wing] = (
            Faces((Coin, 4), (Weapon, 4), (Gem, 5), (Character, 5), (Wing, 2)),
            Faces((Coin, 4), (Weapon, 1))),
    };

    static readonly RewardSlotMachine[] ThirdAfterWingByVideo = Faces((Coin, 4), (Weapon, 2));

    public static readonly Purse CoinJackpot = new(1000, 5, 10), GemJackpot = new(10, 5, 15);

    /// <summary>The coins that each reel pays on a spin without a jackpot.</summary>
    public static readonly IReadOnlyDictionary<RewardSlotMachine, Purse> Consolation = new Dictionary<RewardSlotMachine, Purse>
    {
        [Coin] = new(10, 1, 5),
        [Weapon] = new(10, 5, 10),
        [Gem] = new(10, 8, 12),
        [Character] = new(10, 10, 15),
        [Wing] = new(10, 15, 25),
    };

    public static RewardSlotMachine[] Draw(Dice dice, bool byVideo)
    {
        var first = dice.Pick(Enum.GetValues<RewardSlotMachine>());
        var (second, third) = Followers[first];
        return [first, dice.Pick(second), dice.Pick(first == Wing && byVideo ? ThirdAfterWingByVideo : third)];
    }

    static RewardSlotMachine[] Faces(params (RewardSlotMachine Symbol, int Count)[] runs) =>
        [.. runs.SelectMany(run => Enumerable.Repeat(run.Symbol, run.Count))];
}
