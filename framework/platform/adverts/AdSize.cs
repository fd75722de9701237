namespace Pelko.Platform;

/// <summary>The sizes of banner that the advertising service knows.</summary>
public static class AdSize
{
    public const int BANNER = 0;
    public const int FULL_BANNER = 1;
    public const int LEADERBOARD = 2;
    public const int MEDIUM_RECTANGLE = 3;
    public const int SMART_BANNER = 4;
    public const int WIDE_SKYSCRAPER = 5;
}
