namespace Glimmerfold.Desktop;

/// <summary>
/// What the start says before the game has chosen its language: in the language of the user's desktop, Japanese or
/// else English, as the game's own first choice would be. The standard error keeps the English for reports.
/// </summary>
internal static class StartWords
{
    private static bool IsJapanese => SystemLocale.Detect().Language == "ja";

    public static string Ok => IsJapanese ? "了解" : "OK";

    public static string CannotStart(string title) => IsJapanese ? $"{title}を起動できません" : $"{title} cannot start";

    public static string AlreadyRunning(string title, string home) =>
        IsJapanese ? $"{title}はもう起動しています。\nセーブデータ: {home}" : $"{title} is already running with the saves in {home}.";

    /// <summary>The settings file's own message, which names the file and the line, under words that say what it means.</summary>
    public static string UnreadableSettings(string reason) =>
        IsJapanese ? $"設定ファイルを読み込めないため起動できません。\n{reason}" : $"The settings file could not be read, so the game cannot start.\n{reason}";
}
