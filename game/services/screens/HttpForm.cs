using System.Collections;

namespace Glimmerfold.Services;

/// <summary>Runs one blocking network step on a worker behind a turning mark, then closes and hands over the outcome.</summary>
public class HttpForm(HttpForm.HttpMethod? connectMethod, HttpForm.HttpMethod? resultMethod) : MyFormBase(FORMID_HTTP)
{
    public const int FORMID_HTTP = 909;

    public const int THSTATE_NONE = 0;
    public const int THSTATE_RUN = 1;
    public const int THSTATE_SUCCESS = 2;
    public const int THSTATE_FAILURE = 3;

    private const int FramesPerTurn = 2;
    private const int FramesPerDot = 4;
    private const int CaptionSize = 10;

    private static readonly string[] Captions = ["通信中", "通信中.", "通信中..", "通信中..."];

    private HttpMethod? connectMethod_ = connectMethod;
    private HttpMethod? resultMethod_ = resultMethod;
    private ResultData resultData_ = [];
    private volatile int threadState_ = THSTATE_NONE;

    public delegate void HttpMethod(HttpForm form, ResultData data);

    /// <summary>Whether a failure is shown in a dialog instead of being given to the result step.</summary>
    public bool ProcessError { get; set; } = true;

    public bool IsCancelable { get; set; }

    /// <summary>Draws the turning mark and its caption. A failure only ends the drawing: the request goes on regardless.</summary>
    public static void DrawConnect(Graphics g)
    {
        try
        {
            DrawIndicator(g);
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }

    public void SetConnectMethod(HttpMethod? method) => connectMethod_ = method;

    public void SetResultMethod(HttpMethod? method) => resultMethod_ = method;

    public override bool Init()
    {
        base.Init();
        resultData_ = [];
        threadState_ = THSTATE_RUN;
        SetSoftLabel("", "");
        new JThread(Run).Start();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        int state = threadState_;
        if (state is THSTATE_SUCCESS or THSTATE_FAILURE)
        {
            threadState_ = THSTATE_NONE;
            if (state == THSTATE_FAILURE && Config.PRINT)
            {
                Log.Info(resultData_.Error);
            }

            Pop();
            Conclude();
        }

        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (threadState_ != THSTATE_NONE)
        {
            DrawConnect(g);
        }
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => "HttpForm";

    private void Run()
    {
        try
        {
            connectMethod_?.Invoke(this, resultData_);
            resultData_.Succeed = true;
            threadState_ = THSTATE_SUCCESS;
        }
        catch (Exception error)
        {
            Log.Info(error);

            // A step that failed outside its request has no text of the client's, so its own message says what went wrong;
            // a message that quotes a garbled reply must not be read as markup.
            resultData_.Error = Http.Describes(error) ? Http.PopErrorText() : HttpObject.ShownText(error.Message);
            resultData_.Exception = error;

            // Last, because it hands the record to the UI thread.
            threadState_ = THSTATE_FAILURE;
        }
    }

    private void Conclude()
    {
        if (ProcessError && !resultData_.Succeed)
        {
            formMan_.Push(new SubFormDialogSub(resultData_.Error));
        }
        else
        {
            resultMethod_?.Invoke(this, resultData_);
        }
    }

    private static void DrawIndicator(Graphics g)
    {
        GameView view = GameView.GetInstance();
        int x = view.GetGameWidth() / 2;
        int y = view.GetGameHeight() / 2;
        int frame = IApplication.GetCurrentApp().GetTotalFrames();

        g.PushOrigin(0, 0, false);
        g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f, 0, 0));
        Pelkolib.DrawConnectingMark(g, x, y, bg: true, frame / FramesPerTurn);
        g.PopMatrix();

        g.PushFont(CaptionSize);
        g.SetColor(AppData.ColorWhite);
        g.DrawString(LT(Captions[frame / FramesPerDot % Captions.Length]), x - g.StringWidth(LT(Captions[0])) / 2 - 7, y - 42);
        g.PopFont();
        g.PopOrigin();
    }

    /// <summary>How the connect step ended, and what it left for the result step.</summary>
    public class ResultData : IEnumerable<KeyValuePair<string, object?>>
    {
        private readonly Dictionary<string, object?> data_ = [];

        public bool Succeed { get; set; }

        public string Error { get; set; } = "";

        public Exception? Exception { get; set; }

        public void Add(string key, object? value) => data_[key] = value;

        public object? Get(string key) => data_.GetValueOrDefault(key);

        public bool HasKey(string key) => data_.ContainsKey(key);

        public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => data_.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
