using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The merchant's wares in two columns, under three sort buttons.</summary>
public class SubFormContentsShop : LayoutScreen
{
    protected const int MAX_SORT_KIND = 3;

    protected readonly string[] sortMarks_ = new string[MAX_SORT_KIND];
    protected List<ContentInfo> listContentInfos_ = [];

    private ContentInfo Ware => listContentInfos_[Row];

    protected override Layout Build() => new(
        // The shop is named for what it sells; a bare working word in its title would read as a fault.
        Window("内容ショップ")[
            Box(Centre(), 48, 218, 146, Rgb(191, 244, 255), Rgb(94, 117, 131))[
                List(0, 1, cell: (108, 36), rows: 4, () => listContentInfos_.Count, columns: 2).AutoSelect().SlidesIn().BarGap(1)[Cell()]],
            Text("買いたい内容を選んでね", Centre(), 198, size: 12).Fit(216),
            Sort(0, 12, "<0>価格"),
            Sort(1, 87, "<0>所持数"),
            Sort(2, 163, "<0>使用数")])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private Element Cell() =>
        Box(0, 0, 108, 36, Rgb(151, 189, 221), Rgb(253, 254, 255), Rgb(168, 219, 255))[
            Box(2, Middle(), 42, 32, Rgb(208, 229, 253), Rgb(163, 181, 183))[
                GenreIcon(() => Ware.genreInfo_.GetData(), Centre(), Middle())[
                    Text("x <0>", Right(), Bottom(-1), size: 8).With(() => Ware.genreInfo_.GenrePossessionNum).Fit(24)]],
            Text(() => Ware.genreInfo_.GetData().name_, 46, 3, size: 10).Fit(60),
            // Pulled one less than written: with each comma in a room of its own, the written pull printed digits' edges over each other.
            Number(RESGAME_SEB.NUM, () => Ware.PriceText, Right(-5), Bottom(-6)).Anchored(Anchor.BottomRight).Padded(-4).OnLine(() => Ware.IsTooDear ? 1 : 0).Fit(57),
            Veil(alpha: 128).FillsParent().When(() => Ware.IsTooDear)];

    // The touch stops a unit short of the header's foot, where the list's scroll bar reaches up to take its own.
    private Element Sort(int index, int x, string name) =>
        SortButton((Key.ID)index, x, 66, 18, Text(name, Centre(), Middle(), size: 10).With(() => sortMarks_[index]), Rgb(100, 225, 225), Rgb(247, 247, 247), Rgb(195, 252, 255))
            .Reach(0, 0, 0, -1);

    /// <summary>A content at today's price, which climbs with every one used or in stock.</summary>
    public sealed class ContentInfo
    {
        public ContentInfo(GenreInfo genreInfo)
        {
            var row = genreInfo.GetData();
            genreInfo_ = genreInfo;
            price_ = MyLib.MyMath.GetParameter(row.minPrice, row.maxPrice, genreInfo.GetUseTimes() + genreInfo.GenrePossessionNum, Define.CNTENT_PRICE_LIMIT_NUM);
            PriceText = PictureMoney(price_);
            IsTooDear = Running.Root.GetMoney() < price_;
        }

        public GenreInfo genreInfo_ { get; }

        public int price_ { get; }

        public string PriceText { get; }

        public bool IsTooDear { get; }
    }
}
