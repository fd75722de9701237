using Glimmerfold.Playtest;
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class LocationTests
{
    [Fact]
    public void EverySkitPlaysToItsEndAndEachPerformerDelivers() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore(WorkingProcess.CAMERA);
        foreach (var name in ActingScenes.Names)
        {
            film.SetGenreId(GenreType.GENRE1, Data.genreData.First(row => row.type_ == GenreData.TypeGenre && row.actingName == name).id);
            film.GetCharaInfo(StaffRole.CAMERA)!.Aura.AuraId = Aura.ID.RAINBOW;
            film.TakeNumActor = Members<ActorType>.MapTo(0);
            var before = film.GetTotalParamValue();

            var shoot = game.Open(new SubFormShootingLocationSub(film));
            game.WaitUntil(() => shoot.IsOnTimeLineFrame(SubFormShootingLocation.TimeLineEventId.SHOW_PARAM_LIST), name);
            Assert.Equal(before, film.GetTotalParamValue());

            shoot.InputKey(Key.ID._0);
            Assert.False(shoot.IsFinished);
            game.WaitUntil(() => shoot.IsFinished, "the icons to land");
            Assert.True(film.GetTotalParamValue() > before);
            Assert.All(film.GetCharaInfoActor(), actor => Assert.InRange(film.TakeNumActor[actor.ActorType], 4, 5));
            Assert.Equal(Aura.ID.NONE, film.GetCharaInfo(StaffRole.CAMERA)!.Aura.AuraId);
        }
    });

    /// <summary>Where a skit's performer or prop starts a move, a pose held on starts over and the house shows or leaves.</summary>
    [Theory]
    [InlineData("Family", "lead 2", new[] { 0, 32, 42, 51, 57, 71, 111, 129 })]
    [InlineData("Love", "lead 2", new[] { 0, 14, 25, 77 })]
    [InlineData("Road", "support 1", new[] { 0, 61, 67, 75 })]
    [InlineData("Road", "support 2", new[] { 0, 15, 61, 67, 75 })]
    [InlineData("Document", "house", new[] { 0 })]
    public void ASkitsMovesStartWhereItsChoreographySays(string skit, string part, int[] starts) => Isolation.Play(game =>
    {
        game.Boot();
        var elements = ActingScenes.Make(skit).Elements;

        // The car is the first sprite, then the leads and the supports; the house is the first picture.
        Element element = part switch
        {
            "house" => elements.OfType<PictureElement>().First(),
            _ => elements.OfType<SpriteElement>().ElementAt(Array.IndexOf(["lead 1", "lead 2", "support 1", "support 2"], part) + 1),
        };
        Assert.Equal(starts, element.KeyFrames.Select(key => key.startFrameId));
    });

    [Fact]
    public void AShootEndsWithoutScenesCastOrAKnownSkit() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = PlannedFilm(slotsOfEachKind: 0);
        Town.townSystem.SetLocationList(film.LocationNumber = 0, id: 0, level: 0);

        var shoot = game.Open(new SubFormShootingLocationSub(film));
        game.WaitUntil(() => shoot.IsFinished);

        Assert.Equal(0, film.CountScenes());
        Assert.Single(game.ExpectingErrors(() => Assert.IsType<ActingDocumentSub>(ActingScenes.Make("Opera"))));
    });

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "相性 ○")]
    [InlineData(2, "相性 ◎")]
    [InlineData(7, "相性 ◎")]
    [InlineData(-1, "相性 ◎")]
    public void ALocationsFitIsMarkedOnlyWhenItSuitsTheFilmAtAll(int point, string mark) =>
        Assert.Equal(mark, SubFormSelectLocationSub.FitMarkOf(point));

    // A place's fit stands on a solid plate, not a see-through one: through it a windmill's blades ran on behind the words.
    [Fact]
    public void ALocationsFitStandsOnASolidPlate() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var choice = new SubFormSelectLocationSub(Town.townSystem, FilmAtCrankIn());
        var fit = choice.Elements.OfType<TextElement>().Single(text => text.Parent is BoxElement && text.Parent.Parent is GradientElement && text.FontSize == 10);

        Assert.Equal((255, 255), (fit.Parent!.Alpha, fit.Alpha));
    });

    // With the studio first, an even count of locations leaves the last one alone on the list's last line.
    [Theory]
    [InlineData(16)]
    [InlineData(17)]
    public void TheLastLocationCanBeTappedAndConfirmed(int owned) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        Array.Clear(Town.townSystem.GetLocationList());
        for (var site = 0; site < owned; site++)
        {
            Town.townSystem.SetLocationList(site, id: site % Data.locationData.Length, level: 0);
        }

        Money = 1_000_000;
        game.ReactionFrames = 10;
        var choice = game.Open(new SubFormSelectLocationSub(Town.townSystem, film));
        game.TapRow(owned);
        Assert.True(GameDriver.Offers(Key.ID._0));
        game.Click(Key.ID._0);

        Assert.Equal((true, owned - 1), (choice.IsFinished, choice.GetSelectedLocationNumber()));
    });

    [Fact]
    public void OnlyTheLastChosenLocationIsPaidEvenBeyondTheBudget() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        Array.Clear(Town.townSystem.GetLocationList());
        Town.townSystem.SetLocationList(0, id: 0, level: 0);
        Town.townSystem.SetLocationList(3, id: 1, level: 0);
        Money = 1;

        var choice = game.Open(new SubFormSelectLocationSub(Town.townSystem, film));
        game.Press(KeyCode.Escape);
        game.ChooseRow(1);
        game.ChooseRow(2);
        game.Click(Key.ID._0);

        Assert.Equal((true, 3, 1 - Data.locationData[1].useCost_), (choice.IsFinished, choice.GetSelectedLocationNumber(), Money));
    });

    [Fact]
    public void AParameterIconAsksForItsWorthOnTheOneFrameAfterItLands()
    {
        var icon = new ShootingLocationIcon(new Pos(60, 60), MovieParam.STORY, 10, plusRadian: 0);
        var film = new ShootingLocationIcon(new Pos(60, 60), MovieParam.MAX_ID, 3, plusRadian: 0);
        icon.StartGotoParamList(_ => new Pos(20, 20), waitFrame: 0);
        film.StartGotoParamList(_ => new Pos(20, 20), waitFrame: 0);

        var (landed, asked) = (new List<int>(), new List<int>());
        for (var frame = 0; frame < 40; frame++)
        {
            if (icon.IsRequestAddValue)
            {
                asked.Add(frame);
            }

            if (icon.Update())
            {
                landed.Add(frame);
            }

            Assert.False(film.IsRequestAddValue);
            film.Update();
        }

        Assert.Equal([landed.Single() + 1], asked);
        Assert.True(film.IsFinished);
    }

    // A parameter's icon fades where it lands, swelling no further than the unit of air around its place on the panel: at twice its
    // size it covered the start of its parameter's name and the end of the digits beside it.
    [Fact]
    public void ALandedIconSwellsNoFurtherThanItsRoom()
    {
        var icon = new ShootingLocationIcon(new Pos(60, 60), MovieParam.POPULARITY, 10, plusRadian: 0);
        icon.StartGotoParamList(_ => new Pos(107, 21), waitFrame: 0);
        var (landed, sizes) = (false, new List<int>());
        for (var frame = 0; frame < 60 && !icon.IsFinished; frame++)
        {
            if (landed)
            {
                var drawn = icon.Drawn;
                sizes.Add(drawn.Width);
                Assert.Equal((107, 21), (drawn.X + (drawn.Width / 2), drawn.Y + (drawn.Height / 2)));
            }

            landed |= icon.Update();
        }

        Assert.True(icon.IsFinished);
        Assert.InRange(sizes.Max(), 15, 16);
    }

    // An icon told to go home waits its turn on the circle behind the cast and crew, whose faces the circle's foot passes, and comes
    // in front of them, over the panel and the strip, only once it sets off.
    [Fact]
    public void AnIconWaitingToGoHomeStaysBehindTheCrew()
    {
        const int Wait = 12;
        var icon = new ShootingLocationIcon(new Pos(57, 224), MovieParam.STORY, 3, plusRadian: 0);
        for (var frame = 0; frame < 60; frame++)
        {
            icon.Update();
        }

        icon.StartGotoParamList(_ => new Pos(107, 21), waitFrame: Wait);
        var front = new List<bool>();
        for (var frame = 0; frame < Wait + 3; frame++)
        {
            front.Add(icon.IsHomeward);
            icon.Update();
        }

        Assert.Equal((Wait, true), (front.TakeWhile(isFront => !isFront).Count(), front[^1]));
    }

    // Once it has come in, the parameter panel rests whole on the stage up to the shoot's close: sliding back off past the stage's
    // edge, its digits were cut there, with nothing after to rest in.
    [Fact]
    public void TheParameterPanelRestsOnTheStageToTheClose() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var shoot = new SubFormShootingLocationSub(FilmBefore(WorkingProcess.CAMERA));
        var panel = shoot.Elements.OfType<ModuleElement<MovieParamSub>>().Single();
        var frames = Enumerable.Range(218, SubFormShootingLocation.ParamPanelLeaves - 217);

        Assert.All(frames, frame => Assert.Equal((true, 0, 0), (panel.KeyFrameAt(frame) is not null, Pose.Of(panel, frame).X, Pose.Of(panel, frame).Y)));
    });

    // Every frame from the icons' call home to the shoot's close, through the real renderer: an icon setting off from the circle's
    // foot, which passes the director's and the camera operator's faces, was drawn over them as it swelled.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    public void TheFlightHomeLeavesTheCrewsFacesClear(string language, int width, int height)
    {
        var found = Isolation.Run(() => string.Join('\n', FlightHomeFindings(language, width, height)));
        Assert.True(found.Length == 0, found);
    }

    private static IEnumerable<string> FlightHomeFindings(string language, int width, int height)
    {
        var shot = Shot.Of(_ => new SubFormShootingLocationSub(FilmBefore(WorkingProcess.CAMERA)), after: 0).Strip(90, 1);
        shot = shot with
        {
            Stage = shot.Stage + (game => game.WaitUntil(() => GameDriver.Top is SubFormShootingLocationSub shoot
                && shoot.IsOnTimeLineFrame(SubFormShootingLocation.TimeLineEventId.SHOW_PARAM_LIST), "the call home")),
        };
        var scenes = FitShot.Scenes(shot, language, width, height);
        return scenes.SelectMany(Detectors.All)
            .Where(finding => finding.Screen == nameof(SubFormShootingLocationSub)).Select(finding => finding.ToString()).Distinct().ToList();
    }

    // The circle's sides are the stage's own: an icon there is held whole inside it, and so is one that swells as it sets off
    // home from a side, which the curtain's edge cut.
    [Theory]
    [InlineData(MovieParam.STORY)]
    [InlineData(MovieParam.MAX_ID)]
    public void AnIconRoundTheStageStaysWhollyOnIt(MovieParam param)
    {
        var icon = new ShootingLocationIcon(new Pos(10, 120), param, 3, plusRadian: 0);
        var (least, most, sentHome) = (int.MaxValue, int.MinValue, -1);
        for (var frame = 0; sentHome < 0 ? frame < 400 : frame < sentHome + 10; frame++)
        {
            if (sentHome < 0 && frame >= 30 + 60 && icon.Drawn is var side && (side.X == 0 || side.X + side.Width == 240))
            {
                icon.StartGotoParamList(_ => new Pos(120, 120), waitFrame: 0);
                sentHome = frame;
            }

            icon.Update();
            var drawn = icon.Drawn;
            (least, most) = (Math.Min(least, Math.Min(drawn.X, drawn.Y)), Math.Max(most, Math.Max(drawn.X, drawn.Y) + drawn.Width));
        }

        Assert.Equal((true, 0, 240), (sentHome > 0, least, most));
    }

    // The step screen greys an empty frame, the preview shows it pale, and the location strip leaves it bare.
    [Fact]
    public void EachStripShowsAFrameWithoutASceneAtItsOwnStrength() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore(WorkingProcess.CAMERA);
        film.SetTimeLineEmotion(0, Emotion.MAX);
        var location = new MovieFilmSub();
        location.UpdateByMovieData(film);

        Assert.Equal(
            [50, 128, 0],
            new LayoutScreen[] { new SubFormShootingSoundSub(film), new SubFormShooting5Sub(film), location }.Select(screen => StripOf(screen).Cells[0].Strength));
    });

    // The location strip keeps a frame's last strength when its scene goes; the first showing of an empty frame has none.
    [Fact]
    public void TheLocationStripKeepsAFramesStrengthWhenItsSceneGoes() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore(WorkingProcess.CAMERA);
        film.SetTimeLineEmotion(0, Emotion.LOVE);
        film.AddTimeLinePercent(0, 100);
        var strip = new MovieFilmSub();
        strip.UpdateByMovieData(film);
        film.SetTimeLineEmotion(0, Emotion.MAX);
        strip.UpdateByMovieData(null);

        Assert.Equal((255, false), (StripOf(strip).Cells[0].Strength, StripOf(strip).Cells[0].HasScene));
    });

    // A title longer than its room is chalked smaller, clear of its label, in either language and at any shape.
    [Theory]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    public void ALongTitleOnTheSlateStandsClearOfItsLabel(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var shot = Shot.Of(_ =>
        {
            var board = new ClapperboardSub();
            board.SetTitleName(language == "ja" ? "1作目映画タイトル" : "Untitled Picture 12");
            return board;
        });
        var found = Still.Judge(shot, language, width, height, Detectors.All);
        return string.Join("\n", found.Where(finding => finding.Kind == FitKinds.Overprint && finding.Element.StartsWith(nameof(ClapperboardSub), StringComparison.Ordinal)));
    }));

    // Until the shoot gives it a title, the slate reads "0".
    [Fact]
    public void TheClapperboardReadsZeroUntilItIsGivenATitle() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var board = game.Open(new ClapperboardSub(), frames: 1);
        var texts = board.Elements.OfType<TextElement>().Select(text => text.Shown).ToList();
        Assert.Contains("0", texts);
    });

    // The strip has one edge piece, its left, standing still over the cells that run under it; the cells end bare.
    [Fact]
    public void TheFilmStripRunsUnderItsOneEdgeInsideItsBox() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore(WorkingProcess.CAMERA);
        var strip = new MovieFilmSub();
        strip.UpdateByMovieData(film);
        game.Open(strip, frames: 0);
        var cells = StripOf(strip);
        var clip = strip.Elements[0].Box;
        var edge = strip.Elements.OfType<PictureElement>().Single();
        game.Step(1);
        Assert.Equal(7, cells.Box.X - clip.X);
        Assert.Equal((clip.X, clip.Y, 8), (edge.Box.X, edge.Box.Y, edge.Box.Width));

        // Wound up, every cell has run out past the clip's left, and the edge has not moved.
        game.Step(MovieFilm.WoundUpFrame);
        Assert.True(cells.Box.X + (cells.Cells.Length * 19) < clip.X, $"{cells.Box} still in {clip}");
        Assert.Equal((clip.X, clip.Y, 8), (edge.Box.X, edge.Box.Y, edge.Box.Width));

        Assert.Equal(Graphics.FLIP_NONE, edge.FlipMode);
        var order = strip.Elements.ToList();
        Assert.True(order.IndexOf(edge) > order.IndexOf(cells), "the edge is drawn after the cells");
    });

    [Fact]
    public void EachFilmStripPutsItsWindowsWhereItsScreenHasThem() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore(WorkingProcess.CAMERA);
        var step = game.Open(new SubFormShootingSoundSub(film), frames: 7);
        var location = new MovieFilmSub();
        location.UpdateByMovieData(film);
        game.Open(location, frames: 1);

        // The first two windows from the screen's corner, and from the strip's for the one that runs; then the step's strip end.
        Assert.Equal((30, 112, 49, 112), WindowsOf(step, step.Elements[0].Box));
        Assert.Equal((1, 7, 20, 7), WindowsOf(location, StripOf(location).Box));
        Assert.All(Enumerable.Range(0, 10), frame => Assert.InRange(location.GetPosIcon(frame).x - StripOf(location).WindowOf(frame).x, 0, 17));
        var end = step.Elements.OfType<PictureElement>().Single(picture => picture.Box.Width == 8 && picture.Box.Height == FilmStripElement.StripHeight);
        Assert.Equal((25, 106), (end.Box.X - step.Elements[0].Box.X, end.Box.Y - step.Elements[0].Box.Y));
    });

    /// <summary>
    /// The stage of a skit is narrower than a wide window and its foot runs under the lower film bar: a line spoken at its side
    /// is seen whole, and a crowded cast's stacked name never hangs onto the bar.
    /// </summary>
    [Fact]
    public void ASkitsWordsStayWholeOnItsStageAndOffItsFilmBars()
    {
        var faults = Isolation.Run(() => string.Join('\n', ActingScenes.Names.SelectMany(name => WordsOffTheStage($"Acting{name}Sub"))));
        Assert.Equal("", faults);
    }

    private static IEnumerable<string> WordsOffTheStage(string skit)
    {
        foreach (var scene in FitShot.Scenes(Shot.All().Single(shot => shot.Name == skit), "en", 1280, 720))
        {
            var bars = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Owner.StartsWith(nameof(SubFormShootingLocationSub), StringComparison.Ordinal)
                && Math.Abs(item.Area.Height - (20 * scene.UnitPixels)) < 1).ToList();
            foreach (var words in scene.Items.Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith(skit, StringComparison.Ordinal)))
            {
                var drawn = words.Letters ?? words.Area;
                if (words.Element.Contains(".Balloon", StringComparison.Ordinal) && Detectors.IsCut(words))
                {
                    yield return $"{skit}: \"{words.Text}\" cut by the stage";
                }
                else if (bars.Any(bar => drawn.Bottom > bar.Area.Top && drawn.Top < bar.Area.Bottom && drawn.Right > bar.Area.Left && drawn.Left < bar.Area.Right))
                {
                    yield return $"{skit}: \"{words.Text}\" on a film bar";
                }
            }
        }
    }

    [Fact]
    public void OnlyAPerformerDrawnWithAPersonBehindThemDelivers() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var scene = new ActingSub();
        scene.OnTimeLineEvent(Acting.TimeLineEventId.MAIN1);
        scene.OnTimeLineEvent(Acting.TimeLineEventId.END);
        Assert.Equal((4, false), (scene.IsDispGetParam.Count, scene.IsDispGetParam.ContainsValue(true)));
    });

    [Fact]
    public void ExtrasStandInForMissingLeadsButNeverDeliver() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore(WorkingProcess.CAMERA);
        film.charaIdActor_[ActorType.LEAD_ACTOR1] = film.charaIdActor_[ActorType.LEAD_ACTOR2] = -1;
        var shoot = game.Open(new SubFormShootingLocationSub(film));
        var skit = shoot.Elements.OfType<ModuleElement<ActingSub>>().Single();
        game.WaitUntil(() => skit.Instance is { GetingParamX.Count: 2 }, "both supports on the stage");
        var scene = skit.Instance!;
        var names = scene.Elements.OfType<TextElement>().Where(name => name.IsShown).Select(name => name.Shown).ToList();
        var (first, second) = (film.GetCharaInfo(ActorType.SUPPORT_ROLE1)!.name, film.GetCharaInfo(ActorType.SUPPORT_ROLE2)!.name);
        Assert.Equal([Language.LT("エキストラ"), Language.LT("エキストラ"), first, second], names);

        game.WaitUntil(() => scene.IsOnTimeLineFrame(Acting.TimeLineEventId.END), "the skit to end");
        Assert.Equal([ActorType.SUPPORT_ROLE1, ActorType.SUPPORT_ROLE2], scene.GetingParamX.Keys.Order());
        Assert.False(scene.IsDispGetParam[ActorType.LEAD_ACTOR1] || scene.IsDispGetParam[ActorType.LEAD_ACTOR2]);
    });

    [Fact]
    public void ASupportWhoLeavesTheFilmMidSkitLeavesTheStage() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore(WorkingProcess.CAMERA);
        var shoot = game.Open(new SubFormShootingLocationSub(film));
        var skit = shoot.Elements.OfType<ModuleElement<ActingSub>>().Single();
        game.WaitUntil(() => skit.Instance is { GetingParamX.Count: Acting.MAX_CHARA_NUM }, "the whole cast on the stage");
        var scene = skit.Instance!;
        string[] Names() => [.. scene.Elements.OfType<TextElement>().Where(name => name.IsShown).Select(name => name.Shown)];
        var (leaving, staying) = (film.GetCharaInfo(ActorType.SUPPORT_ROLE1)!.name, film.GetCharaInfo(ActorType.SUPPORT_ROLE2)!.name);
        Assert.Contains(leaving, Names());

        film.charaIdActor_[ActorType.SUPPORT_ROLE1] = -1;
        game.Step(2);
        Assert.Same(scene, skit.Instance);
        Assert.DoesNotContain(leaving, Names());
        Assert.Contains(staying, Names());
    });

    [Fact]
    public void TheDirectorsCallsShowOverTheDarkCover() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var shoot = game.Open(new SubFormShootingLocationSub(FilmBefore(WorkingProcess.CAMERA)));
        game.WaitUntil(() => shoot.currentTimeLineFrameId_ >= 80, "the cover to close");

        var elements = shoot.Elements.ToList();
        var cover = elements.OfType<BoxElement>().Single(box => box.Box.Height == 401 && box.IsShown);
        var call = elements.OfType<BalloonElement>().Last(balloon => balloon.IsShown);
        Assert.True(elements.IndexOf(call) > elements.IndexOf(cover), "the director's call is drawn under the cover");
    });

    private static (int, int, int, int) WindowsOf(LayoutScreen screen, ElementBox origin)
    {
        var strip = StripOf(screen);
        var (first, second) = (strip.WindowOf(0), strip.WindowOf(1));
        return (first.x - origin.X, first.y - origin.Y, second.x - origin.X, second.y - origin.Y);
    }

    private static FilmStripElement StripOf(LayoutScreen screen) => screen.Elements.OfType<FilmStripElement>().Single();
}
