/*
 * Composes each tune once, when its field is initialised, by laying its sections end to end and
 * handing the result to Mastering.Loop.
 */
using System.Runtime.CompilerServices;

namespace Skarrow.Assets;

/// <summary>The background music. Every tune loops without a seam.</summary>
public static class Tunes
{
    /// <summary>
    /// SoundCard.SynthesiseAhead finds these by reflection over public fields, so a tune turned
    /// into a property would be missed there.
    /// </summary>
    public static readonly AudioClip Menu = Compose(beatsPerMinute: 112, MenuTune.Sections);
    public static readonly AudioClip Fight = Compose(beatsPerMinute: 150, FightTune.Sections);
    public static readonly AudioClip SlotMachine = Compose(beatsPerMinute: 135, SlotMachineTune.Sections);

    /// <summary>
    /// Called from a field initialiser, so name becomes the field's name, such as "Menu".
    /// </summary>
    static AudioClip Compose(float beatsPerMinute, Section[] sections, [CallerMemberName] string name = "")
    {
        var barSeconds = 4 * 60 / beatsPerMinute;
        var played = new List<(float, Wave)>();
        var seconds = 0f;
        foreach (var section in sections)
        {
            played.Add((seconds, section.Play(barSeconds)));
            seconds += section.Seconds(barSeconds);
        }

        return Mastering.Loop(seconds, Wave.Arrange(played), name);
    }
}
