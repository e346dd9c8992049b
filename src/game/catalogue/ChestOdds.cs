namespace Skarrow.Game;

/// <summary>What the chest holds.</summary>
public static class ChestOdds
{
    static readonly Purse Coins = new(1000, 3, 5), Gems = new(5, 2, 4);

    /// <summary>One weight per hero. The later in the catalogue, the rarer; the hero that everyone starts with never comes.</summary>
    public static readonly IReadOnlyList<int> rateOpenCharacter =
        [.. HeroCatalogue.All.Select((_, place) => place switch { 0 => 0, < 10 => 8, < 20 => 5, < 30 => 3, _ => 1 })];

    public static Prize Draw() => Dice.Rules.Int(1, 101) switch
    {
        <= 50 => Prize.Coins(Coins.Draw()),
        <= 70 => DrawWeapon(),
        <= 90 => DrawHero(),
        _ => Prize.Gems(Gems.Draw()),
    };

    public static Prize DrawWeapon() => Dice.Rules.Pick(Prize.AllWeapons);

    public static Prize DrawHero() => Prize.AllHeroes[Dice.Rules.Weighted(rateOpenCharacter)];
}
