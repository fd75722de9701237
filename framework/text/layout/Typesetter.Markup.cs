using System.Globalization;

namespace Pelko.Text;

// Tags do not nest: an opening tag replaces the value in force, and a closing tag returns to the layout's own.
internal sealed partial class Typesetter
{
    private const int LongestTag = 32;

    private static readonly string[] TAG = ["<co=", "</co>", "<si=", "</si>", "<st=", "</st>", "<bl=", "</bl>", "<po=", "<pic=", "<bo=", "</bo>"];

    private static readonly (char Letter, int Bit, int Axis)[] PositionLetters =
    [
        ('l', Graphics.ANCHOR_LEFT, Anchors.Horizontal),
        ('c', Graphics.ANCHOR_CENTER, Anchors.Horizontal),
        ('r', Graphics.ANCHOR_RIGHT, Anchors.Horizontal),
        ('t', Graphics.ANCHOR_TOP, Anchors.Vertical),
        ('m', Graphics.ANCHOR_MIDDLE, Anchors.Vertical),
        ('b', Graphics.ANCHOR_BOTTOM, Anchors.Vertical),
    ];

    // The font in force. Runs hold it as it was when they began, so a tag that changes it takes a copy if a run holds it.
    private Font font;
    private bool isFontHeld;
    private RunInk ink;

    private static int ReadNumber(string value) => int.TryParse(value, CultureInfo.InvariantCulture, out int number) ? number : 0;

    /// <summary>An opaque colour from "rrggbb" or "r,g,b"; a value that is neither keeps the colour in force.</summary>
    private static int ReadColor(string value, int current)
    {
        if (int.TryParse(value, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb))
        {
            return Graphics.BLACK | rgb & 0xFFFFFF;
        }

        string[] channels = value.Split(',');
        int[] numbers = [.. channels.Take(3).Select(channel => int.TryParse(channel, CultureInfo.InvariantCulture, out int number) ? Math.Clamp(number, 0, 255) : -1)];
        return channels.Length > 1 && !numbers.Contains(-1)
            ? Graphics.BLACK | numbers.Select((channel, i) => channel << 16 - 8 * i).Aggregate((a, b) => a | b)
            : current;
    }

    /// <summary>The known tag that starts at an index, brackets included.</summary>
    private string? FindTag(int index)
    {
        int end = text[index] == '<' ? text.IndexOf('>', index) : -1;
        string? candidate = end < 0 || end - index > LongestTag ? null : text[index..(end + 1)];
        return candidate is not null && Array.Exists(TAG, tag => candidate.StartsWith(tag, StringComparison.Ordinal)) ? candidate : null;
    }

    /// <summary>Handles a '&lt;' and tells how many characters that took; 0 when it is an ordinary character.</summary>
    private int ReadMarkup(int index)
    {
        if (text.IndexOf('>', index) - index > LongestTag)
        {
            return 1;
        }

        if (FindTag(index) is not { } tag)
        {
            return 0;
        }

        string[] parts = tag[1..^1].Split('=', 2);
        openRun = null;
        Apply(parts[0], parts[^1]);
        return tag.Length;
    }

    private void Apply(string name, string value)
    {
        switch (name)
        {
            case "co" or "/co":
                ink = ink with { Color = name == "co" ? ReadColor(value, ink.Color) : baseColor };
                break;
            case "bo" or "/bo":
                ink = ink with { Border = name == "bo" ? ReadColor(value, ink.Border ?? ink.Color) : null };
                break;
            case "bl" or "/bl":
                ink = ink with { Blink = name == "bl" ? ReadNumber(value) : 0 };
                break;
            case "st" or "/st":
                ChangingFont().SetStyle(name == "st" ? ReadNumber(value) : baseFont.GetStyle());
                break;
            case "si":
                SetFontSize(ReadNumber(value), true);
                break;
            case "/si":
                SetFontSize(baseFont.GetSize(), baseFont.usePreset_);
                break;
            case "po":
                SetPosition(value);
                break;
            case "pic":
                PlaceIcon(new TextIcon(new Font(font), value));
                break;
        }
    }

    private void SetFontSize(int size, bool usePreset)
    {
        ChangingFont().SetSize(size, usePreset);
        lineHeight = Math.Max(lineHeight, font.GetHeight());
    }

    private Font ChangingFont()
    {
        if (isFontHeld)
        {
            (font, isFontHeld) = (new Font(font), false);
        }

        return font;
    }

    /// <summary>The font in force, for a run to keep.</summary>
    private Font HeldFont()
    {
        isFontHeld = true;
        return font;
    }

    private void SetPosition(string letters)
    {
        foreach (var (_, bit, axis) in PositionLetters.Where(entry => letters.Contains(entry.Letter, StringComparison.Ordinal)))
        {
            box = box with { Anchor = box.Anchor & ~axis | bit };
        }

        lineY = 0;
    }
}
