namespace Pelko.Engine;

/// <summary>Local and pushed notifications.</summary>
public interface INotifications
{
    bool CanReceivePush { get; }

    string? PushRegistrationId { get; }

    /// <summary>The values carried by the notifications that have arrived.</summary>
    IReadOnlyList<string> Received { get; }

    int FilterLevel { get; }

    void SetFilterLevel(int level);

    void SetInBackground(bool inBackground);

    void Schedule(DateTimeOffset time, string text, string option);

    void Cancel(bool shown, bool scheduled);

    void ClearReceived();
}
