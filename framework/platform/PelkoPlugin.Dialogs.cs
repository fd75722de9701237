namespace Pelko.Platform;

public static partial class PelkoPlugin
{
    /// <summary>Blocks until the player answers. With nothing to show it on, the answer is that of a dismissal.</summary>
    /// <param name="buttons">The labels joined by commas, or null for the usual ones.</param>
    /// <param name="defaultsToDismissal">Whether Enter alone answers no.</param>
    public static int ShowDialog(int type, string title, string msg, string? buttons, bool defaultsToDismissal = false)
    {
        var kind = (DialogKind)type;
        var custom = buttons?.Split(',') ?? [];
        var labels = DialogRequest.ButtonsOf(kind).Select((button, i) => i < custom.Length ? custom[i] : LabelOf(button));
        var request = new DialogRequest(kind, title, msg, [.. labels]) { DefaultsToDismissal = defaultsToDismissal };
        return (int)Interrupt(() => Device.Dialogs.Show(request), unanswered: request.Dismissal);
    }

    /// <summary>Blocks until the player has edited the text. Backing out leaves it unchanged.</summary>
    public static string ImeOnBlock(string? text, int displayMode, int inputMode)
    {
        if (EchoesText)
        {
            return Interrupt(() => text ?? "", unanswered: text ?? "");
        }

        var request = new TextEntryRequest("", text ?? "", LabelOf(DialogButton.Ok), LabelOf(DialogButton.Cancel), 0);
        var result = Prompt(request);
        return result.Accepted ? result.Text : request.Text;
    }

    /// <summary>The blocking form of <see cref="StartFepPanel"/>, with the answer of <see cref="GetFepPanelResult"/>.</summary>
    public static string?[] ShowFepPanel(string title, string text, int mode, string positive, string negative, int maxLength) =>
        EchoesText
            ? Interrupt(() => new[] { text, text }, unanswered: [text, text])
            : ToAnswer(Prompt(new TextEntryRequest(title, text, positive, negative, maxLength)));

    public static void StartFepPanel(string title, string text, int mode, string positive, string negative, int maxLength) =>
        UiThread.Run(() => Device.TextEntry.Open(new TextEntryRequest(title, text, positive, negative, maxLength)));

    public static bool IsFepPanelFinish() => UiThread.Get(static () => !Device.TextEntry.IsOpen);

    /// <summary>Two items: one that is null if the player backed out, then the text as entered.</summary>
    public static string?[] GetFepPanelResult() => ToAnswer(UiThread.Get(static () => Device.TextEntry.Result));

    /// <summary>An older form of the input panel that nothing answers: it never opens and never yields a text.</summary>
    public static void startInputPanel(string title, string text, int maxLength)
    {
    }

    public static bool isEndInputPanel() => true;

    public static string? getResultInputPanel() => null;

    /// <summary>The window keeps the game's name; there is nothing to set.</summary>
    public static void SetWindowTitle(string title)
    {
    }

    public static void QuestionDialog_PushNotify()
    {
    }

    /// <summary>A build for the other phone has no blocking text field: the text comes back as given, accepted.</summary>
    private static bool EchoesText => Config.APPLI_TYPE == Config.APPLITYPE_IPHONE && !Config.ENGINE_EDITOR;

    private static string?[] ToAnswer(TextEntryResult result) => [result.Accepted ? "" : null, result.Text];

    private static TextEntryResult Prompt(TextEntryRequest request) =>
        Interrupt(() => Device.TextEntry.Prompt(request), unanswered: new TextEntryResult(false, request.Text));

    private static T Interrupt<T>(Func<T> ask, T unanswered)
    {
        if (!Host.IsInstalled)
        {
            return unanswered;
        }

        return UiThread.Get(() =>
        {
            FormManagerBase.GetInstance()?.Deactivate();
            return ask();
        });
    }

    // Not looked up in the translation tables: an error may have to be shown before they are loaded.
    internal static string LabelOf(DialogButton button)
    {
        var (japanese, english) = button switch
        {
            DialogButton.Yes => ("はい", "Yes"),
            DialogButton.No => ("いいえ", "No"),
            DialogButton.Cancel => ("中止", "Cancel"),
            _ => ("了解", "OK"),
        };
        return Language.Japanese() ? japanese : english;
    }
}
