using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Qelvane.Desktop;

/// <summary>
/// Feeds a mixer to the default sound device, from SDL's audio thread, so that a slow frame never causes a gap.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int FramesPerChunk = 256;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle handle;

    /// <summary>Starts playing at once. Without a sound device it says so in the log, and the game is silent.</summary>
    public AudioDevice(Mixer mixer)
    {
        this.mixer = mixer;
        handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = SoundClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));

        mixer.HasDevice = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>Silences a minimised window, and lets the audio thread rest.</summary>
    public void SetPaused(bool paused)
    {
        if (mixer.HasDevice)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (!handle.IsAllocated)
            return;

        mixer.HasDevice = false;
        if (stream != null)
            SDL_DestroyAudioStream(stream);

        handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Samples = FramesPerChunk * Channels;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[Samples];
        for (; bytesNeeded > 0; bytesNeeded -= Samples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Samples * sizeof(float));
        }
    }
}
