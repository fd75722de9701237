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
    /// The money is one figure at one size for each shape of window: on the bare lot as under a dialog, the menu, the options, a
    /// window of films, the High Score and the system menu, where it once changed size with each, and it stays readable there.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 10)]
    [InlineData(853, 480, 10)]
    [InlineData(700, 700, 8)]
    [InlineData(900, 900, 8)]
    [InlineData(1000, 900, 8)]
    [InlineData(720, 1280, 10)]
    public void The_money_keeps_one_size_for_a_shape_under_every_screen(int width, int height, int size) => Isolation.Run(() =>
    {
        Func<FormBase>[] screens =
        [
            () => new SubFormDialogSub("ゲームを終了します"), () => new SubFormMenuSub(), () => new SubFormOptionSub(), () => new SubFormMovieListSub(),
            () => new SubFormHighscoreSub(), () => new SubFormSystemMenu(), () => new DialogForm(Dialog.DIALOG_INFO, "メッセージ", "ゲームを再起動して下さい。", null),
        ];
        Assert.Equal(Enumerable.Repeat(size, screens.Length + 1), [MoneySizeUnder(width, height, null, 2_340_000), .. screens.Select(open => MoneySizeUnder(width, height, open, 2_340_000))]);
    });

    /// <summary>
    /// Spent and earned through the first years, from the start's seven figures down to five, the money keeps one size at a shape:
    /// fitted to each sum, it grew as it was spent.
    /// </summary>
    [Theory]
    [InlineData(700, 700)]
    [InlineData(1280, 720)]
    public void The_money_keeps_its_size_as_it_is_spent_and_earned(int width, int height) => Isolation.Run(() =>
    {
        var sizes = ((int[])[49_596, 600_000, 3_000_000, 9_999_999]).Select(money => MoneySizeUnder(width, height, null, money)).ToList();
        Assert.True(sizes.Distinct().Count() == 1, $"the money at sizes {string.Join(", ", sizes)}");
    });

    /// <summary>
    /// A rich company's eight figures, and a debt as long, stand at the size of the first years' sums at each shape, on the bare lot
    /// and under a window: shrunk to stay clear of a window, they fell to the smallest letters in the square windows. Where the room
    /// beside a window is too short for them, they are left out under it rather than drawn under its frame.
    /// </summary>
    [Theory]
    [InlineData(700, 700)]
    [InlineData(900, 900)]
    [InlineData(1000, 900)]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(720, 1280)]
    public void Eight_figures_keep_the_size_of_the_shape(int width, int height) => Isolation.Run(() =>
    {
        var sizes = ((long[])[2_340_000, 12_345_678, 99_999_999, -98_765_432]).Select(money => MoneySizeUnder(width, height, null, money)).ToList();
        Assert.True(sizes.Distinct().Count() == 1, $"the money at sizes {string.Join(", ", sizes)}");

        using var game = new GameDriver(new GameOptions(Width: width, Height: height)).StartNewGame().SettleOnLot();
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, 88_888_888, false);
        LayoutScreen screen = game.Open(new SubFormMovieListSub(), frames: 60);
        var bar = AppData.GetInstance().frmSelect_.statusBarRight;
        ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;
        var coin = bar.GetMoneyIconPos();
        Assert.Equal(sizes[0], bar.MoneySize);
        Assert.True(!bar.IsMoneyShown || coin.x >= window.Right || coin.y + 12 <= window.Y, $"the money shown with its coin at ({coin.x},{coin.y}) under the window at {window}");
    });

    /// <summary>
    /// Under a window centred at the top, at the size that it keeps on the lot, the money's letters stand wholly right of the window
    /// and its coin clear of it: beside it and risen above its edge, which starts two units above the coin's foot.
    /// </summary>
    [Theory]
    [InlineData(700, 700, "films")]
    [InlineData(900, 900, "options")]
    [InlineData(1000, 900, "films")]
    [InlineData(1280, 720, "options")]
    public void Under_a_window_the_money_stands_clear_of_it(int width, int height, string screenName) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Width: width, Height: height)).StartNewGame().SettleOnLot();
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, 2_340_000, false);
        LayoutScreen screen = game.Open(screenName == "films" ? new SubFormMovieListSub() : (LayoutScreen)new SubFormOptionSub(), frames: 60);
        ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;
        var coin = AppData.GetInstance().frmSelect_.statusBarRight.GetMoneyIconPos();
        var lettersLeft = coin.x + 16;
        Assert.True(lettersLeft >= window.Right && (coin.x >= window.Right || coin.y + 12 <= window.Y) && coin.y >= 0, $"the money's letters from {lettersLeft}, its coin at ({coin.x},{coin.y}), the window at {window}");
    });

    /// <summary>
    /// The date reads at one size through every season and period of the year in each language, at the square shape as in a wide
    /// one: fitted to each date, the two-digit periods and the longer seasons once shrank it a size.
    /// </summary>
    [Theory]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    public void The_date_keeps_one_size_through_the_year(string language, int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Language: language, Width: width, Height: height)).StartNewGame().SettleOnLot();
        var bar = AppData.GetInstance().frmSelect_.statusBarLeft;
        var sizes = new SortedSet<int>();
        for (long tick = 0; tick < CElapsedTime.TicksPerYear; tick += CElapsedTime.TicksPerPeriod)
        {
            AppData.GetInstance().save_.SetValue(AppData.SAVEL.ELAPSED_TIME, tick + 1, false);
            game.Step(1);
            sizes.Add(bar.DateSize);
        }

        Assert.True(sizes.Count == 1 && sizes.Min >= 7, $"the date at sizes {string.Join(", ", sizes)}");
    });

    /// <summary>The size of the money's letters with the given funds and a screen, if any, open over a new game's lot.</summary>
    private static int MoneySizeUnder(int width, int height, Func<FormBase>? open, long money = 3_000_000)
    {
        using var game = new GameDriver(new GameOptions(Width: width, Height: height)).StartNewGame().SettleOnLot();
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, money, false);
        if (open is null)
        {
            game.Step(2);
        }
        else
        {
            game.Open(open(), frames: 60);
        }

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
