using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

/// <summary>A kind of item's sound, its video and its names in the reports, which rely on these spellings.</summary>
public sealed record ItemKind(ItemType Type, string Title, TypeSoundClick Click, string UnlockVideo, string Flow)
{
    public static readonly ItemKind Character =
        new(ItemType._character, "Hero", TypeSoundClick.ButtonCharacter, Constant.REWARDADS_UNLOCK_CHARACTER, "unlock_character")
        {
            Opened = GameParameter.VALUE_OPEN_HERO,
            Changed = GameParameter.VALUE_CHANGE_HERO,
            TabClick = "show_character)",
            CellClick = "select_character",
            CoinClick = "oulock_character_by_coin",
            GemClick = "unlock_character_by_gem",
            VideoClick = "unlock_character_by_video",
        };

    public static readonly ItemKind Weapon =
        new(ItemType._weapon, "Weapon", TypeSoundClick.ButtonWeapon, Constant.REWARDADS_UNLOCK_WEAPON, "unlock_weapon")
        {
            Opened = GameParameter.VALUE_OPEN_WEAPON,
            Changed = GameParameter.VALUE_CHANGE_WEAPON,
            TabClick = "show_weapon)",
            CellClick = "select_weapon)",
            CoinClick = "unlock_weapon_by_coin)",
            GemClick = "unlock_weapon_by_gem)",
            VideoClick = "unlock_weapon_by_video)",
        };

    public static readonly ItemKind Wing =
        new(ItemType._wing, "Wing", TypeSoundClick.Button, Constant.REWARDADS_UNLOCK_WING, "unlock_wing")
        {
            Opened = GameParameter.VALUE_OPEN_WING,
            Changed = GameParameter.VALUE_CHANGE_WING,
            VideoClick = "unlock_wing_by_video)",
        };

    public static readonly ItemKind Pet = new(ItemType._pet, "Pet", TypeSoundClick.Button, Constant.REWARDADS_UNLOCK_PET, "unlock_pet")
    {
        Opened = GameParameter.VALUE_OPEN_PET,
        Changed = GameParameter.VALUE_CHANGE_PET,
        VideoClick = "unlock_pet_by_video)",
    };

    /// <summary>Reported once in an install's life: the first opening of the tab, and the first choice in it.</summary>
    public required string Opened { get; init; }

    public required string Changed { get; init; }

    /// <summary>Reported at each click, by the kinds that have one.</summary>
    public string? TabClick { get; init; }

    public string? CellClick { get; init; }
    public string? CoinClick { get; init; }
    public string? GemClick { get; init; }
    public required string VideoClick { get; init; }

    /// <summary>A purchase for coins or gems is reported as an unlock, and not only as money spent.</summary>
    public bool ReportsPurchases => Type is ItemType._character or ItemType._weapon;
}
