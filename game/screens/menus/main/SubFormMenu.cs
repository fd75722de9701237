namespace Glimmerfold.Screens;

/// <summary>The main menu: eight entries under the rank-up button, and a bar with the company's standing.</summary>
public class SubFormMenu : LayoutScreen
{
    protected const Key.ID RankUpKey = Key.ID._0;
    protected const Key.ID TrophiesKey = Key.ID._1;

    protected bool isVisibleButtonRankUp_;
    protected bool isVisibleComplete_;
    protected int year_;
    protected string strAllYear_ = "";
    protected string companyName_ = "";
    protected (int Won, int Offered) topPrizes_;
    protected (int Won, int Offered) awards_;

    private const int Columns = 2;
    private const int SlideDistance = 10;
    private const int FramesPerRow = 10;

    // A window 240 high put the rank-up banner this far above its top: the menu and its bar come down by as much.
    public const int BannerDrop = 3;

    private int heldRow_ = -1;

    public override bool Update()
    {
        heldRow_ = -1;
        return base.Update();
    }

    public override void OnHold(int row) => heldRow_ = row;

    private const int AreaWidth = 210, AreaHeight = 160;

    protected override Layout Build() => new(
        Veil(alpha: 160),
        Area(Centre(), Middle(BannerDrop), AreaWidth, AreaHeight)[Entries(), RankUpButton()],
        StandingBar())
    {
        // A build without a site address offers no key that would open an empty page.
        SoftLeft = Config.HasSite ? SoftLabel.SOFT.SITE : SoftLabel.SOFT.NONE,
        SoftRight = SoftLabel.SOFT.MODORU,
        SoftThird = SoftLabel.SOFT.SAVE,
        HidesWhenCovered = true,
    };

    // Four rows hold the eight entries: a fifth, empty row would reach under the standing bar of a window 240 high and take its touches.
    private Element Entries() => List(4, 7, cell: (100, 29), rows: 4, () => SubFormSystemMenu.SYSTEM_MENU_STR.Count, Columns).OneTouch().CellsStandWhen(HasStood)[
        Sprite(RESCOM_SEB.BUTTON_MENU_SELECT, 0, 0, 100, 32).AtFrame(() => Row == heldRow_ ? 1 : 0)
            .Bind(e => e.X = Arrive(Row % Columns == 0 ? -SlideDistance : SlideDistance, 0)).Faded(() => Arrive(0, 255)).FadesAsOne()[
            Text(() => SubFormSystemMenu.SYSTEM_MENU_STR[(SubFormSystemMenu.MENU_ID)Row], Centre(), Middle(), size: 12, Ink.White).Outlined(Ink.Dark).Fit(85)]];

    private const int BannerLeft = -5, BannerTop = -43, BannerWidth = 220, BannerHeight = 48;

    /// <summary>The banner's marquee bulbs stand this far apart: a strip left out of its middle as wide as a whole number of them keeps their rhythm.</summary>
    private const int BulbPitch = 8;

    /// <summary>Where each of the banner's stars ends, from the banner's nearer end, with a unit of air before the words.</summary>
    private const int StarReach = 34;

    /// <summary>Where the goals-met tag of a wide window stands on the banner, from the banner's right end.</summary>
    private const int TagFromRight = BannerWidth - 186;

    /// <summary>
    /// How much of the banner's left end gives way to the date plate. Our plate, with room for five stars, is wider than the one the
    /// menu was laid out for, and in a wide window short of 16:9 (16:10, a square) the centred banner lay over its fifth star.
    /// </summary>
    // A departure for our plate: the banner's left end starts a unit clear of it, its right end stays where the money is fitted to clear it.
    public static int BannerCut()
    {
        var plate = StatusBarLeft.Plate;
        int left = ((GetGameWidth() - AreaWidth) / 2) + BannerLeft;
        int top = ((GetGameHeight() - AreaHeight) / 2) + BannerDrop + BannerTop;
        int shortBy = plate.Right + 1 - left;
        return top >= plate.Bottom || shortBy <= 0 ? 0 : (shortBy + BulbPitch - 1) / BulbPitch * BulbPitch;
    }

    // A wide window has no room above the button, so there the mark is a tag on its corner.
    private Element RankUpButton() => Picture(RESGAME_IMG.RANKUP_BUTTON0, BannerLeft, BannerTop, BannerWidth, BannerHeight).CutInMiddle()
        .Bind(e => (e.X, e.Width) = (BannerLeft + BannerCut(), BannerWidth - BannerCut())).OnKey(RankUpKey).When(() => isVisibleButtonRankUp_)[
        Text("ランクアップ 条件を見る", Centre(), Middle(), size: 12, Ink.White).Outlined(Rgb(1, 77, 225))
            .Bind(e => e.MaxWidth = BannerCut() == 0 ? null : BannerWidth - BannerCut() - (2 * StarReach)),
        AchievedMark(35, -20, 152, 36, fontSize: 12).When(() => isVisibleComplete_ && IsScreenTate()),
        AchievedMark(TagFromRight, 4, 90, 22, fontSize: 9).Bind(e => e.X = BannerWidth - BannerCut() - TagFromRight).When(() => isVisibleComplete_ && !IsScreenTate())];

    private static Element AchievedMark(int x, int y, int width, int height, int fontSize) =>
        Picture(RESGAME_IMG.ACHIEVEMENT_FRAME00, x, y, width, height)[Text("条件達成!", Centre(), Middle(-height / 9), fontSize)];

    private Element StandingBar() => Box(Centre(), Bottom(-34 + BannerDrop), 206, 40, Rgb(44, 101, 37), Rgb(235, 255, 213), Rgb(146, 221, 66)).OnKey(TrophiesKey)[
        // In the black of the counts below: white read on the bar's lime only through a hairline outline.
        Text("<0>年目<1>", 6, 5, size: 12).With(() => year_ + 1).With(() => strAllYear_).Fit(72),
        // Four units nearer the year than written, whose fitted line ends by 78: a company's longest name then shrinks whole, uncut.
        Text(() => companyName_, 82, 5, size: 12).Fit(120),
        Text("部門賞 <0>/<1>件", 5, 24, size: 10).With(() => awards_.Won).With(() => awards_.Offered).Fit(72),
        // Set three units inside the loupe's left edge: at one, the count's last digit all but touched the loupe's ring.
        Text("映画祭金賞 <0>/<1>件", Right(-20), 24, size: 10).With(() => topPrizes_.Won).With(() => topPrizes_.Offered).Fit(109),
        Picture(RESGAME_IMG.ICON_MAINVIEW_LOUPE00, 189, 24, 16, 16)];

    /// <summary>A value on its way in, for the entry being drawn. Each row takes longer than the one above.</summary>
    private int Arrive(int from, int to) => MyFormEditor.MyMath.GetPosByCos(FramesToArrive(Row), loopCounterEx_, from, to);

    private static int FramesToArrive(int entry) => (entry / Columns + 1) * FramesPerRow;

    /// <summary>Whether an entry has stood in its place as long as a new button must before it takes a press.</summary>
    // The entries slide and fade in while the list itself has long stood: a press on one still on its way went to it before the player saw it.
    public bool HasStood(int entry) => loopCounterEx_ + 1 >= FramesToArrive(entry) + (SurfaceBase.YoungRegionMillis * MyConfig.FPS / 1000);
}
