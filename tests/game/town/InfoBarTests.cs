using Glimmerfold.Playtest;
using static Glimmerfold.Screens.InfoBarController;
using static Glimmerfold.Tests.TownPlay;

namespace Glimmerfold.Tests;

public class InfoBarTests
{
    [Fact]
    public void NoticesEnterOneAtATimeStackAndSurviveASave()
    {
        InfoBarController bars = new TestCompany().Town.InfoBarController;
        string task = KeptText.Row(KeptText.Table.Tutorial, 0);
        bars.AddInfo("first", InfoBarType.Popup, 0);
        bars.AddInfo(task, InfoBarType.Tutorial, 0);
        bars.AddInfo("prize", InfoBarType.Period, 3);
        bars.AddInfo("", InfoBarType.Demand, 0);

        Run(bars, 40);
        Assert.Single(bars.Shown);
        Run(bars, 41);
        Assert.Equal([28, 44], bars.Shown.Take(2).Select(bar => bar.Screen.topY));

        var loaded = new InfoBarController();
        TestCompany.Transfer(bars.SaveOrLoad, loaded.SaveOrLoad);
        Assert.Equal(Describe(bars), Describe(loaded));

        loaded.ClearAllDemand();
        Run(loaded, 400);
        Assert.Equal([(InfoBarType.Tutorial, task, 28)], Describe(loaded));
        loaded.DeleteInfo(task);
        Run(loaded, 20);
        Assert.Empty(loaded.Shown);
    }

    [Fact]
    public void ATutorialBarIsNumberedOneOverAStackAndTheNumberIsNotSaved()
    {
        InfoBarController bars = new TestCompany().Town.InfoBarController;
        string task = KeptText.Row(KeptText.Table.Tutorial, 0);
        bars.AddInfo(task, InfoBarType.Tutorial, 0);
        Run(bars, 1);
        bars.AddInfo(task, InfoBarType.Tutorial, 0);
        bars.AddInfo("first", InfoBarType.Popup, 0);
        Assert.Equal([0, 1], bars.Shown.Concat(bars.Waiting).Select(bar => bar.Screen).OfType<InfoBarTutorialSub>().Select(screen => screen.UniqueId));

        var loaded = new InfoBarController();
        TestCompany.Transfer(bars.SaveOrLoad, loaded.SaveOrLoad);
        byte[] saved = TestCompany.Bytes(bars.SaveOrLoad);
        Assert.Equal(saved, TestCompany.Bytes(loaded.SaveOrLoad));

        // The slots written so far hold no number in a tutorial bar's record: another number writes the same bytes.
        foreach (var screen in bars.Shown.Concat(bars.Waiting).Select(bar => bar.Screen).OfType<InfoBarTutorialSub>())
        {
            screen.SetUniqueId(7);
        }

        Assert.Equal(saved, TestCompany.Bytes(bars.SaveOrLoad));
    }

    [Fact]
    public void ABarOfAnUnknownKindInASaveIsReadAsAScreeningNotice()
    {
        InfoBarController bars = new TestCompany().Town.InfoBarController;
        bars.AddInfo("prize", InfoBarType.Period, 3);
        byte[] saved = TestCompany.Bytes(bars.SaveOrLoad);
        byte[] queued = [0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, (byte)InfoBarType.Period];
        saved[saved.AsSpan().IndexOf(queued) + queued.Length - 1] = 9;

        var loaded = new InfoBarController();
        TestCompany.Transfer(output => ((OutputStream)output).Write(saved), loaded.SaveOrLoad);
        Assert.Equal([(InfoBarType.Period, "prize")], loaded.Waiting.Select(bar => (bar.InfoBarType, bar.GetDispText())));
    }

    [Fact]
    public void ANoticeEntersAndMovesClearOfTheNoticesAlreadyStacked() => Isolation.Play(game =>
    {
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        bars.AddInfo("映画制作できます", InfoBarType.Tutorial, 0);
        bars.AddInfo("", InfoBarType.Demand, 0);
        bars.AddInfo("最初", InfoBarType.Popup, 0);
        bars.AddInfo("", InfoBarType.Demand, 0);
        bars.AddInfo("次", InfoBarType.Period, 1);

        var overlaps = new List<string>();
        int most = 0;
        for (int step = 0; step < 400; step++)
        {
            bars.Update();
            var shown = bars.Shown.Where(bar => bar.Screen.IsVisible)
                .Select((bar, index) => (Index: index, bar.InfoBarType, bar.Screen.leftX, bar.Screen.topY, Width: bar.Screen.Size.x, Height: bar.Screen.Size.y)).ToArray();
            most = Math.Max(most, shown.Length);
            overlaps.AddRange(
                from upper in shown
                from lower in shown
                where upper.topY <= lower.topY && upper.Index != lower.Index
                    && lower.topY < upper.topY + upper.Height && lower.leftX < upper.leftX + upper.Width && upper.leftX < lower.leftX + lower.Width
                select $"step {step}: {upper.InfoBarType} at {upper.topY} over {lower.InfoBarType} at {lower.topY}");
        }

        Assert.Equal(5, most);
        Assert.Empty(overlaps);
    });

