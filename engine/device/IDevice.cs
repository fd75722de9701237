namespace Pelko.Engine;

/// <summary>The services of the machine around the game. Those of a phone are unavailable unless a host has them.</summary>
public interface IDevice
{
    IDialogs Dialogs { get; }

    ITextEntry TextEntry { get; }

    ILanguagePanel LanguagePanel { get; }

    IToasts Toasts { get; }

    ISharing Sharing { get; }

    IBrowser Browser { get; }

    ILocale Locale { get; }

    DeviceInfo Info => DeviceInfo.Desktop;

    BatteryState Battery => BatteryState.Unknown;

    IVibrator Vibrator => Unavailable.Services;

    IAdverts Adverts => Unavailable.Services;

    INotifications Notifications => Unavailable.Services;

    IOtherApps OtherApps => Unavailable.Services;

    IPermissions Permissions => Unavailable.Services;

    IWebViews WebViews => Unavailable.Services;
}
