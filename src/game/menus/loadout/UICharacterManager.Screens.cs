/*
 * Moves between the home screen, the loadout, survival and the two-player set-up, and between the
 * loadout's tabs. Each change of screen goes through Enter, and each change of tab through
 * ShowPage. Shelf.Current follows selectedPlayer2, so previews are reverted before that flag
 * changes, while they still belong to the player who leaves. The two-player screen also moves both
 * figures with tweens, which StopStands ends before new ones start.
 */
namespace Skarrow.Game;

// The tabs, and the three screens: the loadout itself and the set-ups of survival and of two players.
public sealed partial class UICharacterManager
{
    /// <summary>The figures' scales: alone, beside the edited one, and edited.</summary>
    const float scaleParentCharacterDefault = 1, scaleParentCharacter = 0.8f, scaleParentCharacterSelected = 0.9f;

    const float EnterSeconds = 1, LeaveSeconds = 0.5f, SwitchSeconds = 0.1f;

    public required ClipPlayer animUICharacter { get; init; }

    /// <summary>Holds the two buttons that choose whom to edit.</summary>
    public required Widget buttonSelectPlayer { get; init; }

    /// <summary>Lights the button of player 1, or else that of player 2.</summary>
    public required Action<bool> ShowSelectedPlayer { get; init; }

    public void ButtonOpenCharacter()
    {
        // That is the first hero, until player 2 has picked another in this visit.
        SetButtonSelectCharacter2(cacheIndexLastSelectCharacter2);
        OpenTab(Heroes);
    }

    public void ButtonOpenWeapon() => OpenTab(Weapons);

    public void ButtonOpenWing() => OpenTab(Wings);

    public void ButtonOpenPet() => OpenTab(Pets);

    public void OpenPopupInfo()
    {
        AdsManager.instance.HideBanner();
        Click(TypeSoundClick.ButtonCharacter);
        Enter(CurrentPopup.MenuInfo, LoadoutClips.OpenInfo);
        HideAllButtonUnlock();
        ShowPage(Heroes);
        LogClick("show_info");
    }

    public void ClosePopupInfo()
    {
        AdsManager.instance.ShowBanner();
        Enter(CurrentPopup.Menu, LoadoutClips.CloseInfo);
        HideAllButtonUnlock();
        // A locked item may have been on the figure, and the home screen should show only what is
        // equipped.
        CheckBackups();
        Click(TypeSoundClick.Back);
        LogClick("close_info");
    }

    public void OpenWingFromMenu() => OpenFromMenu(Wings);

    public void OpenPetFromMenu() => OpenFromMenu(Pets);

    public void ButtonOpenSurvivalMode()
    {
        Enter(CurrentPopup.MenuSurvivalMode, LoadoutClips.OpenSurvival);
        UIMenuManager.Instance.ButtonShowSurvivalMode();
    }

    public void ButtonCloseSurvivalMode()
    {
        Enter(CurrentPopup.Menu, LoadoutClips.CloseSurvival);
        UIMenuManager.Instance.ButtonCloseSurvivalMode();
    }

    public void ButtonOpen2Player()
    {
        AdsManager.instance.HideBanner();
        // StartTrial reads this mode to choose which kind of match to start.
        Manager.Instance.gameMode = GameMode.TwoPlayer;
        Enter(CurrentPopup.Menu2PlayerMode, LoadoutClips.Open2Player);
        ShowPage(Heroes);
        DressPlayer2();
        SelectPlayer(player1: true);
        UIMenuManager.Instance.ButtonShow2PlayerMode();
        UIMenuManager.LogOnce(GameParameter.VALUE_OPEN_2PLAYER);

        // SelectPlayer has just started scalings of 0.1 seconds, and a recent close may still be
        // about to hide player 2. Both must stop before the slower entry takes over.
        var (first, second) = StopStands();
        first.TweenScale(scaleParentCharacterSelected, EnterSeconds);
        // The buttons that choose a player wait until the first figure has arrived.
        first.TweenLocalPosition(StandRig.Player1InDuel, EnterSeconds).Then(() => buttonSelectPlayer.Active = true);
        (second.Active, second.LocalScale) = (true, new(scaleParentCharacter));
        second.TweenLocalY(StandRig.Player1InDuel.Y, EnterSeconds);
    }

