using System.Buffers;
using NVorbis;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>
/// An Ogg Vorbis file in memory. Music is decoded while it plays; an effect is decoded once, at its first play, and
/// kept in sixteen bits, which is all that a player hears and half the memory of the decoder's own samples.
/// </summary>
internal sealed class VorbisClip : IAudioClip
{
    private static readonly TimeSpan LongestEffect = TimeSpan.FromSeconds(5);

    private readonly byte[] file;
    private const float FullScale = 32767;

    private short[]? decoded;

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

        ReadOnlyMemory<short> rest = decoded ??= DecodeAll();
        return samples =>
        {
            int count = Math.Min(samples.Length, rest.Length);
            ReadOnlySpan<short> kept = rest.Span[..count];
            for (int i = 0; i < count; i++)
            {
                samples[i] = kept[i] / FullScale;
            }

            rest = rest[count..];
            return count;
        };
    }

    public void Dispose() => decoded = null;

    private VorbisReader OpenDecoder() => new(new MemoryStream(file, writable: false), true);

    private short[] DecodeAll()
    {
        using VorbisReader reader = OpenDecoder();
        var kept = new short[reader.TotalSamples * Channels];
        float[] chunk = ArrayPool<float>.Shared.Rent(4096 * Channels);
        int total = 0;
        for (int count; total < kept.Length && (count = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, kept.Length - total))) > 0; total += count)
        {
            for (int i = 0; i < count; i++)
            {
                kept[total + i] = (short)Math.Round(Math.Clamp(chunk[i], -1, 1) * FullScale);
            }
        }

        ArrayPool<float>.Shared.Return(chunk);
        return total == kept.Length ? kept : kept[..total];
    }
}
