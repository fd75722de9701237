using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The six groups of fans, men on the left and women on the right, under their total.</summary>
public class SubFormFanList : LayoutScreen
{
    protected readonly int[] nums_ = new int[Members<FanType>.All.Length];
    protected readonly int[] plusNums_ = new int[Members<FanType>.All.Length];
    protected long totalFanNum_;
    protected long totalPlusNum_;
    protected bool isVisiblePlus_;
    protected WindowElement window_ = null!;
    protected TextElement hint_ = null!;
    protected BoxElement nameBand_ = null!;
    protected TextElement count_ = null!;
    protected BoxElement card_ = null!;
    protected Element band_ = null!;
    protected BoxElement countBand_ = null!;

    protected override Layout Build() => new(
        Window("ファン情報").Closable().As(out window_)[
            Box(Centre(), Bottom(-34), 216, 125, Ink.White)[
                List(Centre(), Middle(9), cell: (106, 34), rows: 3, () => nums_.Length, columns: 2).Unframed().BarGap(4)[Group()],
                Text("男性", Centre(-51), 5, size: 12, Rgb(0, 106, 152)),
                Text("女性", Centre(56), 5, size: 12, Rgb(168, 86, 94))],
            Text("増えるほど観客数もアップします", Centre(), Bottom(-11), size: 12).Fit(180).As(out hint_),
            Text("全体ファン数", Centre(), 30, size: 12, Rgb(0, 94, 196)),
            Text("<0>人", Right(-77), 42, size: 12).With(Grouped(() => totalFanNum_)),
            Gain(167, Middle(-60), () => totalPlusNum_)])
    {
        SoftRight = SoftLabel.SOFT.NEXT,
    };

    // Dark ink on the pale bands: white read on them only through a hairline outline, which small windows thin to nothing.
    private static TextElement Figure(string text, Place x, Place y) => Text(text, x, y, size: 10, Ink.Dark);

    // Grouped in thousands as the counts beside them are: "+1105" under "1,105" read as another kind of number.
    private TextElement Gain(Place x, Place y, Func<long> gain) => Figure("+<0>", x, y).With(Grouped(gain)).Fit(44).When(() => isVisiblePlus_);

    /// <summary>The card stands a unit into its cell, the band three; the count ends at 102 of the cell.</summary>
    private Element Group() => Box(1, 0, 106, 35, Rgb(221, 221, 221), Rgb(131, 211, 255)).As(out card_)[
        Clip(2, 1, 104, 19).As(out band_)[
            Box(0, 0, 104, 19, Rgb(131, 211, 255)).As(out nameBand_),
            // Four units higher than the band's foot asks: our figures are cut to a bust there, set lower only their heads would show.
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => Data.fanData[Row].picId_, 93, 22)],
        Box(1, Bottom(-1), 104, 14, Rgb(198, 224, 230)).As(out countBand_),
        Text(() => Data.fanData[Row].name_, 5, 5, size: 10, Ink.Dark).Fit(78),
        Figure("<0>人", Right(-5), Middle(10)).With(Grouped(() => nums_[Row])).Fit(54).As(out count_),
        Gain(5, Middle(10), () => plusNums_[Row])];
}

/// <summary>Shows the company's fans as they stand.</summary>
public class SubFormFanListSub : SubFormFanList
{
    public SubFormFanListSub()
    {
        foreach (var group in Members<FanType>.All)
        {
            nums_[(int)group] = Running.Town.fanData.GetPersonNum(group);
        }

        totalFanNum_ = Running.Town.fanData.GetTotalFanNum();
    }

    public override bool Update()
    {
        if (apdat_.IsPushSoftLabel(SoftLabel.SOFT.NEXT))
        {
            RequestEnd();
        }

        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId) => false;
}
