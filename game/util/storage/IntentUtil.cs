using System.Buffers.Binary;

namespace Glimmerfold.Utilities;

/// <summary>Packs bytes for another application as compressed, checksummed and scrambled text, and unpacks them.</summary>
public static class IntentUtil
{
    private const int ChecksumLength = sizeof(long);

    public static SecureString PackSendData(byte[] sendData) => EncodeSendData(AddCrcTo(Compressor.Compress(sendData)));

    public static byte[] UnpackReceivedData(string receivedData) => Compressor.Expand(RemoveCrcFrom(DecodeReceivedData(receivedData)));

    public static byte[] AddCrcTo(byte[] sendData) => [.. EncodeUtil.LongToByteAry(CRC64.GetValue(sendData), true), .. sendData];

    public static byte[] RemoveCrcFrom(byte[] receivedData)
    {
        byte[] data = receivedData[ChecksumLength..];
        return BinaryPrimitives.ReadInt64BigEndian(receivedData) == CRC64.GetValue(data) ? data : throw new InvalidDataException();
    }

    /// <summary>Scrambles the given array in place.</summary>
    public static SecureString EncodeSendData(byte[] sendData)
    {
        Encrypter.Encode(sendData, Settings.Current.PackingKey);
        return new SecureString(Base64.Encode(sendData));
    }

    public static byte[] DecodeReceivedData(string receivedData)
    {
        byte[] data = Base64.Decode(receivedData);
        Encrypter.Decode(data, Settings.Current.PackingKey);
        return data;
    }
}
