/*
 * Holds a tune as data that Section.Play turns into a Wave. Digits in a backing figure pick notes
 * from the bar's chord, while melodies name their pitches outright. Eight chords need exactly 64
 * melody steps, or Play throws. DrivingBass must stay above the sections that use it, since static
 * fields initialise in written order.
 */
using static Skarrow.Assets.Instruments;

namespace Skarrow.Assets;

/// <summary>A charge in D minor: brass over chugging guitars, a soaring chorus, and a half-time breath before it starts again.</summary>
static class FightTune
{
    /// <summary>
    /// The third note is the root in every chord, because RockGuitar plays digit 3 and adds the
    /// fifth above it itself.
    /// </summary>
    const string Dm = "D2 A2 D3 F4 A4", Bb = "Bb1 F2 Bb2 D4 F4", C = "C2 G2 C3 E4 G4";
    const string F = "F2 C3 F3 F4 A4", Gm = "G2 D2 G2 D4 Bb4", A = "A1 E2 A2 C#4 E4";

    static readonly Backing DrivingBass = new(Bass, 0.42f, "1 1 1 1 1 1 2 1");

    /// <summary>
    /// A dash just after a bar line ties the last note over, as with F5 into the second bar.
    /// </summary>
    static readonly Section Charge = new(
        Chords: [Dm, Dm, Bb, C, Dm, Dm, Gm, A],
        Melody: """
            D5 . D5 A4 -  D5 E5 F5 | -  E5 D5 -  A4 -  C5 -  | D5 . D5 Bb4 -  D5 F5  G5 | -  F5 E5  -  C5 -  E5  -
            D5 . D5 A4 -  D5 E5 F5 | -  G5 A5 -  F5 -  D5 -  | G5 - -  D5  G5 A5 Bb5 G5 | A5 -  -   E5 -  -  C#5 -
            """,
        Lead: Brass,
        Beat: "Kh . h . Sh . h . Kh . Kh . Sh . h . | Kh . h . Sh . h K h . Kh . Sh . So S",
        Backing: [DrivingBass, new(RockGuitar, 0.2f, "3 - . 3 - . 3 3")]);

    /// <summary>
    /// A one-word figure lasts the whole bar, so over Bb the strings hold D4+F4.
    /// </summary>
    static readonly Section Chorus = new(
        Chords: [Bb, C, F, Dm, Bb, C, A, A],
        Melody: """
            F5 - - -  Bb5 - A5 G5 | - - E5 -  C5 -  G5 -  | A5 - - -  C6  - A5 G5 | F5 - E5 F5 D5 -  -  .
            F5 - - -  Bb5 - C6 D6 | C6 - - G5 -  -  E5 G5 | A5 - - -  C#6 - -  -  | E6 - -  C#6 A5 G5 F5 E5
            """,
        Lead: Brass,
        Beat: "Kh . o . KS . o . Kh . o . KS . o h",
        Backing: [DrivingBass, new(RockGuitar, 0.17f, "3 - - - - - 3 -"), new(Strings, 0.16f, "4+5")]);

    /// <summary>
    /// The half-time feel comes from the snare, which falls mid-bar instead of on beats two and
    /// four.
    /// </summary>
    static readonly Section Breath = new(
        Chords: [Dm, Bb, Gm, A, Dm, Bb, C, A],
        Melody: """
            A4 - - D5 - - F5 - | D5 - - - . F5 D5 Bb4 | G4 - - Bb4 - - D5 - | C#5 - - -  E5  -  .  .
            A4 - - D5 - - A5 - | F5 - - - . D5 F5 Bb5 | G5 - - E5  - - C5 - | A4  . A4 . C#5 . E5 .
            """,
        Lead: Reed,
        Beat: "Kh . h . h . Kh . Sh . h . h . h K | Kh . h . h . Kh . Sh . T . T T S S",
        Backing:
        [
            new(Bass, 0.42f, "1 - - 1 - - 2 -"),
            new(Marimba, 0.2f, "3 4 5 4 3 4 5 4 3 4 5 4 3 5 4 5"),
            new(Strings, 0.13f, "4+5"),
        ]);

    public static Section[] Sections => [Charge, Chorus, Breath];
}
