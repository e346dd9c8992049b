namespace Skarrow.Game;

/// <summary>The gifts of the first seven days.</summary>
public static class LoginGifts
{
    public const string HeroOfDay3 = "char_venom", HeroOfDay7 = "char_ironman";

    public static readonly IReadOnlyList<LoginGift> All =
    [
        new(Prize.Coins(2000), FlyFrom.LoginDay1),
        new(Prize.Coins(3000), FlyFrom.LoginDay2),
        new(Prize.Hero(HeroOfDay3)),
        new(Prize.Gems(50), FlyFrom.LoginDay4),
        new(Prize.Coins(5000), FlyFrom.LoginDay5),
        new(Prize.Gems(100), FlyFrom.LoginDay6),
        new(Prize.Hero(HeroOfDay7)),
    ];
}

/// <param name="StartPoint">Where its coins or gems fly from.</param>
public sealed record LoginGift(Prize Prize, int StartPoint = 0)
{
    /// <summary>What a video multiplies it by. A hero has no video.</summary>
    public int? VideoMultiplier => Prize.Kind switch { PrizeKind.Coins => 3, PrizeKind.Gems => 2, _ => null };
}
