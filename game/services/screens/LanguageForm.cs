/*
 * Lets the player pick a language, download a pack or order a template for translators through the
 * host's panel. The first Update gathers the rows and opens the panel, and later ones poll it
 * until it finishes; CarryOut then acts on the answer and the form closes. Network work is handed
 * to an HttpForm, whose first step runs on a worker and whose second runs after it has closed. A
 * successful change of language runs the callback that the language button stored last.
 */
namespace Glimmerfold.Services;

/// <summary>Opens the host's language panel and carries out its answer. It draws nothing itself.</summary>
public partial class LanguageForm() : MyFormBase(FORMID_LANGUAGE)
{
    public const int FORMID_LANGUAGE = 908;

    // The panel's answers other than a row of the list.
    private const int AnswerDownload = -1;
    private const int AnswerTemplate = -2;
    private const int AnswerHelp = -3;

    /// <summary>
    /// Static, so the address last tried outlives the form and is offered again when the panel
    /// reopens after a failed download.
    /// </summary>
    private static string? langDownloadUrl_;

    /// <summary>
    /// Null until the panel is opened, which is how Update tells its first call from the polling
    /// ones. Its order must not change afterwards, because the panel answers with an index into it.
    /// </summary>
    private (string Name, string File)[]? languages_;
    private PanelMode mode_;

    /// <summary>
    /// The panel receives these as the numbers 0, 1 and 2, so their order is part of the agreement
    /// with the host.
    /// </summary>
    private enum PanelMode
    {
        Normal,
        AfterFailedDownload,
        WithoutTemplates,
    }

