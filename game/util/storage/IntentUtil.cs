/*
 * Forwards packing, unpacking, encoding and decoding to an IntentPacker keyed from the current
 * settings, while the two CRC helpers are static calls that use no key.
 */
namespace Glimmerfold.Utilities;

/// <summary>The app-to-app packing under the game's own key.</summary>
public static class IntentUtil
{
    /// <summary>
    /// Built anew at each use, so a change of Settings.Current or its PackingKey counts from the
    /// next call.
    /// </summary>
    private static IntentPacker Packer => new(Settings.Current.PackingKey);

    public static SecureString PackSendData(byte[] sendData) => Packer.PackSendData(sendData);

    public static byte[] UnpackReceivedData(string receivedData) => Packer.UnpackReceivedData(receivedData);

    public static byte[] AddCrcTo(byte[] sendData) => IntentPacker.AddCrcTo(sendData);

    public static byte[] RemoveCrcFrom(byte[] receivedData) => IntentPacker.RemoveCrcFrom(receivedData);

    public static SecureString EncodeSendData(byte[] sendData) => Packer.EncodeSendData(sendData);

    public static byte[] DecodeReceivedData(string receivedData) => Packer.DecodeReceivedData(receivedData);
}
