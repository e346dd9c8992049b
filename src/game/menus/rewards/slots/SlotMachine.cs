/*
 * Runs the slot machine's menu: opening and closing it, the spin buttons and the wait for the next
 * free spin. Each way to pay for a spin ends in CallStart, which draws the symbols and starts the
 * reels, while PayOut grants the prize later. The free spin rests on a stored moment, which
 * freeSpin mirrors for ButtonCoin and the frame loop. Setup has to run when the popup opens, since
 * OnFrame does nothing while it is hidden.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

/// <summary>
/// The three-reel slot machine. A spin costs coins or a video, or is free every two hours.
/// Its own object is never hidden, so a spin runs to its end even when the popup is closed.
/// </summary>
public sealed partial class SlotMachine : Singleton<SlotMachine>
{
    public const int SpinPrice = 2000;

    /// <summary>The preference that holds the moment of the last free spin.</summary>
    public const string FreeSpinKey = "DateTimeSpin";

    /// <summary>The seconds between two free spins.</summary>
    const double nextTime = 7200;

    public required UIMenuManager menu { get; init; }
    public required Popup popup { get; init; }
    public required Button buttonCoin { get; init; }
    public required Button buttonAds { get; init; }

    /// <summary>Marks the spin button while a spin is free.</summary>
    public required Widget imageFree { get; init; }

    public required Label txtTimeCoolDown { get; init; }

    /// <summary>
    /// ButtonCoin goes by this flag and not by the clock, so change it through ShowFreeSpin, which
    /// keeps the button's look in step.
    /// </summary>
    bool freeSpin;

    public void OpenSlotMachine()
    {
        UIMenuManager.LogOnce(GameParameter.VALUE_OPEN_SLOTMACHINE);
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
        SoundManager.Instance.PlaySoundBG(TypeSoundBG.SlotMachine);
        BackkeyManager.Instance.ChangeCurrentPopup(CurrentPopup.MenuSlotMachine);
        popup.Open();
        Setup();
    }

    public void CloseSlotMachine()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Back);
        AdsManager.instance.ShowAdUnit(() =>
        {
            SoundManager.Instance.PlaySoundBG(TypeSoundBG.Menu);
            BackkeyManager.Instance.ChangeCurrentPopup(CurrentPopup.Menu);
            popup.Close();
        }, Constant.FORCEADS_CLOSE_SLOTMACHINE, false);
    }

    public void ButtonCoin()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
        if (freeSpin)
        {
            // Stamping restarts the two-hour wait. Clearing the flag then makes the next press
            // cost coins and lets OnFrame resume the countdown.
            StoredTime.Stamp(FreeSpinKey);
            ShowFreeSpin(false);
            CallStart(buttonAds: false);
            Tracker.LogEvent(new Feature_SLOT_MACHINE());
        }
        else if (menu.PayForDraw(SpinPrice, SpinForCoins))
        {
            Tracker.LogEvent(new Feature_SLOT_MACHINE(SlotAction._spin, SpinType._coin));
        }
    }

    public void ButtonAds()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
        AdsManager.instance.ShowRewardVideo(() =>
        {
            // The free spin's stamp is left alone, so a spin by video neither uses up nor delays
            // the free one.
            CallStart(buttonAds: true);
            Tracker.LogEvent(new Feature_SLOT_MACHINE(SlotAction._spin, SpinType._ads));
        }, Constant.REWARDADS_OPEN_FREE_CHESS);
    }

    protected override void OnStart()
    {
        Setup();
        FinishUnpaidSpin();
    }

    protected override void OnFrame()
    {
        if (freeSpin || !popup.Node.Active) return;
        double remaining = StoredTime.SecondsLeft(FreeSpinKey, nextTime);
        if (remaining <= 0) ShowFreeSpin(true);
        else txtTimeCoolDown.Text = StoredTime.GetTextTime(remaining);
    }

    void SpinForCoins()
    {
        CallStart(buttonAds: false);
        Manager.Instance.LogFirebaseEvent("slotmachine_coin");
    }

    void Setup()
    {
        // The popup can be reopened in mid-spin, and resetting the offsets then would disturb
        // reels that are still turning towards their symbols.
        if (!isUnpaid)
            foreach (var reel in lineRunning) reel.Offset = 0;
        ShowFreeSpin(StoredTime.SecondsLeft(FreeSpinKey, nextTime) <= 0);
        CheckReward30();
    }

    /// <summary>
    /// The timer is written here just for a free spin; otherwise OnFrame fills it in on the next
    /// frame with the popup open.
    /// </summary>
    void ShowFreeSpin(bool free)
    {
        imageFree.Active = freeSpin = free;
        buttonCoin.Caption.Text = free ? "SPIN" : $"SPIN {SpinPrice}";
        buttonCoin.Icon.Sprite = free ? Icons.Gift : Icons.Coin;
        if (free) txtTimeCoolDown.Text = "Ready!";
    }

    void SetupButton(bool active) => buttonCoin.Interactable = buttonAds.Interactable = active;
}
