/*
 * Connects a Mixer to an SDL audio stream. The constructor opens the stream, setting IsPaused to
 * false starts it, and from then on SDL calls Feed when it wants more samples. Feed is static and
 * reaches the mixer through a GCHandle, which must outlive the stream. Mixer.Render therefore runs
 * on the audio thread, beside whatever the game does on its own.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace IronSaddle.Desktop;

/// <summary>Feeds the mixer to the sound card, on the device's own thread. Without a sound card it stays silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int SamplesPerChunk = 256 * Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixerHandle;

    public Speakers(Mixer mixer, Log log)
    {
        mixerHandle = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        SoundLibraryNotes.Catch();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixerHandle)
            );
        SoundLibraryNotes.WriteTo(log);
        log.Write(stream is null ? $"sound: none ({SDL_GetError()})" : $"sound: {SDL_GetCurrentAudioDriver()}");
    }

    /// <summary>A new device starts out paused.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            // With no stream the property stays true, whatever is assigned.
            if (stream is null || field == value)
                return;
            field = value;
            if (value)
                SDL_PauseAudioStreamDevice(stream);
            else
                SDL_ResumeAudioStreamDevice(stream);
        }
    } = true;

    public void Dispose()
    {
        // Destroying the stream closes its device and ends the calls to Feed, so the handle that
        // Feed reads is freed only afterwards.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SoundLibraryNotes.Release();
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = SamplesPerChunk * sizeof(float);
        var chunk = stackalloc float[SamplesPerChunk];
        // Only whole chunks are rendered: 256 frames of 2 floats are 2048 bytes, so a wish for
        // 5000 bytes gives three chunks, 6144 bytes, and the stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
