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
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var state = GCHandle.ToIntPtr(mixerHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, state);
        }

        if (stream == null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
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
