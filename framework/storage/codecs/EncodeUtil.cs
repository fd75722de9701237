/*
 * Copies a number's bit pattern into bytes and out again. The typed methods only pick the type:
 * writers go through ToBytes and readers through FromBytes, which turn the bytes round when
 * big-endian order is asked for on a little-endian host. Both directions need the same flag, or
 * the value comes back with its bytes reversed on such a host.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelko.Persistence;

/// <summary>Numbers to bytes and back. With <c>endian</c> the most significant byte comes first; without, the host's order holds.</summary>
public static class EncodeUtil
{
    public static byte[] ShortToByteAry(short data, bool endian) => ToBytes(data, null, endian);

    public static byte[] ShortToByteAry(ushort data, bool endian) => ToBytes(data, null, endian);

    /// <summary>
    /// The value goes to the front of the given buffer and that same array is returned; bytes
    /// beyond the value stay as they were.
    /// </summary>
    public static byte[] ShortToByteAry(short data, byte[] buffer, bool endian) => ToBytes(data, buffer, endian);

    public static byte[] ShortToByteAry(ushort data, byte[] buffer, bool endian) => ToBytes(data, buffer, endian);

    public static byte[] IntToByteAry(int data, bool endian) => ToBytes(data, null, endian);

    public static byte[] IntToByteAry(uint data, bool endian) => ToBytes(data, null, endian);

    public static byte[] IntToByteAry(int data, byte[] buffer, bool endian) => ToBytes(data, buffer, endian);

    public static byte[] IntToByteAry(uint data, byte[] buffer, bool endian) => ToBytes(data, buffer, endian);

    public static byte[] LongToByteAry(long data, bool endian) => ToBytes(data, null, endian);

    public static byte[] LongToByteAry(ulong data, bool endian) => ToBytes(data, null, endian);

    public static byte[] LongToByteAry(long data, byte[] buffer, bool endian) => ToBytes(data, buffer, endian);

    public static byte[] LongToByteAry(ulong data, byte[] buffer, bool endian) => ToBytes(data, buffer, endian);

    /// <summary>
    /// The raw bits are stored, so 1.0f in big-endian order is 3F 80 00 00.
    /// </summary>
    public static byte[] FloatToByteAry(float data, bool endian) => ToBytes(data, null, endian);

    public static byte[] FloatToByteAry(float data, byte[] buffer, bool endian) => ToBytes(data, buffer, endian);

    public static byte[] DoubleToByteAry(double data, bool endian) => ToBytes(data, null, endian);

    public static byte[] DoubleToByteAry(double data, byte[] buffer, bool endian) => ToBytes(data, buffer, endian);

    public static short ByteAryToShort(byte[] data, bool endian) => FromBytes<short>(data, endian);

    /// <summary>
    /// Signedness matters only on the way back: FF FF is 65535 here and -1 from ByteAryToShort.
    /// </summary>
    public static ushort ByteAryToUShort(byte[] data, bool endian) => FromBytes<ushort>(data, endian);

    public static int ByteAryToInt(byte[] data, bool endian) => FromBytes<int>(data, endian);

    public static uint ByteAryToUInt(byte[] data, bool endian) => FromBytes<uint>(data, endian);

    public static long ByteAryToLong(byte[] data, bool endian) => FromBytes<long>(data, endian);

    public static ulong ByteAryToULong(byte[] data, bool endian) => FromBytes<ulong>(data, endian);

    public static float ByteAryToFloat(byte[] data, bool endian) => FromBytes<float>(data, endian);

    public static double ByteAryToDouble(byte[] data, bool endian) => FromBytes<double>(data, endian);

    /// <summary>Turns the first bytes between the host's order and big-endian.</summary>
    // Always into a fresh array: turning an exactly sized array in place would reverse the bytes the caller only meant to read.
    public static byte[] ConvertEndian(byte[] data, int length)
    {
        // A big-endian host already has the wanted order, so the caller's own array comes back,
        // neither copied nor cut to the length.
        if (!BitConverter.IsLittleEndian)
        {
            return data;
        }

        byte[] turned = data[..length];
        Array.Reverse(turned);
        return turned;
    }

    internal static byte[] ToBytes<T>(T data, byte[]? buffer, bool endian)
        where T : unmanaged
    {
        buffer ??= new byte[Unsafe.SizeOf<T>()];
        // A given buffer shorter than the value raises ArgumentOutOfRangeException.
        MemoryMarshal.Write(buffer, in data);
        if (endian && BitConverter.IsLittleEndian)
        {
            // Only the value's own bytes are turned, since a longer buffer may hold other data
            // behind them. An int of 23 goes from 17 00 00 00 to 00 00 00 17.
            Array.Reverse(buffer, 0, Unsafe.SizeOf<T>());
        }

        return buffer;
    }

    /// <summary>
    /// Reads from the start of the array and ignores what follows, which lets Compressor.Expand
    /// pass its whole input to get the header. An array shorter than the type raises
    /// ArgumentOutOfRangeException.
    /// </summary>
    internal static T FromBytes<T>(byte[] data, bool endian)
        where T : unmanaged => MemoryMarshal.Read<T>(endian ? ConvertEndian(data, Unsafe.SizeOf<T>()) : data);
}
