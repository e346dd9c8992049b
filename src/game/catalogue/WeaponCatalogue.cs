/*
 * Lists the weapons with their names, held sprites and prices, and builds the atlas of their icons
 * from the same rows. Position does the linking: the id is the row plus one, which leaves 0 free
 * to mean a random weapon in GameManager, and the icon is named after the id. Moon Axe, for
 * example, is row 18, so its id is 19 and its icon "_19", while the constant in RewardCatalogue
 * holds the row. Static initialisers fill the list first and then the atlas, which walks the
 * finished list.
 */
namespace Skarrow.Game;

/// <summary>A weapon as the menus show it.</summary>
public sealed record WeaponEntry(string Name, Sprite Held, Price Price);

/// <summary>
/// Append new weapons at the end: inserting, removing or swapping rows gives later weapons other
/// ids, so a saved number would mean a different weapon and the reward track's 18 would no longer
/// be Moon Axe. The list must also stay above the atlas, because static fields are initialised in
/// textual order and the atlas would otherwise read a null list and throw. The legacy menu's next
/// and previous buttons cover 0 to 30 only, so they end at Ink Brush, row 29. The first three rows
/// have no price and cannot be bought.
/// </summary>
public static class WeaponCatalogue
{
    /// <summary>The weapons in row order. A weapon's id is its row plus one; saved games rely on both.</summary>
    public static readonly IReadOnlyList<WeaponEntry> All =
    [
        new("Tide Sabre", WeaponArt.TideSabre, Price.NotForSale),
        new("Anvil Maul", WeaponArt.AnvilMaul, Price.NotForSale),
        new("Anchor Winch", WeaponArt.AnchorWinch, Price.NotForSale),
        new("Pepper Mill", WeaponArt.PepperMill, new(Coins: 1000)),
        new("Storm Rod", WeaponArt.StormRod, new(Coins: 1200, Videos: 1)),
        new("Cog Spinner", WeaponArt.CogSpinner, new(Coins: 1500)),
        new("Briar Bow", WeaponArt.BriarBowStrung, new(Coins: 1500, Videos: 2)),
        new("Powder Boots", WeaponArt.PowderBoot, new(Coins: 1800)),
        new("Geode Fist", WeaponArt.GeodeFist, new(Coins: 2000, Gems: 20)),
        new("Triple Scoop", WeaponArt.TripleScoop, new(Coins: 2000, Videos: 2)),
        new("Spring Clogs", WeaponArt.SpringClog, new(Coins: 2500)),
        new("Blink Quill", WeaponArt.BlinkQuill, new(Coins: 2500, Gems: 25)),
        new("Thunder Lute", WeaponArt.ThunderLute, new(Coins: 3000, Videos: 2)),
        new("Ember Reed", WeaponArt.EmberReed, new(Coins: 3000, Gems: 30)),
        new("Boom Horn", WeaponArt.BoomHorn, new(Coins: 3500)),
        new("Latchkey", WeaponArt.Latchkey, new(Coins: 3500, Gems: 35)),
        new("Hedge Hook", WeaponArt.HedgeHook, new(Coins: 4000, Videos: 3)),
        new("Buzz Daisy", WeaponArt.BuzzDaisy, new(Coins: 4000)),
        new("Moon Axe", WeaponArt.MoonAxe, new(Coins: 4500, Gems: 40)),
        new("Harpoon", WeaponArt.Harpoon, new(Coins: 4500, Videos: 3)),
        new("Spyglass Rifle", WeaponArt.SpyglassRifle, new(Coins: 5000, Gems: 45)),
        new("Tortoise Shield", WeaponArt.TortoiseShield, new(Coins: 5000)),
        new("Boiler Mitts", WeaponArt.BoilerMitt, new(Coins: 5500, Videos: 3)),
        new("Carousel Lance", WeaponArt.CarouselLance, new(Coins: 5500, Gems: 50)),
        new("Aurora Shard", WeaponArt.AuroraShard, new(Coins: 6000, Gems: 55)),
        new("Carp Cannon", WeaponArt.CarpCannon, new(Coins: 6000, Videos: 4)),
        new("Toucan Pick", WeaponArt.ToucanPick, new(Coins: 6500)),
        new("Pinwheel Star", WeaponArt.PinwheelStar, new(Coins: 7000, Gems: 60)),
        new("Stove Hand", WeaponArt.StoveHand, new(Coins: 7000, Videos: 4)),
        new("Ink Brush", WeaponArt.InkBrush, new(Coins: 7500, Gems: 65)),
        new("Peacock Fan", WeaponArt.PeacockFan, new(Coins: 8000, Videos: 4)),
        new("Beacon Cannon", WeaponArt.BeaconCannon, new(Coins: 8000, Gems: 70)),
        new("Tuning Fork", WeaponArt.TuningFork, new(Gems: 80, Videos: 3)),
        new("Sunflare Blade", WeaponArt.SunflareBlade, new(Gems: 80, Videos: 3)),
        new("Swallow Wings", WeaponArt.SwallowWing, new(Gems: 90, Videos: 4)),
        new("Beanpole", WeaponArt.Beanpole, new(Coins: 9000, Gems: 75)),
        new("Frozen Pike", WeaponArt.FrozenPike, new(Gems: 90, Videos: 4)),
        new("Gator Saw", WeaponArt.GatorSaw, new(Coins: 9500, Videos: 5)),
        new("Narwhal", WeaponArt.Narwhal, new(Gems: 100, Videos: 4)),
        new("Skillet", WeaponArt.Skillet, new(Coins: 10000, Gems: 85)),
        new("Thistle", WeaponArt.Thistle, new(Gems: 110, Videos: 5)),
        new("Hive Gun", WeaponArt.HiveGun, new(Coins: 11000, Gems: 90)),
        new("Lamp Flail", WeaponArt.LampFlail, new(Gems: 120, Videos: 5)),
        new("Chili Pistol", WeaponArt.ChiliPistol, new(Coins: 12000, Gems: 100)),
        new("Midnight Hand", WeaponArt.MidnightHand, new(Gems: 150, Videos: 6)),
    ];

    /// <summary>The pictures for grid cells and the attack button, named "_1" to "_45" by weapon id.</summary>
    public static readonly SpriteAtlas Icons = new(All.Select((weapon, row) => WeaponIcons.Of(weapon.Held, $"_{row + 1}")));
}
