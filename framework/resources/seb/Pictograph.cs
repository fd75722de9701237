namespace Pelko.Resources;

/// <summary>An icon that laid-out text shows in place of a "&lt;pic=key&gt;" tag.</summary>
public sealed class Pictograph(string key, Seb seb, int frame, int wait, int x, int y, int margin)
{
    /// <summary>As <see cref="Frame"/>, it plays the whole animation.</summary>
    public const int Animated = -1;

    public string Key { get; } = key;

    public Seb Seb { get; set; } = seb;

    public int Frame { get; set; } = frame;

    /// <summary>The number of draws for which each frame of an animated icon is shown.</summary>
    public int Wait { get; set; } = Math.Max(1, wait);

    public int X { get; set; } = x;

    public int Y { get; set; } = y;

    /// <summary>Extra room that the icon takes in its line.</summary>
    public int Margin { get; set; } = margin;

    public Matrix Transform { get; set; } = new();
}
