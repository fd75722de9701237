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

    /// <summary>The sprite rectangles, <see cref="OPTSEB_END"/> values each; null for a grid of blocks.</summary>
    public int[]? optimizeSeb_ => layout?.SpriteRects;

    [return: NotNullIfNotNull(nameof(file))]
    public static string? GetOptionFile(string? file) => Path.ChangeExtension(file?.Split(',')[0], ".opt");

    public void LoadOptimize(InputStream stream, Image?[]? images) => LoadOptimize(StreamUtil.Read(stream), images);

    public void LoadOptimize(byte[]? data, Image?[]? images)
    {
        if (data is not null)
        {
            layout = new PieceLayout(data);
            images_ = images ?? images_;
        }
    }

    /// <summary>A piece of a block (or of sprite rectangle bx, with by 0) in a shared array; null past the last.</summary>
    public int[]? GetOptimize(int bx, int by, int passIndex)
    {
        int[]? piece = layout?.GetPiece(bx, by, passIndex);
        piece?.CopyTo(getOptimize_result, 0);
        return piece is null ? null : getOptimize_result;
    }

    /// <summary>A sprite rectangle in a shared array.</summary>
    public int[] GetOptimizeSeb(int index)
    {
        optimizeSeb_.AsSpan(index * OPTSEB_END, OPTSEB_END).CopyTo(getOptimizeSeb_result);
        return getOptimizeSeb_result;
    }

    private void ClearOptimize()
    {
        layout = null;
        images_ = null;
    }
}
