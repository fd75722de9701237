/*
 * Tests work on the test's own thread and run frames with Step or StepWhile until something
 * becomes visible. Handler posts and server coroutines finish only through such frames, so the
 * tests set a flag in the callback and step until it changes. Ids are compared by owner and
 * number, through streams and through the CommonControl hook, which ListeningControl replaces to
 * record an event. Forms, orientation, viewport and drawing logs are checked through the shared
 * App, Root and Canvas.
 */
using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;

namespace Pelko.Tests;

/// <summary>The small pieces of the shell: typed ids and their hook, the blocking dialog and the timed handler.</summary>
public sealed class ShellPiecesTests : ShellTest
{
    /// <summary>
    /// No owner is passed, yet the tests expect this class and the field's name in Key and
    /// ToString. Renaming the field changes those expected texts.
    /// </summary>
    private static readonly Id Three = new(3);

    [Fact]
    public void IdsCompareByOwnerAndNumberAndEqualTheirNumber()
    {
        // Has the same number as Three but another owner. The two are unequal to each other
        // although both equal the plain number 3, so a comparison with a number says nothing about
        // the owner.
        var other = new Id(3, typeof(CommonControl));
        Assert.True(new Id(-1) == Id.Empty);
        Assert.Equal("", new Id(-1).Key);
        Assert.Equal(typeof(ShellPiecesTests).FullName + ".3", Three.Key);
        Assert.False(Three == other);
        Assert.False(Three.Equals(other));
        Assert.True(Three.Equals(3) && other.Equals(3) && Three == 3);
        Assert.False(Three.Equals("3"));
        Assert.Equal(3, (int)other);
    }

    [Theory]
    [InlineData(7, false, "Unknown(7)")]
    [InlineData(3, true, "ShellPiecesTests.Three(3)")]
    public void AnIdShowsItsOwnerNameAndNumber(int value, bool owned, string expected)
    {
        // An explicit null owner gives an id with no class to show, which prints as "Unknown(7)".
        var id = owned ? Three : new Id(value, null);
        Assert.Equal(expected, id.ToString());
    }

    [Fact]
    public void AnIdReadBackKeepsItsNameWithoutItsOwner()
    {
        var stream = new ByteArrayOutputStream();
        Three.Serialize(stream);
        var copy = new Id();
        copy.Deserialize(new ByteArrayInputStream(stream.ToByteArray()));
        Assert.Equal(("Three", Three.Type, Three.Key, 3), (copy.Name, copy.Type, copy.Key, copy.Value));
        // The key read from the stream is the very same string object, because keys go through
        // Id.Regist.
        Assert.Same(Three.Key, copy.Key);
        // The string built at run time is a separate object with equal text, so getting the same
        // reference back proves that Regist keeps one string per text.
        Assert.Same(Id.Regist("kkk"), Id.Regist(new string('k', 3)));
        Assert.Null(Id.Regist(null));
        Assert.True(copy == Three);
        // Finding the copy in the set needs equal hash codes as well as equality.
        Assert.Contains(copy, new HashSet<Id> { Three });
    }

    [Fact]
    public void TheApplicationEventIdsAreNumberedInOrderByTheirClass()
    {
        Id[] events = [CommonControl.EVT_HIDDEN, CommonControl.EVT_SLEEP, CommonControl.EVT_BROWSER, CommonControl.EVT_EXIT, CommonControl.EVT_RESUME];
        Assert.Equal([1, 2, 3, 4, 5], events.Select(id => id.Value));
        Assert.Equal(typeof(CommonControl).FullName + ".1", CommonControl.EVT_HIDDEN.Key);
        Assert.Equal("CommonControl.EVT_HIDDEN(1)", CommonControl.EVT_HIDDEN.ToString());
    }

    [Fact]
    public void WithTheFrameworksOwnControlEveryObjectIsStoredAsNoneAndEveryIdReadsAsNone()
    {
        var stream = new ByteArrayOutputStream();
        StreamUtil.WriteId(stream, "any object");
        StreamUtil.WriteId<string>(stream, null);

        // Both writes give -1, four bytes of 0xFF each. Reading turns even the valid number 5 into
        // null.
        Assert.Equal(Enumerable.Repeat((byte)0xFF, 8), stream.ToByteArray());
        Assert.Null(StreamUtil.ReadId<string>(new ByteArrayInputStream([0, 0, 0, 5])));
    }

