/*
 * Exercises the application shell frame by frame: errors, quitting, focus and pause, work from
 * other threads, timers, dialogs and web boxes. Most tests plant an action in a form's Next table,
 * run frames with Step and compare the calls that the forms recorded, in order. Tests of the
 * start-up build a second host of their own. Time comes from the host's clock where a test
 * advances it, while the worker tests involve real threads.
 */
using System.Collections;
using System.Diagnostics;
using System.Threading.Tasks;
using Pelko.Headless;

namespace Pelko.Tests;

public sealed class ApplicationTests : ShellTest
{
    /// <summary>
    /// Three frames are asked for but only one update is recorded, with no draw: the failure ends
    /// the run within its own frame, and the exit code becomes 1.
    /// </summary>
    [Fact]
    public void AnErrorInAFormIsShownOnceAndEndsTheApplication()
    {
        // The tab has to reach the dialog as a space, since a tab separates the message from an
        // address in dialog texts.
        Root.Next["Update"] = () => throw new InvalidOperationException("broken\there");
        Assert.Equal("root.Update root.Exit", Step(3));
        var shown = Assert.Single(Device.ShownDialogs);
        Assert.Contains("broken here", shown.Message, StringComparison.Ordinal);

        // Full-width katakana, as every Japanese text of the game.
        Assert.Equal(Language.TranslateText("エラー", true), shown.Title);
        Assert.Equal((true, 1), (Machine.HasQuit, App.ExitCode));
    }

    /// <summary>
    /// A separate host is used because the failure must come while its application is still waking.
    /// The dialog lands on that host's device, but the log line arrives in the shared Printed list
    /// because Log.Output is static.
    /// </summary>
    [Fact]
    public void AnErrorEarlyInTheWakeUpIsStillReported()
    {
        using var host = new HeadlessHost(assets: new MemoryAssets());
        var app = new TestApp { Awoken = () => throw new InvalidOperationException("too early") };
        host.Start(app);
        host.Step();
        Assert.Single(host.Device.ShownDialogs);
        Assert.Contains(Printed, line => line.Contains("too early", StringComparison.Ordinal));
        Assert.Equal((true, 1), (host.HasQuit, app.ExitCode));
    }

    [Fact]
    public void AGameWithNoFormAtItsFirstUpdateEndsInThatUpdate()
    {
        // The forms already set up are dropped first, so that the new application's first update
        // finds none. Ending for lack of a form is a normal end, hence exit code 0 and not 1.
        Manager.DropAllForms();
        using var host = new HeadlessHost(assets: new MemoryAssets());
        var app = new TestApp();
        host.Start(app);
        host.Step();
        Assert.Equal((true, 0), (host.HasQuit, app.ExitCode));
    }

    [Fact]
    public void MissingFrameworkPicturesAreReportedEvenWithTheLogOff()
    {
        Machine.Start(new TestApp());
        Assert.Contains(Printed, line => line.Contains("pelkolib", StringComparison.Ordinal));
    }

    /// <summary>
    /// With 2 failures the third try succeeds and nothing is printed; with 3 every try fails and
    /// one line is printed. The hub counts 3 attempts either way, so a fourth try would show up.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void TheHubsReservedSaveIsTriedThreeTimesAndThenReported(int failures, int reports)
    {
        var hub = new FailingHub { Failures = failures, reserveSave = 1 };
        PelkoBase.instance_ = hub;
        Step(2);
        // PelkoBase is not among the types in HostedTest's snapshot, so the hub has to be taken
        // out by hand or it would outlive the test.
        PelkoBase.instance_ = null;
        Assert.Equal((3, reports), (hub.Attempts, Printed.Count));
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        // A plain form takes over from the recording one, whose list of calls would itself
        // allocate.
        Manager.ChangeCurrentForm(new FormBase(0));
        Manager.SetTargetFps(30);
        // Past the new form's hold on presses, whose end is a moment of its own and not a quiet frame.
        Step(15);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The host is stepped directly because the Step helper builds a string of the calls, which
        // would count as an allocation on this thread.
        Machine.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(Manager.GetFps(), 29, 30);
    }

