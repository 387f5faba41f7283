using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Puddlejumper.Desktop;

/// <summary>Plays the engine's mix on the sound device, which pulls it from a thread of its own.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const uint FloatBits = 32;

    // Static, because the device's callback carries no context.
    private static AudioMixer? mixer;

    private readonly AudioStream stream;

    private SoundOutput()
    {
        mixer = new AudioMixer();
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, FloatBits, AudioMixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Silent while the game stands still, as it does in a minimised window.</summary>
    public bool Paused
    {
        set
        {
            if (value == field)
                return;
            field = value;
            if (value)
                Raylib.PauseAudioStream(stream);
            else
                Raylib.ResumeAudioStream(stream);
        }
    }

    /// <summary>None when there is no sound device.</summary>
    public static SoundOutput? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        mixer?.Dispose();
        mixer = null;
    }

    // Left alone, ALSA prints dozens of lines while it looks for a device that is not there.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => mixer?.Mix(new Span<float>(samples, (int)frames * AudioMixer.Channels));
}
