namespace Pelko.Engine;

/// <summary>The user's web browser.</summary>
public interface IBrowser
{
    /// <summary>Opens the page, never through a shell, and tells whether that worked.</summary>
    bool Open(WebAddress address);
}
