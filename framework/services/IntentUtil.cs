namespace Pelko.Services.Intents;

/// <summary>The app-to-app packing under the key that all our applications share.</summary>
public static class IntentUtil
{
    private static IntentPacker Packer => new(Settings.Current.IntentKey);

    public static SecureString PackSendData(byte[] sendData) => Packer.PackSendData(sendData);

    public static byte[] UnpackReceivedData(string receivedData) => Packer.UnpackReceivedData(receivedData);

    public static byte[] AddCrcTo(byte[] sendData) => IntentPacker.AddCrcTo(sendData);

    public static byte[] RemoveCrcFrom(byte[] receivedData) => IntentPacker.RemoveCrcFrom(receivedData);

    /// <summary>Scrambles the given array in place.</summary>
    public static SecureString EncodeSendData(byte[] sendData) => Packer.EncodeSendData(sendData);

    public static byte[] DecodeReceivedData(string receivedData) => Packer.DecodeReceivedData(receivedData);
}
