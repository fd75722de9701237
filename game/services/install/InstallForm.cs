using System.Text;

namespace Glimmerfold.Services;

/// <summary>Fetches the install bonus from the account server and opens the list of our games. It draws nothing itself.</summary>
public class InstallForm(int type = InstallForm.TYPE_INSTALL_BONUS) : MyFormBase(FORMID_INSTALL_BONUS)
{
    public const int FORMID_INSTALL_BONUS = 905;

    public const int TYPE_INSTALL_BONUS = 0;
    public const int TYPE_NO_INSTALL = 1;
    public const int TYPE_BOOT_WAIT = 2;
    public const int TYPE_WEB_VIEW = 3;

    private const int PageWidthPercent = 95;
    private const int PageHeightPercent = 80;

    /// <summary>How long a draw gives way to a worker that has just started.</summary>
    private const int WorkerStartMillis = 50;

    private readonly ServiceJob job_ = new();
    private int processStep_;
    private WebBox? web_;
    private string url_ = "";
    private string arg_ = "";
    private bool untilActiveHide_ = true;
    private int threadFrame_;
    private int frame_;

    /// <summary>While set, a screen waiting for its bonus closes itself; each one that starts clears it first.</summary>
    public static bool close_;

    private static MyInstall Manager => MyInstall.GetInstance();

    /// <summary>The post data of a page, kept masked. A web box cannot post, so it is not sent.</summary>
    public SecureString? postData_;

    /// <summary>Shows a page.</summary>
    public static InstallForm CreateWeb(string url, string? postData) =>
        new(TYPE_WEB_VIEW) { url_ = url, postData_ = postData is null ? null : new SecureString(postData) };

    /// <summary>Collects the bonus that a one-time code stands for.</summary>
    public static InstallForm MakeInstallBootWait(string arg) => new(TYPE_BOOT_WAIT) { arg_ = arg };

    public override bool Init()
    {
        if (type == TYPE_BOOT_WAIT)
        {
            close_ = false;
        }

        return base.Init();
    }

    public override bool Update()
    {
        base.Update();
        untilActiveHide_ = false;
        threadFrame_ += job_.State == ServiceJob.Stage.Running ? 1 : 0;
        switch (job_.Conclude())
        {
            case ServiceJob.Stage.None:
                ForgetCrossedKeys();
                TakeStep();
                break;
            case ServiceJob.Stage.Succeeded or ServiceJob.Stage.Failed:
                return Pop();
        }

        bool canLeave = job_.IsIdle && (type is TYPE_INSTALL_BONUS or TYPE_WEB_VIEW);
        SetSoftLabel("", AppData.softLabels_[canLeave ? AppData.SOFT_MODORU : AppData.SOFT_NONE]);
        if (canLeave && apdat_.IsPushSoftLabel(AppData.SOFT_MODORU))
        {
            Pop();
        }

        return true;
    }

    /// <summary>Draws nothing of its own; in the first updates of a worker it gives the worker the time to get going.</summary>
    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (untilActiveHide_ || !Active() || job_.State != ServiceJob.Stage.Running || threadFrame_ > 1)
        {
            return;
        }

        if (threadFrame_ == 1)
        {
            formMan_.DrawAllForms();
        }

        try
        {
            JThread.Yield();
            JThread.Sleep(WorkerStartMillis);
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }

    public override bool Finish()
    {
        web_?.Dispose();
        web_ = null;
        return base.Finish();
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => $"InstallForm:{type}";

    private static string Request(string script) =>
        Encoding.UTF8.GetString(AccountServer.Connect(script, Manager.WriteSendData(LoginForm.GetUsrObjId())));

    // The code comes from the server, so it is escaped like any other value of the query.
    private static string QueryFor(string code) =>
        $"?code={URLEncoder.Encode(code)}{PelkoBase.MakeQuery("tmzone", JTimeZone.GetDefault().GetID())}{PelkoBase.MakeQuery("_lh", Language.GetLanguageCode())}";

    private static void Grant(BonusItem item)
    {
        if (Manager.EnableBonusItemData(item))
        {
            Manager.SetIbBonus(item);
            Manager.ExecuteApplyBonus(item);
        }
    }

    // Two directions at once are a slip of the pad, and must not reach the page.
    private static void ForgetCrossedKeys()
    {
        const int Directions = Canvas.KEY_LEFT | Canvas.KEY_UP | Canvas.KEY_RIGHT | Canvas.KEY_DOWN;
        if (System.Numerics.BitOperations.PopCount((uint)(Canvas.GetInstance().GetKeyState() & Directions)) > 1)
        {
            Canvas.GetInstance().ClearKeyBuffer();
        }
    }

    private void StartWorker(Func<Action?> work)
    {
        threadFrame_ = 0;
        job_.Start(work);
    }

    private void TakeStep()
    {
        switch (type, processStep_++)
        {
            case (TYPE_BOOT_WAIT, _) when WaitedOut():
                Pop();
                break;
            case (TYPE_INSTALL_BONUS, 0):
                PelkoService.GetInstance().SaveAll();
                break;
            case (TYPE_INSTALL_BONUS, 1) when LoginForm.IsLogined():
                StartWorker(FetchCode);
                break;
            case (TYPE_INSTALL_BONUS, 1):
                AccountServer.Start(new LoginForm().OpenLoginPage());
                Pop();
                break;
            case (TYPE_NO_INSTALL, 1):
                OpenGuide();
                break;
            case (TYPE_BOOT_WAIT, 0):
                StartWorker(FetchBonus);
                break;
            case (TYPE_WEB_VIEW, 1):
                ShowPage();
                break;
            case (_, > 1):
                Pop();
                break;
        }
    }

    /// <summary>Counts the frames the bonus waits, and tells whether it is to wait no longer.</summary>
    private bool WaitedOut()
    {
        frame_ = frame_ == int.MaxValue ? 0 : frame_ + 1;
        return close_;
    }

    private void OpenGuide()
    {
        if (!Canvas.OpenBrowser(Fennick.SITE_URL))
        {
            Push(SubForm.MakeDialog(PelkoText.LT("通信に失敗しました")));
        }
    }

    private void ShowPage()
    {
        int width = view_.GetGameWidth() * PageWidthPercent / 100;
        int height = view_.GetGameHeight() * PageHeightPercent / 100;
        web_ = new WebBox(callback: null);
        web_.LoadUrl(url_);
        web_.SetViewRect(view_, (view_.GetGameWidth() - width) / 2, (view_.GetGameHeight() - height) / 2, width, height);
    }

    private Action FetchCode()
    {
        string code = Request("recv_app_data/oneTimePassword.php?tmtyp=1");
        if (code.Length == 0)
        {
            throw new IOException("The server gave no code.");
        }

        // Each goes directly over this screen, so the page comes first.
        return () =>
        {
            Push(CreateWeb($"{Config.PELKO_ACOUNT_SERVER}installList.php{QueryFor(code)}", null));
            if (Manager.EnableTodayBonus())
            {
                Push(MakeInstallBootWait(code));
            }
        };
    }

    private Action FetchBonus()
    {
        string[] reply = StringUtil.Split(Request("recv_app_data/getBonus.php" + QueryFor(arg_)), "|");
        if (reply.Length == 0)
        {
            return PelkoService.GetInstance().SaveAll;
        }

        // The reply is read whole here and the game changed on the UI thread, where it lives: a reply whose record is broken keeps no result either.
        int result = JInteger.ParseInt(reply[0]);
        var item = new BonusItem(Convert.FromBase64String(reply[2]));
        return () =>
        {
            Manager.SetIbResult(result, reply[1]);
            Grant(item);
            PelkoService.GetInstance().SaveAll();
        };
    }
}