    [Fact]
    public void AnEventPassesOnlyThePairsThatHaveAKey()
    {
        var hook = new ListeningControl();
        App.SetCommonControl(hook);
        // The arguments after the value are read as pairs: "a" with 1, null with 2 and "c" with 3.
        // The pair with the null key is dropped.
        CommonControl.DoEvent(CommonControl.EVT_BROWSER, 9, "a", 1, null, 2, "c", 3);
        Assert.Equal(CommonControl.EVT_BROWSER, hook.Heard?.Id);
        Assert.Equal(9, hook.Heard?.Value);
        // The keys are sorted because a dictionary promises no order.
        Assert.Equal(["a", "c"], hook.Heard?.Param.Keys.Order());
        Assert.Equal(-1, new CommonControl().ToId("x"));
        Assert.Null(new CommonControl().FromId<string>(4));
    }

    [Theory]
    [InlineData(Dialog.DIALOG_YESNO, DialogButton.Yes, true)]
    [InlineData(Dialog.DIALOG_YESNO, DialogButton.No, false)]
    [InlineData(Dialog.DIALOG_YESNOCANCEL, DialogButton.Cancel, false)]
    [InlineData(Dialog.DIALOG_INFO, DialogButton.Ok, true)]
    public void ADialogShowsItsLinesAndOpensItsAddressOnlyWhenConfirmed(int type, DialogButton answer, bool opens)
    {
        Device.DialogAnswers.Enqueue(answer);
        var dialog = new Dialog(type, "題名");
        // The text is split at tabs into the message, the address and a rest that is not used, and
        // <br> becomes a line break. The address is opened for Yes or Ok but not for No or Cancel.
        dialog.SetText("一行目<br>二行目\thttps://example.com/page\tignored");
        Assert.Equal((int)answer, dialog.Show());
        var shown = Assert.Single(Device.ShownDialogs);
        Assert.Equal(("題名", "一行目\n二行目", (DialogKind)type), (shown.Title, shown.Message, shown.Kind));
        Assert.Equal(opens, Device.OpenedPages.Any(page => page.StartsWith("https://example.com/page", StringComparison.Ordinal)));
    }

    [Fact]
    public void CustomLabelsAreSentAsOneList()
    {
        var dialog = new Dialog(Dialog.DIALOG_YESNO, "題名");
        dialog.SetText("本文");
        dialog.SetButtons(["A", "B"]);
        dialog.Show();
        Assert.Equal(["A", "B"], Assert.Single(Device.ShownDialogs).Labels);
        Assert.Empty(Device.OpenedPages);
    }

    [Fact]
    public void AServerProcedurePostsNumberedKeywordsAndGivesUpEmptyAfterTenSeconds()
    {
        const string Script = "https://numbers.example/getUsrObjId.php";
        string posted = "";
        // Replaces the network call and records the fields. The arguments arrive as keyword1,
        // keyword2 and so on, counted from one.
        App.Post = (_, fields) =>
        {
            posted = string.Join(' ', fields.Select(field => $"{field.Key}={field.Value}"));
            return Task.FromResult("42");
        };
        App.StartCoroutine(App.DoProcOnSrv(Script, ["a", "b", "c"]));
        Step(2);
        Assert.Equal(("keyword1=a keyword2=b keyword3=c", "42"), (posted, IApplication.GetRetOfSrvProc()));

        // This task never completes, so only the time limit can end the procedure.
        App.Post = (_, _) => new TaskCompletionSource<string>().Task;
        App.StartCoroutine(App.DoProcOnSrv(Script, ["a"]));
        // At thirty frames a second this is nine seconds, just under the limit, and the result of
        // the previous call is still there. Two more seconds pass the limit and empty it.
        Step(9 * 30);
        Assert.Equal((false, "42"), (Printed.Contains("TimeOut"), IApplication.GetRetOfSrvProc()));
        Step(2 * 30);
        Assert.Equal((true, ""), (Printed.Contains("TimeOut"), IApplication.GetRetOfSrvProc()));
    }

