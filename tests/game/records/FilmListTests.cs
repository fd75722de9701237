/*
 * Checks the list of our films: its sorting, its ranks and its look when there are none. The
 * sorting test hooks the drawing of two text elements and records what each row writes, so the
 * order is read from the screen and not from the list's data. Its local functions Watch and Expect
 * share the two recording lists.
 */
using Glimmerfold.Playtest;
using State = Glimmerfold.Film.MovieDataMine.State;

namespace Glimmerfold.Tests;

public class FilmListTests
{
    [Fact]
    public void SortsACopyEachWayAndShowsOnlyRealRanks() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Fixtures.AddFilm("A", State.FINISHED, bestRank: 0, audience: 5_000_000_000, review: 10);
        Fixtures.AddFilm("B", State.FINISHED, bestRank: 6, audience: 2_000, review: 90);
        // A film that is wrapped but not yet released must not appear in the list.
        Fixtures.AddFilm("Wrapped", State.CLANK_UP);
        Fixtures.AddFilm("C", State.NOW_SHOWING, audience: 10, review: 50);
        // A best place below the first still reads as the first.
        Fixtures.AddFilm("D", State.FINISHED, bestRank: -1, audience: 1, review: 0);
        var list = game.Open(new SubFormMovieListSub());

        List<string> titles = [], ranks = [];
        Watch("<0>", titles);
        Watch("<0>位", ranks);
        Expect("DCBA");
        // C has no best rank and so writes none. The three are D, B and A in drawn order, which
        // makes the first and last the two that read as first place.
        Assert.Equal(3, ranks.Count);
        Assert.Equal(ranks[2], ranks[0]);
        Expect("ABCD", Key.ID._0);
        Expect("ABCD", Key.ID._1);
        game.Press(SoftLabel.SOFT.KIRIKAE);
        // This is the review points from the highest, 90, 50, 10 and 0; the click that follows
        // turns them round.
        Expect("BCAD");
        Expect("DACB", Key.ID._1);
        Expect("CBAD", Key.ID._2);
        // A header that does not sort is given a tab for its mark, which the placeholders split away.
        Assert.Contains(MyFormBase.LT("<0>制作順", "\t"), GameDriver.ShownTexts());
        // The town's own list keeps the order in which the films were added, as the sorting works
        // on a copy.
        Assert.Equal(["A", "B", "Wrapped", "C", "D"], AppData.GetInstance().frmSelect_.movieDataManager.GetListMovieDataMine().Select(film => film.TitleName));

        void Watch(string source, List<string> drawn)
        {
            var text = list.Elements.OfType<TextElement>().Single(element => element.Text == source);
            // One element serves all rows, so its words have to be taken while each row is being
            // drawn.
            text.DrawBehind = _ => drawn.Add(text.Words.Fill(source, list.Row));
        }

        void Expect(string order, Key.ID? header = null)
        {
            if (header is { } key)
            {
                game.Click(key);
            }

            // The click may draw frames of its own. Clearing after it and stepping once leaves a
            // single drawing of the rows.
            titles.Clear();
            ranks.Clear();
            game.Step();
            Assert.Equal(order, string.Concat(titles));
        }
    });

    [Fact]
    public void WithoutFilmsTheSwitchLeadsFromTheNoticeToTheEmptyList() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var list = game.Open(new SubFormMovieListSub());
        var rows = list.Elements.OfType<ListElement>().Single();
        string notice = MyFormBase.LT("まだ制作した映画はありません。");
        Assert.Equal((true, false), (GameDriver.ShownTexts().Contains(notice), rows.IsShown));

        list.OnTouch(Key.ID.SOFT1);
        game.Step();

        Assert.Equal((false, true), (GameDriver.ShownTexts().Contains(notice), rows.IsShown));
        // The empty list must not write the review points' label either.
        Assert.DoesNotContain(GameDriver.ShownTexts(), text => text.Contains(MyFormBase.LT("評価点"), StringComparison.Ordinal));
    });
}
