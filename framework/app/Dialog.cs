namespace Pelko.App;

/// <summary>A message box that blocks its caller until the player answers. Its texts are translated on the way in.</summary>
public class Dialog(int type, string title)
{
    public const int DIALOG_INFO = (int)DialogKind.Info;
    public const int DIALOG_WARNING = (int)DialogKind.Warning;
    public const int DIALOG_ERROR = (int)DialogKind.Error;
    public const int DIALOG_YESNO = (int)DialogKind.YesNo;
    public const int DIALOG_YESNOCANCEL = (int)DialogKind.YesNoCancel;

    public const int BUTTON_OK = (int)DialogButton.Ok;
    public const int BUTTON_CANCEL = (int)DialogButton.Cancel;
    public const int BUTTON_YES = (int)DialogButton.Yes;
    public const int BUTTON_NO = (int)DialogButton.No;

    private readonly string title_ = Language.TranslateText(title, true);
    private string msg_ = "";
    private string[]? cmds_;
    private WebAddress? url_;

    // Kept for callers that set them; the platform's dialog draws itself in its own font and colours.
    private Font? font_;
    private int background_ = unchecked((int)0xFF000000);

    /// <summary>Builds a dialog and shows it.</summary>
    public static int Show(int type, string title, string msg)
    {
        var dialog = new Dialog(type, title);
        dialog.SetText(msg);
        return dialog.Show();
    }

    /// <summary>Sets the message. A web address after a tab is opened if the player confirms.</summary>
    public void SetText(string msg)
    {
        var parts = msg.Split('\t');
        msg_ = Language.TranslateText(parts[0], true).Replace("<br>", "\n", StringComparison.Ordinal);
        WebAddress.TryParse(parts.ElementAtOrDefault(1), out url_);
    }

    public void SetButtons(string[]? buttons) => cmds_ = buttons;

    public void SetFont(Font font) => font_ = font;

    public void SetBackground(int color) => background_ = color;

    /// <summary>The platform's dialog has no soft keys.</summary>
    public void SetSoftLabel(int key, string? label)
    {
    }

    /// <summary>Whether Enter alone answers with the last button, for a question that must not be confirmed by a stray key.</summary>
    public bool DefaultsToDismissal { get; set; }

    /// <summary>Returns the chosen button.</summary>
    public int Show()
    {
        var answer = PelkoPlugin.ShowDialog(type, title_, msg_, cmds_ is null ? null : string.Join(',', cmds_), DefaultsToDismissal);
        if (url_ is not null && answer is BUTTON_OK or BUTTON_YES)
        {
            Canvas.OpenBrowser(url_.Url);
        }

        // The key that answered must not reach the forms.
        Canvas.GetInstance(make: false)?.ClearKeyBuffer();
        return answer;
    }
}
