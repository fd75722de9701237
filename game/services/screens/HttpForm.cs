using System.Collections;
using System.Threading;

namespace Glimmerfold.Services;

/// <summary>Runs one blocking network step on a worker behind a turning mark, then closes and hands over the outcome.</summary>
public class HttpForm(HttpForm.HttpMethod? connectMethod, HttpForm.HttpMethod? resultMethod) : MyFormBase(FORMID_HTTP)
{
    public const int FORMID_HTTP = 909;

    public const int THSTATE_NONE = 0;
    public const int THSTATE_RUN = 1;
    public const int THSTATE_SUCCESS = 2;
    public const int THSTATE_FAILURE = 3;

    /// <summary>The touch value of the button that leaves the wait.</summary>
    public const int CANCEL_TOUCH_VALUE = 20270101;

    private const int FramesPerTurn = 2;
    private const int FramesPerDot = 4;
    private const int CaptionSize = 10;

    private const int CancelWidth = 64;
    private const int CancelHeight = 16;
    // Inside the panel, under the turning mark: lower, it would cover the panel's edge and the screen below.
    private const int CancelBelowMiddle = 27;

    // Plum under brass, as the windows' title bands.
    private static readonly int CancelFace = Graphics.GetColorOfRGB(0x4c, 0x24, 0x62);
    private static readonly int CancelHeld = Graphics.GetColorOfRGB(0x74, 0x34, 0x84);
    private static readonly int CancelEdge = Graphics.GetColorOfRGB(0xc9, 0x8a, 0x26);

    private static readonly string[] Captions = ["通信中", "通信中.", "通信中..", "通信中..."];

    private HttpMethod? connectMethod_ = connectMethod;
    private HttpMethod? resultMethod_ = resultMethod;
    private ResultData resultData_ = [];
    private volatile int threadState_ = THSTATE_NONE;

    // The player may leave the wait at any moment; the worker and its request are then stopped and forgotten.
    private readonly Lock workerLock_ = new();
    private Thread? worker_;
    private bool isCancelled_;
    private bool isCancelAsked_;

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
        if (isCancelAsked_ && threadState_ == THSTATE_RUN)
        {
            Cancel();
            return true;
        }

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
            DrawCancel(g);
        }
    }

    /// <summary>Back and Escape leave the wait, whatever the request is doing.</summary>
    public override bool ProcessBackKey()
    {
        isCancelAsked_ = true;
        return true;
    }

    public override bool OnTouchEvent(TouchEvent e)
    {
        bool isCancel = e.component is { id: GameView.ID_DLGSEL } region && region.value == CANCEL_TOUCH_VALUE;
        isCancelAsked_ |= isCancel && e.type == TouchEvent.TYPE_UP;
        return !isCancel;
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => "HttpForm";

    /// <summary>
    /// Ends the wait at once. The request is interrupted, the worker's outcome is never read, and neither the result
    /// step nor a message follows: the player chose to leave.
    /// </summary>
    private void Cancel()
    {
        threadState_ = THSTATE_NONE;
        lock (workerLock_)
        {
            isCancelled_ = true;
            if (worker_ is { } worker)
            {
                Http.Interrupt(worker);
            }
        }

        Pop();
    }

    private bool IsCancelled
    {
        get
        {
            lock (workerLock_)
            {
                return isCancelled_;
            }
        }
    }

    private void Run()
    {
        lock (workerLock_)
        {
            if (isCancelled_)
            {
                return;
            }

            worker_ = Thread.CurrentThread;
        }

        try
        {
            connectMethod_?.Invoke(this, resultData_);
            resultData_.Succeed = true;
            threadState_ = THSTATE_SUCCESS;
        }
        catch (Exception) when (IsCancelled)
        {
            // The player left this wait: how its request ended is nobody's concern.
        }
        catch (Exception error)
        {
            Log.Info(error);

            // A step that failed outside its request has no text of the client's; its exception's words are the runtime's English,
            // which stay in the log and with the result, and the player reads the game's own.
            resultData_.Error = Http.Describes(error) ? Http.PopErrorText() : LT("エラーが発生しました");
            resultData_.Exception = error;

            // Last, because it hands the record to the UI thread.
            threadState_ = THSTATE_FAILURE;
        }
    }

    private void Conclude()
    {
        if (ProcessError && !resultData_.Succeed)
        {
            // The failure asks the player nothing, so it is told with one button, not with a yes or no whose answer nobody reads.
            formMan_.Push(new SubFormDialogOKSub(resultData_.Error));
        }
        else
        {
            resultMethod_?.Invoke(this, resultData_);
        }
    }

    /// <summary>A button under the turning mark that leaves the wait, as Back does.</summary>
    private static void DrawCancel(Graphics g)
    {
        GameView view = GameView.GetInstance();
        int x = view.GetGameWidth() / 2 - CancelWidth / 2;
        int y = view.GetGameHeight() / 2 + CancelBelowMiddle;
        bool held = view.CheckTouch(GameView.ID_DLGSEL, CANCEL_TOUCH_VALUE);
        g.PushOrigin(0, 0, false);
        g.FillRect(x, y, CancelWidth, CancelHeight, held ? CancelHeld : CancelFace);
        g.DrawRect(x, y, CancelWidth - 1, CancelHeight - 1, CancelEdge);
        g.PushFont(CaptionSize);
        g.SetColor(AppData.ColorWhite);
        string caption = LT("中止する");
        g.DrawString(caption, x + (CancelWidth - g.StringWidth(caption)) / 2, y + (CancelHeight - CaptionSize) / 2 - 1);
        g.PopFont();
        GameView.AddTouch(g, GameView.ID_DLGSEL, x, y, CancelWidth, CancelHeight, CANCEL_TOUCH_VALUE);
        g.PopOrigin();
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
