namespace Pelko.Utilities;

/// <summary>A failure that carries a text for the player beside its technical message.</summary>
public class PelkoException(string? message, string? displayMessage, Exception? exception) : Exception(message, exception)
{
    public PelkoException(string? displayMessage)
        : this(null, displayMessage, null)
    {
    }

    public string? DisplayMessage { get; } = displayMessage;
}
