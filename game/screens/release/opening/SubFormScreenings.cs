namespace Glimmerfold.Screens;

/// <summary>The player books a film's theaters: a progress bar, and then the number of screens and the length of the run.</summary>
public class SubFormScreenings : LayoutScreen<SubFormScreenings.TimeLineEventId>
{
    private const int Booked = 1;
    private const int WalkerFoot = 82;

    protected string titleName_ = "";
    protected int totalTheaterNum_;
    protected int totalPeriod_;
    protected int imageIdChara_;
    protected float progressRate_;
    protected bool isVisibleFukidashi_ = true;

    public enum TimeLineEventId { STAY, MAX_ID }

    protected override Layout Build() => new(
        Window("", 200, 100).Framed(RESGAME_IMG.SCREENINGS_BG00).OnKey(Key.ID._0).Reach(60, 120)[
            Label("映画 「<0>」", Centre(), 6, size: 12).With(() => titleName_).Fit(188),
            Label("上映準備中…", 79, 49, size: 12).Fit(109).Keys(Hide(Booked)),
            GaugeBar(RESGAUGE_IMG.GAUGE_12, () => progressRate_, 80, 65, 106, 12).Keys(Hide(Booked)),
            Box(67, 23, 127, 70, Ink.White).Faded(42).Hidden().Keys(Hold(Booked))[
                Stripe(0, alpha: 58)[Label("今作の上映館数", 2, Middle())],
                Stripe(1)[Label("<0>館", Right(-4), Middle()).With(Grouped(() => totalTheaterNum_))],
                Stripe(2)[Label("上映期間", 2, Middle())],
                Stripe(3)[Label("<0>期", Right(-4), Middle(1)).With(() => totalPeriod_)],
                // The booking is done and waits for a touch: the mark sits at the free left end of the run's stripe.
                Stock.GoOn(3, Bottom(-3))],
            // Our walker is taller and casts a shadow at its feet, so it stands a little higher to leave its title clear below. It is
            // drawn at the window's own pixel, not the double size written: doubled, its big squares stood out from the window's art.
            Person(RESCHARA_SEB.CH_WALK_RIGHT, () => imageIdChara_, 36, WalkerFoot).Animated(23)[
                Speech("がんばるぞ", 0, -22).Keys(Hold(Booked).Says("こうなりました")).When(() => isVisibleFukidashi_)],
            Label("プロモーター", Centre(-63), Middle(37), size: 8)])
    {
        IsEnterOnly = true,
        Frames = 2,
        Events = [Cue(0).Stop(), Cue(Booked, TimeLineEventId.STAY).Stop()],
    };

    private static TextElement Label(string text, Place x, Place y, int size = 10) => Text(text, x, y, size, Ink.White).Outlined(Ink.Dark);

    private static BoxElement Stripe(int index, int alpha = 46) => Box(Centre(-1), 1 + 17 * index, 124, 16, Ink.White).Faded(alpha);
}