    /// <summary>
    /// Losing the focus stops only the updates: the form is still drawn in either case, and a form
    /// with RunsOn set keeps both.
    /// </summary>
    [Theory]
    [InlineData(false, "root.Draw")]
    [InlineData(true, "root.Update root.Draw")]
    public void TheGameStandsStillWithoutTheFocusUnlessTheFormRunsOn(bool runsUnfocused, string unfocused)
    {
        Root.RunsOn = runsUnfocused;
        Machine.SetFocus(false);
        Assert.Equal(unfocused, Step());
        Machine.SetFocus(true);
        Assert.Equal("root.Update root.Draw", Step());
    }

    [Fact]
    public void PausingSuspendsEveryFormFromTheTopEvenIfOneFails()
    {
        var top = Form("top");
        top.Next["Suspend"] = () => throw new InvalidOperationException();
        Manager.Push(top);
        // One frame lets the pushed form start, and its calls are then cleared so that only those
        // of the pause are compared.
        Step();
        Calls.Clear();
        ((IApplicationCallbacks)App).PauseChanged(true);
        // All forms hear Hidden before any hears Suspend, and each round goes from the top down.
        // root.Suspend after the throwing top.Suspend shows that one failure does not cut the
        // round short.
        Assert.Equal(["top.Hidden", "root.Hidden", "top.Suspend", "root.Suspend"], Calls);
    }

    /// <summary>
    /// The root form opens the page and closes itself in the first update, leaving no form. The
    /// quit still holds off through frame three and comes in the fourth.
    /// </summary>
    [Fact]
    public void QuittingWaitsThreeFramesForABrowserThatWasJustOpened()
    {
        Root.Next["Update"] = () =>
        {
            Canvas.OpenBrowser("https://example.com/");
            Root.Pop();
        };
        Step(3);
        Assert.False(Machine.HasQuit);
        Step();
        Assert.True(Machine.HasQuit);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(false, false, 0)]
    public void AnAnswerToAPermissionRestartsTheGameOnlyWhenAsked(bool granted, bool reboot, int dialogs)
    {
        App.PermissionChangeReboot(reboot);
        if (granted)
        {
            App.OnPermit("camera");
        }
        else
        {
            App.OnNotPermit("camera");
        }

        Step(2);
        Assert.Equal((reboot, dialogs), (Machine.HasQuit, Device.ShownDialogs.Count));
        // An answer fills only the name that belongs to it, and the other getter gives an empty
        // string, not null.
        Assert.Equal(granted ? ("camera", "") : ("", "camera"), (App.GetLastPermitPermissionName(), App.GetLastNotPermitPermissionName()));
    }

    /// <summary>
    /// This application was never given to a host, so nothing would ever empty its queue and a
    /// waiting call that was queued would block for good.
    /// </summary>
    [Fact]
    public void WorkHandedOverBeforeTheWakeUpRunsAtOnceRatherThanWaitingForADrain()
    {
        var early = new TestApp();
        bool ran = false;
        early.RunOnUiThread(() => ran = true, wait: true);
        Assert.Equal((true, 5), (ran, (int)early.RunOnUiThread(() => 5, wait: true)!));
    }

    /// <summary>
    /// With wait set, the worker gets the task's return value; without it, the call gives null at
    /// once. An exception crosses back to the worker with its own type, and the application carries
    /// on, unlike a failure in a form.
    /// </summary>
    [Fact]
    public void AWaitingWorkerGetsTheResultOrTheFailureOfItsTask()
    {
        Assert.Equal(true, OnWorker(() => App.RunOnUiThread(() => App.CheckUiThread(), wait: true)));
        Assert.Null(OnWorker(() => App.RunOnUiThread(() => 1, wait: false)));
        Assert.Throws<FormatException>(() => OnWorker(() => UiThread.Get<int>(() => throw new FormatException())));
        Assert.False(Machine.HasQuit);
    }

