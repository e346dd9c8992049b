using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// The hero given after the tutorial, and the panel that presents it and later gifts.
public sealed partial class UIMenuManager
{
    public const string FirstGiftHero = "char_tazzleman";

    public required GiftView Gift { get; init; }

    /// <summary>What the back key acted on before the panel came, such as the shop whose weapon it shows.</summary>
    public CurrentPopup StateUnderGift { get; private set; } = CurrentPopup.Menu;

    public void ShowPopupRewardDay3() => PresentHero(LoginGifts.HeroOfDay3, mirrored: true);

    public void ShowPopupRewardDay7() => PresentHero(LoginGifts.HeroOfDay7, mirrored: true);

    public void ShowPopupGetFreeWeapon(int index) =>
        Present("New weapon!", Manager.Instance.GetAvatarWeapon(index), WeaponCatalogue.All[index].Name, mirrored: false);

    /// <summary>Closing the first gift is what ends the tutorial.</summary>
    public void ClosePanelFistGift()
    {
        Gift.panelFirstGift.Node.Active = false;
        SetBackState(StateUnderGift);
        if (Record.isFirstTut) return;
        Record.isFirstTut = true;
        Manager.Instance.SaveData();
    }

    void SetUpFirstVisit()
    {
        Record.idWing1 = 0;

        // Whoever owns the hero already has left with the panel open, and would otherwise never get out of the tutorial.
        if (Record.characters[FirstGiftHero].isUnlock) Record.isFirstTut = true;
        else GiveFirstHero();
        Manager.Instance.SaveData();
        Tracker.LogEvent(new Feature_LEVEL_USER(GameParameter.VALUE_OPEN_MENU));
    }

    void GiveFirstHero()
    {
        var manager = Manager.Instance;
        manager.idCurEnemyStory = Record.idCharacter = Record.idCharacter2 = manager.setting.idCharacterDefault;
        manager.isTryCharacer = manager.isTryCharacer1 = false;
        if (IsRestricted)
        {
            Record.isFirstTut = true;
            return;
        }

        Record.characters[FirstGiftHero].isUnlock = true;
        Record.idCharacter = FirstGiftHero;
        PresentHero(FirstGiftHero, mirrored: false);
    }

    void PresentHero(string id, bool mirrored) =>
        Present("New hero!", HeroArt.Standing(id), HeroCatalogue.All.First(hero => hero.Id == id).Name, mirrored);

    void Present(string title, Sprite? picture, string name, bool mirrored)
    {
        (Gift.panelFirstGift.Title.Text, Gift.iconRewardLoginPopup.Sprite, Gift.Name.Text) = (title, picture, name);
        Gift.iconRewardLoginPopup.Node.LocalScale = new(mirrored ? -1 : 1, 1);
        if (!Gift.panelFirstGift.IsOpen) StateUnderGift = BackkeyManager.Instance.currentPopup;
        Gift.panelFirstGift.Node.BringToFront();
        Gift.panelFirstGift.OpenAtOnce();
        SetBackState(CurrentPopup.MenuStartReward);
    }
}
