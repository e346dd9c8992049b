namespace Skarrow.Assets;

/// <summary>One note of an instrument, held for so many seconds. It may ring on for longer.</summary>
delegate Wave Instrument(float seconds, float pitch);

/// <summary>
/// Plays written music, one word to a step: "C4 - Eb4 . | G4+C5" holds middle C for two steps, plays E flat, rests, and
/// strikes two notes together. Bar lines are only for the reader.
/// </summary>
static class Sequencer
{
    const string Hold = "-", Rest = ".";

    /// <summary>The white keys, each at its number of semitones above C.</summary>
    const string Keys = "C D EF G A B";

    public static Wave Play(this Instrument instrument, float stepSeconds, string music)
    {
        var steps = Words(music);
        var known = new Dictionary<(string Name, int Steps), Wave>();
        var notes = new List<(float, Wave)>();
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is Hold or Rest) continue;
            var held = 1 + steps.Skip(i + 1).TakeWhile(step => step == Hold).Count();
            foreach (var name in steps[i].Split('+'))
            {
                if (!known.TryGetValue((name, held), out var note))
                    known[(name, held)] = note = instrument(held * stepSeconds, Pitch(name));
                notes.Add((i * stepSeconds, note));
            }
        }

        return Wave.Arrange(notes);
    }

    public static string[] Words(string music) => music.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb5".</summary>
    static float Pitch(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitonesAboveA4 = Keys.IndexOf(name[0]) - Keys.IndexOf('A') + accidental + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, semitonesAboveA4 / 12f);
    }
}
