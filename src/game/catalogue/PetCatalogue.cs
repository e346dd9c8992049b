namespace Skarrow.Game;

/// <param name="Id">Also the name of its icon.</param>
/// <param name="Hint">What the loadout says of its attack.</param>
public sealed record PetEntry(string Id, string Name, Price Price, string Hint);

/// <summary>The pets, in the order of their types and pictures. A saved pet number is the place here plus one.</summary>
public static class PetCatalogue
{
    public static readonly IReadOnlyList<PetEntry> All =
    [
        new("pet0", "Tacks", new(Gems: 20, Videos: 2), "Throws three darts at your rival"),
        new("pet1", "Beacon", new(Gems: 35, Videos: 3), "Shines a burning beam"),
        new("pet2", "Drizzle", new(Gems: 50, Videos: 3), "Rains drops that freeze your rival stiff"),
        new("pet3", "Bloop", new(Gems: 70, Videos: 4), "Blows a stinging bubble at your rival"),
        new("pet4", "Cobnut", new(Gems: 90, Videos: 5), "Spits a seed that homes in on your rival"),
        new("pet5", "Fizz", new(Gems: 120, Videos: 6), "Blasts your rival with a burst of foam"),
    ];
}
