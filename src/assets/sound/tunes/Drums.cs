using static Skarrow.Assets.Foley;
using static Skarrow.Assets.Synth;

namespace Skarrow.Assets;

/// <summary>Plays a written beat, sixteen words to a bar. Each letter of a word strikes one drum; a full stop strikes none.</summary>
static class Drums
{
    const int StepsPerBar = 16;

    static readonly Dictionary<char, Wave> Kit = new()
    {
        ['K'] = (Thump(0.2f, 140) + Snap(0.012f, 2500) * 0.3f).Drive(1.5f) * 0.65f, // kick
        ['S'] = Snap(0.2f, 3000) * 0.7f + Sine(0.1f, (230, 170)).Decay() * 0.35f, // snare
        ['T'] = Sine(0.22f, (190, 105)).Decay() * 0.5f, // tom
        ['w'] = Knock(950) * 0.2f, // wood block
        ['h'] = Noise(0.05f, 2).BandPass(8500, 1).Decay() * 0.16f, // closed hi-hat
        ['o'] = Noise(0.2f, 3).BandPass(8000, 1).Decay(4) * 0.15f, // open hi-hat
    };

    static readonly Wave Cymbal = Noise(1.4f, 4).BandPass(6500, 0.8f).Decay() * 0.22f;

    /// <summary>A cymbal marks the first bar.</summary>
    public static Wave Play(float barSeconds, int bars, string beat)
    {
        var steps = Sequencer.Words(beat);
        var strokes =
            from step in Enumerable.Range(0, bars * StepsPerBar)
            from drum in steps[step % steps.Length]
            where drum != '.'
            select (step * barSeconds / StepsPerBar, Kit[drum]);
        return Wave.Arrange(strokes.Append((0, Cymbal)));
    }
}
