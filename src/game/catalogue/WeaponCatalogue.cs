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
        new("Anchor Winch", WeaponArt.TideSabre),
        new("Pepper Mill", WeaponArt.TideSabre),
        new("Storm Rod", WeaponArt.TideSabre),
        new("Cog Spinner", WeaponArt.TideSabre),
        new("Briar Bow", WeaponArt.TideSabre),
        new("Powder Boots", WeaponArt.TideSabre),
        new("Geode Fist", WeaponArt.TideSabre),
        new("Triple Scoop", WeaponArt.TideSabre),
        new("Spring Clogs", WeaponArt.TideSabre),
        new("Blink Quill", WeaponArt.TideSabre),
        new("Thunder Lute", WeaponArt.TideSabre),
        new("Ember Reed", WeaponArt.EmberReed),
        new("Boom Horn", WeaponArt.TideSabre),
        new("Latchkey", WeaponArt.TideSabre),
        new("Hedge Hook", WeaponArt.TideSabre),
        new("Buzz Daisy", WeaponArt.TideSabre),
        new("Moon Axe", WeaponArt.TideSabre),
        new("Harpoon", WeaponArt.TideSabre),
        new("Spyglass Rifle", WeaponArt.TideSabre),
        new("Tortoise Shield", WeaponArt.TideSabre),
        new("Boiler Mitts", WeaponArt.TideSabre),
        new("Carousel Lance", WeaponArt.TideSabre),
        new("Aurora Shard", WeaponArt.TideSabre),
        new("Carp Cannon", WeaponArt.TideSabre),
        new("Toucan Pick", WeaponArt.TideSabre),
        new("Pinwheel Star", WeaponArt.TideSabre),
        new("Stove Hand", WeaponArt.TideSabre),
        new("Ink Brush", WeaponArt.TideSabre),
        new("Peacock Fan", WeaponArt.TideSabre),
        new("Beacon Cannon", WeaponArt.TideSabre),
        new("Tuning Fork", WeaponArt.TideSabre),
        new("Sunflare Blade", WeaponArt.SunflareBlade),
        new("Swallow Wings", WeaponArt.TideSabre),
        new("Beanpole", WeaponArt.TideSabre),
        new("Frozen Pike", WeaponArt.TideSabre),
        new("Gator Saw", WeaponArt.GatorSaw),
        new("Narwhal", WeaponArt.TideSabre),
        new("Skillet", WeaponArt.TideSabre),
        new("Thistle", WeaponArt.TideSabre),
        new("Hive Gun", WeaponArt.TideSabre),
        new("Lamp Flail", WeaponArt.TideSabre),
        new("Chili Pistol", WeaponArt.TideSabre),
        new("Midnight Hand", WeaponArt.MidnightHand),
    ];

    /// <summary>The pictures for grid cells and the attack button, named "_1" to "_45" by weapon id.</summary>
    public static readonly SpriteAtlas Icons = new(All.Select((weapon, row) => WeaponIcons.Of(weapon.Held, $"_{row + 1}")));
}
