namespace Glimmerfold.Screens;

// What follows a transfer.
public sealed partial class SpForm
{
    private void Conclude(SupportTransfer transfer)
    {
        switch (transfer)
        {
            case { Succeeded: false }:
                ShowDialog(LT("エラーが発生しました\nリトライしますか？"));
                break;
            case SupportDownload { Received: [] }:
                GiveUp(LT("ファイルが見つかりません。"));
                break;
            case SupportDownload download:
                Restore(download.Received);
                break;
            default:
                ForgetReportedError();
                Notice.Show("完了", LT("送信を完了しました。\nご協力ありがとうございます。\n今後もルマレストを宜しくお願い致します。"));
                Pop();
                break;
        }
    }

    private void Restore(byte[] download)
    {
        bool mustEnd;
        try
        {
            mustEnd = SavePackage.Restore(download);
        }
        catch (Exception failure)
        {
            // A download that cannot be stored whole is told as a failure, not as a success, and nothing of it is kept.
            Log.Info(failure);
            GiveUp(LT("受信したデータを復元できませんでした。"));
            return;
        }

        Notice.Show("完了", LT("受信完了しました。<0>").Replace("<0>", mustEnd ? LT("\nアプリを終了します") : "", StringComparison.Ordinal));
        if (mustEnd)
        {
            app_.Terminate();
        }

        Pop();
    }

    private void GiveUp(string reason)
    {
        Notice.Show("失敗", reason);
        Begin(transfer: null);
    }

    private void ForgetReportedError()
    {
        if (apdat_.IsSysSaveIntNull())
        {
            return;
        }

        apdat_.SetSaveValue(AppData.SYSSAVES.ERROR, "");
        try
        {
            apdat_.SaveSystem();
        }
        catch (Exception failure)
        {
            // The report is out; at worst the same error is sent once more.
            Log.Info(failure);
        }
    }
}