    [Fact]
    public void AnyInterfaceFailureHasNoKnownStatus()
    {
        Assert.Equal(-1, new UIException().GetStatus());
        Assert.Equal((0, 1, 2, 3, 4), (UIException.UNDEFINED, UIException.ILLEGAL_STATE, UIException.NO_RESOURCES, UIException.BUSY_RESOURCE, UIException.UNSUPPORTED_FORMAT));
    }

    /// <summary>
    /// One case is due at once through a delay of zero. The other names a time one minute in the
    /// past, which must run and not be skipped.
    /// </summary>
    [Theory]
    [InlineData(0L, false)]
    [InlineData(-60_000L, true)]
    public void ATimedPostThatIsAlreadyDueRunsOnTheUiThreadAtADrain(long millis, bool atTime)
    {
        var ranOn = -1;
        Action work = () => ranOn = Environment.CurrentManagedThreadId;
        var handler = App.GetHandler();
        Assert.True(atTime ? handler.PostAtTime(work, JSystem.CurrentTimeMillis() + millis) : handler.PostDelayed(work, millis));
        // The test's own thread is the one that runs the frames, so the work has to report this
        // same id.
        var ui = Environment.CurrentManagedThreadId;
        StepWhile(() => ranOn == -1);
        Assert.Equal(ui, ranOn);

        // A post made while the thread sleeps after its last entry is taken at its next walk; one delayed by the longest time waits behind.
        var (again, never) = (false, false);
        // Added plainly to the current time, this delay would overflow into a negative time and
        // look long overdue. The entry must wait without holding up the one posted after it.
        handler.PostDelayed(() => never = true, long.MaxValue);
        handler.PostDelayed(() => again = true, 0);
        StepWhile(() => !again);
        Step(2);
        Assert.False(never);
    }

    /// <summary>The thread sleeps its second out after posting its last entry: a post made meanwhile waits for that walk, not a new thread.</summary>
    [Fact]
    public void APostMadeWhileTheThreadSleepsAfterItsLastEntryWaitsForItsNextWalk()
    {
        var handler = App.GetHandler();
        var (first, second) = (false, false);
        handler.PostDelayed(() => first = true, 0);
        StepWhile(() => !first);
        var posted = Environment.TickCount64;
        handler.PostDelayed(() => second = true, 0);
        StepWhile(() => !second);
        // Part of the second is already over when the post is made, so the lower bound is well
        // below 1,000 ms. A post that ran at once would fall under it.
        Assert.InRange(Environment.TickCount64 - posted, 300, 5_000);
    }

    [Fact]
    public void AnErrorOnTheHandlerThreadEndsThatThreadAloneAndTheNextPostStartsAnother()
    {
        // The error is reported from the handler's thread, so it is collected in a queue that the
        // test can wait on.
        using var errors = new BlockingCollection<Exception>();
        Log.Caught += errors.Add;
        var handler = App.GetHandler();
        // Without a current application the handler's thread fails at its next work. The
        // application is set again before the second post, which must run on a new thread.
        IApplication.Init(null);
        handler.PostDelayed(() => { }, 0);
        Assert.True(errors.TryTake(out _, TimeSpan.FromSeconds(20)));

        IApplication.Init(App);
        var ran = false;
        handler.PostDelayed(() => ran = true, 0);
        StepWhile(() => !ran);
    }

