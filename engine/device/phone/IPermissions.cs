namespace Pelko.Engine;

/// <summary>Rights that the player grants at run time.</summary>
public interface IPermissions
{
    bool Has(string permission);

    /// <summary>Whether the player has refused the permission for good, so that only the settings can grant it.</summary>
    bool IsRefusedForGood(string permission);

    /// <summary>Asks the player. The answer, if one ever comes, arrives on the host's thread.</summary>
    void Request(string permission, Action<bool> answered);

    void OpenSettings();
}
