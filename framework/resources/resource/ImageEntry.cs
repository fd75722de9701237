/*
 * Parses one image line into the settings that ResourceManager reads when it makes the image. The
 * constructor cuts the line at its commas, takes the first piece as the file and hands each other
 * piece to TryApply, which tries the fixed keywords first and then the options that carry a value.
 * They apply in line order, so a later option overrides an earlier one of its kind. A malformed
 * number throws instead of counting as unknown.
 */
namespace Pelko.Resources;

/// <summary>One entry of an image list: a file name and its comma-separated options.</summary>
internal sealed class ImageEntry
{
    private static readonly Dictionary<string, Action<ImageEntry>> Keywords = new()
    {
        ["bin"] = entry => entry.KeepsBytes = true,
        ["res"] = entry => entry.LoadsByPath = true,
        ["pt"] = entry => entry.Filter = Image.Filter.Point,
        ["bi"] = entry => entry.Filter = Image.Filter.Bilinear,
        ["tri"] = entry => entry.Filter = Image.Filter.Trilinear,
        ["24"] = entry => entry.Format = Image.Format.RGB24,
        ["565"] = entry => entry.Format = Image.Format.RGB565,
        ["32"] = entry => entry.Format = Image.Format.ARGB32,
        ["4444"] = entry => entry.Format = Image.Format.ARGB4444,
    };

    public ImageEntry(string text)
    {
        // GetFileName drops the folders of a second archive's entry: "../chara/a.png,bin" becomes
        // "a.png,bin".
        string[] pieces = ResourceManager.GetFileName(text).Split(',', StringSplitOptions.TrimEntries);
        File = pieces[0];
        // The counting also does the work, since its test applies each option as it goes.
        int unknown = pieces.Skip(1).Count(token => !TryApply(token));
        if (unknown > 0)
        {
            // A log note is never shown to a player, so it keeps the half-width spelling that log searches know it by.
            Log.Info("ｲﾒｰｼﾞのｵﾌﾟｼｮﾝが[bin][res][pt][bi][tri][24][32][565][4444][*.pal][q][@]のどれにも当てはまりません:" + text);
        }
    }

    public string File { get; }

    public string? Palette { get; private set; }

    public bool KeepsBytes { get; private set; }

    /// <summary>
    /// Has no effect together with KeepsBytes, as ResourceManager.MakeImage loads by path only when
    /// that is off.
    /// </summary>
    public bool LoadsByPath { get; private set; }

    public Image.Format Format { get; private set; } = Image.Format.Default;

    public Image.Filter Filter { get; private set; } = Image.Filter.Default;

    public int RenderQueue { get; private set; }

    public int AtlasId { get; private set; } = Image.NoAtlas;

    /// <summary>The side of the atlas that the picture joins, as the content build planned it, or 0 for the runtime's own.</summary>
    public (int Width, int Height) AtlasSize { get; private set; }

    public (int Width, int Height) StandardSize { get; private set; }

    private bool TryApply(string token)
    {
        string option = token.ToLowerInvariant();
        if (Keywords.TryGetValue(option, out var apply))
        {
            apply(this);
            return true;
        }

        switch (option)
        {
            // Stands before the letter cases, or "eyes.pal" would be taken for an English size.
            // The palette keeps the token's own case because it names a file.
            case [.., '.', 'p', 'a', 'l']:
                Palette = token;
                return true;
            case ['q', '+', .. var offset]:
                RenderQueue = IndexList.ParseNumber(offset);
                return true;
            case ['q', '-', .. var offset]:
                RenderQueue = -IndexList.ParseNumber(offset);
                return true;
            case ['@', .. var id]:
                return TrySetAtlas(id);
            case ['e', .. var size]:
                // Other languages accept a size meant for English without applying it, so it is
                // not logged as unknown. With "480x320,e640x320" English ends up with 640x320,
                // because that comes later.
                return Language.English() ? TrySetSize(size) : size.Contains('x', StringComparison.Ordinal);
            default:
                return TrySetSize(option);
        }
    }

    /// <summary>"@", "@2" or "@2:1024x512": the atlas's number, and the size that the content build gave it.</summary>
    private bool TrySetAtlas(string text)
    {
        string[] parts = text.Split(':');
        if (parts.Length > 2 || (parts.Length == 2 && parts[1].Split('x') is not [{ Length: > 0 }, { Length: > 0 }]))
        {
            return false;
        }

        // A bare "@" means atlas 0.
        AtlasId = parts[0].Length == 0 ? 0 : IndexList.ParseNumber(parts[0]);
        if (parts.Length == 2 && parts[1].Split('x') is [var width, var height])
        {
            AtlasSize = (IndexList.ParseNumber(width), IndexList.ParseNumber(height));
        }

        return true;
    }

    private bool TrySetSize(string text)
    {
        // Parts after the second are ignored: "480x320x2" gives 480 by 320.
        if (text.Split('x') is not [var width, var height, ..])
        {
            return false;
        }

        StandardSize = (IndexList.ParseNumber(width), IndexList.ParseNumber(height));
        return true;
    }
}
