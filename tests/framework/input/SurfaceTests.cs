using System.Numerics;
using static Pelko.Input.MotionEvent;

namespace Pelko.Tests;

public sealed class SurfaceTests : ShellTest
{
    private const int PixelsPerUnit = 3;

    /// <summary>Frames after which a region that came up has stood long enough to take a press, at any rate up to 120 a second.</summary>
    private const int StandingFrames = 40;

    private readonly List<string> events = [];

    public SurfaceTests()
    {
        View.Drawing = () => AddRegion(1);
        View.RegistTouchEventHook(Root, Record);

        // The start clears the input, and fingers are ignored for the first frames.
        Machine.Step(12);
    }

    [Fact]
    public void ATouchGoesThroughItsEventsInOrder()
    {
        Assert.Equal("ENTER:1 ON:1 DOWN:1", Pass((ACTION_DOWN, 10, 10)));
        Assert.Equal("ON:1", Pass());
        Assert.Equal("DRAG:1(5,2) ON:1", Pass((ACTION_MOVE, 15, 12)));
        Assert.Equal("CLICK:1 UP:1 LEAVE:1 LOST:1", Pass((ACTION_UP, 24, 10)));
        Assert.Equal("DOWN:1 CLICK:1 UP:1 LEAVE:1 LOST:1", Pass((ACTION_DOWN, 10, 10), (ACTION_UP, 10, 10)));

        Pass((ACTION_DOWN, 10, 10));
        Assert.Equal("DRAG:1(15,0) UP:1 LEAVE:1 LOST:1", Pass((ACTION_UP, 25, 10)));
        Assert.False(View.IsTouch());
    }

    /// <summary>
    /// What is drawn at a scale of its own (an offscreen target at a whole density above the window's, a panel drawn small, a zoom)
    /// still stands in the same game area: a layout that asks for the area from there must not find it shrunk or grown.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 320, 400)]
    [InlineData(1000, 738, 307.5f, 400)]
    [InlineData(1280, 720, 300, 390)]
    [InlineData(1280, 720, 300, 150)]
    [InlineData(720, 1280, 300, 100)]
    public void The_area_is_the_same_at_any_drawing_scale(int width, int height, float scale, float drawingScale)
    {
        (int, int) atRest = default, drawn = default;
        View.DrawingOn = g =>
        {
            View.SetSize(width, height);
            View.SetScaleRatio(scale);
            atRest = (View.GetGameWidth(), View.GetGameHeight());
            float outer = g.GetScale();
            g.Scale(drawingScale);
            drawn = (View.GetGameWidth(), View.GetGameHeight());
            g.Scale(outer);
        };
        Machine.Step();
        Assert.Equal(((int)(width * 100 / scale + 0.01f), (int)(height * 100 / scale + 0.01f)), atRest);
        Assert.Equal(atRest, drawn);
    }

    [Fact]
    public void ATrackballReportIsTakenButTouchesNothing()
    {
        Assert.True(Canvas.GetInstance().OnTrackballEvent(new MotionEvent(ACTION_DOWN, [0], [10 * PixelsPerUnit, 10 * PixelsPerUnit], null)));
        Assert.Equal("", Pass());
        Assert.Equal("ENTER:1 ON:1 DOWN:1", Pass((ACTION_DOWN, 10, 10)));
    }

    [Fact]
    public void ATouchThatLeavesItsRegionNeverClicks()
    {
        Pass((ACTION_DOWN, 10, 10));
        Assert.Equal("LEAVE:1 LOST:1", Pass((ACTION_MOVE, 100, 10)));
        Assert.Equal("ENTER:1 ON:1", Pass((ACTION_MOVE, 10, 10)));
        Assert.Equal("UP:1 LEAVE:1", Pass((ACTION_UP, 10, 10)));
    }

