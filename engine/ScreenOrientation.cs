namespace Pelko.Engine;

/// <summary>How a screen is held, in quarter turns.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeRight,
    PortraitUpsideDown,
    LandscapeLeft,
    AutoRotation,
}
