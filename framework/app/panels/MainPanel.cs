using System.Globalization;
using Pelko.App.Panels;
using TextBox = Pelko.App.Panels.TextBox;

namespace Pelko.App;

/// <summary>Asks for a name or another short text, and goes on asking until it is valid or the player backs out.</summary>
public class MainPanel : FepPanel
{
    // A text that ends in this mark is the player's own, and is never translated.
    private const char EndMark = '\b';
    private const string ForbiddenSequence = "';";
    private const string ForbiddenWarning = "システムの都合上 <0> は使えません";
    private const int SoftKeys = 4;

    private readonly Button btn = new("決定");
    private readonly Button btn2 = new("戻る");
    private TextBox txtBox = new("");
    private char[] prohibition_ = ['/', '|', '<', '>'];
    private string itemName_ = "名前";
    private bool endMark_ = true;
    private bool trim_;
    private int maxWidth_;
    private string defaultText_ = "";
    private string originalText_ = "";
    private bool end_;
    private bool isBlocking_;
    private string? result_;
    private Canvas? bkCanvas_;
    private string?[] bkSoftLabels_ = [];
    private OnFinishMethod? onFinishMethod_;

    public MainPanel()
    {
    }

    public MainPanel(string label, string defaultText, int maxLength, int inputMode = TextBox.KANA, string? itemName = null) =>
        Init(label, defaultText, maxLength, inputMode, itemName);

    /// <summary>Receives the accepted text, or null when the player backed out.</summary>
    public delegate void OnFinishMethod(string? result);

    public static int GetStringWidth(string str) => new Font().StringWidth(str);

    /// <param name="maxLength">In half-width characters. Outside Japanese the limit is the width of that many letters "w".</param>
    /// <param name="itemName">What is asked for, as the warning about an empty text names it.</param>
    public void Init(string label, string defaultText, int maxLength, int inputMode = TextBox.KANA, string? itemName = null)
    {
        originalText_ = defaultText;
        itemName_ = itemName ?? itemName_;
        if (inputMode != TextBox.KANA)
        {
            endMark_ = false;
            trim_ = true;
        }

        maxWidth_ = GetStringWidth(new string('w', Math.Max(0, maxLength)));
        txtBox = new TextBox(Language.Japanese() ? defaultText : CutToWidth(defaultText), 20, 1, TextBox.DISPLAY_ANY);
        txtBox.SetInputMode(inputMode);
        txtBox.SetMaxLength(maxLength);
        defaultText_ = txtBox.GetText();
        Add(new Label(label));
        Add(txtBox);
        Add(btn);
        Add(btn2);
    }

    public void SetProhibition(params char[]? words) => prohibition_ = [.. words ?? []];

    public void SetItemName(string itemName) => itemName_ = itemName;

    public void SetEndMark(bool endMark) => endMark_ = endMark;

    public void SetTrim(bool trim) => trim_ = trim;

    /// <summary>Blocks until there is a result.</summary>
    public virtual string? Show(Canvas canvas)
    {
        Begin(canvas, onFinishMethod: null, blocking: true);
        while (!end_)
        {
            Show();
            IApplication.Sleep(1);
        }

        return result_;
    }

    /// <summary>Returns at once. The result arrives from within the form pass.</summary>
    public virtual void Show(Canvas canvas, OnFinishMethod? onFinishMethod)
    {
        Begin(canvas, onFinishMethod, blocking: false);
        canvas.SetSoftLabel("", "", null, null);
        canvas.UpdateSoftLabel();
        Start();
    }

    public void ReStart() => Start();

    public override void ComponentAction(Component? component, int type, int param)
    {
        if (type == BUTTON_PRESSED)
        {
            result_ = component == btn ? Accept(txtBox.GetText()) : null;
            end_ = component != btn || result_ is not null;
        }

        if (end_)
        {
            onFinishMethod_?.Invoke(result_);
            bkCanvas_?.SetSoftLabel(bkSoftLabels_[0], bkSoftLabels_[1], bkSoftLabels_[2], bkSoftLabels_[3]);
        }
        else if (!isBlocking_)
        {
            // Only here: the blocking form opens the next panel itself, and a second one would be left open.
            Start();
        }
    }

    private void Begin(Canvas canvas, OnFinishMethod? onFinishMethod, bool blocking)
    {
        bkCanvas_ = canvas;
        bkSoftLabels_ = [.. Enumerable.Range(0, SoftKeys).Select(key => canvas.GetSoftLabel(key))];
        onFinishMethod_ = onFinishMethod;
        isBlocking_ = blocking;
        end_ = false;
    }

    private string CutToWidth(string text)
    {
        while (text.Length > 0 && GetStringWidth(text) > maxWidth_)
        {
            text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        }

        return text;
    }

    /// <summary>The result for what was typed, or null after warning the player about it.</summary>
    private string? Accept(string typed)
    {
        // A tab in a name would break a talk into pages and split a text's arguments.
        var text = string.Concat(typed.Select(letter => char.IsControl(letter) ? ' ' : letter));
        text = trim_ ? text.Trim() : text;
        if (FindFault(text) is { } warning)
        {
            // The title's katakana is written full-width, as in every text of the game.
            Dialog.Show(Dialog.DIALOG_WARNING, "メッセージ", warning);
            return null;
        }

        var result = text == defaultText_ ? originalText_ : text + EndMark;
        return endMark_ ? result : result.TrimEnd(EndMark);
    }

    private string? FindFault(string text)
    {
        if (text.Contains(ForbiddenSequence, StringComparison.Ordinal))
        {
            return Language.LT(ForbiddenWarning, ForbiddenSequence);
        }

        if (string.IsNullOrWhiteSpace(text.Trim(EndMark)))
        {
            return Language.LT("<0>を入力して下さい", itemName_);
        }

        if (text.AsSpan().ContainsAny(prohibition_))
        {
            return Language.LT(ForbiddenWarning, string.Join(' ', prohibition_));
        }

        return IsTooLong(text) ? DescribeLimit() : null;
    }

    private bool IsTooLong(string text)
    {
        var tooLong = Language.Japanese() ? GetStringLength(text) > txtBox.MaxLength : GetStringWidth(text) > maxWidth_;
        if (tooLong && Config.DEBUG && txtBox.InputMode == TextBox.NUMBER)
        {
            Log.Info("文字数を超えましたが無視します　※デバッグ版");
            return false;
        }

        return tooLong;
    }

    private string DescribeLimit()
    {
        if (!Language.Japanese())
        {
            return "内容を短くして下さい";
        }

        return txtBox.InputMode == TextBox.KANA
            ? Language.LT("全角<0>文字以内にして下さい", (txtBox.MaxLength / 2).ToString(CultureInfo.InvariantCulture))
            : Language.LT("<0>文字以内にして下さい", txtBox.MaxLength.ToString(CultureInfo.InvariantCulture));
    }
}