    [Fact]
    public async Task AWaitingWorkerWakesTheSleepingHostAndIsServedBeforeTheNextFrame()
    {
        var callbacks = (IApplicationCallbacks)App;
        // LongRunning asks for a thread of its own, so the worker does not depend on a free thread
        // in the pool.
        using var worker = Task.Factory.StartNew(() => App.RunOnUiThread(() => App.CheckUiThread(), wait: true), TaskCreationOptions.LongRunning);

        // A wake-up may be left over from work that a frame has already done; the host then just sleeps on.
        var patience = Stopwatch.StartNew();
        // The test thread plays the sleeping host: it waits on the signal and serves the work
        // without running a frame. The limit of 30 seconds turns a lost wake-up into a failed
        // assertion instead of a hang.
        while (!worker.IsCompleted && patience.Elapsed < TimeSpan.FromSeconds(30))
        {
            if (callbacks.WorkWaiting.WaitOne(TimeSpan.FromMilliseconds(10)))
            {
                callbacks.ServeWaitingWork();
            }
        }

        Assert.True(worker.IsCompleted);
        Assert.Equal(true, await worker);
    }

    /// <summary>
    /// The handler is added twice but runs once. When the inner routine ends, the outer one goes on
    /// in the same frame, so "outer" directly follows "inner".
    /// </summary>
    [Fact]
    public void EachFrameRunsQueuedWorkThenTheFormsThenHandlersAndRoutines()
    {
        void Handle(object? sender, EventArgs e) => Calls.Add("handler");
        IEnumerator Inner()
        {
            yield return null;
            Calls.Add("inner");
        }

        IEnumerator Outer()
        {
            yield return Inner();
            Calls.Add("outer");
        }

        App.Updated += Handle;
        App.Updated += Handle;
        App.StartCoroutine(Outer());
        Assert.False(App.RunOnUpdate(() => Calls.Add("task")));
        Assert.Equal("task root.Update handler inner outer root.Draw", Step());
    }

    /// <summary>
    /// An ordinary C# event would keep one of the two subscriptions after a single removal; this
    /// one holds a handler at most once.
    /// </summary>
    [Fact]
    public void AHandlerAddedTwiceIsTakenOffByOneRemoval()
    {
        void Handle(object? sender, EventArgs e) => Calls.Add("handler");
        App.Updated += Handle;
        App.Updated += Handle;
        App.Updated -= Handle;
        Assert.Equal("root.Update root.Draw", Step());
    }

