using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class LayoutTests
{
    /// <summary>A game text block hangs the Japanese comma or full stop that ends a full line, rather than start the next with it.</summary>
    [Fact]
    public void A_text_block_never_starts_a_line_with_a_Japanese_full_stop() => Isolation.Play(game =>
    {
        game.Boot();
        var layout = new MyTextLayout();
        layout.SetFontSize(12);
        float width = TextLayout.StringWidthF(layout.GetFont(), "ゐゐゐ");
        layout.SetSize(width, -1);
        layout.SetText("ゐゐゐ。ゑゑ、ゑ");

        Assert.Equal(["ゐゐゐ。", "ゑゑ、", "ゑ"], layout.Blocks.Cast<TextRun>().Select(run => run.Text));
    });

    /// <summary>
    /// A text block fitted with a word in katakana kept whole on its line is drawn so, plain or outlined: drawn, the block is laid out
    /// again at its own width, and that second layout parted the word where the fit had kept it whole.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_block_draws_a_word_in_katakana_whole_as_it_was_fitted(bool outlined) => Isolation.Play(game =>
    {
        game.Boot();
        var layout = new MyTextLayout(autoScale: false);
        layout.SetFontSize(12);
        var width = (int)Math.Ceiling(TextLayout.StringWidthF(layout.GetFont(), "まずはジャ"));
        var size = TextFit.ForBlock(layout, "まずはジャンルを", 12, width, 60);
        var lines = new Lines();
        Graphics.Listener = lines;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            g.PushFont(size);
            layout.Draw(g, 0, 0, outlined ? Graphics.BLACK : null, -1);
            g.PopFont();
        }
        finally
        {
            Graphics.Listener = null;
        }

        Assert.Equal(12, size);
        Assert.Equal(["まずは", "ジャンルを"], lines.Heard);
    });

    /// <summary>
    /// A typed text's outline types with its letters: drawn whole, it showed in its dark ink the letters still to come. Once typed
    /// the outline is the whole text; a shadow is never typed.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { "ゐゐゑ" })]
    [InlineData(true, false, new[] { "ゐゐゑゑゐゐ" })]
    [InlineData(false, true, new[] { "ゐゐゑゑゐゐ" })]
    public void A_typed_outlined_text_draws_no_ink_past_its_typed_letters(bool flushed, bool shadow, string[] expected) => Isolation.Play(game =>
    {
        game.Boot();
        var layout = new MyTextLayout { isOneCharacterAtATime = true, isShadow = shadow };
        layout.SetFontSize(12);
        layout.SetSize(200, 40);
        layout.SetText("ゐゐゑゑゐゐ");
        layout.Frame();
        game.Host.Clock.Advance(TimeSpan.FromMilliseconds(100));
        layout.Frame();
        if (flushed)
        {
            layout.Flush();
        }

        var lines = new Lines();
        Graphics.Listener = lines;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            g.PushFont(12);
            layout.Draw(g, 0, 0, Graphics.BLACK, -1);
            g.PopFont();
        }
        finally
        {
            Graphics.Listener = null;
        }

        Assert.Equal(expected, lines.Heard);
    });

    [Fact]
    public void A_button_acts_once_after_its_swell_and_hidden_buttons_ignore_their_digit() => Isolation.Play(game =>
    {
        Probe screen = game.Boot().Open(new Probe());

        game.Host.Click(480, 60);
        game.Step(2);
        Assert.Empty(screen.Heard);
        game.Step(10);
        game.Press(KeyCode.Digit2);
        game.Step(10);
        game.Click(CUSTOM_KEY_ID.POPUP_BAR);
        game.Step(10);

        Assert.Equal(["_1", "POPUP_BAR"], screen.Heard);
    });

    [Fact]
    public void A_button_clicked_and_entered_again_on_the_focus_while_it_swells_acts_once() => Isolation.Play(game =>
    {
        Probe screen = game.Boot().Open(new Probe());
        game.Press(KeyCode.Down);
        game.Press(KeyCode.Down);
        screen.Heard.Clear();

        game.Host.Click(480, 60);
        game.Step(1);
        game.Press(KeyCode.Down);
        Assert.Equal((Key.ID._1, true), (screen.KeyFocus_.RectFocus?.KeyId, screen.IsWaitingAfterClick));
        game.Press(KeyCode.Return);
        game.Step(10);

        Assert.Equal(["_1"], screen.Heard);
    });

    [Fact]
    public void Page_arrows_stand_either_side_of_the_centre_and_their_regions_reach_by_the_margins() => Isolation.Run(() =>
    {
        // A tall window leaves room above the window, so no region is cut by the screen's edge.
        using var game = new GameDriver(new GameOptions(Width: 720, Height: 1280)).Boot();
        game.Open(new SubFormTestSub(), frames: 40);
        var arrow = Res.GetImage(RESFORMEDITOR_IMG.ARW_BASE)!;
        TouchComponent left = GameDriver.Regions.Single(region => region.value == Key.ID._9.TouchValue());
        TouchComponent right = GameDriver.Regions.Single(region => region.value == Key.ID._8.TouchValue());

        Assert.Equal((arrow.Width / 2 + 15 + 15, 24 + 7 + 27), (left.width, left.height));
        Assert.Equal((left.y, left.width, left.height), (right.y, right.width, right.height));
        Assert.Equal((GameView.GetInstance().GetGameWidth() + 1) / 2 * 2, left.x + right.x + left.width);
    });

    [Theory]
    [InlineData("120p", false)]
    [InlineData("12,345,678p", true)]
    public void A_fitted_number_is_drawn_smaller_only_when_it_would_leave_its_room(string total, bool shrinks) => Isolation.Play(game =>
    {
        game.Boot();
        const int Room = 51;
        var number = new NumberElement(RESGAME_SEB.NUM, null, () => total).Padded(-4).Fit(Room);
        var digits = ResourceGroup.Game.Load();

        var scale = number.FittedScale(total, digits, 100);

        Assert.Equal(shrinks, scale < 100);
        Assert.InRange(NumImage.Width((int)RESGAME_SEB.NUM, total, -4, digits, scale), 1, Room);
        Assert.True(shrinks == NumImage.Width((int)RESGAME_SEB.NUM, total, -4, digits, 100) > Room);
    });

    /// <summary>Screens measure their lines at every frame, and each measure once made a copy of the font.</summary>
    [Fact]
    public void Measuring_a_line_that_was_measured_before_allocates_nothing() => Isolation.Play(game =>
    {
        game.Boot();
        var g = new Graphics(Image.CreateImage(64, 16));
        var width = TextFit.WidthAt(g, "Big Thrills", TextFit.SmallestSize);
        TextFit.ForLine(g, "Big Thrills", 12, (int)width);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = TextFit.WidthAt(g, "Big Thrills", TextFit.SmallestSize);
        var fitted = TextFit.ForLine(g, "Big Thrills", 12, (int)width);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(width, again);
        Assert.Equal(TextFit.SmallestSize, fitted);
    });

    /// <summary>
    /// A label too wide for its line takes a second one only at a space, or between two Japanese characters: an English word is
    /// cut rather than parted, and a word in katakana or a run of kanji is parted only where no other break fits.
    /// </summary>
    [Theory]
    [InlineData("Thrills", "Thrill", null)]
    [InlineData("Big Thrills", "Thrills", "Big\nThrills")]
    [InlineData("ハラハラ", "ハラ", "ハラ\nハラ")]
    [InlineData("大サプライズ", "サプライズ", "大\nサプライズ")]
    [InlineData("の撮影所", "撮影所", "の\n撮影所")]
    [InlineData("撮影所撮影所", "撮影所", "撮影所\n撮影所")]
    public void A_label_takes_two_lines_only_where_its_language_parts_them(string text, string widest, string? expected) => Isolation.Play(game =>
    {
        game.Boot();
        var g = new Graphics(Image.CreateImage(64, 16));
        var width = (int)Math.Ceiling(TextFit.WidthAt(g, widest, TextFit.SmallestSize));

        Assert.Equal(expected, TextFit.InTwoLines(g, text, TextFit.SmallestSize, width));
    });

    /// <summary>
    /// A title's count after it takes the second line to itself where the title fits the first, rather than the most even break.
    /// </summary>
    [Theory]
    [InlineData("Wild Wind Over Wales (13 wk left)", "Wild Wind Over Wales", 13, "Wild Wind Over Wales\n(13 wk left)")]
    [InlineData("Wild Wind Over Wales (13 wk left)", "Wild Wind Over Wales", 0, "Wild Wind Over\nWales (13 wk left)")]
    public void A_title_takes_two_lines_at_its_count(string text, string widest, int keptEnd, string expected) => Isolation.Play(game =>
    {
        game.Boot();
        var g = new Graphics(Image.CreateImage(64, 16));
        var width = (int)Math.Ceiling(TextFit.WidthAt(g, widest, TextFit.SmallestSize));

        Assert.Equal(expected, TextFit.InTwoLines(g, text, TextFit.SmallestSize, width, keptEnd));
    });

    [Fact]
    public void A_japanese_title_with_a_space_parts_inside_itself_where_the_space_leaves_a_line_too_long() => Isolation.Play(game =>
    {
        game.Boot();
        var g = new Graphics(Image.CreateImage(64, 16));
        const string Text = "撮影所撮影所撮影所撮影所 残1期";
        var width = (int)Math.Ceiling(TextFit.WidthAt(g, "撮影所撮影所 残1期", TextFit.SmallestSize));

        var lines = TextFit.InTwoLines(g, Text, TextFit.SmallestSize, width)?.Split('\n');

        Assert.NotNull(lines);
        Assert.Equal(2, lines.Length);
        Assert.Equal(Text, lines[0] + lines[1]);
        Assert.All(lines, line => Assert.InRange(TextFit.WidthAt(g, line, TextFit.SmallestSize), 1, width + 0.01f));
    });

    // A bar 120 high has a track of 116 between its caps; the thumb stands for the rows in view.
    [Theory]
    [InlineData(0, 9, 4, 52, 46)]
    [InlineData(6, 9, 4, 122, 46)]
    [InlineData(0, 3, 4, 52, 116)]
    [InlineData(0, -1, 0, 52, 116)]
    public void A_scroll_bars_thumb_stands_for_the_rows_in_view(int value, int maximum, int visible, int top, int length) => Isolation.Play(game =>
    {
        game.Boot();
        ResourceGroup.Com.Load();

        Assert.Equal((top, length), GameView.DrawVerticalScroll(new Graphics(Image.CreateImage(64, 200)), 10, 50, 6, 120, value, maximum, visible, false, 0));
    });

    [Theory]
    [InlineData("1,234", 48)]
    [InlineData("  5", 30)]
    [InlineData("3/5", 30)]
    [InlineData("", 0)]
    public void Commas_take_a_narrow_room_of_their_own_and_spaces_a_cell(string text, int width) => Isolation.Play(game =>
    {
        game.Boot();
        var digits = ResourceGroup.Game.Load();
        var g = new Graphics(Image.CreateImage(64, 16));

        Assert.Equal(width, NumImage.Draw(g, (int)RESGAME_SEB.NUM, text, 0, 0, 0, Graphics.ANCHOR_LEFT, digits, 100, -1, -1, 0));
        Assert.Equal(width, NumImage.Width((int)RESGAME_SEB.NUM, text, 0, digits, 100));
        Assert.Equal((1, 4), (NumImage.Draw(g, (int)RESGAME_SEB.NUM, 0, 0, 0, digits, 0, -1), NumImage.Draw(g, (int)RESGAME_SEB.NUM, -120, 0, 0, digits, 0, -1)));
    });

    /// <summary>A number drawn smaller keeps its place and its cells close up by the same scale.</summary>
    [Theory]
    [InlineData(100)]
    [InlineData(50)]
    [InlineData(33)]
    public void A_scaled_number_starts_where_it_is_placed(int scale) => Isolation.Play(game =>
    {
        game.Boot();
        var digits = ResourceGroup.Game.Load();
        var pictures = Drawn(g => NumImage.Draw(g, (int)RESGAME_SEB.NUM, 11, 100, 40, 0, Graphics.ANCHOR_LEFT, digits, scale, -1, -1, 0, -1));

        int cell = NumImage.Width((int)RESGAME_SEB.NUM, "1", 0, digits, scale);
        Assert.Equal(2, pictures.Lefts.Count);
        Assert.InRange(pictures.Lefts[0], 99, 100 + cell);
        Assert.InRange(pictures.Lefts[1] - pictures.Lefts[0], cell - 1, cell + 1);
    });

    /// <summary>Only the number's own sign draws as a minus: a '-' around it is a frame by its code, which wraps round the animation.</summary>
    [Theory]
    [InlineData("-", "", "3", "")]
    [InlineData("", "-", "", "3")]
    public void A_dash_around_a_number_draws_by_its_code(string header, string footer, string sameHeader, string sameFooter) => Isolation.Play(game =>
    {
        game.Boot();
        var digits = ResourceGroup.Game.Load();
        Pictures Number(string before, string after) =>
            Drawn(g => NumImage.Draw(g, (int)RESGAME_SEB.NUM, before, 5, after, 100, 40, 0, Graphics.ANCHOR_LEFT, digits, 100, -1, -1, 0, -1));

        var (dashed, same) = (Number(header, footer), Number(sameHeader, sameFooter));
        Assert.Equal(2, dashed.Inks.Count);
        Assert.Equal(same.Lefts, dashed.Lefts);
        Assert.Equal(same.Inks, dashed.Inks);
    });

    /// <summary>
    /// A comma stands between the digits it parts, on their foot, at every size, small digits included: clear of the digit before
    /// and the one after, and not hung under them, where nobody reads it as parting the thousands.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(33)]
    [InlineData(42)]
    [InlineData(100)]
    public void A_comma_stands_between_the_digits_it_parts(int scale) => Isolation.Play(game =>
    {
        game.Boot();
        var digits = ResourceGroup.Game.Load();
        var inks = Drawn(g => NumImage.Draw(g, (int)RESGAME_SEB.NUM_3X, "25,000", 100, 40, -2, Graphics.ANCHOR_LEFT, digits, scale, -1, -1, 0));

        Assert.Equal(6, inks.Inks.Count);
        var (five, comma, zero) = (inks.Inks[1], inks.Inks[2], inks.Inks[3]);
        Assert.True(comma.Left >= five.Right && comma.Right <= zero.Left, $"the comma {comma.Left}-{comma.Right} between the five's {five.Right} and the zero's {zero.Left}");
        Assert.True(comma.Top < five.Bottom && comma.Bottom > five.Bottom, $"the comma {comma.Top}-{comma.Bottom} across the five's foot {five.Bottom}");
    });

    /// <summary>
    /// A row whose name grows too long for its place shrinks its peers in the very frame it shrinks, in a list and in a grid, and so
    /// does one in a narrower room of its own, set by the line or by what holds it: measured as they came, the rows drawn before it
    /// kept their size for a frame, and measured in the first row's room, a row with less of its own shrank alone. A row that is
    /// hidden is no measure.
    /// </summary>
    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "by the line")]
    [InlineData(false, false, "by its holder")]
    public void A_row_grown_long_shrinks_its_peers_in_the_same_frame(bool grid, bool hidden, string narrowed) => Isolation.Play(game =>
    {
        RowsProbe screen = game.Boot().Open(new RowsProbe(grid, narrowed));
        screen.NarrowsLast = narrowed.Length > 0;
        game.Step(1);
        screen.Names[2] = narrowed.Length > 0 ? "ゐゐゐ" : "ゐゐゐゐゐゐ";
        screen.HidesLast = hidden;
        var sizes = new Sizes();
        Graphics.Listener = sizes;
        try
        {
            game.Step(1);
        }
        finally
        {
            Graphics.Listener = null;
        }

        var rows = screen.Names.Take(hidden ? 2 : 3).Select(name => sizes.Of(name)).ToArray();
        Assert.All(rows, size => Assert.Equal(rows[0], size));
        Assert.Equal(hidden, rows[0] == sizes.Of("ゑ"));
    });

    [Fact]
    public void A_list_offers_only_real_cells_and_snaps_to_whole_rows() => Isolation.Play(game =>
    {
        Probe screen = game.Boot().Open(new Probe { Count = 3 });
        int threeCells = GameDriver.Regions.Count();
        screen.Count = 4;
        game.Step(2);
        Assert.Equal(threeCells + 1, GameDriver.Regions.Count());

        screen.Count = 40;
        game.Step(2);
        game.Host.Drag(90, 240, 90, 110, frames: 10);
        game.Step(90);

        Assert.True(screen.Scroller.GetScroll() < 0);
        Assert.Equal(0, screen.Scroller.GetScroll() % Probe.CellHeight);
        Assert.Empty(screen.Heard);
    });

    /// <summary>
    /// A row that has just come up under the pointer, as the list fills, takes no tap meant for what stood there: it neither chooses nor
    /// selects it. Once it has stood a moment the same tap chooses it; a press on it that moves drags the list at once, as above.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(12, true)]
    public void A_row_just_come_up_under_the_pointer_takes_a_tap_only_once_it_has_stood(int framesStood, bool isChosen) => Isolation.Play(game =>
    {
        Probe screen = game.Boot().Open(new Probe { Count = 4 });
        game.Step(2);
        int selected = screen.Scroller.GetSelectId();
        screen.Count = 40;
        game.Step(framesStood);
        game.Host.Click(90, 240);
        game.Step(2);

        Assert.Equal(isChosen, screen.Heard.Count == 1 && screen.Heard[0].StartsWith("row ", StringComparison.Ordinal));
        Assert.Equal(isChosen, screen.Scroller.GetSelectId() != selected);
        if (!isChosen)
        {
            Assert.Empty(screen.Heard);
        }
    });

    /// <summary>The wheel scrolls the list under the pointer a line a notch, gliding onto whole rows, and stops at its ends.</summary>
    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_by_whole_rows() => Isolation.Play(game =>
    {
        Probe screen = game.Boot().Open(new Probe { Count = 40 });
        int Row() => -screen.Scroller.GetScroll() / Probe.CellHeight;
        game.Host.MoveMouse(500, 60);
        game.Host.TurnWheel(-1);
        game.Step(30);
        Assert.Equal(0, screen.Scroller.GetScroll());

        game.Host.MoveMouse(90, 150);
        foreach (var (notches, row) in new[] { (-1, 1), (-2, 3), (-40, 16), (5, 11), (40, 0) })
        {
            game.Host.TurnWheel(notches);
            game.Step(30);
            Assert.Equal((row, 0), (Row(), screen.Scroller.GetScroll() % Probe.CellHeight));
        }

        game.Host.TurnWheel(-1);
        game.Step();
        game.Host.TurnWheel(-1);
        game.Step(30);
        Assert.Equal(2, Row());
        Assert.Empty(screen.Heard);
    });

    [Fact]
    public void A_list_pulled_past_either_end_focuses_and_chooses_only_real_rows() => Isolation.Play(game =>
    {
        Probe screen = game.Boot().Open(new Probe { Count = 40 });
        List<int> chosen = [];
        foreach (var (from, step, pulled) in new[] { (35, 23, Probe.CellHeight), (265, -23, -screen.Scroller.GetMaxScroll() - Probe.CellHeight) })
        {
            screen.Scroller.SetScroll(from < 100 ? 0 : 100);
            game.Host.PressMouse(90, from);
            for (int y = from; Math.Abs(screen.Scroller.GetScroll()) < Math.Abs(pulled) && y is > 0 and < 300; y += step)
            {
                game.Host.MoveMouse(90, y);
                game.Step();
            }

            Assert.True(Math.Abs(screen.Scroller.GetScroll()) >= Math.Abs(pulled), $"pulled to {screen.Scroller.GetScroll()}");
            foreach (Key.ID key in (Key.ID[])[Key.ID.DOWN, Key.ID.UP])
            {
                screen.Scroller.UpdateFocusId(key);
                screen.Scroller.IsKeyFocus = true;
                screen.Scroller.OnClick(Key.ID.SELECT);
                chosen.Add(screen.Scroller.GetSelectId());
            }

            game.Host.ReleaseMouse();
            game.Step(30);
        }

        Assert.All(chosen, row => Assert.InRange(row, 0, screen.Count - 1));
    });

    [Fact]
    public void A_row_that_no_list_of_the_screen_holds_is_ignored() => Isolation.Play(game =>
    {
        Probe screen = game.Boot().Open(new Probe { Count = 4 });
        foreach (int row in (int[])[4, 7, 0xFFF, 3])
        {
            Canvas.GetInstance().KeyClick(int.MinValue | row);
            game.Step(3);
        }

        Assert.Equal(["row 3"], screen.Heard);
    });

    [Fact]
    public void Arrows_and_Enter_move_from_the_buttons_into_a_list() => Isolation.Play(game =>
    {
        Probe screen = game.Boot().Open(new Probe { Count = 6 });

        foreach (KeyCode key in (KeyCode[])[KeyCode.Left, KeyCode.Return, KeyCode.Left, KeyCode.Down, KeyCode.Return])
        {
            game.Press(key);
            game.Step(12);
        }

        Assert.Equal("_1,row 2", string.Join(',', screen.Heard.Except(["LEFT", "DOWN", "SELECT"])));
    });

    [Fact]
    public void A_time_line_jumps_survives_a_circle_of_gotos_and_closes_its_screen() => Isolation.Play(game =>
    {
        List<SubFormEx.EVENT_ID> raised = [];
        game.Boot();
        SubFormEx.onEvent_ = (_, form, id) =>
        {
            raised.AddRange(form is Probe ? [id] : []);
            return false;
        };
        Probe screen = game.Open(new Probe(), frames: 60);

        screen.GotoTimeLineFrame(Probe.Beat.PING);
        game.Step(3);
        Assert.Same(screen, GameDriver.Top);
        screen.GotoTimeLineFrame(Probe.Beat.LEAVE);
        screen.PlayTimeLine();
        game.WaitFor<TitleForm>();

        Assert.Equal([SubFormEx.EVENT_ID.START, SubFormEx.EVENT_ID.OPENED, SubFormEx.EVENT_ID.END], raised);
    });

    [Fact]
    public void A_wait_ends_by_itself_and_a_curtain_closes_and_opens() => Isolation.Play(game =>
    {
        game.Boot().Open(SubForm.MakeWait(20), frames: 5);
        game.WaitFor<TitleForm>(patience: 25);

        SubFormCurtainSub curtain = game.Open(new SubFormCurtainSub(), frames: 14);
        Assert.Equal(SubFormCurtainSub.STATE.STAY, curtain.State);
        game.Step(25);
        Assert.True(curtain.IsOnTimeLineFrame(SubFormCurtain.TimeLineEventId.END));
        Assert.False((bool)typeof(SubFormCurtain).GetField("isVisible_", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(curtain)!);
    });

    [Fact]
    public void An_opening_curtain_shows_from_its_first_update_and_the_closed_ones_meet_in_the_middle() => Isolation.Play(game =>
    {
        game.Boot().WaitFor<TitleForm>(patience: 25);
        var opening = new SubFormCurtainSub(SubFormCurtainSub.CURTAIN_TYPE.OPEN_ONLY);
        Assert.False(Field<bool>(opening, "isVisible_"));
        opening.Update();
        Assert.True(Field<bool>(opening, "isVisible_"));

        var closing = new SubFormCurtainSub();
        int middle = SubFormEx.GetGameWidth() / 2;
        List<int> left = [];
        for (int step = 0; step < 10; step++)
        {
            closing.Update();
            left.Add(Field<(int Left, int Right)>(closing, "curtainX_").Left);
        }

        Assert.Equal((middle - 218, middle - 32), Field<(int Left, int Right)>(closing, "curtainX_"));
        Assert.Equal(-250, left[0]);
        Assert.Equal(left.Order(), left);

        static T Field<T>(object screen, string name) =>
            (T)typeof(SubFormCurtain).GetField(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(screen)!;
    });

    [Fact]
    public void The_plain_windows_close_each_in_its_own_way() => Isolation.Play(game =>
    {
        game.Boot().Open(SubForm.MakeShopPurchase("OK"), frames: 10);
        game.Press(KeyCode.Return);
        game.Step(30);
        Assert.IsType<RewardWindow>(GameDriver.Top);
        game.Press(KeyCode.Return);
        game.WaitFor<TitleForm>(patience: 10);

        game.Open(SubForm.MakeObstacle("OK"));
        game.Press(SoftLabel.SOFT.MODORU);
        game.WaitFor<TitleForm>(patience: 10);

        game.Open(SubForm.MakeInterstitialAd("unit"), frames: 1);
        game.WaitOnWorker(() => GameDriver.Top is SubFormDialogOKSub, "the notice");
    });

    /// <summary>The chart's window, centred over the lot, would lie over the town's column of buttons in a tall window.</summary>
    [Fact]
    public void A_window_over_the_lot_rises_clear_of_the_towns_buttons_in_a_tall_window()
    {
        var findings = FitCheck.Look("SubFormRankingSub", "en", 720, 1280);
        Assert.DoesNotContain("MainScreenSub", findings, StringComparison.Ordinal);
    }

    /// <summary>A scroll bar laid over its cells' edge, under a button that ends where the bar begins, as a window's cancel button does.</summary>
    [Fact]
    public void A_scroll_bar_takes_no_touch_of_its_cells_or_of_a_button_past_its_end() => Isolation.Play(game =>
    {
        game.Boot().Open(new BarProbe());
        var regions = GameDriver.Regions.ToList();
        var drag = Key.ID.SCROLL_LIST_DRAG.TouchValue();
        var others = regions.Where(region => region.value != drag).ToList();
        Assert.Contains(others, region => region.value == Key.ID._1.TouchValue());

        // The list's own drag region holds its cells; the bar's lies right of it.
        var bar = regions.Where(region => region.value == drag).MaxBy(region => region.x)!;
        static bool Share(TouchComponent a, TouchComponent b) => a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;
        Assert.All(others, region => Assert.False(Share(bar, region), $"the bar at ({bar.x},{bar.y}) {bar.width}x{bar.height} takes touches of {region.value:X} at ({region.x},{region.y})"));
    });

    /// <summary>An overlay made while a frame's keys are being read leaves them to that frame; a pushed screen starts afresh.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_screen_of_its_own_settles_the_keys_of_the_frame_it_starts_in(bool isOverlay, bool keepsThePress) => Isolation.Play(game =>
    {
        game.Boot();
        var keypad = Canvas.GetInstance().CurrentKeypad;
        keypad.keyStateWork_ = Canvas.KEY_SELECT;
        keypad.DecideKeyState();
        keypad.keyStateWork_ = 0;

        (isOverlay ? new OverlayProbe() : (LayoutScreen)new BarProbe()).Init();

        Assert.Equal(keepsThePress, keypad.GetKeyPulse(Canvas.KEY_SELECT));
    });

    /// <summary>
    /// A screen covered while its buttons fade in, as by a talk that its opening raises, shows them whole under the cover rather than
    /// frozen half faded until the cover goes; one left on top fades them in as ever.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_covered_as_it_opens_shows_its_buttons_whole(bool covered) => Isolation.Play(game =>
    {
        game.Boot();
        var screen = new Probe();
        FormManager.GetInstance().Push(screen);
        while (screen.loopCounterEx_ < 5)
        {
            game.Step(1);
        }

        if (covered)
        {
            FormManager.GetInstance().Push(new BarProbe());
        }

        game.Step(1);
        Assert.Equal(covered, screen.buttonEffect_ == EffectData.None);
        Assert.Equal(!covered, screen.IsOpenEffect());
    });

    /// <summary>Owner drawing hears its element's box in whole layout pixels, and the turn and opacity that the element is drawn at.</summary>
    [Fact]
    public void An_owner_drawing_hears_its_elements_box_turn_and_opacity() => Isolation.Play(game =>
    {
        Turning screen = game.Boot().Open(new Turning());

        OnDrawData at = screen.Seen[^1];
        Assert.Equal((12, 34, 20, 24, -1, 90, 128), (at.X, at.Y, at.Width, at.Height, at.Id, at.Rotate, at.Alpha));
    });

    private sealed class Probe : LayoutScreen<Probe.Beat>
    {
        public const int CellHeight = 20;

        private ListElement list_ = null!;

        public enum Beat { PING, PONG, LEAVE, MAX_ID }

        public List<string> Heard { get; } = [];

        public int Count { get; set; }

        public ScrollList Scroller => list_.Scroller;

        public override bool OnTouch(Key.ID keyId) => Hear($"{keyId}");

        public override bool OnTouch(CUSTOM_KEY_ID keyId) => Hear($"{keyId}");

        public override bool OnSelectedScrollList(int id) => Hear($"row {id}");

        protected override Layout Build() => new(
            List(10, 10, cell: (40, CellHeight), rows: 4, () => Count, columns: 2).OneTouch().As(out list_),
            Picture(RESCOM_IMG.BUTTON, 120, 10, 94, 20).OnKey(Key.ID._1).FirstFocus(),
            Picture(RESCOM_IMG.BUTTON, 120, 100, 94, 24).OnKey(Key.ID._2).When(() => false),
            Picture(RESCOM_IMG.BUTTON, 120, 140, 94, 24).OnKey(CUSTOM_KEY_ID.POPUP_BAR))
        {
            Frames = 40,
            Events = [Cue(5).Stop(), Cue(10, Beat.PING).Goto(Beat.PONG), Cue(20, Beat.PONG).Goto(Beat.PING), Cue(30, Beat.LEAVE), Cue(35).End()],
        };

        private bool Hear(string what)
        {
            Heard.Add(what);
            return false;
        }
    }

    private sealed class RowsProbe(bool grid, string narrowed) : LayoutScreen
    {
        private TextElement name_ = null!;

        public string[] Names { get; } = ["ゐ", "ゐゐ", "ゐゐ"];

        public bool HidesLast { get; set; }

        public bool NarrowsLast { get; set; }

        protected override Layout Build() => new(
            Text("ゑ", 10, 200, size: 12),
            grid
                ? Repeat(10, 10, cell: (60, 20), columns: 1, rows: 4)[Name()]
                : List(10, 10, cell: (60, 20), rows: 3, () => Names.Length)[Name()]);

        // The grid has a cell more than there are names, guarded as a layout guards the rows past its data.
        private Element Name() => Area(0, 0).When(() => Row < Names.Length)[
            narrowed == "by its holder"
                ? Area(0, 0).Behind(_ => name_.MaxWidth = Room)[Text(() => Names[Row], 0, Middle(), size: 12).Fit(40).As(out name_)]
                : Text(() => Names[Row], 0, Middle(), size: 12).Fit(40).Bind(e => e.MaxWidth = Room).When(() => Names[Row].Length > 0 && (!HidesLast || Row < 2))];

        private int Room => NarrowsLast && Row == 2 ? 30 : 40;
    }

    private sealed class BarProbe : LayoutScreen
    {
        protected override Layout Build() => new(
            List(10, 30, cell: (40, 20), rows: 4, () => 20, columns: 2).OneTouch().BarGap(-1),
            Picture(RESCOM_IMG.BUTTON, 70, 8, 30, 22).OnKey(Key.ID._1));
    }

    /// <summary>What a drawing asks of the renderer, on a fresh canvas.</summary>
    private static Pictures Drawn(Action<Graphics> draw)
    {
        var pictures = new Pictures();
        Graphics.Listener = pictures;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            draw(g);
        }
        finally
        {
            Graphics.Listener = null;
        }

        return pictures;
    }

    /// <summary>The runs that a text is drawn as, each once though an outline's rings draw it again.</summary>
    private sealed class Lines : IDrawListener
    {
        private readonly List<string> heard_ = [];

        public string[] Heard => [.. heard_.Distinct()];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => heard_.Add(text);

        public void Picture(DrawnArea area, DrawnArea? clip)
        {
        }

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }

    /// <summary>The size that each text was last drawn in.</summary>
    private sealed class Sizes : IDrawListener
    {
        private readonly Dictionary<string, int> sizes_ = [];

        public int Of(string text) => sizes_[text];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => sizes_[text] = size;

        public void Picture(DrawnArea area, DrawnArea? clip)
        {
        }

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }

    private sealed class Pictures : IDrawListener
    {
        public List<float> Lefts { get; } = [];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip)
        {
        }

        public List<DrawnArea> Inks { get; } = [];

        public void Picture(DrawnArea area, DrawnArea? clip) => Lefts.Add(area.Left);

        public void Picture(DrawnArea area, DrawnArea? clip, DrawnArea ink)
        {
            Picture(area, clip);
            Inks.Add(ink);
        }

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }

    private sealed class Turning : LayoutScreen
    {
        public List<OnDrawData> Seen { get; } = [];

        protected override Layout Build() => new(
            Picture(RESCOM_IMG.BUTTON, 12, 34, 20, 24).Keys(Hold(0, 99).Rotated(90).Alpha(128)).Behind(Seen.Add))
        {
            Frames = 100,
        };
    }

    private sealed class OverlayProbe : LayoutScreen
    {
        protected override Layout Build() => new(Picture(RESCOM_IMG.BUTTON, 70, 8, 30, 22)) { IsOverlay = true };
    }
}
