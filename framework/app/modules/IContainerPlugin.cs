namespace Pelko.App;

/// <summary>A class in an application's assembly that answers for that application to the others.</summary>
public interface IContainerPlugin
{
    Dictionary<string, object>? GetGamePlayData(string[] args);

    /// <summary>The key that scrambles the application's records.</summary>
    SecureByteArray GetEncryptionKey();
}
