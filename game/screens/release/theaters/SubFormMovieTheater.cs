namespace Glimmerfold.Screens;

/// <summary>The street of the chains that the company knows, over the chosen one's seats, cost and button.</summary>
public class SubFormMovieTheater : LayoutScreen
{
    protected TheaterOffer[] offers_ = [];
    protected TheaterOffer? chosen_;
    protected int maxTheaterNum_;
    protected long maxAudience_;
    protected int perCustomerPrice_;
    protected TextBlockElement prompt_ = null!;
    protected Element streetPanel_ = null!;
    protected ListElement street_ = null!;
    protected Element popup_ = null!;
    protected EmitterElement popupSparkles_ = null!;
    protected TextElement popupCheer_ = null!;
    protected TextElement popupMessage_ = null!;
    protected Element popupCost_ = null!;
    protected PictureElement popupBackButton_ = null!;

    private const int LockCell = 30;

    /// <summary>The button's width less the padlock's scaled cell and its inset, on both sides so the caption stays centred.</summary>
    public const int LockedCaptionWidth = 94 - 2 * (1 + LockCell * 60 / 100);

    private static int LabelBlue => Rgb(0, 176, 240);

    private TheaterOffer Chosen => chosen_!;

    private TheaterOffer Current => offers_[Math.Max(Row, 0)];

    private bool OffersStep => chosen_ is { IsMaxLevel: false };

    protected override Layout Build() => new(
        Window("映画館 現在最大 <0>館", 240, 217).With(() => maxTheaterNum_).Closable()[
            // Shown only while no theater is chosen: the chosen one's box is laid over the prompt's place.
            TextBlock("映画館をクリックしてください。", Centre(), 154, 214, 32, size: 12, Ink.White).Centred().Outlined(Rgb(26, 26, 26)).When(() => chosen_ is null).As(out prompt_),
            InfoBox().When(() => chosen_ is not null),
            Street().As(out streetPanel_),
            Button(Centre(), Bottom(-2), Key.ID._0)[
                // Our lettering is wider than the padlock leaves room for, so a locked caption shrinks to clear it rather than run under it.
                Caption("<0>").With(() => Chosen.ButtonName).Bind(caption => caption.MaxWidth = Chosen.IsLocked ? LockedCaptionWidth : null),
                Padlock(1, 1, () => Chosen.CanUnlock).When(() => Chosen.IsLocked)],
            Text("レベルは最大です", Centre(), 196, size: 12, Ink.Red).When(() => chosen_ is { IsMaxLevel: true })],
        Popup().Hidden().As(out popup_))
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private static PictureElement Padlock(int x, int y, Func<bool> isOpen) =>
        Picture(RESGAME_IMG.THEATER_LOCK, x, y, LockCell, LockCell).Cell(() => (isOpen() ? LockCell : 0, 0)).Scaled(60);

    private static BoxElement InfoRow(int y) => Box(Centre(), y, 208, 18, Ink.White, Rgb(236, 236, 236));

    private static Element RegionTag(string name, int border, int fill) =>
        Box(Centre(), 18, 42, 14, border, fill)[Text(name, Centre(), Middle(), size: 10, Rgb(93, 93, 93)).Fit(38)];

    /// <summary>The widest that a spark grows, at the end of its life.</summary>
    private const int SparkEndWidth = 32;

    /// <summary>
    /// Where a spark stands, from its area's top left, as it flies out from the area's middle: as far across as the area is wide,
    /// but in a window too narrow for that, as a tall one, only as far as stays inside the window's sides.
    /// </summary>
    public static Pos Burst(Particle spark, ElementBox area, int windowWidth)
    {
        var (sin, cos) = Math.SinCos(spark.StartX * Math.PI / 180);
        int Along(double reach) => MyFormEditor.MyMath.GetPosConstSpeed(20, spark.PassageFrame, 0, (int)reach);
        int middle = area.X + (area.Width / 2);
        int across = Math.Max(0, Math.Min(area.Width, Math.Min(middle, windowWidth - middle) - SparkEndWidth));
        return new Pos(area.Width / 2 - spark.StartX + Along(sin * across), area.Height / 2 + Along(cos * area.Height));
    }

    private PictureElement Button(Place x, Place y, Key.ID key) => Picture(RESCOM_IMG.BUTTON, x, y, 94, 24).OnKey(key).Reach(0, 20).When(() => OffersStep);

    private Element InfoBox() => Box(Centre(1), Middle(54), 216, 55, Rgb(200, 218, 230), Rgb(233, 233, 233))[
        InfoRow(1)[
            Text(() => Chosen.Chain.name_, 5, Middle(), size: 12).Fit(96),
            Requirement().When(() => Chosen.IsLocked)],
        InfoRow(18)[
            Text("上映", 4, Middle(), size: 10, Ink.Sky).Fit(38),
            Text("<0>館", 43, Middle(), size: 10).With(() => Chosen.Info.TheaterNum),
            Text("約 <0>人", Right(-4), Middle(), size: 10).With(Grouped(() => Chosen.Info.GetCapacity()))],
        InfoRow(35)[
            Text(() => Chosen.CostName, 4, Middle(), size: 10, Ink.Sky).When(() => OffersStep),
            Text(Money(() => Chosen.Cost), Right(-4), Middle(), size: 10).Colored(() => apdat_.GetMoney() < Chosen.Cost ? Ink.Red : Ink.Black).When(() => OffersStep)]];

