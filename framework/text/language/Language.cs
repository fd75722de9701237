namespace Pelko.Text;

/// <summary>
/// The current language and the translation of displayed texts. The Japanese text in the code is the key; a text that
/// no table knows is shown as it is. A language pack runs as English, with its own texts in place of the English ones.
/// </summary>
public static partial class Language
{
    public const int JAPANESE = 0;
    public const int ENGLISH = 1;

    /// <summary>Stands for the built-in Japanese wherever a pack's file name is expected.</summary>
    public const string PELKO_JAPANESE = "*Japanese";
    public const string PELKO_ENGLISH = "*English";

    /// <summary>Anywhere in a text, it keeps the text from being translated. Names that the player typed carry it.</summary>
    public const string Verbatim = "\b";

    private const int Undecided = -1;

    private static readonly string[] FOLDERS = ["Japanese.lproj", "English.lproj"];
    private static readonly string[] UnspacedLanguages = ["ja", "zh", "th", "ar"];
    private static readonly string[] YearFirstLanguages = ["ja", "zh", "ko"];

    [ThreadStatic]
    private static bool unuseResourceLanguage_;

    private static int language_ = Undecided;
    private static State state = new();

    /// <summary>The master switch of translation.</summary>
    public static bool TranslateEnable
    {
        get;
        set
        {
            if (field != value)
            {
                // Cached results would otherwise keep showing translations after the switch is off, or none after it is on.
                field = value;
                ClearCaches();
            }
        }
    } = true;

    /// <summary>Whether the calling thread's resource reads look into the language pack's folders.</summary>
    public static bool UseResourceLanguage
    {
        get => !unuseResourceLanguage_;
        set => unuseResourceLanguage_ = !value;
    }

    /// <summary>The current language number. The device's locale is consulted once; only a switch changes it later.</summary>
    public static int Get()
    {
        if (state.priorityLanguage_ is { } forced)
        {
            return forced;
        }

        if (language_ == Undecided)
        {
            language_ = Config.LANGUAGE != Undecided ? Config.LANGUAGE : Config.TRANSLATE ? Get(JLocale.GetDefault()) : JAPANESE;
        }

        return language_;
    }

    public static int Get(JLocale locale) =>
        state.priorityLanguage_ ?? (locale.Equals(JLocale.JAPAN) || locale.Equals(JLocale.JAPANESE) ? JAPANESE : ENGLISH);

    public static bool Japanese() => Get() == JAPANESE;

    public static bool English() => Get() == ENGLISH;

    public static string GetLanguageCode() => state.Identity?.Code is { Length: > 0 } code ? code : PackIdentity.BuiltIn(Japanese()).Code;

    /// <summary>Whether lines may break anywhere, and not only at spaces.</summary>
    public static bool IsJapaneseStyleTextLayout() => IsOneOf(UnspacedLanguages);

    public static bool IsJapaneseStyleCalendar() => IsOneOf(YearFirstLanguages);

    public static bool IsUSA() => !Japanese() && GetLanguageCode() == PackIdentity.English.Code && TranslateEnable;

    /// <summary>The resource folder of the current built-in language.</summary>
    public static string GetFolder() => GetFolder(Get());

    public static string GetFolder(int language) => FOLDERS[language];

    /// <summary>The resource folders of the active pack, most specific first; null without a pack.</summary>
    public static string[]? GetLanguagePackFolders() => state.Pack?.Folders;

    /// <summary>The file entry of the active choice: a built-in marker, a shipped pack, or the player's own pack's location.</summary>
    public static string? GetLanguagePackFile() => state.langPackFile_;

    private static bool IsOneOf(string[] languages)
    {
        string code = GetLanguageCode();
        foreach (string language in languages)
        {
            if (code.StartsWith(language, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs a change of language so that a failure leaves the previous language whole.</summary>
    private static void Atomically(Action change)
    {
        var (before, scale, offset) = (state, Font.requestFontScale_, Font.requestFontOffset_);
        try
        {
            change();
        }
        catch
        {
            state = before;
            Font.SetScale(scale);
            Font.SetOffset(offset);
            throw;
        }
        finally
        {
            // The cached texts are of the language being left, also after a switch to a built-in one.
            ClearCaches();
        }
    }

    /// <summary>All that a change of language replaces. Other threads read it without a lock, so it never changes in place.</summary>
    private sealed record State
    {
        public int? priorityLanguage_ { get; init; }

        public string? langPackFile_ { get; init; }

        public PackIdentity? Identity { get; init; }

        public LanguagePack? Pack { get; init; }

        public IReadOnlyDictionary<string, string>? textTable_ { get; init; }

        public IReadOnlyDictionary<string, string>? softlabelTable_ { get; init; }

        /// <summary>The framework's own texts in the pack's language; null for English.</summary>
        public BuiltInTables? PackTables { get; init; }
    }
}