    /// <summary>
    /// A button that comes up under the pointer takes no press for its first moments, nor anything of that press until it is
    /// lifted, however long it is held; a button missing from a frame or two, as when one was not drawn, keeps its age.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "")]
    [InlineData(1, 1, "")]
    [InlineData(1, 20, "")]
    [InlineData(5, 1, "")]
    [InlineData(StandingFrames, 0, "DOWN:2 CLICK:2")]
    [InlineData(StandingFrames, 1, "DOWN:2 CLICK:2")]
    public void ARegionThatHasOnlyJustComeUpRefusesAPressUntilItIsLifted(int framesStood, int framesHeld, string heard)
    {
        Show(() => AddRegion(2), framesStood);
        Assert.Equal(framesStood < StandingFrames, View.IsYoungAt(10, 10));
        var all = new List<string>();
        all.AddRange(Pass((ACTION_DOWN, 10, 10)).Split(' '));
        for (var frame = 0; frame < framesHeld; frame++)
        {
            all.AddRange(Pass((ACTION_MOVE, 10 + (frame % 2), 10)).Split(' '));
        }

        all.AddRange(Pass((ACTION_UP, 10, 10)).Split(' '));
        Assert.Equal(heard, string.Join(' ', all.Where(e => e.StartsWith("DOWN", StringComparison.Ordinal) || e.StartsWith("CLICK", StringComparison.Ordinal))));

        // The next press, once the button has stood, is its own.
        Machine.Step(StandingFrames);
        Assert.Equal("DOWN:2 CLICK:2", string.Join(' ', Pass((ACTION_DOWN, 10, 10), (ACTION_UP, 10, 10)).Split(' ').Where(e => e.StartsWith("DOWN", StringComparison.Ordinal) || e.StartsWith("CLICK", StringComparison.Ordinal))));
    }

    [Fact]
    public void ARegionMissingFromAFrameKeepsItsAge()
    {
        Show(() => AddRegion(2));
        Show(() => { }, frames: 1);
        Show(() => AddRegion(2), frames: 1);
        Assert.False(View.IsYoungAt(10, 10));
        Show(() => { }, frames: 5);
        Show(() => AddRegion(2), frames: 1);
        Assert.True(View.IsYoungAt(10, 10));
    }

    /// <summary>
    /// A button that comes up elsewhere under a key that stood a moment before, or slides in, is as new as where it stands: one that
    /// bobs by a unit, as the page arrows do, or drifts a unit a frame, keeps its age.
    /// </summary>
    [Theory]
    [InlineData(60, 0, true)]
    [InlineData(0, 60, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 2, false)]
    public void ARegionThatMovesFurtherThanABobIsNewWhereItStands(int across, int down, bool isYoung)
    {
        Show(() => AddRegion(2));
        var (x, y) = (across, down);
        Show(() => View.AddTouchComponent(2, x, y, 100, 100, 0, null), frames: 1);
        Assert.Equal(isYoung, View.IsYoungAt(x + 50, y + 50));
        Machine.Step(StandingFrames);
        Assert.False(View.IsYoungAt(x + 50, y + 50));
    }

    /// <summary>
    /// A window dragged to another size moves the game area, or scales it, and every button on the screen with it: each is as new where
    /// it now stands, though it keeps its place in the game's units.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0f)]
    [InlineData(0, 0, 1f)]
    public void EveryRegionIsNewWhenTheAreaMovesInTheWindow(int across, int down, float rescale)
    {
        Show(() => AddRegion(2));
        Assert.False(View.IsYoungAt(10, 10));
        var (x, y, scale) = (View.GetX(), View.GetY(), View.GetScaleRatio());
        View.SetLocation(x + across, y + down);
        View.SetScaleRatio(scale + rescale);
        Machine.Step();
        Assert.True(View.IsYoungAt(10, 10));
        Machine.Step(StandingFrames);
        Assert.False(View.IsYoungAt(10, 10));
    }

    /// <summary>
    /// A region that creeps a unit a frame, as a strip over the eased last steps of its slide, is new where it comes to rest: its way
    /// is measured from where its age began, not pass by pass. One that bobs back and forth by a unit keeps its age all along.
    /// </summary>
    [Theory]
    [InlineData(1, 30, true)]
    [InlineData(1, 3, true)]
    [InlineData(0, 30, false)]
    [InlineData(-1, 30, false)]
    public void ARegionThatCreepsIntoPlaceIsNewWhereItRests(int step, int frames, bool isYoung)
    {
        Show(() => AddRegion(2));
        var x = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            // A step of -1 bobs: a unit over and back.
            x = step >= 0 ? x + step : 1 - x;
            var at = x;
            Show(() => View.AddTouchComponent(2, at, 0, 100, 100, 0, null), frames: 1);
        }

