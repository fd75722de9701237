namespace Glimmerfold.Screens;

/// <summary>Four critics hold up their scores one by one, two of them comment, and the total follows.</summary>
public class SubFormReviewScore : LayoutScreen<SubFormReviewScore.TimeLineEventId>
{
    public const int MAX_CHARA_NUM = 4;
    public const int MAX_COMMENT_NUM = 2;

    private const int TotalFrame = 71;
    private const int LastFrame = 84;

    private static readonly int[] ScoreFrames = [8, 17, 26, 36];

    protected Verdict[] verdicts_ = [.. Data.reviewData.Take(MAX_CHARA_NUM).Select(critic => new Verdict(critic, 0))];

    /// <summary>Which critic makes each comment.</summary>
    protected int[] commenters_ = [0, 1];

    protected string[] comment_ = ["", ""];
    protected int totalPoint_;
    protected string explain_ = "";
    protected string titleName_ = "";
    protected bool isVisibleNewRecord_;

    public enum TimeLineEventId { SHOW_TOTAL_POINT, MAX_ID }

    private const int TitleWidth = 210;

    /// <summary>How far the title moves right, and how narrow it fits, while the new-record badge holds the title bar's left end.</summary>
    private const int TitleShift = 28, TitleBesideBadge = 176;

    protected override Layout Build() => new(
        Window("映画「<0>」評論", 240, 217).With(() => titleName_)
            .Set(window => window.Title.Fit(TitleWidth).Bind(title => (title.X, title.MaxWidth) = isVisibleNewRecord_ ? (TitleShift, TitleBesideBadge) : (0, TitleWidth)))[
            Box(Centre(), Bottom(-22), 216, 168, Rgb(200, 218, 230), Rgb(248, 252, 253))[
                Panel(),
                Box(Centre(), Bottom(), 212, 68, Rgb(107, 170, 208))[
                    Comment(0, y: 1).Keys(Hide(0, 45)),
                    Comment(1, y: 34).Keys(Hide(0, 59))]],
            Picture(RESGAME_IMG.BIG_BALLON00, Centre(), Bottom(-2), 225, 18).Keys(Hide(0, 82), Hold(83).AtY(0))[
                // Our assistant's picture is opaque to x 26, so the line starts six further right than drawn, keeping its right end.
                TextBlock(() => explain_, 24, 1, 200, 16, size: 7).Anchored(Anchor.MiddleLeft).Typed(),
                Picture(RESGAME_IMG.CHARA00, -4, -12, 30, 30).Cell(0, 0)],
            // At the title bar's left end rather than on the panel: every place there lay on the score's box or a card.
            Picture(RESGAME_IMG.TEXT_NEW_RECORD, 2, 0, 60, 30).When(() => isVisibleNewRecord_)],
        Area(0, 0).Keys(Hold(LastFrame).SoftKeys(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NEXT)))
    {
        Frames = LastFrame + 1,
        Events = [Cue(TotalFrame, TimeLineEventId.SHOW_TOTAL_POINT), Cue(LastFrame).Stop()],
    };

    /// <summary>Where a comment's face starts in its row: just right of the balloon's right end.</summary>
    private const int FaceX = 44;

    private static SpriteElement Face(Func<Verdict> verdict, int x, int y) =>
        Sprite(RESGAME_SEB.PREVIEW_CHARA00, x, y, 30, 30).AtFrame(() => verdict().FaceFrame).Wearing(() => verdict().Critic.picId_);

    /// <summary>A score balloon hung by its top centre, its score 3 above the balloon's middle.</summary>
    private static Element ScoreBalloon(Func<Verdict> verdict, Place x, int y, int textX = 0) =>
        Sprite(RESGAME_SEB.REVIEW_BALLOON0, x, y, 40, 22).AtFrame(() => verdict().BalloonFrame)[
            Text(() => verdict().ScoreText, Centre(textX), Middle(-3), size: 10).Fit(35)];

    private Element Panel() => Sprite(RESGAME_SEB.REVIEW_BG0, Centre(), 0, 214, 100)[
        Repeat(0, 0, cell: (54, 100), columns: MAX_CHARA_NUM)[
            Face(() => verdicts_[Row], 12, 55).Bind(face => face.Y = 55 + Row % 2)[
                ScoreBalloon(() => verdicts_[Row], Centre(), -19 - Row % 2).When(() => currentTimeLineFrameId_ >= ScoreFrames[Row])]],
        Text("<0>", Centre(), Middle(-32), size: 25).With(() => totalPoint_).Keys(Hide(0, TotalFrame - 1)),
        // A grey as light as still reads at a ratio of 4.5 on the score's white box: the pale grey of before all but vanished.
        Text("/100点", Centre(36), Middle(-22), size: 10, Rgb(112, 112, 112)),
        Sprite(RESGAME_SEB.REVIEW_BG0, Centre(), Middle(), 214, 100).AtFrame(1)[
            Name(0, -81), Name(1, -28), Name(2, 27), Name(3, 80)]];

    private TextElement Name(int critic, int x) => Text(() => verdicts_[critic].Critic.dispName, Centre(x), Middle(33), size: 7).Fit(40);

    /// <summary>A comment's frame: the critic's score balloon at its left end, the critic's whole face beside it, then the words.</summary>
    private Element Comment(int index, int y)
    {
        Verdict Speaker() => verdicts_[commenters_[index]];

        return Sprite(RESGAME_SEB.REVIEW_FRAME0, Centre(), y, 212, 32)[
            // Beside the balloon rather than sunk under it at the row's foot: there the balloon and the guide's bar hid all but the top of the head.
            Face(Speaker, FaceX, 1),
            // Narrowed by as much as the face moved right, keeping its right end.
            TextBlock(() => comment_[index], FaceX + 32, Middle(), 202 - FaceX - 32, 24, size: 10).Anchored(Anchor.MiddleLeft).Typed(),
            // Fifteen units further in and down inside its row than written, where the balloon hung past the row's side and top; the face and words make room for it.
            ScoreBalloon(Speaker, Centre(-84), 2, textX: index == 0 ? 0 : -1)];
    }
}
