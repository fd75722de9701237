using System.Numerics;

namespace Pelko.Utilities;

/// <summary>Flags by mask (not by bit number), and integers joined from or split into their high and low halves.</summary>
public static class BitUtil
{
    private static readonly sbyte[] split_tmpB = new sbyte[2];
    private static readonly short[] split_tmpS = new short[2];
    private static readonly int[] split_tmpI = new int[2];

    /// <summary>Whether any bit of the mask is set.</summary>
    public static bool Check(long v, long bit) => (v & bit) != 0;

    public static T On<T>(T v, T bit)
        where T : IBinaryInteger<T> => v | bit;

    /// <summary>Both masks are widened to an int first, unsigned for bytes and with their sign for signed bytes.</summary>
    public static int On(byte v, byte bit) => v | bit;

    /// <inheritdoc cref="On(byte, byte)"/>
    public static int On(sbyte v, sbyte bit) => v | bit;

    public static T Off<T>(T v, T bit)
        where T : IBinaryInteger<T> => v & ~bit;

    public static short Join(byte high, byte low) => (short)((high << 8) | low);

    public static short Join(sbyte high, sbyte low) => Join((byte)high, (byte)low);

    public static int Join(short high, short low) => (high << 16) | (ushort)low;

    public static long Join(int high, int low) => ((long)high << 32) | (uint)low;

    /// <summary>The high and the low half, in an array that the next split of this width overwrites.</summary>
    public static sbyte[] Split(short value) => Halves(split_tmpB, (sbyte)(value >> 8), (sbyte)value);

    /// <inheritdoc cref="Split(short)"/>
    public static short[] Split(int value) => Halves(split_tmpS, (short)(value >> 16), (short)value);

    /// <inheritdoc cref="Split(short)"/>
    public static int[] Split(long value) => Halves(split_tmpI, (int)(value >> 32), (int)value);

    public static int EncodeInt(int[]? values) => 0;

    private static T[] Halves<T>(T[] result, T high, T low)
    {
        (result[0], result[1]) = (high, low);
        return result;
    }
}
