namespace Pelko.Platform;

// The host shows only a list, so the panel's other answers are further rows, and an address is asked for afterwards.
public static partial class PelkoPlugin
{
    private const int ModeAfterFailedDownload = 1;
    private const int ModeWithoutTemplates = 2;
    private const string DownloadAnswer = "-1";
    private const string TemplateAnswer = "-2";
    private const string HelpAnswer = "-3";

    private static PanelRow[] languageRows_ = [];
    private static string proposedPackLocation_ = "";
    private static bool isAskingPackLocation_;

    /// <param name="customPackLocation">The address to propose for a download.</param>
    /// <param name="mode">0 as usual, 1 after a failed download, 2 without templates.</param>
    public static void StartLanguagePanel(string[] languages, int index, string? customPackLocation, int mode) => UiThread.Run(() =>
    {
        IApplication.GetCurrentApp()?.Deactivate();
        proposedPackLocation_ = customPackLocation ?? "";
        isAskingPackLocation_ = false;
        if (mode == ModeAfterFailedDownload)
        {
            AskPackLocation();
            return;
        }

        languageRows_ = [.. languages.Select((name, row) => new PanelRow(name, JString.ValueOf(row))), .. PackRows(mode)];
        string[] labels = Array.ConvertAll(languageRows_, row => row.Label);
        Device.LanguagePanel.Open(new LanguagePanelRequest(Bilingual("言語", "Language"), labels, index, LabelOf(DialogButton.Cancel)));
    });

    public static bool IsLanguagePanelFinish() => UiThread.Get(static () =>
    {
        if (!isAskingPackLocation_ && !Device.LanguagePanel.IsOpen && ChosenLanguageRow()?.Code == DownloadAnswer)
        {
            AskPackLocation();
        }

        return isAskingPackLocation_ ? !Device.TextEntry.IsOpen : !Device.LanguagePanel.IsOpen;
    });

    /// <summary>
    /// A code and its argument: the chosen index, -1 and an address to download, -2 and the language of a template,
    /// or -3 for the guide. The code is null if the player backed out.
    /// </summary>
    public static string?[] GetLanguagePanelResult() => UiThread.Get<string?[]>(static () =>
    {
        if (!isAskingPackLocation_)
        {
            return [ChosenLanguageRow()?.Code, ChosenLanguageRow()?.Argument];
        }

        var (accepted, address) = Device.TextEntry.Result;
        return accepted && !string.IsNullOrWhiteSpace(address) ? [DownloadAnswer, address.Trim()] : [null, null];
    });

    private static IEnumerable<PanelRow> PackRows(int mode)
    {
        yield return new PanelRow(Bilingual("言語パックを追加…", "Add a language..."), DownloadAnswer);
        if (mode != ModeWithoutTemplates && PelkoBase.GetInstance().GetCommonServer().Length > 0)
        {
            yield return new PanelRow(Bilingual("日本語から翻訳する", "Translate Japanese"), TemplateAnswer, "ja");
            yield return new PanelRow(Bilingual("英語から翻訳する", "Translate English"), TemplateAnswer, "en");
        }

        if (Settings.Current.PortalAddress.Length > 0)
        {
            yield return new PanelRow(Bilingual("言語パックについて", "About packs"), HelpAnswer);
        }
    }

    private static void AskPackLocation()
    {
        isAskingPackLocation_ = true;
        string title = Bilingual("言語パックのURL", "Language pack address");
        Device.TextEntry.Open(new TextEntryRequest(title, proposedPackLocation_, LabelOf(DialogButton.Ok), LabelOf(DialogButton.Cancel), 0));
    }

    private static PanelRow? ChosenLanguageRow() => Device.LanguagePanel.Choice is { } row ? languageRows_.ElementAtOrDefault(row) : null;

    // Not from the tables: a broken pack must not garble the way out of it.
    private static string Bilingual(string japanese, string english) => Language.Japanese() ? japanese : english;

    private sealed record PanelRow(string Label, string Code, string? Argument = null);
}
