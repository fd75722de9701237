namespace Pelko.Services;

/// <summary>Asks the player whether to try the network again. The argument is how often we have asked already.</summary>
internal static class RetryPrompt
{
    private const int PauseMillis = 500;

    public static bool AfterFailedRequest(int asked) =>
        Ask(asked, "ネットワーク接続に失敗しました。", "Failure to network connection. ");

    public static bool WithoutNetwork(int asked) => Ask(asked, "ネットワークが検出されませんでした。", "Network was not detected. ");

    private static bool Ask(int asked, string japanese, string english)
    {
        if (asked > 0)
        {
            JThread.Sleep(PauseMillis);
        }

        var (title, text, buttons) = Language.Japanese()
            ? ("接続確認", $"{japanese}\n電波が無いか、通信が許可されていない可能性があります。", "再接続,中止")
            : ("Connection", $"{english}\nOr radio waves do not, there is a possibility that the communication is not permitted.", "Retry,Cancel");
        var dialog = new Dialog(Dialog.DIALOG_YESNO, title);
        dialog.SetText(text);
        dialog.SetButtons(buttons.Split(','));
        return dialog.Show() == Dialog.BUTTON_YES;
    }
}
