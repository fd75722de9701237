using System.Globalization;

namespace Pelko.App;

/// <summary>One screenshot to take: its size in pixels, or 0 for the view's own, and what to add to its name.</summary>
internal readonly record struct CaptureEntry(int Width, int Height, string Suffix)
{
    public static CaptureEntry Parse(string text)
    {
        var parts = text.Split(',', StringSplitOptions.TrimEntries);
        var size = parts[0].Length > 0 ? Array.ConvertAll(parts[0].Split(':'), side => int.Parse(side, CultureInfo.InvariantCulture)) : [0, 0];
        return new CaptureEntry(size[0], size[1], parts.ElementAtOrDefault(1) ?? "");
    }
}
