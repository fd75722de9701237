namespace Pelko.Services;

/// <summary>A connection that failed without a status.</summary>
public class ConnectionException(string? message = null) : Exception(message)
{
    public int GetStatus() => -1;
}
