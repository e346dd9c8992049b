namespace Skarrow.Game;

// The loan of a rare weapon, offered at the start of the first two matches after the tutorial.
public sealed partial class UIGamePlayManager
{
    const int VipOffers = 2;

    bool showFreeVipWeapon;

    public required Popup popupFreeVipWeapon { get; init; }

    /// <param name="index">The weapon's id.</param>
    public void SelectVipWeapon(int index)
    {
        if (!popupFreeVipWeapon.IsOpen) return;
        (Match.isTryWeapon, Match.isTryPlayer1, Match.idTempWeapon) = (true, true, index);
        CloseFreeVipWeapon();
    }

    public void CloseFreeVipWeapon()
    {
        if (!popupFreeVipWeapon.IsOpen) return;
        weaponChooseManager.CallStart();
        Time.Scale = 1;
        Click();
        popupFreeVipWeapon.Close();
    }

    /// <summary>Mounts the weapons, or opens the offer, whose closing does.</summary>
    void CheckShowFreeVipWeapon()
    {
        int made = Prefs.GetInt(GameParameter.CountShowPopupFreeVipWeapon);
        showFreeVipWeapon = Match.curBo == 0 && Manager.database.isFirstTut && made < VipOffers;
        if (!showFreeVipWeapon)
        {
            weaponChooseManager.CallStart();
            return;
        }

        Prefs.SetInt(GameParameter.CountShowPopupFreeVipWeapon, made + 1);
        popupFreeVipWeapon.OpenAtOnce();
        Time.Scale = 0;
    }
}
