/*
 * Ties an arena index to the method that builds the arena, its theme and the extras its set-up
 * needs. A row holds the builder as a delegate, so filling the table builds nothing; an arena
 * comes into being only when a caller invokes Template with an ArenaKit. The extras are bit flags
 * that rows combine with |, and the static import lets rows name them bare.
 */
using static Skarrow.Game.MapExtras;

namespace Skarrow.Game;

/// <summary>What the round's set-up does for an arena besides building it.</summary>
[Flags]
public enum MapExtras
{
    None = 0,
    Clouds = 1,
    Sun = 2,
    /// <summary>
    /// Both bits together, 1 + 2 = 3, so a test for Clouds or Sun alone also holds for Sky. Rows
    /// with Sky | MovedSun carry 7.
    /// </summary>
    Sky = Clouds | Sun,
    MovedSun = 4,
    RaisedLid = 8,
    NoBoundaries = 16,

    /// <summary>A gradient instead of the backdrop.</summary>
    PlainSky = 32,
}

public sealed record MapRow(Action<ArenaKit> Template, Theme Background, MapExtras Extras = None);

/// <summary>The duel arenas by map index. Index 21 has none: it stands for a random choice.</summary>
public static class MapTable
{
    /// <summary>
    /// Counts the indices 0 to 39 with the gap at 21 included, so it is one more than the number of
    /// rows.
    /// </summary>
    public const int Indices = 40;

    /// <summary>The arenas up to this index give the plain sky its colours.</summary>
    public const int LastRecolouringSky = 31;

    /// <summary>
    /// The key need not follow the number in the method's name: index 5 builds Map16, and 30 and 31
    /// build Map31 and Map30. The indexer throws for 21, so a random choice must be turned into
    /// another index before the lookup.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, MapRow> Rows = new Dictionary<int, MapRow>
    {
        [0] = new(Arenas.Map1, Theme.DuskCrags),
        [1] = new(Arenas.Map2, Theme.FrostPass, Sky),
        [2] = new(Arenas.Map3, Theme.FrostPass, Sky | MovedSun),
        [3] = new(Arenas.Map4, Theme.DuneGate),
        [4] = new(Arenas.Map5, Theme.DuneGate, Sky | MovedSun),
        [5] = new(Arenas.Map16, Theme.FrostPass),
        [6] = new(Arenas.Map7, Theme.GlowMarsh, Sky | MovedSun),
        [7] = new(Arenas.Map8, Theme.DuneGate, Sky | MovedSun),
        [8] = new(Arenas.Map9, Theme.FrostPass),
        [9] = new(Arenas.Map10, Theme.FrostPass, Sky | MovedSun),
        [10] = new(Arenas.Map11, Theme.DuneGate),
        [11] = new(Arenas.Map12, Theme.GlowMarsh),
        [12] = new(Arenas.Map13, Theme.FrostPass),
        [13] = new(Arenas.Map17, Theme.GlowMarsh),
        [14] = new(Arenas.Map15, Theme.DuneGate),
        [15] = new(Arenas.Map6, Theme.FrostPass, Sky | MovedSun),
        [16] = new(Arenas.Map14, Theme.FrostPass, RaisedLid),
        [17] = new(Arenas.Map18, Theme.DuskCrags),
        [18] = new(Arenas.Map19, Theme.GlowMarsh),
        [19] = new(Arenas.Map20, Theme.DuneGate),
        [20] = new(Arenas.Map21, Theme.GlowMarsh),
        [22] = new(Arenas.Map22, Theme.GlowMarsh),
        [23] = new(Arenas.Map23, Theme.GlowMarsh, Sky | MovedSun),
        [24] = new(Arenas.Map24, Theme.GlowMarsh),
        [25] = new(Arenas.Map25, Theme.FrostPass),
        [26] = new(Arenas.Map26, Theme.GlowMarsh),
        [27] = new(Arenas.Map27, Theme.FrostPass, Clouds),
        [28] = new(Arenas.Map28, Theme.CogWorks, PlainSky | NoBoundaries),
        [29] = new(Arenas.Map29, Theme.GlowMarsh, NoBoundaries),
        [30] = new(Arenas.Map31, Theme.GlowMarsh),
        [31] = new(Arenas.Map30, Theme.FrostPass),
        [32] = new(Arenas.Map32, Theme.FrostPass),
        [33] = new(Arenas.Map33, Theme.DuneGate),
        [34] = new(Arenas.Map34, Theme.GlowMarsh),
        [35] = new(Arenas.Map35, Theme.CogWorks),
        [36] = new(Arenas.Map36, Theme.DuskCrags),
        [37] = new(Arenas.Map37, Theme.FrostPass),
        [38] = new(Arenas.Map38, Theme.DuskCrags),
        [39] = new(Arenas.Map39, Theme.GlowMarsh),
    };
}
