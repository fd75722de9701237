namespace Pelko.Services;

public abstract partial class PelkoBase
{
    public const string PREF_RESET = "_hv_reset";

    private const string MessageTitle = "メッセージ";

    private string host_ = "";
    private string publicHost_ = "";
    private string developHost_ = "";
    private int appliVersion_;
    private int networkLevel_;
    private int startCount_;
    private Account accountType_ = Account.Unknown;

    private enum Account : sbyte
    {
        Unknown = -1,
        Development,
        Public,
    }

    private bool UsesDevelopmentServers => accountType_ == Account.Unknown ? Config.DEBUG : accountType_ == Account.Development;

    public int GetStartCount() => startCount_;

    public int GetAppliVersion() => appliVersion_;

    /// <summary>The root of the game's own server with its final slash, or nothing when none is set.</summary>
    public string GetServer() => host_;

    /// <summary>Takes up the stored state and counts this start. It sends nothing, and runs only once.</summary>
    public void Init(int ver, string devHost, string pubHost, byte[]? data, int networkLevel)
    {
        if (init_)
        {
            return;
        }

        bool startsFresh = PlayerPrefs.GetInt(PREF_RESET) == 1;
        Finish();
        appliVersion_ = ver;
        developHost_ = devHost;
        publicHost_ = pubHost;
        networkLevel_ = networkLevel;
        accountType_ = Account.Unknown;
        ClearCounters();
        PlanStartSequence();
        LoadAppList();
        Load(startsFresh ? null : data);

        if (!ConfirmAccount())
        {
            EndApplication();
            init_ = true;
            return;
        }

        host_ = WithSchemeAndSlash(UsesDevelopmentServers ? developHost_ : publicHost_);
        CountStart();
        init_ = true;
        Save();
        if (startsFresh)
        {
            PlayerPrefs.DeleteKey(PREF_RESET);
            PlayerPrefs.Save();
        }
    }

    /// <summary>Makes the next <see cref="Init"/> ignore the stored state and begin a new identity.</summary>
    public void Reset() => StorePreferences((PREF_RESET, 1));

    /// <summary>Gives up this identity and starts with a new one.</summary>
    public void Restart()
    {
        ExecuteAsyncConnects();
        Reset();
        if (!init_)
        {
            return;
        }

        init_ = false;
        login_ = false;
        userId_ = "";
        friendId_ = "";
        flag_ = 0;
        UiThread.Run(() => Init(appliVersion_, developHost_, publicHost_, null, networkLevel_));
        if (IApplication.GetCurrentApp()?.IsTermination() != true)
        {
            Start();
            Save();
        }
    }

    /// <summary>Lets the game set up its managers and add start processes.</summary>
    protected virtual void OnInit()
    {
    }

    // An unset host stays empty: with a scheme in front, the first folder of a path would be taken for the host.
    private static string WithSchemeAndSlash(string host)
    {
        if (host.Length == 0)
        {
            return "";
        }

        string address = host.StartsWith("http", StringComparison.Ordinal) ? host : $"http://{host}";
        return address.EndsWith('/') ? address : address + "/";
    }

    private static void EndApplication()
    {
        IApplication app = IApplication.GetCurrentApp();
        Background.Attempt(() => app.GetFormManager().RemoveAllForms());
        app.Terminate();
    }

    private static int Show(int type, string text) => Dialog.Show(type, MessageTitle, text);

    // A null value deletes its key.
    private static void StorePreferences(params (string Key, int? Value)[] changes) => UiThread.Run(() =>
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                PlayerPrefs.DeleteKey(key);
            }
            else
            {
                PlayerPrefs.SetInt(key, value.Value);
            }
        }

        PlayerPrefs.Save();
    });

    // Warns when the stored account belongs to the other kind of server. False means the user gave up.
    private bool ConfirmAccount()
    {
        if (accountType_ == Account.Development && !Config.DEBUG)
        {
            Show(Dialog.DIALOG_INFO, "開発サーバーのユーザーIDです。\n開発サーバーへ接続します。");
        }

        while (accountType_ == Account.Public && Config.DEBUG)
        {
            switch (Show(Dialog.DIALOG_YESNOCANCEL, "本番サーバーのユーザーIDです。\n本番サーバーへ接続しますか？"))
            {
                case Dialog.BUTTON_CANCEL:
                    return false;
                case Dialog.BUTTON_YES when Show(Dialog.DIALOG_YESNO, "本番サーバーへ接続します。") == Dialog.BUTTON_YES:
                    return true;
                case Dialog.BUTTON_NO when Show(Dialog.DIALOG_YESNO, "開発サーバーへ接続します。") == Dialog.BUTTON_YES:
                    accountType_ = Account.Development;
                    break;
            }
        }

        return true;
    }

    private void CountStart()
    {
        // Counted without a save each: until the hub is set up its state would be stored empty, and the save at the end keeps them.
        if (startCount_ == 0)
        {
            AccessCounter(ACCESSCOUNT_COMMON, "first_boot", save: false);
        }

        AccessCounter(ACCESSCOUNT_COMMON, "boot", save: false);
        if (startCount_ < int.MaxValue)
        {
            startCount_++;
        }
    }
}
