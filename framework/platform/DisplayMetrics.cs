namespace Pelko.Platform;

/// <summary>The density and size of the display, as layout and touch handling reckon with them.</summary>
public static class DisplayMetrics
{
    private const float DesktopDensity = 1.6f;

    // The sizes are read as the class is first used; with no host yet there is nothing to read, and the start-up reads them again.
    static DisplayMetrics()
    {
        if (Host.IsInstalled)
        {
            Update();
        }
    }

    public static float Density => DesktopDensity;

    public static float ScaledDensity => DesktopDensity;

    public static int DensityDPI => 240;

    public static float XDPI => DesktopDensity;

    public static float YDPI => DesktopDensity;

    public static int WidthPixels { get; private set; }

    public static int HeightPixels { get; private set; }

    public static void Update() => (WidthPixels, HeightPixels) = (Host.Current.Screen.Width, Host.Current.Screen.Height);
}
