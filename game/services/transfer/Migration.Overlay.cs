namespace Glimmerfold.Services;

// A screen offers transfers by drawing the button, passing it its touches, and calling Update and Draw in every frame.
public partial class Migration
{
    public const int DLGID_MIG_CANCEL = 900;

    private const int CANCEL_SOFT_KEY = AppData.SOFT_MODORU;
    private const int CheckIntervalMillis = 10_000;

    private static readonly ServiceButton Button = new(Pelkolib.BUTTON_MIGRATION, touchValue: 20180622);

    private CodeNotice? notice_;
    private SubFormDialogSub? dialog_;
    private long migrationCheckTime_;

    public static void DrawButton(Graphics g, int x, int y) => Button.Draw(g, x, y);

    /// <summary>Opens the transfer screen when the button is released. True when the event is not the button's.</summary>
    public static bool OnTouchEvent(TouchEvent e) => Button.OnTouchEvent(e, MigrationForm.CreateMigration);

    /// <summary>Watches a transfer that has been started. False while it blocks the form.</summary>
    public bool Update(FormBase form)
    {
        TakeCancelAnswer();
        if (!IsMigrationStarted())
        {
            return true;
        }

        form.SetSoftLabel("", AppData.softLabels_[CANCEL_SOFT_KEY]);
        if (AppData.GetInstance().IsPushSoftLabel(CANCEL_SOFT_KEY))
        {
            OfferCancel();
            return true;
        }

        CheckStateWhenDue(form);
        return false;
    }

    /// <summary>Shows the code of a transfer that has been started. False while it does.</summary>
    public bool Draw(Graphics g)
    {
        if (!IsMigrationStarted())
        {
            return true;
        }

        (notice_ ??= new CodeNotice()).Draw(g);
        return false;
    }

    private void OfferCancel()
    {
        if (IsForced)
        {
            Run(MigrationForm.THMODE_MIG_CANCEL);
            return;
        }

        dialog_ = new SubFormDialogSub(MyFormBase.LT("データ移行を中止します")) { dialogId_ = DLGID_MIG_CANCEL };
        AppData.Push(dialog_);
    }

    private void TakeCancelAnswer()
    {
        if (dialog_ is not { IsFinished: true } question)
        {
            return;
        }

        dialog_ = null;
        if (question.GetResultId() == SubFormDialogSub.RESULT_ID.YES)
        {
            Run(MigrationForm.THMODE_MIG_CANCEL);
        }
    }

    private void CheckStateWhenDue(FormBase form)
    {
        long now = JSystem.CurrentTimeMillis();
        if (migrationCheckTime_ == 0)
        {
            migrationCheckTime_ = now;
        }

        if (FormManager.GetInstance().GetTopForm() == form && now - migrationCheckTime_ > CheckIntervalMillis)
        {
            migrationCheckTime_ = now;
            Run(MigrationForm.THMODE_MIG_STATE);
        }
    }

    private void Run(int mode) => FormManager.GetInstance().Push(MigrationForm.CreateMigrationThread(mode, Code));

    private sealed class CodeNotice : ServiceView
    {
        private const string Waiting = "移行先の端末を起動して、\nデータコードを入力してください。\n\nデータコード『<co=255,255,0><0></co>』";
        private const string Completed = "データの移行が完了しました。\nこちらのアプリは削除して下さい。\nデータコード『<0>』";

        // A white rim around a dark blue box, centred 80 below the middle of the screen.
        protected override Layout Build() => Overlay(
            // Modal: the screen under it is dimmed, as under the game's own dialogs, so it reads as out of play while this is up.
            Veil(alpha: 50),
            RoundBox(Centre(), Middle(80), 210, 80, 3, Ink.White)[
                RoundBox(2, 2, 206, 76, 2, Rgb(0, 60, 120)),
                Message(Waiting, PelkoBase.MIGRATION_START),
                Message(Completed, PelkoBase.MIGRATION_COMPLETE)]);

        private static TextBlockElement Message(string text, int state) =>
            TextBlock(text, 5, 5, 200, 70, size: 12, Ink.White).Centred().Spaced(6).With(() => GetInstance().Code).When(() => GetInstance().State == state);
    }
}
