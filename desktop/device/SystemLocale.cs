using System.Globalization;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>The language and country that the user's desktop is set to.</summary>
internal sealed record SystemLocale(string Language, string Country) : ILocale
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    /// <summary>The environment comes first, because the runtime knows no culture on a system without its locale data.</summary>
    public static SystemLocale Detect() =>
        Parse(Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name)) ?? CultureInfo.CurrentUICulture.Name);

    /// <summary>Reads names such as "ja_JP.UTF-8" and "zh-Hant-TW". Anything else is English.</summary>
    public static SystemLocale Parse(string name)
    {
        string[] parts = name.Split('.', '@')[0].Split('_', '-');
        string country = parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
        return parts[0].Length == 2 ? new(parts[0].ToLowerInvariant(), country.ToUpperInvariant()) : new("en", "");
    }
}
