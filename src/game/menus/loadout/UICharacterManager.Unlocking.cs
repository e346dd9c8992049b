/*
 * Coins and gems are checked against the balance and spent at once through Buy, while videos are
 * counted in the item's record until they reach its price. Each way starts from the shelf's
 * previewed cell and ends in Grant, which marks the item owned, chooses it for the edited player
 * and celebrates.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// Paying for the previewed item, of whatever kind: with coins, with gems or with a number of videos.
public sealed partial class UICharacterManager
{
    void UnlockByCoin(Shelf shelf)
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

    void UnlockByGem(Shelf shelf)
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

    void UnlockByVideo(Shelf shelf)
    {
        // Captured at the click, so the video counts for this item even if the preview has changed
        // when the callback runs.
        var cell = shelf.Current.Previewed;
        Click(shelf.Kind.Click);
        AdsManager.instance.ShowRewardVideo(() => CountVideo(shelf, cell), shelf.Kind.UnlockVideo);
        LogClick(shelf.Kind.VideoClick);
    }

    static void LogUnlock(Shelf shelf, LoadoutCell cell, UnlockAction action, UnlockType means) =>
        Tracker.LogEvent(new Feature_UNLOCK_ITEM(shelf.Kind.Type, action, means, cell.Name));

    /// <summary>Paying saves the record, so the item and its price are stored together.</summary>
    void Buy(Shelf shelf, LoadoutCell cell, UnlockType means, Action pay)
    {
        // Ownership is written first because pay does the saving; the other way round, the price
        // would be saved without the item.
        Grant(shelf, cell);
        pay();
        if (shelf.Kind.ReportsPurchases) LogUnlock(shelf, cell, UnlockAction._unlock, means);
    }

    void CountVideo(Shelf shelf, LoadoutCell cell)
    {
        if (cell.Record is not { isUnlock: false } curInforSelected) return;
        // The +1 is the video just watched. At a price of 3, the count goes from 0 to 1 to 2, and
        // the third video grants the item, leaving countVideo at 2.
        if (curInforSelected.countVideo + 1 >= cell.priceVideo)
        {
            Grant(shelf, cell);
            // This path has no pay step to save the unlock.
            Manager.Instance.SaveData();
            LogUnlock(shelf, cell, UnlockAction._unlock, UnlockType._ads);
        }
        else
        {
            curInforSelected.countVideo++;
            shelf.Offer.Show(shelf.Current.Previewed);
        }

        LogUnlock(shelf, cell, UnlockAction._click_button, UnlockType._ads);
    }

    void Grant(Shelf shelf, LoadoutCell cell)
    {
        // Set before Choose, which equips only what is owned. The record is not null here, since
        // callers turn away cells without one.
        cell.Record!.isUnlock = true;
        cell.Unlock(isSelected: true);
        Choose(shelf, cell);
        EditedStand.Celebrate();
    }
}