    private Element Requirement() => Sprite(RESGAME_SEB.PARAMETER_ICON, 142, Middle(), 14, 14).AtFrame(() => (int)Chosen.Chain.lockParamId)[
        Text("解除", Right(-16), 1, size: 10).Fit(32),
        // A best of 1,000 is parted like every other figure here, and shrinks rather than reach back over the icon.
        Text("<0>", Right(23), 1, size: 10).With(Grouped(() => Chosen.BestValue)).Fit(23).Colored(() => Chosen.CanUnlock ? Ink.Black : Ink.Red),
        Text("/<0>", Right(47), 1, size: 10).With(Grouped(() => Chosen.NeededValue)).Fit(35)];

    private Element Street() => Picture(RESGAME_IMG.RELEASE_FRAME00, Centre(), 27, 224, 108)[
        List(Centre(), 23, cell: (72, 70), rows: 1, () => offers_.Length, columns: 3).Horizontal().BarGap(4).BarInks(Rgb(255, 96, 78), Ink.ScrollBorder, Rgb(58, 57, 56)).As(out street_)[
            // Its level stands on its stone footing, in a cell six units taller than written to hold it: at its door it lay over the
            // marquee and the door.
            Theater(6, -17, levelY: Middle(TheaterOffer.OnFooting)).Bind(building => ((SpriteElement)building).Frame = Current.Info.IsBuilded ? Current.Chain.sebFrame : TheaterOffer.PlotFrame)[
                Box(Centre(), Middle(9), 60, 28, LabelBlue, Rgb(230, 241, 255), Rgb(69, 162, 255)).When(() => !Current.Info.IsBuilded)[
                    TextBlock("映画館を\n建てる", Centre(), Middle(), 54, 20, size: 10).Centred()],
                Padlock(22, 42, () => Current.CanUnlock && Current.NeededValue != -1).When(() => Current.IsLocked)]],
        Box(Centre(), 2, 217, 19, Rgb(24, 79, 118)).Faded(212)[
            Text("現在客単価 <0>", 3, Middle(-1), size: 10, Ink.White).With(() => perCustomerPrice_).Fit(90),
            Text("満員 約<0>人", Right(-1), Middle(-1), size: 10, Ink.White).With(Grouped(() => maxAudience_)).Fit(118)]];

    private Element Theater(int x, int y, Place? levelY = null) => Sprite(RESGAME_SEB.RELEASE_BG, x, y, 60, 80).Front(() => TheaterOffer.FrontOf(Current.Info.IsBuilded ? Current.Chain.sebFrame : TheaterOffer.PlotFrame))[
        RegionTag("国内", Rgb(255, 197, 110), Rgb(252, 255, 76)).When(() => Current.Chain.IsDomestic),
        RegionTag("海外", Rgb(110, 129, 255), Rgb(110, 249, 255)).When(() => !Current.Chain.IsDomestic),
        Text(() => Current.LevelText, Centre(), levelY ?? Middle(32), size: 10, Ink.White).Outlined(Ink.Dark).Fit(68)];

    private Element Popup() => Box(Centre(), Middle(-1), 221, 157, Rgb(189, 219, 255), Rgb(243, 243, 243))[
        Picture(RESEVENT_IMG.BG05, Centre(-1), 4, 218, 96)[
            // A spark keeps its direction, in degrees, as its start.
            Emitter(25, 28, 164, 74, life: 20).Every(3, cap: 20).StartsAt(_ => new Pos(MyFormEditor.Random.Get(0, 360), 0)).Moves((spark, area) => Burst(spark, area, SubFormEx.GetGameWidth()))
                .EndsWith(scale: 200, alpha: 20).Hidden().As(out popupSparkles_)[Sprite(RESEFFECT_SEB.HEAL_BALL, 0, 0, 16, 24)],
            // The building stands five units higher than written, and its level under its foot rather than over its door; the cheer
            // rises a unit with it to keep clear of the region's tag.
            Theater(77, 6, levelY: TheaterOffer.Foot).When(() => offers_.Length > 0),
            Text("さらに観客が増えてくれそうだ！", Centre(2), Middle(-31), size: 10, Ink.White).Outlined(Ink.Dark).As(out popupCheer_)],
        Button(Centre(56), Bottom(29), Key.ID._0)[Caption("強化する")],
        Button(Centre(-50), Bottom(29), Key.ID.BACK).As(out popupBackButton_)[Caption("戻る")],
        Text("連携を強化して観客を増やします", Centre(2), Middle(36), size: 12).Fit(210).As(out popupMessage_),
        Area(22, 139, 179, 12).As(out popupCost_)[
            Text("費用", 0, 0, size: 12),
            // With no chain chosen the pop-up shows the first one, and asks that one's price: 0 read as an upgrade for nothing.
            Text(Money(() => (chosen_ ?? offers_.FirstOrDefault())?.Cost ?? 0), Right(), 0, size: 12)]];
}
