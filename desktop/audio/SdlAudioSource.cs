using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pelko.Engine;
using SDL;
using static SDL.SDL3;

namespace Glimmerfold.Desktop;

/// <summary>A voice of the device. The audio thread asks it for samples, so music plays on while a frame or a dialog takes long.</summary>
internal sealed unsafe class SdlAudioSource : IAudioSource
{
    /// <summary>A multiple of every usual channel count, so that a chunk holds whole frames.</summary>
    private const int ChunkSamples = 1536;

    private SDL_AudioStream* stream;
    private GCHandle self;
    private volatile Playback? playback;

    public SdlAudioSource(SDL_AudioDeviceID device)
    {
        SDL_AudioSpec format = FormatOf(channels: 2, sampleRate: 44100);
        self = GCHandle.Alloc(this);
        stream = SDL_CreateAudioStream(&format, &format);
        SDL_SetAudioStreamGetCallback(stream, &OnSamplesNeeded, GCHandle.ToIntPtr(self));
        SDL_BindAudioStream(device, stream);
    }

    public IAudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume
    {
        get => SDL_GetAudioStreamGain(stream);
        set => SDL_SetAudioStreamGain(stream, Math.Clamp(value, 0, 1));
    }

    public bool Loop { get; set; }

    public bool IsPlaying => playback is not null || SDL_GetAudioStreamAvailable(stream) > 0;

    public void Play()
    {
        Stop();
        if (Clip is VorbisClip clip)
        {
            SDL_AudioSpec format = FormatOf(clip.Channels, clip.SampleRate);
            SDL_SetAudioStreamFormat(stream, &format, null);
            playback = new Playback(clip);
        }
    }

    public void Stop()
    {
        // The audio thread holds this lock while it asks for samples.
        SDL_LockAudioStream(stream);
        playback = null;
        SDL_ClearAudioStream(stream);
        SDL_UnlockAudioStream(stream);
    }

    public void Dispose()
    {
        if (self.IsAllocated)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
            playback = null;
            self.Free();
        }
    }

    private static SDL_AudioSpec FormatOf(int channels, int sampleRate) => new() { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesNeeded(IntPtr handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var source = (SdlAudioSource)GCHandle.FromIntPtr(handle).Target!;
        try
        {
            source.Supply(bytesNeeded / sizeof(float));
        }
        catch (Exception e)
        {
            // An exception that reached native code would end the process, over a damaged tune.
            source.playback = null;
            Console.Error.WriteLine($"A sound could not be decoded: {e.Message}");
        }
    }

    private void Supply(int samplesNeeded)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (int supplied = 0; supplied < samplesNeeded && playback is { } playing; supplied += ChunkSamples)
        {
            int count = playing.Read(new Span<float>(chunk, ChunkSamples), Loop);
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, count * sizeof(float));
            if (count < ChunkSamples)
            {
                SDL_FlushAudioStream(stream);
                playback = null;
            }
        }
    }
}
