/*
 * Decodes the whole option file in the constructor, then answers lookups from flat arrays. A unit
 * is one grid block or one sprite rectangle: ReadUnit collects its pieces, and BuildTables sorts
 * them into the byte table or the short table and writes one code per slot. GetPiece goes the
 * other way, from slot to code to record, and copies the record into an array that the caller
 * supplies. Just one of Access and AccessL is filled, depending on how many records there are.
 */
namespace Pelko.Resources;

/// <summary>
/// The option file of a repacked picture: for each block of a grid, or each known sprite rectangle, the pieces that
/// make it up. Pieces that fit in bytes take seven bytes, the others seven shorts, and each slot of a unit holds one
/// code that names the table and the record.
/// </summary>
internal sealed class PieceLayout
{
    private const int SpriteModeMarker = 0xFF;
    private const int NoPiece = -1;
    private const int LargeBitL = 0x8000;
    private const int LargeBit = 0x80;
    /// <summary>
    /// A byte code leaves seven bits for the record number, but 127 with the large bit set would be
    /// 0xFF, the same as NoPiece.
    /// </summary>
    private const int ByteCodeLimit = 126;
    private const int EscapedRect = 255;

    public PieceLayout(ReadOnlySpan<byte> data)
    {
        var reader = new BigEndianReader(data);
        int first = reader.ReadByte();
        int unitCount;
        if (first == SpriteModeMarker)
        {
            // SpriteRects must exist before the units are read, since ReadUnit tells the mode by
            // it.
            unitCount = ReadCount(ref reader);
            SpriteRects = new byte[unitCount * Image.OPTSEB_END];
        }
        else
        {
            (BlockWidth, BlockHeight) = (first, reader.ReadByte());
            (Columns, Rows) = (ReadCount(ref reader), ReadCount(ref reader));
            unitCount = Columns * Rows;
        }

        var units = new List<short[]>[unitCount];
        var escaped = new List<short>();
        for (int unit = 0; unit < unitCount; unit++)
        {
            units[unit] = ReadUnit(ref reader, unit, escaped);
        }

        // The appended 1 keeps Max from throwing when there are no units.
        MaxPieces = units.Select(pieces => pieces.Count).Append(1).Max();
        SpriteRectsEx = escaped.Count > 0 ? [.. escaped] : null;
        BuildTables(units);
    }

    public int BlockWidth { get; } = -1;

    public int BlockHeight { get; } = -1;

    public int Columns { get; }

    public int Rows { get; }

    public int MaxPieces { get; }

    /// <summary>Four bytes for each sprite rectangle, or 255 and an index into <see cref="SpriteRectsEx"/>; null for a grid.</summary>
    public byte[]? SpriteRects { get; }

    public short[]? SpriteRectsEx { get; }

    public byte[]? Small { get; private set; }

    public short[]? Large { get; private set; }

    public sbyte[]? Access { get; private set; }

    public short[]? AccessL { get; private set; }

    /// <summary>
    /// In sprite mode Columns is 0, so column alone picks the rectangle and row has no effect. The
    /// index must stay below MaxPieces, or the slot belongs to the next unit.
    /// </summary>
    public int[]? GetPiece(int column, int row, int index, int[] result)
    {
        int slot = index + MaxPieces * (column + row * Columns);
        // The cast turns a negative slot into a huge number, so one comparison covers both ends.
        if ((uint)slot >= (Access?.Length ?? AccessL?.Length ?? 0))
        {
            return null;
        }

        if (Access is not null)
        {
            return GetPiece(Access[slot], result);
        }

        return AccessL is null ? null : GetPiece(AccessL[slot], result);
    }

    /// <summary>
    /// Large record 3 has the code 0x83, which is -125 as an sbyte; the masks give back 0x80 and 3.
    /// </summary>
    public int[]? GetPiece(sbyte access, int[] result) => access == NoPiece ? null : GetRecord(access & LargeBit, access & (LargeBit - 1), result);

    public int[]? GetPiece(short access, int[] result) => access == NoPiece ? null : GetRecord(access & LargeBitL, access & (LargeBitL - 1), result);

