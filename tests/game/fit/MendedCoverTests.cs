using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Covers that a player met and that were mended by moving a picture as little as clears it.</summary>
public sealed class MendedCoverTests
{
    /// <summary>A comment's score balloon hangs inside its row, neither past the row's side nor over its top.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("ja", 700, 700)]
    public void A_comments_score_balloon_stays_inside_its_row(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var scene = FitCheck.ScenesOf(nameof(SubFormReviewScoreSub), language, width, height)[^1];
        var unit = scene.UnitPixels;
        var rows = scene.Items.Where(item => item.Kind == ItemKind.Picture && Math.Abs((item.Area.Width / unit) - 212) < 1 && Math.Abs((item.Area.Height / unit) - 32) < 1).ToList();
        Assert.Equal(2, rows.Count);
        var balloons = scene.Items.Where(item => item.Kind == ItemKind.Picture && rows.Any(row => item.Backgrounds.Contains(row.Owner))
            && Math.Abs((item.Area.Width / unit) - 40) < 1 && Math.Abs((item.Area.Height / unit) - 22) < 1).ToList();
        Assert.Equal(2, balloons.Count);
        return string.Join("\n", from balloon in balloons
                                 let row = rows.Single(row => balloon.Backgrounds.Contains(row.Owner)).Area
                                 let ink = balloon.Ink ?? balloon.Area
                                 where ink.Left < row.Left || ink.Top < row.Top || ink.Bottom > row.Bottom + unit
                                 select $"{balloon.Element} at {ink} hangs off its row at {row}");
    }));

    /// <summary>In the list of studios and films each row's value, as "Ready to film", ends two units or more short of the loupe's rim, not run into it.</summary>
    [Theory]
    [InlineData("SelectForm-talk-card", "en", 1280, 720)]
    [InlineData("SelectForm-talk-card", "ja", 720, 1280)]
    [InlineData("MainScreenSub", "ja", 700, 700)]
    public void A_rows_value_ends_short_of_the_loupe(string shot, string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var scene = FitCheck.ScenesOf(shot, language, width, height)[^1];
        var unit = scene.UnitPixels;
        var loupes = scene.Items.Where(item => item is { Kind: ItemKind.Picture, InRow: not null } && item.Screen?.StartsWith(nameof(SubFormMainviewInfoSub), StringComparison.Ordinal) != true
            && item.Element.StartsWith("MainScreenSub.Picture#", StringComparison.Ordinal) && Math.Abs((item.Area.Width / unit) - 16) < 1 && Math.Abs((item.Area.Height / unit) - 16) < 1).ToList();
        Assert.NotEmpty(loupes);
        return string.Join("\n", from loupe in loupes
                                 let middle = (loupe.Area.Top + loupe.Area.Bottom) / 2
                                 let value = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text.Length > 0 && item.Area.Top < middle && item.Area.Bottom > middle
                                     && item.Area.Right < loupe.Area.Right && item.Area.Right > loupe.Area.Left - (20 * unit)).MaxBy(item => item.Area.Right)
                                 where value is not null
                                 let gap = (loupe.Ink ?? loupe.Area).Left - (value.Letters ?? value.Area).Right
                                 where gap < (2 * unit) - 1
                                 select FormattableString.Invariant($"\"{value.Text}\" ends {gap:0.#} px from the loupe"));
    }));

    /// <summary>
    /// A publicity measure's panel rests at the window's left edge, and its verdict fades in where it rests: the words show whole on
    /// the panel, never cut by its edge, past the window's edge nor across the panel's frame, at each frame as the verdict comes.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("en", 700, 700)]
    public void A_publicity_verdict_comes_whole_on_its_panel(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var faults = new List<string>();
        var verdictAt = new HashSet<float>();
        foreach (var frame in (int[])[20, 22, 25, 28, 40])
        {
            var shot = new Shot(nameof(PublicityInfoSub), game =>
            {
                game.StartNewGame();
                var film = Fixtures.ReleasedFilm();
                film.ListAudienceNumEveryPeriod.Add(0);
                Fixtures.Town.MainScreen_.AddShowPublicityInfo(Data.publicityData.First(row => row.targetParam != Glimmerfold.Tables.EnumData.MovieParam.MAX_ID).id, film.TitleName, film);
                game.Step(frame);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var panel = scene.Items.Single(item => item.Kind == ItemKind.Picture && item.Element == "PublicityInfoSub.Picture#1");
            var words = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith("PublicityInfoSub.", StringComparison.Ordinal) && item.Text.Length > 0).ToList();
            if (words.Count < 3)
            {
                faults.Add($"frame {frame}: {words.Count} of the panel's three lines shown");
            }
            else
            {
                verdictAt.Add(MathF.Round(words[^1].Area.Left));
            }

            faults.AddRange(from line in words
                            where line.Area.Left < Math.Max(scene.Window.Left, panel.Area.Left) - 0.5f || line.Area.Right > panel.Area.Right + 0.5f
                            select $"frame {frame}: \"{line.Text}\" at {line.Area}, its panel at {panel.Area}");
        }

        faults.AddRange(verdictAt.Count > 1 ? [$"the verdict moves, its left at {string.Join(", ", verdictAt)}"] : []);
        return string.Join("\n", faults);
    }));

    /// <summary>
    /// A publicity panel easing in from past the window's left edge moves slowly in its first frames, yet is on its way in, as a notice
    /// entering is; once in it rests inside the window and is judged there.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    public void A_publicity_panel_easing_in_is_on_its_way_and_judged_at_rest(string language, int width, int height) => Assert.Equal("2: on its way; 40: at rest; ", Isolation.Run(() =>
    {
        var seen = "";
        foreach (var frame in (int[])[2, 40])
        {
            var shot = new Shot(nameof(PublicityInfoSub), game =>
            {
                game.StartNewGame();
                var film = Fixtures.ReleasedFilm();
                film.ListAudienceNumEveryPeriod.Add(0);
                Fixtures.Town.MainScreen_.AddShowPublicityInfo(Data.publicityData.First(row => row.targetParam != Glimmerfold.Tables.EnumData.MovieParam.MAX_ID).id, film.TitleName, film);
                game.Step(frame);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var panel = scene.Items.Where(item => item.Kind != ItemKind.Touch && item.Element.StartsWith(nameof(PublicityInfoSub) + ".", StringComparison.Ordinal)).ToList();
            var state = panel.Count == 0 ? "unseen" : panel.All(item => item.IsSliding && item.MayLeaveWindow) ? "on its way" : panel.Any(item => item.IsSliding || item.MayLeaveWindow) ? "partly on its way" : "at rest";
            seen += $"{frame}: {state}; " + string.Join(", ", Detectors.Placement(scene).Where(finding => finding.Element.StartsWith(nameof(PublicityInfoSub), StringComparison.Ordinal)));
        }

        return seen;
    }));

    /// <summary>
    /// The key focus's finger points from the left of what it marks, or from the right where the left has no room; beside the menu's
    /// banner, as wide as a tall window, neither side has room, and the finger keeps inside the window's right edge.
    /// </summary>
    [Theory]
    [InlineData("en", 720, 1280)]
    [InlineData("ja", 720, 1280)]
    [InlineData("en", 540, 960)]
    [InlineData("en", 1280, 720)]
    public void The_focus_finger_stays_inside_the_window(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var focusWidth = 0;
        var shot = new Shot(nameof(SubFormMenuSub), game =>
        {
            var menu = game.StartNewGame().Open(new SubFormMenuSub(), 90);
            for (var move = 0; move < 12 && (menu.KeyFocus_.RectFocus?.Width ?? 0) < SubFormEx.GetGameWidth() * 3 / 4; move++)
            {
                game.Press(KeyCode.Up);
                game.Step(10);
            }

            game.Step(2);
            focusWidth = menu.KeyFocus_.RectFocus?.Width ?? 0;
        });
        var scene = FitShot.Scenes(shot, language, width, height).Single();
        var finger = scene.Items.SingleOrDefault(item => item.Element == "SubFormMenuSub.FocusFinger");
        return finger is null ? $"no finger beside a focus {focusWidth} units wide" : finger.Area.Left < scene.Window.Left - 0.5f || finger.Area.Right > scene.Window.Right + 0.5f ? $"the finger at {finger.Area}, the window {scene.Window}" : "";
    }));

    /// <summary>
    /// Gems flying from the lot to their counter pass under the goal's strip, which lies between them and the counter, under the
    /// town's other panels and under the status plates, the money's above their own counter: at no frame of the flight is a gem drawn
    /// after the words of a strip, a panel or a plate.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    public void Flying_gems_pass_under_the_notices_panels_and_plates(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var faults = new List<string>();
        foreach (var frame in (int[])[4, 10, 16, 18])
        {
            var shot = new Shot(nameof(SelectForm), game =>
            {
                game.StartNewGame();
                var town = Fixtures.Town;
                town.AddInfoBar(InfoBarController.InfoBarType.Tutorial, "映画制作できます", 0);
                game.Step(90);
                town.AddResearchPointIcon(5, 5, ResearchPointIcon.FRAME_ID.RESERCH, new Vector2D(200, 100), town.statusBarRight.GetResearchIconPos());
                game.Step(frame);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var gems = scene.Items.Where(item => item.Element == Detectors.FlyingPointName).ToList();
            var words = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text.Length > 0 && !item.IsWorld && !item.ZoomsWithLot).ToList();
            if (gems.Count == 0 || !words.Any(line => line.Element.StartsWith("InfoBar", StringComparison.Ordinal)) || !words.Any(line => line.IsChrome))
            {
                faults.Add($"frame {frame}: {gems.Count} gems, {words.Count(line => line.Element.StartsWith("InfoBar", StringComparison.Ordinal))} lines of notices and {words.Count(line => line.IsChrome)} of plates drawn");
            }

            faults.AddRange(from gem in gems
                            from line in words
                            where gem.Order > line.Order
                            select $"frame {frame}: the gem drawn after \"{line.Text}\" of {line.Element}");
        }

        return string.Join("\n", faults.Distinct());
    }));

    /// <summary>
    /// A gem setting out from the middle of the lot's words, as from a passer-by's balloon, passes behind them: no frame of its
    /// flight prints it over their letters, and it is seen once it has come out of them.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    public void Flying_gems_pass_behind_the_lots_words(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var faults = new List<string>();
        var seen = 0;
        foreach (var frame in (int[])[1, 4, 8, 12])
        {
            var shot = new Shot(nameof(SelectForm), game =>
            {
                game.StartNewGame().Step(90);
                var town = Fixtures.Town;
                var middle = town.GetGameWidth() * 50 / town.Scale;
                var speaker = town.charaManager.GetListChara().Where(person => person.DrawnFeet is not null && person.charaY >= CharaManager.FRONT_Y && !person.IsFukidashiVisible())
                    .MinBy(person => Math.Abs(person.DrawnFeet!.Value.X - middle))!;
                speaker.StartFukidashi("撮影日和だ");
                game.Step(2);
                var (x, bottom) = ((int)(speaker.BalloonCentre * town.Scale / 100), speaker.fukidashiY * town.Scale / 100);
                var words = town.WordsShown.FirstOrDefault(box => box.X <= x && box.Right > x && Math.Abs(box.Bottom - bottom) <= 2);
                Assert.True(words.Width > 0, $"no balloon at {x},{bottom} of {speaker.fukidashiY} {speaker.IsBalloonWaiting} among {string.Join(" ", town.WordsShown)}");
                var icon = new ResearchPointIcon();
                icon.Init(words.X + (words.Width / 2) - 6, words.Y + (words.Height / 2) - 6, town.statusBarRight.GetResearchIconPos(), 0, ResearchPointIcon.FRAME_ID.RESERCH, 5);
                town.ListResearchPointIcon.Add(icon);
                game.Step(frame);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var gems = scene.Items.Where(item => item.Element == Detectors.FlyingPointName).ToList();
            seen += gems.Count;
            faults.AddRange(from gem in gems
                            let ink = gem.Ink ?? gem.Area
                            from line in scene.Items
                            where line.Kind == ItemKind.Text && line.Text.Any(char.IsLetterOrDigit) && !line.IsChrome && line.Order < gem.Order
                            let letters = line.Letters ?? line.Area
                            where Math.Min(ink.Right, letters.Right) - Math.Max(ink.Left, letters.Left) > scene.UnitPixels
                                && Math.Min(ink.Bottom, letters.Bottom) - Math.Max(ink.Top, letters.Top) > scene.UnitPixels
                            select $"frame {frame}: the gem at {ink} printed over \"{line.Text}\" of {line.Element} at {letters}");
        }

        if (seen == 0)
        {
            faults.Add("the gem was never seen on its way");
        }

        return string.Join("\n", faults.Distinct());
    }));

    /// <summary>
    /// The ring where a press went down and a gem flying to its counter are heard as what they are, each an element of its own that
    /// the checks judge as the pointer's mark and a mark in flight, not as pictures of no element.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    public void Press_rings_and_flying_points_are_heard(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var pressed = new Shot(nameof(SubFormMenuSub), game =>
        {
            var menu = game.StartNewGame().Open(new SubFormMenuSub(), 90);
            var banner = menu.Elements.OfType<PictureElement>().Where(element => element.Button is not null).MaxBy(element => element.Box.Width)!.Box;
            game.ClickAt(banner.X + (banner.Width / 2), banner.Y + (banner.Height / 2));
        });
        var flying = new Shot(nameof(SelectForm), game =>
        {
            game.StartNewGame().Step(30);
            var town = Fixtures.Town;
            town.AddResearchPointIcon(5, 5, ResearchPointIcon.FRAME_ID.RESERCH, new Vector2D(200, 100), town.statusBarRight.GetResearchIconPos());
            game.Step(8);
        });
        var scene = FitShot.Scenes(pressed, language, width, height).Single();
        scene = scene with { Items = [.. scene.Items, .. FitShot.Scenes(flying, language, width, height).Single().Items] };
        var faults = new List<string>();
        foreach (var (name, isRight) in new (string, Func<Item, bool>)[]
        {
            (Detectors.TouchRingName, item => item.IsPointer),
            (Detectors.FlyingPointName, item => item.IsMark),
        })
        {
            var heard = scene.Items.Where(item => item.Element == name).ToList();
            if (heard.Count == 0 || !heard.All(isRight))
            {
                faults.Add($"{name}: {heard.Count} heard, as {string.Join(", ", heard.Select(item => $"pointer {item.IsPointer} flash {item.IsFlash} mark {item.IsMark}"))}");
            }
        }

        return string.Join("\n", faults);
    }));

    /// <summary>
    /// The key focus's marks around what touches the window's edge, as the menu's banner at its top, keep inside the window
    /// rather than be cut there.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1660, 960)]
    [InlineData("en", 700, 700)]
    public void The_focus_marks_stay_inside_the_window(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var shot = new Shot(nameof(SubFormMenuSub), game =>
        {
            var menu = game.StartNewGame().Open(new SubFormMenuSub(), 90);
            for (var move = 0; move < 12 && (move == 0 || menu.KeyFocus_.RectFocus is not { Y: <= 2 }); move++)
            {
                game.Press(KeyCode.Up);
                game.Step(10);
            }

            game.Step(2);
        });
        var scene = FitShot.Scenes(shot, language, width, height).Single();
        var marks = scene.Items.Where(item => item.Element == $"{nameof(SubFormMenuSub)}.FocusMarks").ToList();
        Assert.NotEmpty(marks);
        return string.Join("\n", from mark in marks
                                 let ink = mark.Ink ?? mark.Area
                                 where ink.Top < scene.Window.Top - 0.5f || ink.Bottom > scene.Window.Bottom + 0.5f || ink.Left < scene.Window.Left - 0.5f || ink.Right > scene.Window.Right + 0.5f
                                 select $"a mark at {ink}, the window {scene.Window}");
    }));

    /// <summary>
    /// The lot's side buttons come back each time a screen closes over it: they fade in at their places, one after another, and at
    /// no frame of their coming is any of them, its name or its count drawn past the window's edge.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 960, 540)]
    public void The_side_buttons_come_in_inside_the_window(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var faults = new List<string>();
        var buttons = 0;
        foreach (var frame in (int[])[2, 3, 4, 5, 6, 8, 10])
        {
            var shot = new Shot(nameof(MainScreenSub), game =>
            {
                game.StartNewGame().Step(30);
                Fixtures.Town.MainScreen_.Reenter();
                game.Step(frame);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && item.Element.StartsWith("MainScreenSub.", StringComparison.Ordinal) && (item.Ink ?? item.Area).Width > 0).ToList();
            buttons = Math.Max(buttons, shown.Count(item => item.Kind == ItemKind.Picture && item.Area.Right > scene.Window.Right - (45 * scene.UnitPixels)));
            faults.AddRange(from item in shown
                            let ink = item.Ink ?? item.Area
                            where ink.Left < scene.Window.Left - 0.5f || ink.Right > scene.Window.Right + 0.5f || ink.Bottom > scene.Window.Bottom + 0.5f
                            select $"frame {frame}: {item.Element} at {ink}");
        }

        return buttons < 4 ? $"{buttons} side buttons came in" : string.Join("\n", faults);
    }));

    /// <summary>
    /// A dialog as tall as the most over the lot comes down just clear of the status plates, which stay drawn above the lot's blur:
    /// centred, its frame cut into the money's plate. It stays inside the screen.
    /// </summary>
    [Theory]
    [InlineData(nameof(SubFormBuildingBuildSub), "en", 1280, 720)]
    [InlineData(nameof(SubFormBuildingBuildSub), "ja", 853, 480)]
    [InlineData(nameof(SubFormTrophyListSub), "en", 700, 700)]
    [InlineData(nameof(SubFormExpansionSub), "ja", 1000, 900)]
    [InlineData(nameof(SubFormSystemMenu), "en", 1280, 720)]
    [InlineData(nameof(SubFormEventWindow), "ja", 900, 900)]
    public void A_tall_dialog_stands_clear_of_the_status_plates(string shot, string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var scene = FitCheck.ScenesOf(shot, language, width, height)[^1];
        var unit = scene.UnitPixels;
        var plates = scene.Items.Where(item => item is { Kind: ItemKind.Picture, IsChrome: true } && item.Element.StartsWith("StatusBar", StringComparison.Ordinal)).ToList();
        // A form that draws its own window, as the menu, is known by the window's picture, the dialogs' size.
        var frame = scene.Items.SingleOrDefault(item => item.IsWindowFrame && item.Screen?.StartsWith(shot, StringComparison.Ordinal) == true)
            ?? scene.Items.Single(item => item is { Kind: ItemKind.Picture, IsChrome: false } && Math.Abs((item.Area.Width / unit) - 240) < 1 && Math.Abs((item.Area.Height / unit) - 216) < 1);
        var ink = frame.Ink ?? frame.Area;
        var met = plates.Select(plate => plate.Ink ?? plate.Area).Where(plate => ink.Left < plate.Right && ink.Right > plate.Left && plate.Top < ink.Bottom).ToList();
        List<string> faults =
        [
            .. met.Where(plate => ink.Top < plate.Bottom + (unit / 2)).Select(plate => FormattableString.Invariant($"the frame at {ink} cuts into the plate at {plate}")),
            .. (ink.Bottom > scene.Window.Bottom + 1 ? (string[])[FormattableString.Invariant($"the frame at {ink} passes the screen's foot")] : []),
        ];
        return plates.Count == 0 ? "no status plates are drawn" : string.Join("\n", faults);
    }));

    /// <summary>
    /// What a screen sets beside its window, as the crowd's picture and the news box of a cheering crowd, comes down with the window
    /// below the status plates and keeps its place in it: as far below the frame's top in a wide window, where the window comes down,
    /// as in a tall one, where it stands clear of the plates already.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void What_stands_beside_a_window_comes_down_with_it(string language) => Assert.Equal("", Isolation.Run(() =>
    {
        var (wide, tall) = (Offsets(1280, 720), Offsets(720, 1280));
        return string.Join("\n", wide.Zip(tall).Where(pair => Math.Abs(pair.First - pair.Second) > 0.5f)
            .Select(pair => FormattableString.Invariant($"{pair.First} units below the frame's top in a wide window, {pair.Second} in a tall one")));

        // The crowd's picture and the news box, each as far below the window frame's top, in units.
        float[] Offsets(int width, int height)
        {
            var scene = FitCheck.ScenesOf(nameof(SubFormMobilizationSub), language, width, height)[^1];
            var unit = scene.UnitPixels;
            var frame = scene.Items.Single(item => item.IsWindowFrame && item.Screen?.StartsWith(nameof(SubFormMobilizationSub), StringComparison.Ordinal) == true).Area;
            var placed = scene.Items.Where(item => item is { Kind: ItemKind.Picture, IsChrome: false } && Math.Abs((item.Area.Width / unit) - 218) < 1).OrderBy(item => item.Area.Top).ToList();
            Assert.Equal(2, placed.Count);
            return [.. placed.Select(item => (item.Area.Top - frame.Top) / unit)];
        }
    }));

    /// <summary>A window over a screen's own backdrop, which hides the status plates, keeps its centred place: nothing there is to clear.</summary>
    [Fact]
    public void A_window_over_a_backdrop_keeps_its_place() => Assert.Equal("", Isolation.Run(() =>
    {
        var scene = FitCheck.ScenesOf(nameof(SubFormScoreResultSub), "en", 1280, 720)[^1];
        var unit = scene.UnitPixels;
        var frame = scene.Items.Single(item => item.IsWindowFrame && item.Screen?.StartsWith(nameof(SubFormScoreResultSub), StringComparison.Ordinal) == true).Area;
        float centred = scene.Window.Top + ((scene.Window.Height - frame.Height) / 2);
        return Math.Abs(frame.Top - centred) < unit ? "" : FormattableString.Invariant($"the frame's top at {frame.Top}, centred at {centred}");
    }));
    /// <summary>
    /// The key focus's corners breathe in and out round what they frame, at every frame of their breath: round a button on a window's
    /// edge they keep inside its frame, round a list's row they keep off the next row's portrait, round a skill's row they keep off
    /// its price and its explanation, round a building's picture off the label under it, and round a card's chart arrow off the grades
    /// beside it. The keys move the focus there as a player's would.
    /// </summary>
    [Theory]
    [InlineData(nameof(SubFormBuildingBuildSub), 0, "en", 1394, 1111)]
    [InlineData(nameof(SubFormBuildingBuildSub), 0, "ja", 1394, 1111)]
    [InlineData(nameof(SubFormPersonalInfoPerformerScoutSub), 0, "en", 1280, 720, Key.ID._1)]
    [InlineData(nameof(SubFormPersonalInfoPerformerScoutSub), 0, "ja", 700, 700, Key.ID._1)]
    [InlineData(nameof(SubFormPersonalInfoStaffSub), -1, "en", 700, 700)]
    [InlineData(nameof(SubFormPersonalInfoStaffSub), -1, "ja", 853, 480)]
    [InlineData(nameof(SubFormBuildingBuildSub), -1, "en", 540, 960)]
    [InlineData(nameof(SubFormBuildingBuildSub), -1, "ja", 720, 1280)]
    [InlineData(nameof(SubFormActorListStaffSub), 1, "en", 700, 700)]
    [InlineData(nameof(SubFormActorListStaffSub), 2, "ja", 1280, 720)]
    [InlineData(nameof(SubFormEvolutionSub), 1, "ja", 700, 700)]
    [InlineData(nameof(SubFormEvolutionSub), 3, "en", 700, 700)]
    [InlineData(nameof(SubFormEvolutionSalesSub), 1, "en", 720, 1280)]
    [InlineData(nameof(SubFormEvolutionSalesSub), 1, "ja", 700, 700)]
    public void The_focus_corners_cover_nothing_as_they_breathe(string name, int downs, string language, int width, int height, Key.ID key = Key.ID.MAX)
    {
        var found = Isolation.Run(() => FocusCornerFindings(name, downs, language, width, height, key));
        Assert.True(found.Length == 0, found);
    }

    private static string FocusCornerFindings(string name, int downs, string language, int width, int height, Key.ID key)
    {
        var staged = Shot.All().Single(shot => shot.Name == name);
        var shot = staged with
        {
            Stage = game =>
            {
                staged.Stage(game);
                for (var down = 0; down < Math.Max(downs, 1); down++)
                {
                    game.Press(KeyCode.Down);
                    game.Step(4);
                }

                // Less than no key: the focus goes to the lowest place it can rest on, a button on the window's foot; no key, to the
                // button of the key given, or else to the first list's row, as a card's picture.
                if (downs <= 0 && GameDriver.Top is LayoutScreen { KeyFocus_: { ListKeyFocusRects: { } places } focus })
                {
                    focus.RectFocus = downs < 0 ? places.MaxBy(place => place.Y + place.Height)
                        : key != Key.ID.MAX ? places.First(place => place.KeyId == key) : places.First(place => place.ScrollList is not null);
                }
            },
            Frames = 16,
        };
        var scenes = FitShot.Scenes(shot, language, width, height);
        Assert.Contains(scenes, scene => scene.Items.Any(item => item.Element.EndsWith(".FocusMarks", StringComparison.Ordinal)));
        return string.Join("\n", scenes.SelectMany(Detectors.All).Where(finding => finding.Element.Contains("FocusMarks", StringComparison.Ordinal) || finding.Detail.Contains("FocusMarks", StringComparison.Ordinal))
            .Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}").Distinct());
    }
    /// <summary>A soft key's glow as it is pressed keeps to the key's face, inside the game area, as the menu's back key at the window's corner.</summary>
    [Theory]
    [InlineData("ja", 750, 750)]
    [InlineData("en", 1280, 720)]
    public void A_soft_keys_glow_keeps_to_its_face(string language, int width, int height)
    {
        var found = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SubFormMenuSub), game =>
            {
                game.StartNewGame().Open(new SubFormMenuSub(), 90);
                var pad = GamePad.GetInstance();
                var key = Enumerable.Range(0, pad.GetComponentLength()).Select(index => pad.GetComponent(index)).First(region => region.value == Canvas.KEY_SOFT2);
                var scale = pad.GetScaleRatio() / 100;
                // Held down: the release closes the menu, and the glow goes with the key that it lit.
                game.Host.PressMouse(pad.GetX() + ((key.x + (key.width / 2f)) * scale), pad.GetY() + ((key.y + (key.height / 2f)) * scale));
            }, Frames: 6);
            var scenes = FitShot.Scenes(shot, language, width, height);
            Assert.Contains(scenes, scene => scene.Items.Any(item => item.Element == nameof(GamePad) && item.Area.Right > scene.Window.Right - 60));
            return string.Join("\n", scenes.SelectMany(Detectors.OnBars).Select(finding => $"{finding.Element} {finding.Detail}").Distinct());
        });
        Assert.True(found.Length == 0, found);
    }
}
