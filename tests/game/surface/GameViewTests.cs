using System.Reflection;
using Pelko.Headless;
using static Glimmerfold.Screens.Key;

namespace Glimmerfold.Tests;

/// <summary>The game's surfaces under one form, on a screen of one pixel to the unit.</summary>
// Two tests here listen to the shared log with printing on, so nothing else may print into it meanwhile.
[Collection(nameof(GameViewTests))]
public sealed class GameViewTests : IDisposable
{
    private static readonly Type[] Singletons =
    [
        typeof(Canvas), typeof(AppData), typeof(FormManager), typeof(SurfaceManager), typeof(GameView), typeof(GamePad), typeof(GameBanner),
        typeof(TouchEffectManager),
    ];

    private readonly StaticFieldSnapshot statics = new(
    [
        .. Singletons, typeof(Host), typeof(Config), typeof(Language), typeof(IApplication), typeof(ApplicationManager), typeof(PelkoPlugin),
        typeof(FormManagerBase), typeof(SaveRecorderBase), typeof(RecordStore), typeof(Pelkolib),
    ]);

    private readonly HeadlessHost host = new(400, 240);
    private readonly Probe form = new();

    public GameViewTests()
    {
        Array.ForEach(Singletons, ForgetInstance);
        host.Start(new BareApp(form));
        host.Step(4);
        Assert.Empty(host.Device.ShownDialogs);
    }

    private static GameView View => GameView.GetInstance();

    public void Dispose()
    {
        host.Dispose();
        statics.Restore();
    }

    [Fact]
    public void NeighboursOfOneKindShareTheirOverlapAndAreClipped()
    {
        Show(g =>
        {
            GameView.AddTouch(g, STATE.DLGCMD, 10, 100, 40, 20, 1);
            GameView.AddTouch(g, STATE.DLGCMD, 105, 100, 40, 20, 2);
            GameView.AddTouch(g, STATE.BUTTON, 20, 100, 10, 10, 3);
        });

        Assert.Equal([(0, 82, 78, 56), (78, 82, 98, 56), (20, 100, 10, 10)], Enumerable.Range(0, 3).Select(BoxOf));
    }

    [Fact]
    public void ARegionFollowsTheOriginAndScaleItWasDrawnWith()
    {
        Show(g =>
        {
            g.Scale(50);
            g.SetOrigin(100, 40);
            GameView.AddTouch(g, STATE.KEYCLICK, 20, 20, 40, 10, 1);
        });

        Assert.Equal((60, 30, 20, 5), BoxOf(0));
    }

    [Fact]
    public void ARegionPastTheSurfaceIsHeardAsItIsRegisteredClipped()
    {
        var heard = new TouchListener();
        Graphics.Listener = heard;
        try
        {
            // One frame's drawing, heard once: nothing is pressed here, so the regions need not stand.
            form.Drawing = g => GameView.AddTouch(g, STATE.KEYCLICK, 380, 200, 40, 60, 1);
            host.Step();
        }
        finally
        {
            Graphics.Listener = null;
        }

        Assert.Equal((380, 200, 20, 40), BoxOf(0));
        Assert.Equal([new DrawnArea(380, 200, 400, 240)], heard.Areas);
    }

    [Fact]
    public void TheCeremonysDarkLeavesTheSpotlightsClear()
    {
        var lights = new Spotlights { IsDark = true, AreOn = true, DarkAlpha = 200 };
        (lights.Centres[0], lights.Centres[1]) = (new Pos(60, 0), new Pos(180, 0));
        var heard = new TouchListener();
        Show(g =>
        {
            Graphics.Listener = heard;
            try
            {
                lights.Draw(new OnDrawData(g, 0, 0, 240, 160));
            }
            finally
            {
                Graphics.Listener = null;
            }
        });

        // A beam's middle is lit by that beam alone, with no dark laid under it; between the beams lies the dark alone.
        int Covering(float x, float y) => heard.Pictures.Count(area => area.Left <= x && x < area.Right && area.Top <= y && y < area.Bottom);
        Assert.Equal((1, 1, 1), (Covering(60.5f, 80.5f), Covering(180.5f, 80.5f), Covering(120.5f, 80.5f)));
        Assert.Equal(0, Covering(120.5f, 200.5f));
    }

