namespace Pelko.Platform;

public static partial class PelkoPlugin
{
    private static INotifications Notifications => Device.Notifications;

    public static bool CheckNotification() => true;

    /// <param name="delay">Milliseconds from now.</param>
    public static void SendNotification(long delay, string text, string option) =>
        UiThread.Run(() => Notifications.Schedule(Host.Current.Clock.UtcNow.AddMilliseconds(delay), text, option));

    /// <param name="notify">Whether to cancel those already shown.</param>
    /// <param name="ararm">Whether to cancel those still scheduled.</param>
    public static void CancelNotifications(bool notify, bool ararm)
    {
        if (notify || ararm)
        {
            UiThread.Run(() => Notifications.Cancel(notify, ararm));
        }
    }

    public static string? GetGCMRegistrationId() => UiThread.Get(static () => Notifications.PushRegistrationId);

    public static bool CheckPlayServices() => UiThread.Get(static () => Notifications.CanReceivePush);

    public static string[] GetNotificationData() => UiThread.Get(static string[] () => [.. Notifications.Received]);

    public static void RemoveNotificationData() => UiThread.Run(static () => Notifications.ClearReceived());

    public static void SetNotificationFilter(int filterLevel) => UiThread.Run(() => Notifications.SetFilterLevel(filterLevel));

    public static int GetNotificationFilter() => UiThread.Get(static () => Notifications.FilterLevel);

    /// <summary>The system's notification settings are not the game's to open.</summary>
    public static void jumpNotificationSettings()
    {
    }

    public static void SetNotificationBackground(bool enable) => UiThread.Run(() => Notifications.SetInBackground(enable));
}
