/*
 * Describes two eight-bar sections as text, which Section.Play renders through Sequencer, Drums
 * and Backing. Bar lines are skipped in reading, so only the count of 64 melody steps is checked,
 * not each bar. Each beat spans two bars and so runs four times a section.
 */
using static Skarrow.Assets.Instruments;

namespace Skarrow.Assets;

/// <summary>An easy stroll in G major: a reed sings the verse, and bells answer over strings.</summary>
static class MenuTune
{
    /// <summary>
    /// The upper three notes stay between F#3 and E4, so the harp and strings move little from
    /// chord to chord.
    /// </summary>
    const string G = "G2 D3 G3 B3 D4", Em = "E2 B2 G3 B3 E4", C = "C2 G2 G3 C4 E4";
    const string D = "D2 A2 F#3 A3 D4", Am = "A2 E2 A3 C4 E4", Bm = "B2 F#2 F#3 B3 D4";

    /// <summary>
    /// Over G the harp strikes G3+B3+D4 on steps two, four and seven, between the bass notes on one
    /// and five.
    /// </summary>
    static readonly Section Verse = new(
        Chords: [G, Em, C, D, G, Em, Am, D],
        Melody: """
            B4 -  D5 G5 -  D5 E5 D5 | B4 -  -  G4 A4 B4 -  .  | C5 -  E5 G5 -  E5 A5 G5 | F#5 -  D5 -  A4  -  .  .
            B4 -  D5 G5 -  D5 E5 D5 | G5 -  -  E5 F#5 G5 B5 - | A5 -  E5 C5 -  E5 G5 E5 | D5  -  -  -  F#5 E5 D5 .
            """,
        Lead: Reed,
        Beat: "Kh . h . Sh . h K h . Kh . Sh . h . | Kh . h . Sh . h K h . Kh . Sh . o w",
        Backing: [new(Bass, 0.4f, "1 - . 1 2 - 1 2"), new(Harp, 0.45f, ". 3+4+5 . 3+4+5 . . 3+4+5 .")]);

    static readonly Section Answer = new(
        Chords: [C, D, Bm, Em, C, G, Am, D],
        Melody: """
            E5 -  -  G5 C6 -  B5 G5 | A5 -  -  F#5 D5 - E5 F#5 | B5 -  -  F#5 D6 -  B5 A5 | G5 - F#5 G5 E5 -  .  .
            E5 -  -  G5 C6 -  D6 E6 | D6 -  -  B5  G5 - A5 B5  | C6 -  B5 A5  E5 -  G5 -  | A5 - F#5 -  D5 C5 A4 .
            """,
        Lead: Bell,
        Beat: "Kh . h w h . Kh . Sh . h . h w h . | Kh . h w h . Kh . Sh . h . T . T T",
        Backing: [new(Bass, 0.4f, "1 - - 2 1 - 2 -"), new(Strings, 0.15f, "3+4+5"), new(Harp, 0.45f, "3 4 5 4 3 4 5 4")]);

    /// <summary>
    /// Each read makes a new array around the same two sections.
    /// </summary>
    public static Section[] Sections => [Verse, Answer];
}
