using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class RecordScreenTests
{
    [Theory]
    [InlineData(0L, false)]
    [InlineData(1_234_567L, true)]
    public void TheHighScoreShowsItsHolderOnlyOnceAGameHasEnded(long score, bool isHeld) => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData.GetInstance().SetHighScore(score);
        var screen = game.Open(new SubFormHighscoreSub());

        var shown = GameDriver.ShownTexts().ToList();
        Assert.Contains(MyFormBase.LT("エンディングを迎えると集計されます"), shown);
        Assert.Equal(isHeld, screen.Elements.OfType<NumberElement>().Single().IsShown);
        Assert.Equal(isHeld, screen.Elements.OfType<SpriteElement>().Single().IsShown);

        // White letters, even with a dark edge, are lost on the banner's pale rays: the holder's name is dark, edged in white.
        var holder = screen.Elements.OfType<TextElement>().Single(text => text.Text == "<0>");
        Assert.Equal((Ink.Dark, (int?)Ink.White), (holder.Color, holder.Outline));

        // The party's balloons hang in its first 32 and from 188 of its 218 columns on: the score keeps between them.
        var party = screen.Elements.OfType<PictureElement>().MaxBy(picture => picture.Box.Width)!.Box;
        var digits = screen.Elements.OfType<NumberElement>().Single();
        Assert.InRange(isHeld ? digits.Box.Right : party.X + 188, party.X + 32 + digits.DrawnWidth, party.X + 188);

        // The close button has no press picture, so it closes at once rather than after a swell.
        game.Click(Key.ID._1);
        game.Step(2);
        Assert.NotSame(screen, GameDriver.Top);
    });

    [Theory]
    [InlineData("banner", false, false)]
    [InlineData("trophies", false, false)]
    [InlineData("high score", true, false)]
    [InlineData("rank up", true, true)]
    [InlineData("rank six over", true, false)]
    [InlineData("plain dialog", true, false)]
    [InlineData("question", true, false)]
    [InlineData("notice", true, false)]
    [InlineData("name", false, false)]
    [InlineData("slot menu", false, false)]
    [InlineData("new year", false, false)]
    [InlineData("fade", false, false)]
    [InlineData("manual", true, false)]
    [InlineData("screenshot", false, false)]
    [InlineData("award list", true, true)]
    [InlineData("company info", true, false)]
    public void WhichScreensACustomKeyOrAChosenRowCloses(string kind, bool isCustomKeyClosing, bool isRowClosing) => Isolation.Play(game =>
    {
        game.StartNewGame();
        SubFormEx screen = kind switch
        {
            "banner" => new SubFormAudienceExceedSub(1_000),
            "trophies" => new SubFormFestivalTorofySub(),
            "high score" => new SubFormHighscoreSub(),
            "rank up" => new SubFormDialogRankUpSub(),
            "rank six over" => new SubFormDialogRankUpRank6OverSub(),
            "plain dialog" => new SubFormDialog("?"),
            "question" => new SubFormDialogSub("?"),
            "notice" => new SubFormDialogOKSub("!"),
            "name" => new SubFormDialogInputNameSub("!", "Old"),
            "slot menu" => new SubFormSaveDataMenuSub(),
            "new year" => new SubFormNewYearSub(1),
            "fade" => new SubFormFadeSub(),
            "manual" => new SubFormManualSub(),
            "award list" => new SubFormTrophyListSub(),
            "company info" => new SubFormCompanyInfoSub([]),
            _ => new SubFormScreenShotSub(),
        };
        Assert.Equal((isCustomKeyClosing, isRowClosing), (screen.OnTouch(CUSTOM_KEY_ID.GOTO_BUILDING), screen.OnSelectedScrollList(0)));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChosenStarClosesTheRankUpAtOnceAndATapElsewhereAfterTheSwell(bool isOnStar) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var dialog = new SubFormDialogRankUpSub();
        dialog.Init(3);
        game.Open(dialog, frames: 40);
        var stars = dialog.Elements.OfType<ListElement>().Single().Box;
        var star = GameDriver.Regions.Single(region => region.value == (2 | Key.VALUE_KEY_SCROLL_LIST));
        (int x, int y) = isOnStar ? (star.x + star.width / 2, star.y + star.height / 2) : (stars.X + stars.Width / 2, stars.Bottom + 20);

        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        game.Host.Click(view.GetX() + (x + 0.5f) * scale, view.GetY() + (y + 0.5f) * scale);
        game.Step(2);
        Assert.True(AppData.GetInstance().IsPlayingBgm(RES_SND.SE_BUTTON));
        Assert.Equal(isOnStar, dialog.IsFinished);
        game.Step(SubFormEx.WAIT_SELECT_FRAME + 2);
        Assert.True(dialog.IsFinished);
    });

    /// <summary>
    /// The new star lights in its own cell at its own size in every frame as it comes: shrunk from twice its size and swollen past it,
    /// its pixels stood coarser than the row's and it lay over the stars beside it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void TheNewStarLightsInItsCellAtItsOwnSize(int rank) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var dialog = new SubFormDialogRankUpSub();
        dialog.Init(rank);
        game.Open(dialog, frames: 1);
        var window = dialog.Elements.OfType<WindowElement>().Single();
        var star = dialog.Elements.OfType<PictureElement>().Single(picture => picture.Image.Id == (int)RESCOM_IMG.COMPANY_SCORE_LARGE);
        var boxes = new HashSet<ElementBox>();
        for (var frame = 0; frame < 45; frame++)
        {
            game.Step();
            if (!star.Box.IsEmpty)
            {
                boxes.Add(star.Box);
            }
        }

        // The row's cells are 26 apart from 35 in the window, each star a unit inside its cell.
        var cell = new ElementBox(window.Box.X + 36 + ((rank - 1) * 26), window.Box.Y + 31, 24, 24);
        Assert.Equal([cell], boxes);
    });

    [Fact]
    public void TheAudienceBannerIgnoresBackAndClosesOnATap() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var banner = game.Open(new SubFormAudienceExceedSub(1_000_000), frames: 120);
        Assert.Contains(MyFormBase.LT("<0>人達成!", "1,000,000"), GameDriver.ShownTexts());

        banner.InputKey(Key.ID.BACK);
        game.Step(10);
        Assert.Same(banner, GameDriver.Top);
        game.Click(Key.ID._0);
        game.Step(10);
        Assert.NotSame(banner, GameDriver.Top);
    });

    /// <summary>A window resized while the count types lays it out anew, and the count types on from where it had reached.</summary>
    [Fact]
    public void AResizeLetsTheTypedCountTypeOnRatherThanStartAgain() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var banner = game.Open(new SubFormAudienceExceedSub(1_000_000), frames: 1);
        var count = banner.Elements.OfType<TextBlockElement>().Single(text => text.TypingSpeed is not null);
        game.WaitUntil(() => count.Layout?.Revealed >= 6, "the count to be half typed");
        int typed = count.Layout!.Revealed;
        Assert.InRange(typed, 6, count.Layout.GetText().Length - 1);

        // A new scale: the letters are measured at the window's resolution.
        game.Host.Screen.Resize(1920, 1080);
        game.Step();

        Assert.InRange(count.Layout.Revealed, typed, typed + 3);
    });

    /// <summary>The icon beside "GET!" steps left for American English alone, not for every pack built on English.</summary>
    [Fact]
    public void OnlyAmericanEnglishMovesTheBannersIconLeft() => Isolation.Play(game =>
    {
        game.StartNewGame();
        int IconX() => game.Open(new SubFormAudienceExceedSub(1_000), frames: 40).Elements.OfType<PictureElement>().Single().Box.X;
        int american = IconX();
        Language.LoadLanguagePack(System.Text.Encoding.UTF8.GetBytes($"\"@appli\",\"{Config.PID}\"\n\"@language\",\"fr\""), null);

        Assert.Equal(("fr", american + 1), (Language.GetLanguageCode(), IconX()));
    });

    [Fact]
    public void ATrophyWonTwiceIsOneRowAndAbroadOnlyTheTopPrizeCounts() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var home = Trophy.CategoryAwards.First();
        var abroad = Trophy.TopPrizes.First();
        Fixtures.Win([home, home, abroad with { Award = NominationData.AWARD.SCENARIO }]);
        var trophies = game.Open(new SubFormFestivalTorofySub());
        Assert.Contains(MyFormBase.LT("部門賞 <0>/<1>", $"1\t{Trophy.CategoryAwards.Count()}"), GameDriver.ShownTexts());

        // The cup is drawn at its picture's size, its box 2 above its row's top so that its drawing stands centred in the row.
        var row = trophies.Elements.OfType<BoxElement>().Single(box => box.Width == 212).Box;
        var cup = trophies.Elements.OfType<PictureElement>().Single().Box;
        Assert.Equal((row.X, row.Y - 2, 18, 22), (cup.X, cup.Y, cup.Width, cup.Height));

        // A page turns without a sound; the arrow keys beside it click.
        trophies.PlaySe(Key.ID._8);
        Assert.False(AppData.GetInstance().IsPlayingBgm(RES_SND.SE_BUTTON));
        trophies.PlaySe(Key.ID.RIGHT);
        Assert.True(AppData.GetInstance().IsPlayingBgm(RES_SND.SE_BUTTON));

        game.Click(Key.ID._8);
        game.Step(5);
        Assert.Contains(MyFormBase.LT("映画祭 <0>/<1>", $"0\t{Trophy.TopPrizes.Count()}"), GameDriver.ShownTexts());
        Assert.Contains(MyFormBase.LT("まだ獲得していません"), GameDriver.ShownTexts());
        Assert.Same(trophies, GameDriver.Top);
    });

    [Theory]
    [InlineData(null, true, 30)]
    [InlineData(null, false, 30)]
    [InlineData(0, false, 30)]
    [InlineData(1, false, 1)]
    [InlineData(9, false, 9)]
    public void TheCompanyPageHasARowForEachFilmAndNoneWithoutFilms(int? films, bool isWithoutFilms, int rows) => Isolation.Play(game =>
    {
        game.StartNewGame();
        List<MovieDataMine>? list = films is { } count ? [.. Enumerable.Range(0, count).Select(_ => new MovieDataMine())] : null;
        SubFormCompanyInfo page = isWithoutFilms ? new SubFormCompanyInfoNoneSub(list) : new SubFormCompanyInfoSub(list);
        game.Open(page);

        Assert.Equal(rows, page.Elements.OfType<ListElement>().Single().Scroller.AllNum);
        Assert.Contains(MyFormBase.LT("<0>年目", "1"), GameDriver.ShownTexts());
        Assert.Equal(isWithoutFilms, GameDriver.ShownTexts().Contains(MyFormBase.LT("自社の映画はまだありません")));

        // The frame sits one below the page's origin, the table 46 below the origin, both come down as far as the frame stands
        // clear of the status plates.
        int origin = (GameView.GetInstance().GetGameHeight() - 216) / 2;
        WindowElement window = page.Elements.OfType<WindowElement>().Single();
        ElementBox table = page.Elements.OfType<BoxElement>().First(box => box.Box.Width == 216).Box;
        Assert.Equal((origin + 1 + window.Drop, origin + 46 + window.Drop), (window.Box.Y, table.Y));
        Assert.InRange(window.Drop, 0, 5);
    });
}
