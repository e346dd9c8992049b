using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// The ways to get the previewed item: coins, gems, a number of videos, or one video for a trial.
public sealed partial class UICharacterManager
{
    public void ButtonUnlockByCoin(Shelf shelf)
    {
        var (kind, cell) = (shelf.Kind, shelf.Current.Previewed);
        if (cell.IsOwned) return;
        Click(kind.Click);
        if (Record.Coin < cell.priceCoin)
        {
            Manager.Instance.ShowMessage(Constant.NOTI_NOT_ENOUGH_COIN);
            UIMenuManager.Instance.OpenPopupFreeCoin();
        }
        else
        {
            Buy(shelf, cell, UnlockType._coin, () => UIMenuManager.Instance.SetCoin(-cell.priceCoin));
            Ombrel.Constant.LogCoinFlow(kind.Flow, "out", cell.priceCoin);
        }

        LogClick(kind.CoinClick);
    }

    public void ButtonUnlockByGem(Shelf shelf)
    {
        var (kind, cell) = (shelf.Kind, shelf.Current.Previewed);
        if (cell.IsOwned) return;
        Click(kind.Click);
        if (Record.Gem < cell.priceGem)
        {
            Manager.Instance.ShowMessage(Constant.NOTI_NOT_ENOUGH_GEM);
        }
        else
        {
            Buy(shelf, cell, UnlockType._gem, () => UIMenuManager.Instance.SetGem(-cell.priceGem));
            Ombrel.Constant.LogGemFlow(kind.Flow, "out", cell.priceGem);
        }

        LogClick(kind.GemClick);
    }

    public void ButtonUnlockByVideo(Shelf shelf)
    {
        var cell = shelf.Current.Previewed;
        Click(shelf.Kind.Click);
        AdsManager.instance.ShowRewardVideo(() => CountVideo(shelf, cell), shelf.Kind.UnlockVideo);
        LogClick(shelf.Kind.VideoClick);
    }

    public void ButtonTryCharacter()
    {
        Click(TypeSoundClick.ButtonCharacter);
        AdsManager.instance.ShowRewardVideo(TrialOf(Heroes), Constant.REWARDADS_TRY_CHARACER);
        LogClick("try_character)");
    }

    public void ButtonTryWeapon()
    {
        Click(TypeSoundClick.ButtonWeapon);
        AdsManager.instance.ShowRewardVideo(TrialOf(Weapons) + (() => LogClick("try_weapon)")), Constant.REWARDADS_TRY_WEAPON);
    }

    static void LogUnlock(Shelf shelf, LoadoutCell cell, UnlockAction action, UnlockType means) =>
        Tracker.LogEvent(new Feature_UNLOCK_ITEM(shelf.Kind.Type, action, means, cell.Name));

    /// <summary>Paying saves the record, so the item and its price are stored together.</summary>
    void Buy(Shelf shelf, LoadoutCell cell, UnlockType means, Action pay)
    {
        Grant(shelf, cell);
        pay();
        if (shelf.Kind.ReportsPurchases) LogUnlock(shelf, cell, UnlockAction._unlock, means);
    }

    void CountVideo(Shelf shelf, LoadoutCell cell)
    {
        if (cell.Record is not { isUnlock: false } curInforSelected) return;
        if (curInforSelected.countVideo + 1 >= cell.priceVideo)
        {
            Grant(shelf, cell);
            Manager.Instance.SaveData();
            LogUnlock(shelf, cell, UnlockAction._unlock, UnlockType._ads);
        }
        else
        {
            curInforSelected.countVideo++;
            shelf.Refresh();
        }

        LogUnlock(shelf, cell, UnlockAction._click_button, UnlockType._ads);
    }

    void Grant(Shelf shelf, LoadoutCell cell)
    {
        cell.Record!.isUnlock = true;
        cell.Unlock(isSelected: true);
        Choose(shelf, cell);
        StandOf(selectedPlayer2).Celebrate();
    }

    /// <summary>Starts a match with what is previewed now, and changes no saved choice.</summary>
    Action TrialOf(Shelf shelf)
    {
        var (item, player2) = ((ITriable)shelf.Current.Previewed, selectedPlayer2);
        return () =>
        {
            item.StartTrial(player2);
            if (Manager.Instance.gameMode == GameMode.TwoPlayer) UIMenuManager.Instance.ButtonMultiplayMode();
            else UIMenuManager.Instance.ButtonQuickPlayMode();
        };
    }
}
