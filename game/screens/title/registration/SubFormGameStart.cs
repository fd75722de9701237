/*
 * Lays out the registration window and holds the values it shows, while the subclass fills the
 * candidates, handles the keys and answers the timeline's events. Names, numbers and pictures are
 * read through lambdas, so the layout follows later changes to the fields. The timeline rests at
 * frame 13 with the figure standing; playing on walks it off to the right and brings the next one
 * in from the left.
 */
namespace Glimmerfold.Screens;

/// <summary>The window in which the company and its president are named, and the president's face is chosen.</summary>
public class SubFormGameStart : LayoutScreen<SubFormGameStart.TimeLineEventId>
{
    protected const Key.ID StartKey = Key.ID._0;
    protected const Key.ID CompanyKey = Key.ID._1;
    protected const Key.ID PresidentKey = Key.ID._2;
    protected const Key.ID PreviousKey = Key.ID._3;
    protected const Key.ID NextKey = Key.ID._4;

    protected string companyName_ = LT("すこやかピクチャーズ");
    protected string playerName_ = LT("ひかり");
    /// <summary>
    /// Zero-based index of the chosen candidate, which must stay below maxPlayer_; the row shows it
    /// one higher, so index 0 of 5 reads "1 / 5".
    /// </summary>
    protected int playerNum_;
    protected int maxPlayer_;
    protected int imageIdPlayer_;
    protected string strTalk_ = "";
    protected RESCHARA_SEB sebIdChara_ = RESCHARA_SEB.CH_WALK_RIGHT;
    /// <summary>
    /// Set by As while Build runs, so nothing may restart it before the layout exists.
    /// </summary>
    protected TextBlockElement talk_ = null!;

    public enum TimeLineEventId
    {
        START_IN,
        STAY,
        END_OUT,
        START,
        MAX_ID,
    }

    /// <summary>
    /// The opening jumps from frame 0 to 13 and stops, without a walk. Playing on reaches 25, where
    /// END_OUT lets the subclass swap the picture while the figure is off stage; frames 1 to 13
    /// then bring the new one in.
    /// </summary>
    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00),
        Window("会社の登録")[
            Box(Centre(), 28, 220, 162, Rgb(200, 218, 230), Rgb(233, 233, 233)),
            Stage(),
            PresidentRow(),
            CompanyRow(),
            Sprite(RESGAME_SEB.GAMESTART_FRAME00, 35, 35, 170, 42).Keys(Hide(1, 12), Hide(14, 25))[
                TextBlock(() => strTalk_, Centre(), Middle(-3), 160, 30, size: 10).Centred().Typed().As(out talk_)],
            Picture(RESCOM_IMG.BUTTON, Centre(), Bottom(-1), 94, 24).OnKey(StartKey).Reach(15, 0, 15, 15)[Caption("スタート")]])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
        Frames = 44,
        Events =
        [
            Cue(0, TimeLineEventId.START).Goto(TimeLineEventId.STAY),
            Cue(1, TimeLineEventId.START_IN),
            Cue(13, TimeLineEventId.STAY).Stop(),
            Cue(25, TimeLineEventId.END_OUT).Goto(TimeLineEventId.START_IN),
        ],
    };

    private static PictureElement Arrow(int x, int u, Key.ID key) =>
        Picture(RESCOM_IMG.ARW_L, x, 13, 13, 18).Cell(u, 0).OnKey(key).Reach(15, 15).Keys(Hide(1, 12), Hide(14, 25));

    private Element Stage() =>
        Picture(RESEVENT_IMG.BG06, 11, 30, 218, 76).Cell(0, 15).Clipped()[
            Sprite(RESGAME_SEB.CHARA_CRAP, 188, 33, 30, 30).Flipped().Animated(3),
            Person(sebIdChara_, () => imageIdPlayer_, 111, 72).Playing(() => sebIdChara_).Animated()
                .Keys(Hold(1).AtX(-31), Linear(2, 12), Hold(13), Linear(14, 25).AtX(232))];

    private Element CompanyRow() =>
        Box(12, 107, 216, 32, Rgb(193, 193, 193), Ink.White).OnKey(CompanyKey)[
            Box(1, Middle(), 80, 30, Rgb(215, 215, 215))[Text("会社名", Centre(), Middle(), size: 12, Rgb(0, 80, 176)).Fit(76)],
            Text(() => companyName_, Right(-8), Middle(), size: 12).Fit(122)];

    /// <summary>
    /// The next arrow takes presses up to 92 (1 + 63 + 13, and 15 of reach), but the name box
    /// begins at 79 (216 - 1 - 136). Its reach of -15 moves its touch area to 94, clear of the
    /// arrow.
    /// </summary>
    private Element PresidentRow() =>
        Box(12, 141, 216, 46, Rgb(193, 193, 193), Rgb(235, 235, 233))[
            Box(Right(-1), Middle(), 136, 44, Ink.White).OnKey(PresidentKey).Reach(-15, 0, 0, 0),
            Box(1, Middle(), 80, 44, Rgb(215, 215, 215))[
                Arrow(3, 0, PreviousKey),
                Arrow(63, 13, NextKey),
                Text("<0> / <1>", Centre(1), Middle(17), size: 6).With(() => playerNum_ + 1).With(() => maxPlayer_),
                Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => imageIdPlayer_, 41, 31).Animated(17)],
            Text("<0> 社長", Right(-7), Middle(), size: 12).With(() => playerName_).Fit(122)];
}