    [Theory]
    [InlineData(STATE.KEYCLICK, 1)]
    [InlineData(STATE.KEYPRESS, 4)]

    // These two only press their key; the screen that they open or close forgets it.
    [InlineData(STATE.KEYUP, 6)]
    [InlineData(STATE.KEYDOWN, 10)]
    [InlineData(STATE.ARROWPRESS, 4)]
    [InlineData(STATE.CAMERA, 0)]
    public void EachKindHoldsItsKeyForItsTimeAndLetsGo(STATE kind, int frames)
    {
        Show(g => GameView.AddTouch(g, kind, 0, 0, 50, 50, ID._5));
        host.PressMouse(10, 10);
        host.Step(3);
        host.ReleaseMouse();
        host.Step(5);

        Assert.Equal(Enumerable.Repeat(Canvas.KEY_5, frames), form.HeldKeys);
    }

    [Theory]
    [InlineData(GamePad.ID.SELECT, 1)]
    [InlineData(GamePad.ID.MAX, 1)]
    [InlineData(GamePad.ID.HITTEST, 0)]
    public void APadKeyClicksItsValueUnlessItIsADeveloperSwitch(GamePad.ID id, int frames)
    {
        var pad = GamePad.GetInstance();
        Show(g => pad.AddTouch(null, 100, 100, id, Canvas.KEY_5));
        TouchComponent key = pad.GetComponent((int)id, Canvas.KEY_5)!;
        float ratio = pad.GetScaleRatio() / 100;
        host.Click((int)((key.x + key.width / 2) * ratio), (int)((key.y + key.height / 2) * ratio));

        Assert.Equal(Enumerable.Repeat(Canvas.KEY_5, frames), form.HeldKeys);
        Assert.Equal(id == GamePad.ID.HITTEST, pad.visibleTouchRange_);
    }

    [Fact]
    public void TheFirstClickMarksARowTheSecondConfirmsAndOneElsewhereUnmarks()
    {
        const int Row = GameView.VALUE_SELECT | 2;
        Show(g => GameView.AddTouch(g, STATE.LIST, 0, 0, 50, 20, Row, TouchOption.Create(TouchOption.FLAG_MARKER)));

        host.Click(10, 10);
        Assert.Equal((true, 2, 0), (GameView.CheckMarker(STATE.LIST, Row), GameView.Get(Row), form.HeldKeys.Count));
        host.Click(10, 200);
        Assert.False(GameView.CheckMarker(STATE.LIST, Row));
        host.Click(10, 10);
        host.Click(10, 10);
        Assert.Equal([Canvas.KEY_SELECT], form.HeldKeys);
    }

    [Fact]
    public void DraggingABarStopsAtTheEndAndTakesTheSelectionAlong()
    {
        ShowList();
        form.SetTouchValue(GameView.VALUE_SELECT, 1);
        host.Drag(210, 60, 210, 150, frames: 9);

        Assert.Equal((6, 7), (GameView.Get(GameView.VALUE_SCROLL), GameView.Get(GameView.VALUE_SELECT)));
    }

