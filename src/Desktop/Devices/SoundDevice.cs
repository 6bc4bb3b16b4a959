/*
 * Opens an SDL audio stream that calls Feed whenever it needs samples, and Feed pulls them from
 * the mixer that the game plays into through Audio. The mixer reaches the static callback as a
 * GCHandle turned into a pointer. If no stream opens, the field stays null, Audio is a
 * SilentAudio, and Pause and Resume do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Toranza.Desktop;

/// <summary>Feeds the system's default speakers from a mixer. Without any, the game plays on in silence.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the handle, which is a struct, and would otherwise
    /// work on a copy.
    /// </summary>
    private GCHandle<Mixer> mixer = new(new Mixer());

    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        var source = GCHandle<Mixer>.ToIntPtr(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, source);

        if (stream == null)
            Log.Warning($"Playing without sound: {SDL_GetError()}");

        Audio = stream == null ? new SilentAudio() : mixer.Target;
        // SDL opens the device paused, so nothing is heard until this call.
        Resume();
    }

    public IAudio Audio { get; }

    public void Pause()
    {
        if (stream != null)
            SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The device's thread uses the mixer until the stream is gone.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Sends whole chunks of 4096 bytes: a wish for 5000 gets 8192, and the stream queues the
        // surplus.
        for (var sent = 0; sent < bytesWanted; sent += ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
