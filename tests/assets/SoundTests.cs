/*
 * Measures the samples of the clips in Sounds and Tunes. ClipsOf finds them by reflection, so a
 * new public field is tested without being listed. AssertWellMade holds the checks that both
 * share, and each test adds its own.
 */
namespace Skarrow.Tests;

public class SoundTests
{
    const float Headroom = 0.61f;

    [Fact]
    public void Every_effect_is_audible_leaves_headroom_and_starts_and_ends_in_silence() =>
        Assert.All(ClipsOf(typeof(Sounds)), clip =>
        {
            AssertWellMade(clip);
            Assert.InRange(clip.Samples[0], -0.001f, 0.001f);
            Assert.InRange(clip.Samples[^1], -0.001f, 0.001f);
        });

    [Fact]
    public void Every_tune_plays_throughout_and_loops_without_a_click() =>
        Assert.All(ClipsOf(typeof(Tunes)), clip =>
        {
            AssertWellMade(clip);
            Assert.InRange(clip.Seconds, 25, 50);
            // Each chunk is one second; the last is skipped as it may be shorter.
            Assert.All(clip.Samples.Chunk(AudioClip.SampleRate).SkipLast(1), second => Assert.InRange(Loudness(second), 0.02, 0.1));

            // The step across the seam is no bigger than the steps that lead up to it.
            var end = clip.Samples[^200..];
            var biggestStep = end.Zip(end.Skip(1), (one, next) => Math.Abs(next - one)).Max();
            // If the biggest of the last 199 steps is 0.02, the jump back to the first sample may
            // be 0.03.
            Assert.InRange(Math.Abs(clip.Samples[0] - end[^1]), 0, 1.5f * biggestStep);
        });

    [Fact]
    public void The_reels_are_heard_for_as_long_as_they_turn() => Assert.Equal(5.75, Sounds.SlotRun.Seconds, tolerance: 0.01);

    static void AssertWellMade(AudioClip clip)
    {
        Assert.Equal(clip.Seconds * AudioClip.SampleRate, clip.Samples.Length, tolerance: 1.0);
        Assert.InRange(Math.Max(clip.Samples.Max(), -clip.Samples.Min()), 0.1f, Headroom);
        Assert.InRange(clip.Samples.Average(), -0.01f, 0.01f);
    }

    /// <summary>
    /// Root mean square: 0.1 and -0.1 give 0.1, where a plain mean gives 0.
    /// </summary>
    static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    static AudioClip[] ClipsOf(Type table)
    {
        var clips = table.GetFields().Select(field => (AudioClip)field.GetValue(null)!).ToArray();
        // Assert.All passes on an empty array, so a table without clips has to fail here.
        Assert.NotEmpty(clips);
        return clips;
    }
}
