/*
 * Adds Arraycopy overloads whose two arrays differ in element type, one plain and one masked. The
 * compiler picks the overload from those types, and each hands its arguments to CopyConverted with
 * a lambda. That lambda looks like an identity, but its return type makes the compiler insert the
 * conversion between the two element types.
 */
namespace Pelko.JavaLib;

// Copies between plain and masked arrays. Each masked element is made afresh.
public static partial class JSystem
{
    public static void Arraycopy(sbyte[] src, int src_position, XByte[] dst, int dst_position, int length) =>
        CopyConverted(src, src_position, dst, dst_position, length, value => value);

    public static void Arraycopy(XByte[] src, int src_position, sbyte[] dst, int dst_position, int length) =>
        CopyConverted(src, src_position, dst, dst_position, length, value => value);

    public static void Arraycopy(short[] src, int src_position, XShort[] dst, int dst_position, int length) =>
        CopyConverted(src, src_position, dst, dst_position, length, value => value);

    public static void Arraycopy(XShort[] src, int src_position, short[] dst, int dst_position, int length) =>
        CopyConverted(src, src_position, dst, dst_position, length, value => value);

    public static void Arraycopy(int[] src, int src_position, XInt[] dst, int dst_position, int length) =>
        CopyConverted(src, src_position, dst, dst_position, length, value => value);

    public static void Arraycopy(XInt[] src, int src_position, int[] dst, int dst_position, int length) =>
        CopyConverted(src, src_position, dst, dst_position, length, value => value);

    public static void Arraycopy(long[] src, int src_position, XLong[] dst, int dst_position, int length) =>
        CopyConverted(src, src_position, dst, dst_position, length, value => value);

    public static void Arraycopy(XLong[] src, int src_position, long[] dst, int dst_position, int length) =>
        CopyConverted(src, src_position, dst, dst_position, length, value => value);

    /// <summary>
    /// Null elements are not skipped; they go through the conversion like the others.
    /// </summary>
    public static void Arraycopy(string?[] src, int src_position, XString?[] dst, int dst_position, int length) =>
        CopyConverted<string?, XString?>(src, src_position, dst, dst_position, length, value => value);

    public static void Arraycopy(XString?[] src, int src_position, string?[] dst, int dst_position, int length) =>
        CopyConverted<XString?, string?>(src, src_position, dst, dst_position, length, value => value);

    /// <summary>
    /// Ranges are not checked beforehand. Copying 4 elements to position 2 of a 5-element array
    /// fills 2, 3 and 4, then throws IndexOutOfRangeException at 5, with the first three already
    /// replaced. A length of 0 or less copies nothing.
    /// </summary>
    private static void CopyConverted<TFrom, TTo>(TFrom[] src, int srcPosition, TTo[] dst, int dstPosition, int length, Func<TFrom, TTo> convert)
    {
        for (int i = 0; i < length; i++)
        {
            // Elements are converted singly because the arrays have different element types, which
            // rules out a block copy.
            dst[dstPosition + i] = convert(src[srcPosition + i]);
        }
    }
}
