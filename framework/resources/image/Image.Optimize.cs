using System.Diagnostics.CodeAnalysis;

namespace Pelko.Resources;

// A repacked picture is stored as pieces, in its own file or in other pictures of its set.
public sealed partial class Image
{
    /// <summary>The index into <see cref="images_"/> of the picture that holds a piece; -1 is this one.</summary>
    public const int OPT_REF = 0;
    public const int OPT_X = 1;
    public const int OPT_Y = 2;
    public const int OPT_SRCX = 3;
    public const int OPT_SRCY = 4;
    public const int OPT_SRCW = 5;
    public const int OPT_SRCH = 6;
    public const int OPT_END = 7;

    public const int OPTSEB_U = 0;
    public const int OPTSEB_V = 1;
    public const int OPTSEB_W = 2;
    public const int OPTSEB_H = 3;
    public const int OPTSEB_END = 4;

    public Image?[]? images_;

    private static readonly int[] getOptimize_result = new int[OPT_END];
    private static readonly int[] getOptimizeSeb_result = new int[OPTSEB_END];

    private PieceLayout? layout;

    public bool HasOptimize => layout is not null;

    /// <summary>The largest number of pieces in any block; 0 for a plain picture.</summary>
    public int optimizePass_ => layout?.MaxPieces ?? 0;

    /// <summary>The block width, or -1 when the picture is addressed by sprite rectangles.</summary>
    public int optimizeBlockWidth_ => layout?.BlockWidth ?? 0;

    public int optimizeBlockHeight_ => layout?.BlockHeight ?? 0;

    public int optimizeWidthNum_ => layout?.Columns ?? 0;

    public int optimizeHeightNum_ => layout?.Rows ?? 0;

    /// <summary>The sprite rectangles, <see cref="OPTSEB_END"/> bytes each; null for a grid of blocks.</summary>
    public byte[]? optimizeSeb_ => layout?.SpriteRects;

    /// <summary>The sprite rectangles that do not fit in bytes, four values each.</summary>
    public short[]? optimizeSebEx_ => layout?.SpriteRectsEx;

    /// <summary>The pieces that fit in bytes, <see cref="OPT_END"/> bytes each.</summary>
    public byte[]? optimize_ => layout?.Small;

    /// <summary>The pieces that do not, <see cref="OPT_END"/> values each.</summary>
    public short[]? optimizeEx_ => layout?.Large;

    /// <summary>One code per piece slot when every table has at most 127 records: -1 none, bit 7 the large table.</summary>
    public sbyte[]? optimizeAccess_ => layout?.Access;

    /// <summary>The codes otherwise: -1 none, bit 15 the large table.</summary>
    public short[]? optimizeAccessL_ => layout?.AccessL;

    [return: NotNullIfNotNull(nameof(file))]
    public static string? GetOptionFile(string? file) => Path.ChangeExtension(file?.Split(',')[0], ".opt");

    public void LoadOptimize(InputStream stream, Image?[]? images) => LoadOptimize(StreamUtil.Read(stream), images);

    public void LoadOptimize(byte[]? data, Image?[]? images)
    {
        if (data is not null)
        {
            // Read whole before it replaces the old one, so that a file cut short leaves no half-read layout behind.
            layout = new PieceLayout(data);
            images_ = images ?? images_;
        }
    }

    /// <summary>A piece of a block (or of sprite rectangle bx, with by 0) in a shared array; null past the last.</summary>
    public int[]? GetOptimize(int bx, int by, int passIndex) => layout?.GetPiece(bx, by, passIndex, getOptimize_result);

    public int[]? GetOptimize(sbyte access) => layout?.GetPiece(access, getOptimize_result);

    public int[]? GetOptimize(short access) => layout?.GetPiece(access, getOptimize_result);

    /// <summary>Record index of the small table (type 0) or the large one, in a shared array.</summary>
    public int[] GetOptimize(int type, int index) => layout!.GetRecord(type, index, getOptimize_result);

    /// <summary>A sprite rectangle in a shared array.</summary>
    public int[] GetOptimizeSeb(int index)
    {
        layout?.GetSpriteRect(index, getOptimizeSeb_result);
        return getOptimizeSeb_result;
    }

    private void ClearOptimize()
    {
        layout = null;
        images_ = null;
    }
}
