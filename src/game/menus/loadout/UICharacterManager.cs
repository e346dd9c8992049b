namespace Skarrow.Game;

/// <summary>
/// The loadout, for one visit of the menu: each player's hero, weapon, wing and pet. A choice is previewed on the player's figure
/// at once, and equipped if it is owned. Leaving the tab or the screen takes back the preview of what is not.
/// </summary>
public sealed partial class UICharacterManager : Singleton<UICharacterManager>
{
    public required IReadOnlyList<UICharacterElement> charactersData { get; init; }
    public required IReadOnlyList<UIWeaponElement> weaponsData { get; init; }
    public required RandomWeaponCell RandomWeapon { get; init; }

    /// <summary>By wing number, and by pet number: the first cell is for none.</summary>
    public required IReadOnlyList<UIWingElement> wingData { get; init; }

    public required IReadOnlyList<UIPetElement> petData { get; init; }

    public required Shelf Heroes { get; init; }
    public required Shelf Weapons { get; init; }
    public required Shelf Wings { get; init; }
    public required Shelf Pets { get; init; }
    public required CreateProfile Carousel { get; init; }

    public required FigureStand parentPlayer1 { get; init; }
    public required FigureStand parentPlayer2 { get; init; }

    /// <summary>The home screen's buttons that show player 1's wing and pet.</summary>
    public required CompanionButton imageWingMenu { get; init; }

    public required CompanionButton imagePetMenu { get; init; }

    /// <summary>Player 2 is the one being edited.</summary>
    public bool selectedPlayer2 { get; private set; }

    static Database Record => Manager.database;

    Shelf[] Shelves => [Heroes, Weapons, Wings, Pets];
    FigureStand EditedStand => selectedPlayer2 ? parentPlayer2 : parentPlayer1;

    /// <summary>Call this after unlocking anything in the record: the lock marks and the offers follow at once.</summary>
    public void RefreshLocks()
    {
        foreach (var shelf in Shelves)
        {
            foreach (var cell in shelf.Cells) cell.RefreshLock();
            if (shelf.Current.Previewed != shelf.Current.Equipped) Choose(shelf, shelf.Current.Previewed);
        }
    }

    protected override void OnStart()
    {
        Heroes.Player1.Equipped = charactersData.First(cell => cell.id == Record.idCharacter);
        ShowHero(cacheIndexLastSelectCharacter);
        LoadWeapons();
        ButtonSelectWing(Record.idWing1);
        ButtonSelectPet(Record.idPet1);
    }

    static void Click(TypeSoundClick sound) => SoundManager.Instance.PlaySoundClickButton(sound);

    static void LogClick(string? element)
    {
        if (element is not null) UIMenuManager.LogClick(element);
    }

    /// <summary>Sounds and reports the pick that has just been made on a shelf.</summary>
    static void Acknowledge(Shelf shelf)
    {
        Click(shelf.Kind.Click);
        if (!shelf.Current.Previewed.IsItem) return;
        UIMenuManager.LogOnce(shelf.Kind.Changed);
        LogClick(shelf.Kind.CellClick);
    }

    void Preview(Shelf shelf, LoadoutCell cell)
    {
        shelf.Mark(cell);
        cell.ShowOn(EditedStand);
    }

    /// <summary>Equips an item that may have become owned since it was picked.</summary>
    void Choose(Shelf shelf, LoadoutCell cell)
    {
        shelf.Current.Commit(cell);
        if (shelf == Heroes) ShowHero(cell.Number);
        else Preview(shelf, cell);
        SetupImageWingMenu();
        SetupImagePetMenu();
    }

    /// <summary>Takes back the edited player's previews.</summary>
    void CheckBackups(Shelf? except = null)
    {
        if (except != Weapons) CheckBackupWeapon();
        if (except != Heroes) CheckBackupCharacter();
        if (except != Wings) CheckBackupWing();
        if (except != Pets) CheckBackupPet();
    }
}
