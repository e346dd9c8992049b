namespace Skarrow.Game;

/// <param name="Id">The key of the hero's art and of its saved record. It says nothing about the hero's looks.</param>
public sealed record HeroEntry(string Id, string Name, Price Price);

/// <summary>
/// The heroes in loadout order; the ten from place 30 are the fearsome ones, the bosses of the story. Saves and rewards rely
/// on the positions, so a new hero goes at the end: no boss, and as rare in the chest as the fearsome ones
/// (<see cref="ChestOdds"/>).
/// </summary>
public static class HeroCatalogue
{
    public static readonly IReadOnlyList<HeroEntry> All =
    [
        new("char_default", "Pip", Price.NotForSale),
        new("char_tazzleman", "Brine", new(Coins: 1500)),
        new("char_wonderwoman", "Aurelia", new(Coins: 2000, Videos: 2)),
        new("char_venom", "Cinderhorn", new(Coins: 6000, Gems: 60)),
        new("char_morel", "Morel", new(Coins: 1500)),
        new("char_kettle", "Sir Kettle", new(Coins: 1800, Videos: 1)),
        new("char_wick", "Wick", new(Coins: 2000, Gems: 20)),
        new("char_corva", "Corva", new(Coins: 2500)),
        new("char_pia", "Prickle Pia", new(Coins: 2500, Videos: 2)),
        new("char_volta", "Volta", new(Coins: 3000, Gems: 30)),
        new("char_ironman", "Hartwood", new(Coins: 12000, Gems: 120)),
        new("char_luffy", "Floe", new(Coins: 8000, Videos: 4)),
        new("char_naruto", "Orrery", new(Coins: 15000, Gems: 150)),
        new("char_cuckoo", "Cuckoo", new(Coins: 3000)),
        new("char_goku", "Vesper", new(Coins: 9000, Gems: 90)),
        new("char_skep", "Skep", new(Coins: 3500, Videos: 2)),
        new("char_scoop", "Scoop", new(Coins: 3500, Gems: 35)),
        new("char_whelk", "Whelk", new(Coins: 4000)),
        new("char_thatch", "Thatch", new(Coins: 4000, Videos: 3)),
        new("char_motley", "Motley", new(Coins: 4500, Gems: 40)),
        new("char_lottie", "Lottie", new(Coins: 4500)),
        new("char_puddle", "Puddle", new(Gems: 45, Videos: 3)),
        new("char_confetta", "Confetta", new(Coins: 5000, Gems: 45)),
        new("char_blot", "Blot", new(Coins: 5000, Videos: 3)),
        new("char_tusk", "Bosun Tusk", new(Coins: 5500)),
        new("char_crooner", "Crooner", new(Coins: 5500, Gems: 50)),
        new("char_dandy", "Dandy", new(Gems: 55, Videos: 3)),
        new("char_crease", "Crease", new(Coins: 6000, Videos: 4)),
        new("char_beacon", "Beacon", new(Coins: 6500, Gems: 60)),
        new("char_pimenta", "Pimenta", new(Coins: 7000)),
        new("char_mallet", "Mallet", new(Coins: 7000, Videos: 4)),
        new("char_hoard", "Hoard", new(Coins: 8000, Gems: 70)),
        new("char_snapvine", "Snapvine", new(Coins: 8500, Videos: 4)),
        new("char_gloam", "Gloam", new(Gems: 80, Videos: 4)),
        new("char_rampart", "Rampart", new(Coins: 10000, Gems: 85)),
        new("char_carapax", "Carapax", new(Coins: 10000, Videos: 5)),
        new("char_sirocco", "Sirocco", new(Gems: 100, Videos: 5)),
        new("char_caldera", "Caldera", new(Coins: 12000, Gems: 110)),
        new("char_marrow", "King Marrow", new(Coins: 14000, Videos: 6)),
        new("char_umbra", "Umbra", new(Coins: 16000, Gems: 140)),
    ];

    /// <summary>Empty for an id that is not in the catalogue.</summary>
    public static string NameOf(string id) => All.FirstOrDefault(hero => hero.Id == id)?.Name ?? "";
}
