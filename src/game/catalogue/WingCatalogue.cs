namespace Skarrow.Game;

/// <param name="Id">Also the name of its icon.</param>
/// <param name="PerkSeconds">The time between two of its perks.</param>
public sealed record WingEntry(string Id, string Name, Price Price, float PerkSeconds, TypeWing Perk = TypeWing.Healing);

/// <summary>The wings, in the order of their pictures. A saved wing number is the place here plus one.</summary>
public static class WingCatalogue
{
    public static readonly IReadOnlyList<WingEntry> All =
    [
        new("wing0", "Dawn Feather", new(Gems: 20, Videos: 2), PerkSeconds: 10),
        new("wing1", "Wildleaf", new(Gems: 40, Videos: 3), PerkSeconds: 15),
        new("wing2", "Moon Moth", new(Gems: 60, Videos: 4), PerkSeconds: 12),
        new("wing3", "Brass Glider", Price.NotForSale, PerkSeconds: 15, TypeWing.Shield), // Won on the story's reward track.
        new("wing4", "Ember Sail", new(Gems: 90, Videos: 5), PerkSeconds: 15),
        new("wing5", "Rime Shard", new(Gems: 120, Videos: 6), PerkSeconds: 12),
    ];
}
