/*
 * Each read goes through Take, which cuts its bytes off the front and so moves the position. The
 * position lives in the struct itself, so a copy reads on separately.
 */
using System.Buffers.Binary;

namespace Pelko.Resources;

/// <summary>Reads big-endian values off the front of a span, failing where the data ends early.</summary>
internal ref struct BigEndianReader(ReadOnlySpan<byte> data)
{
    private ReadOnlySpan<byte> rest = data;

    public readonly bool HasMore => !rest.IsEmpty;

    public byte ReadByte() => Take(1)[0];

    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    public ReadOnlySpan<byte> Take(int length)
    {
        // Checked before cutting, so a failed read leaves the rest untouched.
        if (length < 0 || length > rest.Length)
        {
            throw new EndOfStreamException(FormattableString.Invariant($"request[{length}] read[{rest.Length}]"));
        }

        var taken = rest[..length];
        rest = rest[length..];
        return taken;
    }
}
