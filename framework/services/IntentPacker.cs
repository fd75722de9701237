using System.Buffers.Binary;

namespace Pelko.Services;

/// <summary>Packs bytes for another application as compressed, checksummed and scrambled text, and unpacks them.</summary>
public sealed class IntentPacker(byte[] key)
{
    public static byte[] AddCrcTo(byte[] sendData) => [.. EncodeUtil.LongToByteAry(CRC64.GetValue(sendData), true), .. sendData];

    public static byte[] RemoveCrcFrom(byte[] receivedData)
    {
        byte[] data = receivedData[CRC64.SIZE..];
        return BinaryPrimitives.ReadInt64BigEndian(receivedData) == CRC64.GetValue(data) ? data : throw new InvalidDataException();
    }

    public SecureString PackSendData(byte[] sendData) => EncodeSendData(AddCrcTo(Compressor.Compress(sendData)));

    /// <summary>A damaged text is refused by its checksum, before it is expanded.</summary>
    public byte[] UnpackReceivedData(string receivedData) => Compressor.Expand(RemoveCrcFrom(DecodeReceivedData(receivedData)));

    /// <summary>Scrambles the given array in place.</summary>
    public SecureString EncodeSendData(byte[] sendData)
    {
        Encrypter.Encode(sendData, key);
        return new SecureString(Base64.Encode(sendData));
    }

    public byte[] DecodeReceivedData(string receivedData)
    {
        byte[] data = Convert.FromBase64String(receivedData);
        Encrypter.Decode(data, key);
        return data;
    }
}
