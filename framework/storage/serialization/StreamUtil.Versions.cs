namespace Pelko.Persistence;

// The optional header that tells which fields a block holds.
public static partial class StreamUtil
{
    private static readonly byte[] VersionCodeMark = [.. "VER"u8];

    public static VersionObject WriteVersion(OutputStream stream, int code)
    {
        stream.Write(VersionCodeMark);
        WriteInt(stream, code);
        return new VersionObject(null);
    }

    /// <summary>Sets the stream's version until the result is disposed. A block without a header is version 0 and loses no bytes.</summary>
    public static VersionObject ReadVersion(InputStream stream)
    {
        stream.PushVersion(ReadVersionHeader(stream));
        return new VersionObject(stream);
    }

    private static int ReadVersionHeader(InputStream stream)
    {
        int headerSize = VersionCodeMark.Length + sizeof(int);
        if (stream.Available() < headerSize)
        {
            return 0;
        }

        stream.Mark(headerSize);
        if (ReadExactly(stream, VersionCodeMark.Length).SequenceEqual(VersionCodeMark) && ReadInt(stream) is >= 1 and var code)
        {
            return code;
        }

        stream.Reset();
        return 0;
    }

    /// <summary>The scope of one versioned block.</summary>
    public sealed class VersionObject(InputStream? stream) : IDisposable
    {
        private InputStream? stream_ = stream;

        public void Dispose()
        {
            stream_?.PopVersion();
            stream_ = null;
        }
    }
}
