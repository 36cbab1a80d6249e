using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Sound;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Plays the mixer on the sound device, which pulls from a thread of its own. Without a device it does nothing.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    private static Mixer? _mixer;

    private readonly AudioStream? _stream;

    public Speaker(Mixer mixer)
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            (_mixer, mixer.IsAudible) = (mixer, true);
            _stream = Raylib.LoadAudioStream(Mixer.SampleRate, sizeof(float) * 8, Channels);
            Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
            Raylib.PlayAudioStream(_stream.Value);
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream is { } stream)
        {
            (isPaused ? Raylib.PauseAudioStream : (Action<AudioStream>)Raylib.ResumeAudioStream)(stream);
        }
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    // On a Linux machine without a sound card, the system's library would print a screenful while it searches for one.
    private static void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => _mixer?.Render(new Span<float>(samples, (int)frames * Channels));
}
