namespace Glimmerfold.Screens;

/// <summary>The company's films under three headers that sort them.</summary>
public class SubFormMovieList : LayoutScreen
{
    protected const Key.ID OrderKey = Key.ID._0;
    protected const Key.ID AudienceKey = Key.ID._1;
    protected const Key.ID RankKey = Key.ID._2;

    protected Entry[] entries_ = [];

    /// <summary>The last column shows review points instead of the audience.</summary>
    protected bool isReviewView_;

    /// <summary>False while a company without films is told so in place of the list.</summary>
    protected bool isListShown_ = true;

    protected Key.ID sortKey_ = OrderKey;
    protected bool isLargestFirst_ = true;

    private const int RowHeight = 18;

    private static readonly int Grey = PlanningWidgets.GreyInk;

    private Entry Current => entries_[Row];

    protected override Layout Build() => new(
        Window("制作映画リスト").Closable()[
            Box(12, 28, 216, 162, Ink.White),
            List(14, 44, cell: (208, RowHeight), rows: 8, () => entries_.Length).BarGap(4).When(() => isListShown_)[FilmRow()],
            Header(14, OrderKey, () => "<0>制作順"),
            Header(86, RankKey, () => "<0>最高順位"),
            Header(157, AudienceKey, () => isReviewView_ ? "<0>評価点" : "<0>観客数"),
            Text("制作した映画数 <0>", Centre(), 203, size: 12).With(() => entries_.Length).Anchored(Anchor.Centre),
            Text("まだ制作した映画はありません。", Centre(), Middle(), size: 12).When(() => !isListShown_)])
    {
        SoftLeft = SoftLabel.SOFT.KIRIKAE,
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private Element[] FilmRow() =>
    [
        Text("# <0>", 2, Middle(), size: 8).With(() => Current.Film.CrankedInNumber).Fit(21),
        // A long title takes two lines in its row, which has the height for them, rather than be cut.
        Text(() => Current.Title, 25, Middle(), size: 8).WrapOrFit(90, RowHeight),
        Text("<0>位", Right(-70), Middle(), size: 8, Grey).With(() => Math.Max(Current.Film.MaxRank + 1, 1)).Fit(27).When(() => Current.IsRanked),
        Text("<0>人", Right(-1), Middle(), size: 8, Grey).With(() => Current.Audience).Fit(76).When(() => !isReviewView_),
        Text("<0>点", Right(-1), Middle(1), size: 8, Grey).With(() => Current.Film.ReviewPoint).When(() => isReviewView_),
    ];

    private Element Header(int x, Key.ID key, Func<string> label) =>
        Box(x, 29, 64, 14, Rgb(92, 208, 255), Rgb(236, 252, 255), Rgb(165, 240, 255)).OnKey(key)[
            Text("", Centre(), Middle(), size: 9).Bind(e => e.Text = label()).With(() => SortMark(key))];

    private string SortMark(Key.ID key) => key != sortKey_ ? "\t" : isLargestFirst_ ? SelectForm.GetPicSortDown() : SelectForm.GetPicSortUp();

    /// <summary>A film as its row shows it.</summary>
    protected sealed record Entry(MovieDataMine Film)
    {
        public string Title { get; } = Film.TitleName + (Film.IsScreened() ? "" : LT("[制作中]"));

        public string Audience { get; } = Comma(Film.DispAudienceNum);

        // A film not yet in any week's ranking has no rank to show, rather than a rank of a million.
        public bool IsRanked => Film.IsScreened() && Film.MaxRank != MovieDataMine.Unranked;
    }
}
