/*
 * Plays whole careers through a GameDriver and checks how they end, whether a seed repeats its
 * game and whether a saved game comes back in another run. The play happens inside Isolation.Play,
 * which hands the test a driver, or Isolation.Run, where the test makes its own and returns what
 * it found. Tests that cross runs save in one Isolation.Run and load in the next, with the
 * instance's temporary folder as the link between them. What two runs must agree on is boiled down
 * to text by Summary and compared outside both.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class CareerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has an empty folder and cannot meet
    /// the slots of another.
    /// </summary>
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-career");

    public void Dispose() => home.Delete(recursive: true);

    /// <summary>
    /// The watch is made before the play and read after it, so it covers both the first career and
    /// the heir's.
    /// </summary>
    [Fact]
    public void A_careful_player_reaches_the_ending_and_hands_the_company_on_with_no_connection()
    {
        using var connections = new ConnectionWatch();
        Isolation.Play(PlayCareerAndHandOn);
        Assert.Empty(connections.Opened);
    }

    /// <summary>
    /// The control for the test above: an empty list there means something only because the same
    /// watch does report a connection here.
    /// </summary>
    [Fact]
    public void The_connection_watch_sees_a_connection()
    {
        using var connections = new ConnectionWatch();
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        // Port 0 asks the system for a free port, and LocalEndpoint holds the real one only once
        // the listener has started, so this has to come before Connect.
        listener.Start();
        using var client = new System.Net.Sockets.TcpClient();
        client.Connect((System.Net.IPEndPoint)listener.LocalEndpoint);
        Assert.NotEmpty(connections.Opened);
    }

    private static void PlayCareerAndHandOn(GameDriver game)
    {
        var career = new Career(game, "careful");
        career.PlayYears(Define.ENDING_YEAR);
        CareerReport report = career.Report();
        // The whole report goes along as the failure message, so a miss shows which of the four
        // values fell short.
        Assert.True(report is { Ended: true, Rank: >= 3, Awards: > 0, Films: > 40 }, report.ToJson());

        AppData root = AppData.GetInstance();
        var heritage = new ClearData();
        // The heir starts from the CLEAR_DATA bytes in the system save, not from live objects of
        // the first career.
        heritage.SaveOrLoad(new ByteArrayInputStream(root.GetSaveValue(AppData.SYSSAVEB.CLEAR_DATA)!));
        SubFormGameStartSub.Register(1, "Second", "Heir", 0);
        root.frmSelect_ = new SelectForm();
        root.frmSelect_.NewGame(heritage);
        FormManager.GetInstance().ChangeCurrentForm(root.frmSelect_);
        game.Step(2);
        var second = new Career(game, "careless");
        second.PlayUntil(() => Standing.Tick > 10);
        Assert.InRange(Standing.Money, 7_000_000, long.MaxValue);
        second.PlayYears(1);

        // An heir is asked for a review once a whole year of the new game is over.
        second.PlayUntil(() => game.ScreensSeen.Contains(nameof(SubFormAppReviewSub)) || Standing.Year > 2);
        // The wait above also ends once the year passes 2, so a screen that never came fails here
        // instead of keeping the loop going.
        Assert.Contains(nameof(SubFormAppReviewSub), game.ScreensSeen);
    }

    [Fact]
    public void A_seed_repeats_its_game()
    {
        // Both runs use the driver's default options and the same player, so a different SaveHash
        // means that something besides the seed steered the game.
        static string Play() => Isolation.Run(() =>
        {
            using var game = new GameDriver();
            var career = new Career(game, "careless");
            career.PlayYears(1);
            return career.Report().SaveHash;
        });

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void A_careless_player_drops_the_markets_abroad_that_it_cannot_pay_for() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Fixtures.OpenAllTheaters();
        MovieDataMine film = Fixtures.FinishedFilm(audience: 0);
        // Half the cost of all the offered markets, so the player cannot accept the offer as it
        // stands and has to drop some.
        long purse = film.GetWorldCost() / 2;
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, purse, isEventCheck: false);
        var offer = game.Open(new SubFormWorldWideSub(film));

        var player = new CarelessPlayer(game);
        // GetFormIndex gives -1 once the offer has left the stack. The 200 moves are a ceiling, so
        // a player that never settles fails on the first assertion below.
        for (int move = 0; move < 200 && FormManager.GetInstance().GetFormIndex(offer) >= 0; move++)
        {
            player.Move();
        }

        Assert.Equal(-1, FormManager.GetInstance().GetFormIndex(offer));
        // The lower bound of 1 rules out dropping all the markets. If the full cost were 1000, the
        // purse would be 500; markets kept for 300 would then have to leave exactly 200.
        Assert.InRange(film.GetWorldCost(), 1, purse);
        Assert.Equal(purse - film.GetWorldCost(), Standing.Money);
    });

    /// <summary>
    /// Nothing is asserted, as an exception during play is the failure. The frame limit may end the
    /// play well before the ending year.
    /// </summary>
    [Fact]
    public void A_monkey_breaks_nothing() => Isolation.Play(game => new Career(game, "monkey").PlayYears(Define.ENDING_YEAR, mostFrames: 20_000));

    /// <summary>A small slice of <c>./check monkey</c>: the shapes and languages that the screens are laid out for.</summary>
    [Theory]
    [InlineData(31, 853, 480, "ja")]
    [InlineData(32, 720, 1280, "en")]
    [InlineData(33, 360, 240, "ja")]
    [InlineData(34, 240, 300, "en")]
    [InlineData(35, 1308, 720, "ja")]
    public void A_monkey_breaks_nothing_in_any_window_or_language(long seed, int width, int height, string language) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, width, height, seed));
        new Career(game, "monkey").PlayYears(Define.ENDING_YEAR, mostFrames: 8_000);
    });

    /// <summary>
    /// The rows show what a kind keeps. A stall keeps its screen but loses its tick, so stalls at
    /// different ticks count as one. A failed frame keeps the inner exception's type and the first
    /// stack entry outside Glimmerfold.Playtest, without message, arguments or source position.
    /// Text of neither shape comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(
        "Glimmerfold.Playtest.PlaytestException: The game stands still at tick 52921 under SubFormFestivalGetSub; the forms are SelectForm, SubFormFestivalGetSub at 3.\n   at Glimmerfold.Playtest.StallWatch.Check()",
        "stall under SubFormFestivalGetSub")]
    [InlineData(
        "Glimmerfold.Playtest.PlaytestException: The game failed in frame 12 under SubFormProposalContentsDoubuleContentsSub: System.IndexOutOfRangeException: Index was outside the bounds of the array.\n"
        + "   at Glimmerfold.Screens.SubFormProposalContentsSub.OnSelectedScrollList(Int32 id) in /a.cs:line 49\n   at Glimmerfold.Playtest.GameDriver.Step(Int32 frames)",
        "System.IndexOutOfRangeException at Glimmerfold.Screens.SubFormProposalContentsSub.OnSelectedScrollList")]
    [InlineData(
        "Glimmerfold.Playtest.PlaytestException: The game failed in frame 7 under SelectForm: System.NullReferenceException\n   at Glimmerfold.Playtest.Career.PlayUntil()\n   at Glimmerfold.Screens.Lot.<Draw>b__3_0(Int32 x)",
        "System.NullReferenceException at Glimmerfold.Screens.Lot.<Draw>b__3_0")]
    [InlineData("Exit code 134 and no report.", "Exit code 134 and no report.")]
    public void The_monkey_tells_failures_apart_by_their_kind_and_place(string failure, string kind) =>
        Assert.Equal(kind, MonkeyCommand.KindOf(failure));

    [Fact]
    public void A_saved_game_comes_back_in_a_new_run_and_a_damaged_one_is_refused_untouched()
    {
        string path = home.FullName;
        string saved = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            var career = new Career(game, "careful");
            career.PlayYears(2);
            // The save waits for the lot to be on top and accepting input, so no other screen is
            // open at the moment that Summary describes.
            career.PlayUntil(() => GameDriver.Top is SelectForm { IsEnableControl: true });
            Standing.Town.SaveGame();
            return Summary();
        });

        string loaded = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            // The damage is tried before the slot is continued, so the equal summaries at the end
            // also show that 2000 attempts left the saved game as it was.
            DamagedSlots.Refuse(game.Boot(), attempts: 2000);
            Assert.True(AppData.GetInstance().frmTitle_.ContinueGame(0));
            return Summary();
        });

        Assert.Equal(saved, loaded);
    }

    /// <summary>A career in a folder that holds a game continues it, in whichever slot it was saved, rather than starting one beside it.</summary>
    [Fact]
    public void A_career_continues_the_game_in_its_folder_from_any_slot()
    {
        string path = home.FullName;
        string saved = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            game.BeginOpening(slot: 2);
            AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, 1_234_567, false);
            Assert.True(Standing.Town.SaveGame());
            // Cuts the tick off the front: "120 1234567 5 ..." becomes "1234567 5 ...".
            return Summary().Split(' ', 2)[1];
        });

        // The continued game may take a step or two before it counts as in play, so its clock is left out.
        string continued = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            // The career is told nothing of slot 2. Finding the game there is its own work, and
            // the odd sum of money shows that it found the right one.
            new Career(game, "careful").PlayUntil(() => Standing.IsInGame);
            return Summary().Split(' ', 2)[1];
        });

        Assert.Equal(saved, continued);
    }

    /// <summary>A game saved in its fifth year at rank 3 and continued: its three ranks were reached before the run, not in the year it went on from.</summary>
    [Fact]
    public void A_continued_career_does_not_stamp_the_ranks_it_found_with_the_year_it_went_on_from()
    {
        string path = home.FullName;
        Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            game.BeginOpening(slot: 0);
            // The clock counts years from 0, so 4 here is the year 5 that the last assertion
            // expects.
            AppData.GetInstance().elapsedTime_.SetYear(4, 0);
            AppData.GetInstance().save_.SetValue(AppData.SAVEI.COMPANY_RANK, 3, false);
            Assert.True(Standing.Town.SaveGame());
        });

        string years = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            var career = new Career(game, "careful");
            career.PlayUntil(() => Standing.IsInGame);
            return string.Join(',', career.Report().RankYears) + $" in year {Standing.Year}";
        });

        Assert.Equal("0,0,0 in year 5", years);
    }

    [Fact]
    public void A_disk_that_refuses_a_save_gets_a_message_and_the_game_goes_on() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Assert.True(Standing.Town.SaveGame());
        string slot = Path.Combine(game.Host.DataPath, "rs", "0001");
        byte[] before = File.ReadAllBytes(slot);
        // A folder in the place of the file that the save writes makes the write fail, without
        // touching the slot itself.
        Directory.CreateDirectory(slot + ".writing");

        // The test asks for no save here: the lot's own next one runs into the folder, and its
        // message is awaited.
        game.WaitPastTalksFor<SubFormDialogOKSub>();
        game.Click(Key.ID._0);
        long tick = Standing.Tick;
        game.WaitPastTalksUntil(() => Standing.Tick > tick + 30);

        Assert.Equal(before, File.ReadAllBytes(slot));
    });

    /// <summary>A failed frame ends the game as it should, with a message; what it loses is only the play since the last save.</summary>
    [Fact]
    public void A_failed_frame_tells_the_player_and_the_slot_still_holds_the_last_save()
    {
        string path = home.FullName;
        string saved = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            game.StartNewGame();
            Assert.True(Standing.Town.SaveGame());
            string summary = Summary();
            long tick = Standing.Tick;
            // Plays on past the save so that there is something to lose. The summary was taken
            // before this, so a slot holding later play would not match it.
            game.WaitPastTalksUntil(() => Standing.Tick > tick + 60);

            var failures = game.ExpectingErrors(() =>
            {
                FormManager.GetInstance().Push(new BrokenScreen());
                // The limit of 30 frames keeps a game that fails to quit from hanging the test.
                game.Host.StepUntil(() => game.Host.HasQuit, 30);
            });

            Assert.All(failures, failure => Assert.IsType<NotSupportedException>(failure));
            Assert.Contains(game.Host.Device.ShownDialogs, dialog => dialog.Title == MyFormBase.LT("エラー"));
            Assert.True(game.Host.HasQuit);
            return summary;
        });

        string loaded = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            game.Boot();
            Assert.True(AppData.GetInstance().frmTitle_.ContinueGame(0));
            return Summary();
        });

        Assert.Equal(saved, loaded);
    }

    /// <summary>
    /// Two games count as equal when these values match. The tick must stay first and be followed
    /// by a space, because the slot test drops everything up to the first one.
    /// </summary>
    private static string Summary() =>
        $"{Standing.Tick} {Standing.Money} {Standing.Research} {Standing.Awards} {Standing.Buildings.Count()} {Standing.Locations.Count()} "
        + string.Join(',', Standing.Films.Select(film => $"{film.GetState()} {film.AudienceNum}"))
        + string.Join(',', Standing.Town.charaInfos.Select(person => person.level));

    /// <summary>
    /// Fails in the first frame that updates it, which makes the failure come from a screen and not
    /// from the test.
    /// </summary>
    private sealed class BrokenScreen : SubForm
    {
        public override bool Update() => throw new NotSupportedException();
    }
}