    [Fact]
    public void SlidingPastTheLastRowScrollsToTheEndOfTheList()
    {
        ShowList();
        host.PressMouse(110, 120);
        host.Step(2);
        host.MoveMouse(110, 200);
        host.Step(20);

        Assert.Equal((6, 9), (GameView.Get(GameView.VALUE_SCROLL), GameView.Get(GameView.VALUE_SELECT)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(480, 800)]
    public void SoftKeysStayInTheBottomCornersAndNeedALabel(int width, int height)
    {
        AppData.GetInstance().InitSystemSaveData();
        AppData.GetInstance().FlagOn(AppData.FLAG.SHOW_SOFTKEY);
        form.SetSoftLabel("", "戻る", null, null);
        host.Screen.Resize(width, height);
        host.Step(2);
        Settle();
        host.Click(40, height - 30);
        host.Click(width - 40, height - 30);

        Assert.Equal([Canvas.KEY_SOFT2], form.HeldKeys);
    }

    [Fact]
    public void BeforeThereIsASystemSaveThePadShowsNoSoftKeysAndFailsNothing()
    {
        var printed = new List<string>();
        var (print, output) = (Config.PRINT, Log.Output);
        (Config.PRINT, Log.Output) = (true, printed.Add);
        try
        {
            form.SetSoftLabel("決定", "戻る", null, null);
            host.Step(2);
        }
        finally
        {
            (Config.PRINT, Log.Output) = (print, output);
        }

        Assert.True(AppData.GetInstance().IsSysSaveIntNull());
        Assert.Null(GamePad.GetInstance().GetComponent((int)GamePad.ID.SOFT2, Canvas.KEY_SOFT2));
        // Only the pad's own failures count: a town left by an earlier test may still paint into the shared log.
        Assert.DoesNotContain(printed, line => line.Contains(nameof(GamePad), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("SITE", true)]
    [InlineData("Site", true)]
    [InlineData("web", true)]
    [InlineData("ｻｲﾄ", true)]
    [InlineData("サイト", true)]
    [InlineData("戻る", false)]
    public void ASiteLabelTurnsTheLeftSoftKeyIntoTheWebKey(string label, bool isWeb)
    {
        AppData.GetInstance().InitSystemSaveData();
        AppData.GetInstance().FlagOn(AppData.FLAG.SHOW_SOFTKEY);
        form.SetSoftLabel(label, null, null, null);
        host.Step(2);

        var pad = GamePad.GetInstance();
        Assert.Equal(
            (isWeb, !isWeb),
            (pad.GetComponent((int)GamePad.ID.WEB, Canvas.KEY_SOFT1) is not null, pad.GetComponent((int)GamePad.ID.SOFT1, Canvas.KEY_SOFT1) is not null));
    }

    // Labels 2 and 3 of the soft keys: a label that is set, even empty, takes its own key; one alone takes the middle key.
    [Theory]
    [InlineData(null, null, "")]
    [InlineData("", null, "")]
    [InlineData("次へ", null, "SOFTM=SOFT3")]
    [InlineData(null, "次へ", "SOFTM=SOFT4")]
    [InlineData("", "次へ", "SOFT4=SOFT4")]
    [InlineData("次へ", "詳細", "SOFT3=SOFT3 SOFT4=SOFT4")]
    public void TheMiddleSoftKeysFollowWhichLabelsAreSet(string? third, string? fourth, string expected)
    {
        AppData.GetInstance().InitSystemSaveData();
        AppData.GetInstance().FlagOn(AppData.FLAG.SHOW_SOFTKEY);
        form.SetSoftLabel("", "戻る", third, fourth);
        host.Step(2);

        var pad = GamePad.GetInstance();
        int[] keys = [Canvas.KEY_SOFT1, Canvas.KEY_SOFT2, Canvas.KEY_SOFT3, Canvas.KEY_SOFT4];
        var middle = Enumerable.Range(0, pad.GetComponentLength()).Select(index => pad.GetComponent(index))
            .Where(key => (GamePad.ID)key.id is GamePad.ID.SOFT3 or GamePad.ID.SOFT4 or GamePad.ID.SOFTM)
            .Select(key => $"{(GamePad.ID)key.id}=SOFT{Array.IndexOf(keys, key.value) + 1}");
        Assert.Equal(expected, string.Join(' ', middle));

        // The single middle key stands in the middle of the pad.
        if (pad.GetComponentId((int)GamePad.ID.SOFTM) is { } single)
        {
            float middleOfPad = pad.GetWidth() * 100 / pad.GetScaleRatio() / 2;
            Assert.InRange(single.paintX + (GamePad.TEXTURES[GamePad.TEX_BUTTON].w_ / 2), middleOfPad - 1, middleOfPad + 1);
        }
    }

    [Fact]
    public void OnlyLayoutModesZeroAndOneChangeTheView()
    {
        var (pad, manager) = (GamePad.GetInstance(), (SurfaceManager)Canvas.GetInstance().GetSurfaceManager()!);
        Assert.Equal([true, true, false, false], new[] { 1, 2, 0, 7 }.Select(mode =>
        {
            pad.SetLayoutMode(mode);
            return manager.IsLayoutMode();
        }));
    }

    [Fact]
    public void ThePadsClockShowsTheZonesStandardTimeAndMovesOnAtEachMinute()
    {
        host.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        typeof(GamePad).GetField("drawWatch_calendar", BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, null);
        host.Clock.Origin = new DateTimeOffset(2024, 7, 1, 9, 0, 0, TimeSpan.Zero) - host.Clock.Elapsed;

        Assert.Equal(
            [(10, 0), (10, 0), (10, 1), (9, 59)],
            new[] { 0, 59_999, 1, -120_000 }.Select(step =>
            {
                host.Clock.Origin += TimeSpan.FromMilliseconds(step);
                return GamePad.GetWatchTime();
            }));
    }

    [Theory]
    [InlineData(false, -5, GamePad.TEX_BATTERY0)]
    [InlineData(false, 8, GamePad.TEX_BATTERY0 + 1)]
    [InlineData(false, 100, GamePad.TEX_BATTERY13)]
    [InlineData(true, 50, GamePad.TEX_BATTERY_CHARGE)]
    public void OnlyAChargingBatteryShowsTheChargingCell(bool charging, int percent, int cell) =>
        Assert.Equal(cell, GamePad.GetBatteryCell(charging, percent));

    [Theory]
    [InlineData(1, 4, 82f, 160f, 121f)]
    [InlineData(2, 4, 160f, 237f, 198.5f)]
    [InlineData(9, 4, 237f, 315f, 276f)]
    [InlineData(3, 1, 5f, 315f, 160f)]
    public void ThePadsColumnsShareTheWidthAndTheLastTakesAnyIndexBeyond(int index, int columns, float left, float right, float centre) =>
        Assert.Equal((left, right, centre), GamePad.GetDivisionArea(5, 315, 0, index, columns));

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, true)]
    [InlineData(new int[0], false)]
    public void AButtonWhosePictureLacksAPartIsRefusedAndOneWithoutAPictureOnlyClicks(int[] picture, bool isRefused)
    {
        // Called straight, not through a press: a refusal inside the frame loop fails the whole app, as it should.
        var region = new TouchComponent { id = (int)STATE.BUTTON, width = 50, height = 50, option = TouchOption.Create(0).Arg(picture) };
        var refusal = Record.Exception(() => GameView.FlashButton(region));
        Assert.Equal(isRefused, refusal is ArgumentException);
    }

    [Fact]
    public void AnEnterRegionLogsEveryEventAndTakesItsValueWhileHeld()
    {
        var printed = new List<string>();
        var (print, output) = (Config.PRINT, Log.Output);
        (Config.PRINT, Log.Output) = (true, printed.Add);
        try
        {
            Show(g => GameView.AddTouch(g, STATE.KEYENTER, 0, 0, 50, 50, GameView.VALUE_SELECT | 3));
            host.Click(10, 10);
        }
        finally
        {
            (Config.PRINT, Log.Output) = (print, output);
        }

        Assert.Equal(3, GameView.Get(GameView.VALUE_SELECT));
        Assert.Contains($"ENTER type ={TouchEvent.TYPE_DOWN}", printed);
        Assert.Contains($"ENTER type ={TouchEvent.TYPE_UP}", printed);
    }

    [Fact]
    public void APageArrowFlashesPointingLeftOnlyFromItsLeftFrame()
    {
        int?[] flashed = new int?[4];
        for (int frame = 0; frame < flashed.Length; frame++)
        {
            Show(g => GameView.AddTouch(g, STATE.DLGPAGE, 0, 0, 50, 50, ID.RIGHT)?.SetPaint(0, 0, frame));
            host.Click(10, 10);
            flashed[frame] = (TouchEffectManager.GetInstance().Effects[^1].arg_ as ButtonPicture?)?.U;
        }

        Assert.NotNull(flashed[0]);
        Assert.Equal([flashed[0], flashed[0], flashed[0]], flashed[..3]);
        Assert.NotEqual(flashed[0], flashed[3]);
    }

    [Fact]
    public void AnEffectDriftsEndsAndIsReused()
    {
        TouchEffectManager effects = new();
        TouchEffect effect = effects.AddEffect(View, TouchEffect.ID_BUTTON, 0, 0, null);
        (effect.vx_, effect.ax_) = (-10, 100);
        host.Clock.Advance(TimeSpan.FromMilliseconds(399));
        effects.Frame();
        Assert.Equal((-3, 0f, 1), ((int)effect.x_, effect.vx_, effects.Effects.Count));

        host.Clock.Advance(TimeSpan.FromMilliseconds(1));
        effects.Frame();
        Assert.Same(effect, effects.AddEffect(View, TouchEffect.ID_TAB, 0, 0, null));
    }

    [Fact]
    public void AnEffectEndsWhenTheClockIsSetBack()
    {
        TouchEffectManager effects = new();
        effects.AddEffect(View, TouchEffect.ID_BUTTON, 0, 0, null);
        host.Clock.Origin -= TimeSpan.FromHours(1);
        effects.Frame();

        Assert.Empty(effects.Effects);
    }

    private static void ForgetInstance(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.NonPublic).Single(field => field.FieldType == type).SetValue(null, null);

    private static (int, int, int, int) BoxOf(int index)
    {
        TouchComponent region = View.GetComponent(index);
        return (region.x, region.y, region.width, region.height);
    }

    /// <summary>
    /// A list's cell is as old as it has stood at its place in its own list: a row that a key or the first touch has just chosen comes
    /// up new, so a quick second press takes no confirm, and so does one that the list scrolls under the pointer. One that the mouse
    /// pointer chose by resting on it is as old as the list, for the click that follows means it. One that stands keeps its age, and a
    /// menu's list that comes up where another list stood a moment before is new with all its rows.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 20, 1, false, false)]
    [InlineData(10, null, 20, 1, false, true)]
    [InlineData(10, null, 20, 1, true, false)]
    [InlineData(10, 1, 50, 1, false, true)]
    [InlineData(120, 1, 20, 1, false, true)]
    [InlineData(120, null, 20, 1, true, true)]
    public void A_lists_cell_is_as_old_as_it_has_stood_where_it_is(int secondLeft, int? firstRow, int secondTop, int secondRow, bool isPointed, bool isYoung)
    {
        static void List(Graphics g, int left, int top, int? row, bool isPointed)
        {
            GameView.AddTouch(g, STATE.KEYCLICK, left, 20, 100, 120, ID.SCROLL_LIST_DRAG.TouchValue());
            if (row is { } chosen)
            {
                GameView.AddTouch(g, STATE.KEYCLICK, left, top + (chosen * 30), 100, 30, chosen | VALUE_KEY_SCROLL_LIST, isPointed ? TouchOption.Create(TouchOption.FLAG_POINTED) : null);
            }
        }

        // A list that takes two touches shows a cell's region only once the first has chosen it.
        Show(g => List(g, 10, 20, firstRow, isPointed: false));
        form.Drawing = g => List(g, secondLeft, secondTop, secondRow, isPointed);
        host.Step();
        Assert.Equal(isYoung, View.IsYoung(View.GetComponent(View.GetComponentLength() - 1)));
    }

    /// <summary>
    /// A building's row of buttons that comes up on the lot as it is chosen is new, though its kind's value shares the bit of a list's
    /// cells: it is no cell of the list that stands beside it.
    /// </summary>
    [Fact]
    public void A_slots_buttons_that_come_up_beside_a_list_are_new()
    {
        Show(g => GameView.AddTouch(g, STATE.LIST, 10, 20, 100, 120, ID.SCROLL_LIST_DRAG.TouchValue()));
        form.Drawing = g =>
        {
            GameView.AddTouch(g, STATE.LIST, 10, 20, 100, 120, ID.SCROLL_LIST_DRAG.TouchValue());
            GameView.AddTouch(g, STATE.LIST, 20, 30, 40, 20, SelectForm.VALUE_BUILDING_SELECT | 1);
        };
        host.Step();
        Assert.True(View.IsYoung(View.GetComponent(View.GetComponentLength() - 1)));
    }

    /// <summary>Four rows of ten, beside a bar that moves a row for every ten units.</summary>
    private void ShowList() => Show(g =>
    {
        int top = GameView.Get(GameView.VALUE_SCROLL);
        for (int row = 0; row < 4; row++)
        {
            GameView.AddTouch(g, STATE.SLIST, 100, 50 + 20 * row, 60, 20, GameView.VALUE_SELECT | (top + row));
        }

        TouchOption bar = TouchOption.Drag(0, 10).Arg([10, 4, GameView.VALUE_SELECT]);
        GameView.AddTouch(g, STATE.VSCROLLBAR3, 200, 50, 10, 120, GameView.VALUE_SCROLL, bar);
    });

    /// <summary>Draws the regions, and lets them stand until they take presses: a region that has just come up holds them for a moment.</summary>
    private void Show(Action<Graphics> regions)
    {
        form.Drawing = regions;
        host.Step();
        Settle();
    }

    /// <summary>Steps until no region of the view or the pad is too young to take a press.</summary>
    private void Settle()
    {
        for (var frame = 0; frame < 30 && AnyYoung(); frame++)
        {
            host.Step();
        }
    }

    private static bool AnyYoung() =>
        Enumerable.Range(0, View.GetComponentLength()).Any(index => View.IsYoung(View.GetComponent(index)))
        || Enumerable.Range(0, GamePad.GetInstance().GetComponentLength()).Any(index => GamePad.GetInstance().IsYoung(GamePad.GetInstance().GetComponent(index)));

    private sealed class Probe() : FormBase(0)
    {
        private readonly Dictionary<int, int> values = [];

        public Action<Graphics>? Drawing { get; set; }

        /// <summary>The key state of every frame in which a key was held.</summary>
        public List<int> HeldKeys { get; } = [];

        public override bool Init() => true;

        public override bool Update()
        {
            if (Canvas.GetInstance().GetKeyState() is not 0 and int keys)
            {
                HeldKeys.Add(keys);
            }

            return true;
        }

        public override void Draw(Graphics g) => Drawing?.Invoke(g);

        public override int GetTouchValue(int type, int index) => values.GetValueOrDefault(type);

        public override void SetTouchValue(int type, int value) => values[type] = value;
    }

    private sealed class TouchListener : IDrawListener
    {
        public List<DrawnArea> Areas { get; } = [];

        public List<DrawnArea> Pictures { get; } = [];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip)
        {
        }

        public void Picture(DrawnArea area, DrawnArea? clip) => Pictures.Add(area);

        public void Touch(DrawnArea area, int kind, int value) => Areas.Add(area);
    }

    private sealed class BareApp : IApplication
    {
        private readonly FormBase form;

        public BareApp(FormBase form)
        {
            this.form = form;
            Init(this);
        }

        protected override Type? ConfigType => typeof(MyConfig);

        public override void OnCreate()
        {
            AppData.GetInstance();
            FormManager.GetInstance().Push(form);
        }

        public override void OnUpdate() => GetFormManager().Execute();

        public override void OnDraw() => GetFormManager().OnDraw();
    }
}

[CollectionDefinition(nameof(GameViewTests), DisableParallelization = true)]
public sealed class GameViewLogCollection;
