namespace Glimmerfold.Screens;

/// <summary>The company's name and year over a table of its films. Nothing fills the table's values yet.</summary>
public class SubFormCompanyInfo : LayoutScreen
{
    protected (string Name, int Money, int Points)[] films_ = [];
    protected string companyName_ = "";
    protected int year_;
    protected ListElement list_ = null!;
    protected TextElement noFilms_ = null!;

    protected override Layout Build() => new(
        // The frame stands one pixel below the page's origin; what lies on it keeps to the origin.
        Window("企業情報").At(Centre(), Middle(1)).Closable()[
            Text(() => companyName_, 13, 30, size: 12).Fit(160),
            Text("<0>年目", Right(-7), 30, size: 12).With(() => year_ + 1),
            Box(12, 45, 216, 152, Rgb(200, 218, 230), Rgb(233, 233, 233))[
                List(-1, 4, cell: (216, 18), rows: 8, () => films_.Length).BarGap(3).As(out list_)[
                    Cell(0, 86, Rgb(76, 101, 103))[Text(() => films_[Row].Name, 14, Middle(), size: 12, Ink.White).Fit(70)],
                    Cell(86, 70, Rgb(243, 243, 243))[Text("<0>", Right(-4), Middle(), size: 12).With(() => films_[Row].Money)],
                    Cell(156, 60, Rgb(247, 255, 188))[Text("<0>Pt", Right(-3), Middle(), size: 12).With(() => films_[Row].Points)]],
                Text("自社の映画はまだありません", Centre(), Middle(), size: 14).Anchored(Anchor.TopCentre).Hidden().As(out noFilms_)],
            Text("評価ポイント", 12, 207, size: 12, Ink.Sky).Anchored(Anchor.MiddleLeft),
            Text("<0>Pt", 230, 207, size: 12).Anchored(Anchor.MiddleRight).With(() => 0)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private static BoxElement Cell(int x, int width, int fill) => Box(x, 0, width, 18, Rgb(183, 200, 201), fill);
}

/// <summary>The company's page, with a row for each of its films.</summary>
public class SubFormCompanyInfoSub : SubFormCompanyInfo
{
    private const int BlankRows = 30;

    public SubFormCompanyInfoSub(List<MovieDataMine>? listMovieData)
    {
        // Without films the table keeps its thirty blank rows; an opener with no films hides it.
        films_ = [.. Enumerable.Repeat(("", 0, 0), listMovieData is { Count: > 0 } films ? films.Count : BlankRows)];
        companyName_ = Running.Save.GetValue(AppData.SAVES.COMPANY_NAME);
        year_ = Running.Clock.GetYear();
    }

    public override bool OnSelectedScrollList(int id) => false;
}

/// <summary>The company's page with a notice in place of the table.</summary>
public class SubFormCompanyInfoNone : SubFormCompanyInfoSub
{
    public SubFormCompanyInfoNone(List<MovieDataMine>? movieData)
        : base(movieData)
    {
        list_.IsVisible = false;
        noFilms_.IsVisible = true;
    }
}

/// <summary>The page of a company that has made no film.</summary>
public sealed class SubFormCompanyInfoNoneSub(List<MovieDataMine>? movieData = null) : SubFormCompanyInfoNone(movieData);