    public override bool Init()
    {
        base.Init();
        // Only Normal gives way, so a form reopened after a failed download keeps the mode that
        // says so.
        if (mode_ == PanelMode.Normal && !Language.IsLanguageCreate())
        {
            mode_ = PanelMode.WithoutTemplates;
        }

        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (languages_ is null)
        {
            OpenPanel();
        }
        else if (PelkoPlugin.IsLanguagePanelFinish())
        {
            // A null or empty result, or one whose first entry is null, matches nothing, and the
            // form closes without acting.
            if (PelkoPlugin.GetLanguagePanelResult() is [{ } code, .. var arguments])
            {
                CarryOut(JInteger.ParseInt(code), arguments.FirstOrDefault() ?? "", languages_);
            }

            Pop();
        }

        return true;
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => "LanguageForm";

    /// <summary>
    /// Gives one row or none: both the location and the content of the custom pack must be there. A
    /// pack titled "Sample" by "abc" is listed as "Sample@abc", and one without an author by its
    /// title alone.
    /// </summary>
    private static IEnumerable<(string Name, string File)> OwnPack()
    {
        try
        {
            if (Language.GetCustomLanguagePackLocation() is { } location && Language.ReadCustomLanguagePack() is { } pack)
            {
                LanguagePackInfo header = Language.GetLanguagePackInfo(pack);
                string author = header.Author is { } name ? "@" + name : "";
                return [(header.Title + author, location)];
            }
        }
        catch (Exception error)
        {
            // A broken pack only loses its row.
            Log.Info(error);
        }

        return [];
    }

    /// <summary>
    /// The data is null for a row of the list and holds the pack's bytes after a download. The
    /// callback is skipped when the pack is not accepted.
    /// </summary>
    private static void ChangeLanguage(string file, byte[]? data)
    {
        if (Language.SetLanguagePack(file, data, true))
        {
            callback_?.Invoke();
        }
    }

    private static HttpForm Download(string location)
    {
        // Stored before the request starts, so that a failed address is still there for the next
        // panel.
        langDownloadUrl_ = location;
        byte[]? pack = null;
        // The worker fills the captured variable and the result step reads it once the worker has
        // reported its end. ProcessError is off because HttpForm would otherwise show the failure
        // itself and never call Conclude.
        return new HttpForm((_, _) => pack = Fetch(location), (_, result) => Conclude(result)) { ProcessError = false };

        void Conclude(HttpForm.ResultData result)
        {
            if (result.Succeed)
            {
                ChangeLanguage(location, pack);
                return;
            }

            FormManager forms = FormManager.GetInstance();
            forms.Push(new LanguageForm { mode_ = PanelMode.AfterFailedDownload });
            // Pushed after the language form, so the player meets the error first and the panel's
            // form after it.
            forms.Push(SubForm.MakeDialog(result.Error));
        }
    }

    /// <summary>Downloads a pack, stopping as soon as it is longer than a pack can be.</summary>
    private static byte[] Fetch(string location) => Http.Connect(location, null, check: false, split: false, Language.MaxPackBytes)[0];

    /// <summary>
    /// ProcessError stays on here, so the result step runs only after success and "orgFile" is sure
    /// to be set. "copyFile" may be missing, and Get then gives null.
    /// </summary>
    private static HttpForm OrderTemplate(bool fromJapanese) => new(
        (_, result) => UploadTemplate(fromJapanese, result),
        (_, result) => PelkoBase.GetInstance().ConnectLangPackWeb((string)result.Get("orgFile")!, (string?)result.Get("copyFile")));

    /// <summary>
    /// Runs on the worker. Without copy data, one file goes up under the name that the template
    /// maker returned; with it, "a.csv" becomes "a(org).csv" and "a(cpy).csv".
    /// </summary>
    private static void UploadTemplate(bool fromJapanese, HttpForm.ResultData result)
    {
        string? file = null;
        Language.MakeLangPackTemplate(fromJapanese, AppData.APPLI_VERSION, ref file, out string orgData, out string? copyData, true);
        if (copyData is null)
        {
            result.Add("orgFile", Upload(file!, orgData));
            return;
        }

        string stem = Path.GetFileNameWithoutExtension(file!);
        result.Add("orgFile", Upload(stem + "(org).csv", orgData));
        result.Add("copyFile", Upload(stem + "(cpy).csv", copyData));
    }

    private static string Upload(string file, string text)
    {
        PelkoBase hub = PelkoBase.GetInstance();
        // The same sum as Java's String.hashCode: "ab" gives 31 * 97 + 98 = 3105. The text itself
        // is sent only if the check made with this hash returns true.
        int hash = text.Aggregate(0, (sum, c) => 31 * sum + c);
        if (hub.ConnectLangPackCheck(file, AppData.APPLI_VERSION, hash))
        {
            hub.ConnectLangPackSet(file, AppData.APPLI_VERSION, hash, text);
        }

        return file;
    }

    private void OpenPanel()
    {
        languages_ = [.. Language.GetSystemLanguagePackFiles().Select(row => (row[0], row[1])), .. OwnPack()];
        // The last match wins, so the player's own pack, listed at the end, is preferred over a
        // system row with the same file. With no match the index is -1, and the first row is
        // selected instead.
        int current = Array.FindLastIndex(languages_, row => row.File == Language.GetLanguagePackFile());
        langDownloadUrl_ ??= Language.GetCustomLanguagePackLocation();
        PelkoPlugin.StartLanguagePanel(Array.ConvertAll(languages_, row => row.Name), Math.Max(current, 0), langDownloadUrl_, (int)mode_);
    }

    private void CarryOut(int answer, string argument, (string Name, string File)[] languages)
    {
        switch (answer)
        {
            case AnswerDownload:
                formMan_.Push(Download(argument));
                break;
            case AnswerTemplate:
                formMan_.Push(OrderTemplate(fromJapanese: argument == "ja"));
                break;
            case AnswerHelp:
                Canvas.OpenBrowser($"{Settings.Current.PortalAddress}/language_pack_en.html");
                break;
            // Choosing the language already in use falls through the switch, so nothing is
            // reloaded and the callback does not run.
            case >= 0 when languages[answer].File != Language.GetLanguagePackFile():
                ChangeLanguage(languages[answer].File, null);
                break;
        }
    }
}
