using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class WidgetMathTests
{
    [Fact]
    public void TweensEaseAndTruncateTowardZero()
    {
        Assert.Equal([0, 2, 10, 21, 35, 50, 64, 78, 89, 100], Enumerable.Range(0, 10).Select(c => MyFormEditor.MyMath.GetPosByCos(10, c, 0, 100)));
        Assert.Equal([0, 10, 20, 30, 40, 50, 60, 70, 80, 90], Enumerable.Range(0, 10).Select(c => MyFormEditor.MyMath.GetPosConstant(10, c, 0, 100)));
        Assert.Equal((-7, -33), (MyFormEditor.MyMath.GetPosByCos(8, 3, -20, 20), MyFormEditor.MyMath.GetPosConstant(3, 1, 0, -100)));
    }

    [Fact]
    public void ATweenEndsOnItsEndValueWhereStartPlusDistanceFallsShort()
    {
        Assert.Equal(6, MyFormEditor.MyMath.GetPosByCosMaxToMinSpeed(4, 3, -12.529698f, 6f));
        Assert.Equal(0.3f, MyFormEditor.MyMath.GetPosConstant(4, 4, 100.5f, 0.3f));
        Assert.Equal(0.3f, MyFormEditor.MyMath.GetPosByCos(4, 3, 100.5f, 0.3f));
    }

    [Theory]
    [InlineData(100, 1000, 5, 10, 550)]
    [InlineData(100, 1000, 12, 10, 1000)]
    [InlineData(1000, 100, 3, 10, 730)]
    [InlineData(0, -5, 1, 2, -2)]
    [InlineData(10, 20, 1, 3, 13)]
    [InlineData(100, 1000, 0, 10, 100)]
    [InlineData(100, 1000, -1, 10, 10)]
    public void ALevelledValueStopsAtItsTop(int first, int max, int level, int maxLevel, int value) =>
        Assert.Equal(value, MyLib.MyMath.GetParameter(first, max, level, maxLevel));

    // Two columns of 40 by 20 at (10, 10): the border between the first two rows lies at y 30.
    [Theory]
    [InlineData(TouchEvent.TYPE_UP, 30, 35, ScrollList.STATE.STAY, 2)]
    [InlineData(TouchEvent.TYPE_UP, 30, 30, ScrollList.STATE.PUSH, -1)]
    [InlineData(TouchEvent.TYPE_UP, 50, 35, ScrollList.STATE.PUSH, -1)]
    [InlineData(TouchEvent.TYPE_LOST, 30, 25, ScrollList.STATE.DRAG, -1)]
    public void AListChoosesOnlyACellReleasedStrictlyInsideAndALostPressDrags(int release, int x, int y, ScrollList.STATE state, int chosen)
    {
        var list = new ScrollList(2, 4, 40, 20, new KeyFocus(), 1);
        list.SetNum(2, 8);
        list.SetTouchRect(10, 10);
        list.SetSelectId(5);

        list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_DOWN, x = 30, y = 20 });
        list.OnTouchEvent(new TouchEvent { type = release, x = x, y = y });

        Assert.Equal((state, release == TouchEvent.TYPE_LOST || chosen >= 0 ? chosen : 5), (list.GetState(), list.GetSelectId()));
    }

    // A list of 20-pixel rows held 150 pixels past its start: the drag on stops there and never turns back.
    [Fact]
    public void ADragFarPastTheStartOfAListStandsStill()
    {
        var list = new ScrollList(1, 4, 40, 20, new KeyFocus(), 1);
        list.SetNum(1, 10);
        list.SetDrawsScrollBar(true);
        list.SetTouchRect(0, 0);
        list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_DOWN, x = 20, y = 10 });
        list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_DRAG, x = 20, y = 20, dy = 10 });

        foreach (var y in new[] { 170, 200 })
        {
            list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_DRAG, x = 20, y = y, dy = 30 });
        }

        Assert.Equal(150, list.GetScroll());
    }

    // Let go after a 30-pixel flick, the list carries on five frames of it past the nearest line; a held pointer reported once
    // more at the same place halves the speed rather than stopping the glide.
    [Theory]
    [InlineData(false, -160)]
    [InlineData(true, -80)]
    public void AFlickCarriesOnPastTheNearestLineAndARepeatedReportOnlySlowsIt(bool isReportedAgain, int restsAt)
    {
        var list = new ScrollList(1, 4, 40, 20, new KeyFocus(), 1);
        list.SetNum(1, 12);
        list.SetDrawsScrollBar(true);
        list.SetTouchRect(0, 0);
        list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_DOWN, x = 20, y = 70 });
        list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_DRAG, x = 20, y = 60, dy = -10 });
        list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_DRAG, x = 20, y = 30, dy = -30 });
        if (isReportedAgain)
        {
            list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_DRAG, x = 20, y = 30, dy = 0 });
        }

        list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_UP, x = 20, y = 30 });
        list.FinishAutoScroll();

        Assert.Equal(restsAt, list.GetScroll());
    }

    // Scrolled down a row, the first row lies just above the window: a tap let go there, a pixel past the window's top, chooses nothing.
    [Fact]
    public void AListReleasedOverARowScrolledOutOfItsWindowChoosesNothing()
    {
        var list = new ScrollList(1, 2, 40, 20, new KeyFocus(), 1);
        list.SetNum(1, 4);
        list.SetDrawsScrollBar(true);
        list.SetScroll(1);
        list.SetTouchRect(0, 0);

        list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_DOWN, x = 20, y = 1 });
        list.OnTouchEvent(new TouchEvent { type = TouchEvent.TYPE_UP, x = 20, y = -1 });

        Assert.Equal((ScrollList.STATE.PUSH, -1), (list.GetState(), list.GetSelectId()));
    }

    // Three people in a grid of two by two: the fourth cell holds nobody, so no touch there can report a row.
    [Fact]
    public void AListTouchedByOneTapGivesTheEmptyCellOfItsLastLineNoRegion() => Isolation.Play(game =>
    {
        game.Boot();
        var view = GameView.GetInstance();
        var list = new ScrollList(2, 2, 40, 20, new KeyFocus(), 1) { isOneTouchSelect = true };
        list.SetNum(2, 2, 3);
        list.SetTouchRect(0, 0);
        view.ClearTouchComponent();
        view.registTouch = true;

        list.AddTouch(new Graphics(Image.CreateImage(4, 4)));
        view.registTouch = false;

        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(row => view.GetComponent((int)Key.STATE.KEYCLICK, row | Key.VALUE_KEY_SCROLL_LIST) is not null));
    });

    // Each row starts its slide on the update at which the first row has come four frames further, and rows past the window are in place.
    [Theory]
    [InlineData(1, new[] { 1, 0, 0, 0, 8 })]
    [InlineData(4, new[] { 4, 1, 0, 0, 8 })]
    [InlineData(8, new[] { 8, 5, 1, 0, 8 })]
    [InlineData(12, new[] { 12, 9, 5, 1, 8 })]
    public void ListRowsOpenFourFramesApart(int updates, int[] frames)
    {
        var list = new ScrollList(1, 4, 40, 20, new KeyFocus(), 1);
        list.SetNum(1, 10);
        for (var update = 0; update < updates; update++)
        {
            list.Update(isTouchEnable: true, isTopForm: true);
        }

        Assert.Equal(frames, Enumerable.Range(0, 5).Select(list.GetOpeningFrame));
    }

    // By the screen's stay counter: the window swells in until its fifth frame, and a closing one shows once at full size before it goes.
    [Theory]
    [InlineData(true, -2, 100, 80)]
    [InlineData(true, 0, 100, 80)]
    [InlineData(true, 1, 185, 91)]
    [InlineData(true, 2, 237, 97)]
    [InlineData(true, 3, 255, 100)]
    [InlineData(true, 4, 255, 100)]
    [InlineData(false, -1, 255, 100)]
    [InlineData(false, 0, 0, 80)]
    public void AWindowOpensOverFourFramesAndClosesAtOnce(bool isOpening, int frame, int alpha, int scale) =>
        Assert.Equal(new EffectData(alpha, scale), isOpening ? SubFormEx.WindowEffectOpen(frame) : SubFormEx.WindowEffectClose(frame));

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(1, 39, 96)]
    [InlineData(2, 127, 107)]
    [InlineData(3, 255, 109)]
    [InlineData(4, 255, 100)]
    public void AButtonFadesInAndBouncesPastItsSizeOnce(int frame, int alpha, int scale) =>
        Assert.Equal(new EffectData(alpha, scale), SubFormEx.ButtonEffectOpen(frame));

    [Theory]
    [InlineData(0, 255, 1f)]
    [InlineData(7, 140, 1.2251f)]
    [InlineData(13, 12, 1.4757f)]
    [InlineData(14, 0, 1.5f)]
    public void ATouchRingGrowsByHalfAndFadesEasedAtBothEnds(int frame, int alpha, float scale)
    {
        var (shownAlpha, shownScale) = TouchEffectControler.RippleAt(frame);
        Assert.Equal(alpha, shownAlpha);
        Assert.Equal(scale, shownScale, 0.0005f);
    }

    [Fact]
    public void RectanglesHitInsideAndContainTheirEdges()
    {
        var rect = new MyFormEditor.Rect(10, 10, 5, 5);
        var backwards = new MyFormEditor.Rect(10, 10, -5, 5);

        Assert.Equal((false, true, false), (rect.IsHit(10, 12), rect.Contains(10, 12), rect.Contains(15, 12)));
        Assert.Equal((5, 5), (backwards.GetX(), backwards.GetWidth()));
        Assert.Equal((5, 0), (MyFormEditor.Random.Get(5, 5), MyFormEditor.Random.Get(0)));
    }

    [Fact]
    public void AParticleGrowsInAStraightLineAndTurnsEased()
    {
        var particle = new Particle(3, 4, 0, 100, 0, 300, 255, 0, 0, 0);
        var turning = new Particle(3, 4, 0, 20, 90, 100, 255, 0, 0, 0);
        var scales = new List<int>();
        for (int frame = 0; frame <= 100; frame++)
        {
            scales.Add(particle.Scale);
            particle.Update();
        }

        Enumerable.Range(0, 19).ToList().ForEach(_ => turning.Update());

        Assert.Equal((-1, -1), (particle.StartX, particle.StartY));
        Assert.Equal((100, 200, 300), (scales[0], scales[50], scales[100]));
        Assert.Equal(90, turning.Rotate);
        Assert.Equal((3, 0), (Easing.CubicInOut(0, 3, 5, 5), Easing.CubicInOut(0, 3, 5, -1)));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 60)]
    [InlineData(7, 110)]
    [InlineData(9, 95)]
    [InlineData(11, 106)]
    [InlineData(18, 100)]
    [InlineData(40, 100)]
    public void APoppingPictureOvershootsAndSettles(int frame, int scale) =>
        Assert.Equal((scale, scale), (ResourceManagerExtension.PopOut(frame).scaleX, ResourceManagerExtension.PopOut(frame).scaleY));

    [Theory]
    [InlineData(10, 3)]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    public void ASwingingPictureRisesThreePixels(int frame, int y) => Assert.Equal(y, ResourceManagerExtension.SwingUpDown(frame).y);

    [Fact]
    public void EveryAnimationCallOverwritesTheOneTransform()
    {
        var popped = ResourceManagerExtension.PopOut(7);
        var swung = ResourceManagerExtension.SwingUpDown(10);

        Assert.Same(popped, swung);
        Assert.Equal((0, 3, 100, 100, 0), (popped.x, popped.y, popped.scaleX, popped.scaleY, popped.angle));
    }

    [Theory]
    [InlineData(0, "0", "0G")]
    [InlineData(-1234, "-1,234", "-1,234G")]
    [InlineData(100, "100", "100G")]
    [InlineData(1234567, "1,234,567", "1,234,567G")]
    public void AmountsAreGroupedInThousands(long value, string comma, string yen) =>
        Assert.Equal((comma, yen), (MyFormBase.Comma(value), MyFormBase.YEN(value)));

    [Fact]
    public void InEnglishTenThousandsAreShownAsThousandsAndOtherUnitsAreDropped() => Isolation.Play(game =>
    {
        game.Boot();
        Assert.False(MyFormBase.Jp());
        Assert.Equal(("120K", "12"), (MyFormBase.UNI("万人", 12), MyFormBase.UNI("人", 12)));
    });

    [Fact]
    public void ATouchValueKeepsOnlyItsLowSixteenBits() => Assert.Equal(0x32345, MyFormBase.Tv(0x30000, 0x12345));

    [Theory]
    [InlineData(false, 0f, null)]
    [InlineData(false, 0.5f, "10,20,40,8,0,8,20,8")]
    [InlineData(false, 1.5f, "10,20,120,8,0,8,40,8")]
    [InlineData(true, 0.5f, "10,24,80,4,40,0,40,4")]
    [InlineData(true, 2f, "10,12,80,16,40,0,40,8")]
    public void AGaugeFillsFromItsStartAndRunsPastTheEndAboveOne(bool isVertical, float value, string? fill) =>
        Assert.Equal(fill, MyLib.Gauge.Fill(new ElementBox(10, 20, 80, 8), value, isVertical, 40, 8)?.ToString()?.Trim('(', ')').Replace(" ", "", StringComparison.Ordinal));

    [Fact]
    public void APressEffectTakesThePicturesSizeForMinusOneAndScalesWhatItShows() => Isolation.Play(game =>
    {
        game.Boot();
        var region = new TouchComponent { paintX = 10, paintY = 20, width = 30, height = 12 };
        var picture = Image.CreateImage(40, 20);
        const ButtonEffect.EFFECT_VECTOR Both = ButtonEffect.EFFECT_VECTOR.BOTH;

        var part = MyEffect.AddButtonEffect(region, picture, 4, 2, -1, 10, 150, 1, 2, -1, 5, Both, Both)!.Look;
        var plain = MyEffect.AddButtonEffect(region, new ColorF(1, 0, 0, 0))!.Look;

        Assert.Equal((new ElementBox(4, 2, 40, 5), new ElementBox(1, 2, 60, 15)), (part.Source, part.Place));
        Assert.Equal((new ElementBox(0, 0, 30, 12), new ElementBox(0, 0, 30, 12)), (plain.Source, plain.Place));
        Assert.Null(MyEffect.AddButtonEffect(region, null, 0, 0, -1, -1, 100, 0, 0, -1, -1, Both, Both));
        var unsized = MyEffect.AddButtonEffect(new TouchComponent { paintX = 10, paintY = 20 }, new ColorF(0, 1, 0, 1))!.Look;
        Assert.Equal(new ElementBox(0, 0, 1, 1), unsized.Place);

        var bare = MyEffect.AddEffect(ButtonEffect.ID_HUMAN, 7, 9, -1, region, Both, Both)!;
        Assert.Equal((ButtonEffect.ID_HUMAN, (7f, 9f), 0L), (bare.Id, bare.Place, bare.ComponentKey));
        Assert.Null(MyEffect.AddEffect(ButtonEffect.ID_BUTTON, 7, 9, 0, region, Both, Both));
        game.Step(2);
    });

    // Ten frames into a glide from 0 to 1, a second axis is set: it glides from where it showed, and the first starts over from 0.
    [Fact]
    public void ARadarAxisSetMidGlideRestartsTheOthersFromTheirStarts()
    {
        var chart = new MyLib.RadarChart();
        chart.Init(new System.Numerics.Vector2(100, 100), 30, 3, 0f, 0, 0);
        chart.SetElementValue(0, 1f);
        for (var frame = 0; frame < 10; frame++)
        {
            chart.Update();
        }

        var halfway = chart.GetShownValue(0);
        chart.SetElementValue(1, 1f);
        chart.Update();
        var restarted = (chart.GetShownValue(0), chart.GetShownValue(1));
        for (var frame = 0; frame < 19; frame++)
        {
            chart.Update();
        }

        Assert.Equal(0.45f, halfway, 0.0001f);
        Assert.Equal((0f, 0f), restarted);
        Assert.Equal((1f, 1f, 0f), (chart.GetShownValue(0), chart.GetShownValue(1), chart.GetShownValue(2)));
    }

    /// <summary>At the end of its track a horizontal knob reaches one pixel further than a vertical one, under the border.</summary>
    [Theory]
    [InlineData(ScrollList.OrientationId.Horizontal, 130)]
    [InlineData(ScrollList.OrientationId.Vertical, 129)]
    public void AKnobAtTheEndStopsWhereItsOrientationSays(ScrollList.OrientationId orientation, int knobEnd) => Isolation.Play(game =>
    {
        game.Boot();
        var list = new ScrollList(3, 3, 20, 20, new KeyFocus(), 7) { Orientation = orientation };
        list.SetNum(6, 6);
        list.SetDrawsScrollBar(true);
        list.SetScroll(3);
        var fills = new Fills();
        Graphics.Listener = fills;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            list.DrawScrollBar(g, 70, 70, Graphics.RED, Graphics.BLACK, Graphics.WHITE);
        }
        finally
        {
            Graphics.Listener = null;
        }

        // The knob is the fill that is half the track long.
        var knob = fills.Areas.Single(area => MathF.Round(orientation == ScrollList.OrientationId.Horizontal ? area.Right - area.Left : area.Bottom - area.Top) == 30);
        Assert.Equal(knobEnd, (int)MathF.Round(orientation == ScrollList.OrientationId.Horizontal ? knob.Right : knob.Bottom));
    });

    /// <summary>The spokes end on the centre's whole pixel, while the filled sectors meet at the centre itself.</summary>
    [Fact]
    public void RadarSpokesMeetAtTheCentresWholePixel() => Isolation.Play(game =>
    {
        game.Boot();
        var chart = new MyLib.RadarChart();
        chart.Init(new System.Numerics.Vector2(100.7f, 100.7f), 30, 3, 0.5f, 0, 0);
        var g = new Graphics(Image.CreateImage(200, 200));
        g.BeginMeshes();
        chart.Draw(g);
        g.EndMeshes();

        // The meshes count rows from the bottom of the target.
        var corners = g.GetMeshManager().LayerMeshes.ToArray().SelectMany(mesh => mesh.Layer.Groups.SelectMany(group => group.Vertices.ToArray()))
            .Select(vertex => (X: vertex.Position.X, Y: 200 - vertex.Position.Y)).ToArray();
        Assert.Contains(corners, corner => MathF.Abs(corner.X - 100.7f) < 0.01f && MathF.Abs(corner.Y - 100.7f) < 0.01f);
        Assert.Contains(corners, corner => MathF.Abs(corner.X - 100) < 0.3f && MathF.Abs(corner.Y - 100) < 0.3f);
    });

    /// <summary>
    /// A label hangs outward from its vertex: centred on an upright axis, level with a flat one, ending at a vertex on the left.
    /// The downward axis of six and the left axis of four are not quite on the centre's lines in floats, yet count as on them.
    /// </summary>
    [Theory]
    [InlineData(6, 3, "centred", "below")]
    [InlineData(6, 1, "left", "above")]
    [InlineData(6, 5, "right", "above")]
    [InlineData(4, 1, "left", "level")]
    [InlineData(4, 2, "centred", "below")]
    public void ARadarLabelHangsOutwardFromItsVertex(int axes, int axis, string across, string down) => Isolation.Play(game =>
    {
        game.Boot();
        var labels = new Labels();
        var chart = new MyLib.RadarChart();
        chart.Init(new System.Numerics.Vector2(100, 100), 30, axes, 0.5f, 0, 0);
        chart.SetTexts([.. Enumerable.Range(0, axes).Select(i => ((char)('A' + i)).ToString())]);
        Graphics.Listener = labels;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            chart.Draw(g);
        }
        finally
        {
            Graphics.Listener = null;
        }

        // The upward label, centred by any rule, gives the scale of the target's pixels.
        DrawnArea up = labels.Areas["A"];
        float scale = (up.Left + up.Right) / 2 / 100;
        float vertexX = (100 - (MathF.Sin(axis * MathF.Tau / axes) * 30)) * scale;
        float vertexY = (100 - (MathF.Cos(axis * MathF.Tau / axes) * 30)) * scale;
        DrawnArea label = labels.Areas[((char)('A' + axis)).ToString()];
        float half = scale / 2;

        Assert.Equal(across, Math.Abs(((label.Left + label.Right) / 2) - vertexX) < half ? "centred" : Math.Abs(label.Right - vertexX) < half ? "left" : Math.Abs(label.Left - vertexX) < half ? "right" : "aside");
        Assert.Equal(down, Math.Abs(((label.Top + label.Bottom) / 2) - vertexY) < half ? "level" : Math.Abs(label.Bottom - vertexY) < half ? "above" : Math.Abs(label.Top - vertexY) < half ? "below" : "apart");
    });

    /// <summary>
    /// A long name over the chart, too wide for a label's room even at the smallest size, shows whole in the free columns beside it
    /// rather than cut; the same name on a slanted axis keeps the room that it always had, and is parted or cut within it.
    /// </summary>
    [Fact]
    public void ALongNameOverTheChartShowsWholeWhereASlantedOneKeepsItsRoom() => Isolation.Play(game =>
    {
        game.Boot();
        var g = new Graphics();
        g.ResetRender();
        // A name that the smallest size leaves a little wider than a label's room, whatever the fonts measure.
        var name = "Roadmovie";
        while (TextFit.WidthAt(g, name, TextFit.SmallestSize) <= 44)
        {
            name += "s";
        }

        var labels = new Labels();
        var chart = new MyLib.RadarChart();
        chart.Init(new System.Numerics.Vector2(100, 100), 28, 6, 0.5f, 0, 0);
        chart.SetTexts([name, name, "B", "C", "D", "E"]);
        chart.LeftEdge = 100 - 52;
        Graphics.Listener = labels;
        try
        {
            chart.Draw(g);
        }
        finally
        {
            Graphics.Listener = null;
        }

        Assert.Contains(name, labels.Areas.Keys);
        Assert.Contains(labels.Areas.Keys, text => text != name && name.StartsWith(text.TrimEnd('.'), StringComparison.Ordinal));
    });

    private sealed class Fills : IDrawListener
    {
        public List<DrawnArea> Areas { get; } = [];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip)
        {
        }

        public void Picture(DrawnArea area, DrawnArea? clip)
        {
        }

        public void Fill(DrawnArea area, DrawnArea? clip, bool isOpaque) => Areas.Add(area);

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }

    private sealed class Labels : IDrawListener
    {
        public Dictionary<string, DrawnArea> Areas { get; } = [];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => Areas[text] = area;

        public void Picture(DrawnArea area, DrawnArea? clip)
        {
        }

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }
}
