/*
 * Checks the mixer's output sample by sample, without a sound device. The constructor puts one
 * source into a scene and makes the mixer the app's speakers, so what a test starts on the source
 * comes out of Listen. Time passes for this mixer only in Listen, so starts between two calls fall
 * into one frame.
 */
using Skarrow.Desktop;

namespace Skarrow.Tests;

public class MixerTests
{
    const int Frame = AudioClip.SampleRate / 50;

    readonly Mixer mixer = new() { WaitsForClips = true };
    readonly AudioSource source = new();

    public MixerTests()
    {
        var app = new App(seed: 1) { Typesetter = new Typesetter(), Speakers = mixer };
        Scene.Define("Test", root => root.Add(source));
        Scene.Load("Test");
        app.Frame(0);
    }

    [Fact]
    public void A_sound_plays_once_at_its_volume_however_often_one_frame_starts_it()
    {
        // The 0.1 heard is 0.2 × 0.5, from the louder later starts; the first alone would give
        // 0.02, and all 31 added up 3.02.
        var clip = Hum(0.2f, frames: 1);
        source.PlayOnce(clip, volume: 0.1f);
        for (int i = 0; i < 30; i++) source.PlayOnce(clip, volume: 0.5f);

        Assert.All(Listen(), sample => Assert.Equal(0.1f, sample));
        Assert.All(Listen(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Crowds_of_sounds_are_thinned_out_but_the_music_stays()
    {
        PlayMusic(0.3f);
        var echo = Hum(0.01f);
        for (int i = 0; i < 10; i++)
        {
            // Each start gets a frame of its own, or the ten would count as one; at 50 frames
            // long, none runs out before the level is taken.
            source.PlayOnce(echo);
            Listen();
        }

        Assert.Equal(0.3f + Mixer.MostOfOneClip * 0.01f, Listen()[^1], tolerance: 1e-4);
        // Each of these is a clip of its own, so MostVoices is the limit that counts. The expected
        // sum leaves no room for the 0.01 echoes, which have to give way.
        for (int i = 0; i < 100; i++) source.PlayOnce(Hum(0.02f));
        Assert.Equal(0.3f + Mixer.MostVoices * 0.02f, Listen()[^1], tolerance: 1e-4);
    }

    [Fact]
    public void A_din_is_turned_down_without_clipping_and_the_level_comes_back()
    {
        PlayMusic(0.3f);
        // Added up plainly, this would reach 0.3 + 10 × 0.6 = 6.3.
        for (int i = 0; i < 10; i++) source.PlayOnce(Hum(0.6f, frames: 1));

        Assert.Equal(Mixer.Ceiling, Listen().Max(), tolerance: 1e-4);
        // The din has ended, but the music is still turned down with it.
        Assert.InRange(Listen()[0], 0, 0.1f);
        Assert.Equal(0.3f, Listen(frames: 50)[^1]);
    }

    [Theory, InlineData("stop"), InlineData("turn down"), InlineData("mute"), InlineData("pause")]
    public void Silence_comes_within_a_frame_and_without_a_click(string how)
    {
        PlayMusic(0.5f);
        Assert.Equal(0.5f, Listen(frames: 3)[^1]);

        if (how == "stop") source.Stop();
        if (how == "turn down") source.Volume = 0;
        if (how == "mute") AudioSource.MasterVolume = 0;
        if (how == "pause") mixer.IsPaused = true;

        // The last level before the change goes in front, so that a jump at the very first sample
        // is caught too. Steps of at most 0.001 spread the fall from 0.5 over at least 500
        // samples.
        float[] fade = [0.5f, .. Listen()];
        Assert.All(fade.Zip(fade.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.001f));
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void Neither_the_game_nor_the_device_waits_for_a_clip_to_be_synthesised()
    {
        var live = new Mixer();
        var synthesised = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("slow", 1, () => synthesised.Task.WaitAsync(ChildProcess.Ceiling).Result);
        var heard = new float[2];

        live.Play(new(clip, source, volume: 1, loop: false));
        live.Mix(heard);
        Assert.Equal([0, 0], heard);

        // The clip must still begin with its first sample, although a buffer has been mixed since
        // Play.
        synthesised.SetResult([0.25f, 0.5f]);
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, ChildProcess.Ceiling));
        live.Mix(heard);
        Assert.Equal([0.25f, 0.5f], heard);
    }

    static AudioClip Hum(float level, int frames = 50) => new("hum", frames / 50f, () => [.. Enumerable.Repeat(level, frames * Frame)]);

    void PlayMusic(float level)
    {
        (source.Clip, source.Loop) = (Hum(level, frames: 2), true);
        source.Play();
    }

    float[] Listen(int frames = 1)
    {
        var heard = new float[frames * Frame];
        mixer.Mix(heard);
        return heard;
    }
}
