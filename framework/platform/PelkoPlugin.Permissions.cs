namespace Pelko.Platform;

public static partial class PelkoPlugin
{
    /// <summary>The answer of <see cref="CheckAdvertisingId"/> once the id can be read.</summary>
    public const int AdvertisingIdReady = 0;

    private const int AdvertisingIdPending = -1;

    /// <param name="changeReboot">Whether the answer ends the application, so that it starts again with the new right.</param>
    public static void RequestPermission(string? permissionName, bool changeReboot)
    {
        if (string.IsNullOrEmpty(permissionName))
        {
            return;
        }

        RunOnDevice(() =>
        {
            IApplication.GetCurrentApp().PermissionChangeReboot(changeReboot);
            Device.Permissions.Request(permissionName, granted => DeliverPermissionAnswer(permissionName, granted));
        });
    }

    public static bool HasPermission(string? permissionName) =>
        string.IsNullOrEmpty(permissionName) || !IsOnDevice || UiThread.Get(() => Device.Permissions.Has(permissionName));

    public static bool CheckPermissionConfirmAfter(string? permissionName) =>
        !string.IsNullOrEmpty(permissionName) && IsOnDevice && UiThread.Get(() => Device.Permissions.IsRefusedForGood(permissionName));

    public static void LaunchSetting() => RunOnDevice(static () => Device.Permissions.OpenSettings());

    public static void StartAdvertisingId() => RunOnDevice(static () => Device.Adverts.FetchAdvertisingId());

    /// <summary>Off a device the fetch is over at once, with an empty id.</summary>
    public static int CheckAdvertisingId() =>
        IsOnDevice ? UiThread.Get(static () => Device.Adverts.AdvertisingId is null ? AdvertisingIdPending : AdvertisingIdReady) : AdvertisingIdReady;

    public static string GetAdvertisingId() => IsOnDevice ? UiThread.Get(static () => Device.Adverts.AdvertisingId ?? "") : "";

    private static void DeliverPermissionAnswer(string permissionName, bool granted)
    {
        if (granted)
        {
            IApplication.GetCurrentApp().OnPermit(permissionName);
        }
        else
        {
            IApplication.GetCurrentApp().OnNotPermit(permissionName);
        }
    }
}
