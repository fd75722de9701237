/*
 * Plays the ranking chart, the rank-up screen and the final score inside a running game, where the
 * tests above the table level cannot reach. Each test starts a new game under Isolation.Play, then
 * drives it with clicks, key presses and frame steps, and reads the live screens. The chart is a
 * lasting part of the town's form, reached through Root, and is shown and hidden rather than built
 * anew. Steps between an action and its check matter, since screens change over several frames.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Screens.SoftLabel;

namespace Glimmerfold.Tests;

public class RankingPlayTests
{
    private static AppData Root => AppData.GetInstance();

    [Fact]
    public void AChartSavedOnAPeriodsFirstTickDoesNotRunThatPeriodAgainOnceLoaded() => Isolation.Play(game =>
    {
        game.StartNewGame();
        SubFormRankingSub chart = Root.frmSelect_.formRanking;
        MovieDataMine film = AddFilm("A", MovieDataMine.State.NOW_SHOWING, audience: 10);
        // The clock is put exactly on a period's first tick, the moment at which a reloaded chart
        // could take the period for a new one.
        Root.save_.SetValue(AppData.SAVEL.ELAPSED_TIME, 5L * CElapsedTime.TicksPerPeriod, true);
        chart.Update();
        int periods = film.PassagePeriod;

        // The chart is written to bytes and read back into itself, while the film keeps the count
        // it already had. A period run twice would raise that count.
        chart.SaveOrLoad(new ByteArrayInputStream(TestCompany.Bytes(chart.SaveOrLoad)));
        chart.Update();
        Assert.Equal(periods, film.PassagePeriod);
    });

    [Fact]
    public void TheCompactChartWritesRivalTitlesInWhiteOnItsDarkFrame() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Root.On(AppData.SAVE_DATA_FLAG.PRIORITY_SPEED);
        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
        game.Step(10);
        SubFormRankingSub chart = Root.frmSelect_.formRanking;
        // The compact look's title, which starts past the rank's digits.
        TextElement title = chart.Elements.OfType<TextElement>().Single(text => text.X == 40);

        Assert.True(title.IsShown);
        Assert.False(chart.Rows[7].IsMine);
        Assert.Equal(Ink.White, title.Color);
    });

    /// <summary>The chart stands over the notices as a pushed screen would: they wait under it unseen, and go on once it is closed.</summary>
    [Fact]
    public void NoticesWaitUnderTheChart() => Isolation.Play(game =>
    {
        game.StartNewGame();
        SelectForm town = Root.frmSelect_;
        town.AddInfoBar(InfoBarController.InfoBarType.Popup, "スキル 「<0>」を見つけた", 0);
        game.Step(10);
        InfoBarControl notice = town.InfoBarController.Shown.Single();
        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
        // The place is noted with the chart already open, and the wait that follows is 60 frames
        // longer than a notice's display time. A notice whose time ran on under the chart would
        // have moved or gone by then.
        var (left, top) = (notice.Screen.leftX, notice.Screen.topY);
        game.Step(Define.INFO_BAR_DISP_FRAME + 60);

        Assert.Same(notice, town.InfoBarController.Shown.Single());
        Assert.Equal((left, top), (notice.Screen.leftX, notice.Screen.topY));
        // A waiting notice must not take touches either, so its key has no region on the screen.
        Assert.DoesNotContain(GameDriver.Regions, region => region.value == notice.Screen.OwnKey.TouchValue());
        game.Click(Key.ID.BACK);
        game.Step(20);
        Assert.NotEqual((left, top), (notice.Screen.leftX, notice.Screen.topY));
    });

    [Fact]
    public void TheChartFindsAndFiltersOurFilmsAndCelebratesOneWithoutACrew() => Isolation.Play(game =>
    {
        game.StartNewGame();
        SubFormRankingSub chart = Root.frmSelect_.formRanking;
        ScrollList list = chart.Elements.OfType<ListElement>().First().Scroller;
        // One viewer more than row 100 puts the film deep in the chart, so that the search has to
        // scroll to find it.
        FinishedFilm(audience: chart.Rows[100].Audience + 1);
        game.Step(MyConfig.FPS);
        game.WaitPastTalksFor<SelectForm>();
        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);

        game.Click(CUSTOM_KEY_ID.RANKING_SEARCH);
        // The search brings our film to the eighth line in view, which is the top row's index plus
        // 7.
        Assert.True(chart.Rows[list.GetTopContentsNum() + 7].IsMine);
        game.Click(CUSTOM_KEY_ID.RANKING_MOVE);
        Assert.Equal(0, list.GetTopContentsNum());
        game.Click(CUSTOM_KEY_ID.RANKING_DISP_MINE);
        Assert.Single(chart.Rows);
        game.Click(Key.ID.BACK);
        Assert.False(chart.isVisible);
        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
        // Back only hides the chart. Were it finished instead, the same object could not be shown
        // again.
        Assert.True(chart.isVisible && !chart.IsFinished);
        game.Click(Key.ID.BACK);
        Assert.False(chart.isVisible);

        // This audience takes first place, and the celebration then opens without a click.
        FinishedFilm(audience: 90_000_000_000);
        game.WaitPastTalksFor<SubFormRankingTopSub>();
        game.Step(5);
        game.Press(KeyCode.RightShift);
        game.WaitUntil(() => GameDriver.Top is not SubFormRankingTopSub);
    });

    [Fact]
    public void MetConditionsAllowTheRiseAndTheFinalScoreLeavesARecord() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // The condition asks for 1000 more than the company has, so the first screen finds it
        // unmet and the AddMoney below meets it exactly.
        TestTables.Fill(DataTypes.Rank, new { rankUpCondition = EnumData.RankingCondition.MONEY, value = (int)Root.GetMoney() + 1000 });
        SubFormRankUpSub unmet = game.Open(new SubFormRankUpSub());
        game.Press(SOFT.MODORU);

        Root.AddMoney(1000);
        SubFormRankUpSub met = game.Open(new SubFormRankUpSub(), frames: 100);
        Assert.Contains("+1,000", GameDriver.ShownTexts());
        TextBlockElement words = met.Elements.OfType<TextBlockElement>().Single(block => block.Box.Height == 12);
        Assert.Equal((10, 204), (words.Box.X - words.Parent!.Box.X, words.Box.Width));
        game.Press(SOFT.NEXT);
        game.WaitUntil(() => met.IsFinished);
        // Both screens are asked at the end, so the unmet one must still refuse the rise after the
        // money has come in.
        Assert.Equal((false, true), (unmet.IsRankUp, met.IsRankUp));

        SubFormScoreResultSub score = game.Open(new SubFormScoreResultSub(), frames: 250);
        Assert.Contains(MyFormBase.LT("<0>Pt", MyFormBase.Comma(Root.save_.GetValue(AppData.SAVEL.ENDING_SCORE))), GameDriver.ShownTexts());
        // The total ends clear of the figure who stands over the right end of its bar, so that its last digits can be read.
        TextElement total = score.Elements.OfType<TextElement>().Single(text => text.Text == "<0>Pt" && text.MaxWidth is null);
        // Several waiting figures may be on the screen; the one furthest right is the one that
        // stands over the bar.
        SpriteElement figure = score.Elements.OfType<SpriteElement>().Where(sprite => sprite.Animation == RESGAME_SEB.CHARA_WAIT_RIGHT).MaxBy(sprite => sprite.Box.X)!;
        Assert.InRange(total.Box.Right, figure.Box.X - 4, figure.Box.X);
        // The record is written on leaving the score, not on opening it, so it is checked on both
        // sides of the key press.
        Assert.Null(Root.GetSaveValue(AppData.SYSSAVEB.CLEAR_DATA));
        game.Press(SOFT.NEXT);
        game.WaitUntil(() => score.IsFinished);
        Assert.NotNull(Root.GetSaveValue(AppData.SYSSAVEB.CLEAR_DATA));
    });
}
