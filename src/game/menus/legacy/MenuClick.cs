namespace Skarrow.Game;

/// <summary>The legacy duel set-up menu: a page of modes, then both sides' choices, the weapon grid and the map list.</summary>
public sealed partial class MenuClick : Singleton<MenuClick>
{
    /// <summary>In canvas units a second.</summary>
    const int MapListSpeed = 300;

    int moveIndex;

    /// <summary>The accessory that was changed last is the left side's.</summary>
    bool _isLeft;

    /// <summary>None unless the legacy menu is open.</summary>
    public static MenuClick? instance => Existing;

    public required Node menuView { get; init; }
    public required Node mainView { get; init; }
    public required Node weaponView { get; init; }
    public required PlayerMenu player1 { get; init; }
    public required PlayerMenu player2 { get; init; }
    public required Node btWeaponB { get; init; }
    public required Node btWeaponR { get; init; }
    public required Node btHealthOn { get; init; }
    public required Node btHealthOff { get; init; }
    public required Widget listMap { get; init; }
    public required Node listWeapon { get; init; }
    public required FaceLock LeftLock { get; init; }
    public required FaceLock RightLock { get; init; }

    /// <summary>Gives the index of the map that was picked.</summary>
    public event Action<int>? onSelectMap;

    static GameManager Match => GameManager.instance;

    public static bool IsFaceLocked(int accessory) => Prefs.GetInt(FaceLockKey(accessory)) == 1;

    public void OnSinglePlayClick() => ChooseMode(Match.OnSinglePlayClick);
    public void OnMultiplayClick() => ChooseMode(Match.OnMultiplayClick);
    public void OnSurvivalClick() => ChooseMode(Match.OnSurvivalClick);

    public void OnSelectWeaponClick(bool isB)
    {
        (btWeaponB.Active, btWeaponR.Active, weaponView.Active) = (!isB, isB, true);
        weaponView.Require<ClipPlayer>().Play("reset");
        foreach (var cell in listWeapon.Children) cell.Require<UIWeapon>().Init(isB);
    }

    public void CloseWeapons() => (btWeaponB.Active, btWeaponR.Active, weaponView.Active) = (true, true, false);

    public void OnHealthClick()
    {
        Match.OnHealthClick();
        ShowHealth();
    }

    public void OnSelectMapClick(int index)
    {
        Match.OnSelectMap(index);
        onSelectMap?.Invoke(index);
    }

    public void OnBack()
    {
        (menuView.Active, mainView.Active, player2.Node.Active) = (true, false, true);
        CloseWeapons();
    }

    public void OnMapLeftDown() => moveIndex = MapListSpeed;
    public void OnMapRightDown() => moveIndex = -MapListSpeed;
    public void OnMapUp() => moveIndex = 0;

    public void ShowFaceLock(bool isLeft, int accessory)
    {
        _isLeft = isLeft;
        (isLeft ? LeftLock : RightLock).Show(IsFaceLocked(accessory));
    }

    public void FinishUnlockSkin()
    {
        Prefs.SetInt(FaceLockKey(_isLeft ? Match.AccesorieB : Match.AccesorieR), 0);
        (_isLeft ? LeftLock : RightLock).Show(false);
        LeftLock.Image.Active = RightLock.Image.Active = false;
        Match.ResetMenuScreen = true;
    }

    public void UnlockSkinFace(bool isLeft) { }

    public void OnMapSelect() { }

    protected override void OnFrame()
    {
        listMap.LocalPosition += new Vector2(moveIndex * Time.Delta, 0);

        // On the way to a fight it would be too late to stay, but would still send the second player away.
        if (Input.WentDown(Key.Escape) && !Match.InTransition) OnHomeClick();
    }

    /// <summary>The mode changes only now, because the demonstration fight reads it too.</summary>
    protected override void OnDestroy()
    {
        if (Match.TransitionTimerFight > 0) LegacyMatch.Begin();
    }

    void ChooseMode(Action choose)
    {
        choose();
        OnSelectWeaponClick(isB: true);
    }

    static string FaceLockKey(int accessory) => $"LockFace{accessory}";
}

/// <summary>The three objects that mark a side's accessory as locked.</summary>
/// <param name="Shade">Darkens the accessory's name.</param>
/// <param name="Padlock">Lies on that name, and can be pressed.</param>
/// <param name="Image">A padlock beside the figure's face.</param>
public sealed record FaceLock(Node Shade, Node Padlock, Node Image)
{
    public void Show(bool locked) => Shade.Active = Padlock.Active = Image.Active = locked;
}
