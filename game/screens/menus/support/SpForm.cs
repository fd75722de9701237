/*
 * Runs the support screen as a small state machine around transfer_: null means the list is shown,
 * and an upload or a download means that transfer is under way or has just ended. Update takes a
 * dialog's answer first, then reads keys if there is no transfer, or hands a finished one to
 * Conclude. Choosing a package asks for consent and starts an upload through OnAnswer, while an
 * entered code starts a download. Both go through Begin, which also returns to the list when given
 * null.
 */
namespace Glimmerfold.Screens;

/// <summary>
/// Sends the saves to support and takes them back by an inquiry code. It also opens after a crash,
/// so it works without pictures, on the system's own dialogs.
/// </summary>
public sealed partial class SpForm(Exception? error = null) : MyFormBase(AppData.FORMID_RANK)
{
    public const int STATE_MAIN = 0;
    public const int STATE_SEND = 1;
    public const int STATE_RECV = 2;

    /// <summary>
    /// These share one range of numbers with the package kinds, where -1 and -2 are taken and 0
    /// upwards means a single save, so a new command needs an id outside all of those.
    /// </summary>
    private const int ShowError = -3;
    private const int EnterCode = -4;
    private const int CodeLength = 12;

    private readonly string? text_ = error is null ? null : SupportReport.Describe(error);
    private readonly List<Command> commands_ = [];
    /// <summary>
    /// Stays set after a failure until the retry question is answered, so that OnAnswer can start
    /// the same transfer again instead of making a new one.
    /// </summary>
    private SupportTransfer? transfer_;
    private int select_;
    private string date_ = "";
    private string recvDataId_ = "";
    private bool crashReport_;

    private int State => transfer_ switch
    {
        null => STATE_MAIN,
        SupportUpload => STATE_SEND,
        _ => STATE_RECV,
    };

    private bool HasPictures => apdat_.resCom_ is not null;

    /// <summary>Replaces all forms by a crash report.</summary>
    /// <param name="bootFailed">The report is the same either way.</param>
    public static bool Show(Exception error, bool bootFailed)
    {
        var forms = FormManager.GetInstance();
        forms.RemoveAllForms();
        // The flag is passed on to each upload that OnAnswer creates.
        forms.Push(new SpForm(error) { crashReport_ = true });
        return true;
    }

    public override bool Init()
    {
        base.Init();
        Begin(transfer: null);
        ListCommands();
        date_ = SupportReport.Date();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        // Must come before the check for a finished transfer: a failed one is still in transfer_
        // while its retry question is answered, and Conclude would only ask again.
        if (dialog_ is { } answered)
        {
            dialog_ = null;
            OnAnswer(answered.GetResultId() == SubFormDialogSub.RESULT_ID.YES);
        }
        else if (transfer_ is null)
        {
            ReadKeys();
        }
        else if (!transfer_.IsRunning)
        {
            Conclude(transfer_);
        }

        return true;
    }

    public override int GetTouchValue(int type, int index) => IsRow(type) ? select_ : base.GetTouchValue(type, index);

    public override void SetTouchValue(int type, int value)
    {
        if (IsRow(type))
        {
            select_ = value;
        }
        else
        {
            base.SetTouchValue(type, value);
        }
    }

    public override string ToString() => $"SpForm:{State}";

    /// <summary>
    /// A type belongs to the rows if combining it with VALUE_SELECT leaves it unchanged; DrawRow
    /// builds its touch values with the same Tv call.
    /// </summary>
    private static bool IsRow(int type) => Tv(SubForm.VALUE_SELECT, type) == type;

