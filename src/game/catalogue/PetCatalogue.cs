namespace Skarrow.Game;

/// <param name="Id">Also the name of its icon.</param>
public sealed record PetEntry(string Id, string Name);

/// <summary>The pets, in the order of their types and pictures. A saved pet number is the place here plus one.</summary>
public static class PetCatalogue
{
    public static readonly IReadOnlyList<PetEntry> All =
    [
        new("pet0", "Tacks"),
        new("pet1", "Beacon"),
        new("pet2", "Drizzle"),
        new("pet3", "Bloop"),
        new("pet4", "Pip"),
        new("pet5", "Fizz"),
    ];
}
