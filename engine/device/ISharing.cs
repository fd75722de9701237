namespace Pelko.Engine;

/// <summary>Puts pictures where the player can find them, and hands them on.</summary>
public interface ISharing
{
    /// <summary>The folder that screenshots are saved in. It need not exist yet.</summary>
    string PublicFolder { get; }

    /// <summary>Offers a text, and perhaps a saved picture, to other programs. A desktop shows the text or the picture's path.</summary>
    void Share(string text, string? imagePath);
}
