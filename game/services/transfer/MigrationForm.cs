/*
 * Runs device transfers in two ways. Without an order the form shows the send and receive rows and
 * turns the player's choice into an operation; with one it starts that operation in Init and
 * closes once it has ended. Either way ThreadStart puts the network call on the job's worker, and
 * Update, through Conclude, applies the result on a later frame. Keys are read only while no job
 * is running or has just ended, so two operations cannot overlap.
 */
using System.Globalization;
using TextBox = Pelko.App.Panels.TextBox;

namespace Glimmerfold.Services;

/// <summary>Sends the saves to another device or receives them. Made for one operation, it runs only that and closes.</summary>
public class MigrationForm : MyFormBase
{
    public const int FORMID_MIGRATION = 915;
    public const int KEY_VALUE_MIGRATION_SELECT = 0x7D0000;

    /// <summary>
    /// The read, cancel and state modes use the data code; the others ignore it. This mode has no
    /// operation in ThreadStart, so its job succeeds and applies nothing.
    /// </summary>
    public const int THMODE_START = 1;
    public const int THMODE_MIG_START = 2;
    public const int THMODE_MIG_READ = 3;
    public const int THMODE_MIG_CANCEL = 4;
    public const int THMODE_MIG_STATE = 5;
    public const int THMODE_MIG_ACCOUNTT = 6;

    private const int CodeLength = 12;

    private static bool migrationReboot_;

    private readonly Migration mig_ = MyMigration.GetInstance();
    private readonly MigrationView box_ = new();
    private readonly ServiceJob job_ = new();
    private readonly (int Mode, string Code)? order_;
    private int thMode_;
    /// <summary>
    /// Null until the account lookup finds a transfer. It is assigned in the apply step, so the
    /// worker never writes it.
    /// </summary>
    private Migration.Offer? offer_;

    private MigrationForm((int Mode, string Code)? order)
        : base(FORMID_MIGRATION) => order_ = order;

    public static MigrationForm CreateMigration() => new(null);

    /// <param name="mode">One of the THMODE values.</param>
    /// <param name="code">The data code, for the operations that take one.</param>
    public static MigrationForm CreateMigrationThread(int mode, string? code) => new((mode, code ?? ""));

    public static bool GetMigrationReboot() => migrationReboot_;

    public override bool Init()
    {
        base.Init();
        if (order_ is var (mode, code))
        {
            ThreadStart(mode, code);
        }
        else if (PelkoService.GetInstance().IsLogin() && LoginForm.IsLogined() && offer_ is null)
        {
            ThreadStart(THMODE_MIG_ACCOUNTT);
        }

        return true;
    }

    public override bool Update()
    {
        base.Update();
        box_.Frame = update_;
        ServiceJob.Stage stage = job_.Conclude();
        if (stage == ServiceJob.Stage.None && Active())
        {
            ReadKeys();
        }
        else if (stage == ServiceJob.Stage.Failed)
        {
            ReportFailure();
        }

        // Init has already started an order's job, so idle here means that it has ended, whether
        // it succeeded or failed.
        if (job_.IsIdle && order_ is not null)
        {
            Pop();
        }

        SetSoftLabel("", AppData.softLabels_[job_.IsIdle ? AppData.SOFT_MODORU : AppData.SOFT_NONE]);
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (Active())
        {
            // An order counts as busy even when its job is over, so the rows never appear in a
            // form that is about to close.
            box_.IsBusy = !job_.IsIdle || order_ is not null;
            box_.Draw(g);
        }
    }

    public override bool CheckMainWindow() => false;

    public override int GetTouchValue(int type, int index) => IsRow(type) ? box_.Selected : base.GetTouchValue(type, index);

    public override void SetTouchValue(int type, int value)
    {
        if (IsRow(type))
        {
            box_.Selected = value;
        }
        else
        {
            base.SetTouchValue(type, value);
        }
    }

    public override string ToString() => "MigrationForm:0";

    /// <summary>
    /// The row travels in the low bits of the touch value: 0x7D0000 sends and 0x7D0001 receives.
    /// Masking them off leaves the kind to compare.
    /// </summary>
    private static bool IsRow(int type) => (type & ~TouchArgumentMask) == KEY_VALUE_MIGRATION_SELECT;

    /// <summary>
    /// The result is an argument, so the blocking call that yields it has finished on the worker
    /// before this runs. Only the returned action waits for Conclude, which is why apply may touch
    /// forms and the save.
    /// </summary>
    private static Action Later<T>(T result, Action<T> apply) => () => apply(result);

