using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SlimeToy.Desktop;

/// <summary>Plays the mixer through the default audio device. Where there is none, the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speakers(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        QuietenSoundSystem();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var state = GCHandle.ToIntPtr(mixerHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, state);
        }

        if (stream == null)
        {
            // A notice, not a fault: standard error is kept for trouble.
            Log.Info($"No sound device: {SDL_GetError()}");
            Console.WriteLine(SoundDriver.SilentNotice);
        }

        Resume();
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>
    /// Keeps the system's sound libraries from writing to the terminal: ALSA complains line by line on a machine
    /// without a sound card, and the sound servers' clients where the user's runtime folder is missing, which they
    /// cannot be reached without anyway. A failure to open is told once, by this class.
    /// </summary>
    private static void QuietenSoundSystem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        if (SoundDriver.Choose(Environment.GetEnvironmentVariable, Directory.Exists) is { } driver)
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        }

        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
        }
    }

    // ALSA's handler takes a format and its arguments, which are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(nint file, int line, nint function, int error, nint format)
    {
    }

    /// <summary>Runs on the audio thread whenever the device needs more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint state, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(state).Target!;
        var block = stackalloc float[BlockLength];
        for (var left = missingBytes / sizeof(float); left > 0; left -= BlockLength)
        {
            var length = Math.Min(left, BlockLength);
            mixer.Fill(new Span<float>(block, length));
            SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
        }
    }
}
