using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Screens mended to fit, looked at in every shape, also those that the list of known findings does not yet hold.</summary>
public sealed class ScreenFitTests
{
    private static readonly string[] Mended = ["SubFormTownTalkSub", "SubFormSelectLocationSub", "SubFormTest", "SubFormExpGetSub-records", "ActingSFSub", "SubFormAppReviewSub", "SubFormShooting5Sub", "SelectForm-shooting-selected", "SubFormProposalGenreSub", "SubFormProposalGenreSub-short", "SubFormProposalGenreDoubleGenreSub-short", "SubFormProposalContentsSub-short", "SubFormReleaseSub", "SubFormReleaseSub-no-deal", "SubFormLocationExpSub", "SubFormResultSub", "SubFormCompletionSub", "SubFormMovieInfoSub", "SubFormRenameSub", "SubFormShootingLocationSub-gains", "SubFormPersonalInfoStaffSub", "SubFormPersonalInfoDirectorSub", "SubFormFilmFestivalSub-long-names", "SubFormDemandSub-terms", "SubFormTeamListSub-towering", "SubFormDirectorEvolution1Sub-towering", "SubFormPersonalInfoDirectorSub-towering", "SubFormHighscoreSub-record", "SubFormShootingScenarioSub"];

    public static TheoryData<string, string> Looks
    {
        get
        {
            var looks = new TheoryData<string, string>();
            foreach (var (screen, shape) in from screen in Mended from shape in FitCommand.Shapes select (screen, shape))
            {
                looks.Add(screen, shape);
            }

            return looks;
        }
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_screen_shows_no_finding(string screen, string shape)
    {
        var sides = shape.Split('x').Select(side => int.Parse(side, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        var (width, height) = (sides[0], sides[1]);
        foreach (var language in (string[])["en", "ja"])
        {
            var findings = FitCheck.OfEarlierKinds(FitCheck.Look(screen, language, width, height));
            Assert.True(findings.Length == 0, $"{screen} {language} {shape}:\n{findings}");
        }
    }

    /// <summary>
    /// Names that a screen leaves room for show whole: the long Japanese names beside the record marks take two lines, the skill
    /// screen's charisma label reaches into the empty line to its left, the growth result's reaches left up to its shortened EXP gauge,
    /// and a long genre name under its picture shows whole. So too a parameter's name in a row of the completion screen or
    /// the take log, beside the gains of a location shoot (in a grid's cell, and just the width of the room), and a genre's name
    /// over its icon on the rename screen. The growth result's "Charisma" was once cut to "Charis...", which no player takes for the word.
    /// </summary>
    [Theory]
    [InlineData("SubFormExpGetSub-records", "MovieParamSub", "ja")]
    [InlineData("SubFormEvolutionSub", "SubFormEvolutionSub", "ja")]
    [InlineData("SubFormEvolutionSub", "SubFormEvolutionSub", "en")]
    [InlineData("SubFormDirectorEvolution1Sub", "SubFormDirectorEvolution1Sub", "ja")]
    [InlineData("SubFormDirectorEvolution1Sub", "SubFormDirectorEvolution1Sub", "en")]
    [InlineData("SubFormProposalBaseSub-forte", "SubFormProposalBaseSub", "ja")]
    [InlineData("SubFormProposalBaseDoubleGenreSub", "SubFormProposalBaseDoubleGenreSub", "ja")]
    [InlineData("SubFormProposalGenreSub", "SubFormProposalGenreSub", "ja")]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "SubFormProposalGenreDoubleGenreSub", "ja")]
    [InlineData("SubFormCompletionSub", "SubFormCompletionSub", "ja")]
    [InlineData("SubFormCompletionDoubleGenreSub", "SubFormCompletionDoubleGenreSub", "ja")]
    [InlineData("SubFormMovieInfoSub", "SubFormMovieInfoSub", "ja")]
    [InlineData("SubFormShootingLocationSub-gains", "MovieParamSub", "ja")]
    [InlineData("SubFormRenameSub", "SubFormRenameSub", "ja")]
    [InlineData("SubFormRenameSub-long-title", "SubFormRenameSub", "ja")]
    [InlineData("ActingActionSub", "ActingActionSub", "en")]
    [InlineData("ActingDocumentSub", "ActingDocumentSub", "en")]
    [InlineData("ActingRoadSub", "ActingRoadSub", "en")]
    [InlineData("ActingLoveSub", "ActingLoveSub", "ja")]
    [InlineData("SubFormFilmFestivalSub-long-names", "SubFormFilmFestivalSub", "en")]
    [InlineData("SubFormFilmFestivalSub-long-names", "SubFormFilmFestivalSub", "ja")]
    public void The_names_a_screen_has_room_for_are_whole(string screen, string owner, string language, string cutAsTheyMustBe = "")
    {
        var cut = Isolation.Run(() => string.Join(", ", FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), language, 1280, 720)
            .SelectMany(scene => scene.Items)
            .Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith(owner, StringComparison.Ordinal) && item.Text.EndsWith(TextFit.CutMark, StringComparison.Ordinal))
            .Select(item => item.Text).Distinct()));
        Assert.True(cut == cutAsTheyMustBe, cut);
    }

    /// <summary>A gain's name in the film's log stands whole on one line in the tall window: the row has room up to its digits.</summary>
    [Fact]
    public void A_log_rows_gain_name_is_not_parted_in_a_tall_window()
    {
        var lines = Isolation.Run(() => FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormMovieInfoSub"), "ja", 720, 1280)
            .SelectMany(scene => scene.Items)
            .Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith("SubFormMovieInfoSub", StringComparison.Ordinal) && item.Text.StartsWith("ストー", StringComparison.Ordinal))
            .Select(item => item.Text).Distinct().ToList());
        Assert.Equal(["ストーリー"], lines);
    }

    /// <summary>
    /// A highlight's name on the completion screen stands whole on one line in every shape: キャラクタ once parted as キャ / ラクタ
    /// beside its gauge, which now starts a few units further right.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(700, 700)]
    public void A_highlights_name_on_the_completion_screen_is_not_parted(int width, int height)
    {
        var parted = Isolation.Run(() =>
        {
            string[] names = ["キャラクタ", "ストーリー", "サプライズ", "ハラハラ", "ロマンス", "世界観"];
            var lines = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormCompletionSub"), "ja", width, height)
                .SelectMany(scene => scene.Items)
                .Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith("SubFormCompletionSub", StringComparison.Ordinal) && item.Words is { } words && names.Contains(words.Text))
                .ToList();
            return lines.Count == 0 ? "no highlight drawn" : string.Join(", ", lines.Where(line => line.Text != line.Words!.Text).Select(line => line.Text).Distinct());
        });
        Assert.True(parted.Length == 0, parted);
    }

    /// <summary>The trailer's two counters name buzz and fame at one size: "Fame" was shrunk into the room that 人気 was written for.</summary>
    [Theory]
    [InlineData("en", "Buzz", "Fame")]
    [InlineData("ja", "話題性", "人気")]
    public void The_trailers_two_labels_share_a_size(string language, string buzz, string fame)
    {
        var sizes = Isolation.Run(() => FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormTrailerSub"), language, 1280, 720).First().Items
            .Where(item => item.Kind == ItemKind.Text && (item.Text == buzz || item.Text == fame))
            .Select(item => (item.Text, item.Size)).Distinct().OrderBy(label => label.Text, StringComparer.Ordinal).ToList());
        Assert.Equal(2, sizes.Count);
        Assert.Equal(sizes[0].Size, sizes[1].Size);
    }

    /// <summary>The options' labels keep close to one size down their column: オートセーブ had shrunk to four fifths of the others.</summary>
    [Theory]
    [InlineData("ja", new[] { "BGM", "効果音", "速度", "画面", "オートセーブ" })]
    [InlineData("en", new[] { "Music", "Sounds", "Speed", "Picture", "Autosave" })]
    public void The_options_labels_keep_close_to_one_size(string language, string[] labels)
    {
        var sizes = Isolation.Run(() => FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormOptionSub"), language, 1280, 720).First().Items
            .Where(item => item.Kind == ItemKind.Text && labels.Contains(item.Text))
            .Select(item => item.Size).ToList());
        Assert.Equal(labels.Length, sizes.Count);
        Assert.True(sizes.Min() >= 0.85 * sizes.Max(), string.Join(", ", sizes));
    }

    /// <summary>The casting list's row buttons print their words at one size: はずす and "Drop" were shrunk far below 選択 and "Pick".</summary>
    [Theory]
    [InlineData("ja", "はずす", "選択")]
    [InlineData("en", "Drop", "Pick")]
    public void The_casting_rows_buttons_share_a_size(string language, string drop, string pick)
    {
        var sizes = Isolation.Run(() => FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormActorListSelectSub"), language, 1280, 720).First().Items
            .Where(item => item.Kind == ItemKind.Text && (item.Text == drop || item.Text == pick))
            .Select(item => (item.Text, item.Size)).Distinct().OrderBy(label => label.Text, StringComparer.Ordinal).ToList());
        Assert.True(sizes.Count == 2 && sizes[0].Size == sizes[1].Size, string.Join(", ", sizes));
    }

    /// <summary>
    /// A genre's name on a staff card's chart stands whole and keeps inside the panel's frame: ファミリー, a hair wider than its room
    /// by the letters' summed advances, which the fitting forgives, once took two lines as ファ / ミリー, and whole it ran onto the
    /// frame; アクション and ドキュメンタリー, too wide for the room beside their corners even at the smallest size, were parted as
    /// アク / ション and ドキュメ / ンタリー, and now stand whole from the edge beside the chart inward, over its slanted side.
    /// </summary>
    [Theory]
    [InlineData("ファミリー", 1280, 720)]
    [InlineData("アクション", 1280, 720)]
    [InlineData("ドキュメンタリー", 1280, 720)]
    [InlineData("アクション", 700, 700)]
    [InlineData("ドキュメンタリー", 700, 700)]
    public void A_charts_name_is_not_parted(string name, int width, int height)
    {
        var (lines, past) = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormPersonalInfoStaffSub"), "ja", width, height).First();
            var (items, unit) = (scene.Items, scene.UnitPixels);
            bool IsName(Item text) => text.Kind == ItemKind.Text && text.Text.StartsWith(name[..2], StringComparison.Ordinal);
            var panel = items.Single(item => item.Kind == ItemKind.Picture && item.Element.StartsWith("SubFormPersonalInfoStaffSub.Picture", StringComparison.Ordinal)
                && items.Any(text => IsName(text) && text.Area.Top >= item.Area.Top && text.Area.Bottom <= item.Area.Bottom
                    && text.Area.Left >= item.Area.Left && text.Area.Left <= item.Area.Right) && item.Area.Width > 200 * unit);
            var named = items.Where(IsName).ToList();
            return (named.Select(item => item.Text).Distinct().ToList(), named.Count(item => (item.Ink ?? item.Area).Right > panel.Area.Right - (2 * unit)));
        });
        Assert.Equal([name], lines);
        Assert.Equal(0, past);
    }

    /// <summary>
    /// The press conference's first-time marks keep off the stage's side drapes and off each other: the last, centred on its
    /// performer's head, once ran onto the right drape, which the stage's art hangs 14 of its units in from its right side.
    /// </summary>
    [Theory]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("ja", 700, 700)]
    public void The_press_conferences_marks_keep_off_the_drapes(string language, int width, int height)
    {
        var (marks, drape) = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormRecitalSub"), language, width, height).Last();
            var stage = scene.Items.First(item => item.Kind == ItemKind.Picture && item.Element.StartsWith("SubFormRecitalSub.Sprite", StringComparison.Ordinal) && Math.Abs(item.Area.Width - (240 * scene.UnitPixels)) < 2);
            var mark = language == "ja" ? "初登場！" : "Debut!";
            return (scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text == mark).Select(item => item.Ink ?? item.Area).Select(area => (area.Left, area.Right)).OrderBy(area => area.Left).ToList(),
                (Left: stage.Area.Left + (14 * scene.UnitPixels), Right: stage.Area.Right - (14 * scene.UnitPixels)));
        });
        Assert.True(marks.Count >= 2, $"{marks.Count} marks");
        Assert.All(marks, area => Assert.InRange(area.Right, drape.Left, drape.Right));
        Assert.All(marks.Zip(marks.Skip(1)), pair => Assert.True(pair.First.Right <= pair.Second.Left, $"{pair.First} over {pair.Second}"));
    }

    /// <summary>The cast strip's counts stand in their cells' corners, left of the faces, whose hair fills the cells' middles.</summary>
    [Fact]
    public void The_cast_strips_counts_keep_off_the_faces()
    {
        var onFaces = Isolation.Run(() =>
        {
            var items = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormMovieInfoSub"), "ja", 720, 1280).First().Items;
            var cells = items.Where(item => item.Kind == ItemKind.Picture && item.Element.StartsWith("SubFormMovieInfoSub.Box#8[", StringComparison.Ordinal)).Select(item => item.Area).ToList();
            var counts = items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith("SubFormMovieInfoSub.Text#10[", StringComparison.Ordinal)).Select(item => item.Area).ToList();

            // A face begins a fifth into its forty-unit cell.
            return counts.Count == 4 ? string.Join(", ", counts.Where(count => !cells.Any(cell => count.Left >= cell.Left && count.Right <= cell.Left + (cell.Width / 5)))) : $"{counts.Count} counts";
        });
        Assert.True(onFaces.Length == 0, onFaces);
    }

    /// <summary>
    /// A film's headline in the studios' list too long for its line is no longer cut before its count: it takes two lines, its count
    /// on the second, so nothing of it ends in the fitter's dots.
    /// </summary>
    [Theory]
    [InlineData("MainScreenSub-scrolling", "en")]
    [InlineData("MainScreenSub-scrolling", "ja")]
    [InlineData("MainScreenSub", "en")]
    public void A_film_title_too_long_for_its_line_is_shown_whole(string screen, string language)
    {
        var cut = Isolation.Run(() => FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), language, 1280, 720)
            .SelectMany(scene => scene.Items)
            .Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith("MainScreenSub", StringComparison.Ordinal) && item.Text.Contains(TextFit.CutMark, StringComparison.Ordinal))
            .Select(item => item.Text).Distinct().ToList());
        Assert.Empty(cut);
    }

    /// <summary>
    /// A studio's line keeps its size from one moment to the next, beside a film's headline that now fits shrunk, now is cut before
    /// its count: taking the headline's size, "Studio #1" grew and shrank as the headline turned.
    /// </summary>
    [Theory]
    [InlineData("en", "Studio #")]
    [InlineData("ja", "スタジオ #")]
    public void A_studios_line_keeps_its_size_whatever_a_films_headline_does(string language, string studio)
    {
        var sizes = Isolation.Run(() => FitShot.Scenes(Shot.All().Single(shot => shot.Name == "MainScreenSub"), language, 1280, 720)
            .Select(scene => (Unit: scene.UnitPixels, Lines: scene.Items.Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith("MainScreenSub", StringComparison.Ordinal) && item.MaxWidth is not null).ToList()))
            .Select(frame => (Written: (int)(8 * frame.Unit), Studios: frame.Lines.Where(line => line.Text.StartsWith(studio, StringComparison.Ordinal)).Select(line => line.Size).ToList(),
                Shrunk: frame.Lines.Any(line => !line.Text.StartsWith(studio, StringComparison.Ordinal) && !line.Text.Contains(TextFit.CutMark, StringComparison.Ordinal) && line.Size < (int)(8 * frame.Unit))))
            .ToList());
        Assert.Contains(sizes, frame => frame.Shrunk);
        Assert.All(sizes, frame => Assert.All(frame.Studios, size => Assert.Equal(frame.Written, size)));
        Assert.All(sizes, frame => Assert.NotEmpty(frame.Studios));
    }
    /// <summary>
    /// The line before the loupe at each row's end, a film's audience or "Ready to film", ends a unit clear of the loupe's ink, as the
    /// list lays it out: 17 units in from a loupe 16 wide.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void A_studios_line_keeps_clear_of_its_loupe(string language)
    {
        var crowded = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(MainScreenSub)), language, 1280, 720).Last();
            static string Row(Item item) => item.Element[item.Element.LastIndexOf('[')..];
            var list = scene.Items.Where(item => item.Owner.StartsWith("MainScreenSub", StringComparison.Ordinal) && item.Element.EndsWith(']')).ToList();
            // The rightmost picture of each row is its loupe; the film's icon and its record stamp stand further in, the row's band under all.
            var loupes = list.Where(item => item.Kind == ItemKind.Picture && !item.Element.Contains(".Gradient#", StringComparison.Ordinal) && item.Area.Width < 20 * scene.UnitPixels)
                .GroupBy(Row).Select(row => row.MaxBy(item => item.Area.Right)!).ToList();
            var near = from loupe in loupes
                       let ink = loupe.Ink ?? loupe.Area
                       from line in list.Where(item => item.Kind == ItemKind.Text && item.Glyphs.Count == 0 && Row(item) == Row(loupe))
                       let letters = line.Ink ?? line.Area
                       where ink.Left - letters.Right < scene.UnitPixels - 0.5f
                       select $"\"{line.Text}\" ends at {letters.Right}, its loupe at {ink.Left}";
            return loupes.Count < 3 ? "the list's loupes were not heard" : string.Join('\n', near);
        });
        Assert.True(crowded.Length == 0, crowded);
    }

    /// <summary>
    /// The line over the theater's picture that tells a build, a contract or an upgrade done is as wide as its Japanese; the
    /// English is worded to that width, so that it reads at its own size rather than shrunk to a squint over the sky.
    /// </summary>
    [Theory]
    [InlineData(SubFormMovieTheaterSub.DialogType.BUILD)]
    [InlineData(SubFormMovieTheaterSub.DialogType.AGRREMENT)]
    [InlineData(SubFormMovieTheaterSub.DialogType.UPGRADE)]
    public void A_theaters_step_done_reads_at_its_own_size_in_English(SubFormMovieTheaterSub.DialogType step)
    {
        var fault = Isolation.Run(() =>
        {
            var shot = new Shot("SubFormMovieTheaterDialog-done", game =>
            {
                game.StartNewGame();
                var chain = AppData.GetInstance().frmSelect_.theaterManager.TheaterInfo[step == SubFormMovieTheaterSub.DialogType.AGRREMENT ? ^1 : step == SubFormMovieTheaterSub.DialogType.BUILD ? 1 : 0];
                game.Open(step switch
                {
                    SubFormMovieTheaterSub.DialogType.BUILD => new SubFormMovieTheaterDialogBuildSub(chain, 5_000_000, " ", step),
                    SubFormMovieTheaterSub.DialogType.AGRREMENT => new SubFormMovieTheaterDialogAgreementSub(chain, 48_000_000, "未契約", step),
                    _ => new SubFormMovieTheaterDialogSub(chain, 1_200_000, TheaterOffer.LevelTextOf(chain), step),
                });
                game.Click(Key.ID._0);
                game.Step(30);
            });
            var scene = FitShot.Scenes(shot, "en", 1280, 720).Last();
            // The outlined lines fitted to a width are, from the top, the window's title, the news and the level under the theater.
            var news = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith("SubFormMovieTheaterDialog", StringComparison.Ordinal) && item.IsOutlined && item.MaxWidth is not null)
                .OrderBy(item => item.Area.Top).Skip(1).FirstOrDefault();
            return news is null ? "no news line was drawn" : news.Size == (int)(10 * scene.UnitPixels) ? "" : $"\"{news.Text}\" is drawn at {news.Size} pixels";
        });
        Assert.True(fault.Length == 0, fault);
    }

    /// <summary>
    /// A label beside its peers is worded to its room in English, so that it is not the one shrunk below the others: the
    /// film-rights offer's "Difficulty" stood at two thirds of the size of "Fame" and "Cost" beside it, and the staff card's
    /// chart, which names its genres short, had "Romance" shrunk to a squint where its lower left corner meets the podium.
    /// </summary>
    [Theory]
    [InlineData("SubFormOriginalSub", "難易度", 12)]
    [InlineData("SubFormPersonalInfoStaffSub", "恋愛", 8)]
    public void A_label_worded_to_its_room_reads_at_its_own_size_in_English(string screen, string label, int size)
    {
        var fault = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), "en", 1280, 720).Last();
            var english = MyFormBase.LT(label);
            var line = scene.Items.FirstOrDefault(item => item.Kind == ItemKind.Text && item.Text == english);
            return line is null ? $"\"{english}\" was not drawn" : line.Size == (int)(size * scene.UnitPixels) ? "" : $"\"{english}\" is drawn at {line.Size} pixels";
        });
        Assert.True(fault.Length == 0, fault);
    }

    /// <summary>
    /// A person drawn larger than their own size, as the promoter on the booking screen, is still a face that words may not cover:
    /// judged by the size it was drawn at, a nominee's head under the award hall's award name passed for a plate.
    /// </summary>
    [Fact]
    public void A_person_drawn_large_is_a_face()
    {
        var fault = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormScreeningsSub)), "en", 1280, 720).Last();
            var walker = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Element.StartsWith("SubFormScreeningsSub.Sprite#", StringComparison.Ordinal))
                .MaxBy(item => item.Area.Height)!;
            // The promoter now stands at the booking window's pixel, no longer drawn large: a face all the same.
            return walker.IsFigure ? "" : $"the promoter at {walker.Area} is no face";
        });
        Assert.True(fault.Length == 0, fault);
    }

    /// <summary>
    /// Words set beside a person drawn large stay clear of them through a whole round of their animation, at the top of a jump
    /// for joy as on the ground: the level-up cheer, the sales trip's "Done!" and great success, and the booking screen's title.
    /// </summary>
    [Theory]
    [InlineData("SubFormSkillGetLevelUPSub", "en")]
    [InlineData("SubFormSkillGetLevelUPSub", "ja")]
    [InlineData("SubFormDirectorEvolution1Sub-great-success", "en")]
    [InlineData("SubFormDirectorEvolution1Sub-great-success", "ja")]
    [InlineData("SubFormScreeningsSub-booking", "ja")]
    public void Words_stay_clear_of_a_large_person_as_it_moves(string screen, string language)
    {
        var fault = Isolation.Run(() => string.Join("\n", FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen).Strip(frames: 16, interval: 4), language, 853, 480)
            .SelectMany(Detectors.All).Where(finding => finding.Kind == FitKinds.Overprint).Select(finding => finding.ToString()).Distinct()));
        Assert.True(fault.Length == 0, fault);
    }
}

