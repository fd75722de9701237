/*
 * Fills the language settings, global flags and version from the text of a config entry. Load
 * splits the decoded text, ReadLines tracks the open section, OpenSection decides whether a
 * section counts for this build, and TryReadKeyLine stores its values. Order matters: priority and
 * flag lines change the entry of the last code line before them, and GetLanguageSettings searches
 * from the end, so a later entry for the same code wins.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelko.Text;

public sealed partial class LanguageConfig
{
    /// <summary>
    /// Leaves room for the tie-break that Load adds: two entries with priority 2 become 202 and
    /// 201, still below priority 3. This holds for up to 100 entries.
    /// </summary>
    private const int PriorityStep = 100;

    private static string BuildTag => Config.LANGUAGE switch
    {
        Language.JAPANESE => "ja",
        Language.ENGLISH => "en",
        _ => "mu",
    };

    /// <summary>An empty value reads as -1.</summary>
    public static bool TryReadInt(string value, out int v)
    {
        v = -1;
        return string.IsNullOrWhiteSpace(value) || int.TryParse(value, CultureInfo.InvariantCulture, out v);
    }

    /// <summary>Reads flag words separated by bars.</summary>
    public static bool TryReadFlag(string value, out Flag v)
    {
        // Words are added to None, because Empty has all the flag bits set and would swallow them:
        // "switch|create" gives 1 | 2 = 3.
        v = string.IsNullOrWhiteSpace(value) ? Flag.Empty : Flag.None;
        foreach (string word in value.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            Flag? flag = word.ToLowerInvariant() switch
            {
                "switch" => Flag.Switch,
                "create" => Flag.Create,
                "disable" => Flag.Disable,
                _ => null,
            };
            if (flag is null)
            {
                return false;
            }

            v |= flag.Value;
        }

        return true;
    }

    /// <exception cref="FormatException">A line of a section that applies to this build is bad; the message quotes it.</exception>
    public void Load(byte[]? data)
    {
        if (data is null)
        {
            return;
        }

        settings_.Clear();
        flag_ = Flag.Empty;
        ReadLines(PackText.Decode(data).Split('\n', StringSplitOptions.RemoveEmptyEntries));

        // Among equal priorities, the earlier entry ranks higher.
        for (int i = 0; i < settings_.Count; i++)
        {
            settings_[i] = settings_[i] with { priority_ = settings_[i].priority_ + settings_.Count - i };
        }
    }

    /// <summary>The section that a header opens, or null when it is for another build or comes too late.</summary>
    private static string? OpenSection(Match header, HashSet<string> applied)
    {
        string section = header.Groups["section"].Value.ToLowerInvariant();
        string tag = header.Groups["tag"].Value.ToLowerInvariant();
        // An untagged section is read only while none of its name has been. In a ja build, a
        // language section tagged ja hides a later untagged one; in the reverse order both are
        // read.
        if (section != "config" && tag != BuildTag && (tag.Length > 0 || applied.Contains(section)))
        {
            return null;
        }

        applied.Add(section);
        return section;
    }

    [GeneratedRegex(@"\[\s*(?:(?<section>config)|(?<section>global|language)\s*settings\s*.?(?<tag>ja|en|mu)?)\s*\]", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Header();

    [GeneratedRegex(@"(?<key>[A-Za-z0-9]+)\s*=\s*(?<value>.*)")]
    private static partial Regex KeyLine();

    private void ReadLines(string[] lines)
    {
        var applied = new HashSet<string>();
        // While this is null, before the first header or in a skipped section, key lines are
        // passed over unchecked.
        string? section = null;
        // Numbered before the filter, so the number in the error counts comment lines too.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index().Where(entry => entry.Item is not ([] or [';', ..])))
        {
            if (Header().Match(line) is { Success: true } header)
            {
                section = OpenSection(header, applied);
            }
            else if (section is not null && !TryReadKeyLine(section, line))
            {
                throw new FormatException(FormattableString.Invariant($"Failed to load language setting.\r\n{index + 1}:{line.Replace('\t', ' ')}"));
            }
        }
    }

    private bool TryReadKeyLine(string section, string line)
    {
        var pair = KeyLine().Match(line);
        string value = pair.Groups["value"].Value;
        switch (section, pair.Groups["key"].Value.ToLowerInvariant())
        {
            case ("config", "version") when TryReadInt(value, out int version):
                version_ = version;
                return true;
            case ("global", "flag") when TryReadFlag(value, out var flags):
                flag_ = flags;
                return true;
            case ("language", "code"):
                // An exclamation mark disables the language: "!zh" is stored as zh with Disable.
                string code = value.Replace("!", "", StringComparison.Ordinal);
                settings_.Add(new Settings(code, NoPriority, code == value ? Flag.Empty : Flag.Disable));
                return true;
            case ("language", "priority") when settings_ is [.., var entry] && TryReadInt(value, out int priority):
                settings_[^1] = entry with { priority_ = priority * PriorityStep };
                return true;
            case ("language", "flag") when settings_ is [.., var entry] && TryReadFlag(value, out var flags):
                // Empty is replaced, since 255 | 1 would stay 255. After a code marked as
                // disabled, "switch" gives 4 | 1 = 5.
                settings_[^1] = entry with { flag_ = entry.flag_ == Flag.Empty ? flags : entry.flag_ | flags };
                return true;
            // Reached when a guard above failed: the value does not parse, or no code line came
            // before the priority or flag.
            case ("config", "version") or ("global" or "language", "flag") or ("language", "priority"):
                return false;
            default:
                // An unknown key is ignored, but a line without the key=value form is an error.
                return pair.Success;
        }
    }
}
