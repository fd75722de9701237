/*
 * Encodes values to bytes and passes them to the wrapped stream. Wider types reduce to narrower
 * calls: a float goes out as the int with the same bits, a double as such a long. WriteUTF puts a
 * 16-bit byte count before its text.
 */
namespace Pelko.JavaLib;

/// <summary>Writes what a <see cref="DataInputStream"/> reads.</summary>
public class DataOutputStream : OutputStream
{
    public DataOutputStream(OutputStream stream) => Wrapped = stream.GetWrappedStream();

    public static void Reverse(byte[] data) => Array.Reverse(data);

    public void WriteBoolean(bool v) => Write(v ? 1 : 0);

    public void WriteByte(int v) => Write(v);

    public void WriteChar(int v) => WriteShort(v);

    /// <summary>
    /// The cast keeps the low 16 bits, so 65535 becomes -1 with bits FFFF. That lets chars and
    /// unsigned shorts share this method.
    /// </summary>
    public void WriteShort(int v) => Write(EncodeUtil.ShortToByteAry((short)v, true));

    public void WriteUnsignedShort(int v) => WriteShort(v);

    public void WriteInt(int v) => Write(EncodeUtil.IntToByteAry(v, true));

    public void WriteLong(long v) => Write(EncodeUtil.LongToByteAry(v, true));

    public void WriteFloat(float v) => WriteInt(BitConverter.SingleToInt32Bits(v));

    public void WriteDouble(double v) => WriteLong(BitConverter.DoubleToInt64Bits(v));

    public void WriteUTF(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        byte[] bytes = str.GetBytes();
        // Checked before any byte goes out, so a refused text leaves no stray count behind.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, ushort.MaxValue, nameof(str));
        if (Config.SAVEDATA_LOCALIZE)
        {
            StreamUtil.WriteTranslate(str);
        }

        WriteUnsignedShort(bytes.Length);
        Write(bytes);
    }

    public override void Close()
    {
        // The wrapper's Close passes on no flush, so it has to happen first.
        Flush();
        base.Close();
    }
}
