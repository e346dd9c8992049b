namespace Skarrow.Game;

/// <summary>The tuning that fighters, weapons and screens share during a run, and the names of preference keys.</summary>
public static class GameParameter
{
    /// <summary>The attack button's cooldown, in frames.</summary>
    public const float timeSkillCooldown = 200;

    /// <summary>The share of a hit that a story opponent takes, before <see cref="Manager.factorHealthStory"/>.</summary>
    public const float coefficientEnemyStoryMode = 0.67f;

    // Preference keys.
    public const string MusicMute = "MusicMute";
    public const string HighScore_Survival = "HighScore";
    public const string KeyStar = "StarRate";
    public const string FirstShowRate = "FirstRate";
    public const string FirstSlotMachine = "FirstSlotMachine";
    public const string showRateSlotMachine = "ShowRateSlotMachine";
    public const string CountBo = "Count_Bo";
    public const string CountCharacter = "Count_Unlock_Character";
    public const string CountWeapon = "Count_Unlock_Weapon";
    public const string CountWing = "Count_Unlock_Wing";
    public const string CountPet = "Count_Unlock_Pet";
    public const string CountBattleOnline = "Count_Battle_Online";
    public const string CountShowPopupFreeVipWeapon = "CountShowPopupFreeVipWeapon";
    public const string CountSlotMachine = "CountSlotMachine";
    public const string Reward30SlotMachine = "Reward30SlotMachine";
    public const string CountFreeCoin = "CountFreeCoin";
    public const string ControllVersion2 = "ControllVersion";
    public const string countAdsUnlockWeapon = "countAdsUnlockWeapon";
    public const string CountClickAds = "count_clickads";
    public const string CountRewardAds = "count_rewardads";

    // Analytics events that are sent once per install; a preference key of the same text remembers that they were.
    public const string VALUE_OPEN_MENU = "value_open_menu";
    public const string VALUE_OPEN_SLOTMACHINE = "value_open_slotmachine";
    public const string VALUE_OPEN_RANKING = "value_open_ranking";
    public const string VALUE_OPEN_SHOP = "value_open_shop";
    public const string VALUE_OPEN_FREECOIN = "value_open_freecoin";
    public const string VALUE_OPEN_HERO = "value_open_hero";
    public const string VALUE_OPEN_WEAPON = "value_open_weapon";
    public const string VALUE_OPEN_WING = "value_open_wing";
    public const string VALUE_OPEN_PET = "value_open_pet";
    public const string VALUE_CHANGE_HERO = "value_change_hero";
    public const string VALUE_CHANGE_WEAPON = "value_change_weapon";
    public const string VALUE_CHANGE_WING = "value_change_wing";
    public const string VALUE_CHANGE_PET = "value_change_pet";
    public const string VALUE_OPEN_2PLAYER = "value_open_2player";
    public const string VALUE_OPEN_SURVIVAL = "value_open_survival";
    public const string VALUE_OPEN_STORY = "value_open_story";
    public const string VALUE_OPEN_ONLINE = "value_open_online";
    public const string VALUE_PLAY_2PLAYER = "value_play_2player";
    public const string VALUE_PLAY_SURVIVAL = "value_play_survival";
    public const string VALUE_PLAY_STORY = "value_play_story";
    public const string VALUE_PLAY_ONLINE = "value_play_online";

    static readonly RunLocal<ControllVersion> layout = new(ControllVersion.TwoHand);
    static readonly RunLocal<bool> layoutForced = new();
    static readonly RunLocal<float> survivalDamage = new(1), survivalArmour = new(1);

    /// <summary>Player 1's control layout. It is saved with the player's record.</summary>
    public static ref ControllVersion controllVersion => ref layout.Value;

    /// <summary>A two-player match has forced the one-hand layout, which the home menu undoes.</summary>
    public static ref bool epControll2Player => ref layoutForced.Value;

    /// <summary>Multiplies the damage that the player deals in survival.</summary>
    public static ref float coefficientDamePlayerSurvival => ref survivalDamage.Value;

    /// <summary>Divides the damage that the player takes in survival.</summary>
    public static ref float coefficientArmorPlayerSurvival => ref survivalArmour.Value;
}