    [Fact]
    public void AFormOffTheStackOrFinishingKeepsItsSoftLabelsAndIgnoresStackCalls()
    {
        var loose = Form("loose");
        Root.SetSoftLabel("menu", "back");
        // The form is not on the stack, so its labels stay at their defaults and the canvas goes
        // on showing Root's.
        loose.SetSoftLabel("a", "b", "c", "d");
        Canvas.GetInstance().UpdateSoftLabel();
        Assert.Equal(("", "", null, null), (loose.GetLeftSoftLabel(), loose.GetRightSoftLabel(), loose.GetSoftLabel3(), loose.GetSoftLabel4()));
        Assert.Equal(("menu", "back"), (Canvas.GetInstance().GetSoftLabelL(), Canvas.GetInstance().GetSoftLabelR()));
        // Push and Pop answer true here although the stack does not change, so their result does
        // not prove that a form was moved.
        Assert.True(loose.Push(Form("other")) && loose.Pop());
        Assert.Equal([Root], Manager.Forms);

        var top = Form("top");
        Manager.Push(top);
        Step();
        top.Pop();
        // The form is already finishing after its Pop, so the late labels are ignored and Root's
        // label is shown.
        top.SetSoftLabel("late", "late");
        Canvas.GetInstance().UpdateSoftLabel();
        Assert.Equal(("", "menu"), (top.GetLeftSoftLabel(), Canvas.GetInstance().GetSoftLabelL()));
    }

    /// <summary>
    /// An update rate of -1 takes over the frame rate, here 30.
    /// </summary>
    [Theory]
    [InlineData(-1, 30)]
    [InlineData(15, 15)]
    public void AFormsUpdateRateFollowsItsFrameRateUnlessGiven(int updates, int expected)
    {
        Root.SetFrameRate(30, updates, false);
        Assert.Equal((30, expected), (Root.frameRate_, Root.updateFrameRate_));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnlyAWindowTakesTheBackKeyByDefault(bool isMainWindow, bool takes)
    {
        var form = Form("form", isMainWindow);
        Assert.Equal((takes, isMainWindow), (form.ProcessBackKey(), form.IsFilledScreen));
    }

    /// <summary>
    /// Values from 0 to 3 count as quarter turns, so 2 means a half turn and not two degrees. 90
    /// and 270 are read as degrees, and 45 or -1 fall back to 0 with free turning.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(90, 1, false)]
    [InlineData(2, 2, false)]
    [InlineData(270, 3, false)]
    [InlineData(45, 0, true)]
    [InlineData(-1, 0, true)]
    public void AnOrientationIsTakenInQuarterTurnsOrDegreesAndAnyOtherTurnsFreely(int asked, int quarterTurns, bool free)
    {
        App.SetOrientation(asked);
        Assert.Equal((quarterTurns, free), (App.GetOrientation(), App.IsAutoOrientation()));
    }

    [Fact]
    public void TheViewportIsOneSharedArrayWithTheLatestSize()
    {
        var first = App.GetViewport();
        App.SetViewport(240, 280);
        // The array fetched before the change is updated in place, so code that holds it sees the
        // new size.
        Assert.Same(first, App.GetViewport());
        Assert.Equal([240, 280], first);
    }

    [Fact]
    public void TheDrawingLogsSortByNameAndByDepthWithinATenThousandth()
    {
        Config.PRINT = true;
        Log.StartLogDrawCall();
        Log.AddLogDrawCall("b", 3);
        Log.AddLogDrawCall("a", 12);
        Log.StartLogMesh();
        Log.AddLogMesh(null, 1, 2, 1.0f);
        // Differs from the first depth by 0.00001, so both meshes share one row, and the row of
        // depth 2 is printed before it.
        Log.AddLogMesh(null, 3, 4, 1.00001f);
        Log.AddLogMesh(null, 5, 6, 2f);
        RenderLogs.Print();
        // The draw calls are summed to 15 and listed by name, although "b" was added first.
        Assert.Equal(["========== DrawCallLog ==========\ncalls [15]\n[12] a\n[ 3] b", "========== Mesh ==========\n[2] null (5,6)\n[1] null (1,2)(3,4)"], Printed.TakeLast(2));
    }

    private sealed class ListeningControl : CommonControl
    {
        /// <summary>
        /// Stays null until an event arrives, and a later event replaces the earlier one.
        /// </summary>
        public (Id Id, int Value, IReadOnlyDictionary<string, object?> Param)? Heard { get; private set; }

        public override void OnEvent(Id evtId, int value, IReadOnlyDictionary<string, object?> param) => Heard = (evtId, value, param);
    }
}
