namespace Pelko.App;

/// <summary>A message with up to three buttons, drawn as a form. The caller polls <see cref="IsEnd"/> and <see cref="GetResult"/>.</summary>
public sealed class DialogForm : LibraryWindowForm
{
    public const int TITLE_H = 21;
    public const int MESSAGE_H = 89;
    public const int FOOTER_H = 21;
    public const int WINDOW_W = 200;
    public const int WINDOW_H = TITLE_H + MESSAGE_H + FOOTER_H;

    private const int Unanswered = -99;
    private const int BackedOut = -1;

    private static int dialogResult_ = Unanswered;

    private readonly string title_;
    private readonly TextLayout textLay_ = new(true, true);
    private readonly int[] buttonResults_;
    private readonly string[] buttonTexts_;
    private readonly int buttonWidth_;
    private bool end_;

    /// <param name="type">One of <see cref="Dialog"/>'s types. With any other, each caption answers with its index.</param>
    /// <param name="cmds">The captions joined by commas, or null for the usual ones.</param>
    public DialogForm(int type, string title, string message, string? cmds)
        : base(FORMID_DIALOG, veilAlpha: 192)
    {
        dialogResult_ = Unanswered;
        title_ = title;
        var buttons = DialogRequest.ButtonsOf((DialogKind)type);
        buttonTexts_ = cmds?.Split(',', StringSplitOptions.TrimEntries) ?? [.. buttons.Select(PelkoPlugin.LabelOf)];
        buttonResults_ = cmds is null || Enum.IsDefined((DialogKind)type)
            ? [.. buttons.Select(button => (int)button)]
            : [.. Enumerable.Range(0, buttonTexts_.Length)];
        buttonWidth_ = Math.Min(100, 192 / buttonResults_.Length);

        textLay_.SetSize(WINDOW_W, MESSAGE_H - 8);
        textLay_.SetLineSpace(BodyLineSpace);
        textLay_.SetColor(BodyColor);
        textLay_.SetAnchor(CentredInBox);
        textLay_.SetText(message);
        textLay_.Flush();
    }

    public static void Start(int type, string title, string message, string? cmds) =>
        FormManagerBase.GetInstance().Push(new DialogForm(type, title, message, cmds));

    public static bool IsEnd() => FormManagerBase.GetInstance().GetTopForm()?.GetId() != FORMID_DIALOG;

    /// <summary>The last dialog's answer: -99 while it is open, and -1 if the player backed out.</summary>
    public static int GetResult() => dialogResult_;

    /// <summary>Each time the dialog opens, its first button is the selected one.</summary>
    public override bool Init()
    {
        select_ = 0;
        return base.Init();
    }

    public override bool Update()
    {
        base.Update();
        if (end_)
        {
            return Pop();
        }

        MoveSelection(Canvas.KEY_LEFT, Canvas.KEY_RIGHT, buttonResults_.Length);
        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            (dialogResult_, end_) = (buttonResults_[select_], true);
        }
        else if (IsPushSoftLabel(BackLabel))
        {
            (dialogResult_, end_) = (BackedOut, true);
        }

        return true;
    }

    public override void Draw(Graphics g)
    {
        if (!end_)
        {
            base.Draw(g);
        }
    }

    protected override void DrawContent(Graphics g, int centreX, int centreY)
    {
        var (left, top) = (centreX - WINDOW_W / 2, centreY - WINDOW_H / 2);
        DrawWindow(g, left, top, WINDOW_W, WINDOW_H, title_);
        textLay_.Draw(g, left, top + TITLE_H + 4);

        var count = buttonResults_.Length;
        var firstX = left + (WINDOW_W - buttonWidth_) / 2 - buttonWidth_ * (count - 1) / 2;
        var y = top + TITLE_H + MESSAGE_H + 1;
        for (var i = 0; i < count; i++)
        {
            var x = firstX + i * buttonWidth_;
            DrawStrip(g, x, y, buttonWidth_, i == select_ ? Strip.Selected : Strip.Normal);
            DrawCentred(g, buttonTexts_[i], x, y, buttonWidth_, 16, i == select_);
            // Two buttons take clicks too: a yes-or-no question must be answerable by pointer, not only by keys.
            if (count > 1)
            {
                AddTouch(ID_DLGCMD, x, y - 12, buttonWidth_, 40, Tv(VALUE_SELECT, i), null);
            }
        }

        if (count == 1)
        {
            AddTouch(ID_DLGCMD, null);
        }
    }
}
