namespace Glimmerfold.Screens;

/// <summary>The panel over a studio at work: progress, the latest events and the film's best parameters.</summary>
public class SubFormShootingInfo : LayoutScreen<SubFormShootingInfo.TimeLineEventId>
{
    public const int MaxDispNum = 5;
    public const int DispTopParam = 5;

    protected CUSTOM_KEY_ID detailKey_ = CUSTOM_KEY_ID.SHOW_DETAIL_SHOOTING_EVENT;
    protected int progressRate_;
    protected int workNum_;
    protected int charaImageId_ = -1;
    protected LogLine[] log_ = [];
    protected ParamData[] topParams_ = new ParamData[DispTopParam];

    public enum TimeLineEventId
    {
        Normal,
        Special,
        MAX_ID,
    }

    private LogLine Line => log_[Row];

    protected override Layout Build() => new(
        Picture(RESGAME_IMG.MAINVIEW_FRAME00, 0, 0, 240, 122).Keys(Hold(1).Shows(RESGAME_IMG.MAINVIEW_FRAME02))[
            Text("制作中 … <0>%", 9, 3, size: 12, Ink.White).With(() => progressRate_).Keys(Hold(1).AtX(42)),
            Text("<0>作目", Right(-11), 3, size: 12, Ink.White).With(() => workNum_),
            Repeat(9, 17, cell: (221, 14), columns: 1, MaxDispNum)[LogRow()],
            Text("上位5", 8, 89, size: 12, Ink.White).Fit(30),
            Repeat(43, 88, cell: (TopCellWidth, 14), DispTopParam)[
                Sprite(RESGAME_SEB.PARAMETER_ICON, 0, 0).AtFrame(() => (int)topParams_[Row].ParamId),
                // Right after its own icon: at the cell's far end each value stood nearer the next icon and was read as that one's.
                // A value of four digits and a comma is drawn smaller, and a unit nearer its icon, to end clear of the next icon.
                SmallNumber(() => topParams_[Row].Value, TopValueLeft, Middle(-1)).Fit(TopCellWidth - TopValueLeft)
                    .Bind(e => e.X = NumImage.IsGrouped(topParams_[Row].Value) ? TopValueLeft - 1 : TopValueLeft)],
            Text("詳細を見る", Centre(), Bottom(-4), size: 12, Ink.White).Behind(OfferDetail),
            Sprite(RESGAME_SEB.FIRE_MAINVIEW, 3, -14).AtFrame(0).Hidden().Keys(Hold(1))[
                Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => charaImageId_, 12, 29).Animated(10)]])
    {
        IsOverlay = true,
        Frames = 2,
        Events = [Cue(0, TimeLineEventId.Normal).Stop(), Cue(1, TimeLineEventId.Special).Stop()],
    };

    /// <summary>Where a best value starts in its cell: a unit past its 14-unit icon.</summary>
    private const int TopValueLeft = 15;

    private const int TopCellWidth = 38;

    private static NumberElement SmallNumber(Func<long> value, Place x, Place y) => Number(RESGAME_SEB.NUM, value, x, y).Padded(-5);

    /// <summary>
    /// The panel is part of the lot's picture, so its region is scaled with the lot, and with the panel where it is drawn smaller.
    /// Most of the panel counts as the link.
    /// </summary>
    private void OfferDetail(OnDrawData at)
    {
        Rect link = at.G.InPictureUnits(at.X - 95, at.Y - 112, 190, 112);
        GameView.AddTouchInOffscreen(Key.STATE.KEYCLICK, link.X, link.Y, link.Width, link.Height, detailKey_);
    }

    // The heart, the grade's balloon and the line stand 3, 6 and 4 right of where written, the line fitted 4 narrower: our face
    // is as wide as the heart's place, and there the heart lay on the face and the balloon.
    // A line with no bonus or gain at its end runs on over their room: fitted to 126 whatever the row held, the longest Japanese
    // lines stood smaller than the others.
    private Element LogRow() => Picture(RESGAME_IMG.MAINVIEW_FRAME01, 0, 0, 221, 14).When(() => Row < log_.Length)[
        Text(() => Line.Message, 51, Middle(), size: 10).Bind(e => e.MaxWidth = Line.Bonus.Length > 0 || Line.RaisesParam ? 126 : 166),
        Picture(RESGAME_IMG.SHOOTING_FRAME, 179, 1, 40, 12).When(() => Line.Bonus.Length > 0),
        Area(0, 0, 221, 14).When(() => Line.RaisesParam)[
            Sprite(RESGAME_SEB.PARAMETER_ICON, 181, 0).AtFrame(() => Line.IconFrame),
            SmallNumber(() => Line.UpValue, Right(-3), Middle(-1))],
        Area(0, 0).When(() => Line.HasPerson)[
            Picture(RESGAME_IMG.MAINVIEW_FUKIDASHI, 23, 1, 26, 14)[Text(() => Line.Grade, Centre(), Middle(-1), size: 10).Fit(21)],
            Sprite(RESCHARA_SEB.CH_FACE_RIGHT, 7, 14).Wearing(() => Line.PicId),
            Picture(RESGAME_IMG.SHOOTING_HEART, 13, 0, 10, 10).When(() => Line.HasHeart)]];
}