public sealed class DatePlateTests
{
    /// <summary>
    /// The widest date ("Spr 14") keeps two units clear of the plate's frame on its left and of the season lamp, which stands
    /// 28 units into the plate, in both languages and every shape. Fitted to its whole block it stood a unit from each.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 853, 480)]
    [InlineData("en", 720, 1280)]
    public void The_widest_date_keeps_clear_of_the_frame_and_the_lamp(string language, int width, int height)
    {
        string crowded = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SelectForm-late-in-season"), language, width, height).Last();
            var plate = scene.Items.First(item => item.Owner == "StatusBarLeft" && item.Kind == ItemKind.Picture).Area;
            var date = scene.Items.Single(item => item.Owner == "StatusBarLeft" && item.Kind == ItemKind.Text);
            float unit = scene.UnitPixels;
            float lamp = plate.Left + (28 * unit);
            bool clear = date.Area.Left - plate.Left >= 2 * unit - 0.5f && lamp - date.Area.Right >= 2 * unit - 0.5f;
            return clear ? "" : $"{date.Text} at {date.Area} on the plate {plate}, the lamp at {lamp}";
        });
        Assert.True(crowded.Length == 0, crowded);
    }
}

public sealed class SalesTripTests
{
    /// <summary>
    /// The trip's scene starts no higher than the lime band over it, so none of its white shows above the band, and the great
    /// success stands a clear gap below "Done!" rather than against its foot, in both languages and the shapes a player meets.
    /// </summary>
    [Theory]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 720, 1280)]
    [InlineData("ja", 700, 700)]
    public void The_band_covers_the_scene_top_and_the_cheers_stand_apart(string language, int width, int height)
    {
        var fault = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormDirectorEvolution1Sub-great-success"), language, width, height).Last();
            var pictures = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Owner.StartsWith(nameof(SubFormDirectorEvolution1Sub), StringComparison.Ordinal)).ToList();
            var band = pictures.Where(item => item.Element.Contains("Box", StringComparison.Ordinal)).MaxBy(item => item.Area.Width / Math.Max(1, item.Area.Height))!;
            var backdrop = pictures.Where(item => item.Element.Contains("Sprite", StringComparison.Ordinal)).MaxBy(item => item.Area.Width * item.Area.Height)!;
            var texts = scene.Items.Where(item => item.Kind == ItemKind.Text).ToList();
            var done = texts.Single(item => item.Text is "完了！" or "Done!");
            var great = texts.Single(item => item.Text is "大成功！" or "A triumph!");
            var (doneInk, greatInk) = (done.Ink ?? done.Area, great.Ink ?? great.Area);
            var faults = new List<string>();
            if (backdrop.Area.Top < band.Area.Top - 1)
            {
                faults.Add($"the scene's top at {backdrop.Area.Top} above the band's at {band.Area.Top}");
            }

            if (greatInk.Top - doneInk.Bottom < scene.UnitPixels * 2)
            {
                faults.Add($"\"{great.Text}\" at {greatInk} against \"{done.Text}\" at {doneInk}");
            }

            return string.Join("\n", faults);
        });
        Assert.True(fault.Length == 0, fault);
    }
}
