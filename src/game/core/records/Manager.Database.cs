namespace Skarrow.Game;

// The player's record: making, reading and saving it.
public sealed partial class Manager
{
    /// <summary>Preference keys that mark an install that has a record, and one whose record knows of pets.</summary>
    public const string FirstTimeKey = "FirstTime", AddPetKey = "AddPet";

    static readonly RunLocal<Database> record = new();

    /// <summary>It is there from the manager's start, which comes before every screen's.</summary>
    public static Database database { get => record.Value; private set => record.Value = value; }

    public void SaveData()
    {
        if (database is null) return;

        // A two-player match borrows the one-hand layout; a game closed before the home menu gives it back must not keep it.
        database.control = GameParameter.epControll2Player ? ControllVersion.TwoHand : GameParameter.controllVersion;
        database.Save();
    }

    /// <summary>
    /// Loads the stored record. A first run, or one whose record is damaged, gets a new one. A record is read even if the
    /// mark of an install that has one was lost to damage.
    /// </summary>
    public void ReadData()
    {
        var stored = Records.Read(Constant.DATABASE, Database.Starting(setting), (read, fit) => read.FitTo(setting, fit));
        database = stored ?? Database.Starting(setting);
        GameParameter.controllVersion = database.control;
        if (stored is not null && Prefs.Has(AddPetKey) && Prefs.Has(FirstTimeKey)) return;

        Prefs.SetInt(FirstTimeKey, 1);
        Prefs.SetInt(AddPetKey, 1);
        SaveData();
    }

    public void UnlockAllCharacter() => UnlockAndSave(database.characters.Values);

    public void UnlockAllWeapon() => UnlockAndSave(database.weapons);

    public void UnlockAllPet()
    {
        database.isUnlockAllPet = true;
        UnlockAndSave(database.pets);
    }

    public List<CharacterDB> GetListWeaponNotUnlock() =>
        [.. database.weapons.Take(setting.totalWeapon).Where(weapon => !weapon.isUnlock)];

    public CharacterDB GetCharacterByIndex(int index) => database.characters[setting.listIdCharacter[index]];

    void UnlockAndSave(IEnumerable<CharacterDB> items)
    {
        Database.Unlock(items);
        SaveData();
    }
}
