namespace Pelko.Resources;

/// <summary>
/// The option file of a repacked picture: for each block of a grid, or each known sprite rectangle, the pieces that
/// make it up.
/// </summary>
internal sealed class PieceLayout
{
    private const int SpriteModeMarker = 0xFF;

    private readonly int[][][] units;

    public PieceLayout(ReadOnlySpan<byte> data)
    {
        var reader = new BigEndianReader(data);
        int first = reader.ReadByte();
        if (first == SpriteModeMarker)
        {
            units = new int[ReadCount(ref reader)][][];
            SpriteRects = new int[units.Length * Image.OPTSEB_END];
        }
        else
        {
            (BlockWidth, BlockHeight) = (first, reader.ReadByte());
            (Columns, Rows) = (ReadCount(ref reader), ReadCount(ref reader));
            units = new int[Columns * Rows][][];
        }

        for (int unit = 0; unit < units.Length; unit++)
        {
            units[unit] = ReadUnit(ref reader, unit);
        }

        MaxPieces = units.Select(pieces => pieces.Length).Append(1).Max();
    }

    public int BlockWidth { get; } = -1;

    public int BlockHeight { get; } = -1;

    public int Columns { get; }

    public int Rows { get; }

    public int MaxPieces { get; }

    /// <summary>Four values for each sprite rectangle; null for a grid.</summary>
    public int[]? SpriteRects { get; }

    public int[]? GetPiece(int column, int row, int index) => units.ElementAtOrDefault(column + row * Columns)?.ElementAtOrDefault(index);

    private static int ReadCount(ref BigEndianReader reader) =>
        reader.ReadByte() is <= (byte)sbyte.MaxValue and var count ? count : throw new InvalidDataException("An option file has a negative count.");

    private int[][] ReadUnit(ref BigEndianReader reader, int unit)
    {
        int[][] pieces = new int[ReadCount(ref reader)][];
        for (int i = 0; SpriteRects is not null && i < Image.OPTSEB_END; i++)
        {
            SpriteRects[unit * Image.OPTSEB_END + i] = reader.ReadByte();
        }

        foreach (ref int[] piece in pieces.AsSpan())
        {
            piece = new int[Image.OPT_END];
            foreach (ref int value in piece.AsSpan())
            {
                value = reader.ReadShort();
            }
        }

        return pieces;
    }
}
