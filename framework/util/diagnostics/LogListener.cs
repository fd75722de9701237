namespace Pelko.Utilities;

/// <summary>Receives every error line, whether or not the log prints.</summary>
public interface LogListener
{
    void OnRecvLog(string? log);
}
