namespace Pelko.Engine;

/// <summary>Where the player is and what they read.</summary>
public interface ILocale
{
    /// <summary>The two-letter language code in lower case, such as "en" or "ja".</summary>
    string Language { get; }

    /// <summary>The two-letter country code in upper case, or empty when it is not known.</summary>
    string Country { get; }

    TimeZoneInfo TimeZone { get; }
}
