/*
 * Adapts an InputStream or an OutputStream to the platform's Stream, so that our streams can be
 * stacked on each other. The constructor used fixes the direction, and a read or write the other
 * way throws NotSupportedException. Calls are forwarded to the inner stream while a local count
 * follows the bytes moved.
 */
namespace Pelko.JavaLib;

/// <summary>Presents one of our streams as a platform stream.</summary>
internal sealed class WrappedSystemStream : Stream
{
    /// <summary>
    /// Counts bytes read or written through this wrapper; it answers for Position when the inner
    /// stream cannot seek.
    /// </summary>
    private int position;
    private int markedPosition;

    public WrappedSystemStream(InputStream ist) => InputStream = ist;

    public WrappedSystemStream(OutputStream ost) => OutputStream = ost;

    public InputStream? InputStream { get; }

    public OutputStream? OutputStream { get; }

    public override bool CanRead => InputStream is not null;

    public override bool CanWrite => OutputStream is not null;

    public override bool CanSeek => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => InputStream?.CanSeek() == true ? InputStream.Position : position;
        set
        {
            if (value == position)
            {
                return;
            }

            // Returning to the mark goes through Reset, so it can work on a source that has no
            // settable position. Before any mark this value is 0.
            if (value == markedPosition)
            {
                Source.Reset();
            }
            else if (InputStream?.CanSeek() == true)
            {
                InputStream.Position = value;
            }
            else
            {
                throw new NotSupportedException();
            }
        }
    }

    private InputStream Source => InputStream ?? throw new NotSupportedException();

    private OutputStream Target => OutputStream ?? throw new NotSupportedException();

    /// <summary>
    /// Reached from InputStream.Mark through BaseStream. The count is stored so that the Position
    /// setter can recognise a return to it.
    /// </summary>
    public void OnMark(int nb)
    {
        markedPosition = position;
        Source.Mark(nb);
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        // Our streams answer -1 at the end where the platform expects 0; without the clamp the
        // count would also step back by one.
        int read = Math.Max(Source.Read(buffer, offset, count), 0);
        position += read;
        return read;
    }

    public override int ReadByte()
    {
        int value = Source.Read();
        // Here -1 means the end in both conventions, so it passes through and only the count stays
        // put.
        position += value == -1 ? 0 : 1;
        return value;
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        Target.Write(buffer, offset, count);
        position += count;
    }

    public override void WriteByte(byte value)
    {
        Target.Write(value);
        position++;
    }

    /// <summary>
    /// Each move goes through the Position setter and its limits: at 10, an offset of -4 from the
    /// current place asks for 6. Seeking from the end throws, as Length does.
    /// </summary>
    public override long Seek(long offset, SeekOrigin origin) => origin switch
    {
        SeekOrigin.Begin => Position = offset,
        SeekOrigin.Current => Position += offset,
        SeekOrigin.End => Position = Length + offset,
        _ => Position,
    };

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Flush() => OutputStream?.Flush();

    public override void Close()
    {
        InputStream?.Close();
        OutputStream?.Close();
    }
}
