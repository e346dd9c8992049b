/*
 * Sorts a weapon's sprite into a way of carrying it by looking it up in three lists; DrawParts
 * uses the answer to choose where the sprite goes and what covers it.
 */
namespace Skarrow.Game;

/// <summary>How a <see cref="Figure"/> carries a weapon.</summary>
enum Carry { Upright, Aimed, OverFist, OnFeet }

static class Carrying
{
    static readonly Sprite[] Aimed =
    [
        WeaponArt.AnchorWinch, WeaponArt.PepperMill, WeaponArt.BriarBowStrung, WeaponArt.BoomHorn, WeaponArt.Latchkey,
        WeaponArt.SpyglassRifle, WeaponArt.CarpCannon, WeaponArt.Narwhal, WeaponArt.HiveGun, WeaponArt.ChiliPistol,
    ];

    static readonly Sprite[] OverFist = [WeaponArt.GeodeFist, WeaponArt.BoilerMitt, WeaponArt.StoveHand, WeaponArt.BeaconCannon];
    static readonly Sprite[] OnFeet = [WeaponArt.PowderBoot, WeaponArt.SpringClog];

    /// <summary>
    /// No weapon, or one in none of the lists, comes out as Upright, so a new gun has to join Aimed
    /// to be tilted.
    /// </summary>
    public static Carry Of(Sprite? weapon) =>
        Aimed.Contains(weapon) ? Carry.Aimed
        : OverFist.Contains(weapon) ? Carry.OverFist
        : OnFeet.Contains(weapon) ? Carry.OnFeet
        : Carry.Upright;
}
