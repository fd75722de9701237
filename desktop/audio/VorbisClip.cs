using NVorbis;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>An Ogg Vorbis file in memory. Music is decoded while it plays; an effect is decoded once, at its first play.</summary>
internal sealed class VorbisClip : IAudioClip
{
    private static readonly TimeSpan LongestEffect = TimeSpan.FromSeconds(5);

    private readonly byte[] file;
    private float[]? decoded;

    public VorbisClip(byte[] file)
    {
        this.file = file;
        try
        {
            using VorbisReader reader = OpenDecoder();
            (Channels, SampleRate, Length) = (reader.Channels, reader.SampleRate, reader.TotalTime);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException)
        {
            throw new InvalidDataException("The file is not Ogg Vorbis.", e);
        }
    }

    /// <summary>Fills a buffer with interleaved samples and answers how many; 0 at the end.</summary>
    public delegate int SampleReader(Span<float> samples);

    public int Channels { get; }

    public int SampleRate { get; }

    public TimeSpan Length { get; }

    /// <summary>Begins one reading of the clip from its start.</summary>
    public SampleReader Open()
    {
        if (Length > LongestEffect)
        {
            return OpenDecoder().ReadSamples;
        }

        ReadOnlyMemory<float> rest = decoded ??= DecodeAll();
        return samples =>
        {
            int count = Math.Min(samples.Length, rest.Length);
            rest.Span[..count].CopyTo(samples);
            rest = rest[count..];
            return count;
        };
    }

    public void Dispose() => decoded = null;

    private VorbisReader OpenDecoder() => new(new MemoryStream(file, writable: false), true);

    private float[] DecodeAll()
    {
        using VorbisReader reader = OpenDecoder();
        var samples = new float[reader.TotalSamples * Channels];
        return samples[..reader.ReadSamples(samples)];
    }
}
