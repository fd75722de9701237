/*
 * Builds animation bytes for tests: a 0xFF lead byte, the layer and frame counts, then each
 * layer's key count and keys.
 */
namespace Pelko.Tests;

/// <summary>Writes an animation file of unblended pictures and depth markers.</summary>
public sealed class SebBytes(int frames, params SebBytes.Key[][] layers)
{
    /// <summary>
    /// Big-endian, keeping the low 16 bits: 300 becomes 1, 44.
    /// </summary>
    public static byte[] Shorts(params int[] values) => [.. values.SelectMany(value => new[] { (byte)(value >> 8), (byte)value })];

    public byte[] ToArray() =>
        [0xFF, .. Shorts(layers.Length, frames), .. layers.SelectMany(keys => Shorts(keys.Length).Concat(keys.SelectMany(key => key.ToArray())))];

    public sealed record Key(int Frame, int X, int Y, int W, int H, int TexId = 0)
    {
        /// <summary>
        /// A negative TexId gives a shorter record, without the two zero shorts before the size and
        /// the byte after it.
        /// </summary>
        public byte[] ToArray() => TexId >= 0
            ? [.. Shorts(Frame, TexId, X, Y), 0, .. Shorts(0, 0, W, H), 0]
            : [.. Shorts(Frame, TexId, X, Y), 0, .. Shorts(W, H)];
    }
}
