using Pelko.Persistence;

namespace Glimmerfold.Desktop;

/// <summary>
/// What the start says before the game has chosen its language: in the language of the user's desktop, Japanese or
/// else English, as the game's own first choice would be. The standard error keeps the English for reports.
/// </summary>
internal static class StartWords
{
    private static bool IsJapanese => SystemLocale.Detect().Language == "ja";

    public static string Ok => IsJapanese ? "了解" : "OK";

    /// <summary>The window's failure: its reason is the system's English, which only an English desktop is shown.</summary>
    public static string CannotStart(string title, string reason) => CannotStart(title, reason, IsJapanese);

    public static string CannotStart(string title, string reason, bool japanese) => japanese ? $"{title}を起動できません。" : $"{title} cannot start: {reason}";

    /// <summary>
    /// Words for the system's own box, which may have no letters for Japanese (an X desktop without the core fonts for
    /// them draws none): a Japanese desktop is told in Japanese, and then again in English.
    /// </summary>
    public static string ForTheSystemsBox(Func<bool, string> words) => ForTheSystemsBox(words, IsJapanese);

    public static string ForTheSystemsBox(Func<bool, string> words, bool japanese) => japanese ? $"{words(true)}\n\n{words(false)}" : words(false);

    /// <summary>A part of the game's own folder is missing or damaged, which a fresh unpacking mends.</summary>
    public static string Unpack(string title, string missing) => Unpack(title, missing, IsJapanese);

    public static string Unpack(string title, string missing, bool japanese) => japanese
        ? $"{title}のフォルダにある {missing} が見つからないか、壊れているため起動できません。\nアーカイブをもう一度展開して、そこから起動してください。"
        : $"{title} cannot start: {missing} is missing from its folder or damaged.\nUnpack the archive again, whole, and start the game from there.";

    /// <summary>The graphics driver offers no OpenGL 3.3, which no unpacking mends; the system's own reason goes to the standard error.</summary>
    public static string NoOpenGl(string title) => NoOpenGl(title, IsJapanese);

    public static string NoOpenGl(string title, bool japanese) => japanese
        ? $"{title}の起動には OpenGL 3.3 が必要ですが、このコンピューターのグラフィックドライバーでは使えません。\nドライバーを更新してみてください。"
        : $"{title} cannot start: it needs OpenGL 3.3, which this computer's graphics driver does not offer.\nUpdating the driver may help.";

    public static string AlreadyRunning(string title, string home) =>
        IsJapanese ? $"{title}はもう起動しています。\nセーブデータ: {home}" : $"{title} is already running with the saves in {home}.";

    /// <summary>
    /// The settings file's own message, which names the file and the line, under words that say what it means; a Japanese desktop
    /// is told the file and the line in its own words, and the English stays on the standard error.
    /// </summary>
    public static string UnreadableSettings(Exception refusal) => UnreadableSettings(refusal, IsJapanese);

    public static string UnreadableSettings(Exception refusal, bool japanese)
    {
        if (!japanese)
        {
            return $"The settings file could not be read, so the game cannot start.\n{refusal.Message}";
        }

        string place = refusal.Data[Settings.FileKey] is string file
            ? $"\n{file}" + (refusal.Data[Settings.LineKey] is int line ? $"（{line}行目）" : "")
            : "";
        return $"設定ファイルを読み込めないため起動できません。{place}";
    }
}
