/*
 * Offers the survival player three free items and grants the one chosen. DrawFreeItems picks the
 * offers and keeps the drawn weapon and hero in fields, which the buttons read later, so that the
 * item granted is the one pictured. Most choices go through TakeFreeItem, which applies the grant
 * and closes the popup; a new weapon instead reloads the fight scene.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// The free item of every third survival round.
public sealed partial class UIGamePlayManager
{
    const int FreeItemsShown = 3;
    const float FreeItemPitch = 340, FreeBonus = 0.25f;

    /// <summary>
    /// A row counted from 0, whereas weapon ids count from 1: row 33 is weapon 34.
    /// </summary>
    int indexNewWeapon;
    string indexNewCharacter = "";

    public required ReSkinCharacter skin_player1 { get; init; }

    public void ButtonCharacterFreeSurvival() => TakeFreeItem(FreeItem.ChangeCharacter, () =>
    {
        Manager.database.idCharacter = indexNewCharacter;
        skin_player1.Dress();
    });

    /// <summary>Weapons are mounted when the scene loads, so the run is carried over into a new one.</summary>
    public void ButtonWeaponFreeSurvival()
    {
        // The progress must be stored before the scene loads, since the new scene starts from what
        // Match and the record hold. The popup is not animated away, as it goes with the old
        // scene.
        if (!TakeRoundChoice()) return;
        Click();
        (Match.currentRound, Match.currentKill, Match.currentHeal) = (Round + 1, (int)hpPlayer.TimeRecord, hpPlayer.Hp);
        Manager.database.idWeapon = indexNewWeapon;
        Manager.database.idWeaponGameplay = GameManager.instance.weaponB = indexNewWeapon + 1;
        LogFreeItem(FreeItem.ChangeWeapon);
        Scene.Load(SceneNames.Fight);
    }

    public void ButtonHealingFreeSurvival() => TakeFreeItem(FreeItem.FullHeal, () => hpPlayer.Hp = 1);

    public void ButtonAddDameFreeSurvival() =>
        TakeFreeItem(FreeItem.AddDame, () => GameParameter.coefficientDamePlayerSurvival += FreeBonus);

    public void ButtonAddArmorFreeSurvival() =>
        TakeFreeItem(FreeItem.AddArmor, () => GameParameter.coefficientArmorPlayerSurvival += FreeBonus);

    IEnumerable<Wait> ShowContentEndRoundFreeItem()
    {
        // This method has no yield of its own, so the draw happens as soon as it is called, before
        // the returned routine takes its first step.
        DrawFreeItems();
        return AskForRoundChoice(Survival.contentPopupFreeItemSurvival);
    }

    /// <summary>A player who owns no other hero, or no other weapon, is offered something else instead.</summary>
    void DrawFreeItems()
    {
        var (record, dice) = (Manager.database, Dice.Rules);
        int inHand = GameManager.instance.weaponB - 1;
        int[] weapons = [.. Enumerable.Range(0, record.weapons.Count).Where(row => row != inHand && record.weapons[row].isUnlock)];
        string[] heroes = [.. Match.setting.listIdCharacter.Where(id => id != record.idCharacter && record.characters[id].isUnlock)];

        List<FreeItem> offers = [.. Enum.GetValues<FreeItem>()];
        if (weapons.Length == 0) offers.Remove(FreeItem.ChangeWeapon);

        // The legacy menu dresses its fighters itself.
        if (heroes.Length == 0 || LegacyMatch.IsOn) offers.Remove(FreeItem.ChangeCharacter);
        while (offers.Count > FreeItemsShown) offers.Remove(dice.Pick(offers));

        if (offers.Contains(FreeItem.ChangeWeapon))
            Survival.itemWeaponSurvival.Sprite = Match.GetAvatarWeapon(indexNewWeapon = dice.Pick(weapons));
        if (offers.Contains(FreeItem.ChangeCharacter))
            Survival.itemCharacterSurvival.Sprite = Match.GetAvatarSprite(indexNewCharacter = dice.Pick(heroes));

        foreach (var (item, tile) in Survival.itemChoseFreeSurvival.Index())
        {
            // Places 0, 1 and 2 put the tiles at -340, 0 and 340. An item not on offer gets place
            // -1 and is hidden.
            int place = offers.IndexOf((FreeItem)item);
            tile.Node.Active = place >= 0;
            tile.Node.LocalPosition = tile.Node.LocalPosition with { X = (place - 1) * FreeItemPitch };
        }
    }

    void TakeFreeItem(FreeItem item, Action grant)
    {
        // Without this check, a press while no choice is awaited would still grant its item.
        if (!awaitsRoundChoice) return;
        grant();
        LogFreeItem(item);
        CallAnimHideEndRoundSurvival(false);
    }

    static void LogFreeItem(FreeItem item) => Tracker.LogEvent(new Feature_CLICK_ITEM_SURVIVAL($"{item}", $"{Round}"));
}
