using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skarrow.Desktop;

/// <summary>Streams a mixer to the system's sound device. Without a device nobody asks the mixer, and the game is silent.</summary>
sealed class SoundCard : IDisposable
{
    /// <summary>Raylib's callback carries no state of its own.</summary>
    static Mixer? source;

    readonly Task<AudioStream?> opening;

    /// <summary>Finding the device can take long, so it happens in the background.</summary>
    public SoundCard(Mixer mixer, GameLog log)
    {
        source = mixer;
        opening = Task.Factory.StartNew(() => Open(log), TaskCreationOptions.LongRunning);
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static unsafe AudioStream? Open(GameLog log)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Write(LogLevel.Warning, "There is no sound device, so the game plays silently.");
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        new Thread(SynthesiseAhead) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        return stream;
    }

    /// <summary>On a Linux machine without a sound card, ALSA would fill the terminal with its search for one.</summary>
    static unsafe void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }

    /// <summary>So that no sound comes late the first time it is played.</summary>
    static void SynthesiseAhead()
    {
        foreach (var field in typeof(Sounds).GetFields().Concat(typeof(Tunes).GetFields()))
            _ = (field.GetValue(null) as AudioClip)?.Samples;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint samples) => source!.Mix(new(buffer, (int)samples));
}
