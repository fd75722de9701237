using OggVorbisEncoder;

namespace Glimmerfold.Content;

/// <summary>Encodes samples between -1 and 1 as an Ogg Vorbis file.</summary>
public static class OggWriter
{
    public const int SampleRate = 44100;

    private const int SamplesPerWrite = 1024;

    // The encoder drops this many samples from the start of what it is given. One write's worth: see Encode.
    private const int LeadIn = SamplesPerWrite;

    // Usually random; fixed here so that a build repeats byte for byte.
    private const int StreamSerial = 1;

    /// <param name="loops">The sound's own end leads into it, so that the join of a loop is encoded like any other moment.</param>
    public static byte[] Encode(float[][] channels, bool loops = false, float quality = 0.4f)
    {
        // The lead-in is written as a piece of its own, just as long as every other write, so that the encoder is handed
        // the same pieces as if it led the samples, which are not copied to put it in front of them.
        float[][] leadIn = [.. channels.Select(channel => loops ? channel[^LeadIn..] : new float[LeadIn])];
        using var file = new MemoryStream();
        var info = VorbisInfo.InitVariableBitRate(channels.Length, SampleRate, quality);
        var stream = new OggStream(StreamSerial);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(stream, file, flush: true);

        var encoder = ProcessingState.Create(info);
        encoder.WriteData(leadIn, LeadIn);
        WritePackets(encoder, stream, file);
        int length = channels[0].Length;
        for (int start = 0; start < length; start += SamplesPerWrite)
        {
            encoder.WriteData(channels, Math.Min(SamplesPerWrite, length - start), start);
            WritePackets(encoder, stream, file);
        }

        encoder.WriteEndOfStream();
        WritePackets(encoder, stream, file);
        WritePages(stream, file, flush: true);
        return file.ToArray();
    }

    private static void WritePackets(ProcessingState encoder, OggStream stream, Stream file)
    {
        while (!stream.Finished && encoder.PacketOut(out OggPacket packet))
        {
            stream.PacketIn(packet);
            WritePages(stream, file, flush: false);
        }
    }

    private static void WritePages(OggStream stream, Stream file, bool flush)
    {
        while (stream.PageOut(out OggPage page, flush))
        {
            file.Write(page.Header);
            file.Write(page.Body);
        }
    }
}
