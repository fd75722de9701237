namespace Pelko.App;

/// <summary>How an application was booted.</summary>
[Flags]
public enum BootFlags
{
    Default = 1,
    AdMob = 4,
    BackToRoot = 32,
}
