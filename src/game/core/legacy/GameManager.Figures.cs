namespace Skarrow.Game;

// What the settings do to the legacy menu's two figures, while that menu is open.
public sealed partial class GameManager
{
    /// <summary>A choice that may not be used is on show.</summary>
    public static bool ShowsLockedSkin => Scene.All<skin>().Any(marker =>
        marker.Node.Get<SpriteRenderer>() is { IsLive: true } && marker.Node.Get<SkinMarker>() is { Accessible: false });

    public void ChangeWeaponPlayer1() => MenuClick.instance?.player1.ShowWeapon(weaponB);
    public void ChangeWeaponPlayer2() => MenuClick.instance?.player2.ShowWeapon(weaponR);
    public void ChangeSkinsPlayer1() => MenuClick.instance?.player1.ShowHead(AccesorieB, skinColor);
    public void ChangeSkinsPlayer2() => MenuClick.instance?.player2.ShowHead(AccesorieR, skinColor2);

    /// <summary>Called at the end of each round, for which no skin is given.</summary>
    public void AddSkinRandom() { }

    void CycleAccessory(ref int accessory, int step, bool isLeft)
    {
        Cycle(ref accessory, step, Accessories);
        MenuClick.instance?.ShowFaceLock(isLeft, accessory);
    }
}