    [Fact]
    public void ResizingAndLoweringTheResolutionTakeEffectWithoutLosingAFrame()
    {
        Assert.Equal(300, App.GetScaleRatio(false));
        App.SetResolutionScaleRatio(75);
        // At 75 percent, 1280 by 720 becomes 960 by 540 before any frame has run, and the ratio
        // drops from 300 to 225, while GetWidth2 keeps the full width.
        Assert.Equal((960, 540, 1280, 225f), (App.GetWidth(), App.GetHeight(), App.GetWidth2(), App.GetScaleRatio(false)));

        Machine.Screen.Resize(1600, 960);
        Assert.Equal("root.Update root.Draw", Step());
        // The 75 percent still applies to the new window: 1600 by 960 gives 1200 by 720. The ratio
        // follows the height, as 225 * 720 / 540 = 300, where the width would give 281.25.
        Assert.Equal((1200, 720, 300f), (App.GetWidth(), App.GetHeight(), App.GetScaleRatio(false)));
    }

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(720, 1280, false)]
    public void TheWindowsShapeSaysWhetherThePictureLiesOnItsSide(int width, int height, bool isSide)
    {
        Machine.Screen.Resize(width, height);
        Step();
        Assert.Equal(isSide, App.IsSide());
    }

    [Fact]
    public void TimedPostsRunInTheOrderOfTheirTimesAndNoneIsStranded()
    {
        var ran = new List<int>();
        App.GetHandler().PostDelayed(() => ran.Add(-1), 30);
        StepWhile(() => ran.Count == 0);
        for (var i = 0; i < 200; i++)
        {
            // A for loop shares one variable among its closures, so without this copy each post
            // would add the final value, 200.
            var number = i;
            App.GetHandler().PostDelayed(() => ran.Add(number), 0);
        }

        // The list already holds -1, so the wait ends at 201 entries. Posts with equal delays must
        // keep the order in which they were made.
        StepWhile(() => ran.Count <= 200);
        Assert.Equal(Enumerable.Range(-1, 201), ran);
    }

    [Fact]
    public void AServerCallThatNeverAnswersEndsAfterTenSeconds()
    {
        // The task never completes and the routine is driven by hand, one simulated second per
        // step, so the ten seconds cost no real time.
        var routine = App.CheckTimeOut(new System.Threading.Tasks.TaskCompletionSource().Task, IApplication.TIMEOUT_SEC);
        var seconds = 0;
        for (; routine.MoveNext(); seconds++)
        {
            Machine.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Equal(10, seconds);
        Assert.Equal(["TimeOut"], Printed);
    }

    [Theory]
    [InlineData("https://example.com/a", DialogButton.Yes, 1)]
    [InlineData("https://example.com/a", DialogButton.No, 0)]
    [InlineData("file:///etc/passwd", DialogButton.Yes, 0)]
    [InlineData("calc.exe", DialogButton.Yes, 0)]
    public void ADialogOpensOnlyAConfirmedWebAddress(string address, DialogButton answer, int opened)
    {
        Device.DialogAnswers.Enqueue(answer);
        // The text after the tab is the address and is not part of the message shown, and <br>
        // becomes a line break. A Yes opens the page only for a web address; the file and program
        // cases return Yes too, but open nothing.
        Assert.Equal((int)answer, Dialog.Show(Dialog.DIALOG_YESNO, "title", "one<br>two\t" + address));
        Assert.Equal("one\ntwo", Device.ShownDialogs[0].Message);
        Assert.Equal(opened, Device.OpenedPages.Count);
    }

    [Fact]
    public void AWebBoxFailsHonestlyAndFollowsOnlyWebLinks()
    {
        Assert.Null(WebBox.Create(null));
        using var box = new WebBox(null, WebBoxFlags.PluginView) { OnMessage = Calls.Add, OnLoadFailure = Calls.Add };
        // The load fails, which puts "page" in Calls through OnLoadFailure. The OnLoaded that
        // follows must neither turn the state back into a success nor add a second entry.
        box.LoadUrl("page");
        box.OnLoaded("page");
        Assert.Equal(WebBox.LoadingStates.Failure, box.LoadingState);

        // The jump prefix is matched in either case. A web link reaches the form's Browser call, a
        // file link is swallowed without a message, and text with another prefix goes to OnMessage
        // whole.
        box.OnJS("JUMP@https://example.com/");
        box.OnJS("jump@file:///etc/passwd");
        box.OnJS("other@text");
        box.SetJavaScriptEnabled(false);
        WebBox.OpenAuthWebView("https://example.com/login");
        Assert.Equal(["page", "root.Browser", "other@text"], Calls);
        Assert.StartsWith("https://example.com/", Assert.Single(Device.OpenedPages), StringComparison.Ordinal);

        box.LoadUrl("again");
        // Each load adds an entry, so two loads list the box twice, and Dispose has to remove
        // both.
        Assert.Equal([(0, box), (0, box)], WebBox.WebList.Where(entry => entry.Box == box));
        box.Dispose();
        Assert.DoesNotContain(WebBox.WebList, entry => entry.Box == box);
        Assert.Same(View, box.DisplaySurface);
        Assert.False(new WebBox(null, WebBoxFlags.Old).Fullscreen);
        using var tab = new WebBox(null);
        Assert.Equal((true, null), (tab.Fullscreen, (object?)tab.DisplaySurface));
    }

    /// <summary>
    /// Fails its first Failures saves and then succeeds. Failed tries are counted as well, and
    /// SaveAll goes through Save, so the count is the same whichever of the two is called.
    /// </summary>
    private sealed class FailingHub : PelkoBase
    {
        public int Failures { get; init; }

        public int Attempts { get; private set; }

        public override void Save()
        {
            if (++Attempts <= Failures)
            {
                throw new IOException();
            }
        }

        public override void SaveAll() => Save();
    }
}
