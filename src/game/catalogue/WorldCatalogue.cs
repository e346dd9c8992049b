/*
 * Holds the script of the story mode as plain data: five worlds in playing order, each with a
 * painted page, ten opponents and two boss speeches. Opponents are named by hero id, which ties
 * this table to HeroCatalogue, where the display names are; the two often differ, as with
 * "char_luffy", who is called Floe. Position carries the meaning: a level's opponent is at the
 * level number minus one, so the bosses are at indexes 4 and 9, and their lines at 0 and 1.
 */
namespace Skarrow.Game;

/// <param name="Theme">Which painted page it has.</param>
/// <param name="listIDEnemies">The hero who is fought on each of its ten levels. The fifth and the tenth are its bosses.</param>
/// <param name="BossLines">What those two say.</param>
public sealed record WorldEntry(string worldName, Theme Theme, IReadOnlyList<string> listIDEnemies, IReadOnlyList<string> BossLines);

/// <summary>The story: Umbra is putting out the sun, and the road to the eclipse leads through five worlds.</summary>
public static class WorldCatalogue
{
    /// <summary>
    /// The compiler checks neither the ids nor the list lengths. A misspelt id still builds, and
    /// HeroCatalogue.NameOf then returns an empty name. In Frost Pass, level 5 is index 4,
    /// "char_mallet", who speaks the first line, and level 10 is index 9, "char_marrow", who speaks
    /// the second. The ten bosses are the heroes at places 30 to 39, each used once, while ordinary
    /// heroes may return in a later world, as Corva does in Dune Gate.
    /// </summary>
    public static readonly IReadOnlyList<WorldEntry> All =
    [
        new("Dusk Crags", Theme.DuskCrags,
            [
                "char_thatch", "char_morel", "char_skep", "char_dandy", "char_hoard",
                "char_corva", "char_motley", "char_ironman", "char_kettle", "char_rampart",
            ],
            [
                "Off to stop the eclipse? The toll is one coin. Just pop it in my mouth. Further. Further...",
                "Nine armies came to storm the castle. None expected the castle to come out and storm THEM.",
            ]),
        new("Frost Pass", Theme.FrostPass,
            [
                "char_scoop", "char_luffy", "char_whelk", "char_tusk", "char_mallet",
                "char_tazzleman", "char_beacon", "char_wick", "char_wonderwoman", "char_marrow",
            ],
            [
                "They froze my sea, so I took up boxing. Everyone I meet looks like a nail, and you stick out a bit.",
                "I died three hundred years ago and nobody dared to tell me. Think hard before you bring it up.",
            ]),
        new("Dune Gate", Theme.DuneGate,
            [
                "char_pia", "char_pimenta", "char_confetta", "char_crease", "char_carapax",
                "char_lottie", "char_corva", "char_naruto", "char_venom", "char_sirocco",
            ],
            [
                "Ten thousand beetles march at my word. I gave them the day off. You are a one-beetle job.",
                "Umbra promised me endless shade if I keep one gate shut. Every dune here was a hero once.",
            ]),
        new("Glow Marsh", Theme.GlowMarsh,
            [
                "char_puddle", "char_crooner", "char_morel", "char_blot", "char_snapvine",
                "char_whelk", "char_wick", "char_ironman", "char_goku", "char_gloam",
            ],
            [
                "Less sun every day, and a plant has to make do. You look terribly rich in minerals, my dear.",
                "All this way through the dark, and at last you see a little light. Lovely, isn't it? Come closer.",
            ]),
        new("Cog Works", Theme.CogWorks,
            [
                "char_cuckoo", "char_kettle", "char_volta", "char_beacon", "char_caldera",
                "char_naruto", "char_goku", "char_wonderwoman", "char_venom", "char_umbra",
            ],
            [
                "I forged the chains that hold the sun. I was told to count to ten before I erupt. One. Two. TEN!",
                "Every dawn, they cheered for the sun. Who ever cheered for the shadow? Come, little spark. Go out.",
            ]),
    ];
}