    /// <summary>A theme won twice shows two equal notices at once: each stands for a gain, and no gain is told twice.</summary>
    [Theory]
    [InlineData(11, "en")]
    [InlineData(4, "ja")]
    public void ANewGamesFirstNoticesAreOnePerThemeWon(long seed, string language) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, Seed: seed));
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        int[] held = [.. Town.genreInfos.Select(Held)];

        // One theme is won twice at the start, as a building may find it again: the lot alone rarely does so this early.
        int group = Data.genreData.First(row => row?.type_ == 1).groupIdForBuilding;
        int first = Root.GetNewContentId(group, AppData.GenreGetKind.BUILDING);
        for (int tries = 0; tries < 100 && Root.GetNewContentId(group, AppData.GenreGetKind.BUILDING) != first; tries++)
        {
        }

        var told = new HashSet<InfoBarControl>();
        for (int step = 0; step < 400; step++)
        {
            game.Step();
            told.UnionWith(bars.Shown.Concat(bars.Waiting).Where(bar => bar.InfoBarType == InfoBarType.Popup));
        }

        string[] won = [.. Town.genreInfos.Select(Held).Zip(held).SelectMany((count, id) =>
            Enumerable.Repeat(KeptText.Of("<0>で内容「<1>」を入手!", "建物", KeptText.Row(KeptText.Table.Genre, id)), count.First - count.Second))];
        Assert.Equal(won.Order(StringComparer.Ordinal), told.Select(bar => bar.GetDispText()).Order(StringComparer.Ordinal));
        Assert.Contains(won, theme => won.Count(same => same == theme) > 1);

        static int Held(GenreInfo? genre) => genre is { IsGenreSelectenable: true } ? genre.GenrePossessionNum : 0;
    });

    [Theory]
    [InlineData(InfoBarType.Popup)]
    [InlineData(InfoBarType.Period)]
    [InlineData(InfoBarType.Demand)]
    public void ATimedBarAloneIsGone105StepsAfterItEnters(InfoBarType kind)
    {
        InfoBarController bars = new TestCompany().Town.InfoBarController;
        bars.AddInfo("alone", kind, 0);
        Run(bars, 1);
        InfoBarControl bar = bars.Shown.Single();

        // In 5, waiting 5, up 30, staying 45, then 20 steps of fading, which deleting it again does not start over.
        Run(bars, 84);
        Assert.False(bar.IsFadingOut);
        Run(bars, 1);
        Assert.True(bar.IsFadingOut);
        Assert.Equal(28, bar.Screen.topY);
        Run(bars, 9);
        bars.DeleteInfo("alone");
        Run(bars, 10);
        Assert.Single(bars.Shown);
        Run(bars, 1);
        Assert.Empty(bars.Shown);
    }

    [Fact]
    public void APrizeIconFliesFromItsBarToTheFilmsAndTellsOfTheLongerRun()
    {
        InfoBarController bars = new TestCompany().Town.InfoBarController;
        bars.AddInfo("prize", InfoBarType.Period, 2);
        Run(bars, 2);
        var bar = (InfoBarPopupPeriod)bars.Shown.Single();
        Assert.Null(bar.Icon);
        Run(bars, 4);
        Assert.NotNull(bar.Icon);

        // It lands at the films in the step that the bar reaches its place, and the news takes over there.
        Run(bars, 35);
        Assert.Null(bar.Icon);
        Pos landed = bar.News!.Value;
        Assert.Equal(new Pos(100, GameView.GetInstance().GetGameHeight() - 21 + 10), landed);

        // It rises a step at a time for 20 steps, and then holds for 20.
        Run(bars, 20);
        Assert.Equal(landed.y - 20, bar.News!.Value.y);
        Run(bars, 19);
        Assert.Equal(landed.y - 20, bar.News!.Value.y);
        Run(bars, 1);
        Assert.Null(bar.News);
    }

    /// <summary>
    /// The prize's icon rides on its bar's end as the bar slides in, on the usual line or on the band's line between the status plates,
    /// and is cut off with it where the bar comes out from under the money's plate: in no frame of the entry or the flight does it lie
    /// over a menu button or a plate.
    /// </summary>
    [Theory]
    [InlineData("ja", 1280, 720, false)]
    [InlineData("ja", 1280, 720, true)]
    [InlineData("en", 1280, 720, true)]
    [InlineData("ja", 700, 700, true)]
    [InlineData("en", 700, 700, false)]
    public void The_prize_icon_comes_in_cut_off_with_its_bar(string language, int width, int height, bool inTheBand)
    {
        var found = Isolation.Run(() =>
        {
            var entered = false;
            var shot = new Shot(nameof(SelectForm), game =>
            {
                game.StartNewGame();
                if (inTheBand)
                {
                    // A studio going up under the stack's first place sends the first strip into the band above it.
                    Fixtures.BreakGround("Studio", 1);
                    Town.SetCameraPosition(((SubFormEx.GetGameWidth() - 90) * 100 / Town.Scale) - Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60);
                }

                game.Step(30);
                InfoBarController bars = Town.InfoBarController;
                bars.AddInfo("prize", InfoBarType.Period, 2);
                if (inTheBand)
                {
                    // Over the rooms at the stack's top the first strip rests in the band between the status plates: sent in on the band's
                    // own line, as where the lot's words lie on the usual line, it slides in there, out from under the money's plate.
                    game.Step(2);
                    InfoBarControl bar = bars.Shown.Single();
                    Assert.NotNull(bar.BandLeft);
                    bar.Screen.topY = bar.StopY;
                }
            });
            var findings = Still.Watch(shot, language, width, height, frames: 40, scene =>
            {
                entered |= scene.Items.Any(item => item.Element == "Unheard" && item.Area.Width < 20 * scene.UnitPixels && (!inTheBand || item.Area.Top < scene.Window.Top + (4 * scene.UnitPixels)));
                return Detectors.All(scene);
            });
            var over = findings.Where(finding => finding.Element == "Unheard" && (finding.Detail.Contains(nameof(StatusBarRight), StringComparison.Ordinal) || finding.Detail.Contains(nameof(MainScreenSub), StringComparison.Ordinal)))
                .Select(finding => $"{finding.Screen}: {finding.Kind} {finding.Area} {finding.Detail}").Distinct();
            return string.Join("\n", over.Append(entered ? "" : "no icon was drawn: the case shows nothing").Where(line => line.Length > 0));
        });
        Assert.True(found.Length == 0, found);
    }

    /// <summary>The news of a longer run stays over the films where the icon landed while its bar steps aside and comes in again.</summary>
    [Fact]
    public void TheNewsOfALongerRunStaysWhereItsIconLandedAsItsBarComesInAgain()
    {
        InfoBarController bars = new TestCompany().Town.InfoBarController;
        bars.AddInfo("prize", InfoBarType.Period, 2);
        Run(bars, 41);
        var bar = (InfoBarPopupPeriod)bars.Shown.Single();
        Assert.NotNull(bar.News);

        bar.StepAside();
        List<int> across = [];
        bool cameAgain = false;
        for (int step = 0; step < 40 && bar.News is not null; step++)
        {
            Run(bars, 1);
            cameAgain |= bars.Shown.Contains(bar) && bar.IsFrameIn();
            across.Add(bar.News?.x ?? 100);
        }

        Assert.True(cameAgain, "the bar came in again while its news showed");
        Assert.All(across, x => Assert.Equal(100, x));
    }

    /// <summary>Where the list of studios and films is shown, the news of a longer run rises above it rather than across its rows.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 853, 480)]
    [InlineData("en", 720, 1280)]
    public void TheNewsOfALongerRunRisesClearOfTheFilmList(string language, int width, int height)
    {
        var findings = FitCheck.Look("SelectForm-run-extended", language, width, height).Split('\n');
        Assert.DoesNotContain(findings, line => line.Contains("MainScreenSub", StringComparison.Ordinal)
            && (line.Contains("Run extended", StringComparison.Ordinal) || line.Contains("延長決定", StringComparison.Ordinal)));
    }

    /// <summary>The news of a longer run keeps its height over the window's foot, and so stays in the window, where the window is resized under it.</summary>
    [Theory]
    [InlineData("SelectForm-run-extended", "ja", 720, 1280, 1280, 720)]
    [InlineData("SelectForm-run-extended", "en", 720, 1280, 853, 480)]
    public void TheNewsOfALongerRunStaysInAResizedWindow(string screen, string language, int width, int height, int toWidth, int toHeight)
    {
        var findings = FitCheck.Look(screen, language, width, height, resizedTo: (toWidth, toHeight)).Split('\n');
        Assert.DoesNotContain(findings, line => line.Contains("Run extended", StringComparison.Ordinal) || line.Contains("延長決定", StringComparison.Ordinal));
    }

    /// <summary>A notice that comes in while a film is shot waits clear of the progress panel's words, in every shape.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 853, 480)]
    [InlineData("en", 720, 1280)]
    public void ANoticeComingInWhileAFilmIsShotKeepsOffTheProgressPanel(string language, int width, int height)
    {
        var findings = FitCheck.Look("SelectForm-shooting-notice-coming", language, width, height).Split('\n');
        Assert.DoesNotContain(findings, line => line.Contains("InfoBarSub", StringComparison.Ordinal) && line.Contains("SubFormShootingInfo", StringComparison.Ordinal));
    }

    /// <summary>
    /// A notice does not wait on its way in over words that the lot shows, as a balloon in a building, nor rise over them: where
    /// they lie across its line, or between it and its place in the stack, it comes in at that place, and where they come up under
    /// it while it waits it goes on up at once. Words above its place are none of its way.
    /// </summary>
    [Theory]
    [InlineData(true, 2, false, true, false)]
    [InlineData(true, -20, false, true, false)]
    [InlineData(true, -78, false, false, false)]
    [InlineData(false, 2, false, false, false)]
    [InlineData(true, 2, true, false, true)]
    public void ANoticeComingInWaitsOverNoWordsOfTheLot(bool isOnRight, int belowLine, bool isShownOnceWaiting, bool entersInPlace, bool goesOnAtOnce) => Isolation.Play(game =>
    {
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        int line = SubFormEx.GetGameHeight() / 3;
        var balloon = new ElementBox(isOnRight ? SubFormEx.GetGameWidth() - 100 : 0, line + belowLine, 80, 16);
        Town.WordsShown.Clear();
        if (!isShownOnceWaiting)
        {
            Town.WordsShown.Add(balloon);
        }

        bars.AddInfo("一", InfoBarType.Popup, 0);
        // Started, slid in and waiting.
        Run(bars, 7);
        InfoBarControl bar = bars.Shown.Single();
        Assert.Equal(entersInPlace ? bar.StopY : line, bar.Screen.topY);

        Town.WordsShown.Add(balloon);
        Run(bars, 1);
        Assert.Equal(goesOnAtOnce, bar.Screen.IsOnItsWay);
    });

    [Fact]
    public void ARequestBarOpensTheRequestsOnlyByItsOwnKeyAndOverTheTown() => Isolation.Play(game =>
    {
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        bars.AddInfo("上", InfoBarType.Tutorial, 0);
        bars.AddInfo("", InfoBarType.Demand, 0);
        Run(bars, 45);
        var request = bars.Shown.Select(bar => bar.Screen).OfType<InfoBarDemandSub>().Single();
        Assert.NotEqual(CUSTOM_KEY_ID.POPUP_BAR, request.OwnKey);

        // Only the top bar's key clicks.
        var click = new SoundTests.CountingSound();
        Root.resSound_!.sound[(int)RES_SND.SE_BUTTON] = click;
        request.PlaySe(request.OwnKey);
        Assert.Equal(0, click.Starts);
        request.PlaySe(CUSTOM_KEY_ID.POPUP_BAR);
        Assert.Equal(1, click.Starts);

        request.OnClick(CUSTOM_KEY_ID.POPUP_BAR);
        game.Step();
        Assert.False(GameDriver.Top is SubFormDemandSub);
        request.OnClick(request.OwnKey);
        game.Step();
        var list = Assert.IsType<SubFormDemandSub>(GameDriver.Top);

        request.OnClick(request.OwnKey);
        game.Step();
        Assert.Same(list, GameDriver.Top);
    });

    /// <summary>
    /// A notice's text starts 14 in on its strip, 152 wide; a request's starts 18 in, 160 by 40, beside the asker, with its hopeful word
    /// above the asker's head: the word is raised, and a pictured asker lowered by two, off the place where its tail lay on their hair.
    /// </summary>
    [Fact]
    public void A_notices_text_and_a_requests_asker_and_balloon_stand_in_their_places_on_the_strip() => Isolation.Play(game =>
    {
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        bars.AddInfo("上", InfoBarType.Popup, 0);
        bars.AddInfo("", InfoBarType.Demand, 0);
        game.Step(60);
        var screens = bars.Shown.Select(bar => bar.Screen).ToList();

        var notice = screens.Single(screen => screen.GetType() == typeof(InfoBarSub));
        var (strip, text) = (notice.Elements.OfType<PictureElement>().First().Box, notice.Elements.OfType<TextBlockElement>().Single().Box);
        Assert.Equal(new ElementBox(strip.X + 14, strip.Y + 2, 152, 12), text);

        var request = screens.OfType<InfoBarDemandSub>().Single();
        (strip, text) = (request.Elements.OfType<PictureElement>().First().Box, request.Elements.OfType<TextBlockElement>().Single().Box);
        Assert.Equal((180, 44), (strip.Width, strip.Height));
        Assert.Equal(new ElementBox(strip.X + 18, strip.Y + 2, 160, 40), text);
        var asker = request.Elements.OfType<SpriteElement>().Single(sprite => sprite.IsShown).Box;
        Assert.Contains((asker.X - strip.X, asker.Y - strip.Y), new[] { (144, 13), (160, 40) });
        var balloon = request.Elements.OfType<BalloonElement>().Single();
        Assert.True(balloon.IsShown);
        Assert.Equal(strip.Y + 17, balloon.Box.Y);
        Assert.InRange(balloon.Box.X, strip.X, strip.X + 152);
    });

    /// <summary>A request's balloon hangs past its strip's right end, which a tall window puts at the window's edge.</summary>
    [Fact]
    public void ARequestsBalloonStaysInsideATallWindow()
    {
        string findings = FitCheck.OfEarlierKinds(FitCheck.Look("InfoBarSub", "en", 720, 1280));
        Assert.DoesNotContain("Balloon", findings, StringComparison.Ordinal);
    }

    /// <summary>
    /// Under two requests the tutorial's bar comes in on a line beside the menu buttons: it comes out from beside their column, caught
    /// as it slides, rather than across the buttons from the window's edge.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void ABarComingInBesideTheMenuButtonsStaysOffThem(string language)
    {
        string findings = FitCheck.OfEarlierKinds(FitCheck.Look(nameof(InfoBarSub) + "-requests", language, 1280, 720));
        Assert.Equal("", findings);
    }

    /// <summary>The two longest requests of a language wrap short of their askers' balloons and figures rather than run under them.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void ALongRequestWrapsShortOfItsAskersBalloon(string language)
    {
        string findings = Isolation.Run(() =>
        {
            var shot = Shot.All().Single(shot => shot.Name == nameof(InfoBarSub) + "-long-requests");
            var scene = FitShot.Scenes(shot, language, 1280, 720)[^1];
            Assert.Equal(2, scene.Items.Where(item => item.Element.StartsWith(nameof(InfoBarDemandSub) + ".TextBlock", StringComparison.Ordinal)).DistinctBy(item => item.Owner).Count());
            return string.Join("\n", Detectors.All(scene).Where(finding => finding.Element.StartsWith(nameof(InfoBarDemandSub), StringComparison.Ordinal) && !FitCheck.IsListedKind(finding.Kind)));
        });
        Assert.Equal("", findings);
    }

    [Fact]
    public void BarsStackedDownBesideTheMenuButtonsStopShortOfThem() => Isolation.Play(game =>
    {
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        // Tasks that match no tutorial stay, and push the stack down to the buttons.
        foreach (string task in (string[])["一", "二", "三", "四", "五", "六", "七", "八", "九", "十", "十一", "十二"])
        {
            bars.AddInfo(task, InfoBarType.Tutorial, 0);
        }

        Run(bars, 12 * 40);
        var (buttonsTop, buttonsWidth) = MainScreen.SideButtons;
        int width = SubFormEx.GetGameWidth();
        var edges = bars.Shown.Select(bar => (Reaches: bar.Screen.topY + bar.GetBarHeight() > buttonsTop, Right: bar.Screen.leftX + bar.Screen.Size.x)).ToArray();
        Assert.Equal(12, edges.Length);
        Assert.Contains(edges, edge => edge.Reaches);
        Assert.Contains(edges, edge => !edge.Reaches);
        // Once the stack reaches them, every bar of it stands short of them, so that the stack stays one column.
        Assert.All(edges, edge => Assert.Equal(width - buttonsWidth, edge.Right));

        // More bars than the stack has keys for share the last key, rather than taking the keys that follow.
        Assert.Equal(CUSTOM_KEY_ID.POPUP_BAR, bars.Shown[0].Screen.OwnKey);
        Assert.All(bars.Shown, bar => Assert.InRange(bar.Screen.OwnKey, CUSTOM_KEY_ID.POPUP_BAR, CUSTOM_KEY_ID.POPUP_BAR_END));
    });

    /// <summary>
    /// In a wide or square window the buildings' top rooms start under the stack's first or second notice: four notices at once rest
    /// one under another only where no room lies under them, the others waiting their turn, and each is shown. The top of the stack is
    /// judged apart, as the first notice always comes in.
    /// </summary>
    [Theory]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 900, 900)]
    [InlineData("en", 1000, 900)]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 853, 480)]
    public void In_a_wide_window_four_notices_at_once_rest_clear_of_the_rooms_and_each_is_shown(string language, int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, width, height));
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        // The new game's own notices come and go first.
        game.Step(900);
        Assert.Empty(bars.Shown.Concat(bars.Waiting));
        // The office and a studio beside it, their top rooms 55 down, as the shots of the lot look at them.
        Fixtures.LookAt(Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN));
        string[] texts = ["一", "二", "三", "四"];
        foreach (string text in texts)
        {
            bars.AddInfo(text, InfoBarType.Popup, 0);
        }

        var covers = new List<string>();
        var shown = new HashSet<string>(StringComparer.Ordinal);
        bool isRoomUnderStack = false;
        for (int step = 0; step < 900; step++)
        {
            game.Step();
            int stackLeft = SubFormEx.GetGameWidth() - 180 - MainScreen.SideButtons.Width;
            isRoomUnderStack |= Town.RoomsInView.Any(room => room.Right > stackLeft && room.Y < StackOfFourBottom);
            foreach (InfoBarControl bar in bars.Shown.Where(bar => bar.Screen.IsVisible && !bar.IsFrameIn() && !bar.IsFadingOut))
            {
                // The lot's own notices may come in meanwhile.
                if (texts.Contains(bar.GetDispText()))
                {
                    shown.Add(bar.GetDispText());
                }

                if (bar == bars.Shown[0])
                {
                    continue;
                }

                var strip = new ElementBox(bar.Screen.leftX, bar.Screen.topY, bar.Screen.Size.x, bar.Screen.Size.y);
                covers.AddRange(Town.RoomsInView.Where(room => room.X < strip.Right && strip.X < room.Right && room.Y < strip.Bottom && strip.Y < room.Bottom)
                    .Select(room => $"step {step}: {bar.GetDispText()} at {strip} over the room at {room}"));
            }

            if (shown.Count == texts.Length && bars.Shown.Count + bars.Waiting.Count == 0)
            {
                break;
            }
        }

        Assert.True(isRoomUnderStack, "no room lies under the stack's band: the case shows nothing");
        Assert.Empty(covers);
        Assert.Equal(texts.Order(StringComparer.Ordinal), shown.Order(StringComparer.Ordinal));
    });

    /// <summary>
    /// The tutorial's bar stays for a long while: under it the first notice still comes in in a square window, over the rooms though it
    /// rests, and the next waits for it to go.
    /// </summary>
    [Fact]
    public void In_a_square_window_a_notice_still_comes_in_under_the_tutorials_bar() => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions("en", 700, 700));
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        game.Step(900);
        Fixtures.LookAt(Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN));
        // A task that matches no tutorial stays.
        bars.AddInfo("課題", InfoBarType.Tutorial, 0);
        game.Step(60);
        bars.AddInfo("一", InfoBarType.Popup, 0);
        bars.AddInfo("二", InfoBarType.Popup, 0);
        game.Step(60);

        Assert.Equal(["課題", "一"], bars.Shown.Select(bar => bar.GetDispText()));
        Assert.Equal(["二"], bars.Waiting.Select(bar => bar.GetDispText()));
        game.Step(120);
        Assert.Equal(["課題", "二"], bars.Shown.Select(bar => bar.GetDispText()));
    });

    /// <summary>
    /// The first strip, a passing notice or the tutorial's task, whose place at the stack's top would lie over a tall building's top
    /// room rests clear of every room in view, whole in the window and clear of the status plates: shorter where the plates leave
    /// less room than its length, as in a nearly square window. One at rest at the stack's top that a scroll brings over a room goes there too.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720, InfoBarType.Popup)]
    [InlineData("ja", 1280, 720, InfoBarType.Tutorial)]
    [InlineData("ja", 853, 480, InfoBarType.Period)]
    [InlineData("en", 853, 480, InfoBarType.Tutorial)]
    [InlineData("en", 700, 700, InfoBarType.Tutorial)]
    [InlineData("ja", 900, 900, InfoBarType.Popup)]
    [InlineData("en", 1000, 900, InfoBarType.Period)]
    [InlineData("ja", 1280, 720, InfoBarType.Tutorial, true)]
    [InlineData("en", 900, 900, InfoBarType.Tutorial, true)]
    public void The_first_strip_rests_clear_of_the_top_rooms_under_the_stack(string language, int width, int height, InfoBarType kind, bool scrollsUnder = false) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, width, height));
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        game.Step(900);
        Assert.Empty(bars.Shown.Concat(bars.Waiting));
        // The office's middle under the stack's, the view at its opening height; or the view scrolled there under a strip at rest.
        int gameWidth = SubFormEx.GetGameWidth();
        void LookUnderStack(int past) => Town.SetCameraPosition(((gameWidth - 90 + past) * 100 / Town.Scale) - Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60);
        LookUnderStack(scrollsUnder ? gameWidth : 0);
        game.Step();

        // A task that matches no tutorial stays.
        bars.AddInfo("一", kind, 1);
        // Until it has come to rest; the lot's own notices may come in under it.
        InfoBarControl? first = null;
        for (int step = 0; step < 200 && first is null; step++)
        {
            game.Step();
            first = bars.Shown.FirstOrDefault(bar => bar.GetDispText() == "一" && !bar.IsFrameIn());
        }

        if (scrollsUnder)
        {
            LookUnderStack(0);
            game.Step(60);
        }

        Assert.Contains(Town.RoomsInView, room => Meets(room, new ElementBox(gameWidth - 180, 28, 180, 16)));
        Assert.NotNull(first);
        Assert.Same(bars.Shown[0], first);
        var strip = new ElementBox(first.Screen.leftX, first.Screen.topY, first.Screen.Size.x, first.Screen.Size.y);
        Assert.Equal(first.RestingPlace, strip);
        Assert.DoesNotContain(Town.RoomsInView, room => Meets(room, strip));
        Assert.False(Meets(StatusBarLeft.Plate, strip) || Meets(StatusBarRight.Plate, strip), $"{strip} over a status plate");
        Assert.InRange(strip.X, 0, gameWidth - strip.Width);
    });

    /// <summary>
    /// A first strip at rest at the stack's top that moves up and across into the band passes over a slot's name board standing just
    /// above its place: no board is drawn under it in any frame of its way, and the board is back once the strip rests.
    /// </summary>
    [Theory]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 700, 700)]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 1280, 720)]
    public void No_name_board_is_drawn_under_a_strip_on_its_way_into_the_band(string language, int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, width, height));
        game.StartNewGame();
        Fixtures.FillLot();
        InfoBarController bars = Town.InfoBarController;
        game.Step(900);
        int gameWidth = SubFormEx.GetGameWidth();
        // The office in the middle of the window, its board in view below the window's top.
        Town.selectBuildingNumber = 0;
        var (slotX, slotY) = ((Town.GetGameWidth() / 2) - Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel);
        Town.SetCameraPosition(slotX, slotY);
        game.Step(2);
        Assert.True(Town.BoardsShown.Count > 0, $"no board in view: {Town.IsEnableControl} {Town.WordsShown.Count} {bars.Shown.Count}");
        ElementBox board = Town.WordsShown[Town.BoardsShown[0]];
        // Added over an empty stretch of the lot, the task rests at the stack's top.
        Town.SetCameraPosition(slotX + (2 * gameWidth), slotY);
        game.Step();
        bars.AddInfo("一", InfoBarType.Tutorial, 1);
        game.Step(120);
        InfoBarControl first = Assert.Single(bars.Shown);
        Assert.True(first is { IsResting: true, BandLeft: null }, "the task does not rest at the stack's top");
        ElementBox place = Assert.IsType<ElementBox>(first.RestingPlace);
        // Up and across into the band between the status plates, through the board scrolled to stand just below the band's right end.
        int bandRight = StatusBarRight.Plate.X - 2;
        var band = new ElementBox(Math.Max(bandRight - place.Width, StatusBarLeft.Plate.Right + 2), 1, place.Width, place.Height);
        int toX = bandRight - board.Width - board.X;
        int toY = band.Bottom + 1 - board.Y;
        Town.SetCameraPosition(slotX + (toX * Town.Scale / 100), slotY + (toY * Town.Scale / 100));
        first.BandLeft = band.X;
        first.BandTop = band.Y;
        first.SetStopY(band.Y);
        var covers = new List<string>();
        bool hasPassedBoard = false;
        for (int step = 0; step < 40; step++)
        {
            game.Step();
            var way = new ElementBox(first.Screen.leftX, first.Screen.topY, first.Screen.Size.x, first.Screen.Size.y);
            hasPassedBoard |= Town.BoardsUnderStrips.Count > 0;
            covers.AddRange(Town.BoardsShown.Except(Town.BoardsUnderStrips).Select(at => Town.WordsShown[at]).Where(shown => Meets(shown, way))
                .Select(shown => $"step {step}: the strip on its way at {way} over the board at {shown}"));
        }

        Assert.True(first.IsResting, "the strip did not come to rest in the band");
        Assert.True(covers.Count == 0, string.Join("\n", covers.Take(6)));
        Assert.True(hasPassedBoard, $"the strip from {place} passed over no board: the case shows nothing; boards now {string.Join(", ", Town.BoardsShown.Select(at => Town.WordsShown[at]))}");
        Assert.Empty(Town.BoardsUnderStrips);
    });

    /// <summary>A studio still going up under the stack's first place: the first task rests in the band above its scaffolding, as over the rooms it will have.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    public void The_first_strip_rests_off_a_building_site_under_the_stack(string language, int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, width, height));
        game.StartNewGame();
        BuildingInfo site = Fixtures.BreakGround("Studio", 1);
        int gameWidth = SubFormEx.GetGameWidth();
        Town.SetCameraPosition(((gameWidth - 90) * 100 / Town.Scale) - Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN), Town.GroundLevel - 60);
        game.Step(30);
        Assert.True(site.IsOnBuild());

        InfoBarController bars = Town.InfoBarController;
        bars.AddInfo("一", InfoBarType.Tutorial, 1);
        game.Step(120);
        InfoBarControl first = Assert.Single(bars.Shown, bar => bar.GetDispText() == "一");
        Assert.True(first.IsResting);
        Assert.NotNull(first.BandLeft);
    });

    /// <summary>
    /// A shop goes up under a request's card and the notices resting below it: those whose places now lie over the shop's rooms
    /// step aside into the queue rather than stay over the people at work there, and none of them is lost.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 853, 480)]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 900, 900)]
    [InlineData("en", 1000, 900)]
    public void Strips_resting_below_the_first_step_aside_off_a_room_that_goes_up_under_them(string language, int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, width, height));
        TownShots.RiseUnderNotices(game.StartNewGame(), isLevel: false, past: -80, drop: 0);
        InfoBarController bars = Town.InfoBarController;
        var notices = bars.Shown.Concat(bars.Waiting).Where(bar => bar.InfoBarType == InfoBarType.Popup).Select(bar => bar.GetDispText()).ToList();
        Assert.Equal(4, notices.Count);
        game.Step(10);

        var over = bars.Shown.Skip(1).Where(bar => bar.IsInStack && bar.RestingPlace is { } place && Town.RoomsInView.Any(room => Meets(room, place)));
        Assert.Empty(over.Select(bar => $"{bar.GetDispText()} at {bar.RestingPlace}"));
        Assert.All(notices, text => Assert.Contains(bars.Shown.Concat(bars.Waiting), bar => bar.GetDispText() == text));
        var back = bars.Waiting.Where(bar => bar.IsSteppingAside).ToList();
        Assert.NotEmpty(back);

        // They come in again, in their order, once there is room.
        var seen = new List<InfoBarControl>();
        for (int step = 0; step < 1800 && seen.Count < back.Count; step++)
        {
            game.Step();
            seen.AddRange(bars.Shown.Where(bar => back.Contains(bar) && bar.IsResting && !seen.Contains(bar)));
        }

        Assert.Equal(back, seen);
    });

    /// <summary>
    /// A window dragged square from a wide one under a first notice on its way up: the notice rests at once where the new shape
    /// leaves it clear of the rooms, in the band a unit above the plates' line where the office's points bubble reaches into its last.
    /// </summary>
    [Theory]
    [InlineData("SelectForm-level-under-notices", "ja", 900, 900)]
    [InlineData("BuildingAmusementSub", "en", 1000, 900)]
    public void A_first_notice_rests_off_the_rooms_once_the_window_is_dragged_square(string shotName, string language, int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language, 853, 480));
        Shot.All().Single(shot => shot.Name == shotName).Stage(game);
        game.Host.Screen.Resize(width, height);
        game.Step(2);

        InfoBarControl first = Town.InfoBarController.Shown[0];
        Assert.True(first.IsResting);
        Assert.NotNull(first.BandLeft);
        Assert.DoesNotContain(Town.RoomsInView, room => Meets(room, first.RestingPlace!.Value));
    });

    private static bool Meets(ElementBox one, ElementBox other) => one.X < other.Right && other.X < one.Right && one.Y < other.Bottom && other.Y < one.Bottom;

    /// <summary>Where a wide window's stack of four notices ends: it starts 28 down, and each strip is 16 high.</summary>
    private const int StackOfFourBottom = 28 + (4 * 16);

    /// <summary>A count on a menu button hangs out left of the column: the bars stacked down beside it stop short of it too.</summary>
    [Fact]
    public void BarsStackedDownBesideAButtonsCountStopShortOfIt() => Isolation.Play(game =>
    {
        game.StartNewGame();
        (Town.IsDemandSelectenable[0], Town.IsDemandCleared[0]) = (true, true);
        Town.MainScreen_.UpdateMenuNumber();
        InfoBarController bars = Town.InfoBarController;
        foreach (string task in (string[])["一", "二", "三", "四", "五", "六", "七", "八", "九", "十", "十一", "十二"])
        {
            bars.AddInfo(task, InfoBarType.Tutorial, 0);
        }

        Run(bars, 12 * 40);
        int right = SubFormEx.GetGameWidth() - MainScreen.SideButtons.Width - MainScreen.BadgeOverhang;
        Assert.True(Town.MainScreen_.ShowsACount);
        Assert.All(bars.Shown, bar => Assert.Equal(right, bar.Screen.leftX + bar.Screen.Size.x));
    });

    /// <summary>
    /// While a new rank is offered its banner stands above the side buttons: the bars stacked down beside it stop short of it as of
    /// the buttons, so that none lies over it and no touch reaches both.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    public void BarsStackedBesideTheRankUpBannerStopShortOfIt(int width, int height)
    {
        var findings = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(MainScreenSub), game =>
            {
                game.StartNewGame();
                Array.ForEach(Data.rankData, row => TestTables.Change(row, new { rankUpCondition = EnumData.RankingCondition.MONEY, value = row.rank * 9_000_000 }));
                Town.MainScreen_.UpdateMenuNumber();
                for (var notice = 0; notice < 3; notice++)
                {
                    Town.AddInfoBar(InfoBarType.Popup, MyFormBase.LT("スキル 「<0>」を見つけた", Data.skillData[^(notice + 1)].name_), 0);
                }

                game.Step(300);
            });
            var scenes = FitShot.Scenes(shot, "en", width, height);
            return string.Join('\n', scenes.SelectMany(Detectors.All).Select(finding => finding.ToString()).Where(line => line.Contains(nameof(InfoBar), StringComparison.Ordinal)));
        });
        Assert.True(findings.Length == 0, findings);
    }

    /// <summary>The box-office chart takes the town's touches while it is up: a bar half under it would take some of the chart's.</summary>
    [Fact]
    public void BarsTakeNoTouchWhileTheChartIsUp() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.InfoBarController.AddInfo("一", InfoBarType.Tutorial, 0);
        game.Step(100);
        Assert.True(GameDriver.Offers(CUSTOM_KEY_ID.POPUP_BAR));

        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
        Assert.False(GameDriver.Offers(CUSTOM_KEY_ID.POPUP_BAR));

        game.Click(Key.ID.BACK);
        game.Step(2);
        Assert.True(GameDriver.Offers(CUSTOM_KEY_ID.POPUP_BAR));
    });

    /// <summary>Hidden under the chart, a notice waits whole: it would otherwise run its course unseen.</summary>
    [Fact]
    public void A_notice_waits_under_the_chart_and_runs_its_course_once_the_chart_is_closed() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.InfoBarController.AddInfo("一", InfoBarType.Popup, 0);
        game.Step(40);
        InfoBarControl bar = Assert.Single(Town.InfoBarController.Shown);

        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
        game.Step(Define.INFO_BAR_DISP_FRAME + 100);
        Assert.Contains(bar, Town.InfoBarController.Shown);

        game.Click(Key.ID.BACK);
        game.Step(Define.INFO_BAR_DISP_FRAME + 100);
        Assert.DoesNotContain(bar, Town.InfoBarController.Shown);
    });

    /// <summary>
    /// The list of studios and films and a passer-by's talk peek out beside the chart, whose list's drag reaches over them: their
    /// buttons take no touch while the chart is up.
    /// </summary>
    [Fact]
    public void TheFilmListAndATalkTakeNoTouchWhileTheChartIsUp() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Fixtures.ReleasedFilm();
        game.Step(2);
        AppData.GetInstance().RemoveAllSubForms();
        Town.TownTalkWindow.SetCharaInfo(Fixtures.StrangerInView());
        game.Step(30);
        // The list stands at the game area's bottom left.
        int Loupes() => GameDriver.Regions.Count(region => region.value == CUSTOM_KEY_ID.SCROLL_LIST_IDS.TouchValue() && region.x < SubFormEx.GetGameWidth() / 2 && region.y > SubFormEx.GetGameHeight() * 3 / 4);
        Assert.NotEqual(0, Loupes());
        Assert.True(GameDriver.Offers(CUSTOM_KEY_ID.CHARA_TALK_WINDOW));

        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
        Assert.Equal(0, Loupes());
        Assert.False(GameDriver.Offers(CUSTOM_KEY_ID.CHARA_TALK_WINDOW));

        game.Click(Key.ID.BACK);
        game.Step(2);
        Assert.NotEqual(0, Loupes());
        Assert.True(GameDriver.Offers(CUSTOM_KEY_ID.CHARA_TALK_WINDOW));
    });

    /// <summary>A bar slides in from the right edge across the side buttons: it takes no touch on its way in, and takes them once in.</summary>
    [Fact]
    public void ABarTakesNoTouchWhileItSlidesIn() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.InfoBarController.AddInfo("一", InfoBarType.Tutorial, 0);
        game.Step(2);
        Assert.True(Town.InfoBarController.Shown.Single().Screen.IsEntering);
        Assert.False(GameDriver.Offers(CUSTOM_KEY_ID.POPUP_BAR));

        game.Step(100);
        Assert.True(GameDriver.Offers(CUSTOM_KEY_ID.POPUP_BAR));
    });

    /// <summary>
    /// A bar that has just come to a place, from its way in or from a window reshaped under it, takes no touch there for a third of a
    /// second: a press meant for the lot below, begun as the bar arrived, goes to the lot rather than to the bar.
    /// </summary>
    [Fact]
    public void ABarTakesNoTouchForAThirdOfASecondWhereItHasJustComeToRest() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // Over the sites far to the left, where no room under the stack sends the bar on into the band.
        Town.SetCameraPosition(Town.GetCameraMaxX(), Town.GroundLevel + SelectForm.OpeningAboveGround);
        InfoBarController bars = Town.InfoBarController;
        bars.AddInfo("一", InfoBarType.Tutorial, 0);
        game.Step(1);
        InfoBarControl bar = bars.Shown.Single();
        int steps = 0;
        while (!bar.IsResting)
        {
            game.Step(1);
            steps++;
            Assert.True(steps < 200, "the bar never came to rest");
        }

        foreach (var (arrive, why, isArriving) in new (Action Arrive, string Why, bool IsArriving)[]
        {
            (() => { }, "on its way in", true),
            (() => game.Host.Screen.Resize(720, 1280), "in a tall window", false),
            (() => game.Host.Screen.Resize(1280, 720), "back in a wide window", false),
        })
        {
            arrive();
            // Counted from the last step in which the bar moved: slack of a step for the touch regions, which the draw offers.
            var (place, still, offered, moved) = ((bar.Screen.leftX, bar.Screen.topY), isArriving ? 0 : InfoBar.SettleFrames, false, isArriving);
            for (int step = 0; step < 100 && !(offered && moved); step++)
            {
                game.Step(1);
                moved |= place != (bar.Screen.leftX, bar.Screen.topY);
                still = place == (bar.Screen.leftX, bar.Screen.topY) ? still + 1 : 0;
                place = (bar.Screen.leftX, bar.Screen.topY);
                offered = GameDriver.Offers(CUSTOM_KEY_ID.POPUP_BAR);
                Assert.False(offered && still < InfoBar.SettleFrames - 1, $"the bar took touches {still} steps after it came to rest {why}");
            }

            Assert.True(moved && offered, $"the bar never came to a new rest and took a touch there {why}");
        }
    });

    /// <summary>
    /// A task's bar that is done while it lies over a building's rooms goes at once rather than fading for a while over the people at
    /// work; one over the sky fades as before.
    /// </summary>
    [Fact]
    public void ABarDoneOverTheRoomsGoesAtOnceAndOneOverTheSkyFades() => Isolation.Play(game =>
    {
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        foreach (bool overRooms in new[] { true, false })
        {
            // The office stands right under the stack, or the view looks at the sites far to the left of the buildings.
            int camera = overRooms ? Town.GetGameWidth() - 100 - AppData.VIEW_X - Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN) : Town.GetCameraMaxX();
            Town.SetCameraPosition(camera, Town.GroundLevel + SelectForm.OpeningAboveGround);
            // The first task rests in the band above the rooms, the second at the stack's top, across the top floor.
            string task = overRooms ? "課題二" : "課題四";
            bars.AddInfo(overRooms ? "課題一" : "課題三", InfoBarType.Tutorial, 0);
            bars.AddInfo(task, InfoBarType.Tutorial, 0);
            game.Step(250);
            InfoBarControl bar = bars.Shown[1];
            ElementBox place = bar.RestingPlace!.Value;
            bool liesOverRooms = Town.RoomsInView.Any(room => room.X < place.Right && place.X < room.Right && room.Y < place.Bottom && place.Y < room.Bottom);
            Assert.True(overRooms == liesOverRooms, $"the bar at {place} over the rooms {string.Join(' ', Town.RoomsInView)}");

            bars.DeleteInfo(task);
            game.Step(2);
            Assert.Equal(overRooms, !bars.Shown.Contains(bar));
            game.Step(30);
            Assert.DoesNotContain(bar, bars.Shown);
            bars.DeleteInfo(overRooms ? "課題一" : "課題三");
            game.Step(30);
        }
    });

    /// <summary>A tall window starts the stack lower than a wide one: the bars at rest take their new places as the window changes, not at the next notice.</summary>
    [Fact]
    public void BarsAtRestTakeTheirPlacesAtOnceWhenTheWindowIsReshaped() => Isolation.Play(game =>
    {
        game.StartNewGame();
        InfoBarController bars = Town.InfoBarController;
        bars.AddInfo("一", InfoBarType.Tutorial, 0);
        bars.AddInfo("二", InfoBarType.Tutorial, 0);
        Run(bars, 100);
        int[] Tops() => [.. bars.Shown.Select(bar => bar.Screen.topY)];
        Assert.Equal([28, 44], Tops());

        game.Host.Screen.Resize(720, 1280);
        game.Step(2);
        Assert.Equal([52, 68], Tops());

        game.Host.Screen.Resize(1280, 720);
        game.Step(2);
        Assert.Equal([28, 44], Tops());
    });

    [Theory]
    [InlineData("Build a Studio")]
    [InlineData("スタジオを建てよう")]
    public void ATutorialBarOfAnOlderSaveIsShownInTheLanguageOfTheLoadAndOnlyOnce(string savedText)
    {
        InfoBarController bars = new TestCompany().Town.InfoBarController;
        TestTables.Change(Data.tutorialData[0], new { text = "スタジオを建てよう" });
        Data.tutorialData[0].tutorialState_ = TutorialData.TUTORIAL_STATE.EXCUTING;
        bars.AddInfo(savedText, InfoBarType.Tutorial, 0);
        bars.AddInfo("first", InfoBarType.Popup, 0);
        Run(bars, 100);

        var loaded = new InfoBarController();
        TestCompany.Transfer(bars.SaveOrLoad, loaded.SaveOrLoad);

        InfoBarControl[] tutorials = [.. loaded.Shown.Concat(loaded.Waiting).Where(bar => bar.InfoBarType == InfoBarType.Tutorial)];
        Assert.Equal([(KeptText.Row(KeptText.Table.Tutorial, 0), "スタジオを建てよう")], tutorials.Select(bar => (bar.GetDispText(), bar.Screen.Message)));
        Assert.Contains(loaded.Shown, bar => bar.Screen.Message == "first");
    }

    [Fact]
    public void TheRankUpBarShowsItsThreeScreensInOrder() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Array.ForEach(Data.rankData, row => TestTables.Change(row, new { rankUpCondition = EnumData.RankingCondition.MONEY, value = row.rank * 9_000_000 }));
        Town.MainScreen_.UpdateMenuNumber();
        game.Step(45);

        game.Click(CUSTOM_KEY_ID.POPUP_BAR);
        List<Type> seen = game.SkipScreensUntil(() => true);

        Assert.Equal([typeof(SubFormRankUpSub), typeof(SubFormDialogRankUpSub), typeof(SubFormContentsListSub)], seen);
        Assert.Equal(1, Root.save_.GetValue(AppData.SAVEI.COMPANY_RANK));
        Assert.NotEmpty(Town.InfoBarController.Waiting);
    });

    [Fact]
    public void PublicityLengthensARunOnceEvenAcrossASave()
    {
        var company = new TestCompany(() => TestTables.Fill(
            DataTypes.Publicity, new { upKind = PublicityData.UP_KIND.PERIOD, paramGood = 50, paramNormal = 20, upValueGood = 2, upValueBest = 5 }));
        MovieDataMine film = company.Release(everyParameter: 50);
        int length = film.GetScreeningPeriod();
        var panel = new PublicityInfoSub();
        panel.AddShowPublicityInfo(0, "", film);
        panel.AddShowPublicityInfo(0, "", film);

        panel.Update();
        Assert.Equal((length + 2, 0), (film.GetScreeningPeriod(), film.PassagePeriod));

        var loaded = new PublicityInfoSub();
        TestCompany.Transfer(panel.SaveOrLoad, loaded.SaveOrLoad);
        for (int step = 0; step < 300; step++)
        {
            loaded.Update();
        }

        Assert.Equal(length + 4, film.GetScreeningPeriod());
    }

    // A publicity panel waits unseen while the town shows the chart or a passer-by's talk where it rests: drawn over a talk it hid the
    // speaker's face and name, and under the chart its words showed cut. Its measure waits with it, its place stays kept for it mid-show,
    // and it plays on from where it stood.
    [Fact]
    public void APublicityPanelWaitsUnseenWhileSomethingStandsWhereItRests()
    {
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Publicity, new { upKind = PublicityData.UP_KIND.PERIOD, paramGood = 50, paramNormal = 20, upValueGood = 2, upValueBest = 5 }));
        MovieDataMine film = company.Release(everyParameter: 50);
        int length = film.GetScreeningPeriod();
        var panel = new PublicityInfoSub { IsCovered = true };
        panel.AddShowPublicityInfo(0, "", film);
        panel.AddShowPublicityInfo(0, "", film);

        Enumerable.Range(0, 10).ToList().ForEach(_ => panel.Update());
        Assert.Equal((length, null), (film.GetScreeningPeriod(), panel.RestingPanel));

        panel.IsCovered = false;
        Enumerable.Range(0, 10).ToList().ForEach(_ => panel.Update());
        Assert.Equal((length + 2, (int?)panel.Home.X), (film.GetScreeningPeriod(), panel.RestingPanel?.X));
        var (frame, sliding) = (panel.currentTimeLineFrameId_, panel.IsSlidingIn);

        panel.IsCovered = true;
        Enumerable.Range(0, 100).ToList().ForEach(_ => panel.Update());
        Assert.Equal((frame, length + 2, (int?)panel.Home.X), (panel.currentTimeLineFrameId_, film.GetScreeningPeriod(), panel.RestingPanel?.X));
        Assert.True(sliding);

        panel.IsCovered = false;
        Enumerable.Range(0, 200).ToList().ForEach(_ => panel.Update());
        Assert.Equal(length + 4, film.GetScreeningPeriod());
    }

    // Through a scene the town leaves the display's own update out: a card on show still plays on to its end, so that none hangs half
    // faded with its words faint on it, nor with its verdict cut halfway along its slide; the next card waits for the town's own steps.
    [Fact]
    public void APublicityCardOnShowPlaysOnToItsEndThroughAScene()
    {
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Publicity, new { upKind = PublicityData.UP_KIND.PERIOD, paramGood = 50, paramNormal = 20, upValueGood = 2, upValueBest = 5 }));
        MovieDataMine film = company.Release(everyParameter: 50);
        int length = film.GetScreeningPeriod();
        var panel = new PublicityInfoSub();
        panel.AddShowPublicityInfo(0, "", film);
        panel.AddShowPublicityInfo(0, "", film);
        Enumerable.Range(0, 60).ToList().ForEach(_ => panel.Update());
        Assert.Equal((59, length + 2), (panel.currentTimeLineFrameId_, film.GetScreeningPeriod()));

        panel.IsCovered = true;
        Enumerable.Range(0, 5).ToList().ForEach(_ => panel.PlayOn());
        Assert.Equal(59, panel.currentTimeLineFrameId_);

        panel.IsCovered = false;
        List<int> frames = [];
        Enumerable.Range(0, 40).ToList().ForEach(_ =>
        {
            panel.PlayOn();
            frames.Add(panel.RestingPanel is null ? -1 : panel.currentTimeLineFrameId_);
        });
        Assert.Equal([.. Enumerable.Range(60, 12), .. Enumerable.Repeat(-1, 28)], frames);
        Assert.Equal(length + 2, film.GetScreeningPeriod());

        Enumerable.Range(0, 3).ToList().ForEach(_ => panel.Update());
        Assert.Equal(length + 4, film.GetScreeningPeriod());
    }

    [Fact]
    public void PanelsShowForSeventyOneStepsEachWithOneStepBetweenAndThenRestAtTheFirstFrame()
    {
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Publicity, new { upKind = PublicityData.UP_KIND.PERIOD }));
        var panel = new PublicityInfoSub();
        panel.Update();
        panel.AddShowPublicityInfo(0, "", company.Release(everyParameter: 50));
        panel.AddShowPublicityInfo(0, "", company.Release(everyParameter: 50));

        int[] frames = [.. Enumerable.Range(0, 146).Select(_ => panel.Update() ? panel.currentTimeLineFrameId_ : -1)];

        Assert.Equal([.. Enumerable.Range(1, 72), .. Enumerable.Range(1, 72), 0, 0], frames);
    }

    // A film's headline on release ends before the record stamp, as long as its row stands as filled: a run that ends starts a scene,
    // through which the list is not filled again, and the headline of the film just finished ran under the stamp.
    [Fact]
    public void AReleasesHeadlineEndsBeforeTheStampUntilItsRowIsFilledAgain()
    {
        var company = new TestCompany();
        MovieDataMine film = company.Release();
        var list = new SubFormMainviewInfoSub();
        list.Update(0);
        // The stamp stands 90 units into the row, and the headline starts 11 in.
        const int beforeStamp = 79;
        Assert.Equal(beforeStamp, list.Rows[0].MessageWidth);

        film.SetState(MovieDataMine.State.FINISHED);
        Assert.Equal(beforeStamp, list.Rows[0].MessageWidth);

        list.Update(0);
        Assert.DoesNotContain(film, list.Rows.Select(row => row.Film));
    }

    [Fact]
    public void TheListHasARowForEveryReleaseHoweverMany()
    {
        var company = new TestCompany();
        MovieDataMine[] films = [.. Enumerable.Range(0, 35).Select(_ => company.Release())];
        var list = new SubFormMainviewInfoSub();

        list.Update(0);

        Assert.Equal([.. Enumerable.Reverse(films), null], list.Rows.Select(row => row.Film));
    }

    [Theory]
    [InlineData(3, 900L)]
    [InlineData(12, 41_400L)]
    [InlineData(12, 123_456_789L)]
    public void AReleasesBarsStayClearOfItsAudienceFigure(int periods, long audience)
    {
        var company = new TestCompany();
        MovieDataMine film = company.Release();
        film.AudienceNum = audience;
        film.ListAudienceNumEveryPeriod.Clear();
        film.ListAudienceNumEveryPeriod.AddRange(Enumerable.Repeat(audience / periods, periods));
        company.Save.SetValue(AppData.SAVEL.ELAPSED_TIME, CElapsedTime.TicksPerPeriod + 60, false);
        var list = new SubFormMainviewInfoSub();
        list.Update(0);

        var fills = new Fills();
        var g = new Graphics();
        g.ResetRender();
        g.PushFont(8);
        int figureLeft = 4 + 175 - g.StringWidth(list.Rows[0].Value);
        g.PopFont();
        Graphics.Listener = fills;
        try
        {
            list.OnDrawBox(g, 4, 20, 0);
        }
        finally
        {
            Graphics.Listener = null;
        }

        // Drawn as written, one a period up to the row's right end, the bars would run under the figure's digits.
        Assert.InRange(fills.Areas.Count, 1, 10);
        Assert.All(fills.Areas, bar => Assert.True(bar.Right < figureLeft, $"a bar ends at {bar.Right}, the figure starts at {figureLeft}"));
        Assert.All(fills.Areas.Zip(fills.Areas.Skip(1)), pair => Assert.True(pair.First.Left >= pair.Second.Right || pair.Second.Left >= pair.First.Right));
    }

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

    private static (InfoBarType, string, int)[] Describe(InfoBarController bars) =>
        [.. bars.Shown.Concat(bars.Waiting).Select(bar => (bar.InfoBarType, bar.GetDispText(), bar.Screen.topY))];

    private static void Run(InfoBarController bars, int steps)
    {
        for (; steps > 0; steps--)
        {
            bars.Update();
        }
    }
}
