/*
 * Maps the buttons of each loadout tab to methods of UICharacterManager, with one fixed set for
 * each of the four tabs. ShelfRig wires Open to the tab, Pick to the cells and the rest to the
 * offer buttons.
 */
namespace Skarrow.Game;

/// <summary>What the buttons of one tab call. A tab has no handler for an offer that its items never make.</summary>
/// <param name="Select">Takes the cell's number.</param>
public sealed record ShelfClicks(Action Open, Action<int> Select, Action ByGem, Action ByVideo)
{
    /// <summary>
    /// These sets are static and can outlive a menu scene, so each lambda fetches the current
    /// manager when it runs and must not capture one.
    /// </summary>
    public static readonly ShelfClicks Heroes = new(
        () => Loadout.ButtonOpenCharacter(), place => Loadout.ButtonSelectCharacter(place),
        () => Loadout.ButtonUnlockCharacterByGem(), () => Loadout.ButtonUnlockCharacterByVideo())
    {
        ByCoin = () => Loadout.ButtonUnlockCharacterByCoin(),
        Try = () => Loadout.ButtonTryCharacter(),
    };

    /// <summary>
    /// Rows count from 0 in the catalogue, so the random cell has no row and goes through
    /// SelectNone.
    /// </summary>
    public static readonly ShelfClicks Weapons = new(
        () => Loadout.ButtonOpenWeapon(), row => Loadout.ButtonSelectWeapon(row),
        () => Loadout.ButtonUnlockWeaponByGem(), () => Loadout.ButtonUnlockWeaponByVideo())
    {
        SelectNone = () => Loadout.ButtonSelectRandomWeapon(),
        ByCoin = () => Loadout.ButtonUnlockWeaponByCoin(),
        Try = () => Loadout.ButtonTryWeapon(),
    };

    public static readonly ShelfClicks Wings = new(
        () => Loadout.ButtonOpenWing(), number => Loadout.ButtonSelectWing(number),
        () => Loadout.ButtonUnlockWingByGem(), () => Loadout.ButtonUnlockWingByVideo())
    {
        SelectNone = () => Loadout.ButtonSelectWingDefault(),
    };

    public static readonly ShelfClicks Pets = new(
        () => Loadout.ButtonOpenPet(), number => Loadout.ButtonSelectPet(number),
        () => Loadout.ButtonUnlockPetByGem(), () => Loadout.ButtonUnlockPetByVideo())
    {
        SelectNone = () => Loadout.ButtonSelectPetDefault(),
    };

    /// <summary>For the cell that is no item.</summary>
    public Action SelectNone { get; init; } = () => { };

    /// <summary>
    /// Null where a tab has no such offer, as for wings and pets.
    /// </summary>
    public Action? ByCoin { get; init; }
    public Action? Try { get; init; }

    static UICharacterManager Loadout => UICharacterManager.Instance;

    /// <summary>
    /// Keeps the number of a cell that is no item from ever reaching Select.
    /// </summary>
    public void Pick(LoadoutCell cell)
    {
        if (cell.IsItem) Select(cell.Number);
        else SelectNone();
    }
}
