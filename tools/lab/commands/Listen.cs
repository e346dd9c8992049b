/*
 * Plays a computer match without sound hardware in the loop: each pass advances the game, then
 * mixes that frame's samples into one long array. The finished array is written out as a WAV file
 * and measured for its peak and its average and quietest loudness. Game and weapon draws take the
 * same seed.
 */
using Skarrow.Desktop;

namespace Skarrow.Lab;

/// <summary>Records a match between two computer players through the game's own mixer, and says how loud it is.</summary>
static class Listen
{
    const int Seconds = 60, SamplesAFrame = AudioClip.SampleRate / 50;

    public static void Run(Arguments given, Report report)
    {
        string path = given.Word(0);
        var mixer = new Mixer { WaitsForClips = true };
        using var game = GameDriver.Returning(new() { Seed = given.Seed, Options = options => options with { Speakers = mixer } });
        var dice = new Dice(given.Seed);
        float[] wave = new float[Seconds * AudioClip.SampleRate];
        Sparring.Start(game, (dice.Int(0, WeaponRows.All.Count), 9), (dice.Int(0, WeaponRows.All.Count), 9), GameManager.RandomMap);
        // One pass is a fiftieth of a second, so 60 seconds take 3000 passes. The sample rate must
        // divide by 50 for the slices to fill the array exactly.
        for (int at = 0; at < wave.Length; at += SamplesAFrame)
        {
            foreach (var side in (Fighter[])[Sparring.Left, Sparring.Right]) side.Steering.HandToComputer(9);
            game.Frames();
            mixer.Mix(wave.AsSpan(at, SamplesAFrame));
        }

        Save(path, wave);
        report.Add("peak", wave.Max(Math.Abs), atMost: 0.99);
        report.Add("loudness_db", Decibels(wave));
        // A silent second has a mean square of 0 and so minus infinity decibels, which misses this
        // target.
        report.Add("quietest_second_db", wave.Chunk(AudioClip.SampleRate).Min(Decibels), atLeast: -50);
    }

    /// <summary>
    /// The mean square is a power, hence 10 and not 20: a steady 0.1 gives 0.01, which is -20 dB.
    /// </summary>
    static double Decibels(float[] wave) => 10 * Math.Log10(wave.Average(sample => sample * sample));

    /// <summary>A mono WAV file of 16-bit samples.</summary>
    static void Save(string path, float[] wave)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The bytes after this field: 4 for "WAVE", 24 for the format chunk, 8 for the data
        // chunk's header, then 2 a sample.
        file.Write(36 + 2 * wave.Length);
        file.Write("WAVEfmt "u8);
        // Pairs of 16-bit fields are packed into one int, low half first: format 1 (PCM) with 1
        // channel, and 2 bytes a sample frame with 16 bits a sample.
        foreach (int field in (int[])[16, 1 | 1 << 16, AudioClip.SampleRate, 2 * AudioClip.SampleRate, 2 | 16 << 16]) file.Write(field);
        file.Write("data"u8);
        file.Write(2 * wave.Length);
        foreach (float sample in wave) file.Write((short)(sample * short.MaxValue));
    }
}
