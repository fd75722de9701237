using System.Text.RegularExpressions;

namespace Pelko.Text;

public static partial class Language
{
    /// <summary>The copy of the player's own pack, in the data folder.</summary>
    public const string CUSTOM_LANG_FILE = "_custom_lang_pack.csv";

    /// <summary>A refusal with nothing to say in the player's language; the built-in table has its English.</summary>
    internal const string UnusablePack = "この言語パックは使えません。";

    private const string SharingQuestion = "Data downloaded.\nUpload language pack and creator's name to Hanvale for sharing?\nNo personal data will be sent.";

    /// <summary>Whether a remembered choice is the player's own pack rather than a built-in language or a shipped pack.</summary>
    public static bool IsOwnPack(string? file) => file is not (null or "" or PELKO_JAPANESE or PELKO_ENGLISH) && !ShippedPackEntry().IsMatch(file);

    /// <summary>Makes a language the active one. When that fails, the previous language stays as it was.</summary>
    /// <param name="file">A built-in marker, a shipped pack's entry, the location of the player's own pack, or nothing for no pack.</param>
    /// <param name="data">The pack's bytes, when they are not to be read from the file.</param>
    /// <param name="save">Remembers the choice for the next start.</param>
    public static bool SetLanguagePack(string? file, byte[]? data, bool save)
    {
        Log.Info($"SetLanguagePack[{file ?? "null"}]");
        bool isOwn = IsOwnPack(file);
        // With the player's own pack gone nothing changes, the forced language neither, or texts would lose their table.
        if (isOwn && data is null && !Storage.Exists(Storage.MEDIA_DATAFOLDER, CUSTOM_LANG_FILE))
        {
            return false;
        }

        try
        {
            // A switch that fails half-way is undone whole, the forced language too, so no text is left without its table.
            Atomically(() => Switch(file, data, isOwn, save));
            return true;
        }
        catch (Exception e)
        {
            Log.Info(e);
            if (isOwn)
            {
                // Our own refusals say what is wrong with the pack; the runtime's words for anything else mean nothing to a player,
                // and a Japanese game never shows a refusal's English, which stays in the log.
                string message = e switch
                {
                    InvalidDataException { Data: var said } when Japanese() && said[PackTags.JapaneseMessage] is string japanese => japanese,
                    InvalidDataException { Message: { Length: > 0 } refusal } when !Japanese() => refusal.Trim(),
                    _ => UnusablePack,
                };
                ShowDialog(Dialog.DIALOG_INFO, "エラー", message);
            }

            return false;
        }
    }

    internal static int ShowDialog(int type, string title, string text)
    {
        var dialog = new Dialog(type, title);

        // A dialog opens what follows a tab as a web address, and an error may quote a stranger's pack.
        dialog.SetText(text.Replace('\t', ' '));
        return dialog.Show();
    }

    private static void Switch(string? file, byte[]? data, bool isOwn, bool save)
    {
        if (file is not null)
        {
            Force(file);
        }

        var (main, partial) = ReadPack(file, data, isOwn);
        LoadLanguagePack(main, partial);
        var identity = state.Identity!;
        if (!isOwn)
        {
            identity = identity with { Title = GetTitle(identity.Code) ?? identity.Title, Author = PackIdentity.Maker };
        }

        state = state with { langPackFile_ = file, Identity = identity };
        if (save)
        {
            Remember(file ?? "", isOwn ? main : null);
        }

        ReportSwitch(file ?? "", identity, isOwn, save);
    }

    /// <summary>Overrides the configured language where the choice needs the other one. Every pack runs as English.</summary>
    private static void Force(string file)
    {
        state = state with { priorityLanguage_ = null };
        int wanted = file switch
        {
            PELKO_JAPANESE => JAPANESE,
            "" => Get(),
            _ => ENGLISH,
        };
        bool isForced = wanted != Get();
        state = state with { priorityLanguage_ = isForced ? wanted : null };
        if (wanted == JAPANESE)
        {
            ClearSoftLabelTable();
            ClearTextTable();
        }
        else if (isForced && file == PELKO_ENGLISH)
        {
            LoadTranslateTable();
        }
    }

    private static (byte[]? Main, byte[]? Partial) ReadPack(string? file, byte[]? data, bool isOwn)
    {
        if (file is PELKO_JAPANESE or PELKO_ENGLISH)
        {
            return (null, null);
        }

        if (data is not null || string.IsNullOrEmpty(file))
        {
            return (data, null);
        }

        if (isOwn)
        {
            return (ReadCustomLanguagePack(), null);
        }

        byte[]?[] halves = [];
        ResourceFiles.Closing(new JarInflater(ResourceFiles.Require(LanguageCatalog.Archive)), jar => halves = [.. file.Split(',').Select(jar.GetData)]);
        return (halves[0], halves.ElementAtOrDefault(1));
    }

    private static void Remember(string file, byte[]? ownPack)
    {
        if (ownPack is not null)
        {
            // The copy is kept before the question: a refused write then leaves nothing asked and no place remembered for a copy that is not there.
            Storage.Write(Storage.MEDIA_DATAFOLDER, false, CUSTOM_LANG_FILE, ownPack);
            // With no server to take it, a yes would send nothing and say nothing, so nothing is asked.
            if (GetCustomLanguagePackLocation() != file && AnalyticsTracker.Sends(Settings.Current.LanguageTrackingId))
            {
                bool shares = ShowDialog(Dialog.DIALOG_YESNO, "Message", SharingQuestion) == Dialog.BUTTON_YES;
                PlayerPrefs.SetInt(PREF_CUSTOM_LANG_SEND, shares ? 1 : 0);
            }

            PlayerPrefs.SetString(PREF_CUSTOM_LANG_LOCATION, file);
        }

        PlayerPrefs.SetString(PREF_LANG_PACK, file);
        PlayerPrefs.Save();
    }

    private static void ReportSwitch(string file, PackIdentity identity, bool isOwn, bool sendNow)
    {
        bool isBuiltIn = file is PELKO_JAPANESE or PELKO_ENGLISH;
        bool isShared = isOwn && PlayerPrefs.GetInt(PREF_CUSTOM_LANG_SEND, 0) == 1;
        string[] path = isShared ? [identity.Code, identity.Author, URLEncoder.Encode(file)] : [isBuiltIn ? file : identity.Code];
        AnalyticsTracker.TrackPageView(true, Settings.Current.LanguageTrackingId, path);
        if (sendNow)
        {
            Log.Info(isBuiltIn ? "DispatchPageView[SetLanguagePack    MultiType]" : "DispatchPageView[SetLanguagePack]");
            AnalyticsTracker.DispatchPageView();
        }
    }

    [GeneratedRegex(@"^[A-Za-z0-9_\-()]+\.csv(,[A-Za-z0-9_\-()]+\.csv)?\z")]
    private static partial Regex ShippedPackEntry();
}
