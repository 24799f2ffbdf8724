/*
 * Opens a playback stream in the mixer's own format, and SDL calls Fill whenever that stream needs
 * more samples. Fill pulls them from AudioMixer on SDL's audio thread, alongside the game's steps.
 * If opening or resuming fails, a warning is logged and the game goes on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Calvorn.Desktop;

/// <summary>Plays the engine's mix on the default sound device. Without one the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 2048;

    private readonly SDL_AudioStream* m_Stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_Stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);

        // A stream opened this way starts paused, so it has to be resumed before Fill is called.
        if (m_Stream is null || !SDL_ResumeAudioStreamDevice(m_Stream))
            EngineConsole.Warning($"There is no sound device, so the game runs silent: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (m_Stream is not null)
            SDL_DestroyAudioStream(m_Stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // With two channels, 20480 bytes are 2560 frames, mixed as 2048, 2048 and 1024 samples.
        // ChunkSamples must be a multiple of the channel count, or a chunk would end inside a
        // frame.
        for (var frames = bytesWanted / sizeof(float) / AudioMixer.Channels; frames > 0;)
        {
            var samples = Math.Min(frames * AudioMixer.Channels, ChunkSamples);
            AudioMixer.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
            frames -= samples / AudioMixer.Channels;
        }
    }
}
