namespace Skarrow.Game;

/// <summary>
/// The ways to buy an item, any one of which is enough; 0 means that way is not offered. A match pays 200 to 750 coins,
/// and a first week of gifts about 300 gems. Gems run out, so whatever costs gems can also be had for coins or videos.
/// </summary>
public readonly record struct Price(int Coins = 0, int Gems = 0, int Videos = 0)
{
    /// <summary>For what is owned from the start, or can only be won.</summary>
    public static readonly Price NotForSale = new();
}