    private void ListCommands()
    {
        // Sizes are measured once, when the form opens, and not again for each frame.
        commands_.Add(new Command(SavePackage.WholeStore, LT("全てのデータを送信"), SavePackage.Measure(SavePackage.WholeStore)));
        if (SavePackage.UsesScratchPads)
        {
            commands_.Add(new Command(SavePackage.ScratchPads, LT("まるごと送信"), SavePackage.Measure(SavePackage.ScratchPads)));
        }

        if (text_ is not null)
        {
            commands_.Add(new Command(ShowError, LT("エラー内容を表示する")));
        }

        commands_.Add(new Command(EnterCode, LT("お問合せコードを入力")));
    }

    private void ReadKeys()
    {
        if (canvas_.CheckKeyRepeat(Canvas.KEY_UP))
        {
            // Adding Count - 1 steps back without going below 0: with three rows, 0 becomes 2. The
            // list has at least two entries, so the modulus is not 0.
            select_ = (select_ + commands_.Count - 1) % commands_.Count;
        }
        else if (canvas_.CheckKeyRepeat(Canvas.KEY_DOWN))
        {
            select_ = (select_ + 1) % commands_.Count;
        }
        else if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            Choose(commands_[select_].Id);
        }
        else if (apdat_.IsPushSoftLabel(SoftLabel.SOFT.MODORU))
        {
            Pop();
        }
    }

    private void Choose(int command)
    {
        switch (command)
        {
            case ShowError:
                // The row for this command is added only when text_ is set, so it is not null
                // here.
                canvas_.ImeOnBlock(text_!, 0, 1);
                break;
            case EnterCode:
                AskForCode();
                break;
            default:
                // For a single save the number shown is the last digit plus one: kind 2 is save 3,
                // and kind 12 is suspended save 3.
                ShowDialog(command switch
                {
                    SavePackage.WholeStore => LT("全てのデータを送信します"),
                    SavePackage.ScratchPads => LT("まるごと送信します"),
                    _ => LT(SavePackage.IsSuspended(command) ? "中断データ<0> を送信します" : "セーブデータ<0> を送信します", SavePackage.NumberOf(command)),
                });
                break;
        }
    }

    private void AskForCode()
    {
        canvas_.UpdateSoftLabel();
        if (Config.DEBUG && Notice.Ask("※デバッグ※", LT("'save.bin'をダウンロードしますか？")))
        {
            Download(code: "");
            return;
        }

        var label = LT("サポート専用\nお問合せコードを入力して下さい").Replace("<br>", "\n", StringComparison.Ordinal);
        // The last code entered is offered again, and a null passed to Download starts nothing.
        new InputPanel(label, recvDataId_, CodeLength, 0, LT("お問合せコード")).Show(canvas_, Download);
    }

    private void Download(string? code)
    {
        if (code is not null)
        {
            recvDataId_ = code;
            Begin(new SupportDownload(code));
        }
    }

    private void ShowDialog(string text)
    {
        // With pictures the answer arrives in a later Update. Without them Notice.Ask returns it
        // here, and OnAnswer may have replaced transfer_ before this method returns, so callers
        // should do nothing afterwards that relies on the old state.
        if (HasPictures)
        {
            Push(text);
        }
        else
        {
            OnAnswer(Notice.Ask("メッセージ", text));
        }
    }

    /// <summary>The answer to "send?" or, once a transfer has failed, to "try again?".</summary>
    private void OnAnswer(bool isYes) => Begin(isYes ? transfer_ ?? new SupportUpload(commands_[select_].Id, date_, crashReport_) : null);

    /// <summary>Starts a transfer, or without one goes back to the list.</summary>
    private void Begin(SupportTransfer? transfer)
    {
        transfer_ = transfer;
        // The back label is shown only with the list, the one state in which ReadKeys listens for
        // it.
        SetSoftLabel(SoftLabel.SOFT.NONE, transfer is null ? SoftLabel.SOFT.MODORU : SoftLabel.SOFT.NONE, SoftLabel.SOFT.MAX, SoftLabel.SOFT.MAX);
        transfer?.Start();
    }

    private sealed record Command(int Id, string Label, int? Size = null);
}
