namespace Skarrow.Game;

/// <param name="Id">Also the name of its icon.</param>
public sealed record PetEntry(string Id, string Name, Price Price);

/// <summary>The pets, in the order of their types and pictures. A saved pet number is the place here plus one.</summary>
public static class PetCatalogue
{
    public static readonly IReadOnlyList<PetEntry> All =
    [
        new("pet0", "Tacks", new(Gems: 20, Videos: 2)),
        new("pet1", "Beacon", new(Gems: 35, Videos: 3)),
        new("pet2", "Drizzle", new(Gems: 50, Videos: 3)),
        new("pet3", "Bloop", new(Gems: 70, Videos: 4)),
        new("pet4", "Cobnut", new(Gems: 90, Videos: 5)),
        new("pet5", "Fizz", new(Gems: 120, Videos: 6)),
    ];
}
