/*
 * Opens the default playback device and feeds it from the mixer. TryOpen starts the stream, after
 * which SDL calls Pull on its own audio thread whenever it wants more samples, until the stream is
 * paused or destroyed. Whatever Pull touches must therefore bear use beside the game's thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Boltwick.Desktop.Windowing;

/// <summary>Plays what the mixer makes. On a machine with no sound device the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int FramesPerPull = 512;

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    public static AudioDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // A failed initialisation and a failed opening both end as null, so one check covers them.
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, 0)
            : null;
        if (stream == null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return null;
        }
        // SDL opens the stream paused, so the mixer is opened before the first Pull.
        _ = Mixer.Main.Open(Device.ContentFolder);
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = FramesPerPull * Mixer.Channels;
        var samples = stackalloc float[Samples];
        // Whole blocks are delivered, rounded up: with two channels a block is 4096 bytes, so a
        // request for 5000 gets 8192, and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            Mixer.Main.Read(new Span<float>(samples, Samples));
            SDL_PutAudioStreamData(stream, (nint)samples, Samples * sizeof(float));
        }
    }
}
