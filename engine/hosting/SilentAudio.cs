using System.Buffers.Binary;

namespace Pelko.Engine;

/// <summary>Audio that nobody hears. It keeps time all the same: a one-shot ends after its length and a loop plays on.</summary>
public sealed class SilentAudio(IClock clock) : IAudio
{
    private TimeSpan? pausedAt;
    private TimeSpan timePaused;

    public bool Paused
    {
        get => pausedAt is not null;
        set
        {
            timePaused = clock.Elapsed - Now;
            pausedAt = value ? clock.Elapsed : null;
        }
    }

    private TimeSpan Now => (pausedAt ?? clock.Elapsed) - timePaused;

    /// <summary>How many times a sound has been started, so that a check can tell a press that played something from one that did not.</summary>
    public int Starts { get; private set; }

    public IAudioClip CreateClip(byte[] oggVorbis) => new SilentClip(ReadLength(oggVorbis));

    public IAudioSource CreateSource() => new SilentSource(this);

    /// <summary>The first packet gives the sample rate, and the last page the number of samples.</summary>
    private static TimeSpan ReadLength(ReadOnlySpan<byte> file)
    {
        const int RateOffset = 12;
        const int SampleCountOffset = 6;

        int header = file.IndexOf("\u0001vorbis"u8);
        int lastPage = file.LastIndexOf("OggS\0"u8);
        if (header < 0 || lastPage < header + RateOffset + sizeof(int) || lastPage + SampleCountOffset + sizeof(long) > file.Length)
        {
            throw new InvalidDataException("The file is not Ogg Vorbis.");
        }

        int rate = BinaryPrimitives.ReadInt32LittleEndian(file[(header + RateOffset)..]);
        long samples = BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + SampleCountOffset)..]);
        return TimeSpan.FromSeconds((double)Math.Max(samples, 0) / Math.Max(rate, 1));
    }

    private sealed record SilentClip(TimeSpan Length) : IAudioClip
    {
        public void Dispose()
        {
        }
    }

    private sealed class SilentSource(SilentAudio audio) : IAudioSource
    {
        private TimeSpan? startedAt;

        public IAudioClip? Clip
        {
            get;
            set
            {
                Stop();
                field = value;
            }
        }

        public float Volume { get; set; } = 1;

        public bool Loop { get; set; }

        public bool IsPlaying => Clip is not null && startedAt is { } start && (Loop || audio.Now - start < Clip.Length);

        public void Play()
        {
            startedAt = audio.Now;
            audio.Starts++;
        }

        public void Stop() => startedAt = null;

        public void Dispose() => Stop();
    }
}
