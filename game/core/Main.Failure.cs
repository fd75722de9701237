/*
 * Decides how the game ends or goes on after an exception escapes a frame update. HandleFailure
 * logs it, sets the exit code and picks one of three paths: a refusal notice, an offer to send a
 * report, or a plain error message. The dialogs block, so each path continues only once the player
 * has answered. Paths that end the game go through CloseForms, which empties the form stack.
 */
using System.Text;

namespace Glimmerfold.Core;

public partial class Main
{
    private const string ErrorTitle = "エラー";
    private const int CrashLogLimit = 1024;

    private static string Country => JLocale.GetDefault().GetCountry();

    /// <summary>
    /// The report log is written through the root and its save, so a failure before either exists
    /// must take the plain path.
    /// </summary>
    private static bool CanOfferReport() =>
        PelkoService.GetInstance().IsStart() && Country != "CN" && AppData.instance?.save_ is not null;

    private void HandleFailure(Exception error)
    {
        Log.Info(error);

        // The process must not end as a success after a failure closed the game.
        ExitCode = 1;
        // Checked first, so a refused start is never offered as an error report.
        if (error is NotPermitException denied)
        {
            Notice.Show("確認", $"{Language.LT("起動できません。")}<br>{denied.DisplayMessage}");
            CloseForms();
        }
        else if (CanOfferReport())
        {
            OfferReport(error);
        }
        else
        {
            ShowPlainError(error);
        }
    }

    private void OfferReport(Exception error)
    {
        AppData root = AppData.GetInstance();
        // Recorded before the question, while the form stack is still intact for DescribeForms;
        // declining therefore leaves this entry in the log.
        root.AddErrorLog($"{error}:{DescribeForms()}", CrashLogLimit);

        string question = Language.LT("エラーが発生しました\n問題解決の為にエラー情報を送信して頂けませんか？\n（※個人情報は送信されません）");
        if (!Notice.Ask(ErrorTitle, question))
        {
            CloseForms();
            return;
        }

        try
        {
            root.AddErrorLog($"国コード:{Country}\n");
            root.AddErrorLog($"pkg   :{GetPackageName()}\n");
        }
        catch (Exception unknown)
        {
            // The device details are a courtesy; the report goes on without them.
            Log.Info(unknown);
        }

        root.AddErrorLog($"e:{error}\n");
        SpForm.Show(error, false);
    }

    private void ShowPlainError(Exception error)
    {
        string detail = Config.DEBUG ? $"\n{error}" : "";
        Notice.Show(ErrorTitle, Language.LT("エラーが発生しました。") + detail);

        // Read after the notice has closed, so the key must be down at that moment to open the
        // support form.
        bool wantsSupport = (Canvas.GetInstance().GetKeypadState() & Canvas.KEY_POUND) != 0;
        CloseForms(wantsSupport ? new SpForm(error) : null);
    }

    private void CloseForms(FormBase? replacement = null)
    {
        FormManagerBase forms = GetFormManager();
        forms.RemoveAllForms();
        if (replacement is not null)
        {
            forms.Push(replacement);
        }

        // Counted after the optional push, so the application ends only if no form is left to run.
        if (forms.GetFormsNum() == 0)
        {
            Terminate();
        }
    }

    private string DescribeForms()
    {
        FormManagerBase forms = GetFormManager();
        var list = new StringBuilder();
        for (int index = 0; index < forms.GetFormsNum(); index++)
        {
            list.Append(forms.GetForm(index)).Append('\n');
        }

        return list.ToString();
    }
}
