namespace Pelko.Engine;

/// <summary>Message boxes. They work before any resource is loaded, and from inside an update or a draw.</summary>
public interface IDialogs
{
    /// <summary>
    /// Blocks until the player answers, without re-entering the game. Escape, or closing the window,
    /// gives <see cref="DialogRequest.Dismissal"/>.
    /// </summary>
    DialogButton Show(DialogRequest request);
}
