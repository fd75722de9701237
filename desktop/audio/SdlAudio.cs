using Pelko.Engine;
using SDL;
using static SDL.SDL3;

namespace Glimmerfold.Desktop;

/// <summary>The default playback device. Each source is a stream bound to it, which SDL resamples and mixes.</summary>
internal sealed class SdlAudio : IAudio, IDisposable
{
    /// <summary>About 45 ms: enough to ride out a garbage collection, since the decoder runs on the audio thread.</summary>
    private const string BufferFrames = "2048";

    private readonly SDL_AudioDeviceID device;

    private SdlAudio(SDL_AudioDeviceID device) => this.device = device;

    public bool Paused
    {
        get => SDL_AudioDevicePaused(device);
        set => _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    /// <summary>Null on a machine with no audio device.</summary>
    public static unsafe SdlAudio? TryOpen()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames);
        SDL_AudioDeviceID device;
        using (AlsaChatter.Hush())
        {
            device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        }

        if (device == 0)
        {
            Console.Error.WriteLine($"No sound device could be opened ({SDL_GetError()}); playing without sound.");
            return null;
        }

        return new SdlAudio(device);
    }

    public IAudioClip CreateClip(byte[] oggVorbis) => new VorbisClip(oggVorbis);

    public IAudioSource CreateSource() => new SdlAudioSource(device);

    public void Dispose() => SDL_CloseAudioDevice(device);
}
