namespace Glimmerfold.Screens;

public sealed partial class BootForm
{
    private const string ErrorTitle = "エラー";

    /// <summary>Tells the player, then opens the support form if they want it and otherwise ends the game.</summary>
    private bool ReportFailure()
    {
        var message = LT("<0>\nエラーコード(<1>)", $"読み込みに失敗しました。\t{(int)errLine_}").Replace("<br>", "\n", StringComparison.Ordinal);
        if (Http.GetErrorCode() == Http.HTTP_NOMYMENU)
        {
            // The server's no-menu answer is told alone, with no code and no report to send.
            Notice.Show(ErrorTitle, LT("読み込みに失敗しました。"));
            app_.ExitCode = 1;
            return formMan_.RemoveAllForms();
        }

        // With no support address a report could go nowhere, so the player is not asked to send one.
        var canReport = apdat_.FlagCheck(AppData.FLAG.FIRST_BOOT) && !string.IsNullOrEmpty(Config.URL_SP);
        if (canReport && Notice.Ask(ErrorTitle, LT("<0>\n問題解決の為にエラー情報を送信して頂けませんか？\n（※個人情報は送信されません）", message)))
        {
            var device = $"国コード:{JLocale.GetDefault().GetCountry()}\npkg   :{app_.GetPackageName()}\n";
            apdat_.AddErrorLog($"エラーコード:{(int)errLine_}\n{device}e:{e_}\nhttp_utl:{Http.GetErrorUrl()}\nhttp_err:{Http.GetErrorText()}\n");
            return SpForm.Show(e_!, true);
        }

        if (!canReport)
        {
            Notice.Show(ErrorTitle, message);
            if ((canvas_.GetKeypadState() & Canvas.KEY_POUND) != 0)
            {
                apdat_.AddErrorLog($"エラーコード:{(int)errLine_}\ne:{e_}\n");
                return SpForm.Show(e_!, false);
            }
        }

        app_.ExitCode = 1;
        return formMan_.RemoveAllForms();
    }
}
