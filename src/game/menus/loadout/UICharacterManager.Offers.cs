/*
 * Gives each unlock button its own parameterless handler, which passes the right shelf to a shared
 * method. The two try buttons show a reward video instead, and its callback lends the item and
 * starts a match. The hide methods clear the offers of one shelf or of all four, which the screens
 * do whenever a tab opens or the loadout closes.
 */
namespace Skarrow.Game;

// The buttons under a locked item, kind by kind.
public sealed partial class UICharacterManager
{
    public void ButtonUnlockCharacterByCoin() => UnlockByCoin(Heroes);

    public void ButtonUnlockCharacterByGem() => UnlockByGem(Heroes);

    public void ButtonUnlockCharacterByVideo() => UnlockByVideo(Heroes);

    public void ButtonUnlockWeaponByCoin() => UnlockByCoin(Weapons);

    public void ButtonUnlockWeaponByGem() => UnlockByGem(Weapons);

    public void ButtonUnlockWeaponByVideo() => UnlockByVideo(Weapons);

    public void ButtonUnlockWingByGem() => UnlockByGem(Wings);

    public void ButtonUnlockWingByVideo() => UnlockByVideo(Wings);

    public void ButtonUnlockPetByGem() => UnlockByGem(Pets);

    public void ButtonUnlockPetByVideo() => UnlockByVideo(Pets);

    public void ButtonTryCharacter()
    {
        // Both values are taken at the click and kept for the callback, so a later change of
        // player or preview cannot alter what is lent. The index is that of the previewed hero,
        // which may be locked, and not of the equipped one.
        var (hero, player2) = (charactersData[selectedPlayer2 ? indexCharacter2 : indexCharacter], selectedPlayer2);
        Click(TypeSoundClick.ButtonCharacter);
        AdsManager.instance.ShowRewardVideo(() => StartTrial(hero, player2), Constant.REWARDADS_TRY_CHARACER);
        LogClick("try_character)");
    }

    public void ButtonTryWeapon()
    {
        var (weapon, player2) = (weaponsData[selectedPlayer2 ? indexWeapon2 : indexWeapon], selectedPlayer2);
        Click(TypeSoundClick.ButtonWeapon);
        AdsManager.instance.ShowRewardVideo(() => TryWeaponSuccess(weapon, player2), Constant.REWARDADS_TRY_WEAPON);
    }

    /// <summary>The shop opens from the home screen, so that closing it leaves the player somewhere the back key knows.</summary>
    public void ButtonShowShop()
    {
        // Player 2's figure is active on the two-player screen, so it tells which screen has to be
        // closed.
        if (parentPlayer2.Node.Active) ButtonClose2Player();
        else ClosePopupInfo();
        UIMenuManager.Instance.ButtonShowShop();
    }

    /// <summary>
    /// Runs as the video's reward, so a weapon's trial is reported only once it is granted, whereas
    /// a hero's is reported at the click.
    /// </summary>
    static void TryWeaponSuccess(UIWeaponElement weapon, bool player2)
    {
        StartTrial(weapon, player2);
        LogClick("try_weapon)");
    }

    /// <summary>Starts a match with a borrowed item, and changes no saved choice.</summary>
    static void StartTrial(ITriable item, bool player2)
    {
        // This is the item's own StartTrial, not a recursion. It comes before the mode button, so
        // that the item is lent by the time the match is asked for.
        item.StartTrial(player2);
        if (Manager.Instance.gameMode == GameMode.TwoPlayer) UIMenuManager.Instance.ButtonMultiplayMode();
        else UIMenuManager.Instance.ButtonQuickPlayMode();
    }

    void HideAllButtonUnlock()
    {
        HideButtonUnlockWeapon();
        HideButtonUnlockCharacter();
        HideButtonUnlockWing();
        HideButtonUnlockPet();
    }

    void HideButtonUnlockCharacter() => Heroes.Offer.HideButtons();

    void HideButtonUnlockWeapon() => Weapons.Offer.HideButtons();

    void HideButtonUnlockWing() => Wings.Offer.HideButtons();

    void HideButtonUnlockPet() => Pets.Offer.HideButtons();
}
