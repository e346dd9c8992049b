namespace Skarrow.Assets;

/// <summary>A stretch of a tune, in bars of four beats.</summary>
/// <param name="Chords">One chord to a bar, each written as its bass note, its other bass note and three upper notes.</param>
/// <param name="Melody">Eight steps to a bar, as <see cref="Sequencer"/> reads them.</param>
/// <param name="Lead">What plays the melody.</param>
/// <param name="Beat">The <see cref="Drums"/>, repeated for as long as the section lasts.</param>
/// <param name="Backing">The parts that follow the chords.</param>
sealed record Section(string[] Chords, string Melody, Instrument Lead, string Beat, Backing[] Backing)
{
    const int StepsPerBar = 8;
    const float LeadLevel = 0.5f;

    public float Seconds(float barSeconds) => Chords.Length * barSeconds;

    public Wave Play(float barSeconds)
    {
        var step = barSeconds / StepsPerBar;
        if (Sequencer.Words(Melody).Length != Chords.Length * StepsPerBar)
            throw new FormatException($"The melody does not fill {Chords.Length} bars: {Melody}");

        // An echo a dotted step later falls between the notes, where it adds room without blurring them.
        var lead = Lead.Play(step, Melody).Echo(1.5f * step, 0.22f, 2) * LeadLevel;
        return Wave.Mix([lead, Drums.Play(barSeconds, Chords.Length, Beat), .. Backing.Select(part => part.Play(barSeconds, Chords))]);
    }
}
