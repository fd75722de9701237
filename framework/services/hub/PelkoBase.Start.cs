using System.Net;

namespace Pelko.Services;

public abstract partial class PelkoBase
{
    private const string LoginProcess = "login";
    private const string AppListProcess = "applist";
    private const string GameProcess = "start";
    private const string EndProcess = "end";
    private const int Complete = 100;

    private List<StartProcess> processList_ = [];
    private int processNow_;
    private bool processProgressOn_;
    private int systemProgress_;
    private int gameProgress_;

    /// <summary>Logs in and runs the game's start steps. It blocks; after a failure the next call resumes there.</summary>
    public void Start()
    {
        if (!init_)
        {
            throw new InvalidOperationException("PelkoServiceが初期化されていません");
        }

        if (start_)
        {
            return;
        }

        systemProgress_ = 0;
        gameProgress_ = 0;
        if (!OfflineMode && networkLevel_ > NETLEVEL_LOW && !UiThread.Get(WaitForNetwork))
        {
            EndApplication();
            return;
        }

        WarnOfBlockableHost();
        for (; processNow_ < processList_.Count; processNow_++)
        {
            Run(processList_[processNow_].Name);
        }
    }

    public void AddStartProcess(string name, int taskCount = 1) => AddStartProcess(name, taskCount, taskCount);

    public void AddStartProcess(string name, int taskCount, int weight) => processList_.Add(new StartProcess(name, taskCount, weight));

    public void SetSystemStartProgress(int progress) => systemProgress_ = PelkoMath.Within(progress, systemProgress_, Complete);

    public void SetOnStartProgress(int progress) => gameProgress_ = PelkoMath.Within(progress, gameProgress_, Complete);

    /// <summary>How far the start sequence has come, 0 to 100.</summary>
    public int GetStartProgress()
    {
        if (!processProgressOn_)
        {
            return (systemProgress_ + gameProgress_) / 2;
        }

        int now = processNow_;
        if (processList_.ElementAtOrDefault(now) is not { } current)
        {
            return Complete;
        }

        int done = processList_.Take(now).Sum(process => process.Weight) + current.Weight * current.TaskIndex / current.TaskCount;
        return done * Complete / processList_.Sum(process => process.Weight);
    }

    /// <summary>The game's own start step.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs one of the processes that the game added.</summary>
    protected virtual void OnStart(string processName)
    {
    }

    private static bool WaitForNetwork()
    {
        if (Config.APPLI_TYPE == Config.APPLITYPE_ANDROID)
        {
            Log.Info("[PelkoBase.Start] [RunOnUiThread] 2-1");
        }

        try
        {
            for (int asked = 0; !CheckNetwork(); asked++)
            {
                if (!RetryPrompt.WithoutNetwork(asked))
                {
                    return false;
                }
            }
        }
        catch (Exception error)
        {
            // If we cannot tell, the requests themselves will.
            Log.Info(error);
        }

        return true;
    }

    private void PlanStartSequence()
    {
        systemProgress_ = 0;
        gameProgress_ = 0;
        processNow_ = 0;
        processList_ = [new(LoginProcess, 2), new(AppListProcess, 1), new(GameProcess, 1)];
        int builtIn = processList_.Count;
        OnInit();
        processProgressOn_ = processList_.Count > builtIn;
        AddStartProcess(EndProcess);
    }

    private void Run(string process)
    {
        switch (process)
        {
            case LoginProcess:
                ConnectLogin(enforce: false, retry: NeedsLogin());
                SetSystemStartProgress(Complete / 2);
                break;
            case AppListProcess:
                Background.Attempt(DownloadAppList);
                SetSystemStartProgress(Complete);
                break;
            case GameProcess:
                OnStart();
                break;
            case EndProcess:
                SetOnStartProgress(Complete);
                start_ = true;
                AnalyticsTracker.DispatchPageView();
                break;
            default:
                OnStart(process);
                break;
        }
    }

    private void ReportLoginStep(int step)
    {
        SetSystemStartProgress(step * Complete / 4);
        if (processList_.ElementAtOrDefault(processNow_) is { Name: LoginProcess } login)
        {
            login.TaskIndex = step;
        }
    }

    private void WarnOfBlockableHost()
    {
        string rented = Settings.Current.RentedServerDomain;
        bool blockable = IPAddress.TryParse(publicHost_, out _) || (rented.Length > 0 && publicHost_.EndsWith(rented, StringComparison.Ordinal));
        if (Config.DEBUG && !OfflineMode && blockable)
        {
            PelkoPlugin.ShowToast($"『{publicHost_}』は海外でブロックされる可能性があります。\n別の名前でドメインを登録しましょう。", 0);
        }
    }

    /// <summary>One step of the start sequence, with its share of the progress.</summary>
    public class StartProcess(string name, int taskCount, int weight)
    {
        public StartProcess(string name, int taskCount)
            : this(name, taskCount, taskCount)
        {
        }

        public string Name { get; } = name;

        public int Weight { get; } = weight;

        public int TaskCount { get; } = taskCount;

        public int TaskIndex { get; set; }
    }
}
