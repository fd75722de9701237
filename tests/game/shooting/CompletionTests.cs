using Glimmerfold.Playtest;
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class CompletionTests
{
    /// <summary>A record's "Best" starts on its parameter's cell of the panel, between the name and the value, before they gather.</summary>
    [Theory]
    [InlineData(MovieParam.TOPICALITY, 58, 12)]
    [InlineData(MovieParam.POPULARITY, 158, 12)]
    [InlineData(MovieParam.TECHNOLOGY, 158, 82)]
    public void ARecordsMarkStartsOnItsParametersCell(MovieParam param, int x, int y) =>
        Assert.Equal(new Pos(x, y), Screens.Modules.MovieParam.MarkAt(param));

    /// <summary>
    /// The marks of a column rise a row apart and join the mark they reach, so no frame of their gathering piles one over another; they
    /// start on their cells, keep to their strips on the way up and end as one mark over the panel's middle.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(2)]
    [InlineData(1)]
    public void RecordMarksGatherWithoutPilingOnOneAnother(int records)
    {
        const int Width = 30;
        var rests = Members<MovieParam>.All.Take(records).Select(Screens.Modules.MovieParam.MarkAt).ToArray();
        Assert.Equal(rests, SubFormExpGetSub.MarksAt(0, rests, 100, Width));
        for (var frame = 0; frame < 15; frame++)
        {
            var shown = SubFormExpGetSub.MarksAt(frame, rests, 100, Width);
            for (var one = 0; one < shown.Count; one++)
            {
                for (var other = one + 1; other < shown.Count; other++)
                {
                    Assert.False(Math.Abs(shown[one].x - shown[other].x) < Width && Math.Abs(shown[one].y - shown[other].y) < Screens.Modules.MovieParam.RowHeight,
                        $"frame {frame}: a mark at {shown[one]} and one at {shown[other]} pile");
                }
            }

            Assert.All(shown, mark => Assert.True(frame >= 7 || rests.Any(rest => rest.x == mark.x), $"frame {frame}: {mark} left its strip"));
        }

        Assert.Equal([new Pos(100, -7)], SubFormExpGetSub.MarksAt(14, rests, 100, Width));
    }

    [Theory]
    [InlineData(new[] { 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5 }, new[] { 8, 7, 6, 11, 10, 9, 2, 1, 0, 5, 4, 3 })]
    [InlineData(new[] { 1000, 1000, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, new[] { 1, 0, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2 })]
    public void EqualParametersAreRankedInAFixedOrder(int[] values, int[] expected) =>
        Assert.Equal(expected, ParamData.Rank(values).Select(line => (int)line.ParamId));

    /// <summary>The plus between two genres keeps clear of both names, however long in either language.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void The_plus_between_two_names_keeps_clear_of_them(string language)
    {
        var touching = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormCompletionDoubleGenreSub"), language, 1280, 720)[^1];
            var texts = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text.Length > 0).ToList();
            var pluses = texts.Where(item => item.Text == "+").ToList();
            DrawnArea Ink(Item item) => item.Letters ?? item.Area;
            var near = from plus in pluses
                       from name in texts
                       where name.Text != "+" && Ink(name).Top < Ink(plus).Bottom && Ink(plus).Top < Ink(name).Bottom
                       let gap = Math.Max(Ink(plus).Left - Ink(name).Right, Ink(name).Left - Ink(plus).Right)
                       where gap < OutlinesAndAUnit * scene.UnitPixels
                       select $"{name.Text} {gap}";
            return $"{pluses.Count} pluses; " + string.Join(", ", near);
        });
        Assert.Equal("2 pluses; ", touching);
    }

    /// <summary>
    /// Each experience row and a performer's card name one person: in English its word is singular and follows the person, and
    /// Japanese keeps the cast's own word.
    /// </summary>
    [Theory]
    [InlineData(nameof(SubFormExpGetSub), "en", "Actor Actress Staff", "Actors")]
    [InlineData(nameof(SubFormExpGetSub), "ja", "スタッフ 出演者", "俳優")]
    [InlineData("SubFormPersonalInfoPerformerSub", "en", "Actor", "Actors")]
    [InlineData("SubFormPersonalInfoPerformerSub", "ja", "出演者", "俳優")]
    public void A_screen_of_one_person_calls_them_by_a_singular_word(string shot, string language, string words, string plural)
    {
        var shown = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(staged => staged.Name == shot), language, 1280, 720)[0];
            var roles = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith(shot, StringComparison.Ordinal))
                .Select(item => item.Text).Where(text => words.Split(' ').Contains(text) || text == plural);
            return string.Join(' ', roles.Distinct().Order(StringComparer.Ordinal));
        });
        Assert.Equal(string.Join(' ', words.Split(' ').Order(StringComparer.Ordinal)), shown);
    }

    /// <summary>Letters are measured without their outlines, a unit wide on each side of the gap, and a unit stands between.</summary>
    private const int OutlinesAndAUnit = 3;

    [Fact]
    public void ATitleReachesTheFilmOnlyWhenConfirmed() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore();
        var workingTitle = film.TitleName;
        var screen = game.Open(new SubFormRenameSub(film), frames: 60);

        game.WillType("Moonrise");
        game.Click(Key.ID._1);
        game.Click(Key.ID._0);
        game.WaitFor<SubFormDialogSub>();
        game.Click(Key.ID.BACK);
        game.Press(KeyCode.Escape);
        Assert.Equal((workingTitle, false), (film.TitleName, screen.IsFinished));

        game.Click(Key.ID._0);
        game.WaitFor<SubFormDialogSub>();
        game.Click(Key.ID._0);
        game.WaitUntil(() => screen.IsFinished);
        Assert.Equal("Moonrise\b", film.TitleName);
    });

    /// <summary>Enter opens the title's field; once a title is typed, Enter goes on to the question rather than into the field again.</summary>
    [Fact]
    public void ATitleIsTypedAndConfirmedByEnterAlone() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore();
        var screen = game.Open(new SubFormRenameSub(film), frames: 60);
        game.WillType("Moonrise");
        for (int press = 0; press < 6 && GameDriver.Top is not SubFormDialogSub; press++)
        {
            game.Host.PressKey(KeyCode.Return, frames: 3);
            game.Step(20);
        }

        Assert.IsType<SubFormDialogSub>(GameDriver.Top);
        Assert.Empty(game.Host.Device.TextEntry.Answers);
    });

    [Fact]
    public void RecordsAreSetOnceAndTheirBonusIsReallyGiven() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore();
        var records = View(film).GetIsBest();
        Assert.Equal(film.GetParamValue().Select(value => value > 0), records.Values);

        film.GetBuildingInfo()!.SetStaffRole(StaffRole.DIRECTOR, -1);
        var again = game.Open(View(film));
        Assert.DoesNotContain(true, again.GetIsBest().Values);
        game.Click(Key.ID._0);

        var lead = film.GetCharaInfo(ActorType.LEAD_ACTOR1)!;
        var total = film.GetTotalParamValue();
        var expected = LifetimeExperience(lead) + total + total / 10 * records.Values.Count(isRecord => isRecord);
        var gains = game.Open(new SubFormExpGetSub(film, records));
        Assert.Equal(expected, LifetimeExperience(lead));

        game.Press(SoftLabel.SOFT.SKIP);
        Assert.False(gains.IsFinished);
        game.Press(SoftLabel.SOFT.NEXT);
        Assert.True(gains.IsFinished);

        // A press anywhere on the rows hurries the show to its end as Skip does, and goes no further.
        var hurried = game.Open(new SubFormExpGetSub(film, records), frames: 20);
        Assert.False(GameDriver.Offers(SoftLabel.SOFT.NEXT));
        game.ClickAt(GameView.GetInstance().GetGameWidth() / 2, GameView.GetInstance().GetGameHeight() / 2);
        Assert.True(GameDriver.Offers(SoftLabel.SOFT.NEXT));
        Assert.False(hurried.IsFinished);
        game.Press(SoftLabel.SOFT.NEXT);
        Assert.True(hurried.IsFinished);

        var trifle = new SubFormExpGetSub(null, null);
        trifle.Construct([lead], [7]);
        game.Open(trifle);
        game.WaitUntil(() => GameDriver.Offers(SoftLabel.SOFT.NEXT), "a small gain to fill its gauge", patience: 200);
    });

    private static int LifetimeExperience(CharaInfo person) => person.experience + Enumerable.Range(0, person.level).Sum(person.GetMaxExp);

    private static SubFormCompletionSub View(MovieDataMine film)
    {
        var screen = new SubFormCompletionSub();
        screen.Init(film, isReleaseStart: false);
        return screen;
    }
}
