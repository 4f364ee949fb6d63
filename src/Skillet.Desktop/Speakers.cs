using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skillet.Desktop;

/// <summary>Streams a host's mixer to the sound device. Without a device the game runs on silently.</summary>
public sealed unsafe class Speakers : IDisposable
{
    // The device's callback takes no argument of ours, and a process has only one device.
    private static volatile Mixer? mixer;

    private readonly AudioStream? stream;

    public Speakers()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    /// <summary>Call once per drawn frame. A minimised game is not heard.</summary>
    public void Update(Host host)
    {
        if (stream is null)
            return;
        mixer = host.Mixer;
        host.Mixer.IsHeard = true;
        Raylib.SetAudioStreamVolume(stream.Value, Raylib.IsWindowMinimized() ? 0 : 1);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
        mixer = null;
    }

    // Without a sound card, Linux's sound library would fill the terminal with a complaint for every device it tries.
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<Vector2>(buffer, (int)frames);
        if (mixer is { } playing)
            playing.Render(output);
        else
            output.Clear();
    }
}