    private void ThreadStart(int mode, string code = "")
    {
        thMode_ = mode;
        PelkoBase hub = PelkoService.GetInstance();
        job_.Start(() => mode switch
        {
            THMODE_MIG_START => Later(Migration.Upload(), ShowCode),
            THMODE_MIG_READ => Later(Migration.Download(code), RestartWith),
            THMODE_MIG_CANCEL => Later(hub.ConnectMigrationCancel(code), mig_.ApplyState),
            THMODE_MIG_STATE => Later(hub.ConnectMigrationState(code), mig_.ApplyState),
            THMODE_MIG_ACCOUNTT => Later(Migration.FindOffer(), offer => offer_ = offer),
            _ => null,
        });
    }

    private void ReadKeys()
    {
        if (canvas_.CheckKeyRepeat(Canvas.KEY_UP) || canvas_.CheckKeyRepeat(Canvas.KEY_DOWN))
        {
            // With two rows, up and down both mean the other row.
            box_.Selected = box_.Selected == MigrationView.SendRow ? MigrationView.ReceiveRow : MigrationView.SendRow;
        }

        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            Choose();
        }
        else if (apdat_.IsPushSoftLabel(AppData.SOFT_MODORU))
        {
            Pop();
        }
    }

    private void Choose()
    {
        if (box_.Selected == MigrationView.SendRow)
        {
            ThreadStart(THMODE_MIG_START);
        }
        else if (offer_ is not null && LoginForm.IsLogined())
        {
            Propose(offer_);
        }
        else
        {
            AskForCode();
        }
    }

    private void Propose(Migration.Offer offer)
    {
        JCalendar calendar = JCalendar.GetInstance();
        calendar.SetTimeInMillis(offer.Uploaded.ToUnixTimeMilliseconds());
        // Calendar months count from zero, so January's 0 is printed as 01.
        string date = string.Create(
            CultureInfo.InvariantCulture,
            $"{calendar.Get(JCalendar.YEAR)}/{calendar.Get(JCalendar.MONTH) + 1:00}/{calendar.Get(JCalendar.DAY_OF_MONTH):00} "
            + $"{calendar.Get(JCalendar.HOUR_OF_DAY):00}:{calendar.Get(JCalendar.MINUTE):00}:{calendar.Get(JCalendar.SECOND):00}");
        var question = new Dialog(Dialog.DIALOG_YESNOCANCEL, "データ受信");
        question.SetText(LT("最終更新[<0>]<br>ペルコアカウントに紐づいたデータが見つかりました。<br>このデータで復元しますか?", date));
        question.SetButtons([LT("コード入力"), LT("はい"), LT("いいえ")]);

        // The buttons answer by their places, whatever they say. The last is also Escape's, so it must not overwrite the saves.
        switch (question.Show())
        {
            // The first button, labelled for code entry, answers BUTTON_YES, and the second,
            // labelled yes, answers BUTTON_NO and downloads. The third matches no case and leaves
            // everything as it was.
            case Dialog.BUTTON_YES:
                AskForCode();
                break;
            case Dialog.BUTTON_NO:
                ThreadStart(THMODE_MIG_READ, offer.Code);
                break;
        }
    }

    private void AskForCode() =>
        new MainPanel(PelkoText.LT("データコードを入力して下さい"), "", CodeLength, TextBox.ALPHA, PelkoText.LT("データコード")).Show(canvas_, code =>
        {
            // A null code starts nothing, and the rows stay up.
            if (code is not null)
            {
                ThreadStart(THMODE_MIG_READ, code);
            }
        });

    private void ReportFailure()
    {
        if (thMode_ == THMODE_MIG_START)
        {
            mig_.IsForced = false;
        }

        // Migration.Update repeats the state check about every ten seconds while a transfer is
        // pending, so a failed one is passed over without a message.
        if (thMode_ != THMODE_MIG_STATE)
        {
            Push(job_.Error);
        }
    }

    private void ShowCode(string code)
    {
        // This saves the started state and the code before the form closes; Migration.Draw then
        // shows the code from there.
        mig_.ApplyUpload(code);
        Pop();
    }

    private void RestartWith(byte[][] records)
    {
        mig_.ApplyDownload(records);

        // Those saves are here now: offering them again would overwrite what is played from them.
        offer_ = null;
        Dialog.Show(Dialog.DIALOG_INFO, "完了", "データの移行が完了しました。\nアプリを再起動します");
        apdat_.PlayBgm(-1, isStopPlayingBgm: true);
        // Static, so that it outlasts this form, and set before the boot form takes over.
        migrationReboot_ = true;
        formMan_.ChangeCurrentForm(apdat_.frmBoot_);
    }
}
