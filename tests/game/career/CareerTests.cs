using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class CareerTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-career");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_careful_player_reaches_the_ending_and_hands_the_company_on() => Isolation.Play(game =>
    {
        var career = new Career(game, "careful");
        career.PlayYears(Define.ENDING_YEAR);
        CareerReport report = career.Report();
        Assert.True(report is { Ended: true, Rank: >= 3, Awards: > 0, Films: > 40 }, report.ToJson());

        AppData root = AppData.GetInstance();
        var heritage = new ClearData();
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
    });

    [Fact]
    public void A_seed_repeats_its_game()
    {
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
        long purse = film.GetWorldCost() / 2;
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, purse, isEventCheck: false);
        var offer = game.Open(new SubFormWorldWideSub(film));

        var player = new CarelessPlayer(game);
        for (int move = 0; move < 200 && FormManager.GetInstance().GetFormIndex(offer) >= 0; move++)
        {
            player.Move();
        }

        Assert.Equal(-1, FormManager.GetInstance().GetFormIndex(offer));
        Assert.InRange(film.GetWorldCost(), 1, purse);
        Assert.Equal(purse - film.GetWorldCost(), Standing.Money);
    });

    [Fact]
    public void A_monkey_breaks_nothing() => Isolation.Play(game => new Career(game, "monkey").PlayYears(Define.ENDING_YEAR, mostFrames: 20_000));

    [Fact]
    public void A_saved_game_comes_back_in_a_new_run_and_a_damaged_one_is_refused_untouched()
    {
        string path = home.FullName;
        string saved = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            var career = new Career(game, "careful");
            career.PlayYears(2);
            career.PlayUntil(() => GameDriver.Top is SelectForm { IsEnableControl: true });
            Standing.Town.SaveGame();
            return Summary();
        });

        string loaded = Isolation.Run(() =>
        {
            using var game = new GameDriver(new GameOptions(DataPath: path));
            RefuseDamagedSlots(game.Boot(), Path.Combine(path, "rs", "0001"));
            Assert.True(AppData.GetInstance().frmTitle_.ContinueGame(0));
            return Summary();
        });

        Assert.Equal(saved, loaded);
    }

    [Fact]
    public void A_disk_that_refuses_a_save_gets_a_message_and_the_game_goes_on() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Assert.True(Standing.Town.SaveGame());
        string slot = Path.Combine(game.Host.DataPath, "rs", "0001");
        byte[] before = File.ReadAllBytes(slot);
        Directory.CreateDirectory(slot + ".writing");

        game.WaitPastTalksFor<SubFormDialogOKSub>();
        game.Click(Key.ID._0);
        long tick = Standing.Tick;
        game.WaitPastTalksUntil(() => Standing.Tick > tick + 30);

        Assert.Equal(before, File.ReadAllBytes(slot));
    });

    private static string Summary() =>
        $"{Standing.Tick} {Standing.Money} {Standing.Research} {Standing.Awards} {Standing.Buildings.Count()} {Standing.Locations.Count()} "
        + string.Join(',', Standing.Films.Select(film => $"{film.GetState()} {film.AudienceNum}"))
        + string.Join(',', Standing.Town.charaInfos.Select(person => person.level));

    private static void RefuseDamagedSlots(GameDriver game, string slot)
    {
        byte[] sound = File.ReadAllBytes(slot);
        var chance = new System.Random(1);
        for (int attempt = 0; attempt < 200; attempt++)
        {
            byte[] damaged = attempt % 2 == 0 ? sound[..chance.Next(sound.Length)] : [.. sound];
            if (attempt % 2 == 1)
            {
                damaged[chance.Next(damaged.Length)] ^= (byte)chance.Next(1, 256);
            }

            File.WriteAllBytes(slot, damaged);
            game.ExpectingErrors(() => Assert.False(AppData.GetInstance().frmTitle_.ContinueGame(0), $"Damage {attempt} went unnoticed."));
            game.WaitFor<SubFormDialogOKSub>().RequestEnd();
            game.WaitFor<TitleForm>();
            Assert.Equal(damaged, File.ReadAllBytes(slot));
        }

        File.WriteAllBytes(slot, sound);
    }
}
