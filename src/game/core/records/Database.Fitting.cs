namespace Skarrow.Game;

// Making a record agree with the catalogue, whether it is new, from an older version or edited by hand.
public sealed partial class Database
{
    /// <summary>The record of a first run.</summary>
    public static Database Starting(Manager.Setting setting)
    {
        Database record = new(
            setting.idCharacterDefault, setting.idWeaponDefault, setting.idWeaponGameplayDefault,
            setting.coinDefault, setting.gemDefault);
        record.FitTo(setting);
        return record;
    }

    /// <summary>Items that the record lacks arrive at the end of their lists, and values that cannot be are put right.</summary>
    public void FitTo(Manager.Setting setting)
    {
        FitCharacters(setting);
        weapons = Fitted(weapons, setting.totalWeapon, isUnlockAllWeapon);
        wings = Fitted(wings, setting.listIdWing.Count, unlockAll: false);
        pets = Fitted(pets, setting.listIdPet.Count, isUnlockAllPet);
        FitSelections(setting);
        FitCounters();

        // A record that owns no hero or weapon, as a new one does not, gets the first ones: no fight can start without.
        characters[setting.idCharacterDefault].isUnlock = true;
        if (!weapons.Take(setting.totalWeapon).Any(weapon => weapon.isUnlock)) Unlock(weapons.Take(setting.totalFirstUnlockWeapon));
        TakeOffWhatIsNotOwned(setting);
    }

    public static void Unlock(IEnumerable<CharacterDB> items)
    {
        foreach (var item in items) item.isUnlock = true;
    }

    void FitCharacters(Manager.Setting setting)
    {
        characters = [];
        foreach (var pair in tempDictionary ?? [])
        {
            // The hero's own copy of its id stands in for a key that was lost to damage.
            if (pair?.value is not { } hero || (pair.key ?? (hero.id == "" ? null : hero.id)) is not { } id) continue;
            (hero.id, hero.countVideo) = (id, Records.Count(hero.countVideo));
            if (!characters.TryAdd(id, hero)) characters[id].isUnlock |= hero.isUnlock;
        }

        foreach (string id in setting.listIdCharacter) characters.TryAdd(id, new(id, isUnlock: false));
        if (isUnlockAllCharacter) Unlock(characters.Values);
    }

    static List<CharacterDB> Fitted(List<CharacterDB>? stored, int count, bool unlockAll)
    {
        var items = Records.ToppedUp(stored, count, () => new(isUnlock: false));
        foreach (var item in items) item.countVideo = Records.Count(item.countVideo);
        if (unlockAll) Unlock(items);
        return items;
    }

    void FitSelections(Manager.Setting setting)
    {
        if (!setting.listIdCharacter.Contains(idCharacter)) idCharacter = setting.idCharacterDefault;
        if (!setting.listIdCharacter.Contains(idCharacter2)) idCharacter2 = "";
        Fit(ref idWeapon, setting.totalWeapon - 1, setting.idWeaponDefault);
        Fit(ref idWeaponGameplay, setting.totalWeapon, setting.idWeaponGameplayDefault);
        Fit(ref idWeapon2, setting.totalWeapon - 1);
        Fit(ref idWeaponGameplay2, setting.totalWeapon);
        Fit(ref idWing1, setting.listIdWing.Count);
        Fit(ref idWing2, setting.listIdWing.Count);
        Fit(ref idPet1, setting.listIdPet.Count);
        Fit(ref idPet2, setting.listIdPet.Count);
        if (!Enum.IsDefined(control)) control = ControllVersion.TwoHand;

        static void Fit(ref int selection, int last, int fallback = 0)
        {
            if (selection < 0 || selection > last) selection = fallback;
        }
    }

    /// <summary>Only from player 1: the other side's choices also dress the computer, who owns nothing.</summary>
    void TakeOffWhatIsNotOwned(Manager.Setting setting)
    {
        if (!characters[idCharacter].isUnlock) idCharacter = setting.idCharacterDefault;
        if (IsLocked(wings, idWing1)) idWing1 = 0;
        if (IsLocked(pets, idPet1)) idPet1 = 0;
        if (!IsLocked(weapons, idWeaponGameplay)) return;
        idWeapon = weapons.FindIndex(weapon => weapon.isUnlock);
        idWeaponGameplay = idWeapon + 1;

        static bool IsLocked(List<CharacterDB> items, int number) => number > 0 && !items[number - 1].isUnlock;
    }

    void FitCounters()
    {
        (_coin, _gem) = (Records.Count(_coin), Records.Count(_gem));
        (_totalCoin, _spendCoin) = (Records.Count(_totalCoin), Records.Count(_spendCoin));
        (_timePlay, _timePlayLevel) = (Records.Count(_timePlay), Records.Count(_timePlayLevel));
        _socialID ??= "";
    }
}
