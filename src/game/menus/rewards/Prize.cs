namespace Skarrow.Game;

public enum PrizeKind { Coins, Gems, Weapon, Hero }

/// <summary>Something that the menu gives away.</summary>
/// <param name="Number">The amount of a currency, or an item's place in its catalogue.</param>
public sealed record Prize(PrizeKind Kind, int Number)
{
    public static readonly IReadOnlyList<Prize> AllWeapons =
        [.. WeaponCatalogue.All.Select((_, row) => new Prize(PrizeKind.Weapon, row))];

    public static readonly IReadOnlyList<Prize> AllHeroes =
        [.. HeroCatalogue.All.Select((_, place) => new Prize(PrizeKind.Hero, place))];

    public static Prize Coins(int amount) => new(PrizeKind.Coins, amount);

    public static Prize Gems(int amount) => new(PrizeKind.Gems, amount);

    public static Prize Hero(string id) => AllHeroes.First(hero => hero.HeroId == id);

    /// <summary>One of the items that the player lacks, if there is one.</summary>
    public static Prize? DrawLocked(IEnumerable<Prize> items) =>
        items.Where(item => !item.IsOwned).ToList() is [_, ..] locked ? Dice.Rules.Pick(locked) : null;

    /// <summary>An item's saved record. A currency has none.</summary>
    public CharacterDB? Record => Kind switch
    {
        PrizeKind.Weapon => Manager.database.weapons[Number],
        PrizeKind.Hero => Manager.Instance.GetCharacterByIndex(Number),
        _ => null,
    };

    public bool IsOwned => Record is { isUnlock: true };

    public string HeroId => HeroCatalogue.All[Number].Id;

    /// <summary>An item's name, or an amount.</summary>
    public string Caption => Kind switch
    {
        PrizeKind.Weapon => WeaponCatalogue.All[Number].Name,
        PrizeKind.Hero => HeroCatalogue.All[Number].Name,
        _ => $"{Number}",
    };

    public Sprite? Picture => Kind switch
    {
        PrizeKind.Weapon => Manager.Instance.GetAvatarWeapon(Number),
        PrizeKind.Hero => Manager.Instance.GetAvatarSprite(HeroId),
        PrizeKind.Gems => Icons.GemPile,
        _ => Icons.CoinPiles[Number switch { <= 2000 => 0, < 5000 => 1, _ => 2 }],
    };

    /// <summary>Makes it the player's, and saves. The counters wait for <see cref="FlyIn"/>.</summary>
    public void Grant(UIMenuManager menu)
    {
        if (Kind == PrizeKind.Coins) menu.SetCoinNoText(Number);
        else if (Kind == PrizeKind.Gems) menu.SetGemNoText(Number);
        else Unlock();
    }

    /// <summary>Shows granted coins or gems arriving at their counter.</summary>
    public void FlyIn(UIMenuManager menu, int? startPoint = null)
    {
        if (Kind == PrizeKind.Coins) menu.CallStartEffectCoin(startPoint ?? FlyFrom.CoinPrize, Number);
        else if (Kind == PrizeKind.Gems) menu.CallStartEffectGem(startPoint ?? FlyFrom.GemPrize, Number);
    }

    public override string ToString() => $"{Kind} {Number}";

    void Unlock()
    {
        Record!.isUnlock = true;

        // The loadout may be gone already, when a spin is paid out because the menu is being left.
        UICharacterManager.Existing?.RefreshLocks();
        Manager.Instance.SaveData();
    }
}
