/*
 * Settles a weapon row for each side, then mounts it on that side's fighter. CallStart runs Choose
 * first, which leaves in Choose1 and Choose2 either a row or NoneChosen; the latter means the
 * match's own weapon id decides. Ids count from 1 and rows from 0, so id 7 is row 6, and id 0 asks
 * for a random row.
 */
namespace Skarrow.Game;

/// <summary>Decides which weapon each side fights with this round, and mounts it. Only those two are ever built.</summary>
public sealed class weaponChoose : Singleton<weaponChoose>
{
    /// <summary>
    /// NoneChosen is a marker, not a row, so WeaponRows must stay short enough never to reach it.
    /// </summary>
    const int NoneChosen = 50, TutorialOpponentRow = 44;

    int Choose1, Choose2;

    public required Fighter Player1 { get; init; }
    public required Fighter Player2 { get; init; }

    /// <summary>Shows player 1's weapon on the attack button.</summary>
    public Image? AttackIcon { get; init; }

    public Node? currentWeapon { get; private set; }
    public Node? currentWeapon2 { get; private set; }

    PlayerDirection playerControll => Player1.Steering;

    public void CallStart()
    {
        var (match, manager) = (GameManager.instance, Manager.Instance);
        Choose(match, manager);

        int row1 = Choose1 == NoneChosen ? match.weaponB - 1 : Choose1;
        if (WeaponRows.Mount(row1, Player1) is { } mounted)
        {
            (currentWeapon, currentWeapon2) = mounted;
            playerControll.scriptWeapon = currentWeapon.Get<IActionWeapon>();
            playerControll.scriptWeapon2 = currentWeapon2?.Get<IActionWeapon>();
            AttackIcon?.Sprite = manager.GetAvatarWeapon(row1);
        }

        bool survival = manager.gameMode == GameMode.Survival;
        if (!survival || match.TwoPlayerSurvival) WeaponRows.Mount(Choose2 == NoneChosen ? match.weaponR - 1 : Choose2, Player2);

        // Runs after both mounts, so that whatever they made live is kept and only the leftovers
        // go.
        foreach (var spare in Scene.All<Effacable>(includeHidden: true))
            if (!spare.Node.IsLive) spare.Node.Destroy();

        // A survival run has no match end to close the trial.
        if (survival && manager.isTryWeapon) (manager.isTryWeapon, match.weaponB) = (false, Manager.database.idWeaponGameplay);
    }

    void Choose(GameManager match, Manager manager)
    {
        Choose1 = match.weaponB == 0 ? RandomUnlockedRow() : NoneChosen;
        bool picksOwn = manager.gameMode == GameMode.TwoPlayer || match.TwoPlayerSurvival;
        Choose2 = match.weaponR == 0 && picksOwn ? RandomUnlockedRow() : NoneChosen;

        bool againstComputer = manager.gameMode is GameMode.Story or GameMode.QuickPlay;
        if (againstComputer)
        {
            // Clears any id left for player 2, as the computer's row comes from Choose2 alone.
            match.weaponR = 0;
            Choose2 = Manager.database.isFirstTut ? Dice.Rules.Int(0, WeaponRows.All.Count) : TutorialOpponentRow;
        }

        // A weapon on trial overrides the choices above, so this has to follow them.
        if (manager is { isTryWeapon: true, isTryPlayer1: true })
            (match.weaponB, Choose1) = (manager.idTempWeapon, manager.idTempWeapon - 1);
        else if (manager.isTryWeapon) (match.weaponR, Choose2) = (manager.idTempWeapon, manager.idTempWeapon - 1);

        if (manager.gameMode == GameMode.QuickPlay)
        {
            // The opponent drawn while curBo is 0 is kept and reused for the later values,
            // replacing the fresh draw.
            if (manager.curBo == 0) manager.cacheWeaponOnline = Choose2;
            else Choose2 = manager.cacheWeaponOnline;
        }

        if (againstComputer) UIGamePlayManager.Existing?.indexWeaponEnemy = Choose2;
    }

    static int RandomUnlockedRow()
    {
        // Rows are numbered before the locked ones are dropped, so unlocked entries 0 and 3 give
        // [0, 3], not [0, 1].
        var rows = Manager.database.weapons.Take(WeaponRows.All.Count).Index();
        int[] unlocked = [.. rows.Where(row => row.Item.isUnlock).Select(row => row.Index)];
        return unlocked.Length == 0 ? 0 : Dice.Rules.Pick(unlocked);
    }
}
