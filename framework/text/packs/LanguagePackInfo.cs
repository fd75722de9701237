/*
 * Reads just the header rows of a pack, so that a list can show it without its records being
 * loaded. Read goes through the rows in order and hands each key, in lower case, with its value to
 * Set, where a later row overwrites an earlier one.
 */
using System.Text.RegularExpressions;

namespace Pelko.Text;

/// <summary>The header of a pack, as language lists show it. What the header does not give is null.</summary>
public sealed partial class LanguagePackInfo
{
    public string? Author { get; private set; }

    public string? Code { get; private set; }

    public string? Title { get; private set; }

    public string? Appli { get; private set; }

    public string? Version { get; private set; }

    public string? Scale { get; private set; }

    internal static LanguagePackInfo Read(byte[] data)
    {
        var info = new LanguagePackInfo { Author = PackIdentity.Maker };
        foreach (string line in PackText.HeaderLines(data))
        {
            // The header ends at the first row without a comma or without an "@" key; rows after
            // that are not looked at.
            if (line.Split(',', 2) is not [var keyCell, var valueCell] || Unwrap(keyCell).Trim() is not ['@', ..] key)
            {
                break;
            }

            info.Set(key.ToLowerInvariant(), Unwrap(valueCell));
        }

        // A title that Language knows for the code wins over the pack's own.
        info.Title = Language.GetTitle(info.Code ?? throw new InvalidDataException("The language pack names no language.")) ?? info.Title;
        return info;
    }

    private static string Unwrap(string cell) => cell.Trim() is ['"', .. var inner, '"'] ? inner : cell;

    [GeneratedRegex("[0-9.]+")]
    private static partial Regex VersionNumber();

    private void Set(string key, string value)
    {
        switch (key)
        {
            case "@title":
                Title = PackTags.CheckTitle(value);
                break;
            case "@language":
                Code = PackIdentity.CleanCode(value);
                break;
            case "@scale":
                Scale = value;
                break;
            case "@appli":
                Appli = value;
                break;
            // "v1.2b" gives "1.2"; a value without digits or dots leaves Version as it was.
            case "@version" when VersionNumber().Match(value) is { Success: true } number:
                Version = number.Value;
                break;
        }
    }
}
