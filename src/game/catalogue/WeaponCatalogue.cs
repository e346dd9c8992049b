namespace Skarrow.Game;

/// <summary>A weapon as the menus show it.</summary>
public sealed record WeaponEntry(string Name, Sprite Held);

public static class WeaponCatalogue
{
    /// <summary>The weapons in row order. A weapon's id is its row plus one; saved games rely on both.</summary>
    public static readonly IReadOnlyList<WeaponEntry> All =
    [
        new("Tide Sabre", WeaponArt.TideSabre),
        new("Anvil Maul", WeaponArt.AnvilMaul),
        new("Anchor Winch", WeaponArt.AnchorWinch),
        new("Pepper Mill", WeaponArt.PepperMill),
        new("Storm Rod", WeaponArt.StormRod),
        new("Cog Spinner", WeaponArt.CogSpinner),
        new("Briar Bow", WeaponArt.BriarBowStrung),
        new("Powder Boots", WeaponArt.PowderBoot),
        new("Geode Fist", WeaponArt.GeodeFist),
        new("Triple Scoop", WeaponArt.TripleScoop),
        new("Spring Clogs", WeaponArt.SpringClog),
        new("Blink Quill", WeaponArt.BlinkQuill),
        new("Thunder Lute", WeaponArt.ThunderLute),
        new("Ember Reed", WeaponArt.EmberReed),
        new("Boom Horn", WeaponArt.BoomHorn),
        new("Latchkey", WeaponArt.Latchkey),
        new("Hedge Hook", WeaponArt.HedgeHook),
        new("Buzz Daisy", WeaponArt.BuzzDaisy),
        new("Moon Axe", WeaponArt.MoonAxe),
        new("Harpoon", WeaponArt.Harpoon),
        new("Spyglass Rifle", WeaponArt.SpyglassRifle),
        new("Tortoise Shield", WeaponArt.TortoiseShield),
        new("Boiler Mitts", WeaponArt.BoilerMitt),
        new("Carousel Lance", WeaponArt.CarouselLance),
        new("Aurora Shard", WeaponArt.AuroraShard),
        new("Carp Cannon", WeaponArt.CarpCannon),
        new("Toucan Pick", WeaponArt.ToucanPick),
        new("Pinwheel Star", WeaponArt.PinwheelStar),
        new("Stove Hand", WeaponArt.StoveHand),
        new("Ink Brush", WeaponArt.InkBrush),
        new("Peacock Fan", WeaponArt.PeacockFan),
        new("Beacon Cannon", WeaponArt.BeaconCannon),
        new("Tuning Fork", WeaponArt.TuningFork),
        new("Sunflare Blade", WeaponArt.SunflareBlade),
        new("Swallow Wings", WeaponArt.SwallowWing),
        new("Beanpole", WeaponArt.Beanpole),
        new("Frozen Pike", WeaponArt.FrozenPike),
        new("Gator Saw", WeaponArt.GatorSaw),
        new("Narwhal", WeaponArt.Narwhal),
        new("Skillet", WeaponArt.Skillet),
        new("Thistle", WeaponArt.Thistle),
        new("Hive Gun", WeaponArt.HiveGun),
        new("Lamp Flail", WeaponArt.LampFlail),
        new("Chili Pistol", WeaponArt.ChiliPistol),
        new("Midnight Hand", WeaponArt.MidnightHand),
    ];

    /// <summary>The pictures for grid cells and the attack button, named "_1" to "_45" by weapon id.</summary>
    public static readonly SpriteAtlas Icons = new(All.Select((weapon, row) => WeaponIcons.Of(weapon.Held, $"_{row + 1}")));
}
