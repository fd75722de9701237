namespace Pelko.Platform;

public static partial class PelkoPlugin
{
    private static INotifications Notifications => Device.Notifications;

    public static bool CheckNotification() => true;

    /// <param name="delay">Milliseconds from now.</param>
    public static void SendNotification(long delay, string text, string option) =>
        RunOnDevice(() => Notifications.Schedule(Host.Current.Clock.UtcNow.AddMilliseconds(delay), text, option));

    /// <param name="notify">Whether to cancel those already shown.</param>
    /// <param name="ararm">Whether to cancel those still scheduled.</param>
    public static void CancelNotifications(bool notify, bool ararm)
    {
        if (notify || ararm)
        {
            RunOnDevice(() => Notifications.Cancel(notify, ararm));
        }
    }

    public static string? GetGCMRegistrationId() => IsOnDevice ? UiThread.Get(static () => Notifications.PushRegistrationId) : null;

    public static bool CheckPlayServices() => IsOnDevice && UiThread.Get(static () => Notifications.CanReceivePush);

    public static string[] GetNotificationData() => IsOnDevice ? UiThread.Get(static string[] () => [.. Notifications.Received]) : [];

    public static void RemoveNotificationData() => RunOnDevice(static () => Notifications.ClearReceived());

    public static void SetNotificationFilter(int filterLevel) => RunOnDevice(() => Notifications.SetFilterLevel(filterLevel));

    public static int GetNotificationFilter() => IsOnDevice ? UiThread.Get(static () => Notifications.FilterLevel) : 0;

    /// <summary>The system's notification settings are not the game's to open.</summary>
    public static void jumpNotificationSettings()
    {
    }

    public static void SetNotificationBackground(bool enable) => RunOnDevice(() => Notifications.SetInBackground(enable));

    /// <summary>Hands a request to the plug-in; off a device there is no plug-in, and the request does nothing.</summary>
    private static void RunOnDevice(Action worker)
    {
        if (IsOnDevice)
        {
            UiThread.Run(worker);
        }
    }
}
