/*
 * Drives the stock forms and the component tree with simulated clicks, keys and frames. A test
 * puts a form over Root, calls Step to run frames, feeds input through Machine or Canvas, and
 * steps again before it reads the outcome. Dialog answers come from static members of DialogForm,
 * so they can be read after the form has left Manager.Forms. Part and Probe write their hook names
 * into the shared Calls list, and Step returns the calls of its frames as one string, which makes
 * the order of hooks testable.
 */
using System.Reflection;

namespace Pelko.Tests;

public sealed class LibraryFormTests : ShellTest
{
    /// <summary>
    /// Each case ties a horizontal position to the answer expected there. On a yes/no dialog 170
    /// gives BUTTON_YES and 260 gives BUTTON_NO, while type 9 takes its captions from the
    /// comma-separated text and answers 1 at 213.
    /// </summary>
    [Theory]
    [InlineData(Dialog.DIALOG_INFO, null, 10, Dialog.BUTTON_OK)]
    [InlineData(Dialog.DIALOG_YESNO, null, 170, Dialog.BUTTON_YES)]
    [InlineData(Dialog.DIALOG_YESNO, null, 260, Dialog.BUTTON_NO)]
    [InlineData(Dialog.DIALOG_YESNOCANCEL, null, 280, Dialog.BUTTON_CANCEL)]
    [InlineData(9, "a, b, c", 213, 1)]
    public void AClickAnswersADialogForm(int type, string? captions, int x, int answer)
    {
        DialogForm.Start(type, "title", "message", captions);
        Step();
        // While the dialog is open the result reads -99, so a caller can tell "not answered yet"
        // from -1, which a closed dialog can also return.
        Assert.Equal((false, -99), (DialogForm.IsEnd(), DialogForm.GetResult()));
        // The case's position is multiplied by three for the machine, so 170 is clicked at (510,
        // 525).
        Machine.Click(x * 3, 175 * 3);
        Step(2);
        Assert.Equal((true, answer), (DialogForm.IsEnd(), DialogForm.GetResult()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALibraryWindowKeepsTouchesFromTheScreenBelowIt(bool isNotice)
    {
        var heard = new List<int>();
        View.Touched = e => heard.Add(e.component.id);
        // The screen below registers one touch area, id 7, over 240 by 240. If the window let the
        // click at (30, 30) through, heard would hold 7.
        View.Drawing = () => View.AddTouchComponent(7, 0, 0, 240, 240, 0, null);
        Manager.Push(isNotice ? new GameoverForm() : new DialogForm(Dialog.DIALOG_YESNOCANCEL, "title", "message", null));
        Step();
        Machine.Click(30, 30);
        Step(2);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(Canvas.KEY_SELECT, Dialog.BUTTON_YES)]
    [InlineData(Canvas.KEY_SOFT2, -1)]
    public void ADialogFormKeepsItsAnswerAfterItHasClosed(int key, int answer)
    {
        DialogForm.Start(Dialog.DIALOG_YESNO, "title", "message", null);
        Step();
        Canvas.GetInstance().KeyClick(key);
        Step();
        // The answer is set one frame after the key, while IsEnd is still false. Code that waits
        // for the end must therefore test IsEnd and not the result.
        Assert.Equal((false, answer), (DialogForm.IsEnd(), DialogForm.GetResult()));
        Step(3);
        // Three more frames finish the closing. The answer must outlive the form, since callers
        // read it only once IsEnd is true.
        Assert.Equal((true, answer), (DialogForm.IsEnd(), DialogForm.GetResult()));
        Assert.Equal([Root], Manager.Forms);
    }

    [Fact]
    public void ADialogFormOpenedAgainStartsOnItsFirstButton()
    {
        var dialog = new DialogForm(Dialog.DIALOG_YESNO, "title", "message", null);
        Manager.Push(dialog);
        Step();
        // Moves the cursor off the first button without choosing, so that the instance is closed
        // with a changed cursor.
        Canvas.GetInstance().KeyClick(Canvas.KEY_RIGHT);
        Step();
        Manager.Pop(dialog);
        Step(2);

        // The same instance is pushed again on purpose: had it kept the moved cursor, the select
        // key would not give BUTTON_YES.
        Manager.Push(dialog);
        Step();
        Canvas.GetInstance().KeyClick(Canvas.KEY_SELECT);
        Step();
        Assert.Equal(Dialog.BUTTON_YES, DialogForm.GetResult());
    }

    [Fact]
    public void TheControllerCardIsShownOnceAndLeavesWhenTheCursorModeIsOff()
    {
        // The card remembers in a static field that it was shown. The snapshot puts that field
        // back in the finally block, so that the change doesn't reach other tests.
        var shown = new StaticFieldSnapshot([typeof(ControllerForm)]);
        try
        {
            // The flag is private, so reflection clears it. Without this the first Start would
            // push nothing if the card had been shown before.
            typeof(ControllerForm).GetField("disp", BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, false);
            ControllerForm.Start();
            ControllerForm.Start();
            // Two forms are Root and one card: the second Start added nothing.
            Assert.Equal(2, Manager.Forms.Count);
            Step(3);
            Assert.Equal([Root], Manager.Forms);
            // The card has left by now, yet Start still adds nothing, because the flag and not the
            // form stack decides.
            ControllerForm.Start();
            Assert.Equal([Root], Manager.Forms);
        }
        finally
        {
            shown.Restore();
        }
    }

    /// <summary>
    /// A dialog's chosen answer is drawn in the deep blue that reads on our window's pale strips, and the controller card tells
    /// of a click, which is what the pointer does on the desktop.
    /// </summary>
    [Fact]
    public void TheChosenAnswerIsDeepBlueAndTheControllerCardSpeaksOfAClick()
    {
        // The literal is above int.MaxValue, so the constant cast compiles only inside unchecked.
        var chosen = Graphics.ArgbToColor(unchecked((int)0xFF3560B0));
        var shown = new StaticFieldSnapshot([typeof(ControllerForm)]);
        var heard = new InkedTexts();
        var canvas = Canvas.GetInstance();
        // The three modes together identify the controller type. The finally block steps through
        // the types until this same triple comes round again.
        var pointing = (canvas.IsJoystick(), canvas.IsRemocon(), canvas.IsScreenCursor());
        try
        {
            Manager.Push(new DialogForm(Dialog.DIALOG_YESNO, "title", "message", null));
            Step();
            // The listener is attached for a single frame, after the dialog has already run one.
            // More frames would record the same text again and break the Assert.Single below.
            Graphics.Listener = heard;
            Step();
            Graphics.Listener = null;
            Assert.Single(heard.Texts, text => text.Ink == chosen);

            // The dialog has to be gone before the card is started, or its texts would be drawn in
            // the recorded frame too.
            Manager.Pop(Manager.Forms[^1]);
            Step(2);
            typeof(ControllerForm).GetField("disp", BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, false);
            // The card stays up only in screen cursor mode, so the type is changed until that mode
            // is on.
            while (!canvas.IsScreenCursor())
            {
                canvas.ChangeControllerType();
            }

            ControllerForm.Start();
            Step();
            // The list still holds the dialog's texts from the first recording, and the checks
            // below must see the card's alone.
            heard.Texts.Clear();
            Graphics.Listener = heard;
            Step();
            // The card must contain the Japanese word for "click" and must not contain the one for
            // "touch".
            Assert.Contains(heard.Texts, text => text.Text.Contains("クリック", StringComparison.Ordinal));
            Assert.DoesNotContain(heard.Texts, text => text.Text.Contains("タッチ", StringComparison.Ordinal));
        }
        finally
        {
            Graphics.Listener = null;
            shown.Restore();
            while ((canvas.IsJoystick(), canvas.IsRemocon(), canvas.IsScreenCursor()) != pointing)
            {
                canvas.ChangeControllerType();
            }
        }
    }

    private sealed class InkedTexts : IDrawListener
    {
        public List<(string Text, ColorF? Ink)> Texts { get; } = [];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => Texts.Add((text, null));

        /// <summary>
        /// The colour belongs to the text reported just before it, so the last entry is rewritten
        /// with it. This relies on Text coming first: with an empty list the index would throw.
        /// </summary>
        public void Ink(ColorF color) => Texts[^1] = (Texts[^1].Text, color);

        public void Picture(DrawnArea area, DrawnArea? clip)
        {
        }

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }

    [Fact]
    public void TheRestartNoticeNeverCloses()
    {
        Manager.Push(new GameoverForm());
        // Two frames after each key give a closing form time to leave, so the final count of two,
        // Root and the notice, would show it.
        foreach (var key in new[] { Canvas.KEY_SELECT, Canvas.KEY_SOFT1, Canvas.KEY_SOFT2 })
        {
            Canvas.GetInstance().KeyClick(key);
            Step(2);
        }

        Machine.Click(100, 100);
        Step(2);
        Assert.Equal(2, Manager.Forms.Count);
    }

    [Fact]
    public void TheLanguageListWrapsAround()
    {
        // The cursor starts at index 0, so one step up must wrap to index 2. The result is that
        // index as text, "2", and not the label "c".
        var form = new LanguageSelectForm(["a", "b", "c"], 0, null);
        Manager.Push(form);
        Step();
        foreach (var key in new[] { Canvas.KEY_UP, Canvas.KEY_SELECT })
        {
            Canvas.GetInstance().KeyClick(key);
            Step(2);
        }

        Assert.Equal("2", form.GetResults()[0]);
        Assert.Equal([Root], Manager.Forms);
    }

    [Fact]
    public void AFloatingComponentGoesToTheFormAndIsUpdatedOnlyByItsFirstDraw()
    {
        // The tip is added to the panel as a floating component, yet its calls come straight after
        // root's and the panel itself logs none. The tip is updated in the first frame and only
        // drawn in the second.
        var panel = Root.AddComponent(new Part("panel", Calls));
        var tip = panel.AddComponent(new Part("tip", Calls), UIComponent.DisplayModes.Float, 0);
        Assert.Equal("root.Update root.Draw tip.Update tip.Draw root.Update root.Draw tip.Draw", Step(2));

        var top = Form("top");
        Manager.Push(top);
        // Once another form is on top, the tip is found there by its type, while the panel it was
        // added to is not.
        Assert.Same(tip, top.GetComponent<Part>());
        Assert.Null(top.GetComponent("panel"));
    }

    /// <summary>
    /// An enabled probe gets Update in its first frame, a disabled one loses just that call, and
    /// with alpha 0 nothing but PreDraw is left. In the second frame neither update hook is called.
    /// </summary>
    [Theory]
    [InlineData(true, 255, "probe.PreDraw probe.PreUpdate probe.Update probe.Draw probe.PreDraw probe.Draw")]
    [InlineData(false, 255, "probe.PreDraw probe.PreUpdate probe.Draw probe.PreDraw probe.Draw")]
    [InlineData(true, 0, "probe.PreDraw probe.PreDraw")]
    public void AHiddenOrDisabledComponentStillHearsItsPreHooks(bool enabled, int alpha, string expected)
    {
        Root.AddComponent(new Probe("probe", Calls) { Enable = enabled, Alpha = alpha }, UIComponent.DisplayModes.Float, 0);
        // Root logs into the same list, so its calls are filtered out before comparing.
        Assert.Equal(expected, string.Join(' ', Step(2).Split(' ').Where(call => call.StartsWith("probe", StringComparison.Ordinal))));
    }

    [Fact]
    public void AComponentIsDisposedWithItsChildrenWhenItLeavesItsLastContainer()
    {
        var other = new Part("other", Calls);
        // AddComponent returns the component it was given, so the nested call puts one part into
        // both Root and other.
        var shared = other.AddComponent(Root.AddComponent(new Part("shared", Calls)));
        var child = shared.AddComponent(new Part("child", Calls));
        // Leaving the first container must not dispose the part, because Root still holds it. The
        // removal from Root below is the one that disposes it and its child.
        other.RemoveComponent(shared);
        Assert.False(shared.IsDispose);
        Assert.DoesNotContain(shared, other.Components);
        Root.RemoveComponent(shared);
        Assert.True(shared.IsDispose && child.IsDispose);
        Assert.Empty(Root.Components);
    }

    /// <summary>
    /// Logs updates and draws but no pre-hooks. The floating test compares the full string of
    /// calls, so another logged hook would change its expected text.
    /// </summary>
    private sealed class Part : UIComponent
    {
        private readonly List<string> calls;

        public Part(string name, List<string> calls)
            : base(name)
        {
            this.calls = calls;
            Enable = true;
        }

        protected override void OnUpdate() => calls.Add(Name + ".Update");

        protected override void OnDraw(Graphics g, float x, float y, float width, float height) => calls.Add(Name + ".Draw");
    }

    private sealed class Probe(string name, List<string> calls) : UIComponent(name)
    {
        protected override void OnPreUpdate() => calls.Add(Name + ".PreUpdate");

        protected override void OnUpdate() => calls.Add(Name + ".Update");

        protected override void OnPreDraw(Graphics g, SurfaceBase? surface) => calls.Add(Name + ".PreDraw");

        protected override void OnDraw(Graphics g, float x, float y, float width, float height) => calls.Add(Name + ".Draw");
    }
}
