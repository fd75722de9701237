namespace Glimmerfold.Screens;

/// <summary>The company's trophies: category awards on one page, top prizes from abroad on the other.</summary>
public class SubFormFestivalTorofy : PagedWindow
{
    protected (string Festival, string Award)[] trophies_ = [];

    /// <summary>How many of this page's trophies there are to be won.</summary>
    protected int totalNum_;

    protected ListElement list_ = null!;

    protected bool IsAwardPage => pageNum_ == 0;

    protected override Layout Build() => new(
        Pages("獲得したトロフィ")[
            Box(13, 47, 214, 165, Rgb(208, 223, 255), Rgb(243, 250, 255))[
                List(1, 2, cell: (212, 18), rows: 9, () => trophies_.Length).NoSelection().As(out list_)[
                    Box(0, 0, 212, 18, Rgb(183, 225, 255), Rgb(253, 254, 255)),
                    // Five units lower than written, the cup centred in its row: at seven above, it poked over the row before and the list's top cut the first.
                    Picture(RESGAME_IMG.TROPHY, 0, -2, 18, 22).Cell(36, 0, 18, 22),
                    Text(() => trophies_[Row].Festival, 18, 4, size: 10).Fit(100),
                    Text(() => trophies_[Row].Award, Right(-3), 4, size: 10).Fit(80)],
                Text("まだ獲得していません", Centre(), Middle(), size: 12).When(() => trophies_.Length == 0)],
            Text("", 70, 30, size: 10).Fit(80).Bind(e => e.Text = IsAwardPage ? "部門賞 <0>/<1>" : "映画祭 <0>/<1>").With(() => trophies_.Length).With(() => totalNum_)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };
}
