/*
 * Writes a looping tune as text: shared chord spellings feed two sections, each pairing a melody
 * with a lead instrument, a drum beat and backing parts. Tunes.Compose plays Sections in array
 * order, Rag before Strut.
 */
using static Skarrow.Assets.Instruments;

namespace Skarrow.Assets;

/// <summary>A fairground rag in F major: a marimba over an oom-pah bass, then a brassy strut round the circle of fifths.</summary>
static class SlotMachineTune
{
    /// <summary>
    /// Five notes each, two low ones and then three higher ones.
    /// </summary>
    const string F = "F2 C2 A3 C4 F4", D7 = "D2 A2 F#3 C4 D4", G7 = "G2 D2 F3 B3 D4";
    const string C7 = "C2 G2 G3 Bb3 E4", Bb = "Bb2 F2 Bb3 D4 F4", A7 = "A2 E2 G3 C#4 E4";

    static readonly Section Rag = new(
        Chords: [F, D7, G7, C7, F, Bb, C7, F],
        Melody: """
            A5 G#5 A5 F5 . C5 F5 A5 | F#5 A5 . D6 . C6 A5 F#5 | G5 F#5 G5 D5 .  B4 D5 F5 | E5 G5 . Bb5 . G5 E5 C5
            A5 G#5 A5 F5 . C5 F5 A5 | Bb5 D6 . F6 . D6 Bb5 G5 | C6 .   G5 E5 Bb5 . G5 E5 | F5 .  C5 .  F5+A5 . . .
            """,
        Lead: Marimba,
        Beat: "K . h . S . h . K . h . S . h w",
        Backing: [new(Bass, 0.36f, "1 . 2 ."), new(Harp, 0.4f, ". . 3+4+5 . . . 3+4+5 .")]);

    /// <summary>
    /// Each chord holds for two bars and falls a fifth to the next, and the last C7 leads back to
    /// the F that opens Rag.
    /// </summary>
    static readonly Section Strut = new(
        Chords: [A7, A7, D7, D7, G7, G7, C7, C7],
        Melody: """
            E5 - . C#5 E5 . A5 - | G5 - E5 C#5 -  - .  .  | D5 - . A4 D5 . F#5 - | A5 -  F#5 C5 -  -  .  .
            D5 - . B4  D5 . G5 - | F5 - D5 B4  -  D5 F5 G5 | E5 . E5 . G5 . Bb5 - | C6 Bb5 G5 E5 C5 D5 E5 G5
            """,
        Lead: Brass,
        Beat: "K . o . KS . h h K . o . KS . w w",
        Backing: [new(Bass, 0.36f, "1 - 2 - 1 - 2 1"), new(Marimba, 0.13f, ". 3+4+5 . 3+4+5 . 3+4+5 . 3+4+5")]);

    public static Section[] Sections => [Rag, Strut];
}
