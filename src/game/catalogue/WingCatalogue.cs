namespace Skarrow.Game;

/// <param name="Id">Also the name of its icon.</param>
public sealed record WingEntry(string Id, string Name);

/// <summary>The wings, in the order of their pictures. A saved wing number is the place here plus one.</summary>
public static class WingCatalogue
{
    public static readonly IReadOnlyList<WingEntry> All =
    [
        new("wing0", "Dawn Feather"),
        new("wing1", "Wildleaf"),
        new("wing2", "Moon Moth"),
        new("wing3", "Brass Glider"),
        new("wing4", "Ember Sail"),
        new("wing5", "Rime Shard"),
    ];
}
