namespace Pelko.Text;

// What all fonts share: the language's typeface, a pack's scale and offset, and the reduction of non-Japanese text.
public sealed partial class Font
{
    private const string DefaultTypeface = "Fonts/default";
    private const float LocalizeScale = 0.83f;
    private const int SmallestLocalizedSize = 5;

    private static readonly Stack<bool> localizeSettingStack_ = [];
    private static bool localizeSettingLock_;
    private static ITypeface? defaultGUIFont_;
    private static string? defaultGUIFontLanguage_;

    public static int requestFontScale_ { get; private set; } = 100;

    public static float requestFontOffset_ { get; private set; }

    /// <summary>Sets the percentage by which fonts are scaled from their next refresh on.</summary>
    public static void SetScale(int scale) => requestFontScale_ = scale;

    /// <summary>Sets how far a 12-pixel text is moved down; other sizes move in proportion.</summary>
    public static void SetOffset(float offset) => requestFontOffset_ = offset;

    public static int GetFontTextureScale() => Config.ENGINE_EDITOR ? 75 : 100;

    public static string GetFontKey(ITypeface? font) => font?.Name ?? "*";

    public static ITypeface? GetDefaultGUIFont()
    {
        string code = Language.GetLanguageCode();
        if (code != defaultGUIFontLanguage_)
        {
            defaultGUIFont_ = UiThread.Get(code, LoadTypeface);
            defaultGUIFontLanguage_ = code;
        }

        return defaultGUIFont_;
    }

    public static void LockLocalizeSetting() => localizeSettingLock_ = true;

    public static void UnlockLocalizeSetting() => localizeSettingLock_ = false;

    public static void PushLocalizeSetting(bool scale) => localizeSettingStack_.Push(scale);

    public static void PopLocalizeSetting() => localizeSettingStack_.TryPop(out _);

    public static void ClearLocalizeSettings() => localizeSettingStack_.Clear();

    public bool IsNeedLocalizeScale() =>
        (localizeSettingStack_.TryPeek(out bool pushed) ? pushed : Config.LOCALIZE_FONT_SCALE)
        && !localizeSettingLock_
        && !Language.Japanese()
        && usedSize_ > SmallestLocalizedSize;

    public int GetLocalizeScale() => (int)(usedSize_ * LocalizeScale + 0.1f);

    private static ITypeface? LoadTypeface(string code)
    {
        var fonts = Host.Current.Fonts;
        string[] parts = code.Trim().ToLowerInvariant().Split('-');
        var typeface = code.Length == 0 ? null
            : (parts.Length >= 2 ? fonts.Load($"{DefaultTypeface}-{parts[0]}-{parts[1]}") : null) ?? fonts.Load($"{DefaultTypeface}-{parts[0]}");
        typeface ??= (Language.Japanese() ? fonts.Load(DefaultTypeface + "-ja") : null) ?? fonts.Load(DefaultTypeface);

        // Layouts kept from the last language were measured in its font.
        TextLayout.ClearCache();
        return typeface;
    }
}