    public int[] GetRecord(int type, int index, int[] result)
    {
        for (int i = 0; i < Image.OPT_END; i++)
        {
            int at = index * Image.OPT_END + i;
            result[i] = type != 0 ? Large![at] : i == Image.OPT_REF ? (sbyte)Small![at] : Small![at];
        }

        return result;
    }

    public void GetSpriteRect(int index, int[] result)
    {
        var rect = SpriteRects.AsSpan(index * Image.OPTSEB_END, Image.OPTSEB_END);
        for (int i = 0; i < Image.OPTSEB_END; i++)
        {
            result[i] = rect[0] == EscapedRect ? SpriteRectsEx![rect[1] * Image.OPTSEB_END + i] : rect[i];
        }
    }

    /// <summary>
    /// A count is a signed byte, so 128 and above is refused. With at most 127 rectangles, an index
    /// into the escaped ones also fits in a byte.
    /// </summary>
    private static int ReadCount(ref BigEndianReader reader) =>
        reader.ReadByte() is <= (byte)sbyte.MaxValue and var count ? count : throw new InvalidDataException("An option file has a negative count.");

    private static bool FitsBytes(short[] piece) =>
        piece[Image.OPT_REF] is >= sbyte.MinValue and <= sbyte.MaxValue && piece.Skip(1).All(value => value is >= 0 and <= byte.MaxValue);

    private List<short[]> ReadUnit(ref BigEndianReader reader, int unit, List<short> escaped)
    {
        int count = ReadCount(ref reader);
        if (SpriteRects is not null)
        {
            var rect = reader.Take(Image.OPTSEB_END);
            var stored = SpriteRects.AsSpan(unit * Image.OPTSEB_END, Image.OPTSEB_END);
            rect.CopyTo(stored);
            // A rectangle that really starts with 255 would look like the marker, so its values
            // are kept whole in the escaped list. If it is the third such one, 255, 10, 20, 30 is
            // stored as 255, 2, 20, 30, and GetSpriteRect reads it from short 8 on.
            if (rect[0] == EscapedRect)
            {
                stored[1] = (byte)(escaped.Count / Image.OPTSEB_END);
                foreach (byte value in rect)
                {
                    escaped.Add(value);
                }
            }
        }

        var pieces = new List<short[]>(count);
        for (int i = 0; i < count; i++)
        {
            short[] piece = new short[Image.OPT_END];
            foreach (ref short value in piece.AsSpan())
            {
                value = reader.ReadShort();
            }

            pieces.Add(piece);
        }

        return pieces;
    }

    private void BuildTables(List<short[]>[] units)
    {
        var small = new List<short[]>();
        var large = new List<short[]>();
        short[] access = new short[units.Length * MaxPieces];
        Array.Fill(access, (short)NoPiece);
        for (int unit = 0; unit < units.Length; unit++)
        {
            for (int k = 0; k < units[unit].Count; k++)
            {
                var piece = units[unit][k];
                var table = FitsBytes(piece) ? small : large;
                access[unit * MaxPieces + k] = (short)(table.Count | (table == large ? LargeBitL : 0));
                table.Add(piece);
            }
        }

        if (Math.Max(small.Count, large.Count) - 1 <= ByteCodeLimit)
        {
            // Moves the large mark from bit 15 to bit 7, so 0x8003 becomes 0x83. Empty slots are
            // picked out first, since -1 has the large bit set too.
            Access = [.. access.Select(code => code == NoPiece ? (sbyte)NoPiece : (sbyte)((code & ~LargeBitL) | ((code & LargeBitL) != 0 ? LargeBit : 0)))];
        }
        else
        {
            AccessL = access;
        }

        // The cast keeps the low eight bits: a reference of -1 is stored as 255, and GetRecord's
        // sbyte cast turns it back.
        Small = small.Count > 0 ? [.. small.SelectMany(piece => piece.Select(value => (byte)value))] : null;
        Large = large.Count > 0 ? [.. large.SelectMany(piece => piece)] : null;
    }
}
