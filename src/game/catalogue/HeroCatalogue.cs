namespace Skarrow.Game;

/// <param name="Id">The key of the hero's art and of its saved record. It says nothing about the hero's looks.</param>
public sealed record HeroEntry(string Id, string Name);

/// <summary>The heroes in loadout order, the fearsome ones last. Saves and rewards rely on the positions: add only at the end.</summary>
public static class HeroCatalogue
{
    public static readonly IReadOnlyList<HeroEntry> All =
    [
        new("char_default", "Pip"),
        new("char_tazzleman", "Brine"),
        new("char_wonderwoman", "Aurelia"),
        new("char_venom", "Cinderhorn"),
        new("char_morel", "Morel"),
        new("char_kettle", "Sir Kettle"),
        new("char_wick", "Wick"),
        new("char_corva", "Corva"),
        new("char_pia", "Prickle Pia"),
        new("char_volta", "Volta"),
        new("char_ironman", "Hartwood"),
        new("char_luffy", "Floe"),
        new("char_naruto", "Orrery"),
        new("char_cuckoo", "Cuckoo"),
        new("char_goku", "Vesper"),
        new("char_skep", "Skep"),
        new("char_scoop", "Scoop"),
        new("char_whelk", "Whelk"),
        new("char_thatch", "Thatch"),
        new("char_motley", "Motley"),
        new("char_lottie", "Lottie"),
        new("char_puddle", "Puddle"),
        new("char_confetta", "Confetta"),
        new("char_blot", "Blot"),
        new("char_tusk", "Bosun Tusk"),
        new("char_crooner", "Crooner"),
        new("char_dandy", "Dandy"),
        new("char_crease", "Crease"),
        new("char_beacon", "Beacon"),
        new("char_pimenta", "Pimenta"),
        new("char_mallet", "Mallet"),
        new("char_hoard", "Hoard"),
        new("char_snapvine", "Snapvine"),
        new("char_gloam", "Gloam"),
        new("char_rampart", "Rampart"),
        new("char_carapax", "Carapax"),
        new("char_sirocco", "Sirocco"),
        new("char_caldera", "Caldera"),
        new("char_marrow", "King Marrow"),
        new("char_umbra", "Umbra"),
    ];
}
