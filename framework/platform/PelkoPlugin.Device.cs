using System.Globalization;

namespace Pelko.Platform;

public static partial class PelkoPlugin
{
    /// <summary>The battery status, first in <see cref="GetBatteryInfo"/>, that means it is charging.</summary>
    public const int BatteryCharging = 2;

    private const int LastSdkWithoutUsers = 16;

    private static (string Text, int Number) engineVarsion_;
    private static long? clockOrigin_;

    private static (DeviceInfo Host, bool IsEditor, int Type, DeviceInfo Answers) offDevice_;

    /// <summary>Whether the plug-in is there to ask: an Android build outside the editor.</summary>
    internal static bool IsOnDevice => Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && !Config.ENGINE_EDITOR;

    // Tools that only read and write the framework's files run without a host.
    private static DeviceInfo Info => !Host.IsInstalled ? DeviceInfo.Desktop : IsOnDevice ? Device.Info : OffDeviceInfo(Device.Info);

    public static int GetSDK() => Info.SdkLevel;

    public static string GetRelease() => Info.Release;

    /// <summary>The release reduced to its digits and dots.</summary>
    public static string GetReleaseNumber()
    {
        var number = string.Concat(GetRelease().Where(IsVersionCharacter));
        return number.Length > 0 ? number : "7.0";
    }

    /// <summary>The digits of the engine's version as one number: "5.6.4p2" gives 564.</summary>
    public static int GetEngineVarsion()
    {
        var text = Info.EngineVersion;
        if (engineVarsion_.Text != text)
        {
            var digits = string.Concat(text.TakeWhile(IsVersionCharacter).Where(char.IsAsciiDigit));
            engineVarsion_ = (text, int.Parse(digits, CultureInfo.InvariantCulture));
        }

        return engineVarsion_.Number;
    }

    public static bool IsTablet() => Info.IsTablet;

    public static string GetPackageName() => Info.PackageName;

    public static string GetModel() => Info.Model;

    public static long GetSerialNumberForUser() => GetSDK() <= LastSdkWithoutUsers ? 0 : Info.UserSerialNumber;

    public static bool IsOwner() => GetSerialNumberForUser() == 0;

    public static bool SupportsDepth24() => Info.SupportsDepth24;

    public static float Get_iOSVersionF() => 0;

    public static string Get_iOSVersionS() => "Unknown";

    public static int IsPB() => 0;

    public static bool IsWeakDrawDevice(string[]? devNG = null) => false;

    public static bool IsTapjoyRestriction() => false;

    /// <summary>Sets a clock that runs on from <paramref name="time"/>, whatever the user does to the wall clock. False: no clock here.</summary>
    public static bool SetClockTime(long time, int precision)
    {
        LogAndroidOnly("[PelkoPlugin.SetClockTime] 1");
        var isSet = UiThread.Get(() =>
        {
            LogAndroidOnly("[PelkoPlugin.SetClockTime] [RunOnUiThread] 1-1");
            if (!IsOnDevice)
            {
                return false;
            }

            LogAndroidOnly("[PelkoPlugin.SetClockTime] [RunOnUiThread] 1-2");
            clockOrigin_ = time - Uptime.Milliseconds;
            LogAndroidOnly("[PelkoPlugin.SetClockTime] [RunOnUiThread] 1-3");
            return true;
        });
        LogAndroidOnly("[PelkoPlugin.SetClockTime] 2");
        return isSet;
    }

    public static long GetClockTime() => clockOrigin_ + Uptime.Milliseconds ?? JSystem.CurrentTimeMillis();

    /// <summary>The battery's status and its level in percent; with no plug-in to ask, not charging and empty.</summary>
    public static int[] GetBatteryInfo()
    {
        var battery = GetBattery();
        return [battery.IsCharging ? BatteryCharging : 0, battery.Percent];
    }

    public static void Vibrator(long[] pattern)
    {
        if (IsOnDevice)
        {
            UiThread.Run(() => Device.Vibrator.Vibrate(pattern));
        }
    }

    /// <param name="duration">0 for a short toast, anything else for a long one.</param>
    /// <summary>Off a device there is no toast to show, and the text goes to the console instead.</summary>
    public static void ShowToast(string text, int duration) => UiThread.Run(() =>
    {
        if (IsOnDevice)
        {
            Device.Toasts.Show(text, duration != 0);
        }
        else
        {
            Log.DebugLog(text);
        }
    });

    internal static BatteryState GetBattery() => IsOnDevice ? UiThread.Get(static () => Device.Battery) : default;

    /// <summary>
    /// The fixed answers of the editor and of builds for other phones: an older system with no bars, owned by its user.
    /// The engine's version and, but for the other phone, the package name still come from the host.
    /// </summary>
    private static DeviceInfo OffDeviceInfo(DeviceInfo host)
    {
        if (offDevice_.Host != host || offDevice_.IsEditor != Config.ENGINE_EDITOR || offDevice_.Type != Config.APPLI_TYPE)
        {
            var answers = new DeviceInfo
            {
                Model = Config.ENGINE_EDITOR ? "Editor" : "Android",
                PackageName = !Config.ENGINE_EDITOR && Config.APPLI_TYPE == Config.APPLITYPE_IPHONE ? "" : host.PackageName,
                EngineVersion = host.EngineVersion,
                SdkLevel = 21,
                Release = "5.0",
                StatusBarPosition = 0,
            };
            offDevice_ = (host, Config.ENGINE_EDITOR, Config.APPLI_TYPE, answers);
        }

        return offDevice_.Answers;
    }

    private static bool IsVersionCharacter(char character) => char.IsAsciiDigit(character) || character == '.';
}
