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

    /// <summary>Call this after unlocking anything in the record: the lock marks and the offers follow at once.</summary>
    public void RefreshLocks()
    {
        foreach (var shelf in Shelves)
        {
            foreach (var cell in shelf.Cells) cell.RefreshLock();
            if (shelf.Current.Previewed != shelf.Current.Equipped) Choose(shelf, shelf.Current.Previewed);
        }
    }

    public void UnlockAllWeapon() => RefreshLocks();

    public void ButtonSelectCharacter(int index) => Select(Heroes, charactersData[index]);

    public void ButtonSelectWeapon(int index) => Select(Weapons, weaponsData[index]);

    public void ButtonSelectRandomWeapon()
    {
        Select(Weapons, RandomWeapon);
        UIMenuManager.LogClick("select_random_weapon)");
    }

    /// <summary>By number, with 0 for none.</summary>
    public void ButtonSelectWing(int index) => Select(Wings, wingData[index]);

    public void ButtonSelectPet(int index) => Select(Pets, petData[index]);

    protected override void OnStart()
    {
        (GameManager.instance.weaponB, GameManager.instance.weaponR) = (Record.idWeaponGameplay, Record.idWeaponGameplay2);
        Manager.Instance.isTryWeapon = false;
        Heroes.Of(isPlayer2: false).Equipped = charactersData.First(cell => cell.id == Record.idCharacter);
        Weapons.Of(isPlayer2: false).Equipped = Record.idWeaponGameplay == 0 ? RandomWeapon : weaponsData[Record.idWeapon];
        Weapons.Of(isPlayer2: true).Equipped = Record.idWeaponGameplay2 == 0 ? RandomWeapon : weaponsData[Record.idWeapon2];

        Revert(Heroes);
        Revert(Weapons);
        ButtonSelectWing(Record.idWing1);
        ButtonSelectPet(Record.idPet1);
    }

    static void Click(TypeSoundClick sound) => SoundManager.Instance.PlaySoundClickButton(sound);

    static void LogClick(string? element)
    {
        if (element is not null) UIMenuManager.LogClick(element);
    }

    void Select(Shelf shelf, LoadoutCell cell)
    {
        Click(shelf.Kind.Click);
        Choose(shelf, cell);
        if (!cell.IsItem) return;
        UIMenuManager.LogOnce(shelf.Kind.Changed);
        LogClick(shelf.Kind.CellClick);
    }

    /// <summary>Previews an item for the edited player, and equips it if it is owned.</summary>
    void Choose(Shelf shelf, LoadoutCell cell)
    {
        if (cell.IsOwned)
        {
            cell.Equip(selectedPlayer2);
            shelf.Current.Equipped = cell;
        }

        Show(shelf, cell);
    }

    void Show(Shelf shelf, LoadoutCell cell)
    {
        shelf.Current.Previewed = cell;
        shelf.Refresh();
        cell.ShowOn(StandOf(selectedPlayer2));
        if (shelf == Heroes) Carousel.TurnTo(shelf.Cells.TakeWhile(hero => hero != cell).Count());
        imageWingMenu.Show(Wings.Of(isPlayer2: false).Equipped);
        imagePetMenu.Show(Pets.Of(isPlayer2: false).Equipped);
    }

    void Revert(Shelf shelf) => Show(shelf, shelf.Current.Equipped);

    /// <summary>Takes back the edited player's previews. The hero is picked anew, with a pick's sound and reports.</summary>
    void CheckBackups(Shelf? except = null)
    {
        foreach (var shelf in Shelves.Where(shelf => shelf != except))
        {
            if (shelf == Heroes) Select(shelf, shelf.Current.Equipped);
            else Revert(shelf);
        }
    }

    FigureStand StandOf(bool player2) => player2 ? parentPlayer2 : parentPlayer1;
}
