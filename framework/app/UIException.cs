namespace Pelko.App;

/// <summary>A failure of the user interface.</summary>
public class UIException(string? message = null) : Exception(message)
{
    public const int UNDEFINED = 0;
    public const int ILLEGAL_STATE = 1;
    public const int NO_RESOURCES = 2;
    public const int BUSY_RESOURCE = 3;
    public const int UNSUPPORTED_FORMAT = 4;

    /// <summary>The status for error reports; -1 says that none is known.</summary>
    public virtual int GetStatus() => -1;
}
