namespace Skarrow.Assets;

/// <summary>A part that plays the same one-bar figure on every chord. The digits 1 to 5 in it stand for the chord's notes.</summary>
sealed record Backing(Instrument Instrument, float Level, string Figure)
{
    public Wave Play(float barSeconds, string[] chords)
    {
        Instrument balanced = (seconds, pitch) => Instrument(seconds, pitch) * Level;
        return balanced.Play(barSeconds / Sequencer.Words(Figure).Length, string.Join(' ', chords.Select(On)));
    }

    string On(string chord)
    {
        var notes = Sequencer.Words(chord);
        return string.Concat(Figure.Select(sign => char.IsDigit(sign) ? notes[sign - '1'] : sign.ToString()));
    }
}
