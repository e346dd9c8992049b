using System.Text.Json.Serialization;

namespace Skarrow.Game;

/// <summary>
/// The player's saved record. Its fields are stored under their own names and in this order, so never rename one.
/// A change lasts once <see cref="Manager.SaveData"/> has been called.
/// </summary>
public sealed partial class Database
{
    [JsonInclude] int _coin, _gem;

    /// <summary>The heroes of players 1 and 2. The second is empty until one is picked.</summary>
    public string idCharacter = "", idCharacter2 = "";

    /// <summary>Player 1's cell in the loadout panel, which is a weapon index.</summary>
    public int idWeapon;

    /// <summary>The weapon player 1 fights with: its index plus one, or 0 for a random one.</summary>
    public int idWeaponGameplay;

    public int idWeapon2, idWeaponGameplay2;

    /// <summary>All of the kind is unlocked at each load, new items included.</summary>
    public bool isUnlockAllCharacter, isUnlockAllWeapon, isUnlockAllPet;

    /// <summary>The tutorial is over.</summary>
    public bool isFirstTut;

    /// <summary>The seven-day login gift has started.</summary>
    public bool isFirstLogin7Day;

    /// <summary>The fights started.</summary>
    public int countPlayNoAds;

    public int countShowRate, countShowRateDay2, countShowRateDay3;

    /// <summary>Each player's wing and pet: its index plus one, or 0 for none.</summary>
    public int idWing1, idWing2, idPet1, idPet2;

    /// <summary>The gift for following the social page was taken.</summary>
    public bool isLikePageFB;

    public int progressStory;

    /// <summary>The stored copy of <see cref="GameParameter.controllVersion"/>.</summary>
    public ControllVersion control;

    public List<CharacterDB> weapons = [];

    /// <summary>The stored form of <see cref="characters"/>, rebuilt at every save.</summary>
    public List<DictionaryCustom> tempDictionary = [];

    public List<CharacterDB> wings = [], pets = [];

    [JsonInclude] int _levelStoryy;
    [JsonInclude] string _socialID = "";
    [JsonInclude] int _totalCoin, _spendCoin, _timePlay, _timePlayLevel, _adsCount;

    /// <summary>The heroes' records by id.</summary>
    [JsonIgnore] public Dictionary<string, CharacterDB> characters = [];

    public Database(string idChar, int idWeapon, int idWeaponGameplay, int coin, int gem)
    {
        (idCharacter, this.idWeapon, this.idWeaponGameplay) = (idChar, idWeapon, idWeaponGameplay);
        (_coin, _totalCoin, _gem) = (coin, coin, gem);
        control = ControllVersion.TwoHand;
    }

    /// <summary>For the reader: whatever the stored text lacks stays empty.</summary>
    [JsonConstructor]
    Database() { }

    /// <summary>Stores the record as it stands. The game saves through <see cref="Manager.SaveData"/>.</summary>
    public void Save()
    {
        tempDictionary = Listed(characters);
        Records.Write(Constant.DATABASE, this);
    }
}
