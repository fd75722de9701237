/*
 * Describes the stack of forms through the order of the calls its forms receive. Within a frame
 * the top form is updated, forms that are closing are finished, and the stack is then drawn from
 * the bottom up. Tests plant one action in a form's Next table, such as a push or a pop, and
 * compare the string that Step returns. The later ones cover threads, pauses, vibration and
 * catching up after lost time.
 */
using System.Threading;

namespace Pelko.Tests;

public sealed class FormStackTests : ShellTest
{
    /// <summary>
    /// The uncovered form is updated in the very frame in which the child closes, so no frame goes
    /// by without an update. The soft labels follow the top form: "c" while the child is open, then
    /// "a" again.
    /// </summary>
    [Fact]
    public void AFormPushedInAnUpdateRunsInThatFrameAndClosingItUncoversTheOneBelow()
    {
        var child = Form("child");
        Root.SetSoftLabel("a", "b");
        Root.Next["Update"] = () => Root.Push(child);
        child.Next["Init"] = () => child.SetSoftLabel("c", "d");
        Assert.Equal("root.Update child.Init child.Update root.Draw child.Draw", Step());
        Assert.Equal("c", Canvas.GetInstance().GetSoftLabelL());

        child.Next["Update"] = () => child.Pop();
        Assert.Equal("child.Update child.Finish root.Update root.Draw", Step());
        Assert.Equal("a", Canvas.GetInstance().GetSoftLabelL());
    }

    [Fact]
    public void PushingPlacesAFormByItsAnchorAndOnlyMovesOneThatIsAlreadyThere()
    {
        var (a, b, c) = (Form("a"), Form("b"), Form("c"));
        Manager.Push(a);
        Manager.Push(Root, b);
        Manager.Push(b, c);
        // b goes directly above its anchor, Root, and so under a. c is anchored to b, yet it ends
        // at the top, above a.
        Assert.Equal([Root, b, a, c], Manager.Forms);

        Step();
        Manager.Push(b, c, before: true);
        Assert.Equal([Root, c, b, a], Manager.Forms);
        // c was already on the stack, so the second push changes its place without starting it
        // again.
        Assert.DoesNotContain("Init", Step(), StringComparison.Ordinal);
    }

    [Fact]
    public void PoppingAFormOffTheStackOnlyMarksIt()
    {
        var loose = Form("loose");
        // The form knows its manager but was never pushed. Popping it sets the mode only: its
        // Finish is not called, and the stack stays as it was.
        loose.formManager_ = Manager;
        Manager.Pop(loose);
        Assert.Equal(FormManagerBase.MODE_FINISH, loose.GetProcessMode());
        Assert.Equal("root.Update root.Draw", Step());
        Assert.Equal([Root], Manager.Forms);
    }

    [Fact]
    public void AFormThatRefusesToFinishStaysAndIsAskedAgainAtEveryStep()
    {
        var stubborn = new Stubborn();
        Manager.Push(stubborn);
        Step();
        stubborn.Pop();
        Step(3);

        // Asked before the touches of each frame and again after them.
        Assert.Equal((6, FormManagerBase.MODE_FINISH), (stubborn.Finishes, stubborn.GetProcessMode()));
        Assert.Equal([Root, stubborn], Manager.Forms);
        stubborn.Lets = true;
        Step();
        Assert.Equal([Root], Manager.Forms);
    }

    /// <summary>
    /// A repeated exit is dropped, but the guard covers the exit alone: a resume that comes later
    /// still gets through.
    /// </summary>
    [Fact]
    public void TheFormsHearTheExitOnlyOnce()
    {
        FormManagerBase.ProcessEvent(AppEventType.Exit);
        FormManagerBase.ProcessEvent(AppEventType.Exit);
        FormManagerBase.ProcessEvent(AppEventType.Resume);
        Assert.Equal(["root.Exit", "root.Resume"], Calls);
    }

    /// <summary>
    /// The push counts as a change, so the window is drawn in the first frame and left out of the
    /// second. Root, a main window, is drawn in both.
    /// </summary>
    [Fact]
    public void AWindowUnderAnotherFormIsDrawnOnlyAfterAChange()
    {
        Manager.Push(Form("window", isMainWindow: false));
        Manager.Push(Form("top"));
        Assert.EndsWith("root.Draw window.Draw top.Draw", Step(), StringComparison.Ordinal);
        Assert.Equal("top.Update root.Draw top.Draw", Step());
    }

    [Fact]
    public void ChangingTheCurrentFormInitialisesItUnlessItWasWaitingBelow()
    {
        var top = Form("top");
        Manager.Push(top);
        top.Next["Update"] = () => Manager.ChangeCurrentForm(Root);
        // Root was waiting below, so it goes on without Init, and it is updated in the same frame
        // in which top finishes.
        Assert.Equal("top.Init top.Update top.Finish root.Update root.Draw", Step());

        Root.Next["Update"] = () => Manager.ChangeCurrentForm(Root);
        // Changing to the form that is already current starts it afresh: Init runs without a
        // Finish before it, and a second update follows in that frame.
        Assert.Equal("root.Update root.Init root.Update root.Draw", Step());
    }

    [Fact]
    public void AnotherThreadCanChangeTheCurrentForm()
    {
        var next = Form("next");
        OnWorker(() => Manager.ChangeCurrentForm(next));
        // No frame is run in between, so the change has to be complete by the time the worker's
        // call returns.
        Assert.Equal([next], Manager.Forms);
    }

