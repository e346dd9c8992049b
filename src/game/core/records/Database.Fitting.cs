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
        record.FitTo(setting, Fitting.New);
        return record;
    }

    /// <summary>Items that the record lacks arrive at the end of their lists, and values that cannot be are put right.</summary>
    public void FitTo(Manager.Setting setting, Fitting fit)
    {
        FitCharacters(setting, fit);
        weapons = Fitted(weapons, setting.totalWeapon, isUnlockAllWeapon, fit, nameof(weapons));
        wings = Fitted(wings, setting.listIdWing.Count, unlockAll: false, fit, nameof(wings));
        pets = Fitted(pets, setting.listIdPet.Count, isUnlockAllPet, fit, nameof(pets));
        FitSelections(setting, fit);
        FitCounters(fit);

        // A record that owns no hero or weapon, as a new one does not, gets the first ones: no fight can start without.
        if (!characters[setting.idCharacterDefault].isUnlock)
        {
            characters[setting.idCharacterDefault].isUnlock = true;
            fit.NoteUnlessNamedWithin(nameof(tempDictionary));
        }

        if (!weapons.Take(setting.totalWeapon).Any(weapon => weapon.isUnlock))
        {
            Unlock(weapons.Take(setting.totalFirstUnlockWeapon));
            fit.NoteUnlessNamedWithin(nameof(weapons));
        }

        TakeOffWhatIsNotOwned(setting);
        tempDictionary = Listed(characters);
    }

    public static void Unlock(IEnumerable<CharacterDB> items)
    {
        foreach (var item in items) item.isUnlock = true;
    }

    static List<DictionaryCustom> Listed(Dictionary<string, CharacterDB> heroes) =>
        [.. heroes.Select(hero => new DictionaryCustom(hero.Key, hero.Value))];

    void FitCharacters(Manager.Setting setting, Fitting fit)
    {
        characters = [];
        if (tempDictionary is null) fit.Note(nameof(tempDictionary));
        foreach (var (index, pair) in (tempDictionary ?? []).Index())
        {
            string place = $"{nameof(tempDictionary)}[{index}]";

            // The hero's own copy of its id stands in for a key that was lost to damage.
            if (pair?.value is not { } hero || (pair.key ?? (hero.id == "" ? null : hero.id)) is not { } id)
            {
                fit.NoteUnlessNamedWithin(place);
                continue;
            }

            // An older record does not repeat the key in the hero's own record.
            if (hero.id is not "" && hero.id != id) fit.Note($"{place}.value.id");
            (hero.id, hero.countVideo) = (id, fit.Count(hero.countVideo, $"{place}.value.countVideo"));
            if (characters.TryAdd(id, hero)) continue;
            characters[id].isUnlock |= hero.isUnlock;
            fit.Note(place);
        }

        foreach (string id in setting.listIdCharacter) characters.TryAdd(id, new(id, isUnlock: false));
        if (isUnlockAllCharacter) Unlock(characters.Values);
    }

    static List<CharacterDB> Fitted(List<CharacterDB>? stored, int count, bool unlockAll, Fitting fit, string place)
    {
        var items = fit.ToppedUp(stored, count, () => new(isUnlock: false), place);
        foreach (var (index, item) in items.Index()) item.countVideo = fit.Count(item.countVideo, $"{place}[{index}].countVideo");
        if (unlockAll) Unlock(items);
        return items;
    }

    void FitSelections(Manager.Setting setting, Fitting fit)
    {
        // A record written by hand may leave out the hero, which the reader then gives as the empty text.
        if (idCharacter is "") idCharacter = setting.idCharacterDefault;
        if (!setting.listIdCharacter.Contains(idCharacter)) idCharacter = fit.Replaced(setting.idCharacterDefault, nameof(idCharacter));
        if (idCharacter2 != "" && !setting.listIdCharacter.Contains(idCharacter2)) idCharacter2 = fit.Replaced("", nameof(idCharacter2));
        Fit(ref idWeapon, setting.totalWeapon - 1, nameof(idWeapon), setting.idWeaponDefault);
        Fit(ref idWeaponGameplay, setting.totalWeapon, nameof(idWeaponGameplay), setting.idWeaponGameplayDefault);
        Fit(ref idWeapon2, setting.totalWeapon - 1, nameof(idWeapon2));
        Fit(ref idWeaponGameplay2, setting.totalWeapon, nameof(idWeaponGameplay2));
        Fit(ref idWing1, setting.listIdWing.Count, nameof(idWing1));
        Fit(ref idWing2, setting.listIdWing.Count, nameof(idWing2));
        Fit(ref idPet1, setting.listIdPet.Count, nameof(idPet1));
        Fit(ref idPet2, setting.listIdPet.Count, nameof(idPet2));
        if (!Enum.IsDefined(control)) control = fit.Replaced(ControllVersion.TwoHand, nameof(control));

        void Fit(ref int selection, int last, string place, int fallback = 0)
        {
            if (selection < 0 || selection > last) selection = fit.Replaced(fallback, place);
        }
    }

    /// <summary>
    /// Only from player 1: the other side's choices also dress the computer, who owns nothing. Nor is this damage: the game
    /// itself lends player 1 what they do not own, as the tutorial does its wing, which a game closed before the home menu
    /// keeps.
    /// </summary>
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

    void FitCounters(Fitting fit)
    {
        (_coin, _gem) = (fit.Count(_coin, nameof(_coin)), fit.Count(_gem, nameof(_gem)));
        (_totalCoin, _spendCoin) = (fit.Count(_totalCoin, nameof(_totalCoin)), fit.Count(_spendCoin, nameof(_spendCoin)));
        (_timePlay, _timePlayLevel) = (fit.Count(_timePlay, nameof(_timePlay)), fit.Count(_timePlayLevel, nameof(_timePlayLevel)));
        _socialID ??= fit.Replaced("", nameof(_socialID));
    }
}
