/*
 * Keeps a language and an optional country as an immutable value and supplies the default locale
 * of the program. GetDefault calls Detect at first use and keeps the answer in a static field;
 * Detect prefers the emulation preference and otherwise asks JavaPlugin.
 */
namespace Pelko.JavaLib;

/// <summary>A language and country pair.</summary>
// Equal pairs hash alike, as a record does, so that a locale can key a table.
public sealed record JLocale
{
    public static readonly JLocale ROOT = new("");
    public static readonly JLocale ENGLISH = new("en"), US = new("en", "US"), UK = new("en", "GB"), CANADA = new("en", "CA");
    public static readonly JLocale FRENCH = new("fr"), FRANCE = new("fr", "FR"), CANADA_FRENCH = new("fr", "CA");
    public static readonly JLocale GERMAN = new("de"), GERMANY = new("de", "DE");
    public static readonly JLocale ITALIAN = new("it"), ITALY = new("it", "IT");
    public static readonly JLocale JAPANESE = new("ja"), JAPAN = new("ja", "JP");
    public static readonly JLocale KOREAN = new("ko"), KOREA = new("ko", "KR");
    /// <summary>
    /// These three are separate objects with the same codes, so they are equal by value but not by
    /// reference.
    /// </summary>
    public static readonly JLocale CHINESE = new("zh"), CHINA = new("zh", "CN"), PRC = new("zh", "CN"), SIMPLIFIED_CHINESE = new("zh", "CN");
    public static readonly JLocale TAIWAN = new("zh", "TW"), TRADITIONAL_CHINESE = new("zh", "TW");

    /// <summary>
    /// Null until GetDefault first runs. Nothing clears it, so a preference changed later shows
    /// only in a direct call of Detect.
    /// </summary>
    private static JLocale? defaultLocale;

    private readonly string language_;
    private readonly string country_;

    public JLocale(string language, string country = "") => (language_, country_) = (language, country);

    /// <summary>The device's locale, unless a preference emulates another. It is worked out once.</summary>
    public static JLocale GetDefault() => defaultLocale ??= Detect();

    public string GetLanguage() => language_;

    public string GetCountry() => country_;

    public override string ToString() => string.IsNullOrEmpty(country_) ? language_ : $"{language_}-{country_}";

    internal static JLocale Detect()
    {
        string emulated = PlayerPrefs.GetString("LANGUAGE_EMULATION");
        // "en-US" gives "en" and "US"; "fr" alone leaves the country empty, and parts after the
        // second are ignored.
        string[] codes = emulated.Length > 0 ? emulated.Split('-') : JavaPlugin.GetDefaultLocale();
        return new JLocale(codes[0], codes.Length > 1 ? codes[1] : "");
    }
}
