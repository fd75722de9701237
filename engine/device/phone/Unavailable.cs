/*
 * Answers phone services with fixed values and empty bodies, so that callers get an object to call
 * even where a service is missing. One instance without state serves all six interfaces, and
 * IDevice hands it out by default. The members are implemented explicitly, so they are reached
 * through an interface, not through the class.
 */
namespace Pelko.Engine;

/// <summary>The answers of a machine that is not a phone: nothing to show, nobody to launch, and no permission to ask for.</summary>
public sealed class Unavailable : IVibrator, IAdverts, INotifications, IOtherApps, IPermissions, IWebViews
{
    private Unavailable()
    {
    }

    public static Unavailable Services { get; } = new();

    /// <summary>
    /// Empty says there is no id. Null would say it is still being fetched, and since
    /// FetchAdvertisingId does nothing here, a caller waiting for it would never finish.
    /// </summary>
    string? IAdverts.AdvertisingId => "";

    bool INotifications.CanReceivePush => false;

    string? INotifications.PushRegistrationId => null;

    IReadOnlyList<string> INotifications.Received => [];

    int INotifications.FilterLevel => 0;

    string IOtherApps.LaunchArguments => "";

    string? IOtherApps.InstallReferrer => null;

    string? IOtherApps.InstalledList => null;

    void IVibrator.Vibrate(IReadOnlyList<long> pattern) { }

    void IAdverts.FetchAdvertisingId() { }

    IBanner? IAdverts.CreateBanner(int size, string unitId, bool fullscreen, int location) => null;

    IInterstitial? IAdverts.LoadInterstitial(string unitId) => null;

    void INotifications.SetFilterLevel(int level) { }

    void INotifications.SetInBackground(bool inBackground) { }

    void INotifications.Schedule(DateTimeOffset time, string text, string option) { }

    void INotifications.Cancel(bool shown, bool scheduled) { }

    void INotifications.ClearReceived() { }

    bool IOtherApps.IsInstalled(string packageName) => false;

    bool IOtherApps.Launch(string packageName, string arguments) => false;

    bool IOtherApps.Launch(AppIntent intent) => false;

    bool IOtherApps.CloseHub() => false;

    IDeviceJob? IOtherApps.StartBonusFlow(string data, int requestCode) => null;

    /// <summary>
    /// True lets a caller that checks first go straight on without a Request.
    /// </summary>
    bool IPermissions.Has(string permission) => true;

    bool IPermissions.IsRefusedForGood(string permission) => false;

    /// <summary>
    /// The callback is dropped uncalled, so nothing may wait for it.
    /// </summary>
    void IPermissions.Request(string permission, Action<bool> answered) { }

    void IPermissions.OpenSettings() { }

    IWebView? IWebViews.Create(WebViewKind kind) => null;
}
