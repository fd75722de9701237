using System.Text.RegularExpressions;

namespace Pelko.App;

public abstract partial class IApplication
{
    private const int VirtualSide = 240;

    /// <summary>The upper bound of the rendering resolution in percent, or NaN for none.</summary>
    protected float resolutionScaleMax_ = float.NaN;

    private readonly int[] viewport_ = [VirtualSide, VirtualSide];
    private float fixedScaleRatio_ = float.NaN;
    private (int Wide, int Tall) leastLongSide_ = (VirtualSide, VirtualSide);
    private ScreenOrientation defaultOrientation_;
    private string[]? launchArguments_;

    private static IScreen Screen => Host.Current.Screen;

    /// <summary>
    /// The percentage by which the 240-unit virtual screen is scaled. Its short side fills the window's unless the long side would
    /// then have fewer units than <see cref="SetLeastLongSide"/> asks: the scale shrinks until it has them, leaving bands beside.
    /// </summary>
    public float GetScaleRatio(bool forceAuto = false) => forceAuto || float.IsNaN(fixedScaleRatio_)
        ? IsWideWindow() ? PelkoPlugin.GetScaleRatio(leastLongSide_.Wide, VirtualSide) : PelkoPlugin.GetScaleRatio(VirtualSide, leastLongSide_.Tall)
        : fixedScaleRatio_ * GetResolutionScaleRatio() / 100;

    /// <summary>The fewest units that the long side of the virtual screen needs, across in a wide or square window and down in a tall one.</summary>
    public void SetLeastLongSide(int wide, int tall) => leastLongSide_ = (Math.Max(wide, VirtualSide), Math.Max(tall, VirtualSide));

    /// <summary>Whether the window is laid out wide, as the one choice of form for every host has it.</summary>
    public bool IsWideWindow() => WindowShape.Fit(GetWidth(), GetHeight()).IsWide;

    /// <summary>Fixes the scale of the virtual screen. NaN fits it to the window again.</summary>
    public void SetScaleRatio(float scaleRatio) => fixedScaleRatio_ = scaleRatio;

    /// <summary>The rendering resolution as a percentage of the window's.</summary>
    public float GetResolutionScaleRatio() => Screen.RenderScale;

    // A share of the window's pixels, applied at once: a window that the player resizes has no one screen size to aim for.
    public void SetResolutionScaleRatio(float scaleRatio) => UiThread.Run(() =>
    {
        Screen.RenderScale = float.IsNaN(resolutionScaleMax_) ? scaleRatio : Math.Min(scaleRatio, resolutionScaleMax_);
        PelkoPlugin.ResetResolution();
        DisplayMetrics.Update();
    });

    /// <summary>Takes note of a window that has changed its size.</summary>
    public void UpdateResolution() => PelkoPlugin.UpdateAppSize();

    /// <summary>The resolution at which the shorter side renders at about half its pixels, in whole virtual screens.</summary>
    public float GetHalfResolutionScaleRatio()
    {
        var side = Math.Min(GetWidth2(), GetHeight2());
        var hundredths = side * 100 / (2 * VirtualSide);
        var screens = (hundredths + 99) / 100;
        return Math.Min(100, screens * VirtualSide * 100f / side);
    }

    public int GetWidth() => PelkoPlugin.GetAppWidth();

    public int GetHeight() => PelkoPlugin.GetAppHeight();

    /// <summary>The width at full resolution.</summary>
    public int GetWidth2() => Screen.NativeWidth;

    /// <summary>The height at full resolution.</summary>
    public int GetHeight2() => Screen.NativeHeight;

    public void SetViewport(int width, int height) => (viewport_[0], viewport_[1]) = (width, height);

    /// <summary>The width and height of the viewport, in an array that callers share and must not change.</summary>
    public int[] GetViewport() => viewport_;

    /// <summary>The orientation in quarter turns.</summary>
    public int GetOrientation() => IsAutoOrientation() ? 0 : (int)Screen.Orientation;

    /// <summary>Takes quarter turns or degrees. Any other number lets the screen turn by itself.</summary>
    public void SetOrientation(int orientation) => Screen.Orientation = orientation switch
    {
        0 => ScreenOrientation.Portrait,
        1 or 90 => ScreenOrientation.LandscapeRight,
        2 or 180 => ScreenOrientation.PortraitUpsideDown,
        3 or 270 => ScreenOrientation.LandscapeLeft,
        _ => ScreenOrientation.AutoRotation,
    };

    public bool IsAutoOrientation() => Screen.Orientation == ScreenOrientation.AutoRotation;

    public void ResetOrientation() => Screen.Orientation = defaultOrientation_;

    /// <summary>Whether the picture is wider than it is tall. The window's shape decides, since no request turns it.</summary>
    public bool IsSide() => GetWidth() > GetHeight();

    /// <summary>Turning the screen is never watched for.</summary>
    public bool GetRotateCheck() => false;

    public void SetRotateCheck(bool flag)
    {
    }

    public bool IsTablet() => PelkoPlugin.IsTablet();

    public int GetSystemBarHeight() => PelkoPlugin.GetSystemBarHeight();

    /// <summary>The battery's level in percent.</summary>
    public int GetBattery() => PelkoPlugin.GetBattery().Percent;

    public bool IsBatteryCharging() => PelkoPlugin.GetBattery().IsCharging;

    public string GetPackageName() => PelkoPlugin.GetPackageName();

    /// <summary>The words the application was launched with. Double quotes make one word of several, or an empty one.</summary>
    public string[] GetLaunchArguments() => launchArguments_ ??=
    [
        .. LaunchWord().Matches(PelkoPlugin.GetLaunchArguments())
            .Where(word => word.Groups["closed"].Success || !string.IsNullOrWhiteSpace(word.Groups["text"].Value))
            .Select(word => word.Groups["text"].Value),
    ];

    [GeneratedRegex("\"(?<text>[^\"]*)(?<closed>\")?|(?<text>[^ \u3000\"]+)")]
    private static partial Regex LaunchWord();
}