        Assert.Equal(isYoung, View.IsYoungAt(x + 50, 50));
        Machine.Step(StandingFrames);
        Assert.False(View.IsYoungAt(x + 50, 50));
    }

    [Fact]
    public void ARegionThatVanishesIsCancelledThoughOthersReuseThePool()
    {
        Pass((ACTION_DOWN, 10, 10));
        Show(() => AddRegion(2), frames: 1);
        Assert.Equal("CANCEL:1 CANCEL:1", Pass());
    }

    [Theory]
    [InlineData(0, 0, "2")]
    [InlineData(0, TouchOption.FLAG_THROUGH, "21")]
    [InlineData(TouchOption.FLAG_THROUGH, 0, "2")]
    [InlineData(TouchOption.FLAG_TOP_PRIORITY, TouchOption.FLAG_MAX_PRIORITY, "1")]
    [InlineData(0, TouchOption.FLAG_MIN_PRIORITY, "1")]
    public void PriorityAndThenTheLatestRegionTakeTheTouch(int lowerFlags, int upperFlags, string receivers)
    {
        Show(() =>
        {
            AddRegion(1, TouchOption.Create(lowerFlags));
            AddRegion(2, TouchOption.Create(upperFlags));
        });
        Pass((ACTION_DOWN, 10, 10));
        Assert.Equal(receivers, string.Concat(events.Where(e => e.StartsWith("DOWN", StringComparison.Ordinal)).Select(e => e[^1])));
    }

    [Fact]
    public void Without_surfaces_a_pass_does_nothing_and_the_bounds_are_empty()
    {
        var none = new NoSurfaces();
        none.DoEvents();
        none.ClearTouchComponent();
        none.OnKeyUp(Canvas.KEY_SELECT);

        Assert.Equal([0, 0, 0, 0], none.GetBoundingRect());
    }

    [Fact]
    public void DragsAreCountedInGridStepsOrCells()
    {
        Show(() => AddRegion(1, TouchOption.Drag(10, 0)));
        Pass((ACTION_DOWN, 10, 10));
        Assert.Equal("GRID_DRAG:1(2,0) ON:1", Pass((ACTION_MOVE, 35, 10)));
        Assert.Equal("DRAG:1(29,0) ON:1", Pass((ACTION_MOVE, 39, 10)));

        Show(() => AddRegion(1, TouchOption.Drag(20, 0, 40, 100, 4, 1)));
        Assert.Equal("CELL_DRAG:1(0,0) ON:1", Pass((ACTION_MOVE, 1, 50)));
        Assert.Equal("CELL_DRAG:1(2,0) ON:1", Pass((ACTION_MOVE, 45, 50)));
        Assert.Equal("CELL_DRAG:1(3,0) ON:1", Pass((ACTION_MOVE, 99, 50)));
    }

    [Fact]
    public void AReleaseInADiscardedPassEndsTheTouchWithoutAClick()
    {
        Pass((ACTION_DOWN, 10, 10));
        View.ClearTouchEvent();
        Assert.Equal("LEAVE:1 LOST:1", Pass((ACTION_UP, 10, 10)));
        Assert.Equal("", Pass() + Pass());
    }

    [Fact]
    public void AButtonHeldThroughAChangeOfScreenIsIgnoredUntilItIsReleased()
    {
        Machine.PressMouse(30, 30);
        Machine.Step();
        Canvas.GetInstance().ClearKeyBuffer();
        events.Clear();
        Machine.Step(5);
        Machine.MoveMouse(40, 40);
        Machine.Step();
        Machine.ReleaseMouse();
        Assert.Equal(["LEAVE:1", "LOST:1"], events);

        Machine.Click(30, 30);
        Assert.Contains("CLICK:1", events);
    }

    /// <summary>A change of screen forgets what was pressed before it, but a click that starts after it counts at once.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AClickJustAfterAChangeOfScreenIsKept(int framesAfterChange, bool isWithinOneFrame)
    {
        Canvas.GetInstance().ClearKeyBuffer();
        Machine.Step(framesAfterChange);
        events.Clear();
        Machine.MoveMouse(30, 30);
        Machine.Input.SetButton(MouseButton.Left, true);
        if (!isWithinOneFrame)
        {
            Machine.Step();
        }

        Machine.Input.SetButton(MouseButton.Left, false);
        Machine.Step(4);
        Assert.Single(events, "CLICK:1");
    }

    [Fact]
    public void TheWheelIsAPinchThatEndsByItself()
    {
        Show(() => View.AddTouchComponent(1, 0, 0, 400, 240, 0, null));
        Machine.MoveMouse(30, 30);
        Machine.TurnWheel(3);
        Machine.TurnWheel(-1.5f);
        Assert.Equal(["PINCH_START:1", "PINCH:1(20)", "PINCH:1(-10)"], events.Where(e => e.StartsWith('P')));

        Machine.Step(17);
        Assert.False(View.IsTouch());
        Assert.DoesNotContain("CLICK:1", events);
    }

    /// <summary>What lies under the pointer may scroll by the wheel, in whole lines toward its end, and then nothing pinches.</summary>
    [Fact]
    public void TheWheelScrollsWhatTakesItAndPinchesOnlyElsewhere()
    {
        List<(int X, int Y, int Lines)> scrolled = [];
        View.Wheel = (x, y, lines) =>
        {
            scrolled.Add((x, y, lines));
            return x < 100;
        };
        Show(() => View.AddTouchComponent(1, 0, 0, 400, 240, 0, null));

        Machine.MoveMouse(30, 60);
        Machine.TurnWheel(-2);
        Machine.TurnWheel(0.3f);
        Machine.TurnWheel(1);
        Assert.Equal([(10, 20, 2), (10, 20, -1), (10, 20, -1)], scrolled);
        Assert.DoesNotContain(events, e => e.StartsWith('P'));

        Machine.MoveMouse(600, 60);
        Machine.TurnWheel(1);
        Assert.Contains("PINCH_START:1", events);
        Assert.Equal((200, 20, -1), scrolled[^1]);
    }

    /// <summary>
    /// The first two pointers pinch, after the positive events; either lifting ends it, and the start is sent only when the
    /// pinch begins and moves in the same pass. A pinch is not positive, so the region it ends on is left and lost, yet held.
    /// </summary>
    [Fact]
    public void TwoPointersPinchInGameUnitsAfterTheirPositiveEvents()
    {
        Pass((ACTION_DOWN, 10, 10));
        Assert.Equal("DRAG:1(0,0) ON:1 PINCH_START:1 PINCH:1(20) LEAVE:1 LOST:1", Pinch((ACTION_POINTER_2_DOWN, 40), (ACTION_MOVE, 60)));
        Assert.Equal("DRAG:1(0,0) ON:1 PINCH:1(-10) LEAVE:1 LOST:1", Pinch((ACTION_MOVE, 50)));
        Assert.Equal("DRAG:1(0,0) ON:1", Pinch((ACTION_POINTER_2_UP, 50), (ACTION_MOVE, 80)));
        Assert.Equal("DRAG:1(0,0) ON:1 PINCH:1(10) LEAVE:1 LOST:1", Pinch((ACTION_MOVE, 90)));
        Assert.Equal("LEAVE:1 LOST:1", Pinch((ACTION_CANCEL, 90)));
        Assert.Equal("ENTER:1 ON:1", Pinch((ACTION_MOVE, 99)));
    }

    /// <summary>A report made while the events of a pass are handled waits for the next pass, and the pass goes on.</summary>
    [Fact]
    public void AReportDuringAPassIsKeptForTheNext()
    {
        View.RegistTouchEventHook(Root, e =>
        {
            if (e.type == TouchEvent.TYPE_CLICK)
            {
                View.OnReceiveTouchEvent(new MotionEvent(ACTION_DOWN, [0], [20 * PixelsPerUnit, 20 * PixelsPerUnit], null, true));
            }

            return Record(e);
        });
        Pass((ACTION_DOWN, 10, 10));
        Assert.Equal("CLICK:1 UP:1 LEAVE:1 LOST:1", Pass((ACTION_UP, 10, 10)));
        Assert.Equal("ENTER:1 ON:1 DOWN:1", Pass());
        Assert.Equal(20, View.lastTouchX);
    }

    /// <summary>
    /// A handler that throws loses the rest of its pass and ends the application, but a pass run after it neither hands
    /// the failed click out again nor keeps the surface deaf to new reports.
    /// </summary>
    [Fact]
    public void AHandlerThatThrowsEndsItsPassWithoutRepeatingTheClick()
    {
        List<Exception> caught = [];
        Log.Caught += caught.Add;
        var failed = false;
        View.RegistTouchEventHook(Root, e =>
        {
            if (e.type == TouchEvent.TYPE_CLICK && !failed)
            {
                failed = true;
                throw new InvalidOperationException("broken button");
            }

            return Record(e);
        });

        try
        {
            Assert.Equal("DOWN:1", Pass((ACTION_DOWN, 10, 10), (ACTION_UP, 10, 10)));
            Assert.Equal("broken button", Assert.Single(caught).Message);
        }
        finally
        {
            Log.Caught -= caught.Add;
        }

        View.Touched = e => Record(e);
        SurfaceManagerBase surfaces = Canvas.GetInstance().GetSurfaceManager()!;
        events.Clear();
        surfaces.DoEvents();
        Assert.DoesNotContain("CLICK:1", events);

        Canvas.GetInstance().OnTouchEvent(new MotionEvent(ACTION_DOWN, [0], [10 * PixelsPerUnit, 10 * PixelsPerUnit], null, true));
        surfaces.DoEvents();
        Assert.Contains("DOWN:1", events);
    }

    [Fact]
    public void AFingerClicksLikeTheMouse()
    {
        Machine.Input.HasMouse = false;
        foreach (TouchPhase phase in new[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Ended })
        {
            Machine.Input.Touches = [new Touch(0, phase, new Vector2(30, Machine.Screen.Height - 30))];
            Machine.Step();
        }

        Machine.Input.Touches = [];
        Assert.Equal("CLICK:1 UP:1 LEAVE:1 LOST:1", Pass());
    }

    private void AddRegion(int id, TouchOption? option = null) => View.AddTouchComponent(id, 0, 0, 100, 100, 0, option);

    /// <summary>Draws other regions from now on, and lets them stand long enough to take a press.</summary>
    private void Show(Action regions, int frames = StandingFrames)
    {
        View.Drawing = regions;
        Machine.Step(frames);
    }

    /// <summary>Delivers reports, given in game units, and answers the events of the next pass.</summary>
    private string Pass(params (int Action, int X, int Y)[] reports)
    {
        foreach ((int action, int x, int y) in reports)
        {
            Canvas.GetInstance().OnTouchEvent(new MotionEvent(action, [0], [x * PixelsPerUnit, y * PixelsPerUnit], null, true));
        }

        events.Clear();
        Machine.Step();
        return string.Join(' ', events);
    }

    /// <summary>Delivers reports of two pointers, the first resting at (10, 10) and the second at x on the same row.</summary>
    private string Pinch(params (int Action, int SecondX)[] reports)
    {
        foreach ((int action, int x) in reports)
        {
            float[] positions = [10 * PixelsPerUnit, 10 * PixelsPerUnit, x * PixelsPerUnit, 10 * PixelsPerUnit];
            Canvas.GetInstance().OnTouchEvent(new MotionEvent(action, [0, 1], positions, null, true));
        }

        events.Clear();
        Machine.Step();
        return string.Join(' ', events);
    }

    private bool Record(TouchEvent e)
    {
        string[] names = ["DOWN", "UP", "ENTER", "LEAVE", "MOVE", "CLICK", "LOST", "DRAG", "GRID_DRAG", "CELL_DRAG", "CANCEL", "PINCH_START", "PINCH", "ON"];
        string detail = e.type switch
        {
            >= TouchEvent.TYPE_DRAG and <= TouchEvent.TYPE_CELL_DRAG => $"({e.dx},{e.dy})",
            TouchEvent.TYPE_PINCH => $"({e.pinch})",
            _ => "",
        };
        events.Add($"{names[e.type]}:{e.component.id}{detail}");
        return true;
    }

    private sealed class NoSurfaces : SurfaceManagerBase
    {
        public override void AdjustSurfaceLayout()
        {
        }
    }
}
