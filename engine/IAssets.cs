namespace Pelko.Engine;

/// <summary>The read-only files that ship with the game, by their path inside its Data folder.</summary>
public interface IAssets
{
    bool Exists(string name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);
}
