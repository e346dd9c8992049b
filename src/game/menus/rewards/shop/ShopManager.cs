namespace Skarrow.Game;

/// <summary>The shop's offer of a weapon for a few videos, with coins on top. The loadout counts the same videos.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public const int BonusCoins = 5000;

    /// <summary>The rows of the weapons that may be offered.</summary>
    public static readonly IReadOnlyList<int> listFreeWeapon = [34, 38, 32, 33, 36, 40, 42, 44];

    public required UIMenuManager menu { get; init; }
    public required Widget panelFreeWeapon { get; init; }
    public required Image imageWeapon { get; init; }
    public required Label textNameAdsWeapon { get; init; }
    public required Label textCountAdsWeapon { get; init; }
    public required Image barCountAdsWeapon { get; init; }

    /// <summary>The weapon on offer. There is none once all eight are owned.</summary>
    public Prize? currentFreeWeapon { get; private set; }

    /// <summary>Draws the offer anew.</summary>
    public void CheckFreePack()
    {
        currentFreeWeapon = Prize.DrawLocked(listFreeWeapon.Select(row => Prize.AllWeapons[row]));
        panelFreeWeapon.Active = currentFreeWeapon is not null;
        HideAllWeapon();
        if (currentFreeWeapon is not { } weapon) return;
        (imageWeapon.Sprite, textNameAdsWeapon.Text) = (weapon.Picture, weapon.Caption);
        ShowProgress(weapon);
    }

    public void HideAllWeapon() => imageWeapon.Sprite = null;

    /// <summary>The shop sells no packs of weapons, so there is nothing to check.</summary>
    public void CheckWeaponPack() { }

    public void WatchAdsFreeWeapon()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
        if (currentFreeWeapon is { } weapon)
            AdsManager.instance.ShowRewardVideo(() => CountVideo(weapon), Constant.REWARDADS_FREEWEAPON_SHOP);
    }

    // The chest next to the offer may give that very weapon.
    protected override void OnFrame()
    {
        if (currentFreeWeapon is { IsOwned: true }) CheckFreePack();
    }

    static int VideosFor(Prize weapon) => WeaponCatalogue.All[weapon.Number].Price.Videos;

    void CountVideo(Prize weapon)
    {
        if (++weapon.Record!.countVideo < VideosFor(weapon))
        {
            ShowProgress(weapon);
            return;
        }

        weapon.Grant(menu);
        menu.SetCoinNoText(BonusCoins);
        menu.CallStartEffectCoin(FlyFrom.FreeWeapon, BonusCoins);
        menu.ShowPopupGetFreeWeapon(weapon.Number);
        CheckFreePack();
    }

    void ShowProgress(Prize weapon)
    {
        int watched = weapon.Record!.countVideo, needed = VideosFor(weapon);
        textCountAdsWeapon.Text = $"{watched}/{needed}";
        barCountAdsWeapon.Fill = (float)watched / needed;
    }
}