    public void SelectPlayer(bool player1)
    {
        // Runs before the flag changes, to revert the leaving player's previews. If player 1 is
        // chosen while already edited, true == false leaves the heroes out here, so that the hero
        // is picked anew, with its sound, only by the later call.
        CheckBackups(except: player1 == selectedPlayer2 ? null : Heroes);
        selectedPlayer2 = !player1;
        EditedStand.Node.TweenScale(scaleParentCharacterSelected, SwitchSeconds);
        (player1 ? parentPlayer2 : parentPlayer1).Node.TweenScale(scaleParentCharacter, SwitchSeconds);
        ShowSelectedPlayer(player1);
        CheckBackups();
        // The hidden tabs scroll too, so that each one already stands at the new player's item
        // when it opens.
        foreach (var shelf in Shelves) shelf.ScrollToPreview(glide: true);
    }

    public void ButtonClose2Player()
    {
        AdsManager.instance.ShowBanner();
        Enter(CurrentPopup.Menu, LoadoutClips.Close2Player);
        buttonSelectPlayer.Active = false;
        // Reverts whoever is being edited, then player 1 once the flag is cleared. A single call
        // would miss player 1's turn when player 2 was being edited.
        RevertQuietly();
        selectedPlayer2 = false;
        RevertQuietly();
        UIMenuManager.Instance.ButtonClose2PlayerMode();

        var (first, second) = StopStands();
        first.TweenScale(scaleParentCharacterDefault, EnterSeconds);
        first.TweenLocalPosition(Vector2.Zero, LeaveSeconds);
        // Player 2 stays active for the half second it takes to leave, and is hidden only then.
        second.TweenLocalY(StandRig.Player2Away.Y, LeaveSeconds).Then(() => second.Active = false);
    }

    void Enter(CurrentPopup state, string clip)
    {
        BackkeyManager.Instance.ChangeCurrentPopup(state);
        animUICharacter.Play(clip);
        // Only player 1 is turned here. Player 2's figure is turned in DressPlayer2.
        parentPlayer1.Turntable.FaceFront();
    }

    /// <summary>
    /// The loadout opens on the heroes and turns to the shelf at once. Going through Open and not
    /// OpenTab leaves out the tab's own sound and click report.
    /// </summary>
    void OpenFromMenu(Shelf shelf)
    {
        OpenPopupInfo();
        Open(shelf);
    }

    void OpenTab(Shelf shelf)
    {
        Open(shelf);
        Click(shelf.Kind.Click);
        // Wings and pets have no TabClick, so null is passed for them.
        LogClick(shelf.Kind.TabClick);
    }

    void Open(Shelf shelf)
    {
        HideAllButtonUnlock();
        ShowPage(shelf);
        AnimationPopup.Instance.ShowPopup(shelf.Page, TypePopup.Scale, AnimationPopup.UsualTime);
        // Going from a locked hero to the weapons puts the equipped hero back, while the tab being
        // opened is left alone.
        CheckBackups(except: shelf);
        UIMenuManager.LogOnce(shelf.Kind.Opened);
    }

    /// <summary>
    /// Leaves one page active and one tab raised, whichever was open before. It does not animate,
    /// which Open adds afterwards.
    /// </summary>
    void ShowPage(Shelf open)
    {
        foreach (var shelf in Shelves)
        {
            shelf.Page.Active = shelf == open;
            shelf.ShowTab(shelf == open);
        }

        AnimationPopup.ShowAtOnce(open.Page);
        open.ScrollToPreview();
    }

    /// <summary>Player 2 starts each visit afresh but for the weapon. The record follows the figure, as the fight will.</summary>
    void DressPlayer2()
    {
        parentPlayer2.Turntable.FaceFront();
        // The inner assignment drops a leftover preview, and Commit then equips the same cell.
        // This has to precede the calls below, as the hero's and the pet's read Previewed.
        foreach (var shelf in Shelves) shelf.Player2.Commit(shelf.Player2.Previewed = shelf.Player2.Equipped);
        SetCharacterSelected2(indexCharacter2);
        Weapons.Player2.Equipped.ShowOn(parentPlayer2);
        SetupWingPlayer2();
        SetupPetPlayer2();
    }

    /// <summary>
    /// ShowHero skips the commit and the acknowledgement that ButtonSelectCharacter would add,
    /// which is why heroes are kept out of CheckBackups.
    /// </summary>
    void RevertQuietly()
    {
        CheckBackups(except: Heroes);
        ShowHero(EquippedHero);
    }

    (Node First, Node Second) StopStands()
    {
        parentPlayer1.Node.StopTweens();
        parentPlayer2.Node.StopTweens();
        return (parentPlayer1.Node, parentPlayer2.Node);
    }
}
