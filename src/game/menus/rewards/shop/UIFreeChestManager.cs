/*
 * Opens the chest and shows the result. Both ways of opening meet in OpenChest, which draws a
 * prize and passes it to Present, where a new prize is granted and the popup's buttons are chosen.
 * Only the opening by video starts the wait, which the other half of the class counts down and
 * which isReadyFree reflects. A prize that is already owned grants nothing but offers one more
 * draw, through ButtonReOpen and DrawAgain.
 */
namespace Skarrow.Game;

/// <summary>The shop's chest, opened for a video or for coins. An item that is already owned may be drawn again for a video.</summary>
public sealed partial class UIFreeChestManager : Singleton<UIFreeChestManager>
{
    public const int OpeningPrice = 2000;

    const string FlowReason = "open_free_chest";

    public required UIMenuManager menu { get; init; }
    public required PrizePopup panelFreeChest { get; init; }
    public required Button buttonClaim { get; init; }

    /// <summary>The choice between drawing again and leaving.</summary>
    public required Widget buttonReOpen { get; init; }

    /// <summary>The note that drawing again has an even chance of a new weapon.</summary>
    public required Widget text50NewWeapon { get; init; }

    public required AudioSource source { get; init; }

    public void ButtonOpenChestFree()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
        if (isReadyFree) AdsManager.instance.ShowRewardVideo(OpenChestFree, Constant.REWARDADS_OPEN_FREE_CHESS);
    }

    public void ButtonOpenChestByCoin()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
        menu.PayForDraw(OpeningPrice, OpenChest);
    }

    public void ButtonReOpen()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
        // The owned prize is captured before the video, because the kind of the second draw
        // depends on it.
        if (panelFreeChest.Shown is not { } owned) return;
        // Passing false ends the chain: a second draw brings the claim button, even if it is owned
        // again.
        AdsManager.instance.ShowRewardVideo(() => Present(DrawAgain(owned), mayReOpen: false), Constant.REWARDADS_REOPEN_FREE_CHESS);
    }

    public void ButtonCloseFreeChest() => panelFreeChest.Close(menu);

    /// <summary>
    /// A hero is exchanged for another hero draw. Otherwise 0 of {0, 1} gives a usual weapon draw,
    /// and 1 gives a weapon still locked. The fallback to the old prize belongs to the second case
    /// alone, for when no weapon is locked.
    /// </summary>
    static Prize DrawAgain(Prize owned)
    {
        if (owned.Kind == PrizeKind.Hero) return ChestOdds.DrawHero();
        return Dice.Rules.Int(0, 2) == 0 ? ChestOdds.DrawWeapon() : Prize.DrawLocked(Prize.AllWeapons) ?? owned;
    }

    void OpenChest()
    {
        var prize = ChestOdds.Draw();
        // Ownership is read here, before Present grants the prize and so changes it.
        Present(prize, mayReOpen: prize.IsOwned);
        if (prize.Kind == PrizeKind.Coins) Ombrel.Constant.LogCoinFlow(FlowReason, "in", prize.Number);
        if (prize.Kind == PrizeKind.Gems) Ombrel.Constant.LogGemFlow(FlowReason, "in", prize.Number);
    }

    void OpenChestFree()
    {
        OpenChest();
        StartWait();
    }

    void Present(Prize prize, bool mayReOpen)
    {
        // Must be read before the grant, or a new prize would get the sound and title of an owned
        // one.
        bool isNew = !prize.IsOwned;
        if (isNew) prize.Grant(menu);
        source.PlayOnce(isNew ? Sounds.Reward : Sounds.Pop, SoundManager.Instance.sourceButton.Volume);
        panelFreeChest.Show(prize, isNew ? "Treasure!" : "Already yours", celebrates: isNew);
        buttonClaim.Node.Active = !mayReOpen;
        buttonReOpen.Active = mayReOpen;
        // The even split in DrawAgain applies to weapons, so a hero is offered again without the
        // note.
        text50NewWeapon.Active = mayReOpen && prize.Kind == PrizeKind.Weapon;
    }
}
