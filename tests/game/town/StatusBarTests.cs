using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class StatusBarTests
{
    /// <summary>
    /// A rich company's money, eight figures to the most that can be held, or a debt, keeps its icon on the right status plate and
    /// clear of a window that opens at the screen's top, at each shape of window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(720, 1280)]
    public void Large_sums_keep_the_money_on_its_plate_clear_of_a_window(int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Width: width, Height: height)).StartNewGame();
        var screen = game.Open(new SubFormMovieListSub(), frames: 30);
        ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;
        ElementBox plate = StatusBarRight.Plate;
        var icon = SebSprite.Of(Res.GetSeb(RESCOM_SEB.ICON_MONEY_AND_RESEARCH), (int)StatusBarRight.Point.MONEY, 0)!.Value;
        foreach (long money in (long[])[12_345_678, -98_765_432, 999_999_999, Define.MAX_MONEY])
        {
            AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, money, false);
            game.Step(2);
            var at = AppData.GetInstance().frmSelect_.statusBarRight.GetMoneyIconPos();
            var drawn = new ElementBox(at.x + icon.OffsetX, at.y + icon.OffsetY, icon.Width, icon.Height);
            Assert.True(drawn.X >= plate.X && drawn.Within(window).IsEmpty, $"{money}: the money icon at {drawn}, the plate at {plate}, the window at {window}");
        }
    });

    /// <summary>
    /// On the bare lot, where no window opens over the plate, an ordinary sum keeps the plate's full size at every shape of wide
    /// window, the nearly square ones too, and shrinks only once a window is open.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(700, 700)]
    [InlineData(900, 900)]
    [InlineData(1000, 900)]
    public void The_money_on_the_bare_lot_keeps_its_full_size(int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Width: width, Height: height)).StartNewGame().SettleOnLot();
        var bar = AppData.GetInstance().frmSelect_.statusBarRight;
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, 1_567_000, false);
        game.Step(2);
        Assert.True(AppData.GetInstance().frmSelect_.IsTopForm());
        Assert.Equal(10, bar.MoneySize);
        game.Open(new SubFormMovieListSub(), frames: 30);
        Assert.True(bar.MoneySize <= 10);
    });

    /// <summary>
    /// A screen over the lot shrinks the money only by what it draws over the money's row: a dialog in the middle leaves the full
    /// size at every shape, and the menu's banner leaves more than a window as wide as the view would at the square shapes.
    /// </summary>
    [Theory]
    [InlineData(700, 700, 8)]
    [InlineData(900, 900, 8)]
    [InlineData(1280, 720, 10)]
    public void A_screen_shrinks_the_money_only_for_what_covers_its_row(int width, int height, int menuSize) => Isolation.Run(() =>
    {
        Assert.Equal((10, menuSize), (MoneySizeUnder(width, height, () => new SubFormDialogSub("ゲームを終了します"), 2_340_000), MoneySizeUnder(width, height, () => new SubFormMenuSub(), 2_340_000)));
    });
    /// <summary>
    /// In a nearly square window a window centred over the lot starts two units above the coin's foot: the money keeps readable
    /// letters wholly right of the window and its coin risen clear above the window's edge, rather than shrink to the smallest size.
    /// </summary>
    [Theory]
    [InlineData(700, 700, "films")]
    [InlineData(900, 900, "options")]
    [InlineData(1000, 900, "films")]
    [InlineData(1000, 900, "options")]
    public void Under_a_window_at_the_square_shapes_the_money_stays_readable_beside_it(int width, int height, string screenName) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Width: width, Height: height)).StartNewGame().SettleOnLot();
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, 2_340_000, false);
        LayoutScreen screen = game.Open(screenName == "films" ? new SubFormMovieListSub() : (LayoutScreen)new SubFormOptionSub(), frames: 60);
        ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;
        var bar = AppData.GetInstance().frmSelect_.statusBarRight;
        var coin = bar.GetMoneyIconPos();
        var lettersLeft = coin.x + 16;
        Assert.True(bar.MoneySize >= 9, $"the money at size {bar.MoneySize}");
        Assert.True(lettersLeft >= window.Right && coin.y + 12 <= window.Y && coin.y >= 0, $"the money's letters from {lettersLeft}, its coin from {coin.y} to {coin.y + 12}, the window at {window}");
    });

    /// <summary>
    /// The money reads at one size under every window at the square shapes: under the High Score, a few units taller than the
    /// others, it once shrank to clear a coin that the others let rise beside them.
    /// </summary>
    [Theory]
    [InlineData(700, 700)]
    [InlineData(900, 900)]
    [InlineData(1000, 900)]
    public void The_money_reads_at_one_size_under_the_high_score_as_under_other_windows(int width, int height) => Isolation.Run(() =>
    {
        Assert.Equal(MoneySizeUnder(width, height, () => new SubFormMovieListSub()), MoneySizeUnder(width, height, () => new SubFormHighscoreSub()));
    });

    /// <summary>
    /// Screens drawn without a layout say what window they centre: the money reads under the system menu as under a layout's window
    /// of its size, and under a message in the screen's middle at its full size, where both once shrank it to the smallest letters.
    /// </summary>
    [Theory]
    [InlineData(700, 700)]
    [InlineData(900, 900)]
    [InlineData(1280, 720)]
    public void The_money_under_a_screen_drawn_without_a_layout_shrinks_only_for_its_window(int width, int height) => Isolation.Run(() =>
    {
        Assert.Equal(
            (MoneySizeUnder(width, height, () => new SubFormMovieListSub()), 10),
            (MoneySizeUnder(width, height, () => new SubFormSystemMenu()), MoneySizeUnder(width, height, () => new DialogForm(Dialog.DIALOG_INFO, "メッセージ", "ゲームを再起動して下さい。", null))));
    });

    /// <summary>The size of the money's letters with the given funds and a screen open over a new game's lot.</summary>
    private static int MoneySizeUnder(int width, int height, Func<FormBase> open, int money = 3_000_000)
    {
        using var game = new GameDriver(new GameOptions(Width: width, Height: height)).StartNewGame().SettleOnLot();
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, money, false);
        game.Open(open(), frames: 60);
        return AppData.GetInstance().frmSelect_.statusBarRight.MoneySize;
    }

    /// <summary>
    /// Out of focus the clock stands still, and the plate says so: the date greys and a pause mark of two bars stands in the
    /// lamp's column, in place of the lamp. Both go with the first frame after focus returns, and the clock goes on.
    /// </summary>
    [Fact]
    public void Out_of_focus_the_stopped_clock_shows_a_pause_that_goes_at_once_with_focus() => Isolation.Run(() =>
    {
        using var game = new GameDriver().StartNewGame().SettleOnLot();
        var (ink, marks) = Heard(game);
        Assert.Equal((Ink.White, 0), (ink, marks.Count));

        game.Host.SetFocus(false);
        long stoppedAt = TownPlay.Tick;
        (ink, marks) = Heard(game);
        game.Step(10);
        Assert.Equal(StatusBarLeft.StoppedInk, ink);
        Assert.Equal(stoppedAt, TownPlay.Tick);

        // Two bars of one size side by side in the lamp's column.
        Assert.Equal(2, marks.Count);
        Assert.Equal((marks[0].Width, marks[0].Height, marks[0].Top), (marks[1].Width, marks[1].Height, marks[1].Top));
        Assert.True(marks[0].Height >= 2 * marks[0].Width && marks[1].Left - marks[0].Right >= marks[0].Width, $"{marks[0]} and {marks[1]} are no pause mark");

        game.Host.SetFocus(true);
        (ink, marks) = Heard(game);
        Assert.Equal((Ink.White, 0), (ink, marks.Count));
        game.Step(10);
        Assert.True(TownPlay.Tick > stoppedAt);
    });

    /// <summary>The colour of the date's letters, and the boxes filled on the plate's lamp column, in the next frame.</summary>
    private static (int DateInk, List<DrawnArea> Marks) Heard(GameDriver game)
    {
        var heard = new HeardPlate();
        Graphics.Listener = heard;
        try
        {
            game.Step();
        }
        finally
        {
            Graphics.Listener = null;
        }

        DrawnArea column = heard.LampColumn;
        // A bar is at most a third of the column's width, which the ground under the bars fills more of.
        return (heard.DateInk, [.. heard.Fills.Where(fill => fill.Left >= column.Left && fill.Right <= column.Right && fill.Top >= column.Top && fill.Bottom <= column.Bottom && fill.Width * 3 <= column.Width)]);
    }

    private sealed class HeardPlate : IDrawListener
    {
        private string last_ = "";

        public int DateInk { get; private set; }

        public List<DrawnArea> Fills { get; } = [];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        /// <summary>The plate's column of lamp sockets, a unit wider each side, on the target, as the frame that drew the date maps it.</summary>
        public DrawnArea LampColumn { get; private set; }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip)
        {
            last_ = text;
            if (text.StartsWith("Spr", StringComparison.Ordinal))
            {
                ElementBox plate = StatusBarLeft.Plate;
                LampColumn = Graphics.GetCurrent()!.ToTarget(plate.X + 27, plate.Y, 6, plate.Height);
            }
        }

        public void Ink(ColorF color)
        {
            if (last_.StartsWith("Spr", StringComparison.Ordinal))
            {
                DateInk = unchecked((int)0xFF000000) | (int)Math.Round(color.R * 255) << 16 | (int)Math.Round(color.G * 255) << 8 | (int)Math.Round(color.B * 255);
            }
        }

        public void Picture(DrawnArea area, DrawnArea? clip)
        {
        }

        public void Fill(DrawnArea area, DrawnArea? clip, bool isOpaque) => Fills.Add(area);

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }
}
