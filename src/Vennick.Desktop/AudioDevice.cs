using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vennick.Desktop;

/// <summary>The system's default playback device, which pulls from the mixer on a thread of its own.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkLength = 512 * Mixer.Channels;

    SDL_AudioStream* stream;
    GCHandle mixerHandle;

    AudioDevice(SDL_AudioStream* stream, GCHandle mixerHandle)
    {
        this.stream = stream;
        this.mixerHandle = mixerHandle;
    }

    /// <summary>Starts playing the mixer; null when there is no sound card, and the game goes on in silence.</summary>
    public static AudioDevice? Open(Mixer mixer)
    {
        if (OperatingSystem.IsLinux())
            AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle.ToIntPtr(handle)
        );
        var device = new AudioDevice(stream, handle);
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            device.Dispose();
            return null;
        }

        mixer.Connect();
        return device;
    }

    /// <summary>While paused, every sound waits where it is.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
            return;

        // Destroying the stream waits for a running callback, so the handle is safe to free afterwards.
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkLength];
        for (; bytesWanted > 0; bytesWanted -= ChunkLength * sizeof(float))
        {
            mixer.Read(new Span<float>(chunk, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkLength * sizeof(float));
        }
    }
}
