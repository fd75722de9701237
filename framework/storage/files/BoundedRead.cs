using System.Text;

namespace Pelko.Persistence;

/// <summary>
/// Reads what comes from outside the game whole, but never more than its kind can honestly be: a file or a reply
/// that somebody made huge would otherwise take all the memory there is, or freeze the frames while it is read.
/// </summary>
public static class BoundedRead
{
    private const int ChunkSize = 81920;

    /// <summary>
    /// Whether the file at <paramref name="path"/> has nothing to read. A named pipe or a device reports no length too, and
    /// opening one waits, perhaps for ever, for a writer that never comes: such a file is never opened, and reads as empty.
    /// </summary>
    public static bool HoldsNothing(string path) => new FileInfo(path) is { Exists: true, Length: 0 };

    /// <summary>The whole file.</summary>
    /// <exception cref="TooLargeException">The file is longer than <paramref name="limit"/> bytes.</exception>
    public static byte[] ReadAllBytes(string path, long limit)
    {
        if (HoldsNothing(path))
        {
            return [];
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
        return ReadAll(file, limit, path);
    }

    /// <summary>The whole file as text, UTF-8 unless a byte-order mark says otherwise.</summary>
    /// <exception cref="TooLargeException">The file is longer than <paramref name="limit"/> bytes.</exception>
    public static string ReadAllText(string path, long limit)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, limit)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The rest of the stream, which is left open. <paramref name="name"/> says in the message what was too large.</summary>
    /// <exception cref="TooLargeException">More than <paramref name="limit"/> bytes are left.</exception>
    public static byte[] ReadAll(Stream stream, long limit, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(limit);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(limit, Array.MaxLength);
        long known = stream.CanSeek ? Math.Max(stream.Length - stream.Position, 0) : -1;
        if (known > limit)
        {
            throw new TooLargeException(name, known, limit);
        }

        // The length that was reported is only a hint: a file can grow while it is read, and a reply can lie.
        using var content = new MemoryStream(known > 0 ? (int)known : 0);
        byte[] chunk = new byte[(int)Math.Min(ChunkSize, limit + 1)];
        int read;
        while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit + 1 - content.Length))) > 0)
        {
            content.Write(chunk, 0, read);
            if (content.Length > limit)
            {
                throw new TooLargeException(name, -1, limit);
            }
        }

        return content.Length == content.Capacity ? content.GetBuffer() : content.ToArray();
    }
}
