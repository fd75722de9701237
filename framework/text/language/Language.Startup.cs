namespace Pelko.Text;

public static partial class Language
{
    /// <summary>The remembered choice: the file entry of an offered language, or the location of the player's own pack.</summary>
    public const string PREF_LANG_PACK = "_language_pack";

    /// <summary>1 when the automatic choice found the device's language.</summary>
    public const string PREF_LANG_MATCH = "_language_pack_match";
    public const string PREF_LAST_LOCALE = "_language_pack_locale";
    public const string PREF_CUSTOM_LANG_LOCATION = "_language_pack_location";

    /// <summary>1 when the player agreed to share the own pack's author and location.</summary>
    public const string PREF_CUSTOM_LANG_SEND = "_language_pack_send";

    private const string FormatsFile = "language_pack_format.txt";

    private static LanguageCatalog? catalog;

    /// <summary>
    /// Starts without the player's own pack, whatever was remembered, and remembers nothing new: a pack that keeps the language
    /// list from opening could not be switched off from within the game.
    /// </summary>
    public static bool OwnPacksOff { get; set; }
    private static Dictionary<string, LangPackFormat>? langPackFormats_;

    /// <summary>Lists the offered languages and applies the remembered one, or else the one that suits the device.</summary>
    public static void Init()
    {
        UseResourceLanguage = true;
        if (Config.MULTIPLE_PACKAGE)
        {
            InitStaticFields();
        }

        catalog ??= LanguageCatalog.Load();
        RefreshChoice(catalog, JLocale.GetDefault());
        if (ResourceFiles.Find(FormatsFile) is { } formats)
        {
            langPackFormats_ = LangPackFormat.ReadAll(formats);
            string? remembered = ReadPreference(PREF_LANG_PACK);
            if (OwnPacksOff && IsOwnPack(remembered))
            {
                SetLanguagePack(null, null, false);
            }
            else if (!SetLanguagePack(remembered, null, false))
            {
                SetLanguagePack(null, null, true);
            }
        }

        IApplication.GetCurrentApp()?.Updated += RemoveExpiredTranslateCache;
    }

    /// <summary>Forgets everything, for a second application in the same process.</summary>
    public static void InitStaticFields()
    {
        language_ = Undecided;
        translateTableMethod_ = null;
        catalog = null;
        langPackFormats_ = null;
        TranslateEnable = true;
        Install(new State());
        SetFontScale(100);
        IApplication.GetCurrentApp()?.Updated -= RemoveExpiredTranslateCache;
    }

    /// <summary>The offered languages, best first, as rows of title, file entry and locale code.</summary>
    public static string[][] GetSystemLanguagePackFiles() => [.. catalog?.Offered.Select(row => new[] { row.Title, row.File, row.Code }) ?? []];

    public static string? GetCustomLanguagePackLocation() => ReadPreference(PREF_CUSTOM_LANG_LOCATION);

    public static LanguageConfig.Settings GetSettings() => (catalog?.Configuration ?? new LanguageConfig()).GetLanguageSettings(GetLanguageCode());

    public static bool IsLanguageSwitch() => GetSettings().Check(LanguageConfig.Flag.Switch);

    public static bool IsLanguageCreate() => GetSettings().Check(LanguageConfig.Flag.Create);

    private static string? ReadPreference(string key) => PlayerPrefs.HasKey(key) ? PlayerPrefs.GetString(key) : null;

    private static void RefreshChoice(LanguageCatalog languages, JLocale locale)
    {
        if (ReadPreference(PREF_LANG_PACK) is { } remembered && IsOutdated(remembered, languages, locale))
        {
            Log.Info($"The remembered language \"{remembered}\" no longer applies.");
            PlayerPrefs.DeleteKey(PREF_LANG_PACK);
        }

        PlayerPrefs.SetString(PREF_LAST_LOCALE, locale.ToString());
        if (PlayerPrefs.HasKey(PREF_LANG_PACK))
        {
            return;
        }

        var match = languages.FindFor(locale);
        PlayerPrefs.SetInt(PREF_LANG_MATCH, match is null ? 0 : 1);
        if ((match ?? languages.Offered.FirstOrDefault()) is { } choice)
        {
            PlayerPrefs.SetString(PREF_LANG_PACK, choice.File);
        }
    }

    private static bool IsOutdated(string remembered, LanguageCatalog languages, JLocale locale) =>
        !languages.IsSwitchable
        || (PlayerPrefs.GetInt(PREF_LANG_MATCH, 0) == 0 && remembered is [] or ['*', ..])
        || PlayerPrefs.GetString(PREF_LAST_LOCALE, "") != locale.ToString()
        || languages.Disabled.Exists(row => row.File == remembered);
}