    [Fact]
    public void AnAsynchronousChangeLoadsOffTheUiThreadAndReportsItsFailureOnIt()
    {
        var next = Form("next");
        // The message is built inside Init, so the False it carries tells which thread did the
        // loading. The dialog then shows that the failure travelled back to the application.
        next.Next["Init"] = () => throw new InvalidOperationException($"on the UI thread: {App.CheckUiThread()}");
        Manager.ChangeCurrentForm(next, async: true);
        Assert.Equal(120, Manager.GetTargetFps());
        // Loading runs on another thread and takes an unknown number of frames, so the test steps
        // until the quit instead of counting.
        StepWhile(() => !Machine.HasQuit);
        Assert.Contains("on the UI thread: False", Assert.Single(Device.ShownDialogs).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuittingUnlessAWindowTakesIt()
    {
        var window = Form("window", isMainWindow: false);
        Manager.Push(window);
        Step();
        Manager.ProcessBackKey();
        // With the window on top the back key belongs to it, and no question about quitting is
        // pending.
        Assert.False(Manager.CheckShowTerminationDialog());

        window.Pop();
        Manager.ProcessBackKey();
        // No answer was queued for this first dialog, and the game goes on as before. Only the Yes
        // queued below leads to the exit, which has code 0.
        Assert.EndsWith("root.Update root.Draw", Step(), StringComparison.Ordinal);
        Assert.Equal(DialogKind.YesNo, Assert.Single(Device.ShownDialogs).Kind);

        Device.DialogAnswers.Enqueue(DialogButton.Yes);
        Manager.ProcessBackKey();
        Assert.Equal("root.Exit root.Finish", Step(2));
        Assert.Equal((true, 0), (Machine.HasQuit, App.ExitCode));
    }

    [Fact]
    public void AFailureWhileDrawingNeverStopsTheUpdates()
    {
        Root.Next["Draw"] = () => throw new InvalidOperationException();
        Assert.Equal("root.Update root.Draw root.Update root.Draw", Step(2));

        Manager.Execute();
        View.Drawing = () => throw new InvalidOperationException();
        // An error from the view itself passes out through OnDraw, unlike one from a form's Draw.
        // The next Step shows that nothing stayed held when the drawing broke off.
        Assert.Throws<InvalidOperationException>(Manager.OnDraw);
        View.Drawing = null;
        Assert.Equal("root.Update root.Draw", Step());
    }

    [Fact]
    public void PausingAndWaitingHoldTheUpdatesButNotTheDrawing()
    {
        Manager.SetPause(true);
        Assert.Equal("root.Draw", Step());
        Manager.SetPause(false);
        // A wait of 2 costs one update: the first frame only draws, and the second updates again.
        Manager.SetWait(2);
        Assert.Equal("root.Draw root.Update root.Draw", Step(2));
    }

    /// <summary>
    /// With a rate of 0 nothing is counted and the buzz is dropped. Two starts in one frame make a
    /// single buzz, and a stop before the frame's end cancels it.
    /// </summary>
    [Theory]
    [InlineData(0, "start", 0, 0)]
    [InlineData(30, "start start", 1, 1)]
    [InlineData(30, "start stop", 1, 0)]
    public void AFrameEndCountsAndBuzzesOnlyWithATargetRate(int fps, string asks, int counted, int buzzes)
    {
        Manager.SetTargetFps(fps);
        foreach (var ask in asks.Split(' '))
        {
            if (ask == "start")
            {
                Manager.StartVibrator(500);
            }
            else
            {
                Manager.StopVibrator();
            }
        }

        Assert.Equal("root.Update root.Draw", Step());
        Assert.Equal((counted, buzzes), (Manager.GetFps(), Device.Vibrations.Count));
        // The pattern is 50 long although 500 was asked for, so the length given to StartVibrator
        // does not reach the device here.
        Assert.All(Device.Vibrations, pattern => Assert.Equal([0L, 50L], pattern));
    }

    [Fact]
    public void AFormThatSkipsFramesCatchesUpByOneUpdateAtMost()
    {
        Root.SetFrameRate(25, 25, frameSkip: true);
        Assert.Equal(25, Manager.GetTargetFps());
        // At 25 updates a second, 500 ms is worth about 12 updates. Just one extra is made, and
        // the rest is forgotten, as the next frame has a single update.
        Machine.Clock.Advance(TimeSpan.FromMilliseconds(500));
        Assert.Equal("root.Update root.Update root.Draw", Step());
        Assert.Equal("root.Update root.Draw", Step());
    }

    [Fact]
    public void AFormThatClosesItselfWhileCatchingUpIsNotUpdatedAgain()
    {
        var child = Form("child");
        Manager.Push(child);
        child.SetFrameRate(25, 25, frameSkip: true);
        Step();
        Machine.Clock.Advance(TimeSpan.FromMilliseconds(500));
        // The half second leaves the child owing a second update. Closing in the first one must
        // cancel it, or a finished form would be updated; Root gets its update instead.
        child.Next["Update"] = () => child.Pop();
        Assert.Equal("child.Update child.Finish root.Update root.Draw", Step());
    }

    [Fact]
    public void AWorkerThatSynchronisesHasTheStackToItself()
    {
        var stepsWhileHeld = OnWorker(() =>
        {
            Manager.BeginSynchronize();
            // The start time of the last update stands in for a count of frames: had a frame run
            // during the real 20 ms of sleep, the two readings would differ. Begin and End have to
            // be paired, or the stack would stay held.
            var before = Manager.GetUpdateStartTime();
            Thread.Sleep(20);
            var after = Manager.GetUpdateStartTime();
            Manager.EndSynchronize();
            return after - before;
        });
        Assert.Equal(0, stepsWhileHeld);
    }

    /// <summary>
    /// A form whose Finish can refuse: it counts each request and agrees only once Lets is set.
    /// </summary>
    private sealed class Stubborn() : FormBase(0)
    {
        public int Finishes { get; private set; }

        public bool Lets { get; set; }

        public override bool Finish()
        {
            Finishes++;
            return Lets;
        }
    }
}
